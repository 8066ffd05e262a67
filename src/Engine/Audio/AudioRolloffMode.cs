namespace Engine;

/// <summary>How a 3D sound fades beyond its minimum distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>Half as loud at twice the distance; no quieter beyond the maximum distance.</summary>
    Logarithmic,

    /// <summary>In a straight line to silence at the maximum distance.</summary>
    Linear,
}
