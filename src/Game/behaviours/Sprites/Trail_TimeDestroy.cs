/// <summary>Shortens the trail beside it until it is gone, and then its object too.</summary>
public class Trail_TimeDestroy : Behaviour
{
    /// <summary>Trail seconds taken off per second.</summary>
    public float speed = 1f;

    private TrailRenderer trail;

    protected override void Start() => trail = GetComponent<TrailRenderer>();

    protected override void Update()
    {
        trail.time -= Time.deltaTime * speed;
        if (trail.time < 0f) Destroy(gameObject);
    }
}
