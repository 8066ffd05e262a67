namespace Engine;

/// <param name="spring">Torque per radian away from the target.</param>
/// <param name="damper">Torque against each radian per second.</param>
/// <param name="targetPosition">The angle, in degrees, at which the spring is slack.</param>
public record struct JointSpring(
    [property: Serialized] float spring, [property: Serialized] float damper, [property: Serialized] float targetPosition);
