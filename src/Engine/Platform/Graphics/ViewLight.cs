namespace Engine.Platform;

/// <summary>
/// A light in the form shaders use. With t = (distance / range)^2 it shines (1 - t)^2 / (1 + 4t) of its colour,
/// times a cone factor of dot(direction, way to the surface) * coneScale + coneOffset, held within 0..1.
/// </summary>
public readonly struct ViewLight
{
    // The cone is at full strength within this share of its angle.
    private const float InnerCone = 0.75f;

    private readonly float brightness;

    internal ViewLight(Light light, Vector3 viewer)
    {
        (isDirectional, source) = (light.type == LightType.Directional, light);
        (position, direction, layers) = (light.transform.position, light.transform.forward, light.cullingMask);
        color = light.color.ToVector().AsVector3() * light.intensity;
        brightness = color.X + color.Y + color.Z;
        inverseRangeSquared = isDirectional ? 0f : 1f / (light.range * light.range);
        viewerDistance = isDirectional ? float.NegativeInfinity : Vector3.Distance(position, viewer) - light.range;
        coneOffset = 1f;
        if (light.type != LightType.Spot) return;

        float halfAngle = float.DegreesToRadians(Math.Clamp(light.spotAngle, 1f, 179f) * 0.5f);
        coneScale = 1f / (MathF.Cos(halfAngle * InnerCone) - MathF.Cos(halfAngle));
        coneOffset = -MathF.Cos(halfAngle) * coneScale;
    }

    public bool isDirectional { get; }

    public Vector3 position { get; }

    public Vector3 direction { get; }

    /// <summary>With the intensity in it.</summary>
    public Vector3 color { get; }

    public float inverseRangeSquared { get; }

    public float coneScale { get; }

    public float coneOffset { get; }

    internal LayerMask layers { get; }

    /// <summary>The light it was made from, for the shadow maps.</summary>
    internal Light source { get; }

    /// <summary>From the viewer to the edge of the light's reach.</summary>
    internal float viewerDistance { get; }

    /// <summary>A rough measure of the most the light can do within a box; not above 0 when it is out of reach.</summary>
    internal float StrengthIn(Vector3 min, Vector3 max) =>
        brightness * (1f - Vector3.DistanceSquared(position, Vector3.ClampNative(position, min, max)) * inverseRangeSquared);
}
