namespace Engine;

/// <summary>Thins: takes away what lies below the cut-off.</summary>
public sealed class AudioHighPassFilter : AudioPassFilter
{
    private protected override void WriteTo(ref FilterSettings settings) =>
        settings.highPass = new PassSettings(cutoffFrequency, resonance);
}
