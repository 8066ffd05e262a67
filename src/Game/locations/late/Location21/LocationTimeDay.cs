/// <summary>The home's time-of-day settings: every colour in four keys, morning, day, evening and night.</summary>

public class LocationTimeDay
{
    public Light sun;
    public Color colorMorning, colorDay, colorEvening, colorNight;
    public Color colorSunMorning, colorSunDay, colorSunEvening, colorSunNight;
    public LocationTimeDayPointAddon[] lightPointsAddon = [];
    public LocationTimeDayParticleLight[] particleSunLight = [];
    public LocationTimeDayLightMaterial[] materials = [];
    public LocationTimeDayLamp[] lamps = [];

    /// <summary>Dust emission over the day, in hundreds per second.</summary>
    public Curve particlesDustRate = Curve.Linear(0f, 0f, 1f, 0f);

    public ParticleSystem[] particlesDust = [];
    public Color colorSunParticleMorning, colorSunParticleDay, colorSunParticleEvening, colorSunParticleNight;
    public Material_ColorVariables outlineKavi;
    public Material materialLine;
    public Color outlineMorning, outlineDay, outlineEvening, outlineNight;
    public Color outlinePersonagesMorning, outlinePersonagesDay, outlinePersonagesEvening, outlinePersonagesNight;
}

public class LocationTimeDayPointAddon
{
    public Light light;
    public Color colorMorning, colorDay, colorEvening, colorNight;
}

public class LocationTimeDayParticleLight
{
    public ParticleSystem particle;
    public Vector3 positionStart, positionFinish, particleVelocityStart, particleVelocityFinish;
}

public class LocationTimeDayLightMaterial
{
    public Renderer rend;
    public int indexMaterial;
    public Color colorMorning, colorDay, colorEvening, colorNight;
}

/// <summary>A lamp of the late evening: its object, and for renderer j the material slot j to colour when on and when off.</summary>

public class LocationTimeDayLamp
{
    public GameObject lampObject;
    public Renderer[] renderers = [];
    public int[] materialRenderers = [];
    public Color[] colorsActive = [], colorsDeactive = [];
}
