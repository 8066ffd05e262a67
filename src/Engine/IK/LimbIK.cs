namespace Engine;

/// <summary>Puts the end of one arm or leg on a goal. The weight is how far the end goes from its animated place toward it.</summary>
public sealed class LimbIK : TargetedIKSolver
{
    public LimbBones bones = new();

    /// <summary>How far the end takes on the rotation of the target transform, 0..1.</summary>
    public float rotationWeight;

    /// <summary>What the elbow or knee points at. Without one the limb bends the way it is animated.</summary>
    public Transform? bendGoal;

    public float bendGoalWeight = 1f;

    /// <summary>Where the middle joint goes when the limb is animated straight, in the upper bone's axes.</summary>
    public Vector3 bendDirection = TwoBoneLimb.ElbowDirection;

    internal override IKStage stage => IKStage.Limb;

    internal override Transform? firstBone => bones.upper;

    internal override void Solve(SolvedPose pose, float strength)
    {
        if (TwoBoneLimb.Of(bones, bendDirection) is not { } limb) return;
        limb.Reach(pose, Interpolation.Lerp(limb.end.position, goal, strength));
        limb.BendToward(pose, bendGoal, Mathf.Clamp01(bendGoalWeight) * strength);
        float turn = Mathf.Clamp01(rotationWeight) * strength;
        if (target && turn > 0f) pose.SetRotation(limb.end, Quaternion.SlerpClamped(limb.end.rotation, target.rotation, turn));
    }
}
