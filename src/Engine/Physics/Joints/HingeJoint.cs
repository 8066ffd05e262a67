using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>Lets a body swing about one axis through the anchor, like a door.</summary>
public sealed class HingeJoint : Joint
{
    // In degrees; a hinge at its limit should read as at or beyond it.
    private const float Overshoot = 0.05f;
    private const float BrakingTorque = 1e9f;

    private HingeAngle hinge = null!;
    private AngularMotor drive = null!;
    private (bool on, JointLimits range)? appliedLimits;

    /// <summary>In this object's local space.</summary>
    [Serialized]
    public Vector3 axis
    {
        get;
        set
        {
            field = value.normalized != Vector3.Zero ? value : throw new ArgumentException("A hinge's axis must have a direction.");
            Reanchor();
        }
    } = Vector3.UnitX;

    [Serialized]
    public bool useLimits
    {
        get;
        set => Tune(ref field, value);
    }

    [Serialized]
    public JointLimits limits
    {
        get;
        set => Tune(ref field, value);
    }

    /// <summary>While the motor runs, the spring rests.</summary>
    [Serialized]
    public bool useMotor
    {
        get;
        set => Tune(ref field, value);
    }

    [Serialized]
    public JointMotor motor
    {
        get;
        set => Tune(ref field, value);
    }

    [Serialized]
    public bool useSpring
    {
        get;
        set => Tune(ref field, value);
    }

    [Serialized]
    public JointSpring spring
    {
        get;
        set => Tune(ref field, value);
    }

    /// <summary>Degrees turned about the axis since the two were joined, -180..180, also when a script did the turning.</summary>
    public float angle
    {
        get
        {
            if (body is null) return 0f;
            Quaternion joined = QuaternionProduct.Times(otherRotation, restRotation);
            Quaternion turn = QuaternionProduct.Times(Quaternion.Conjugate(joined), body.rotation);
            float twist = 2f * MathF.Atan2(Vector3.Dot(axis.normalized, new Vector3(turn.X, turn.Y, turn.Z)), turn.W);
            return Mathf.DeltaAngle(0f, twist * Mathf.Rad2Deg);
        }
    }

    private protected override void ConstrainRotation(RigidBody own, RigidBody other)
    {
        Vector3 worldAxis = (Quaternion)own.Orientation * axis.normalized;
        (hinge, drive, appliedLimits) = (Constrain<HingeAngle>(own, other), Constrain<AngularMotor>(own, other), null);
        hinge.Initialize(worldAxis, AngularLimit.Full);
        hinge.LimitSoftness = hinge.Softness = 0f;
        drive.Initialize(worldAxis);
    }

    private protected override void Drive(RigidBody own, RigidBody other, float step)
    {
        if (appliedLimits != (useLimits, limits))
            hinge.Limit = useLimits
                ? AngularLimit.FromDegree(MathF.Max(limits.min, -180f), MathF.Min(limits.max, 180f))
                : AngularLimit.Full;
        appliedLimits = (useLimits, limits);

        float speedNow = Vector3.Dot(own.AngularVelocity - other.AngularVelocity, (Quaternion)own.Orientation * axis.normalized);
        (float speed, float torque) = BrakeAtLimit(speedNow, step)
            ?? (useMotor ? (motor.targetVelocity * Mathf.Deg2Rad, MathF.Abs(motor.force)) : PullOfSpring(speedNow, step));
        if (drive.TargetVelocity != speed) drive.TargetVelocity = speed;
        if (drive.MaximumTorque != torque) drive.MaximumTorque = torque;
    }

    /// <summary>The solver heeds a limit only once it is passed, so the step that would pass it is slowed to end just there.</summary>
    private (float speed, float torque)? BrakeAtLimit(float speedNow, float step)
    {
        if (!useLimits) return null;
        float left = speedNow > 0f ? limits.max - angle : angle - limits.min;
        float arrivingSpeed = (left + Overshoot) * Mathf.Deg2Rad / step;
        return left > 0f && MathF.Abs(speedNow) > arrivingSpeed ? (MathF.CopySign(arrivingSpeed, speedNow), BrakingTorque) : null;
    }

    /// <summary>As a motor that aims for the speed at which spring and damper cancel, which is stable at any stiffness.</summary>
    private (float speed, float torque) PullOfSpring(float speedNow, float step)
    {
        float resistance = spring.damper + spring.spring * step;
        if (!useSpring || resistance <= 0f) return default;
        float speed = spring.spring * Mathf.DeltaAngle(angle, spring.targetPosition) * Mathf.Deg2Rad / resistance;
        return (speed, resistance * MathF.Abs(speed - speedNow));
    }

    private void Tune<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value)) WakeBodies();
        setting = value;
    }
}
