namespace Engine;

/// <summary>
/// A mesh of flat bands, rewritten in place: two vertices for each point, joined to those of the point before. Its arrays only
/// grow, so a trail whose point count changes every frame allocates nothing; the triangles past the points in use are empty.
/// </summary>
internal sealed class Ribbon
{
    private int pointsPerBand, bandCount;

    public Mesh mesh { get; } = new() { name = "Ribbon" };

    /// <summary>Makes room; every point must then be set.</summary>
    public void Begin(int bands, int points)
    {
        mesh.MarkChanged();
        if (pointsPerBand == points && bandCount == bands) return;
        (pointsPerBand, bandCount) = (points, bands);
        int used = bands * points * 2;
        if (mesh.vertexCount < used) Grow(Math.Max(used, mesh.vertexCount * 2));
        int[] triangles = mesh.triangles;
        int next = 0;
        for (int left = 2; left < used; left += 2)
        {
            if (left / 2 % points == 0) continue;
            triangles[next++] = left - 2;
            triangles[next++] = left;
            triangles[next++] = left + 1;
            triangles[next++] = left - 2;
            triangles[next++] = left + 1;
            triangles[next++] = left - 1;
        }
        Array.Clear(triangles, next, triangles.Length - next);
    }

    /// <summary>Spreads the band across its direction so that it faces the viewer.</summary>
    public void SetPoint(int index, Vector3 position, Vector3 direction, Vector3 toViewer, float width, Color color)
    {
        Vector3 toRight = Vector3.Cross(toViewer, direction.normalized).normalized * (width * 0.5f);
        float along = index % pointsPerBand / (pointsPerBand - 1f);
        int left = index * 2, right = left + 1;
        (mesh.vertices[left], mesh.vertices[right]) = (position - toRight, position + toRight);
        (mesh.uv[left], mesh.uv[right]) = (new Vector2(along, 1f), new Vector2(along, 0f));
        mesh.colors[left] = mesh.colors[right] = color;
        // The spare vertices past the last point sit on it, so the mesh's bounds hold only what is drawn.
        if (index == bandCount * pointsPerBand - 1) Array.Fill(mesh.vertices, mesh.vertices[right], right + 1, mesh.vertexCount - right - 1);
    }

    private void Grow(int vertices)
    {
        mesh.vertices = new Vector3[vertices];
        mesh.uv = new Vector2[vertices];
        mesh.colors = new Color[vertices];
        mesh.triangles = new int[Math.Max(0, vertices / 2 - 1) * 6];
    }
}
