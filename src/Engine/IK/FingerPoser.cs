namespace Engine;

/// <summary>
/// Blends the local rotations of a posed hand skeleton onto the bones below a real hand. Bones are paired by name, level by level;
/// whatever only one side has, such as a held item, is left alone, and so is the hand bone itself.
/// </summary>
public sealed class FingerPoser : IKSolver
{
    /// <summary>The hand to pose; this object when empty.</summary>
    public Transform? hand;

    /// <summary>The hand to copy from. It may be inactive.</summary>
    public Transform? source;

    internal override IKStage stage => IKStage.Fingers;

    internal override void Solve(SolvedPose pose, float strength)
    {
        if (source) CopyChildren(pose, source, hand ? hand : transform, strength);
    }

    private static void CopyChildren(SolvedPose pose, Transform from, Transform to, float strength)
    {
        foreach (Transform posed in from.children)
        {
            Transform? bone = posed ? to.Find(posed.name) : null;
            if (!bone) continue;
            pose.SetLocalRotation(bone, Quaternion.SlerpClamped(bone.localRotation, posed.localRotation, strength));
            CopyChildren(pose, posed, bone, strength);
        }
    }
}
