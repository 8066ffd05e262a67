namespace Ovelik.AndroidPort;

/// <summary>
/// Tells a double tap: a short tap arms it, and the next touch that starts soon enough and near enough completes it.
/// One tap arms at most one second touch.
/// </summary>
public class DoubleTapRecognizer
{
    private double lastTap = double.NegativeInfinity;
    private Vector2 lastPosition;

    /// <summary>The farthest, in pixels, a tap may move and the second touch may land from it.</summary>
    public float MaxDistance { get; set; } = 48f;

    /// <summary>The longest wait, in seconds, from a tap to the start of the second touch.</summary>
    public double MaxInterval { get; set; } = 0.3;

    /// <summary>A touch starts: true when it completes a double tap. Either way the armed tap is spent.</summary>
    public bool Begin(Vector2 position, double now)
    {
        bool soon = now >= lastTap && now - lastTap <= MaxInterval;
        lastTap = double.NegativeInfinity;
        return soon && Vector2.DistanceSquared(lastPosition, position) <= MaxDistance * MaxDistance;
    }

    /// <summary>A tap ended here and now, and arms the recognizer.</summary>
    public void Complete(Vector2 position, double now) => (lastPosition, lastTap) = (position, now);

    public void Reset() => lastTap = double.NegativeInfinity;
}
