// The music of the day's quarters, an override clip, and the fades between them.
public partial class Location21_World
{
    public const float MusicVolume = 0.2f;

    [NonSerialized] public AudioClip musicNeed;
    [NonSerialized] public bool musicActive;
    public AudioSource audioMusic;
    public AudioClip musicMorning, musicDay, musicEvening, musicNight;

    public void MusicActive(bool x)
    {
        musicActive = x;
        if (x && audioMusic && !audioMusic.isPlaying) audioMusic.Play();
    }

    public void MusicChange(AudioClip _musicClip) => musicNeed = _musicClip;

    public void MusicDefault() => musicNeed = null;

    /// <summary>The clip of the quarter: (0, 0.25] morning, to 0.5 day, to 0.75 evening, to 1 night; none outside (0, 1].</summary>
    public AudioClip QuarterClip(float at) => at switch
    {
        <= 0f => null,
        <= 0.25f => musicMorning,
        <= 0.5f => musicDay,
        <= 0.75f => musicEvening,
        <= 1f => musicNight,
        _ => null,
    };

    private void StepMusic(float dt)
    {
        if (!audioMusic) return;
        if (musicActive)
        {
            AudioClip clip = musicNeed ? musicNeed : QuarterClip(day);
            if (clip) MusicStep(clip, dt);
            return;
        }
        if (audioMusic.volume <= 0f) return;
        audioMusic.volume -= dt;
        if (audioMusic.volume <= 0f) audioMusic.Stop();
    }

    /// <summary>A new clip fades the old one out at 1 per second, then plays from silence; the current one fades in to 0.2.</summary>
    private void MusicStep(AudioClip clip, float dt)
    {
        if (audioMusic.clip != clip)
        {
            audioMusic.volume -= dt;
            if (audioMusic.volume > 0f) return;
            audioMusic.clip = clip;
            audioMusic.Play();
            return;
        }
        if (audioMusic.volume < MusicVolume) audioMusic.volume = MathF.Min(audioMusic.volume + dt, MusicVolume);
    }
}
