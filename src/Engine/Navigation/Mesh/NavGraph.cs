namespace Engine;

/// <summary>The live mesh. Changes take effect in <see cref="Rebuild"/>, which touches only the patches they reach.</summary>
internal sealed class NavGraph
{
    private readonly PatchGrid grid = new();
    private readonly List<Footprint> holes = [];
    private readonly HashSet<Patch> stale = [];
    private float widestAgent;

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
        foreach (Patch patch in patches)
        {
            patch.Clear();
            grid.Remove(patch);
            stale.Remove(patch);
        }
    }

    public void AddHole(Footprint hole)
    {
        holes.Add(hole);
        MarkStale(hole);
    }

    public void RemoveHole(Footprint hole)
    {
        holes.Remove(hole);
        MarkStale(hole);
    }

    public void Rebuild()
    {
        foreach (Patch patch in stale) patch.Cut(holes);
        HashSet<NavPolygon> unjoined = [.. stale.SelectMany(patch => patch.polygons)];
        foreach (NavPolygon polygon in stale.SelectMany(patch => patch.polygons))
        {
            unjoined.Remove(polygon);
            PlanRect reach = polygon.bounds.Grown(Stitching.MaxGap);
            foreach (Patch patch in grid.Query(reach))
                foreach (NavPolygon other in patch.polygons)
                    if (other != polygon && other.bounds.Overlaps(reach) && !unjoined.Contains(other)) Stitching.Join(polygon, other);
        }
        stale.Clear();
    }

    public NavPoint? Nearest(Vector3 point, float maxDistance, int areaMask)
    {
        if (!float.IsFinite(point.LengthSquared())) return null;
        float farthest = Vector2.Max(Vector2.Abs(point.xz - grid.extent.min), Vector2.Abs(point.xz - grid.extent.max)).Length();
        // Most points are on the mesh or next to it, so look close by first.
        for (float reach = 0.5f; ; reach *= 4f)
        {
            bool isLastTry = !(reach < maxDistance && reach < farthest);
            NavPoint? nearest = NearestWithin(point, isLastTry ? maxDistance : reach, areaMask);
            if (nearest is not null || isLastTry) return nearest;
        }
    }

    private NavPoint? NearestWithin(Vector3 point, float reach, int areaMask)
    {
        NavPoint? nearest = null;
        foreach (Patch patch in grid.Query(PlanRect.Around(point.xz).Grown(reach)))
        {
            foreach (NavPolygon polygon in patch.polygons)
            {
                if (!polygon.IsIn(areaMask)) continue;
                NavPoint candidate = polygon.ClosestTo(point);
                float distance = Vector3.Distance(point, candidate.position);
                if (distance <= reach) (nearest, reach) = (candidate, distance);
            }
        }
        return nearest;
    }

    private void MarkStale(Footprint hole) =>
        stale.UnionWith(grid.Query(hole.Bounds(widestAgent)).Where(patch => patch.IsCutBy(hole)));
}
