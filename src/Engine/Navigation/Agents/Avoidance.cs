namespace Engine;

/// <summary>
/// What one agent does about the others and about obstacles that do not carve: it veers round those ahead and backs off those it
/// overlaps. Backing off is always slower than walking, so two agents in a doorway squeeze past instead of locking.
/// </summary>
internal struct Avoidance
{
    private const float LookAheadSeconds = 0.6f;
    private const float MaxVeer = 0.8f;
    private const float MaxBackOff = 0.4f;
    private const float BackOffRate = 8f;

    private NavMeshAgent agent;
    private Vector2 position, heading;
    private float pace, legLength;

    /// <summary>The share of its pace that goes sideways; positive to the right.</summary>
    public float veer { get; private set; }

    public Vector2 backOff { get; private set; }

    public static Avoidance For(NavMeshAgent agent, float pace, NavWorld world)
    {
        Walker walker = agent.walker;
        var result = new Avoidance { agent = agent, position = walker.position.xz, heading = walker.heading, pace = pace };
        if (walker.hasPath) result.legLength = Vector3.Distance(walker.position, walker.path.corners[1]);

        foreach (int index in world.crowd.Near(result.position))
        {
            NavMeshAgent other = world.crowd[index];
            if (ReferenceEquals(other, agent) || !Crowd.IsAvoided(other)) continue;
            Vector3 feet = other.walker.position;
            var body = new Footprint(feet + Vector3.Up * other.height / 2f, Vector2.UnitX, Vector3.Up * other.height / 2f, other.radius);
            result.Consider(body, other.velocity.xz, other.instanceId < agent.instanceId);
        }
        foreach (NavMeshObstacle obstacle in world.obstacles)
            if (agent.IsBlockedBy(obstacle)) result.Consider(obstacle.footprint, Vector2.Zero, givesWay: true);

        result.veer = Mathf.Clamp(result.veer, -MaxVeer, MaxVeer);
        result.backOff = Vector2.ClampMagnitude(result.backOff, MaxBackOff * agent.speed);
        return result;
    }

    /// <summary>
    /// How far from an agent's centre the centre of another may be and still make it veer or back off, when no agent is faster
    /// or wider than those given.
    /// </summary>
    public static float Reach(float fastest, float widest) => 2f * fastest * LookAheadSeconds + 3f * widest;

    /// <param name="givesWay">Parts two agents on the very same spot, who would otherwise back off the same way.</param>
    private void Consider(in Footprint body, Vector2 bodyVelocity, bool givesWay)
    {
        if (!body.Obstructs(agent.walker.position.Y, agent.height)) return;
        float gap = body.Distance(position, out Vector2 outward) - agent.radius;
        Vector2 offset = body.center.xz - position;
        if (gap < -GroundPlan.Tolerance) backOff -= (offset == Vector2.Zero && !givesWay ? -outward : outward) * gap * BackOffRate;

        float closingSpeed = Vector2.Dot(bodyVelocity - heading * pace, outward);
        float range = MathF.Min(closingSpeed * LookAheadSeconds + agent.radius, legLength);
        if (closingSpeed <= 0f || gap >= range || Vector2.Dot(heading, outward) >= 0f) return;
        float nearestApproach = Mathf.Clamp(Vector2.Dot(offset, heading), 0f, MathF.Min(legLength, gap + agent.radius + body.rounding));
        if (body.Distance(position + heading * nearestApproach, out _) >= agent.radius) return;

        // Dead ahead, everybody keeps to the right.
        float side = Vector2.Dot(offset, heading.turnedRight) > 0.01f ? -1f : 1f;
        veer += side * Mathf.Clamp01(1f - gap / range);
    }
}
