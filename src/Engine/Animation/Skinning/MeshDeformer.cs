namespace Engine;

/// <summary>One renderer's posed copy of one version of a mesh. Taking a pose is cheap; the vertices move only when asked for.</summary>
internal sealed class MeshDeformer
{
    private const float FullWeight = 100f;

    // Carrying a whole character about changes its bone matrices by rounding alone.
    private const float MatrixTolerance = 1e-5f;

    private readonly Mesh source;
    private readonly (int vertices, int topology) sourceVersion;
    private readonly SkinBinding skin;
    private readonly Matrix4x4[] boneMatrices;
    private readonly float[] shapeShares;

    /// <summary>How far, at most, each shape moves a vertex along each axis.</summary>
    private readonly Vector3[] shapeReaches;

    private Mesh? deformed;
    private bool isStale = true;
    private Bounds? knownBounds;

    public MeshDeformer(Mesh source)
    {
        (this.source, sourceVersion) = (source, (source.version, source.topologyVersion));
        skin = new SkinBinding(source);
        boneMatrices = [.. source.bindPoses.Select(_ => Matrix4x4.Identity)];
        shapeShares = new float[source.blendShapeCount];
        shapeReaches =
            [.. source.blendShapes.Select(shape => shape.deltaVertices.Select(Vector3.Abs).Aggregate(Vector3.Zero, Vector3.Max))];
    }

    /// <summary>A box that holds the posed mesh, found without moving a vertex.</summary>
    public Bounds bounds => knownBounds ??= MeasureBounds();

    public bool IsFor(Mesh mesh) => ReferenceEquals(mesh, source) && sourceVersion == (mesh.version, mesh.topologyVersion);

    public void Pose(Transform space, ReadOnlySpan<Transform?> bones, ReadOnlySpan<float> shapeWeights)
    {
        for (int i = 0; i < shapeShares.Length; i++)
        {
            float share = i < shapeWeights.Length ? shapeWeights[i] / FullWeight : 0f;
            if (share != shapeShares[i]) (shapeShares[i], isStale, knownBounds) = (share, true, null);
        }
        if (boneMatrices.Length == 0) return;

        Matrix4x4 worldToMesh = space.worldToLocalMatrix;
        for (int i = 0; i < boneMatrices.Length; i++)
        {
            Matrix4x4 matrix = i < bones.Length && bones[i] is { isDestroyed: false } bone
                ? source.bindPoses[i] * bone.localToWorldMatrix * worldToMesh
                : Matrix4x4.Identity;
            if (Differ(matrix, boneMatrices[i])) (boneMatrices[i], isStale, knownBounds) = (matrix, true, null);
        }
    }

    public Mesh Deform()
    {
        // A face at rest needs no copy of its own.
        if (boneMatrices.Length == 0 && !shapeShares.AsSpan().ContainsAnyExcept(0f)) return source;
        deformed ??= source.Copy();
        if (!isStale) return deformed;

        Span<Vector3> vertices = deformed.vertices, normals = deformed.normals;
        source.vertices.CopyTo(vertices);
        source.normals.CopyTo(normals);
        for (int i = 0; i < shapeShares.Length; i++)
        {
            if (shapeShares[i] == 0f) continue;
            AddScaled(vertices, source.blendShapes[i].deltaVertices, shapeShares[i]);
            AddScaled(normals, source.blendShapes[i].deltaNormals, shapeShares[i]);
        }
        skin.Apply(boneMatrices, vertices, normals);
        foreach (ref Vector3 normal in normals) normal = normal.normalized;
        deformed.MarkChanged();
        isStale = false;
        return deformed;
    }

    private static bool Differ(in Matrix4x4 a, in Matrix4x4 b)
    {
        Matrix4x4 difference = a - b;
        Vector4 sum = Vector4.Abs(difference.X) + Vector4.Abs(difference.Y) + Vector4.Abs(difference.Z) + Vector4.Abs(difference.W);
        return !Vector4.LessThanAll(sum, new Vector4(MatrixTolerance));
    }

    private static void AddScaled(Span<Vector3> values, ReadOnlySpan<Vector3> deltas, float share)
    {
        for (int i = 0; i < Math.Min(values.Length, deltas.Length); i++) values[i] += deltas[i] * share;
    }

    private Bounds MeasureBounds()
    {
        Vector3 reach = Vector3.Zero;
        for (int i = 0; i < shapeShares.Length; i++) reach += shapeReaches[i] * MathF.Abs(shapeShares[i]);
        return skin.MeasureBounds(boneMatrices, reach);
    }
}
