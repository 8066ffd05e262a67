/// <summary>A snowball floating over the field: the first penguin within reach takes it, both if both reach it at once.</summary>
public class MT_GameCnowballs_Ball : Behaviour
{
    /// <summary>
    /// Reach is a distance in the x-z plane; FlySpeed counts bobs per second, so one bob lasts 1 /
    /// 0.4 = 2.5 seconds.
    /// </summary>
    private const float Reach = 0.5f, FlySpeed = 0.4f;
    private static readonly Vector3 Spin = new(90f, 48f, 33f);

    public MT_GameCnowballs main;
    public Transform playerT, kaviT;

    /// <summary>Height over the spawn position along one bob, 0..1.</summary>
    public Curve flyAnimation = Curve.Linear(0f, 0f, 1f, 0f);

    public Transform shadow;
    [NonSerialized] public float timeAnimation;
    [NonSerialized] public Vector3 positionBall;

    protected override void Start()
    {
        positionBall = transform.position;
        // A random phase keeps snowballs that start together from bobbing in step.
        timeAnimation = Random.Between(0f, 0.999f);
        transform.rotation = Quaternion.Euler(Random.Between(0f, 360f), Random.Between(0f, 360f), Random.Between(0f, 360f));
    }

    protected override void Update()
    {
        if (!main) return;
        // Both distances are tested before either take, so the first call cannot change the second
        // result.
        bool player = InReach(playerT), kavi = InReach(kaviT);
        if (player) main.TakeSnowball(true, transform.position, gameObject);
        if (kavi) main.TakeSnowball(false, transform.position, gameObject);
        if (player || kavi)
        {
            Destroy(gameObject);
            return;
        }
        Float();
    }

    private bool InReach(Transform rider)
    {
        if (!rider) return false;
        Vector3 d = rider.position - transform.position;
        // Height is left out, so the bob never affects reach: offsets of 0.3 in x and z give 0.18,
        // under 0.25, and count.
        return d.X * d.X + d.Z * d.Z < Reach * Reach;
    }

    private void Float()
    {
        timeAnimation += FlySpeed * Time.deltaTime;
        if (timeAnimation > 1f) timeAnimation -= 1f;
        transform.localRotation *= Quaternion.Euler(Spin * Time.deltaTime);
        float height = flyAnimation.Evaluate(timeAnimation);
        // Set from the fixed spawn point rather than added to the last position, so bobs cannot
        // build up into drift.
        transform.position = positionBall + new Vector3(0f, height, 0f);
        if (!shadow) return;
        // The shadow shrinks as the ball rises: 0.1 at height 0, 0.06 at height 0.2.
        shadow.localScale = new Vector3(height / -5f + 0.1f);
        Vector3 p = transform.position;
        // p.Y already includes the height, so taking it off holds the shadow 0.29 below the spawn
        // point.
        shadow.position = new Vector3(p.X, p.Y - 0.29f - height, p.Z);
        shadow.rotation = Quaternion.Euler(-90f, 0f, 0f);
    }
}
