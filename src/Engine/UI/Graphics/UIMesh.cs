using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>The triangles of one graphic, filled by the graphic and then changed by its effects. Both faces are drawn.</summary>
public sealed class UIMesh
{
    private readonly List<UIVertex> vertexList = [];
    private readonly List<int> indexList = [];

    /// <summary>May be changed in place; adding to the mesh ends the span's life.</summary>
    public Span<UIVertex> vertices => CollectionsMarshal.AsSpan(vertexList);

    /// <summary>Three to a triangle, in the order drawn.</summary>
    public ReadOnlySpan<int> indices => CollectionsMarshal.AsSpan(indexList);

    /// <summary>The smallest rectangle around the vertices.</summary>
    public Rect bounds
    {
        get
        {
            if (vertices.IsEmpty) return default;
            Vector2 low = vertices[0].position, high = low;
            foreach (ref UIVertex vertex in vertices) (low, high) = (Vector2.Min(low, vertex.position), Vector2.Max(high, vertex.position));
            return Rect.FromMinMax(low, high);
        }
    }

    public void Clear()
    {
        vertexList.Clear();
        indexList.Clear();
    }

    /// <summary>Returns the vertex's index.</summary>
    public int AddVertex(Vector2 position, Color color, Vector2 uv = default)
    {
        vertexList.Add(new UIVertex(position, color, uv));
        return vertexList.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        uint count = (uint)vertexList.Count;
        if ((uint)a >= count || (uint)b >= count || (uint)c >= count)
            throw new ArgumentException($"The triangle ({a}, {b}, {c}) needs more than the {count} vertices added so far.");
        indexList.AddRange(a, b, c);
    }

    /// <summary>Adds the corners lower left, upper left, upper right, lower right.</summary>
    public void AddQuad(Rect area, Color color, Rect uv = default)
    {
        int first = AddVertex(area.min, color, uv.min);
        AddVertex(new Vector2(area.x, area.yMax), color, new Vector2(uv.x, uv.yMax));
        AddVertex(area.max, color, uv.max);
        AddVertex(new Vector2(area.xMax, area.y), color, new Vector2(uv.xMax, uv.y));
        indexList.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }

    /// <summary>Repeats the whole mesh; the last of the <paramref name="times"/> equal runs of vertices is drawn on top.</summary>
    public void Repeat(int times)
    {
        (int vertexCount, int indexCount) = (vertexList.Count, indexList.Count);
        for (int copy = 1; copy < times; copy++)
        {
            for (int i = 0; i < vertexCount; i++) vertexList.Add(vertexList[i]);
            for (int i = 0; i < indexCount; i++) indexList.Add(indexList[i] + copy * vertexCount);
        }
    }
}
