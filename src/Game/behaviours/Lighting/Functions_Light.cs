/// <summary>
/// A lamp: a random colour of its own, or one shared by the lamps of its region; on only while the camera is near on the floor,
/// fading in as it comes on; and a jitter of its place.
/// </summary>
public class Functions_Light : Behaviour
{
    /// <summary><see cref="ReShadow"/> looks the light up again.</summary>
    public bool canShadow;

    /// <summary>How far the lamp jitters from its place, per axis.</summary>
    public float noise;

    /// <summary>Beyond this floor distance from the camera the light is off.</summary>
    public float distanceDisable = 30f;

    public Color[] colorLightRandom = [];

    /// <summary>With a radius, this lamp draws from these and hands its colour to the lamps around it that take one.</summary>
    public Color[] regionColorS = [];

    public float regionColorRadius;
    public bool regionColorGet;

    [NonSerialized] public Vector3 positionOriginal;
    [NonSerialized] public float intensityLight;
    [NonSerialized] public Transform cameraPosition;

    private Light lightComponent;

    public void ReShadow()
    {
        if (canShadow) lightComponent = GetComponent<Light>();
    }

    protected override void Start()
    {
        lightComponent = GetComponent<Light>();
        if (regionColorRadius == 0f && colorLightRandom.Length > 0 && lightComponent) lightComponent.color = Pick(colorLightRandom);
        if (!lightComponent) return;
        intensityLight = lightComponent.intensity;
        cameraPosition = GameObject.FindWithTag("MainCamera") is var camera && camera ? camera.transform : null;
        positionOriginal = transform.localPosition;
        if (regionColorRadius > 0f) ShareRegionColor();
    }

    protected override void Update()
    {
        if (!lightComponent) return;
        if (cameraPosition && GlobalAM.DistanceFloor(transform.position, cameraPosition.position) < distanceDisable)
        {
            if (!lightComponent.enabled) (lightComponent.enabled, lightComponent.intensity) = (true, 0f);
            lightComponent.intensity = Ease.Approach(lightComponent.intensity, intensityLight, 10f);
        }
        else lightComponent.enabled = false;

        if (noise > 0f)
        {
            Vector3 jitter = new(Random.Between(-noise, noise), Random.Between(-noise, noise), Random.Between(-noise, noise));
            transform.localPosition = Ease.Approach(transform.localPosition, positionOriginal + jitter, 1f);
        }
    }

    private void ShareRegionColor()
    {
        if (regionColorS.Length > 0) lightComponent.color = Pick(regionColorS);
        foreach (Functions_Light lamp in FindObjectsOfType<Functions_Light>())
            if (lamp.regionColorGet && Vector3.Distance(lamp.transform.position, transform.position) < regionColorRadius
                && lamp.GetComponent<Light>() is var theirs && theirs)
                theirs.color = lightComponent.color;
    }

    private static Color Pick(Color[] choices) => choices[Random.Between(0, choices.Length - 1)];
}
