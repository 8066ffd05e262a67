/// <summary>At Christmas, gives a scene its winter light when the scene starts; then removes itself.</summary>
public class Event_Christmas_World : Behaviour
{
    private static readonly Color WinterRays = new(0.25f, 0.6f, 1f, 0.15f);

    public bool colorLightUse;
    public Color colorLight = Color.White;

    /// <summary>Its ambient presets become <see cref="colorsReLighting"/>.</summary>
    public Light_LightingColor componentLighting;

    public Color[] colorsReLighting = [];
    public bool sunColorUse;
    public Light sun;
    public Color sunColor = Color.White;
    public ParticleSystem[] particlesSunRays = [];

    protected override void Start()
    {
        if (GlobalGame.christmas)
        {
            if (colorLightUse) RenderSettings.ambientLight = colorLight;
            if (sunColorUse && sun) sun.color = sunColor;
            if (componentLighting) componentLighting.colors = colorsReLighting;
            HolidayParticles.Recolour(particlesSunRays, WinterRays);
        }
        Destroy(this);
    }
}
