/// <summary>The pet's music, faded in and out, with a high-pass that makes it sound as if from a phone's speaker.</summary>
public class Tamagotchi_Music : Behaviour
{
    private const float MaxVolume = 0.3f, HoldSeconds = 0.5f, SpeakerCutoff = 2000f, OpenCutoff = 15f;

    public bool audioMusicActive;
    public bool effectAudioMobile;
    public AudioSource audioMusic;
    public AudioHighPassFilter audioMusicEffect;

    /// <summary>Seconds during which the fader holds still.</summary>
    [NonSerialized] public float timeBlock;

    /// <summary>
    /// Cuts the volume to zero either way. When switching on, it also jumps to a random point in
    /// the first 80 percent of the clip, and Update fades the music in after the hold.
    /// </summary>
    public void AudioActivation(int x)
    {
        audioMusicActive = x != 0;
        if (audioMusic)
        {
            audioMusic.volume = 0f;
            if (audioMusicActive && audioMusic.clip) audioMusic.time = Random.Between(0f, 0.8f * audioMusic.clip.length);
            if (audioMusicActive && !audioMusic.isPlaying) audioMusic.Play();
        }
        timeBlock = HoldSeconds;
    }

    /// <summary>
    /// Fades instead of cutting: only the flag drops, and Update lowers the volume from 0.3 to
    /// silence in about 1.2 seconds.
    /// </summary>
    public void AudioVolumeZero() => audioMusicActive = false;

    public void AudioEffectActive(int x)
    {
        effectAudioMobile = x != 0;
        // Silences the music so that it fades in again with the effect, while the cutoff climbs
        // from 15 to 2000 in about a second.
        if (effectAudioMobile && audioMusic) audioMusic.volume = 0f;
        timeBlock = HoldSeconds;
    }

    protected override void Update()
    {
        // The hold delays volume and filter alike, so both begin to move together.
        if (timeBlock > 0f)
        {
            timeBlock = MathF.Max(timeBlock - Time.deltaTime, 0f);
            return;
        }
        if (audioMusic)
            audioMusic.volume = audioMusicActive
                ? MathF.Min(audioMusic.volume + 0.25f * Time.deltaTime, MaxVolume)
                : MathF.Max(audioMusic.volume - 0.25f * Time.deltaTime, 0f);
        if (audioMusicEffect)
            audioMusicEffect.cutoffFrequency = effectAudioMobile
                ? MathF.Min(audioMusicEffect.cutoffFrequency + 2000f * Time.deltaTime, SpeakerCutoff)
                : MathF.Max(audioMusicEffect.cutoffFrequency - 1000f * Time.deltaTime, OpenCutoff);
    }
}
