namespace Engine;

/// <summary>
/// Turns spine, head and eyes toward a goal, each taking up what the one before left. Any of the three may be left out.
/// The bones face along their +Z with +Y up. A clamp of 0 leaves a part free, 0.5 allows it 90 degrees and 1 holds it still.
/// </summary>
public sealed class LookAtIK : TargetedIKSolver
{
    /// <summary>From the hips upward; the bones share the body's turn evenly.</summary>
    public Transform[] spine = [];

    public Transform? head;
    public Transform[] eyes = [];

    public float bodyWeight = 0.5f;
    public float headWeight = 1f;
    public float eyesWeight = 1f;

    public float bodyClamp = 0.5f;
    public float headClamp = 0.5f;
    public float eyesClamp = 0.5f;

    private readonly List<(Transform bone, Quaternion animated)> turned = [];

    internal override IKStage stage => IKStage.LookAt;

    internal override Transform? firstBone => spine is [var lowest, ..] ? lowest : head ? head : eyes is [var eye, ..] ? eye : null;

    internal override void Solve(SolvedPose pose, float strength)
    {
        Vector3 point = goal;
        if (spine.Length > 0 && BoneChain.IsComplete(spine)) Aim(pose, spine, point, bodyWeight, bodyClamp);
        if (head) Aim(pose, [head], point, headWeight, headClamp);
        foreach (Transform eye in eyes)
            if (eye) Aim(pose, [eye], point, eyesWeight, eyesClamp);

        // Fading the finished look, rather than each step of it, keeps later parts from making up for a low weight.
        foreach ((Transform bone, Quaternion animated) in turned) pose.Fade(bone, animated, strength);
        turned.Clear();
    }

    /// <summary>Makes the last of the bones face the point.</summary>
    private void Aim(SolvedPose pose, ReadOnlySpan<Transform> bones, Vector3 point, float partWeight, float clamp)
    {
        Transform last = bones[^1];
        Vector3 direction = (point - last.position).normalized;
        if (partWeight <= 0f || direction == Vector3.Zero) return;

        // Keeping the bone's own up, unlike the shortest turn, does not roll the head when it looks up and aside.
        Quaternion full = QuaternionProduct.Times(Quaternion.LookRotation(direction, last.up), Quaternion.Conjugate(last.rotation));
        Quaternion allowed = Quaternion.RotateTowards(Quaternion.Identity, full, 180f * (1f - Mathf.Clamp01(clamp)));
        Quaternion each = Quaternion.SlerpClamped(Quaternion.Identity, allowed, Mathf.Clamp01(partWeight) / bones.Length);
        foreach (Transform bone in bones)
        {
            turned.Add((bone, bone.localRotation));
            pose.Turn(bone, each);
        }
    }
}
