using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Pulls its anchor back toward the place on the other body where it was joined: slack while the two are between
/// <see cref="minDistance"/> and <see cref="maxDistance"/> apart, pulling by <see cref="spring"/> for each metre beyond, and held
/// back by <see cref="damper"/> for each metre per second they part or close. The bodies turn freely.
/// </summary>
public sealed class SpringJoint : Joint
{
    /// <summary>Newtons for each metre outside the distance range.</summary>
    [Serialized]
    public float spring { get; set; } = 10f;

    /// <summary>Newtons for each metre per second along the line between the anchors.</summary>
    [Serialized]
    public float damper { get; set; } = 0.2f;

    /// <summary>Metres: nearer than this, the spring pushes the anchors apart.</summary>
    [Serialized]
    public float minDistance { get; set; }

    /// <summary>Metres: farther than this, the spring pulls the anchors together.</summary>
    [Serialized]
    public float maxDistance { get; set; }

    /// <summary>How far the anchor is from where it was joined, in metres.</summary>
    public float distance { get; private set; }

    private protected override bool pinsAnchor => false;

    private protected override void ConstrainRotation(RigidBody own, RigidBody other) { }

    private protected override void Drive(RigidBody own, RigidBody other, float step)
    {
        (Vector3 ownPoint, Vector3 otherPoint) = anchorsNow;
        Vector3 apart = ownPoint - otherPoint;
        distance = apart.Length();
        if (distance < 1e-6f) return;
        Vector3 way = apart / distance;
        (float near, float far) = (MathF.Min(minDistance, maxDistance), MathF.Max(minDistance, maxDistance));
        float stretch = distance > far ? distance - far : distance < near ? distance - near : 0f;
        float parting = Vector3.Dot(Velocity(own, ownPoint) - Velocity(other, otherPoint), way);
        float pull = -spring * stretch - damper * parting;
        if (pull == 0f) return;

        // Only a stretched spring wakes the bodies: its damper alone would keep a resting pair awake for ever.
        bool wake = stretch != 0f;
        JVector impulse = way * (pull * step), ownAt = ownPoint, otherAt = otherPoint, back = -impulse;
        if (own.MotionType == MotionType.Dynamic) own.ApplyImpulse(impulse, ownAt, wake);
        if (other.MotionType == MotionType.Dynamic) other.ApplyImpulse(back, otherAt, wake);
    }

    private static Vector3 Velocity(RigidBody body, Vector3 point) =>
        (Vector3)body.Velocity + Vector3.Cross(body.AngularVelocity, point - (Vector3)body.Position);
}
