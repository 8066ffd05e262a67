namespace Engine;

// The agent keeps exactly to its path and only its pace has inertia, so it never overshoots a corner or circles its destination.
public sealed partial class NavMeshAgent
{
    private Vector3 lastVelocity;
    private float pace;

    /// <summary>How it moved in the last frame. Setting it sets the pace it goes on from.</summary>
    public Vector3 velocity
    {
        get => lastVelocity;
        set => (lastVelocity, pace) = (value, value.Length());
    }

    /// <summary>The velocity it would have without inertia and with nobody in the way.</summary>
    public Vector3 desiredVelocity => hasPath ? (steeringTarget - walker.position).normalized * WantedPace(distanceToStop) : Vector3.Zero;

    // A hair past the mark, so that rounding never leaves it just outside its stopping distance.
    private float distanceToStop => MathF.Max(0f, walker.path.length - stoppingDistance + GroundPlan.Tolerance / 2f);

    internal bool IsBlockedBy(NavMeshObstacle obstacle) =>
        !obstacle.carving && obstacle.gameObject != gameObject && obstacle.footprint.Obstructs(walker.position.Y, height);

    internal void Step(float deltaTime)
    {
        if (!walker.isPlaced || deltaTime <= 0f) return;
        if (isOnOffMeshLink && !autoTraverseOffMeshLink)
        {
            lastVelocity = Vector3.Zero;
            return;
        }

        Vector3 before = walker.position;
        if (isOnOffMeshLink) walker.AdvanceOnLink(isStopped ? 0f : speed * deltaTime);
        else Walk(deltaTime);
        // A step is climbed within one frame, which must not read as a burst of speed.
        lastVelocity = (walker.position - before) / deltaTime;
        lastVelocity.Y = Mathf.Clamp(lastVelocity.Y, -speed, speed);

        if (updatePosition) PutObject();
        if (updateRotation && pace > 0f && lastVelocity.xz.LengthSquared() > GroundPlan.Tolerance)
        {
            Quaternion facing = Quaternion.LookRotation(lastVelocity with { Y = 0f });
            transform.rotation = Quaternion.RotateTowards(transform.rotation, facing, angularSpeed * deltaTime);
        }
    }

    private float WantedPace(float distance)
    {
        if (isStopped || distance <= GroundPlan.Tolerance / 4f) return 0f;
        return autoBraking ? MathF.Min(speed, MathF.Sqrt(2f * acceleration * distance)) : speed;
    }

    private void Walk(float deltaTime)
    {
        bool followsPath = walker.hasPath;
        float distance = followsPath ? distanceToStop : 0f, wanted = WantedPace(distance);
        // Turning back starts from a stand.
        if (Vector2.Dot(lastVelocity.xz.normalized, walker.heading) < -0.7f) pace = 0f;
        pace = Mathf.Clamp(Mathf.MoveTowards(pace, wanted, acceleration * deltaTime), 0f, followsPath && !isStopped ? wanted : speed);

        Avoidance dodge = avoidance && !isStopped ? Avoidance.For(this, pace, world) : default;
        float stride = pace * deltaTime;
        Vector2 push = dodge.backOff * deltaTime;
        if (followsPath)
        {
            stride = MathF.Min(stride, distance);
            push += walker.heading.turnedRight * dodge.veer * stride;
            walker.Advance(stride * MathF.Sqrt(1f - dodge.veer * dodge.veer));
            if (!walker.hasPath) pace = 0f;
        }
        else
        {
            push += lastVelocity.xz.normalized * stride;
        }
        walker.Push(OutsideObstacles(walker.position.xz + push));
    }

    private Vector2 OutsideObstacles(Vector2 point)
    {
        foreach (NavMeshObstacle obstacle in world.obstacles)
            if (IsBlockedBy(obstacle)) point += MathF.Max(0f, radius - obstacle.footprint.Distance(point, out Vector2 outward)) * outward;
        return point;
    }
}
