namespace Engine;

/// <summary>
/// Mesh renderers sorted by where they stand into cubes of space, each with a box round all it has held, so that a camera passes
/// over every renderer of a cube it cannot see with one test of the cube. The boxes only grow as things move, which never hides
/// anything; now and then they are drawn tight again.
/// </summary>
internal sealed class CullingCells
{
    private const float CubeSize = 8f;
    private const int FramesBetweenTightening = 300;

    // A box round boxes is worked out with rounding; this much more keeps it round them.
    private const float Slack = 0.01f;

    private readonly Dictionary<(int x, int y, int z), int> byCube = [];
    private readonly List<Cell> cells = [];
    private Frustum frustum;
    private int pass, lastTightened = -1;

    /// <summary>Set for a pass in which every box starts afresh; the cubes then hide nothing.</summary>
    public bool isTightening { get; private set; }

    public void BeginPass(in Frustum seen, int frame)
    {
        (frustum, pass) = (seen, pass + 1);
        isTightening = frame % FramesBetweenTightening == 0 && frame != lastTightened;
        if (!isTightening) return;
        lastTightened = frame;
        for (int i = 0; i < cells.Count; i++) cells[i] = default;
    }

    /// <summary>Takes note of the renderer's bounds, which are new or have changed, or of all of them while tightening.</summary>
    public void Place(MeshRenderer renderer, in Bounds bounds)
    {
        Vector3 at = bounds.center / CubeSize;
        if (!float.IsFinite(at.X + at.Y + at.Z)) at = Vector3.Zero;
        (int, int, int) key = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
        if (!byCube.TryGetValue(key, out int index))
        {
            byCube[key] = index = cells.Count;
            cells.Add(default);
        }
        Cell cell = cells[index];
        cells[index] = new Cell { box = cell.holdsAny ? cell.box.Including(bounds) : bounds, holdsAny = true };
        renderer.cullingCell = index;
    }

    /// <summary>Whether the camera surely cannot see the renderer, without looking at the renderer itself.</summary>
    public bool Hides(MeshRenderer renderer)
    {
        if (isTightening || renderer.cullingCell < 0) return false;
        Cell cell = cells[renderer.cullingCell];
        if (cell.checkedInPass != pass)
        {
            cell.isSeen = frustum.Touches(new Bounds(cell.box.center, cell.box.size * (1f + Slack) + new Vector3(Slack)));
            cell.checkedInPass = pass;
            cells[renderer.cullingCell] = cell;
        }
        return !cell.isSeen;
    }

    private struct Cell
    {
        public Bounds box;
        public bool holdsAny, isSeen;

        /// <summary>Zero, which no pass is, after the box has grown.</summary>
        public int checkedInPass;
    }
}
