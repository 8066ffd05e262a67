/// <summary>Beside the location root: the light of the torch in this location, which the torch in hand eases toward.</summary>
public class WorldFlashLight : Behaviour
{
    public float speedLerpFlashLight = 5f;
    public float flashLightIntensity = 0.7f;
    public float flashLightSpotAngle = 40f;
    public float flashLightRange = 30f;
    public float flashLightRangeSphere = 2f;
    public float flashLightIntensitySphere = 0.25f;

    /// <summary>The values of the location the player is in; null outside one.</summary>
    public static WorldFlashLight current => GlobalTag.world ? GlobalTag.world.GetComponent<WorldFlashLight>() : null;
}
