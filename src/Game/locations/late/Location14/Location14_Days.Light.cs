/// <summary>The light of chapter 14's day: the sky, the window glass, the street lamps, the sun and the room lamp follow the part of the day.</summary>
public partial class Location14_Days
{
    /// <summary>The room lamp is on.</summary>
    public bool night;

    /// <summary>The light's time of day, 0 morning to 1 night, and where it is heading.</summary>
    public float timeDay, timeDayNeed;

    public Curve animationLighting = Curve.Linear(0f, 1f, 1f, 0f);

    public Curve animationLightingA = Curve.Linear(0f, 0f, 1f, 1f), animationLightingB = Curve.Linear(0f, 0f, 1f, 1f);

    public Animator animatorSun;

    public RealRoom_Lamp lamp;

    public MeshRenderer[] meshesWindow = [];

    /// <summary>Only the first two are driven.</summary>
    public MeshRenderer[] streetLight = [];

    public Color colorWindowMorning, colorWindowDay, colorWindowEvening;

    public Color colorLightingMorning, colorLightingDay, colorLightingEvening;

    public void UpdateLight()
    {
        Color sky, glass;
        if (timeDay < 0.5f)
        {
            float a = Math.Clamp(animationLightingA.Evaluate(timeDay * 2f), 0f, 1f);
            (sky, glass) = (Color.Lerp(colorLightingMorning, colorLightingDay, a), Color.Lerp(colorWindowMorning, colorWindowDay, a));
            if (night) LampOn(false);
        }
        else
        {
            float a = Math.Clamp(animationLightingB.Evaluate((timeDay - 0.5f) * 2f), 0f, 1f);
            (sky, glass) = (Color.Lerp(colorLightingDay, colorLightingEvening, a), Color.Lerp(colorWindowDay, colorWindowEvening, a));
            if (timeDay > 0.7f && !night) LampOn(true);
        }
        RenderSettings.ambientSkyColor = sky;
        foreach (MeshRenderer window in meshesWindow)
            for (int i = 0; i < window.materialCount; i++) window.GetMaterial(i)?.SetColor("_EmissionColor", glass);
        float s = Math.Clamp(animationLighting.Evaluate(timeDay), 0f, 1f), glow = 1.5f - 1.5f * s;
        for (int i = 0; i < Math.Min(2, streetLight.Length); i++)
            if (streetLight[i]) streetLight[i].material.SetColor("_EmissionColor", new Color(glow, glow, glow, 1f));
        if (animatorSun) animatorSun.SetFloat("n", timeDay);
    }

    private void LampOn(bool on)
    {
        night = on;
        if (lamp) lamp.Activation(on ? 1 : 0);
    }
}
