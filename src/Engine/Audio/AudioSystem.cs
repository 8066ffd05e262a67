using Engine.Platform;

namespace Engine;

/// <summary>The game's side of audio. Once a frame it hands everything the frame changed to the mixer in one piece.</summary>
internal sealed class AudioSystem : EngineModule
{
    /// <summary>More sources than this play on unheard, the least important first.</summary>
    public const int VoiceLimit = 64;

    private readonly IAudioOutput output = host.platform.audio;
    private const int SparePlaybacks = 256;

    private readonly List<AudioSource> sources = [];
    private readonly Stack<Playback> spare = [];

    public AudioSystem()
    {
        mixer = new SoftwareMixer(output.sampleRate);
        output.Start(mixer.Render);
        host.Schedule(FramePhase.Audio, Update);
    }

    public SoftwareMixer mixer { get; }

    public SpectrumAnalyzer spectrum { get; } = new();

    public List<AudioListener> listeners { get; } = [];

    public List<AudioReverbZone> reverbZones { get; } = [];

    public float volume { get; set; } = 1f;

    public bool isPaused { get; set; }

    public AudioListener? listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>Stays where it was while no listener is enabled, so that a change of cameras is not heard.</summary>
    public Vector3 earPosition { get; private set; }

    public Vector3 earRight { get; private set; } = Vector3.UnitX;

    /// <summary>The source is looked after until it has nothing left to play.</summary>
    public void Track(AudioSource source)
    {
        if (!sources.Contains(source)) sources.Add(source);
    }

    public Playback RentPlayback() => spare.TryPop(out Playback? playback) ? playback : new Playback();

    /// <summary>Only once the mixer no longer holds it.</summary>
    public void ReturnPlayback(Playback playback)
    {
        if (spare.Count < SparePlaybacks) spare.Push(playback);
    }

    public override void Dispose() => output.Stop();

    private void Update()
    {
        MasterSettings master = PrepareListener();
        foreach (AudioSource source in sources) source.Prepare(this);
        if (sources.Count > VoiceLimit) sources.Sort(AudioSource.CompareImportance);

        lock (mixer.gate)
        {
            mixer.Commit(master);
            for (int i = 0; i < sources.Count; i++) sources[i].Commit(mixer, withinVoiceLimit: i < VoiceLimit);
        }

        sources.RemoveAll(static source => !source.hasPlaybacks);
        output.Advance(Time.unscaledDeltaTime);
    }

    private MasterSettings PrepareListener()
    {
        var master = new MasterSettings { volume = volume };
        if (listener is { } ears)
        {
            (earPosition, earRight) = (ears.transform.position, ears.transform.right);
            master.filters = AudioFilter.SettingsOf(ears.gameObject);
        }
        foreach (AudioReverbZone zone in reverbZones)
        {
            float level = zone.LevelAt(earPosition);
            if (level > master.reverbLevel) (master.reverbLevel, master.reverbDecayTime) = (level, zone.decayTime);
        }
        return master;
    }
}
