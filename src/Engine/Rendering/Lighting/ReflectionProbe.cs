namespace Engine;

/// <summary>
/// What the surroundings look like from a point, taken on request and given to the shiny materials nearby as the colour they
/// reflect: the ambient light plus the lights that reach the probe, times <see cref="intensity"/>.
/// </summary>
public sealed class ReflectionProbe : Behaviour
{
    public float intensity = 1f;

    /// <summary>How far from the probe a renderer takes its reflection.</summary>
    public Vector3 size = new(10f);

    /// <summary>The colour taken at the last render.</summary>
    public Color reflectedColor { get; private set; } = Color.Black;

    /// <summary>How many times it has been taken, for those who wait on it.</summary>
    public int renderCount { get; private set; }

    /// <summary>Takes the surroundings anew and returns the number of this render.</summary>
    public int RenderProbe()
    {
        Vector3 here = transform.position;
        Color sum = RenderSettings.ambientLight;
        foreach (Light light in Module<RenderWorld>.instance.lights)
        {
            float reach = light.type == LightType.Directional ? 1f : 1f - Math.Min(1f, Vector3.Distance(light.transform.position, here) / light.range);
            sum += light.color * (light.intensity * reach);
        }
        reflectedColor = sum * intensity;
        return ++renderCount;
    }

    protected override void OnEnable() => Module<RenderWorld>.instance.probes.Add(this);

    protected override void OnDisable() => Module<RenderWorld>.instance.probes.Remove(this);
}
