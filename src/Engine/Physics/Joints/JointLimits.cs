namespace Engine;

/// <summary>The angles, in degrees within -180..180, between which a hinge turns.</summary>
public record struct JointLimits([property: Serialized] float min, [property: Serialized] float max);
