/// <summary>Fades the sound source beside it in to a volume, or out to a stop, and can take itself or its object away after.</summary>
public class Audio_Volume : Behaviour
{
    public bool active = true;
    public float volume = 0.5f;

    /// <summary>Volume per second.</summary>
    public float speed = 5f;

    /// <summary>Goes on fading while the game is paused.</summary>
    public bool useUnscaled;

    public bool startZeroVolume;

    /// <summary>After the fade-out of <see cref="DestroySmooth"/>, only this component and the source go, not the object.</summary>
    public bool onDestroyComponent;

    /// <summary><see cref="Play"/> starts somewhere in the clip at random.</summary>
    public bool onPlayRandomTime;

    /// <summary>The volume that <see cref="MusicActivation"/> aims at.</summary>
    public float volumeMusic = 0.5f;

    /// <summary>The object goes once the sound has faded out.</summary>
    [NonSerialized] public bool destroyMe;

    private AudioSource au;

    public void Activation(bool x) => active = x;

    public void Volume(float x) => volume = x;

    public void Speed(float x) => speed = x;

    public void MusicActivation(bool x) => volume = x ? volumeMusic : 0f;

    public void DestroySmooth() => (active, destroyMe, volume) = (false, true, 0f);

    public void PlayIfZero()
    {
        if (au && au.volume == 0f) au.Play();
    }

    public void Play()
    {
        enabled = true;
        gameObject.SetActive(true);
        au = GetComponent<AudioSource>();
        if (!au) return;
        au.Play();
        active = true;
        if (onPlayRandomTime && au.clip) au.time = Random.Between(0f, au.clip.length);
    }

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
        if (!destroyMe) return;
        Destroy(au);
        Destroy(onDestroyComponent ? this : gameObject);
    }
}
