/// <summary>Dims the images below it as the player's camera moves away, between two distances.</summary>
public class UI_ColorDistanceCamera : Behaviour
{
    public List<Image> images = [];
    /// <summary>
    /// The colours found at the start, index for index with images.
    /// </summary>
    public List<Color> colorsImages = [];
    public Transform cameraPlayer;
    public float distanceMin = 1f;
    public float distanceMax = 5f;

    protected override void Start()
    {
        // Without a camera Update returns early and the images keep their colours.
        cameraPlayer = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform : null;
        (images, colorsImages) = ([], []);
        foreach (Image image in GetComponentsInChildren<Image>(includeInactive: true))
        {
            images.Add(image);
            colorsImages.Add(image.color);
        }
        // Applied at once, so that distant images do not show at full strength first.
        Update();
    }

    protected override void Update()
    {
        if (!cameraPlayer) return;
        float d = Vector3.Distance(transform.position, cameraPlayer.position);
        // With the distances 1 and 5, a camera at 3 gives 1 - 2 / 4 = 0.5. Equal distances never
        // reach the division, since one of the outer cases then applies.
        float factor = d > distanceMax ? 0f : d > distanceMin ? 1f - (d - distanceMin) / (distanceMax - distanceMin) : 1f;
        // Scales the stored alpha and not the current one, or the dimming would compound from
        // frame to frame. Colours set elsewhere are overwritten.
        for (int i = 0; i < images.Count; i++)
            if (images[i]) images[i].color = colorsImages[i].WithAlpha(colorsImages[i].a * factor);
    }
}
