namespace Engine;

/// <summary>Queries on the ground that agents can walk on: all data added so far, less what obstacles carve out of it.</summary>
public static class NavMesh
{
    public const int WalkableArea = 0;

    /// <summary>Marks geometry that is in the way but never walked on. Areas 1 to 30 are free for a game's own use.</summary>
    public const int NotWalkableArea = 31;

    public const int AllAreas = ~0;

    /// <summary>How far from the mesh the ends of a path or link may be and still count as on it: a standing figure's head does.</summary>
    public const float SnapDistance = 2f;

    /// <summary>Draws the mesh, its links and every agent's path each frame with <see cref="Debug.DrawLine"/>.</summary>
    public static bool drawDebug
    {
        get => world.drawDebug;
        set => world.drawDebug = value;
    }

    private static NavWorld world => Module<NavWorld>.instance;

    public static NavMeshDataInstance AddNavMeshData(NavMeshData data) => world.Add(data);

    public static void RemoveNavMeshData(NavMeshDataInstance instance) => instance.Remove();

    public static float GetAreaCost(int area) => world.areaCosts[CheckArea(area)];

    /// <summary>Sets how many metres of plain ground one metre in the area is worth; at least 1.</summary>
    public static void SetAreaCost(int area, float cost)
    {
        if (!(cost >= 1f && float.IsFinite(cost))) throw new ArgumentOutOfRangeException(nameof(cost), cost, "A cost is 1 or more.");
        world.areaCosts[CheckArea(area)] = cost;
        world.MarkChanged();
    }

    /// <summary>Finds the nearest point of the mesh within the distance.</summary>
    public static bool SamplePosition(Vector3 position, out NavMeshHit hit, float maxDistance, int areaMask = AllAreas)
    {
        NavPoint? nearest = world.Nearest(position, maxDistance, areaMask);
        hit = nearest is { } point ? HitAt(point, position, Vector2.Zero) : default;
        return nearest is not null;
    }

    /// <summary>
    /// Walks a straight line and tells whether a border stopped it; the hit is where the walk ended either way.
    /// A source that is off the mesh is stopped at once.
    /// </summary>
    public static bool Raycast(Vector3 source, Vector3 target, out NavMeshHit hit, int areaMask = AllAreas)
    {
        hit = new NavMeshHit(source, Vector3.Zero, 0f, NotWalkableArea);
        if (world.Nearest(source, SnapDistance, areaMask) is not { } start) return true;
        bool arrived = SurfaceWalk.Trace(start, target.xz, areaMask, out NavPoint end, out Vector2 normal);
        hit = HitAt(end, start.position, normal);
        return !arrived;
    }

    /// <summary>Fills the path, and tells whether there is one, complete or partial.</summary>
    public static bool CalculatePath(Vector3 source, Vector3 target, int areaMask, NavMeshPath path) =>
        world.planner.Plan(world.Nearest(source, SnapDistance, areaMask), target, areaMask, path);

    internal static int CheckArea(int area) =>
        area is >= WalkableArea and <= NotWalkableArea
            ? area
            : throw new ArgumentOutOfRangeException(nameof(area), area, "Areas are 0 to 31.");

    private static NavMeshHit HitAt(NavPoint point, Vector3 source, Vector2 normal) =>
        new(point.position, normal.AtHeight(0f), Vector3.Distance(source, point.position), point.polygon.area);
}
