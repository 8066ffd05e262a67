/// <summary>Fits the light on its object to the shadow setting.</summary>
[RequireComponent(typeof(Light))]
public class Options_Light : Behaviour
{
    /// <summary>Keeps hard shadows even at the lowest level.</summary>
    public bool lockNone;

    public bool shadowOff;

    /// <summary>The least shadow level at which the light is on.</summary>
    public int level;

    /// <summary>Has a shadow map of its own size at the highest level.</summary>
    public bool shadowResolution;

    public void Apply()
    {
        Light light = GetComponent<Light>();
        light.enabled = GlobalGame.shadow >= level;
        if (!light.enabled) return;
        light.shadows = GlobalGame.shadow switch
        {
            _ when shadowOff => LightShadows.None,
            0 => lockNone ? LightShadows.Hard : LightShadows.None,
            1 => LightShadows.Hard,
            2 => LightShadows.Soft,
            _ => light.shadows,
        };
        light.shadowCustomResolution = shadowResolution && GlobalGame.shadow == 3 ? 1024 : -1;
    }

    protected override void Start() => Apply();
}
