/// <summary>A figure by the road that walks a path of three points while the player is near, and ends in its last pose.</summary>
public class Location5_KaviLegs : Behaviour
{
    private const float Near = 3f, Reached = 0.6f, Arrived = 0.2f;

    public Animator anim;
    public Transform player;
    public NavMeshAgent nma;
    public Transform targetMove;
    public bool eventOk;
    public Transform positionFirst, positionSecond, positionAnimation;
    public GameEvent eventStartPlayer = new();
    public bool ending;

    protected override void Start()
    {
        if (!player && GlobalTag.player) player = GlobalTag.player.transform;
        targetMove = positionFirst;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // Once ending is set, distance, agent and animator blend no longer count: each frame only
        // eases the figure into the position and rotation of positionAnimation.
        if (ending)
        {
            if (!positionAnimation) return;
            transform.position = Vector3.Lerp(transform.position, positionAnimation.position, Mathf.Clamp01(8f * dt));
            transform.rotation = Quaternion.Lerp(transform.rotation, positionAnimation.rotation, Mathf.Clamp01(8f * dt));
            return;
        }
        // A missing player counts as far away, so the figure stands.
        bool near = player && Vector3.Distance(transform.position, player.position) <= Near;
        if (near) Walk(dt);
        else Stand(dt);
        Face(dt);
        Advance();
    }

    private void Walk(float dt)
    {
        // Stand switches the agent off, so on the player's return it is switched on and given its
        // destination anew; this runs only on the frame it wakes.
        if (nma && !nma.enabled)
        {
            nma.enabled = true;
            if (targetMove) nma.SetDestination(targetMove.position);
        }
        Blend(1f, dt);
        // The event fires on the first approach only; eventOk is not cleared here, so later
        // approaches just walk.
        if (eventOk) return;
        eventOk = true;
        eventStartPlayer.Invoke();
    }

    private void Stand(float dt)
    {
        if (nma) nma.enabled = false;
        Blend(0f, dt);
    }

    private void Blend(float goal, float dt)
    {
        if (!anim) return;
        float w = anim.GetFloat("w");
        anim.SetFloat("w", w + (goal - w) * Mathf.Clamp01(5f * dt));
    }

    private void Face(float dt)
    {
        if (!nma || !nma.enabled) return;
        // Corner 0 is where the path starts and corner 1 the next bend, so with fewer than two
        // corners there is no direction to face.
        ReadOnlySpan<Vector3> corners = nma.path.corners;
        if (corners.Length < 2) return;
        Vector3 along = GlobalAM.DirectionFloor(transform.position, corners[1]);
        if (along != Vector3.Zero) transform.rotation = Quaternion.Lerp(transform.rotation, Quaternion.LookRotation(along), Mathf.Clamp01(8f * dt));
    }

    private void Advance()
    {
        // The else-if chain allows one step per frame, from first to second to animation point. A
        // missing point is never Close, so the walk stays at that stage.
        if (targetMove == positionFirst && Close(positionFirst, Reached)) Aim(positionSecond);
        else if (targetMove == positionSecond && Close(positionSecond, Reached)) Aim(positionAnimation);
        else if (targetMove == positionAnimation && Close(positionAnimation, Arrived))
        {
            ending = true;
            if (anim) anim.SetTrigger("n");
            // The agent must be off before the next frame, or it would steer against the easing
            // that Update does while ending.
            if (nma) nma.enabled = false;
        }
    }

    private bool Close(Transform point, float within) => point && Vector3.Distance(transform.position, point.position) < within;

    /// <summary>
    /// With the agent off only targetMove changes; Walk hands that point to the agent when it
    /// wakes.
    /// </summary>
    private void Aim(Transform next)
    {
        targetMove = next;
        if (nma && nma.enabled && next) nma.SetDestination(next.position);
    }
}
