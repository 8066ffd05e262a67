namespace Engine;

/// <summary>Where an agent is on the mesh, and its path from there, kept right as it moves, is pushed, and the mesh changes.</summary>
internal sealed class Walker
{
    /// <summary>Pushed farther than this from the planned leg, it looks for a better way.</summary>
    private const float MaxDrift = 0.5f;

    /// <summary>Pushed about this near a corner, it need not touch the corner, so a crowd does not queue for one point.</summary>
    private const float CornerReach = 0.75f;

    private Vector3? goal;
    private Vector2 legStart;
    private int plannedVersion;
    private HeldPolygon? standingOn;

    public NavMeshPath path { get; } = new();

    public int areaMask { get; set; } = NavMesh.AllAreas;

    public Vector3 position { get; private set; }

    public OffMeshLinkData crossing { get; private set; }

    /// <summary>A goal was set during a crossing, and is planned for after it.</summary>
    public bool isPending { get; private set; }

    public bool isPlaced => standingOn is not null;

    public bool hasPath => path.corners.Length > 1;

    /// <summary>The level direction of the current leg.</summary>
    public Vector2 heading => hasPath ? (path.corners[1] - position).xz.normalized : Vector2.Zero;

    private static NavWorld world => Module<NavWorld>.instance;

    private NavPoint here => new(standingOn!.Value.polygon, position);

    /// <summary>Jumps to the nearest point of the mesh, keeping the goal; does nothing if there is none within the distance.</summary>
    public bool TryPlace(Vector3 near, float maxDistance)
    {
        if (world.Nearest(near, maxDistance, areaMask) is not { } point) return false;
        crossing = default;
        MoveTo(point);
        Replan();
        return true;
    }

    public void LeaveMesh()
    {
        (standingOn, crossing) = (null, default);
        path.ClearCorners();
    }

    public void FollowMeshChanges()
    {
        if (!isPlaced || crossing.valid || plannedVersion == world.version) return;
        if (standingOn!.Value.hasLeft)
        {
            if (!TryPlace(position, NavMesh.SnapDistance)) LeaveMesh();
        }
        else if (goal is not null && world.MayHaveSpoilt(path, plannedVersion, standingOn.Value.polygon))
        {
            Replan();
        }
        else
        {
            plannedVersion = world.version;
        }
    }

    public bool SetGoal(Vector3 target)
    {
        if (goal == target && hasPath) return true;
        goal = target;
        if (crossing.valid) return isPending = true;
        Replan();
        return path.status != NavMeshPathStatus.Invalid;
    }

    public void ClearGoal()
    {
        (goal, isPending) = (null, false);
        path.ClearCorners();
    }

    public bool Plan(Vector3 target, NavMeshPath result)
    {
        NavPoint? start = crossing.valid ? world.Nearest(crossing.endPos, NavMesh.SnapDistance, areaMask) : here;
        return world.planner.Plan(start, target, areaMask, result);
    }

    /// <summary>Goes that far along the path as seen from above, stopping early at its end or at the start of a link.</summary>
    public void Advance(float distance)
    {
        while (hasPath && !crossing.valid)
        {
            Vector3 corner = path.corners[1];
            float toCorner = Vector2.Distance(position.xz, corner.xz);
            if (path.LinkFrom(0) is { } link)
            {
                crossing = new OffMeshLinkData(link, position, corner);
            }
            else if (toCorner <= distance + GroundPlan.Tolerance)
            {
                distance -= toCorner;
                NavPoint reached = path.PointAt(1);
                PassCorner();
                MoveTo(reached);
            }
            else
            {
                if (distance > 0f) Slide(Vector2.Lerp(position.xz, corner.xz, distance / toCorner));
                return;
            }
        }
    }

    /// <summary>Goes off the path, as far towards the target as the borders allow.</summary>
    public void Push(Vector2 target)
    {
        if (crossing.valid || target == position.xz) return;
        Slide(target);
        if (!hasPath) return;
        bool canCutCorner = path.corners.Length > 2 && path.LinkFrom(1) is null
            && Vector3.Distance(position, path.corners[1]) < CornerReach;
        if (canCutCorner && SurfaceWalk.IsClear(here, path.PointAt(2), areaMask))
        {
            PassCorner();
            MoveTo(here);
            return;
        }
        float drift = Vector2.Distance(position.xz, GroundPlan.ClosestOnSegment(position.xz, legStart, path.corners[1].xz));
        if (drift > MaxDrift || path.LinkFrom(0) is not null || !SurfaceWalk.IsClear(here, path.PointAt(1), areaMask)) Replan();
    }

    public void AdvanceOnLink(float distance)
    {
        MoveTo(here with { position = Vector3.MoveTowards(position, crossing.endPos, distance) });
        if (position == crossing.endPos) FinishCrossing();
    }

    public void FinishCrossing()
    {
        if (crossing.valid && !TryPlace(crossing.endPos, NavMesh.SnapDistance)) LeaveMesh();
    }

    private void Slide(Vector2 target) => MoveTo(SurfaceWalk.Slide(here, target, areaMask));

    private void MoveTo(NavPoint point)
    {
        // Held again only when it changes, so that a polygon that has left is still seen to have left.
        if (standingOn?.polygon != point.polygon) standingOn = new HeldPolygon(point.polygon);
        position = point.position;
        if (!path.corners.IsEmpty) path.MoveStart(position);
    }

    private void PassCorner()
    {
        path.DropStart();
        legStart = path.corners[0].xz;
        // The goal of a partial path is kept, in case the way opens later.
        if (!hasPath && path.status == NavMeshPathStatus.Complete) goal = null;
    }

    private void Replan()
    {
        (plannedVersion, legStart, isPending) = (world.version, position.xz, false);
        if (goal is { } target && Plan(target, path)) MoveTo(path.PointAt(0));
    }
}
