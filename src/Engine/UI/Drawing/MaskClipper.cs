/*
 * Clips triangles against half-planes, four for each mask in a chain. Begin turns the chain into
 * world-space planes, which stay in force until the next Begin, so it must come before Clip. Clip
 * passes one triangle through Cut for each plane and fans the remaining polygon into triangles.
 */
using Engine.Platform;

namespace Engine.UI;

/// <summary>Cuts triangles to the rectangles of a chain of masks, which works alike when they are turned, nested or in the world.</summary>
internal sealed class MaskClipper
{
    private readonly List<Vector4> edges = [];
    private List<CanvasVertex> polygon = [], cut = [];

    public void Begin(RectMask innermost)
    {
        edges.Clear();
        for (RectMask? mask = innermost; mask is not null; mask = mask.outer)
        {
            // Transposed, X and Y hold the coefficients whose dot product with a world point gives
            // its local x and y.
            Matrix4x4 toLocal = Matrix4x4.Transpose(mask.transform.worldToLocalMatrix);
            (Vector4 x, Vector4 y, Rect area) = (toLocal.X, toLocal.Y, mask.rectTransform.rect);
            // For a rectangle from 10 to 30, local x 25 scores 15 and 5; a negative score is
            // outside.
            edges.AddRange(x - Vector4.UnitW * area.x, Vector4.UnitW * area.xMax - x);
            edges.AddRange(y - Vector4.UnitW * area.y, Vector4.UnitW * area.yMax - y);
        }
    }

    /// <summary>Appends, as triangles, the part of the triangle that every mask shows.</summary>
    public void Clip(in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, List<CanvasVertex> output)
    {
        polygon.Clear();
        polygon.AddRange(a, b, c);
        foreach (Vector4 edge in edges) Cut(edge);
        for (int i = 2; i < polygon.Count; i++) output.AddRange(polygon[0], polygon[i - 1], polygon[i]);
    }

    private static float Inside(Vector4 edge, in CanvasVertex vertex) => Vector4.Dot(edge, new Vector4(vertex.position, 1f));

    private void Cut(Vector4 edge)
    {
        bool allInside = true;
        foreach (CanvasVertex vertex in polygon) allInside &= Inside(edge, vertex) >= 0f;
        if (allInside) return;

        cut.Clear();
        for (int i = 0; i < polygon.Count; i++)
        {
            (CanvasVertex from, CanvasVertex to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            (float start, float end) = (Inside(edge, from), Inside(edge, to));
            if (start >= 0f) cut.Add(from);
            // The signs differ here, so the divisor is never zero: start 3 and end -1 put the new
            // corner at 0.75.
            if (start >= 0f != end >= 0f) cut.Add(CanvasVertex.Lerp(from, to, start / (start - end)));
        }
        (polygon, cut) = (cut, polygon);
    }
}
