/// <summary>A lens flare whose colour runs between two colours with the player camera's distance.</summary>
public class Light_LensDistanceLerp : Behaviour
{
    public float distanceMin = 1f, distanceMax = 10f;
    public Color colorMin = Color.White, colorMax = Color.Black;
    public Curve lerpDistance;

    [NonSerialized] public Transform cameraT;

    private LensFlare lens;

    protected override void Start()
    {
        (cameraT, lens) = (CameraDistance.PlayerCamera(), GetComponent<LensFlare>());
        // Sets the colour for the starting distance at once, even if time is stopped; Update
        // refreshes only while time runs.
        Refresh();
    }

    protected override void Update()
    {
        if (Time.timeScale > 0f) Refresh();
    }

    private void Refresh()
    {
        // Without a camera or a flare the authored colour is left untouched.
        if (!cameraT || !lens) return;
        switch (CameraDistance.Band(cameraT, transform.position, distanceMin, distanceMax, lerpDistance, out float f))
        {
            // With bounds 1 and 10 and the camera at 5.5, a straight curve gives f 0.5, midway
            // between the two colours.
            case DistanceBand.Between: lens.color = Color.Lerp(colorMin, colorMax, f); break;
            // Only the colour changes; the flare stays enabled at any distance.
            case DistanceBand.Beyond: lens.color = colorMax; break;
            case DistanceBand.Nearer: lens.color = colorMin; break;
        }
    }
}
