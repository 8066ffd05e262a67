namespace Engine;

/// <summary>A mesh of squares that face the viewer, rewritten in place; squares past the number in use shrink to nothing.</summary>
internal sealed class BillboardQuads
{
    private static readonly Vector2[] Corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];

    private int inUse;

    public Mesh mesh { get; } = new() { name = "Particles" };

    public void Reserve(int quads)
    {
        if (mesh.vertexCount == quads * 4) return;
        mesh.vertices = new Vector3[quads * 4];
        mesh.colors = new Color[quads * 4];
        var uv = new Vector2[quads * 4];
        var triangles = new int[quads * 6];
        for (int quad = 0; quad < quads; quad++)
        {
            for (int corner = 0; corner < 4; corner++) uv[quad * 4 + corner] = Corners[corner] + new Vector2(0.5f);
            int first = quad * 4;
            ReadOnlySpan<int> corners = [first, first + 1, first + 2, first, first + 2, first + 3];
            corners.CopyTo(triangles.AsSpan(quad * 6, 6));
        }
        (mesh.uv, mesh.triangles, inUse) = (uv, triangles, quads);
    }

    /// <summary>Places square <paramref name="index"/>; <paramref name="right"/> and <paramref name="up"/> are the viewer's.</summary>
    public void Set(int index, Vector3 centre, float size, Vector3 right, Vector3 up, Color color)
    {
        Span<Vector3> vertices = mesh.vertices.AsSpan(index * 4, 4);
        for (int corner = 0; corner < 4; corner++) vertices[corner] = centre + (right * Corners[corner].X + up * Corners[corner].Y) * size;
        mesh.colors.AsSpan(index * 4, 4).Fill(color);
    }

    /// <summary>Hides the squares from <paramref name="used"/> on, and marks the mesh changed.</summary>
    public void Finish(int used)
    {
        if (used < inUse) mesh.vertices.AsSpan(used * 4, (inUse - used) * 4).Clear();
        inUse = used;
        mesh.MarkChanged();
    }
}
