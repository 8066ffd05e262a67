namespace Engine;

/// <summary>The ears, usually on the camera. The one enabled last is used, and the filters on its object act on the whole mix.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>The master volume, 0..1.</summary>
    public static float volume
    {
        get => audio.volume;
        set => audio.volume = AudioMath.Limit(value, 0f, 1f);
    }

    /// <summary>Holds every source where it is, except those with <see cref="AudioSource.ignoreListenerPause"/>.</summary>
    public static bool pause
    {
        get => audio.isPaused;
        set => audio.isPaused = value;
    }

    private static AudioSystem audio => Module<AudioSystem>.instance;

    /// <summary>Fills the span, of up to 2048, with the latest samples of the whole mix. Channel 0 is left, 1 right.</summary>
    public static void GetOutputData(Span<float> samples, int channel) => audio.mixer.ReadOutput(samples, channel);

    /// <summary>Fills the bins, a power of two up to 1024, with the amplitudes in the whole mix.</summary>
    public static void GetSpectrumData(Span<float> bins, int channel, FFTWindow window)
    {
        GetOutputData(audio.spectrum.InputFor(bins), channel);
        audio.spectrum.Analyze(bins, window);
    }

    protected override void OnEnable() => audio.listeners.Add(this);

    protected override void OnDisable() => audio.listeners.Remove(this);
}
