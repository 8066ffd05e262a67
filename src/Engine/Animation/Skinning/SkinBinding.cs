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

    /// <param name="byVertex">The mesh's weights; those that name no vertex or no bind pose are left out.</param>
    public SkinBinding(Mesh mesh, WeightsByVertex byVertex)
    {
        weights = new BoneWeight[byVertex.count];
        boneBoxes = new Bounds?[mesh.bindPoses.Length];
        int next = 0;
        for (int vertex = 0; vertex < mesh.vertexCount; vertex++)
        {
            var point = new Bounds(mesh.vertices[vertex], Vector3.Zero);
            ReadOnlySpan<BoneWeight> ofVertex = byVertex.Of(vertex);
            // Added up in doubles, as the query this replaced did.
            double sum = 0;
            foreach (BoneWeight each in ofVertex) sum += each.weight;
            float total = (float)sum;
            if (total == 0f) unboundBox = Union(unboundBox, point);
            foreach (BoneWeight each in ofVertex)
            {
                weights[next++] = each with { weight = each.weight / total };
                boneBoxes[each.bone] = Union(boneBoxes[each.bone], point);
            }
        }
    }

    public void Apply(ReadOnlySpan<Matrix4x4> boneMatrices, Span<Vector3> vertices, Span<Vector3> normals)
    {
        for (int i = 0; i < weights.Length;)
        {
            int vertex = weights[i].vertex;
            Matrix4x4 blended = default;
            for (; i < weights.Length && weights[i].vertex == vertex; i++) blended += boneMatrices[weights[i].bone] * weights[i].weight;
            vertices[vertex] = MatrixProduct.Transform(vertices[vertex], blended);
            if (vertex < normals.Length) normals[vertex] = MatrixProduct.TransformNormal(normals[vertex], blended);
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
