/*
 * Turns the triangles of one tile into facets. Bake fills the solid columns, derives the standing
 * spots from them, lets FindRuns gather free spots into runs along each row, and stacks matching
 * runs of successive rows into trapezoids. The fields are overwritten by each call, so a baker
 * serves one thread at a time.
 */
namespace Engine;

/// <summary>Bakes tiles one after another, reusing its buffers: triangles, solid columns, standing spots, runs, trapezoids.</summary>
internal sealed class TileBaker(NavMeshBuildSettings settings)
{
    private const float MaxHeightError = 0.02f;

    private readonly SolidField solids = new();
    private readonly FloorField floors = new(settings);
    private FloorRun?[] runOfSpot = [];
    private TileWindow window;

    public Facet[] Bake(TileWindow window, List<BakeTriangle> triangles)
    {
        this.window = window;
        solids.Fill(window, triangles);
        floors.Fill(window, solids, triangles);

        List<Trapezoid> trapezoids = [];
        // FindRuns has linked all runs by now, which the test below relies on: after.Count is
        // final only once the next row is scanned. Runs come row by row, so an earlier one already
        // has its trapezoid.
        foreach (FloorRun run in FindRuns())
        {
            // Where ground forks or merges a new trapezoid starts, so that every connection survives as a shared edge.
            if (run.before is [{ after.Count: 1, trapezoid: { } earlier }] && LiesOn(earlier.ground, run) && earlier.TryAdd(run))
                run.trapezoid = earlier;
            else
                trapezoids.Add(run.trapezoid = new Trapezoid(run));
        }
        return [.. trapezoids.Select(trapezoid => trapezoid.ToFacet(window))];
    }

    private List<FloorRun> FindRuns()
    {
        // The array only grows, with room to spare. It is cleared because spot numbers mean
        // something else in the next tile.
        if (runOfSpot.Length < floors.spots.Length) runOfSpot = new FloorRun?[2 * floors.spots.Length];
        Array.Clear(runOfSpot);
        List<FloorRun> runs = [];
        // Spots in the margin get no run. They only serve to show how crowded the inner spots are
        // and whether ground goes on past the tile.
        for (int z = window.margin; z < window.width - window.margin; z++)
            for (int x = window.margin; x < window.width - window.margin; x++)
                for ((int spot, int end) = floors.SpotsIn(x, z); spot < end; spot++)
                    if (runOfSpot[spot] is null && floors.spots[spot].isFree) runs.Add(RunFrom(spot, x, z));
        return runs;
    }

    private FloorRun RunFrom(int spot, int x, int z)
    {
        // Open also holds where the neighbour lies in the margin or belongs to a run of other
        // ground.
        bool isStartOpen = floors.FreeNeighbour(spot, FloorField.West) != FloorField.None;
        var run = new FloorRun(z, x, floors.spots[spot].ground) { isStartOpen = isStartOpen };
        do
        {
            runOfSpot[spot] = run;
            run.end++;
            int south = floors.FreeNeighbour(spot, FloorField.South);
            // The row before is finished, so a free spot there without a run can only lie in the
            // margin.
            if (south != FloorField.None && runOfSpot[south] is { } earlier && !run.before.Contains(earlier))
            {
                run.before.Add(earlier);
                earlier.after.Add(run);
            }
            spot = floors.FreeNeighbour(spot, FloorField.East);
            run.isEndOpen = spot != FloorField.None;
        }
        // The end is exclusive, so run.end is also the column of the next spot. isEndOpen is
        // tested first because spot may be None, and it stays true when the run stops at the
        // tile's edge or at other ground.
        while (run.isEndOpen && run.end < window.width - window.margin && runOfSpot[spot] is null
            && Agree(run.ground, floors.spots[spot].ground, run.end, z));
        return run;
    }

    /// <summary>
    /// Both grounds are planes, so their difference in height changes evenly along the row and is
    /// greatest at one of the ends.
    /// </summary>
    private bool LiesOn(BakeTriangle ground, FloorRun run) =>
        Agree(ground, run.ground, run.start, run.row) && Agree(ground, run.ground, run.end - 1, run.row);

    private bool Agree(BakeTriangle a, BakeTriangle b, int x, int z)
    {
        if (a == b) return true;
        Vector2 middle = window.ToWorld(x + 0.5f, z + 0.5f);
        return a.source.area == b.source.area && MathF.Abs(a.slope.HeightAt(middle) - b.slope.HeightAt(middle)) <= MaxHeightError;
    }
}
