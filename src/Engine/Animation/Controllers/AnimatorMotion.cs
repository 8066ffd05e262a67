namespace Engine;

/// <summary>One of the clips that a state blends, at full weight when the state's blend parameters are at (x, y).</summary>
public sealed class AnimatorMotion
{
    public AnimationClip? clip;

    /// <summary>In place of a clip: the name of an empty one, for an override controller to replace.</summary>
    public string? slot;

    public float x, y;

    internal Vector2 position => new(x, y);
}
