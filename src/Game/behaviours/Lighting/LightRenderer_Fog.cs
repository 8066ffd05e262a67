/// <summary>A fog setting for events to apply at once, or to ease in through the location root's lighting.</summary>
public class LightRenderer_Fog : Behaviour
{
    public float fogStart, fogEnd = 300f;
    public Color fogColor = Color.Gray;

    /// <summary>Used once, then gone.</summary>
    public bool destroyAfterComponent;

    public void Apply(bool x)
    {
        RenderSettings.fog = x;
        if (x) RenderSettings.atmosphere = RenderSettings.atmosphere with { fogStart = fogStart, fogEnd = fogEnd, fogColor = fogColor };
        if (destroyAfterComponent) Destroy(this);
    }

    public void ApplyLerp()
    {
        if (!GlobalTag.world || GlobalTag.world.GetComponent<Light_LightingColor>() is not { } lighting || !lighting) return;
        lighting.FogStart(fogStart, fogEnd, fogColor, true);
        if (destroyAfterComponent) Destroy(this);
    }
}
