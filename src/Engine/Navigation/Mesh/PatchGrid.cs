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
}
