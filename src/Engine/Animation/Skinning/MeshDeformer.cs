using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// One renderer's posed copy of one version of a mesh. Taking a pose is cheap; the vertices move only when asked for. For drawing,
/// only blend shapes are applied here, into a copy made up front, and the device bends the result by the bones.
/// </summary>
internal sealed class MeshDeformer
{
    private const float FullWeight = 100f;

    // Carrying a whole character about changes its bone matrices by rounding alone.
    private const float MatrixTolerance = 1e-5f;

    /// <summary>What every renderer of one version of a mesh shares: built once, not once per character.</summary>
    private static readonly ConditionalWeakTable<Mesh, PreparedSkin> Prepared = [];

    private readonly Mesh source;
    private readonly (int vertices, int topology) sourceVersion;
    private readonly SkinBinding skin;
    private readonly Matrix4x4[] boneMatrices;
    private readonly float[] shapeShares;

    /// <summary>How far, at most, each shape moves a vertex along each axis.</summary>
    private readonly Vector3[] shapeReaches;

    /// <summary>The pose a device bends the drawn mesh by; null where the engine bends it.</summary>
    private readonly SkinPose? devicePose;

    /// <summary>The mesh with only its blend shapes applied, for a device to bend; null for a mesh without shapes.</summary>
    private readonly Mesh? shaped;

    /// <summary>
    /// The space and bones the matrices were last worked out from, with their versions then: the bounds and the drawing both
    /// ask for the pose each frame, and unmoved transforms give the same matrices again.
    /// </summary>
    private readonly Transform?[] posedBones;
    private readonly uint[] posedVersions;
    private Transform? posedSpace;
    private uint posedSpaceVersion;

    private Mesh? deformed;
    private bool isStale = true, shapesStale = true, poseStale = true;
    private Bounds? knownBounds;

    public MeshDeformer(Mesh source)
    {
        (this.source, sourceVersion) = (source, (source.version, source.topologyVersion));
        PreparedSkin prepared = PreparedFor(source, sourceVersion);
        (skin, shapeReaches) = (prepared.binding, prepared.shapeReaches);
        boneMatrices = new Matrix4x4[source.bindPoses.Length];
        Array.Fill(boneMatrices, Matrix4x4.Identity);
        (posedBones, posedVersions) = (new Transform?[boneMatrices.Length], new uint[boneMatrices.Length]);
        shapeShares = new float[source.blendShapeCount];
        if (prepared.weights is { fitsDevice: true } weights && boneMatrices.Length > 0) devicePose = new SkinPose(weights);
        if (devicePose is not null && source.blendShapeCount > 0) shaped = source.Copy();
    }

    /// <summary>A box that holds the posed mesh, found without moving a vertex.</summary>
    public Bounds bounds => knownBounds ??= MeasureBounds();

    public bool IsFor(Mesh mesh) => ReferenceEquals(mesh, source) && sourceVersion == (mesh.version, mesh.topologyVersion);

    public void Pose(Transform space, ReadOnlySpan<Transform?> bones, ReadOnlySpan<float> shapeWeights)
    {
        for (int i = 0; i < shapeShares.Length; i++)
        {
            float share = i < shapeWeights.Length ? shapeWeights[i] / FullWeight : 0f;
            if (share != shapeShares[i]) (shapeShares[i], isStale, shapesStale, knownBounds) = (share, true, true, null);
        }
        if (boneMatrices.Length == 0 || IsPosedFrom(space, bones)) return;

        Matrix4x4 worldToMesh = space.worldToLocalMatrix;
        (posedSpace, posedSpaceVersion) = (space, space.version);
        for (int i = 0; i < boneMatrices.Length; i++)
        {
            Transform? bone = i < bones.Length ? bones[i] : null;
            bool isLive = bone is { isDestroyed: false };
            Matrix4x4 matrix = isLive
                ? MatrixProduct.Times(MatrixProduct.Times(source.bindPoses[i], bone!.localToWorldMatrix), worldToMesh)
                : Matrix4x4.Identity;
            (posedBones[i], posedVersions[i]) = (bone, isLive ? bone!.version : 0);
            if (Differ(matrix, boneMatrices[i])) (boneMatrices[i], isStale, poseStale, knownBounds) = (matrix, true, true, null);
        }
    }

    private bool IsPosedFrom(Transform space, ReadOnlySpan<Transform?> bones)
    {
        if (!ReferenceEquals(space, posedSpace) || space.isDestroyed || space.version != posedSpaceVersion) return false;
        for (int i = 0; i < posedBones.Length; i++)
        {
            Transform? bone = i < bones.Length ? bones[i] : null;
            // A destroyed bone counts as moved: its vertices go back to where the mesh has them.
            if (!ReferenceEquals(bone, posedBones[i]) || bone is not null && (bone.isDestroyed || bone.version != posedVersions[i])) return false;
        }
        return true;
    }

    /// <summary>The mesh to draw and the pose the device bends it by; without a pose, the mesh is drawn as it is.</summary>
    public (Mesh mesh, SkinPose? pose) Drawn()
    {
        if (devicePose is null) return (Deform(), null);
        if (poseStale)
        {
            devicePose.Take(boneMatrices);
            poseStale = false;
        }
        return (Shaped(), devicePose);
    }

    /// <summary>The vertices as they are posed now, bent here; for whoever reads them.</summary>
    public Mesh Deform()
    {
        // A face at rest needs no copy of its own.
        if (boneMatrices.Length == 0 && !shapeShares.AsSpan().ContainsAnyExcept(0f)) return source;
        deformed ??= source.Copy();
        if (!isStale) return deformed;

        ApplyShapes(deformed);
        skin.Apply(boneMatrices, deformed.vertices, deformed.normals);
        foreach (ref Vector3 normal in deformed.normals.AsSpan()) normal = normal.normalized;
        deformed.MarkChanged();
        isStale = false;
        return deformed;
    }

    private static PreparedSkin PreparedFor(Mesh mesh, (int, int) version)
    {
        if (Prepared.TryGetValue(mesh, out PreparedSkin? known) && known.version == version) return known;
        var byVertex = new WeightsByVertex(mesh);
        var prepared = new PreparedSkin(version, new SkinBinding(mesh, byVertex),
            mesh.bindPoses.Length > 0 ? new DeviceSkin(mesh, byVertex) : null, ShapeReaches(mesh));
        Prepared.AddOrUpdate(mesh, prepared);
        return prepared;
    }

    private static Vector3[] ShapeReaches(Mesh mesh)
    {
        var reaches = new Vector3[mesh.blendShapeCount];
        for (int shape = 0; shape < reaches.Length; shape++)
            foreach (Vector3 delta in mesh.blendShapes[shape].deltaVertices) reaches[shape] = Vector3.Max(reaches[shape], Vector3.Abs(delta));
        return reaches;
    }

    private Mesh Shaped()
    {
        if (shaped is null || !shapeShares.AsSpan().ContainsAnyExcept(0f)) return source;
        if (!shapesStale) return shaped;
        ApplyShapes(shaped);
        foreach (ref Vector3 normal in shaped.normals.AsSpan()) normal = normal.normalized;
        shaped.MarkChanged();
        shapesStale = false;
        return shaped;
    }

    private void ApplyShapes(Mesh target)
    {
        Span<Vector3> vertices = target.vertices, normals = target.normals;
        source.vertices.CopyTo(vertices);
        source.normals.CopyTo(normals);
        for (int i = 0; i < shapeShares.Length; i++)
        {
            if (shapeShares[i] == 0f) continue;
            AddScaled(vertices, source.blendShapes[i].deltaVertices, shapeShares[i]);
            AddScaled(normals, source.blendShapes[i].deltaNormals, shapeShares[i]);
        }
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

    private sealed record PreparedSkin((int, int) version, SkinBinding binding, DeviceSkin? weights, Vector3[] shapeReaches);
}
