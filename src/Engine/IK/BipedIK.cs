namespace Engine;

/// <summary>Places a humanoid's hands and feet. The trunk stays as it is: a limb stretches toward what it cannot reach.</summary>
public sealed class BipedIK : IKSolver
{
    public HumanoidBones bones = new();

    public IKEffector leftHand = new();
    public IKEffector rightHand = new();
    public IKEffector leftFoot = new();
    public IKEffector rightFoot = new();

    public BipedLimb leftArm = new();
    public BipedLimb rightArm = new();
    public BipedLimb leftLeg = new();
    public BipedLimb rightLeg = new();

    internal override IKStage stage => IKStage.Biped;

    internal override Transform? firstBone => bones.hips;

    internal override void Solve(SolvedPose pose, float strength)
    {
        SolveLimb(pose, bones.rightLeg, rightFoot, rightLeg, strength, isLeg: true);
        SolveLimb(pose, bones.leftLeg, leftFoot, leftLeg, strength, isLeg: true);
        // Right before left, so that the left hand can grip something the right one carries.
        SolveLimb(pose, bones.rightArm, rightHand, rightArm, strength, isLeg: false);
        SolveLimb(pose, bones.leftArm, leftHand, leftArm, strength, isLeg: false);
    }

    private static void SolveLimb(SolvedPose pose, LimbBones bones, IKEffector effector, BipedLimb settings, float strength, bool isLeg)
    {
        float share = Mathf.Clamp01(settings.mappingWeight) * strength;
        bool reaches = effector.target && effector.positionWeight > 0f;
        bool turns = effector.target && effector.rotationWeight > 0f;
        bool bends = settings.bendGoal && settings.bendGoalWeight > 0f;
        if (share <= 0f || !(reaches || turns || bends)) return;
        if (TwoBoneLimb.Of(bones, isLeg ? TwoBoneLimb.KneeDirection : TwoBoneLimb.ElbowDirection) is not { } limb) return;

        (Quaternion upper, Quaternion lower, Quaternion end) = (limb.upper.localRotation, limb.lower.localRotation, limb.end.localRotation);
        Quaternion animatedFacing = limb.end.rotation;

        if (reaches) limb.Reach(pose, Vector3.LerpClamped(limb.end.position, effector.target!.position, effector.positionWeight));
        limb.BendToward(pose, settings.bendGoal, settings.bendGoalWeight);
        // A hand goes along with its forearm, but a sole should stay level when the knee bends.
        if (isLeg) pose.SetRotation(limb.end, animatedFacing);
        if (turns)
            pose.SetRotation(limb.end, Quaternion.SlerpClamped(limb.end.rotation, effector.target!.rotation, effector.rotationWeight));

        pose.Fade(limb.upper, upper, share);
        pose.Fade(limb.lower, lower, share);
        pose.Fade(limb.end, end, share);
    }
}
