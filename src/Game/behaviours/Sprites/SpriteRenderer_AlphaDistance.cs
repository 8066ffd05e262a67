/// <summary>A sprite that shows only between two distances from the player camera, and fades out and goes on request.</summary>
public class SpriteRenderer_AlphaDistance : Behaviour
{
    public float distanceMin = 1f, distanceMax = 5f;

    /// <summary>The alpha over the band from the near to the far distance, as it comes.</summary>
    public Curve alphaDistance = Curve.Linear(0f, 1f, 1f, 1f);

    [NonSerialized] public bool destroySmooth;
    [NonSerialized] public float distanceNow;
    [NonSerialized] public Transform player;

    private SpriteRenderer spr;

    public void DestroySmooth() => destroySmooth = true;

    protected override void Start() => (player, spr) = (CameraDistance.PlayerCamera(), GetComponent<SpriteRenderer>());

    protected override void Update()
    {
        if (destroySmooth)
        {
            spr.color = spr.color with { a = spr.color.a - Time.deltaTime };
            if (spr.color.a <= 0f) Destroy(gameObject);
            return;
        }
        if (!player) return;
        float d = Vector3.Distance(player.position, transform.position);
        distanceNow = d <= distanceMin || d >= distanceMax ? 0f : alphaDistance.Evaluate((d - distanceMin) / (distanceMax - distanceMin));
        spr.color = spr.color with { a = distanceNow };
    }
}
