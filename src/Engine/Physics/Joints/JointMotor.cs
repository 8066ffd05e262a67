namespace Engine;

/// <param name="targetVelocity">In degrees per second.</param>
/// <param name="force">The most torque the motor spends on getting there.</param>
public record struct JointMotor([property: Serialized] float targetVelocity, [property: Serialized] float force);
