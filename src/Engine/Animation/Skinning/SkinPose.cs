namespace Engine;

/// <summary>What a device needs to bend a mesh as it draws it: the weights, and the matrices of the palette's bones now.</summary>
public sealed class SkinPose
{
    private readonly Matrix4x4[] matrices;

    internal SkinPose(DeviceSkin weights)
    {
        this.weights = weights;
        matrices = new Matrix4x4[weights.palette.Length];
    }

    public DeviceSkin weights { get; }

    /// <summary>From the mesh's space to where the bone has taken it, in the mesh's space; one for each bone of the palette.</summary>
    public ReadOnlySpan<Matrix4x4> boneMatrices => matrices;

    /// <summary>Goes up whenever a matrix changes, so a device can skip uploading the same pose again.</summary>
    public int version { get; private set; }

    internal void Take(ReadOnlySpan<Matrix4x4> meshBones)
    {
        int[] palette = weights.palette;
        for (int i = 0; i < palette.Length; i++) matrices[i] = meshBones[palette[i]];
        version++;
    }
}
