namespace Engine;

/// <summary>
/// Fits a pose animated for a flat floor at this object's origin to the colliders under the feet: each foot rises or sinks with
/// its ground and tilts with it, and the hips follow the lower foot. The bones are those of the object's <see cref="BipedIK"/>.
/// </summary>
[RequireComponent(typeof(BipedIK))]
public sealed class FootGrounding : IKSolver
{
    /// <summary>Should leave out the character's own colliders.</summary>
    public LayerMask groundLayers = Physics.DefaultRaycastLayers;

    /// <summary>How many metres above and below the origin ground is looked for.</summary>
    public float maxStep = 0.4f;

    /// <summary>How many degrees a sole tilts at most.</summary>
    public float maxTilt = 45f;

    /// <summary>How quickly a foot adapts to new ground, per second.</summary>
    public float speed = 12f;

    private Footing left = Footing.Flat;
    private Footing right = Footing.Flat;

    internal override IKStage stage => IKStage.Grounding;

    internal override void Solve(SolvedPose pose, float strength)
    {
        if (!TryGetComponent(out BipedIK? biped) || !biped.bones.hips) return;
        if (TwoBoneLimb.Of(biped.bones.leftLeg, TwoBoneLimb.KneeDirection) is not { } leftLeg) return;
        if (TwoBoneLimb.Of(biped.bones.rightLeg, TwoBoneLimb.KneeDirection) is not { } rightLeg) return;

        float easing = 1f - MathF.Exp(-speed * Time.deltaTime);
        left = left.Toward(Probe(leftLeg.end.position), easing);
        right = right.Toward(Probe(rightLeg.end.position), easing);

        float hipsRise = MathF.Min(left.height, right.height);
        pose.Move(biped.bones.hips, Vector3.Up * hipsRise * strength);
        Plant(pose, leftLeg, left, hipsRise, strength);
        Plant(pose, rightLeg, right, hipsRise, strength);
    }

    private Footing Probe(Vector3 foot)
    {
        float floor = transform.position.Y;
        Vector3 start = foot with { Y = floor + maxStep };
        return Physics.Raycast(start, Vector3.Down, out RaycastHit hit, 2f * maxStep, groundLayers, QueryTriggerInteraction.Ignore)
            ? new Footing(hit.point.Y - floor, hit.normal)
            : Footing.Flat;
    }

    private void Plant(SolvedPose pose, TwoBoneLimb leg, Footing footing, float hipsRise, float strength)
    {
        float slope = MathF.Min(Vector3.Angle(Vector3.Up, footing.normal), maxTilt);
        Quaternion tilt = Quaternion.AngleAxis(slope * strength, Vector3.Cross(Vector3.Up, footing.normal));
        Quaternion sole = QuaternionProduct.Times(tilt, leg.end.rotation);
        if (footing.height > hipsRise) leg.Reach(pose, leg.end.position + Vector3.Up * (footing.height - hipsRise) * strength);
        pose.SetRotation(leg.end, sole);
    }

    /// <summary>The ground under one foot; its height counts from the origin.</summary>
    private readonly record struct Footing(float height, Vector3 normal)
    {
        public static Footing Flat => new(0f, Vector3.Up);

        public Footing Toward(Footing other, float t) =>
            new(Mathf.Lerp(height, other.height, t), Vector3.LerpClamped(normal, other.normal, t));
    }
}
