/// <summary>A light, and its lens flare, that fade out with the player camera's distance and go off beyond it.</summary>
public class Light_Distance : Behaviour
{
    public Light lightComponent;
    public LensFlare lens;
    public float distanceMin = 10f, distanceMax = 30f;
    public Curve lerpDistance;

    [NonSerialized] public float lightIntensity;
    [NonSerialized] public Color lensColor;
    [NonSerialized] public Transform cameraT;

    /// <summary>
    /// The authored intensity and flare colour must be read before the first Refresh, which
    /// overwrites both; every later fade is computed from these stored values. The light is
    /// required, the lens optional.
    /// </summary>
    protected override void Start()
    {
        cameraT = CameraDistance.PlayerCamera();
        lightIntensity = lightComponent.intensity;
        if (lens) lensColor = lens.color;
        Refresh();
    }

    protected override void Update()
    {
        // At time scale 0 the last look is kept.
        if (Time.timeScale > 0f) Refresh();
    }

    private void Refresh()
    {
        if (!cameraT) return;
        switch (CameraDistance.Band(cameraT, transform.position, distanceMin, distanceMax, lerpDistance, out float f))
        {
            // With bounds 10 and 30 and the camera at 20, a straight curve gives f 0.5: half the
            // intensity, and a flare halfway to black.
            case DistanceBand.Between: Show(Color.Lerp(lensColor, Color.Black, f), Mathf.Lerp(lightIntensity, 0f, f)); break;
            case DistanceBand.Nearer: Show(lensColor, lightIntensity); break;
            // Exactly on a bound no case matches, so the previous state stays. Coming back inside,
            // Show enables both again.
            case DistanceBand.Beyond:
                if (lens) lens.enabled = false;
                lightComponent.enabled = false;
                break;
        }
    }

    private void Show(Color flare, float brightness)
    {
        if (lens) (lens.enabled, lens.color) = (true, flare);
        (lightComponent.enabled, lightComponent.intensity) = (true, brightness);
    }
}
