namespace Engine;

/// <summary>
/// A mesh's bone weights as a device bends it: the four strongest bones of each vertex, adding up to 1, as places in a palette of
/// only the bones that move some vertex. A vertex on no bone has no weight and stays where the mesh puts it.
/// </summary>
public sealed class DeviceSkin
{
    public const int BonesPerVertex = 4;

    /// <summary>Most bones a device takes for one draw; a mesh that moves more is bent by the engine instead.</summary>
    public const int MaxBones = 96;

    /// <param name="byVertex">The mesh's weights; those that name no vertex or no bind pose are left out, as the engine's own bending does.</param>
    internal DeviceSkin(Mesh mesh, WeightsByVertex byVertex)
    {
        int vertexCount = mesh.vertexCount;
        boneIndices = new Vector4[vertexCount];
        boneWeights = new Vector4[vertexCount];
        var placeOfBone = new int[mesh.bindPoses.Length];
        Array.Fill(placeOfBone, -1);
        List<int> used = [];
        Span<(float weight, int bone)> strongest = stackalloc (float, int)[BonesPerVertex];
        Span<float> indices = stackalloc float[BonesPerVertex], weights = stackalloc float[BonesPerVertex];
        for (int vertex = 0; vertex < vertexCount; vertex++)
        {
            strongest.Clear();
            foreach (BoneWeight each in byVertex.Of(vertex)) Keep(strongest, each);
            float total = 0f;
            foreach ((float weight, _) in strongest) total += weight;
            if (total <= 0f) continue;
            indices.Clear();
            weights.Clear();
            for (int slot = 0; slot < BonesPerVertex; slot++)
            {
                (float weight, int bone) = strongest[slot];
                if (weight <= 0f) continue;
                if (placeOfBone[bone] < 0)
                {
                    placeOfBone[bone] = used.Count;
                    used.Add(bone);
                }
                (indices[slot], weights[slot]) = (placeOfBone[bone], weight / total);
            }
            boneIndices[vertex] = new Vector4(indices);
            boneWeights[vertex] = new Vector4(weights);
        }
        palette = [.. used];
    }

    /// <summary>For each vertex, the places in <see cref="palette"/> of its bones, as numbers a shader reads.</summary>
    public Vector4[] boneIndices { get; }

    /// <summary>For each vertex, how much each of its bones moves it; all 0 for a vertex on no bone.</summary>
    public Vector4[] boneWeights { get; }

    /// <summary>The mesh's bones (by bind pose) that move some vertex, in the order their matrices go to the device.</summary>
    internal int[] palette { get; }

    public bool fitsDevice => palette.Length <= MaxBones;

    private static void Keep(Span<(float weight, int bone)> strongest, BoneWeight each)
    {
        int weakest = 0;
        for (int slot = 1; slot < strongest.Length; slot++)
            if (strongest[slot].weight < strongest[weakest].weight) weakest = slot;
        if (each.weight > strongest[weakest].weight) strongest[weakest] = (each.weight, each.bone);
    }
}
