/*
 * Checks a hand-drawn polygon and turns it into a facet, an outline in the ground plan with the
 * plane it lies on. The outline has to be wound the positive way before the convexity test, and a
 * failed check throws an ArgumentException.
 */
namespace Engine;

/// <summary>Walkable ground drawn by hand: flat and convex, listed in either direction, and already clear of the walls.</summary>
public sealed class NavMeshPolygon
{
    private const float MaxWarp = 0.05f;

    public Vector3[] vertices = [];
    public int area;

    internal Facet ToFacet(Matrix4x4 localToWorld)
    {
        Vector3[] points = [.. vertices.Select(vertex => Vector3.Transform(vertex, localToWorld))];
        Vector2[] outline = [.. points.Select(point => point.xz).Distinct()];
        float size = GroundPlan.SignedArea(outline);
        // Written as a negation so that NaN coordinates fail too.
        if (!(MathF.Abs(size) > GroundPlan.Tolerance)) throw Fault("covers no ground");
        if (size < 0f) Array.Reverse(outline);

        Vector3 normal = Vector3.Zero;
        // Sums the cross products of a fan of triangles; listing the vertices the other way flips
        // the sign, which cancels out in Slope.
        for (int i = 2; i < points.Length; i++) normal += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        var slope = Slope.Through(points[0], normal);
        if (points.Any(point => MathF.Abs(slope.HeightAt(point.xz) - point.Y) > MaxWarp)) throw Fault("is not flat");

        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], along = (outline[(i + 1) % outline.Length] - from).normalized;
            // No corner may lie to the right of an edge by more than the tolerance.
            if (outline.Any(point => GroundPlan.Cross(along, point - from) < -GroundPlan.Tolerance)) throw Fault("is not convex");
        }
        return new Facet(outline, slope, NavMesh.CheckArea(area));
    }

    private ArgumentException Fault(string fault) => new($"The navigation polygon [{string.Join(", ", vertices)}] {fault}.");
}
