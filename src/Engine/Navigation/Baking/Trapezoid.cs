namespace Engine;

/// <summary>Runs of successive rows whose ends line up, so that a wall at any angle gets a straight edge, not a staircase.</summary>
internal sealed class Trapezoid(FloorRun first)
{
    // In cells.
    private const float MaxDeviation = 0.8f;

    private readonly List<FloorRun> runs = [first];

    public BakeTriangle ground => runs[0].ground;

    public bool TryAdd(FloorRun run)
    {
        runs.Add(run);
        if (IsStraight(static row => (row.start, row.isStartOpen)) && IsStraight(static row => (row.end, row.isEndOpen))) return true;
        runs.RemoveAt(runs.Count - 1);
        return false;
    }

    public Facet ToFacet(TileWindow window)
    {
        FloorRun near = runs[0], far = runs[^1];
        Vector2[] outline =
        [
            window.ToWorld(near.start, near.row), window.ToWorld(near.end, near.row),
            window.ToWorld(far.end, far.row + 1), window.ToWorld(far.start, far.row + 1),
        ];
        return new Facet(outline, ground.slope, ground.source.area);
    }

    private bool IsStraight(Func<FloorRun, (int x, bool isOpen)> side)
    {
        int origin = side(runs[0]).x;
        Vector2 along = Vector2.Normalize(new Vector2(side(runs[^1]).x - origin, runs.Count));
        bool hasOpening = false, isExact = true;
        for (int i = 0; i < runs.Count; i++)
        {
            (int x, bool isOpen) = side(runs[i]);
            if (MathF.Abs(GroundPlan.Cross(along, new Vector2(x - origin, i + 0.5f))) > MaxDeviation) return false;
            hasOpening |= isOpen;
            isExact &= x == origin;
        }
        // A side that other ground joins has to stay exactly where it is.
        return isExact || !hasOpening;
    }
}
