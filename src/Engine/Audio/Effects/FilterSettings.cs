namespace Engine;

internal readonly record struct PassSettings(float cutoff, float resonance);

/// <summary>The enabled filters of one object; the default is none.</summary>
internal struct FilterSettings
{
    public PassSettings? lowPass;
    public PassSettings? highPass;
    public float chorusDepth;
    public float chorusRate;
}
