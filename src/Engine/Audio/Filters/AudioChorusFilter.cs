namespace Engine;

/// <summary>Blends in a delayed copy whose pitch wavers.</summary>
public sealed class AudioChorusFilter : AudioFilter
{
    /// <summary>How far the copy wavers and how loud it is, 0..1. At 0 the sound is unchanged.</summary>
    [Serialized]
    public float depth { get; set => field = AudioMath.Limit(value, 0f, 1f); } = 0.5f;

    /// <summary>Wavers per second, 0..20.</summary>
    [Serialized]
    public float rate { get; set => field = AudioMath.Limit(value, 0f, 20f); } = 0.8f;

    private protected override void WriteTo(ref FilterSettings settings) => (settings.chorusDepth, settings.chorusRate) = (depth, rate);
}
