namespace Engine;

/// <summary>A facet that has been added to the mesh, with the polygons now left of it: the unit in which the mesh is rebuilt.</summary>
internal sealed class Patch(Facet facet, NavMeshBuildSettings settings)
{
    public PlanRect bounds { get; } = PlanRect.Around(facet.outline);

    public List<NavPolygon> polygons { get; } = [];

    /// <summary>
    /// Every polygon the patch has made, in the mesh or not: the n-th piece of a cut is always the n-th of them, so that a cut
    /// like an earlier one finds its polygons' lists of portals already grown.
    /// </summary>
    private readonly List<NavPolygon> made = [];

    /// <summary>The lowest and the highest ground under the outline.</summary>
    private readonly float lowest = facet.outline.Min(facet.slope.HeightAt), highest = facet.outline.Max(facet.slope.HeightAt);

    /// <summary>Scratch for <see cref="PatchGrid"/>: the last query that found this patch.</summary>
    public long lastQuery;

    /// <summary>No point of the patch is nearer than this.</summary>
    public float LeastDistance(Vector3 point)
    {
        Vector2 across = point.xz - Vector2.Clamp(point.xz, bounds.min, bounds.max);
        float up = point.Y - Math.Clamp(point.Y, lowest, highest);
        return MathF.Sqrt(across.LengthSquared() + up * up);
    }

    public bool IsCutBy(Footprint hole)
    {
        if (!bounds.Overlaps(hole.Bounds(settings.agentRadius))) return false;
        return hole.Obstructs(facet.slope.HeightAt(Vector2.Clamp(hole.center.xz, bounds.min, bounds.max)), settings.agentHeight);
    }

    public void Clear(PortalPool portals, OutlinePool outlines)
    {
        foreach (NavPolygon polygon in polygons)
        {
            Stitching.Detach(polygon, portals);
            if (polygon.outline != facet.outline) outlines.Give(polygon.outline);
        }
        polygons.Clear();
    }

    /// <summary>Replaces the polygons with others, not yet joined to anything.</summary>
    /// <param name="pieces">Room to work in, kept by the caller from one cut to the next.</param>
    /// <param name="cutPieces">More room to work in.</param>
    public void Cut(List<Footprint> holes, PortalPool portals, OutlinePool outlines, List<Vector2[]> pieces, List<Vector2[]> cutPieces)
    {
        Clear(portals, outlines);
        pieces.Clear();
        pieces.Add(facet.outline);
        Span<Vector2> outline = stackalloc Vector2[Footprint.OutlinePoints];
        foreach (Footprint hole in holes)
        {
            if (!IsCutBy(hole)) continue;
            hole.Outline(settings.agentRadius, outline);
            cutPieces.Clear();
            foreach (Vector2[] piece in pieces)
                if (!Carving.Subtract(piece, outline, cutPieces, outlines) && piece != facet.outline) outlines.Give(piece);
            (pieces, cutPieces) = (cutPieces, pieces);
        }
        foreach (Vector2[] piece in pieces)
        {
            if (polygons.Count == made.Count) made.Add(new NavPolygon(facet, settings));
            NavPolygon polygon = made[polygons.Count];
            polygon.Cover(piece);
            polygons.Add(polygon);
        }
    }
}
