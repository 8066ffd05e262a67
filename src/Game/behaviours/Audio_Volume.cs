/// <summary>Fades the sound source beside it in to a volume, or out to a stop.</summary>
public class Audio_Volume : Behaviour
{
    public bool active = true;
    public float volume = 0.5f;

    /// <summary>Volume per second.</summary>
    public float speed = 5f;

    /// <summary>Goes on fading while the game is paused.</summary>
    public bool useUnscaled;

    public bool startZeroVolume;

    /// <summary>The object goes once the sound has faded out.</summary>
    [NonSerialized] public bool destroyMe;

    private AudioSource au;

    public void DestroySmooth() => (active, destroyMe, volume) = (false, true, 0f);

    protected override void Start()
    {
        au = GetComponent<AudioSource>();
        if (au && startZeroVolume) au.volume = 0f;
    }

    protected override void Update()
    {
        if (!au) return;
        au.volume = Mathf.MoveTowards(au.volume, active ? volume : 0f, speed * (useUnscaled ? Time.unscaledDeltaTime : Time.deltaTime));
        if (active || au.volume > 0f) return;
        au.Stop();
        if (destroyMe) Destroy(gameObject);
    }
}
