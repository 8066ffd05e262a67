/// <summary>Keeps a world-space panel turned to the player's camera at a size that reads the same from afar, and fades it.</summary>
public class UI_LookOnCamera : Behaviour
{
    private const float DefaultSpeed = 5f;
    private const float SizeDivisor = 800f;

    public float colorAlpha;
    public List<Image> images = [];
    public List<Text> textes = [];

    /// <summary>Fade per second; 0 or less means 5.</summary>
    public float speed;

    public Transform cameraT;
    public float size = 1f;

    /// <summary>Nearer than this counts as this, for the size.</summary>
    public float distanceSize;

    public bool destroyActive;
    public bool hideMehotd;

    /// <summary>Hidden beyond this distance; 0 or less: never.</summary>
    public float distanceHide;

    public bool hide;
    public bool hideDistance;
    public GameEvent eventDestroy = new();
    public bool destructionNotified;

    /// <summary>
    /// Only raises the flag. Update fades the panel out first, then raises eventDestroy and
    /// destroys the object.
    /// </summary>
    public void SmoothDestroy() => destroyActive = true;

    public void Hide(bool v) => (hideMehotd, hide) = (v, v);

    /// <summary>
    /// Every enabling fades in from nothing and calls off a destruction still under way. The hide
    /// flags keep their values.
    /// </summary>
    protected override void OnEnable()
    {
        (colorAlpha, destroyActive, destructionNotified) = (0f, false, false);
        FindCamera();
        ApplyAlpha();
    }

    protected override void Update()
    {
        // Tried again each frame until a camera turns up, and again if the camera is destroyed.
        if (!cameraT) FindCamera();
        if (cameraT)
        {
            // Points from the camera to the panel, because UI is read from the side its forward
            // axis points away from.
            Vector3 away = transform.position - cameraT.position;
            float distance = away.Length();
            // At the camera's own position there is no direction to look in, so the last rotation
            // stays.
            if (distance > 0.0001f) transform.rotation = Quaternion.LookRotation(away, Vector3.UnitY);
            // Growing with distance cancels the perspective. With size 1, a distance of 8 gives a
            // scale of 0.01; with distanceSize 4, a distance of 2 counts as 4 and gives 0.005.
            transform.localScale = Vector3.One * (size * MathF.Max(distance, distanceSize) / SizeDivisor);
            if (distanceHide > 0f) hideDistance = distance > distanceHide;
        }
        // Any single reason is enough to hide the panel; it shows only when none holds.
        float target = destroyActive || hide || hideMehotd || hideDistance ? 0f : 1f;
        colorAlpha = Mathf.MoveTowards(colorAlpha, target, Time.deltaTime * (speed > 0f ? speed : DefaultSpeed));
        ApplyAlpha();
        // Waits for the fade to finish. Destroy takes effect only at the end of the frame, so the
        // flag ensures that the event is raised once.
        if (!destroyActive || colorAlpha > 0f || destructionNotified) return;
        destructionNotified = true;
        // Raised before Destroy, while listeners can still use the panel.
        eventDestroy.Invoke();
        Destroy(gameObject);
    }

    private void FindCamera()
    {
        // The tagged player camera comes first, the main camera only when there is none.
        Camera camera = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.GetComponent<Camera>() : Camera.main;
        cameraT = camera ? camera.transform : null;
    }

    private void ApplyAlpha()
    {
        foreach (Image image in images)
            if (image) image.color.a = colorAlpha;
        foreach (Text text in textes)
            if (text) text.color.a = colorAlpha;
    }
}
