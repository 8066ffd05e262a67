namespace Engine;

/// <summary>Plays a clip, and any number of one-shots over it, in real time whatever the time scale. Disabling it stops them.</summary>
public sealed partial class AudioSource : Behaviour
{
    private readonly List<Playback> playbacks = [];

    /// <summary>Taken out of play, and given back to the pool once the mixer has been told.</summary>
    private readonly List<Playback> retired = [];

    /// <summary>The playback of <see cref="clip"/>; the others are one-shots.</summary>
    private Playback? main;

    /// <summary>Where the next <see cref="Play"/> begins.</summary>
    private int startFrame;

    /// <summary>Setting another clip stops the one that plays.</summary>
    [Serialized]
    public AudioClip? clip
    {
        get;
        set
        {
            if (ReferenceEquals(field, value)) return;
            field = value;
            startFrame = 0;
            SetMain(null);
        }
    }

    /// <summary>0..1.</summary>
    [Serialized]
    public float volume { get; set => field = AudioMath.Limit(value, 0f, 1f); } = 1f;

    /// <summary>The speed of play, 0..8: at 2 a clip is an octave higher and half as long.</summary>
    [Serialized]
    public float pitch { get; set => field = AudioMath.Limit(value, 0f, 8f); } = 1f;

    [Serialized]
    public bool loop { get; set; }

    /// <summary>Play whenever the source becomes enabled.</summary>
    [Serialized]
    public bool playOnAwake { get; set; } = true;

    /// <summary>Silent, but playing on.</summary>
    [Serialized]
    public bool mute { get; set; }

    /// <summary>0 (most important) to 256. Decides who is heard when too many sources play at once.</summary>
    [Serialized]
    public int priority { get; set => field = Mathf.Clamp(value, 0, 256); } = 128;

    [Serialized]
    public bool ignoreListenerPause { get; set; }

    [Serialized]
    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    /// <summary>Whether the clip or a one-shot is playing or waiting out its delay. The listener's pause does not change it.</summary>
    public bool isPlaying => playbacks.Exists(static playback => !playback.isPaused && !playback.hasEnded);

    /// <summary>The position in the clip in seconds; see <see cref="timeSamples"/>.</summary>
    public float time
    {
        get => clip == null ? 0f : (float)((double)timeSamples / clip.frequency);
        set => timeSamples = clip == null ? 0 : (int)Math.Round((double)value * clip.frequency);
    }

    /// <summary>The position in the clip in frames; 0 once it has ended. On a stopped source, where the next play begins.</summary>
    public int timeSamples
    {
        get => main is { hasEnded: false } ? main.position : startFrame;
        set
        {
            startFrame = clip == null ? 0 : Mathf.Clamp(value, 0, clip.samples);
            if (main is { hasEnded: false }) SetMain(main.MovedTo(startFrame, audio.RentPlayback()));
        }
    }

    /// <summary>Starts the clip, again if it is playing. A paused clip goes on where it was.</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>Like <see cref="Play"/>, after that many real seconds.</summary>
    public void PlayDelayed(float delay)
    {
        if (clip == null || !isActiveAndEnabled) return;
        int from = main is { isPaused: true } ? timeSamples : startFrame;
        UnPause();
        SetMain(audio.RentPlayback().Start(clip, from, 1f, (int)MathF.Round(MathF.Max(delay, 0f) * AudioSettings.outputSampleRate)));
    }

    /// <summary>Plays a clip once over whatever else the source plays, with the source's settings.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot != null && isActiveAndEnabled) Add(audio.RentPlayback().Start(oneShot, 0, AudioMath.Limit(volumeScale, 0f, 10f), 0));
    }

    /// <summary>Holds the clip and the one-shots where they are.</summary>
    public void Pause()
    {
        foreach (Playback playback in playbacks) playback.isPaused = true;
    }

    public void UnPause()
    {
        foreach (Playback playback in playbacks) playback.isPaused = false;
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        retired.AddRange(playbacks);
        playbacks.Clear();
        main = null;
        startFrame = 0;
    }

    protected override void OnEnable()
    {
        // A sound made to be played (a kill's, a door's) should not allocate the first time it is.
        if (clip != null) MakeVoice();
        if (playOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    private static AudioSystem audio => Module<AudioSystem>.instance;

    private void SetMain(Playback? playback)
    {
        if (main is not null && playbacks.Remove(main)) retired.Add(main);
        main = playback;
        if (playback is not null) Add(playback);
    }

    private void Add(Playback playback)
    {
        MakeVoice();
        playbacks.Add(playback);
        audio.Track(this);
    }

    private void MakeVoice()
    {
        if (voice is not null) return;
        voice = new Voice(AudioSettings.outputSampleRate);
        playbacks.EnsureCapacity(2);
        retired.EnsureCapacity(2);
    }
}
