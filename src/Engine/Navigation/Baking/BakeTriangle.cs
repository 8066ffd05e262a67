namespace Engine;

/// <summary>A triangle of the level, with what the bake needs to know of it.</summary>
internal sealed class BakeTriangle
{
    public readonly Vector3 a, b, c;
    public readonly NavMeshBuildSource source;
    public readonly bool isWalkable;

    /// <summary>Only meaningful if walkable.</summary>
    public readonly Slope slope;

    public BakeTriangle(NavMeshBuildSource source, int firstIndex, float maxSlope)
    {
        this.source = source;
        a = source.vertices[source.triangles[firstIndex]];
        b = source.vertices[source.triangles[firstIndex + 1]];
        c = source.vertices[source.triangles[firstIndex + 2]];
        Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        isWalkable = source.area != NavMesh.NotWalkableArea && MathF.Abs(normal.Y) >= MathF.Cos((maxSlope + 0.01f) * Mathf.Deg2Rad);
        if (isWalkable) slope = Slope.Through(a, normal);
    }

    public PlanRect bounds => PlanRect.Around(a.xz, b.xz, c.xz);
}
