namespace Engine;

/// <summary>Level geometry to bake: triangles in world space, three indices each, facing either way.</summary>
/// <param name="isConvex">The triangles enclose a convex solid, so nothing inside them is walkable.</param>
public sealed record NavMeshBuildSource(Vector3[] vertices, int[] triangles, int area = NavMesh.WalkableArea, bool isConvex = false)
{
    private static readonly int[] BoxTriangles =
        [0, 1, 3, 0, 3, 2, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 3, 7, 1, 7, 5];

    public static NavMeshBuildSource Box(Bounds box, Matrix4x4 localToWorld, int area = NavMesh.WalkableArea)
    {
        var corners = new Vector3[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(box.min + box.size * new Vector3(i & 1, i >> 1 & 1, i >> 2), localToWorld);
        return new NavMeshBuildSource(corners, BoxTriangles, area, isConvex: true);
    }

    /// <summary>Everything within the radius of the line between two points; a sphere if they are the same.</summary>
    public static NavMeshBuildSource Capsule(Vector3 from, Vector3 to, float radius, int area = NavMesh.WalkableArea)
    {
        const int Sides = 12, RingsPerEnd = 4;
        Quaternion tilt = from == to ? Quaternion.Identity : Quaternion.FromToRotation(Vector3.Up, to - from);
        List<Vector3> vertices = [];
        List<int> triangles = [];
        for (int ring = 0; ring < 2 * RingsPerEnd; ring++)
        {
            bool isLower = ring < RingsPerEnd;
            float pitch = 90f - (isLower ? ring : ring - 1) * 90f / (RingsPerEnd - 1);
            for (int side = 0; side < Sides; side++)
            {
                int here = vertices.Count, next = ring * Sides + (side + 1) % Sides;
                vertices.Add((isLower ? from : to) + tilt * Quaternion.Euler(pitch, side * 360f / Sides, 0f) * Vector3.Forward * radius);
                if (ring > 0) triangles.AddRange(here, next, next - Sides, here, next - Sides, here - Sides);
            }
        }
        return new NavMeshBuildSource([.. vertices], [.. triangles], area, isConvex: true);
    }
}
