namespace Engine;

/// <summary>Muffles: takes away what lies above the cut-off.</summary>
public sealed class AudioLowPassFilter : AudioPassFilter
{
    private protected override void WriteTo(ref FilterSettings settings) =>
        settings.lowPass = new PassSettings(cutoffFrequency, resonance);
}
