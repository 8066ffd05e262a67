/*
 * Cuts triangles into the cells of a window and records the heights each one spans there. Fill
 * draws them one by one, clipping each first to a row and then to the cells of that row, and links
 * the layers of a cell into a chain that starts at lastInCell. Column follows that chain, so it
 * returns the triangle drawn last first. Fill must come before Column, and both reuse their
 * buffers.
 */
namespace Engine;

/// <summary>For each cell of a window, the heights between which triangles pass through it.</summary>
internal sealed class SolidField
{
    // In cells: geometry that ends on a cell's border must not claim the cell beyond.
    private const float Graze = 0.01f;
    /// <summary>
    /// Clipping a convex polygon by one line adds at most one corner, so a triangle cut by the four
    /// sides of a cell has at most 3 + 4 = 7.
    /// </summary>
    private const int MaxClippedCorners = 8;

    private readonly List<Layer> layers = [];
    private readonly List<Layer> column = [];
    private int[] lastInCell = [];
    private TileWindow window;

    /// <param name="floor">The height of the triangle itself; the other two may take in more of its solid.</param>
    public readonly record struct Layer(int triangle, float bottom, float top, float floor, int previous);

    public void Fill(TileWindow window, List<BakeTriangle> triangles)
    {
        this.window = window;
        layers.Clear();
        Array.Resize(ref lastInCell, window.width * window.width);
        // -1 ends a chain. It must be written again for each window, or cells would point at
        // layers of the previous one.
        Array.Fill(lastInCell, -1);
        for (int i = 0; i < triangles.Count; i++) Draw(triangles, i);
    }

    /// <summary>The list is valid until the next call.</summary>
    public List<Layer> Column(int x, int z)
    {
        column.Clear();
        for (int i = lastInCell[z * window.width + x]; i >= 0; i = layers[i].previous) column.Add(layers[i]);
        return column;
    }

    private void Draw(List<BakeTriangle> triangles, int index)
    {
        BakeTriangle triangle = triangles[index];
        bool isConvex = triangle.source.isConvex;
        ReadOnlySpan<Vector3> corners = [window.ToCells(triangle.a), window.ToCells(triangle.b), window.ToCells(triangle.c)];
        Span<Vector3> rowBuffer = stackalloc Vector3[MaxClippedCorners], cellBuffer = stackalloc Vector3[MaxClippedCorners];
        Span<Vector3> scratch = stackalloc Vector3[MaxClippedCorners];
        (Vector3 min, Vector3 max) = Extent(corners);
        // A level triangle has the same height in every cell, so its cells need no second
        // clipping.
        bool isLevel = max.Y - min.Y < GroundPlan.Tolerance;

        (int firstZ, int lastZ) = CellsBetween(min.Z, max.Z, isConvex);
        for (int z = firstZ; z <= lastZ; z++)
        {
            ReadOnlySpan<Vector3> row = Strip(corners, Vector3.UnitZ, z, scratch, rowBuffer);
            if (row.IsEmpty) continue;
            (Vector3 rowMin, Vector3 rowMax) = Extent(row);
            (int firstX, int lastX) = CellsBetween(rowMin.X, rowMax.X, isConvex);
            for (int x = firstX; x <= lastX; x++)
            {
                (Vector3 low, Vector3 high) = isLevel ? (min, max) : Extent(Strip(row, Vector3.UnitX, x, scratch, cellBuffer));
                // Clipping can leave nothing, and the extent of nothing is inverted, with low
                // above high.
                if (low.Y > high.Y) continue;
                ref int last = ref lastInCell[z * window.width + x];
                var layer = new Layer(index, low.Y, high.Y, high.Y, last);
                // Triangles of one solid come one after another, so the last layer in the cell is
                // the only one to check. The range grows with each face: for a box from 0 to 1,
                // the underside is stored as 0 to 0, then the upper side as 0 to 1 with its floor
                // at 1. That range is what stops FloorField from placing a spot on the underside.
                if (isConvex && last >= 0 && layers[last] is var other
                    && ReferenceEquals(triangles[other.triangle].source, triangle.source))
                    layer = layer with { bottom = MathF.Min(low.Y, other.bottom), top = MathF.Max(high.Y, other.top) };
                last = layers.Count;
                layers.Add(layer);
            }
        }
    }

    /// <summary>
    /// A wall exactly at 3 gives first = floor(3.01) = 3 and last = floor(2.99) = 2, which is no
    /// cell for a solid but cell 3 for a lone triangle. Outside the window first ends up above
    /// last, so the caller's loop does not run.
    /// </summary>
    private (int first, int last) CellsBetween(float min, float max, bool isConvex)
    {
        int first = Mathf.FloorToInt(min + Graze), last = Mathf.FloorToInt(max - Graze);
        // A lone wall right on a border must still block something; a solid's other faces see to that.
        if (!isConvex) last = Math.Max(first, last);
        return (Math.Max(first, 0), Math.Min(last, window.width - 1));
    }

    private static (Vector3 min, Vector3 max) Extent(ReadOnlySpan<Vector3> points)
    {
        Vector3 min = Vector3.PositiveInfinity, max = Vector3.NegativeInfinity;
        foreach (Vector3 point in points) (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return (min, max);
    }

    /// <summary>
    /// Keeps what lies between cell - Graze and cell + 1 + Graze; the negated axis turns the upper
    /// limit into a lower one. Clip reads its input while writing, so the polygon, scratch and
    /// result must be separate buffers.
    /// </summary>
    private static Span<Vector3> Strip(
        ReadOnlySpan<Vector3> polygon, Vector3 axis, int cell, Span<Vector3> scratch, Span<Vector3> result) =>
        Clip(Clip(polygon, axis, cell - Graze, scratch), -axis, -(cell + 1 + Graze), result);

    private static Span<Vector3> Clip(ReadOnlySpan<Vector3> polygon, Vector3 axis, float least, Span<Vector3> result)
    {
        int count = 0;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            float before = Vector3.Dot(polygon[previous], axis) - least, after = Vector3.Dot(polygon[i], axis) - least;
            // Distances of -1 and 3 put the crossing at -1 / -4 = 0.25 of the edge. The signs
            // differ here, so the divisor is not zero, and the height is interpolated along with
            // the position.
            if (before < 0f != after < 0f) result[count++] = Vector3.Lerp(polygon[previous], polygon[i], before / (before - after));
            if (after >= 0f) result[count++] = polygon[i];
        }
        return result[..count];
    }
}
