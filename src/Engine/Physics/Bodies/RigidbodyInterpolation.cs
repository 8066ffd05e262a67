namespace Engine;

public enum RigidbodyInterpolation
{
    /// <summary>The transform moves in fixed steps.</summary>
    None,

    /// <summary>Outside fixed steps the transform glides between the last two simulated poses, so up to one step behind.</summary>
    Interpolate,
}
