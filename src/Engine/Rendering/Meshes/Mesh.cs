namespace Engine;

/// <summary>
/// Triangles to draw; the front of one is the side from which its corners run clockwise. The arrays are the mesh's own, not copies:
/// after writing into one, assign it again or call <see cref="MarkChanged"/>. Normals, uvs and colours may be empty.
/// </summary>
public sealed class Mesh : Object
{
    private readonly List<BlendShape> shapes = [];
    private int[][] subMeshes = [[]];
    private Bounds? knownBounds;

    public Vector3[] vertices
    {
        get;
        set => Replace(ref field, value);
    } = [];

    public Vector3[] normals
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>Texture coordinates; (0, 0) is the lower left corner of a texture.</summary>
    public Vector2[] uv
    {
        get;
        set => Replace(ref field, value);
    } = [];

    public Color[] colors
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>Which of a skinned renderer's bones move which vertices. A vertex that is not named stays where it is.</summary>
    public BoneWeight[] boneWeights
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>For each bone, from the mesh's space into the bone's, in the pose the mesh was modelled in.</summary>
    public Matrix4x4[] bindPoses
    {
        get;
        set => Replace(ref field, value);
    } = [];

    /// <summary>Three vertex indices for each triangle of every submesh. Assigning leaves one submesh.</summary>
    public int[] triangles
    {
        get => subMeshes.Length == 1 ? subMeshes[0] : [.. subMeshes.SelectMany(indices => indices)];
        set
        {
            SetTriangles(value, 0);
            subMeshCount = 1;
        }
    }

    /// <summary>Each submesh is drawn with the renderer's material of the same index.</summary>
    public int subMeshCount
    {
        get => subMeshes.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            subMeshes = [.. Enumerable.Range(0, value).Select(index => index < subMeshes.Length ? subMeshes[index] : [])];
            topologyVersion++;
        }
    }

    public int vertexCount => vertices.Length;

    /// <summary>The box around the vertices. An assigned one holds until the mesh next changes.</summary>
    public Bounds bounds
    {
        get => knownBounds ??= MeasureBounds();
        set => knownBounds = value;
    }

    public IReadOnlyList<BlendShape> blendShapes => shapes;

    public int blendShapeCount => shapes.Count;

    /// <summary>Changes with the vertex data, so that whoever keeps a copy knows when to refresh it.</summary>
    public int version { get; private set; }

    /// <summary>Changes with the triangles.</summary>
    public int topologyVersion { get; private set; }

    /// <summary>A new mesh of a basic shape.</summary>
    public static Mesh CreatePrimitive(PrimitiveType type) => Primitives.Create(type);

    public int[] GetTriangles(int subMesh) => subMeshes[subMesh];

    /// <exception cref="ArgumentException">The indices are not whole triangles of the present vertices.</exception>
    public void SetTriangles(int[] indices, int subMesh)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException($"{this}: {indices.Length} indices are not whole triangles.");
        if (indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, vertexCount - 1)))
            throw new ArgumentException($"{this}: a triangle uses a vertex beyond the {vertexCount} there are.");
        subMeshes[subMesh] = indices;
        topologyVersion++;
    }

    public void AddBlendShape(BlendShape shape)
    {
        if (shape.deltaVertices.Length != vertexCount || (shape.deltaNormals.Length != 0 && shape.deltaNormals.Length != vertexCount))
            throw new ArgumentException($"{this}: blend shape \"{shape.name}\" needs one offset for each of the {vertexCount} vertices.");
        shapes.Add(shape);
        version++;
    }

    /// <summary>-1 when there is none of that name.</summary>
    public int GetBlendShapeIndex(string shapeName)
    {
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i].name == shapeName) return i;
        return -1;
    }

    public string GetBlendShapeName(int index) => shapes[index].name;

    /// <summary>Announces that the vertex arrays were written in place.</summary>
    public void MarkChanged()
    {
        version++;
        knownBounds = null;
    }

    /// <summary>Gives each vertex the mean direction of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertexCount];
        int[] indices = triangles;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 first = vertices[indices[i]];
            Vector3 facing = Vector3.Cross(vertices[indices[i + 1]] - first, vertices[indices[i + 2]] - first);
            for (int corner = 0; corner < 3; corner++) sums[indices[i + corner]] += facing;
        }
        normals = Array.ConvertAll(sums, sum => sum == Vector3.Zero ? sum : Vector3.Normalize(sum));
    }

    /// <summary>A mesh that can be changed without touching this one.</summary>
    public Mesh Copy()
    {
        // Cloned rather than spread: a spread copies through the array's collection interface, compiled at run time for each
        // kind of element.
        var copy = new Mesh
        {
            name = name,
            vertices = (Vector3[])vertices.Clone(),
            normals = (Vector3[])normals.Clone(),
            uv = (Vector2[])uv.Clone(),
            colors = (Color[])colors.Clone(),
        };
        copy.subMeshes = Array.ConvertAll(subMeshes, indices => (int[])indices.Clone());
        (copy.boneWeights, copy.bindPoses) = ((BoneWeight[])boneWeights.Clone(), (Matrix4x4[])bindPoses.Clone());
        copy.shapes.AddRange(shapes);
        return copy;
    }

    private void Replace<T>(ref T[] channel, T[] values)
    {
        channel = values;
        MarkChanged();
    }

    private Bounds MeasureBounds()
    {
        if (vertexCount == 0) return default;
        Vector3 min = vertices[0], max = min;
        foreach (Vector3 vertex in vertices) (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        return Bounds.FromMinMax(min, max);
    }
}
