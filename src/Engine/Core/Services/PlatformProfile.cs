namespace Engine;

/// <summary>Which kind of device the game behaves as.</summary>
public enum PlatformProfile
{
    Desktop,

    /// <summary>The mouse stands in for a finger.</summary>
    Phone,
}
