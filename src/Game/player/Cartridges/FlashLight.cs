/// <summary>On the torch's model in hand: a spot light ahead and a soft light around the player, eased toward the location's values.</summary>
public class FlashLight : Behaviour
{
    private const string CameraLightName = "LightSphere";

    public Light lightSpot;
    public Light lightSphere;

    [NonSerialized] public WorldPlayer _scrWP;

    /// <summary>Gives the soft light back to the player's camera, as when a scripted clip takes the body.</summary>
    public void TakeLightPlayer()
    {
        // Without a camera the light stays on the torch.
        if (!lightSphere || !GlobalTag.cameraPlayer) return;
        lightSphere.transform.SetParent(GlobalTag.cameraPlayer.transform);
        // Start of the next torch finds the light under the camera by this name.
        lightSphere.name = CameraLightName;
        // FlashLightPoint now eases the light to the camera's own position instead of above the
        // torch.
        if (lightSphere.TryGetComponent(out FlashLightPoint point)) point.lightPlayer = true;
    }

    protected override void Start()
    {
        Transform onCamera = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform.Find(CameraLightName) : null;
        if (onCamera && onCamera.TryGetComponent(out Light cameraLight))
        {
            // The light waiting on the camera replaces the torch's own, so the player doesn't end
            // up with two.
            if (lightSphere) Destroy(lightSphere.gameObject);
            lightSphere = cameraLight;
            lightSphere.transform.SetParent(transform);
            if (lightSphere.TryGetComponent(out FlashLightPoint point)) point.lightPlayer = false;
        }
        _scrWP = GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;
        // A share of 1 puts the lights on the location's values at once; Update eases only later
        // changes.
        if (_scrWP) Ease(1f);
    }

    protected override void Update()
    {
        // The share is of the gap still left: at speed 5, a frame of 0.02 seconds closes a tenth
        // of it. The clamp stops a long frame from overshooting.
        if (_scrWP) Ease(Mathf.Clamp01(Time.deltaTime * _scrWP.speedLerpFlashLight));
    }

    /// <summary>
    /// Needs _scrWP, which both callers check first. Either light may be missing and is then passed
    /// over.
    /// </summary>
    private void Ease(float share)
    {
        if (lightSpot)
        {
            lightSpot.spotAngle = Mathf.Lerp(lightSpot.spotAngle, _scrWP.flashLightSpotAngle, share);
            lightSpot.intensity = Mathf.Lerp(lightSpot.intensity, _scrWP.flashLightIntensity, share);
            lightSpot.range = Mathf.Lerp(lightSpot.range, _scrWP.flashLightRange, share);
        }
        if (lightSphere)
        {
            lightSphere.intensity = Mathf.Lerp(lightSphere.intensity, _scrWP.flashLightIntensitySphere, share);
            lightSphere.range = Mathf.Lerp(lightSphere.range, _scrWP.flashLightRangeSphere, share);
        }
    }
}
