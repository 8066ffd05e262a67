namespace Engine;

/// <summary>
/// A mesh's bone weights grouped by vertex, each vertex's in the mesh's order; made once for both the engine's and the device's
/// bending. Weights that name no vertex or no bind pose of the mesh, or weigh nothing, are left out.
/// </summary>
internal sealed class WeightsByVertex
{
    private readonly int[] first;
    private readonly BoneWeight[] sorted;

    public WeightsByVertex(Mesh mesh)
    {
        first = new int[mesh.vertexCount + 1];
        BoneWeight[] all = mesh.boneWeights;
        foreach (BoneWeight each in all)
            if (IsValid(each, mesh)) first[each.vertex + 1]++;
        for (int vertex = 0; vertex < mesh.vertexCount; vertex++) first[vertex + 1] += first[vertex];
        sorted = new BoneWeight[first[^1]];
        int[] next = (int[])first.Clone();
        foreach (BoneWeight each in all)
            if (IsValid(each, mesh)) sorted[next[each.vertex]++] = each;
    }

    public int count => sorted.Length;

    public ReadOnlySpan<BoneWeight> Of(int vertex) => sorted.AsSpan(first[vertex], first[vertex + 1] - first[vertex]);

    private static bool IsValid(BoneWeight each, Mesh mesh) =>
        each.weight > 0f && (uint)each.bone < mesh.bindPoses.Length && (uint)each.vertex < mesh.vertexCount;
}
