/// <summary>Sets the torch's light for a part of a location, when a scene event calls <see cref="Click"/>.</summary>
public class FlashLight_World : Behaviour
{
    /// <summary>0 keeps the easing speed as it is.</summary>
    public float speedLerp;

    public float flashLightIntensity = 0.7f, flashLightSpotAngle = 40f, flashLightRange = 30f;
    public float flashLightRangeSphere = 2f, flashLightIntensitySphere = 0.25f;

    public void Click()
    {
        WorldPlayer values = GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;
        if (values) values.FlashLightRechange(this);
    }
}
