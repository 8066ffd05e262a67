/*
 * Builds meshes by arithmetic: Create starts an empty builder, one shape's Add method fills its
 * lists, and these are copied into a new mesh. Flat faces go through AddSquare; round shapes are
 * outlines of rings that AddTurned sweeps about the Y axis. Both append after the vertices already
 * there, so a shape can take several calls, and both wind triangles clockwise as seen from the
 * side the normals point to.
 */
namespace Engine;

/// <summary>Generates the meshes of <see cref="PrimitiveType"/>.</summary>
internal sealed class Primitives
{
    private const int Segments = 24;
    private const int RingsPerHemisphere = 8;
    /// <summary>
    /// A flat cap's texture points are its positions plus 0.5, which span 0 to 1 only while this is
    /// 0.5.
    /// </summary>
    private const float Radius = 0.5f;

    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uv = [];
    private readonly List<int> triangles = [];

    public static Mesh Create(PrimitiveType type)
    {
        var shape = new Primitives();
        switch (type)
        {
            case PrimitiveType.Cube: shape.AddCube(); break;
            case PrimitiveType.Sphere: shape.AddCapsule(halfShaft: 0f); break;
            case PrimitiveType.Capsule: shape.AddCapsule(halfShaft: 0.5f); break;
            case PrimitiveType.Cylinder: shape.AddCylinder(); break;
            case PrimitiveType.Plane: shape.AddSquare(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, 10f); break;
            case PrimitiveType.Quad: shape.AddSquare(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 1f); break;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such primitive.");
        }
        return new Mesh
        {
            name = type.ToString(),
            vertices = [.. shape.vertices],
            normals = [.. shape.normals],
            uv = [.. shape.uv],
            triangles = [.. shape.triangles],
        };
    }

    private void AddCube()
    {
        // Up must not be parallel to the side, or the cross product in AddSquare is zero and the
        // face collapses; top and bottom therefore take Z. The faces share no corners, 24 vertices
        // in all, so each keeps a flat normal.
        foreach (Vector3 side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
            AddSquare(side * 0.5f, side, side.Y == 0f ? Vector3.UnitY : Vector3.UnitZ, 1f);
    }

    private void AddSquare(Vector3 center, Vector3 normal, Vector3 up, float size)
    {
        // For the quad, normal -Z and up Y give right +X, so corner (1, 0) lands at (0.5, -0.5,
        // 0).
        Vector3 right = Vector3.Cross(normal, up);
        int first = vertices.Count;
        foreach (Vector2 corner in (Vector2[])[new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)])
            AddVertex(center + (right * (corner.X - 0.5f) + up * (corner.Y - 0.5f)) * size, normal, corner);
        triangles.AddRange((ReadOnlySpan<int>)[first, first + 2, first + 3, first, first + 3, first + 1]);
    }

    private void AddCapsule(float halfShaft)
    {
        List<Ring> rings = [];
        // Angles are in half turns: steps -8 to 8 give -0.5 to 0.5, lower pole to upper. A capsule
        // gets the equator twice, at y -0.5 and 0.5, and the band between is its shaft; a sphere
        // gets it once, as a second ring there would add only triangles without area.
        for (int step = -RingsPerHemisphere; step <= RingsPerHemisphere; step++)
        {
            (float sin, float cos) = float.SinCosPi(step * 0.5f / RingsPerHemisphere);
            if (step <= 0) rings.Add(RingAt(-halfShaft));
            if (step > 0 || (step == 0 && halfShaft > 0f)) rings.Add(RingAt(halfShaft));

            Ring RingAt(float centerY) => new(cos * Radius, centerY + sin * Radius, new Vector2(cos, sin));
        }
        AddTurned([.. rings]);
    }

    private void AddCylinder()
    {
        // Three outlines, because the rim needs a level normal for the side and a vertical one for
        // the cap. Both rings of a cap have the same y, which makes AddTurned texture it flat.
        AddTurned(new Ring(0f, -1f, -Vector2.UnitY), new Ring(Radius, -1f, -Vector2.UnitY));
        AddTurned(new Ring(Radius, -1f, Vector2.UnitX), new Ring(Radius, 1f, Vector2.UnitX));
        AddTurned(new Ring(Radius, 1f, Vector2.UnitY), new Ring(0f, 1f, Vector2.UnitY));
    }

    /// <summary>Turns an outline, given from the bottom up, about the Y axis.</summary>
    private void AddTurned(params Ring[] rings)
    {
        float bottom = rings[0].y, height = rings[^1].y - bottom;
        for (int row = 0; row < rings.Length; row++)
        {
            Ring ring = rings[row];
            // Column 24 stands where column 0 does but has u = 1; without it the last strip would
            // run the texture backwards from 23/24 to 0.
            for (int column = 0; column <= Segments; column++)
            {
                float u = (float)column / Segments;
                (float sin, float cos) = float.SinCosPi(2f * u);
                var position = new Vector3(-sin * ring.radius, ring.y, cos * ring.radius);
                Vector2 texturePoint = height > 0f
                    ? new Vector2(u, (ring.y - bottom) / height)
                    : new Vector2(position.X + 0.5f, position.Z + 0.5f);
                AddVertex(position, new Vector3(-sin * ring.normal.X, ring.normal.Y, cos * ring.normal.X), texturePoint);
                // Row 0 has no row of this outline below it. Counted from the outline's first
                // vertex, row 1, column 1 is vertex 26 and joins 25, 1 and 0.
                if (row == 0 || column == 0) continue;

                int upperRight = vertices.Count - 1, lowerRight = upperRight - Segments - 1;
                // At a pole one of the two triangles would have no area.
                if (ring.radius > 0f) triangles.AddRange((ReadOnlySpan<int>)[lowerRight - 1, upperRight - 1, upperRight]);
                if (rings[row - 1].radius > 0f) triangles.AddRange((ReadOnlySpan<int>)[lowerRight - 1, upperRight, lowerRight]);
            }
        }
    }

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 texturePoint)
    {
        vertices.Add(position);
        normals.Add(normal);
        uv.Add(texturePoint);
    }

    /// <param name="normal">Outward and upward.</param>
    private readonly record struct Ring(float radius, float y, Vector2 normal);
}
