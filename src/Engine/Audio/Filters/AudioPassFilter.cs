namespace Engine;

/// <summary>A filter that fades out one side of a cut-off frequency by 12 dB an octave.</summary>
public abstract class AudioPassFilter : AudioFilter
{
    private protected AudioPassFilter() { }

    /// <summary>In hertz, 10..22000.</summary>
    [Serialized]
    public float cutoffFrequency { get; set => field = AudioMath.Limit(value, 10f, 22000f); } = 5000f;

    /// <summary>1 (flat) to 10 (a ringing peak at the cut-off).</summary>
    [Serialized]
    public float resonance { get; set => field = AudioMath.Limit(value, 1f, 10f); } = 1f;
}
