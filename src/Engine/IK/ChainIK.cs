namespace Engine;

/// <summary>
/// Brings the tip of a chain of any length to a goal by forward and backward reaching (FABRIK).
/// The weight is how far the tip goes from its animated place toward it.
/// </summary>
public sealed class ChainIK : TargetedIKSolver
{
    /// <summary>From the root, which stays in place, to the tip.</summary>
    public Transform[] bones = [];

    public int maxIterations = 16;

    /// <summary>Metres from the goal at which the tip is near enough.</summary>
    public float tolerance = 0.0005f;

    private Vector3[] joints = [];
    private float[] lengths = [];

    internal override IKStage stage => IKStage.Chain;

    internal override Transform? firstBone => bones is [var root, ..] ? root : null;

    internal override void Solve(SolvedPose pose, float strength)
    {
        if (bones.Length < 2 || !BoneChain.IsComplete(bones)) return;
        float reach = ReadBones();
        Vector3 root = joints[0];
        Vector3 point = Interpolation.Lerp(joints[^1], goal, strength);

        if (Vector3.Distance(root, point) >= reach) Stretch((point - root).normalized);
        else Converge(root, point);

        for (int i = 0; i < lengths.Length; i++)
        {
            Vector3 start = bones[i].position;
            pose.Turn(bones[i], Quaternion.FromToRotation(bones[i + 1].position - start, joints[i + 1] - start));
        }
    }

    /// <summary>Returns the length of the whole chain.</summary>
    private float ReadBones()
    {
        if (joints.Length != bones.Length) (joints, lengths) = (new Vector3[bones.Length], new float[bones.Length - 1]);
        for (int i = 0; i < joints.Length; i++) joints[i] = bones[i].position;
        float total = 0f;
        for (int i = 0; i < lengths.Length; i++) total += lengths[i] = Vector3.Distance(joints[i], joints[i + 1]);
        return total;
    }

    private void Stretch(Vector3 direction)
    {
        for (int i = 0; i < lengths.Length; i++) joints[i + 1] = joints[i] + direction * lengths[i];
    }

    private void Converge(Vector3 root, Vector3 point)
    {
        BowIfInLine(point);
        for (int pass = 0; pass < maxIterations && Vector3.Distance(joints[^1], point) > tolerance; pass++)
        {
            joints[^1] = point;
            for (int i = lengths.Length - 1; i > 0; i--) joints[i] = joints[i + 1] + (joints[i] - joints[i + 1]).normalized * lengths[i];
            joints[0] = root;
            for (int i = 0; i < lengths.Length; i++) joints[i + 1] = joints[i] + (joints[i + 1] - joints[i]).normalized * lengths[i];
        }
    }

    /// <summary>With the goal on its own line, a straight chain would only slide back and forth along it.</summary>
    private void BowIfInLine(Vector3 point)
    {
        Vector3 line = joints[^1] - joints[0];
        float shortfall = Vector3.Distance(joints[^1], point);
        if (shortfall <= tolerance || Vector3.ProjectOnPlane(point - joints[0], line).Length() > tolerance) return;
        foreach (Vector3 joint in joints)
            if (Vector3.ProjectOnPlane(joint - joints[0], line).Length() > tolerance) return;

        // About the height of an arc that is shorter from end to end by that much.
        Vector3 bow = line.perpendicular * MathF.Sqrt(shortfall * line.Length()) / 2f;
        for (int i = 1; i < joints.Length - 1; i++) joints[i] += bow;
    }
}
