/*
 * Builds a skeleton of plain game objects with known lengths, on which solvers can be tested
 * without a model. The constructor hangs each bone from its parent by a local offset, and as no
 * bone is rotated, offsets simply add up to world positions while the root stays at the origin.
 * Arm and Leg build either side from an outward direction. The Add methods then put solvers on the
 * root and hand them these bones.
 */
namespace Engine.Testing;

/// <summary>
/// A bare skeleton 1.7 m tall, facing +Z in a T-pose with its soles on the origin and every rotation the identity.
/// Paths run like "Hips/Spine/Chest/RightUpperArm/RightForearm/RightHand/Index1/Index2" and "Hips/LeftThigh/LeftShin/LeftFoot".
/// </summary>
public sealed class HumanoidRig
{
    /// <summary>
    /// The arm is built from these two lengths, so a straight arm reaches 0.55 from shoulder to
    /// wrist.
    /// </summary>
    public const float UpperArmLength = 0.3f;
    public const float ForearmLength = 0.25f;

    public HumanoidRig(string name = "Humanoid")
    {
        root = new GameObject(name).transform;
        // Parents come before children, since each call needs its parent's transform. The heights
        // add up: hips 0.95, spine 1.05, chest 1.25, neck 1.45, head 1.55.
        bones.hips = Bone("Hips", root, new Vector3(0f, 0.95f, 0f));
        bones.spine = Bone("Spine", bones.hips, new Vector3(0f, 0.1f, 0f));
        bones.chest = Bone("Chest", bones.spine, new Vector3(0f, 0.2f, 0f));
        bones.neck = Bone("Neck", bones.chest, new Vector3(0f, 0.2f, 0f));
        bones.head = Bone("Head", bones.neck, new Vector3(0f, 0.1f, 0f));
        eyes = [Bone("LeftEye", bones.head, new(-0.03f, 0.06f, 0.08f)), Bone("RightEye", bones.head, new(0.03f, 0.06f, 0.08f))];
        (bones.leftArm, bones.leftFingers) = Arm("Left", Vector3.Left);
        (bones.rightArm, bones.rightFingers) = Arm("Right", Vector3.Right);
        bones.leftLeg = Leg("Left", Vector3.Left);
        bones.rightLeg = Leg("Right", Vector3.Right);
    }

    public Transform root { get; }

    public HumanoidBones bones { get; } = new();

    public Transform[] eyes { get; }

    public static Transform Bone(string name, Transform? parent, Vector3 localPosition)
    {
        Transform bone = new GameObject(name).transform;
        // Parented without keeping the world position; the offset set next then counts from the
        // parent. A null parent leaves the bone at the top of the scene.
        bone.SetParent(parent, keepWorld: false);
        bone.localPosition = localPosition;
        return bone;
    }

    /// <summary>Adds a biped solver whose effectors have no targets yet.</summary>
    public BipedIK AddBiped()
    {
        var biped = root.gameObject.AddComponent<BipedIK>();
        // The solver is given the rig's own bones object, not a set built for it.
        biped.bones = bones;
        return biped;
    }

    /// <summary>Adds a look-at solver over spine, head and eyes.</summary>
    public LookAtIK AddLookAt(Vector3 point)
    {
        var look = root.gameObject.AddComponent<LookAtIK>();
        (look.spine, look.head, look.eyes, look.targetPosition) = ([bones.spine!, bones.chest!], bones.head, eyes, point);
        return look;
    }

    /// <summary>Gives the effector a new target under the root, at full position weight.</summary>
    public Transform AddTarget(IKEffector effector, Vector3 localPosition)
    {
        effector.positionWeight = 1f;
        // The position is relative to the root, so it equals the world position only while the
        // root is unmoved. The rotation weight is left as it was.
        return effector.target = Bone("Target", root, localPosition);
    }

    private (LimbBones, Transform[]) Arm(string side, Vector3 outward)
    {
        Transform upper = Bone(side + "UpperArm", bones.chest, outward * 0.2f + Vector3.Up * 0.15f);
        Transform lower = Bone(side + "Forearm", upper, outward * UpperArmLength);
        Transform hand = Bone(side + "Hand", lower, outward * ForearmLength);
        // The thumb points forward from the hand while the index runs on along the arm, so the two
        // fingers differ in direction.
        Transform thumb = Bone("Thumb1", hand, outward * 0.03f + Vector3.Forward * 0.04f);
        Transform index = Bone("Index1", hand, outward * 0.09f);
        // Fingers come as one flat array: thumb, first index joint, second index joint.
        return (new LimbBones { upper = upper, lower = lower, end = hand }, [thumb, index, Bone("Index2", index, outward * 0.04f)]);
    }

    private LimbBones Leg(string side, Vector3 outward)
    {
        Transform thigh = Bone(side + "Thigh", bones.hips, outward * 0.1f + Vector3.Down * 0.05f);
        Transform shin = Bone(side + "Shin", thigh, Vector3.Down * 0.42f);
        // From the hips at 0.95 the offsets 0.05, 0.42 and 0.4 leave the foot bone 0.08 above the
        // ground, the height of the ankle over the sole.
        return new LimbBones { upper = thigh, lower = shin, end = Bone(side + "Foot", shin, Vector3.Down * 0.4f) };
    }
}
