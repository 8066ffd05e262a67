/// <summary>A sound that stays up only while something holds it, and fades and pauses once nothing does.</summary>
public class Audio_Hold : Behaviour
{
    public float speedLerp = 3f;
    public float volume = 1f;
    public AudioSource audioSource;

    [NonSerialized] public bool holdActive;

    /// <summary>Frames of hold left.</summary>
    [NonSerialized] public int hold;

    /// <summary>Keeps the sound up for this frame and the next.</summary>
    public void Hold() => hold = 2;

    public void HoldActivation(bool x)
    {
        TakeSource();
        holdActive = x;
        if (audioSource && !audioSource.isPlaying) audioSource.Play();
    }

    public void HoldActivationNet(bool x) => HoldActivation(x);

    public void Volume(float x) => volume = x;

    protected override void Start() => TakeSource();

    protected override void Update()
    {
        if (!audioSource) return;
        if (hold > 0 || holdActive)
        {
            hold = Math.Max(0, hold - 1);
            audioSource.volume = Ease.Approach(audioSource.volume, volume, speedLerp);
        }
        else if (audioSource.volume > 0f)
        {
            audioSource.volume = Ease.Approach(audioSource.volume, 0f, speedLerp);
            if (audioSource.isPlaying && audioSource.volume < 0.01f) audioSource.Pause();
        }
    }

    private void TakeSource()
    {
        if (!audioSource) audioSource = GetComponent<AudioSource>();
    }
}
