/*
 * Builds a new HumanoidRig for each test, since xUnit constructs the class anew each time, and
 * gives derived tests its bones and solvers placed on its root.
 */
namespace Engine.Tests.IK;

/// <summary>An engine with one rig at the origin, and a spare transform to aim at.</summary>
public abstract class IKFixture : TestEngine
{
    protected const float Millimetre = 0.001f;

    protected IKFixture() => rig = new HumanoidRig();

    protected HumanoidRig rig { get; }

    protected Transform shoulder => rig.bones.rightArm.upper!;

    protected Transform elbow => rig.bones.rightArm.lower!;

    protected Transform hand => rig.bones.rightArm.end!;

    protected Transform head => rig.bones.head!;

    /// <summary>
    /// Has no parent, so the position given is a world position and the rig's own movement leaves
    /// it alone.
    /// </summary>
    protected static Transform Marker(Vector3 position) => HumanoidRig.Bone("Marker", null, position);

    protected T Add<T>() where T : IKSolver, new() => rig.root.gameObject.AddComponent<T>();

    protected LimbIK AddArmSolver(Vector3 point)
    {
        var limb = Add<LimbIK>();
        (limb.bones, limb.targetPosition) = (rig.bones.rightArm, point);
        return limb;
    }

    /// <summary>
    /// Relies on the rig being built with unrotated bones: any turn a solver leaves behind shows as
    /// a local rotation other than identity.
    /// </summary>
    protected void AssertRestPose() =>
        Assert.All(rig.bones.hips!.GetComponentsInChildren<Transform>(), bone => Approx.Equal(Quaternion.Identity, bone.localRotation));
}
