/// <summary>Fades its images and texts in while the player is near.</summary>
public class UI_DistanceAlpha : Behaviour
{
    public float distance = 1f;
    public float speed = 3f;
    public List<Image> images = [];
    public List<Text> textes = [];

    /// <summary>Measure on the floor plane, whatever the height.</summary>
    public bool floor = true;

    /// <summary>
    /// The point to measure from; the object's own transform when none is set.
    /// </summary>
    public Transform transformDistance;
    public Transform targetDistance;
    public float colorAlpha;

    protected override void Start()
    {
        if (!transformDistance) transformDistance = transform;
        // Looked up only once. If there is no player yet, the widget stays at alpha 0.
        GameObject player = GameObject.FindWithTag("Player");
        targetDistance = player ? player.transform : null;
        colorAlpha = 0f;
        ApplyAlpha();
    }

    protected override void Update()
    {
        if (!targetDistance || !transformDistance) return;
        Vector3 from = transformDistance.position, to = targetDistance.position;
        float d = floor ? GlobalAM.DistanceFloor(from, to) : Vector3.Distance(from, to);
        // A player exactly at the distance counts as far.
        float target = d < distance ? 1f : 0f;
        // The exact comparison works because MoveTowards lands on its target. It spares both lists
        // a rewrite once the fade is over.
        if (colorAlpha == target) return;
        // At speed 3 a full fade takes a third of a second.
        colorAlpha = Mathf.MoveTowards(colorAlpha, target, Time.deltaTime * speed);
        ApplyAlpha();
    }

    /// <summary>
    /// Also called from Start, so that everything begins transparent.
    /// </summary>
    private void ApplyAlpha()
    {
        foreach (Image image in images)
            if (image) image.color.a = colorAlpha;
        foreach (Text text in textes)
            if (text) text.color.a = colorAlpha;
    }
}
