/*
 * Locks relative rotation through a single solver constraint.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    /// <summary>
    /// The relative orientation at this call becomes the one held.
    /// </summary>
    private protected override void ConstrainRotation(RigidBody own, RigidBody other) => Constrain<FixedAngle>(own, other).Initialize();
}
