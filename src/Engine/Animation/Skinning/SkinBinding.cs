namespace Engine;

/// <summary>
/// A mesh's bone weights, made ready for use: grouped by vertex, adding up to 1, and with a box around each bone's
/// vertices.
/// </summary>
internal sealed class SkinBinding
{
    private readonly BoneWeight[] weights;
    private readonly Bounds?[] boneBoxes;
    private readonly Bounds? unboundBox;

    /// <summary>Weights that name no vertex or no bind pose of the mesh are left out.</summary>
    public SkinBinding(Mesh mesh)
    {
        ILookup<int, BoneWeight> byVertex = mesh.boneWeights
            .Where(each => each.weight > 0f && (uint)each.bone < mesh.bindPoses.Length)
            .ToLookup(each => each.vertex);
        List<BoneWeight> sorted = [];
        boneBoxes = new Bounds?[mesh.bindPoses.Length];
        for (int vertex = 0; vertex < mesh.vertexCount; vertex++)
        {
            var point = new Bounds(mesh.vertices[vertex], Vector3.Zero);
            float total = byVertex[vertex].Sum(each => each.weight);
            if (total == 0f) unboundBox = Union(unboundBox, point);
            foreach (BoneWeight each in byVertex[vertex])
            {
                sorted.Add(each with { weight = each.weight / total });
                boneBoxes[each.bone] = Union(boneBoxes[each.bone], point);
            }
        }
        weights = [.. sorted];
    }

    public void Apply(ReadOnlySpan<Matrix4x4> boneMatrices, Span<Vector3> vertices, Span<Vector3> normals)
    {
        for (int i = 0; i < weights.Length;)
        {
            int vertex = weights[i].vertex;
            Matrix4x4 blended = default;
            for (; i < weights.Length && weights[i].vertex == vertex; i++) blended += boneMatrices[weights[i].bone] * weights[i].weight;
            vertices[vertex] = Vector3.Transform(vertices[vertex], blended);
            if (vertex < normals.Length) normals[vertex] = Vector3.TransformNormal(normals[vertex], blended);
        }
    }

    /// <summary>A vertex ends up between the places its bones would put it, so the bones' boxes together hold every vertex.</summary>
    /// <param name="reach">How far blend shapes may have moved a vertex beforehand.</param>
    public Bounds MeasureBounds(ReadOnlySpan<Matrix4x4> boneMatrices, Vector3 reach)
    {
        Bounds? all = unboundBox is { } unbound ? Padded(unbound) : null;
        for (int bone = 0; bone < boneBoxes.Length; bone++)
            if (boneBoxes[bone] is { } box) all = Union(all, Padded(box).Transformed(boneMatrices[bone]));
        return all ?? default;

        Bounds Padded(Bounds box) => box with { size = box.size + 2f * reach };
    }

    private static Bounds Union(Bounds? known, Bounds added) => known?.Including(added) ?? added;
}
