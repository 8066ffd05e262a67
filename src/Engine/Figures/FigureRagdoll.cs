namespace Engine;

/// <summary>
/// Makes its figure a ragdoll when it wakes: a rigid body and a capsule on the hips, chest, head, upper and lower arms and legs,
/// each limb joined to the body part above it by a <see cref="CharacterJoint"/> with a person's reach. The bodies fall as soon as
/// they exist; leave the component off (or the bodies kinematic) until the figure is to collapse, and switch its animator off then.
/// </summary>
[RequireComponent(typeof(Figure))]
public sealed class FigureRagdoll : Behaviour
{
    /// <summary>Kilograms, shared out over the parts as a person's weight is.</summary>
    public float mass = 50f;

    /// <summary>Drag of every part, so that a tumbling figure comes to rest.</summary>
    public float drag = 0.05f, angularDrag = 0.5f;

    /// <summary>The bones that got a body, the hips first and every part after the one it hangs on.</summary>
    public List<GameObject> parts { get; } = [];

    /// <summary>
    /// What each part is: its share of the weight, how thick it is for its length, and its joint's twist either way, tilt about the
    /// swing axis and tilt about the third direction, in degrees.
    /// </summary>
    private readonly record struct Kind(float share, float thickness, float twist, float swing1, float swing2);

    private static readonly Kind Hips = new(0.16f, 0f, 0f, 0f, 0f);
    private static readonly Kind Chest = new(0.3f, 0.45f, 15f, 25f, 20f);
    private static readonly Kind Head = new(0.08f, 0.55f, 40f, 35f, 30f);
    private static readonly Kind UpperArm = new(0.03f, 0.22f, 40f, 80f, 70f);
    private static readonly Kind Forearm = new(0.02f, 0.18f, 15f, 75f, 8f);
    private static readonly Kind Thigh = new(0.1f, 0.2f, 20f, 60f, 30f);
    private static readonly Kind Shin = new(0.05f, 0.16f, 5f, 75f, 5f);

    protected override void Awake()
    {
        HumanoidBones bones = GetComponent<Figure>()!.bones;
        if (bones.hips is not { } hips || bones.chest is not { } chest || bones.head is not { } head)
        {
            Debug.Warning($"{gameObject.name} has no humanoid skeleton to make a ragdoll of.");
            return;
        }
        Rigidbody pelvis = Part(hips, Hips, null, Across(bones.leftLeg.upper, bones.rightLeg.upper, hips));
        Rigidbody torso = Part(chest, Chest, pelvis, ToChild(chest, bones.neck));
        Part(head, Head, torso, (Vector3.UnitY * 0.3f * Height(hips, head), Vector3.UnitX));
        Limb(bones.leftArm, torso, UpperArm, Forearm, Vector3.UnitY);
        Limb(bones.rightArm, torso, UpperArm, Forearm, Vector3.UnitY);
        Limb(bones.leftLeg, pelvis, Thigh, Shin, Vector3.UnitX);
        Limb(bones.rightLeg, pelvis, Thigh, Shin, Vector3.UnitX);
    }

    private void Limb(LimbBones limb, Rigidbody onto, Kind upper, Kind lower, Vector3 bendAxis)
    {
        if (limb.upper is null || limb.lower is null || limb.end is null) return;
        Rigidbody first = Part(limb.upper, upper, onto, (limb.lower.localPosition, bendAxis));
        Part(limb.lower, lower, first, (limb.end.localPosition, bendAxis));
    }

    /// <param name="shape">The bone's reach (the way and length its capsule lies along, local) and the axis it bends about.</param>
    private Rigidbody Part(Transform bone, Kind kind, Rigidbody? onto, (Vector3 reach, Vector3 swingAxis) shape)
    {
        (Vector3 reach, Vector3 swingAxis) = shape;
        float length = MathF.Max(reach.Length(), 0.05f);
        int along = LongestAxis(reach);
        var body = bone.gameObject.AddComponent<Rigidbody>(added =>
            (added.mass, added.drag, added.angularDrag) = (MathF.Max(0.5f, mass * kind.share), drag, angularDrag));
        float radius = onto is null ? MathF.Min(0.12f, length * 0.35f) : MathF.Max(0.025f, length * kind.thickness);
        bone.gameObject.AddComponent<CapsuleCollider>(capsule =>
            (capsule.direction, capsule.center, capsule.radius, capsule.height) =
            (along, onto is null ? Vector3.Zero : reach * 0.5f, radius, onto is null ? length + 2f * radius : length + radius));
        if (onto is not null)
            bone.gameObject.AddComponent<CharacterJoint>(joint =>
            {
                (joint.axis, joint.swingAxis) = (Vector3.Normalize(reach), swingAxis);
                (joint.lowTwistLimit, joint.highTwistLimit, joint.swing1Limit, joint.swing2Limit) = (-kind.twist, kind.twist, kind.swing1, kind.swing2);
                joint.connectedBody = onto;
            });
        parts.Add(bone.gameObject);
        return body;
    }

    /// <summary>The way between the hip joints, for a pelvis that lies across the body.</summary>
    private static (Vector3, Vector3) Across(Transform? left, Transform? right, Transform hips) =>
        (left is not null && right is not null ? right.localPosition - left.localPosition : new Vector3(0.2f, 0f, 0f), Vector3.UnitX);

    private static (Vector3, Vector3) ToChild(Transform bone, Transform? child) =>
        (child is null ? Vector3.UnitY * 0.3f : bone.InverseTransformPoint(child.position), Vector3.UnitX);

    private static float Height(Transform low, Transform high) => MathF.Max(0.5f, high.position.Y - low.position.Y);

    private static int LongestAxis(Vector3 way)
    {
        Vector3 size = Vector3.Abs(way);
        return size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
    }
}
