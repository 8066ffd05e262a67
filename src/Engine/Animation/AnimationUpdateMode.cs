namespace Engine;

/// <summary>The clock that an animator or a timeline follows.</summary>
public enum AnimationUpdateMode
{
    Normal,

    /// <summary>Goes on at time scale 0, as a pause menu must.</summary>
    UnscaledTime,
}
