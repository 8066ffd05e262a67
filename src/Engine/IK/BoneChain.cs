namespace Engine;

internal static class BoneChain
{
    /// <summary>False when a bone is unset or destroyed, which merely skips a solver. Bones out of order are an error.</summary>
    public static bool IsComplete(params ReadOnlySpan<Transform?> bones)
    {
        foreach (Transform? bone in bones)
            if (!bone) return false;
        for (int i = 1; i < bones.Length; i++)
        {
            Transform above = bones[i - 1]!, bone = bones[i]!;
            if (bone == above || !bone.IsChildOf(above))
                throw new InvalidOperationException($"The bone {bone.gameObject.path} must lie below {above.gameObject.path}.");
        }
        return true;
    }
}
