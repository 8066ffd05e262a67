namespace Engine;

/// <summary>What a frame asks of one source's voice.</summary>
internal struct VoiceSettings
{
    public float pitch;

    /// <summary>The level of the 2D share, which keeps its two channels.</summary>
    public float flatGain;

    /// <summary>The level at each ear of the 3D share, which is folded to mono.</summary>
    public Vector2 placedGain;

    public FilterSettings filters;

    /// <summary>Nothing moves on: the listener is paused.</summary>
    public bool isHeld;

    /// <summary>Nothing will be heard, so moving on is all there is to do.</summary>
    public bool isSkipped;

    public readonly float loudness => flatGain + MathF.Max(placedGain.X, placedGain.Y);
}
