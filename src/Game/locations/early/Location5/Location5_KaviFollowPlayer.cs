/// <summary>A Kavi who keeps about a metre from her target: she walks up, backs off when too close, and turns on the spot.</summary>
public class Location5_KaviFollowPlayer : Behaviour
{
    /// <summary>
    /// The gap between Near and Far is a dead zone: from 0.8 to 1.1 she is given no walking goal,
    /// so she does not swing between stepping up and backing off.
    /// </summary>
    private const float Far = 1.1f, Near = 0.8f, FacingLimit = 0.45f, TurnTime = 1.2f, Pace = 0.6f;

    public Transform target;
    public Animator anim;
    public float speedWalk, timeRotate, distancePlayer;
    public Character_Look characterLook;

    protected override void Start()
    {
        if (!target && GlobalTag.player) target = GlobalTag.player.transform;
        if (!anim) anim = GetComponent<Animator>();
    }

    public void ReTarget(Transform newTarget) => target = newTarget;

    protected override void Update()
    {
        if (!target) return;
        float dt = Time.deltaTime;
        distancePlayer = Vector3.Distance(transform.position, target.position);
        // While a turn runs, the walk only fades out and Follow is not called, so no second turn
        // can start on top of it.
        if (timeRotate != 0f) speedWalk += (0f - speedWalk) * Mathf.Clamp01(5f * dt);
        else Follow(dt);
        // Clamping to exactly 0 matters, because the test above lets her follow again only when
        // timeRotate equals 0.
        if (timeRotate > 0f) timeRotate = MathF.Max(timeRotate - dt, 0f);
        if (anim) anim.SetFloat("Walk", speedWalk);
        transform.position += transform.forward * (dt * speedWalk * Pace);
    }

    private void Follow(float dt)
    {
        float goal = distancePlayer > Far ? 1f : distancePlayer < Near ? -1f : 0f;
        speedWalk += (goal - speedWalk) * Mathf.Clamp01(5f * dt);
        // The floor distance check keeps LookRotation from getting a direction with no horizontal
        // part when she stands right at the target's spot.
        if (goal != 0f && GlobalAM.DistanceFloor(transform.position, target.position) > 0.0001f)
            transform.rotation = Quaternion.Lerp(transform.rotation, Quaternion.LookRotation(target.position - transform.position, Vector3.UnitY),
                Mathf.Clamp01(8f * dt));
        // A dot product of 0.45 is an angle of about 63 degrees; only a target further off her
        // front than that starts a turn on the spot.
        if (Vector3.Dot(GlobalAM.Direction(transform.position, target.position), transform.forward) >= FacingLimit) return;
        if (characterLook) characterLook.StartRotate(target.position);
        timeRotate = TurnTime;
    }
}
