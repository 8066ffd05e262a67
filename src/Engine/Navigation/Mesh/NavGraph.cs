namespace Engine;

/// <summary>The live mesh. Changes take effect in <see cref="Rebuild"/>, which touches only the patches they reach.</summary>
internal sealed class NavGraph
{
    private readonly PatchGrid grid = new();
    private readonly List<Footprint> holes = [];
    private readonly HashSet<Patch> stale = [];
    private readonly HashSet<NavPolygon> unjoined = [];
    private readonly List<Vector2[]> pieces = [], cutPieces = [];
    private readonly PortalPool portals = new();
    private readonly OutlinePool outlines = new();
    private readonly Islands islands;
    private float widestAgent;

    public NavGraph() => islands = new Islands(this);

    /// <summary>The list is valid until the next query.</summary>
    public List<Patch> AllPatches() => grid.Query(grid.extent);

    public Patch[] Add(NavMeshData data)
    {
        widestAgent = MathF.Max(widestAgent, data.settings.agentRadius);
        Patch[] patches = Array.ConvertAll(data.facets, facet => new Patch(facet, data.settings));
        foreach (Patch patch in patches) grid.Add(patch);
        stale.UnionWith(patches);
        return patches;
    }

    public void Remove(Patch[] patches)
    {
        islands.MarkStale();
        foreach (Patch patch in patches)
        {
            patch.Clear(portals, outlines);
            grid.Remove(patch);
            stale.Remove(patch);
        }
    }

    /// <summary>Returns the ground the hole reaches.</summary>
    public PlanRect AddHole(Footprint hole)
    {
        holes.Add(hole);
        return MarkStale(hole);
    }

    /// <summary>Returns the ground the hole reached.</summary>
    public PlanRect RemoveHole(Footprint hole)
    {
        holes.Remove(hole);
        return MarkStale(hole);
    }

    /// <summary>Off-mesh links have come or gone.</summary>
    public void ForgetIslands() => islands.MarkStale();

    public void Rebuild()
    {
        if (stale.Count == 0) return;
        islands.NoteBorders(stale);
        // Kept from rebuild to rebuild: an obstacle that moves rebuilds its patches again and again.
        foreach (Patch patch in stale)
        {
            patch.Cut(holes, portals, outlines, pieces, cutPieces);
            foreach (NavPolygon polygon in patch.polygons) unjoined.Add(polygon);
        }
        foreach (Patch cut in stale)
            foreach (NavPolygon polygon in cut.polygons)
            {
                unjoined.Remove(polygon);
                PlanRect reach = polygon.bounds.Grown(Stitching.MaxGap);
                foreach (Patch patch in grid.Query(reach))
                    foreach (NavPolygon other in patch.polygons)
                        if (other != polygon && other.bounds.Overlaps(reach) && !unjoined.Contains(other)) Stitching.Join(polygon, other, portals);
            }
        islands.FollowCut(stale);
        stale.Clear();
    }

    public NavPoint? Nearest(Vector3 point, float maxDistance, int areaMask) =>
        float.IsFinite(point.LengthSquared()) ? Nearest(point, maxDistance, areaMask, reachableOnly: false) : null;

    /// <summary>Whether a walk from the one polygon can end on the other, given every area.</summary>
    public bool CanReach(NavPolygon from, NavPolygon to)
    {
        islands.Reach(from);
        return islands.IsReached(to);
    }

    /// <summary>The point nearest to the given one of all that a walk from the polygon can reach, given every area.</summary>
    public NavPoint? NearestReachable(Vector3 point, NavPolygon from, int areaMask)
    {
        islands.Reach(from);
        return Nearest(point, float.PositiveInfinity, areaMask, reachableOnly: true);
    }

    private NavPoint? Nearest(Vector3 point, float maxDistance, int areaMask, bool reachableOnly)
    {
        var search = new NearestSearch(point, maxDistance, areaMask, reachableOnly ? islands : null);
        grid.VisitOutwards(point.xz, ref search);
        return search.nearest;
    }

    private PlanRect MarkStale(Footprint hole)
    {
        PlanRect reach = hole.Bounds(widestAgent);
        foreach (Patch patch in grid.Query(reach))
            if (patch.IsCutBy(hole)) stale.Add(patch);
        return reach;
    }

    /// <summary>Keeps the nearest point so far, and so narrows the search as it goes.</summary>
    private struct NearestSearch(Vector3 point, float maxDistance, int areaMask, Islands? reached) : IPatchVisitor
    {
        public NavPoint? nearest;

        public float reach { get; private set; } = maxDistance;

        public void Visit(Patch patch)
        {
            if (patch.LeastDistance(point) > reach) return;
            foreach (NavPolygon polygon in patch.polygons)
            {
                if (!polygon.IsIn(areaMask) || reached is not null && !reached.IsReached(polygon)) continue;
                NavPoint candidate = polygon.ClosestTo(point);
                float distance = Vector3.Distance(point, candidate.position);
                if (distance <= reach) (nearest, reach) = (candidate, distance);
            }
        }
    }
}
