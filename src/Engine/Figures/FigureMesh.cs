namespace Engine;

/// <summary>The vertices, triangles and bone weights of one part, gathered shape by shape, in the figure's space.</summary>
internal sealed class FigureMesh
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uv = [];
    private readonly List<BoneWeight> weights = [];
    private readonly List<int>[] slots;

    public FigureMesh(int slotCount)
    {
        slots = new List<int>[Math.Max(1, slotCount)];
        for (int slot = 0; slot < slots.Length; slot++) slots[slot] = [];
    }

    public int vertexCount => vertices.Count;

    public Vector3 Position(int vertex) => vertices[vertex];

    /// <summary>Far more than any part needs: a description that asks for more is at fault, and must not exhaust memory.</summary>
    public const int MostVertices = 500_000;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 texture)
    {
        if (vertices.Count == MostVertices) throw new ArgumentException($"the part needs more than {MostVertices} vertices");
        vertices.Add(position);
        normals.Add(normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY);
        uv.Add(texture);
        return vertices.Count - 1;
    }

    public void Weigh(int vertex, int bone, float weight)
    {
        if (weight > 0f) weights.Add(new BoneWeight(vertex, bone, weight));
    }

    /// <summary>Adds a triangle whose front faces the way its first vertex's normal points, whatever order the corners come in.</summary>
    public void AddTriangle(int slot, int a, int b, int c)
    {
        if (slot < 0 || slot >= slots.Length)
            throw new ArgumentException($"there is no material slot {slot}: the part has {slots.Length}");
        Vector3 facing = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        Vector3 outward = normals[a] + normals[b] + normals[c];
        // One corner at a time: a list of three for each triangle was most of a figure's garbage.
        List<int> indices = slots[slot];
        bool turned = !(Vector3.Dot(facing, outward) >= 0f);
        indices.Add(a);
        indices.Add(turned ? c : b);
        indices.Add(turned ? b : c);
    }

    /// <summary>Joins two rings of the same count into a band; closed rings join their last vertex to their first.</summary>
    public void AddBand(int slot, int firstRing, int secondRing, int count, bool closed)
    {
        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            int next = (i + 1) % count;
            AddTriangle(slot, firstRing + i, secondRing + i, secondRing + next);
            AddTriangle(slot, firstRing + i, secondRing + next, firstRing + next);
        }
    }

    public Mesh Build(string name, Matrix4x4[] bindPoses)
    {
        var mesh = new Mesh
        {
            name = name,
            vertices = [.. vertices],
            normals = [.. normals],
            uv = [.. uv],
            bindPoses = bindPoses,
            boneWeights = [.. weights],
            subMeshCount = slots.Length,
        };
        for (int slot = 0; slot < slots.Length; slot++) mesh.SetTriangles([.. slots[slot]], slot);
        return mesh;
    }
}
