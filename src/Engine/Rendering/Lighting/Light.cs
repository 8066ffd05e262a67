namespace Engine;

public enum LightType
{
    Directional,
    Point,
    Spot,
}

/// <summary>Whether a light may be left to the cheaper per-vertex lighting when many lights crowd an object.</summary>
public enum LightRenderMode
{
    Auto,
    ForcePixel,
    ForceVertex,
}

public enum LightShadows
{
    None,
    Hard,
    Soft,
}

/// <summary>Shines along its object's +Z axis, or all around for a point light. The shadow settings are kept, but cast nothing.</summary>
public sealed class Light : Behaviour
{
    public LightType type = LightType.Point;
    public Color color = Color.White;
    public float intensity = 1f;

    /// <summary>Where a point or spot light has faded to nothing, in metres.</summary>
    public float range = 10f;

    /// <summary>The whole width of a spot light's cone, in degrees.</summary>
    public float spotAngle = 30f;

    /// <summary>The layers that are lit.</summary>
    public LayerMask cullingMask = LayerMask.Everything;

    public LightShadows shadows;
    public float shadowStrength = 1f;

    /// <summary>In pixels; -1 leaves it to <see cref="QualitySettings.shadowResolution"/>.</summary>
    public int shadowCustomResolution = -1;

    public LightRenderMode renderMode;

    protected override void OnEnable() => Module<RenderWorld>.instance.lights.Add(this);

    protected override void OnDisable() => Module<RenderWorld>.instance.lights.Remove(this);
}
