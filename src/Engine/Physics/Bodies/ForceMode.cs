namespace Engine;

public enum ForceMode
{
    /// <summary>Acts throughout the next fixed step; heavier bodies yield less.</summary>
    Force,

    /// <summary>Acts throughout the next fixed step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once; heavier bodies yield less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
