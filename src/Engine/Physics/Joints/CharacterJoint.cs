using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>
/// A ball socket for a limb: the body turns about the anchor, its <see cref="axis"/> tilting within a cone (an ellipse of
/// <see cref="swing1Limit"/> and <see cref="swing2Limit"/>) and twisting about itself between <see cref="lowTwistLimit"/> and
/// <see cref="highTwistLimit"/>, all as against the pose in which the two were joined.
/// </summary>
public sealed class CharacterJoint : Joint
{
    // The solver wants a cone wider than nothing and narrower than a half turn.
    private const float NarrowestSwing = 0.5f, WidestSwing = 179f;

    /// <summary>The twist axis, along the limb, in this object's local space.</summary>
    [Serialized]
    public Vector3 axis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.UnitY;

    /// <summary>A direction across the limb, in this object's local space: <see cref="swing1Limit"/> is the tilt about it.</summary>
    [Serialized]
    public Vector3 swingAxis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.UnitX;

    /// <summary>Degrees, -180..180: how far the body may twist about its axis one way and the other.</summary>
    [Serialized]
    public float lowTwistLimit
    {
        get;
        set => Reshape(ref field, value);
    } = -20f;

    [Serialized]
    public float highTwistLimit
    {
        get;
        set => Reshape(ref field, value);
    } = 20f;

    /// <summary>Degrees the axis may tilt about <see cref="swingAxis"/>, either way.</summary>
    [Serialized]
    public float swing1Limit
    {
        get;
        set => Reshape(ref field, value);
    } = 45f;

    /// <summary>Degrees the axis may tilt about the third direction, square to the axis and the swing axis, either way.</summary>
    [Serialized]
    public float swing2Limit
    {
        get;
        set => Reshape(ref field, value);
    } = 45f;

    /// <summary>Degrees the axis leans from where it was joined, 0..180.</summary>
    public float swingAngle
    {
        get
        {
            Vector3 along = axis.normalized;
            return Vector3.Angle(along, turnSinceJoined * along);
        }
    }

    /// <summary>Degrees the body has turned about its own axis since it was joined, -180..180, as the solver measures it.</summary>
    public float twistAngle
    {
        get
        {
            if (twistLimit is { IsValid: true }) return (float)twistLimit.Angle * Mathf.Rad2Deg;
            Quaternion turn = turnSinceJoined;
            float twist = 2f * MathF.Atan2(Vector3.Dot(axis.normalized, new Vector3(turn.X, turn.Y, turn.Z)), turn.W);
            return Mathf.DeltaAngle(0f, twist * Mathf.Rad2Deg);
        }
    }

    private protected override void ConstrainRotation(RigidBody own, RigidBody other)
    {
        Quaternion turned = own.Orientation;
        Vector3 along = turned * axis.normalized;
        Vector3 across = Vector3.Cross(along, turned * swingAxis.normalized);
        if (across.LengthSquared() < 1e-8f) across = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);

        // Tilting about the swing axis moves the axis toward the third direction, the ellipse's first.
        var cone = Constrain<EllipticalConeLimit>(own, other);
        cone.Initialize(along, Vector3.Normalize(across), Swing(swing1Limit), Swing(swing2Limit));
        cone.Softness = 0f;
        cone.Bias = 1f;
        var twist = twistLimit = Constrain<TwistAngle>(own, other);
        float low = Math.Clamp(MathF.Min(lowTwistLimit, highTwistLimit), -180f, 180f), high = Math.Clamp(MathF.Max(lowTwistLimit, highTwistLimit), -180f, 180f);
        twist.Initialize(along, along, AngularLimit.FromDegree(low, high));
        (twist.Softness, twist.Bias) = (0f, 1f);
    }

    private TwistAngle? twistLimit;


    /// <summary>
    /// The solver heeds a limit only once it is passed, and a hard hit would pass it by far in one step and bounce back off it;
    /// so a turn that would pass a limit in this step is slowed to end just there.
    /// </summary>
    private protected override void Drive(RigidBody own, RigidBody other, float step)
    {
        if (own.MotionType != MotionType.Dynamic) return;
        Quaternion joined = QuaternionProduct.Times((Quaternion)other.Orientation, restRotation), now = own.Orientation;
        Vector3 along = axis.normalized, restAxis = joined * along, nowAxis = now * along;
        Vector3 spin = (Vector3)own.AngularVelocity - (Vector3)other.AngularVelocity;

        float twist = (float)twistLimit!.Angle;
        float twistRate = Vector3.Dot(spin, nowAxis);
        (float low, float high) = (Math.Clamp(MathF.Min(lowTwistLimit, highTwistLimit), -180f, 180f) * Mathf.Deg2Rad,
            Math.Clamp(MathF.Max(lowTwistLimit, highTwistLimit), -180f, 180f) * Mathf.Deg2Rad);
        float keptTwistRate = Math.Clamp(twistRate, MathF.Min(0f, (low - twist) / step), MathF.Max(0f, (high - twist) / step));

        Vector3 tilting = spin - twistRate * nowAxis;
        float tilt = Angle(restAxis, nowAxis);
        Vector3 ahead = Vector3.Normalize(nowAxis + Vector3.Cross(tilting, nowAxis) * step);
        float tiltAhead = Angle(restAxis, ahead), limit = ConeAt(joined, along, ahead - restAxis * Vector3.Dot(ahead, restAxis));
        float share = tiltAhead > limit && tiltAhead > tilt ? Math.Clamp((limit - tilt) / (tiltAhead - tilt), 0f, 1f) : 1f;

        Vector3 kept = (Vector3)other.AngularVelocity + keptTwistRate * nowAxis + tilting * share;
        Vector3 slowed = kept - (Vector3)own.AngularVelocity;
        if (slowed == Vector3.Zero) return;
        // The body turns about the anchor, so its centre slows with the turn; else the socket would turn it back up again.
        own.Data.AngularVelocity = kept;
        own.Data.Velocity = (Vector3)own.Velocity + Vector3.Cross(slowed, (Vector3)own.Position - anchorsNow.own);
    }

    /// <summary>The widest tilt the cone allows toward the way given (square to the axis as joined), in radians.</summary>
    private float ConeAt(Quaternion joined, Vector3 along, Vector3 way)
    {
        (float first, float second) = (Math.Clamp(MathF.Abs(swing1Limit), NarrowestSwing, WidestSwing) * Mathf.Deg2Rad,
            Math.Clamp(MathF.Abs(swing2Limit), NarrowestSwing, WidestSwing) * Mathf.Deg2Rad);
        if (way.LengthSquared() < 1e-12f) return MathF.Min(first, second);
        Vector3 third = joined * Vector3.Normalize(Vector3.Cross(along, swingAxis.normalized) is var c && c.LengthSquared() > 1e-8f ? c : Vector3.UnitZ);
        Vector3 across = Vector3.Cross(joined * along, third);
        Vector3 unit = Vector3.Normalize(way);
        (float cos, float sin) = (Vector3.Dot(unit, third), Vector3.Dot(unit, across));
        return 1f / MathF.Sqrt(cos * cos / (first * first) + sin * sin / (second * second));
    }

    private static float Angle(Vector3 from, Vector3 to) => MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));

    private static AngularLimit Swing(float degrees) =>
        AngularLimit.FromDegree(0f, Math.Clamp(MathF.Abs(degrees), NarrowestSwing, WidestSwing));

    private void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Reanchor();
    }
}
