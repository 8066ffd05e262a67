namespace Engine;

/// <summary>How an arm or leg of a <see cref="BipedIK"/> follows its effector.</summary>
public sealed class BipedLimb
{
    /// <summary>What the elbow or knee points at. Without one the limb bends the way it is animated.</summary>
    public Transform? bendGoal;

    /// <summary>0..1; it works whatever the effector's weights are.</summary>
    public float bendGoalWeight = 1f;

    /// <summary>Blends the whole limb from its animated rotations (0) to the solved ones (1).</summary>
    public float mappingWeight = 1f;
}
