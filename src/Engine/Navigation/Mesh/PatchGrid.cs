namespace Engine;

/// <summary>Finds the patches in a part of the ground plan.</summary>
internal sealed class PatchGrid
{
    private const float Spacing = 4f;

    private readonly Dictionary<(int x, int z), List<Patch>> squares = [];
    private readonly List<Patch> found = [];
    private long queries;

    /// <summary>Holds every patch.</summary>
    public PlanRect extent { get; private set; }

    public void Add(Patch patch)
    {
        extent = squares.Count == 0 ? patch.bounds : PlanRect.Around(extent.min, extent.max, patch.bounds.min, patch.bounds.max);
        foreach ((int, int) square in patch.bounds.EachSquare(Spacing))
        {
            if (!squares.TryGetValue(square, out List<Patch>? patches)) squares[square] = patches = [];
            patches.Add(patch);
        }
    }

    public void Remove(Patch patch)
    {
        foreach ((int, int) square in patch.bounds.EachSquare(Spacing))
        {
            squares[square].Remove(patch);
            if (squares[square].Count == 0) squares.Remove(square);
        }
    }

    /// <summary>
    /// Hands the patches to the visitor square by square, ring by ring outwards from the point, and stops once no square of the
    /// next ring can be as near as the visitor's reach, which it may shrink on the way.
    /// </summary>
    public void VisitOutwards<TVisitor>(Vector2 point, ref TVisitor visitor) where TVisitor : struct, IPatchVisitor
    {
        if (squares.Count == 0) return;
        queries++;
        (int ex0, int ez0, int ex1, int ez1) = extent.Squares(Spacing);
        // A point off the mesh's extent starts from the nearest point on it, which is that much nearer to every square.
        Vector2 start = Vector2.Clamp(point, extent.min, extent.max);
        float outside = Vector2.Distance(point, start);
        (int cx, int cz, _, _) = PlanRect.Around(start).Squares(Spacing);
        int rings = Math.Max(Math.Max(cx - ex0, ex1 - cx), Math.Max(cz - ez0, ez1 - cz));
        // How far the start is inside its own square, in each direction: ring r lies at least r - 1 squares beyond that.
        Vector2 within = start / Spacing - new Vector2(cx, cz);
        float inner = MathF.Min(MathF.Min(within.X, 1f - within.X), MathF.Min(within.Y, 1f - within.Y)) * Spacing - outside;
        for (int ring = 0; ring <= rings; ring++)
        {
            if (ring > 0 && inner + (ring - 1) * Spacing > visitor.reach) return;
            for (int z = Math.Max(cz - ring, ez0); z <= Math.Min(cz + ring, ez1); z++)
            {
                if (z == cz - ring || z == cz + ring)
                {
                    for (int x = Math.Max(cx - ring, ex0); x <= Math.Min(cx + ring, ex1); x++) VisitSquare(x, z, ref visitor);
                    continue;
                }
                if (cx - ring >= ex0) VisitSquare(cx - ring, z, ref visitor);
                if (cx + ring <= ex1) VisitSquare(cx + ring, z, ref visitor);
            }
        }
    }

    /// <summary>The list is valid until the next query.</summary>
    public List<Patch> Query(PlanRect region)
    {
        found.Clear();
        queries++;
        if (!region.Overlaps(extent)) return found;
        region = new PlanRect(Vector2.Max(region.min, extent.min), Vector2.Min(region.max, extent.max));
        (int x0, int z0, int x1, int z1) = region.Squares(Spacing);
        for (int z = z0; z <= z1; z++)
        {
            for (int x = x0; x <= x1; x++)
            {
                if (!squares.TryGetValue((x, z), out List<Patch>? patches)) continue;
                foreach (Patch patch in patches)
                {
                    if (patch.lastQuery != queries && patch.bounds.Overlaps(region)) found.Add(patch);
                    patch.lastQuery = queries;
                }
            }
        }
        return found;
    }

    private void VisitSquare<TVisitor>(int x, int z, ref TVisitor visitor) where TVisitor : struct, IPatchVisitor
    {
        if (!squares.TryGetValue((x, z), out List<Patch>? patches)) return;
        foreach (Patch patch in patches)
        {
            if (patch.lastQuery == queries) continue;
            patch.lastQuery = queries;
            visitor.Visit(patch);
        }
    }
}
