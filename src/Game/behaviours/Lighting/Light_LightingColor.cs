/// <summary>
/// On every location root: eases the ambient sky colour between authored presets and the fog between settings, and keeps the
/// reflections of the registered glasses in step with the ambient brightness.
/// </summary>
public class Light_LightingColor : Behaviour
{
    /// <summary>The easing of both changes; none is a straight line.</summary>
    public Curve animColor;

    /// <summary>The ambient presets; the holiday dressing swaps the array.</summary>
    public Color[] colors = [];

    /// <summary>Progress per second of both changes.</summary>
    public float speed = 1f;

    [NonSerialized] public Color colorWas, colorNeed;
    [NonSerialized] public float timeColor, timeLerpFog;
    [NonSerialized] public float fogStartWas, fogEndWas, fogStartNeed, fogEndNeed;
    [NonSerialized] public Color fogColorWas, fogColorNeed;

    /// <summary>Whether the fog is meant to be on once the change is over.</summary>
    [NonSerialized] public bool fogActive;

    [NonSerialized] public List<Light_Glass> glasses;

    public void SharplyColor(int i)
    {
        if (i < 0 || i >= colors.Length) return;
        timeColor = 1f;
        RenderSettings.ambientLight = colors[i];
        GlassesUpdate();
    }

    public void LerpColor(int i)
    {
        if (i < 0 || i >= colors.Length) return;
        (colorWas, colorNeed, timeColor) = (RenderSettings.ambientLight, colors[i], 0f);
    }

    public void LerpSpeed(float s) => speed = s;

    public void LerpFog(float start, float end, Color color) => FogStart(start, end, color, true);

    public void LerpFog(Color color) => FogStart(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance, color, true);

    public void LerpFogDeactive() => FogStart(0f, 300f, RenderSettings.fogColor, false);

    public void LerpFogColor(int i) => Debug.Error($"({name}) Use LerpFog or LightRenderer_Fog instead of LerpFogColor.");

    public void FogActivation(bool x) => RenderSettings.fog = x;

    public void FogDistanceStart(float x) => RenderSettings.fogStartDistance = x;

    public void FogDistanceEnd(float x) => RenderSettings.fogEndDistance = x;

    /// <summary>The same glass may come twice.</summary>
    public void GlassesAdd(Light_Glass glass) => (glasses ??= []).Add(glass);

    public void GlassesUpdate()
    {
        if (glasses == null) return;
        foreach (Light_Glass glass in glasses)
            if (glass) glass.UpdateMaterial();
    }

    /// <summary>Shared by every fog change, <see cref="LightRenderer_Fog"/>'s included.</summary>
    public void FogStart(float start, float end, Color color, bool active)
    {
        (fogActive, timeLerpFog) = (active, 0f);
        (fogStartWas, fogEndWas, fogColorWas) = (RenderSettings.fogStartDistance, RenderSettings.fogEndDistance, RenderSettings.fogColor);
        (fogStartNeed, fogEndNeed, fogColorNeed) = (start, end, color);
    }

    protected override void Start() => (timeColor, timeLerpFog, fogActive) = (1f, 1f, RenderSettings.fog);

    protected override void Update()
    {
        if (Ease.Advance(ref timeColor, speed))
        {
            RenderSettings.ambientLight = Color.Lerp(colorWas, colorNeed, Ease.Along(animColor, timeColor));
            GlassesUpdate();
        }
        if (!Ease.Advance(ref timeLerpFog, speed)) return;
        if (fogActive && !RenderSettings.fog) RenderSettings.fog = true;
        float f = Ease.Along(animColor, timeLerpFog);
        RenderSettings.atmosphere = RenderSettings.atmosphere with
        {
            fogStart = Mathf.Lerp(fogStartWas, fogStartNeed, f),
            fogEnd = Mathf.Lerp(fogEndWas, fogEndNeed, f),
            fogColor = Color.Lerp(fogColorWas, fogColorNeed, f),
        };
        if (!fogActive && timeLerpFog == 1f) RenderSettings.fog = false;
    }
}
