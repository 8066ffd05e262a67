namespace Engine;

/// <summary>A mesh of flat bands, rewritten in place: two vertices for each point, joined to those of the point before.</summary>
internal sealed class Ribbon
{
    private int pointsPerBand;

    public Mesh mesh { get; } = new() { name = "Ribbon" };

    /// <summary>Makes room; every point must then be set.</summary>
    public void Begin(int bands, int points)
    {
        mesh.MarkChanged();
        if (pointsPerBand == points && mesh.vertexCount == bands * points * 2) return;

        pointsPerBand = points;
        mesh.vertices = new Vector3[bands * points * 2];
        mesh.uv = new Vector2[mesh.vertexCount];
        mesh.colors = new Color[mesh.vertexCount];
        List<int> triangles = [];
        for (int left = 0; left < mesh.vertexCount; left += 2)
            if (left / 2 % points != 0) triangles.AddRange([left - 2, left, left + 1, left - 2, left + 1, left - 1]);
        mesh.triangles = [.. triangles];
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
    }
}
