namespace Engine;

/// <summary>The closed-form solution for two bones joined by a hinge. It only ever turns bones, so they keep their lengths.</summary>
internal readonly record struct TwoBoneLimb(Transform upper, Transform lower, Transform end, Vector3 bendDirection)
{
    public static readonly Vector3 ElbowDirection = Vector3.Back;
    public static readonly Vector3 KneeDirection = Vector3.Forward;

    /// <summary>The sine of the bend below which the pose no longer tells reliably which way the hinge works.</summary>
    private const float StraightSine = 0.002f;

    /// <summary>Null when a bone is missing.</summary>
    /// <param name="bendDirection">Where the middle joint of a straight limb goes, in the upper bone's axes.</param>
    public static TwoBoneLimb? Of(LimbBones bones, Vector3 bendDirection) =>
        BoneChain.IsComplete(bones.upper, bones.lower, bones.end) ? new(bones.upper!, bones.lower!, bones.end!, bendDirection) : null;

    /// <summary>Brings the end onto the point, or as near to it as the bones allow.</summary>
    public void Reach(SolvedPose pose, Vector3 point)
    {
        Vector3 root = upper.position;
        Vector3 first = lower.position - root;
        Vector3 second = end.position - lower.position;
        float lengths = first.Length() * second.Length();
        if (lengths > 0f)
        {
            float cosine = (Vector3.DistanceSquared(root, point) - first.LengthSquared() - second.LengthSquared()) / (2f * lengths);
            float bend = MathF.Acos(Mathf.Clamp(cosine, -1f, 1f)) * Mathf.Rad2Deg;
            pose.Turn(lower, Quaternion.AngleAxis(bend - Vector3.Angle(first, second), HingeAxis()));
        }
        pose.Turn(upper, Quaternion.FromToRotation(end.position - root, point - root));
    }

    /// <summary>Swivels the middle joint toward the goal, about the line from the root to the end, which both stay in place.</summary>
    public void BendToward(SolvedPose pose, Transform? goal, float weight)
    {
        if (!goal || weight <= 0f) return;
        Vector3 line = (end.position - upper.position).normalized;
        Vector3 wanted = Vector3.ProjectOnPlane(goal.position - upper.position, line).normalized;
        float angle = Vector3.SignedAngle(Vector3.Cross(line, HingeAxis()), wanted, line);
        pose.Turn(upper, Quaternion.AngleAxis(angle * Mathf.Clamp01(weight), line));
    }

    /// <summary>The world axis about which a positive turn of the lower bone bends the limb further.</summary>
    private Vector3 HingeAxis()
    {
        Vector3 first = (lower.position - upper.position).normalized;
        Vector3 axis = Vector3.Cross(first, (end.position - lower.position).normalized);
        if (axis.Length() < StraightSine) axis = Vector3.Cross(upper.rotation * bendDirection.normalized, first);
        return axis.Length() < StraightSine ? first.perpendicular : axis.normalized;
    }
}
