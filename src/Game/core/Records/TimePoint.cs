/// <summary>An event of a timed list.</summary>
public class TimePoint
{
    public float time;

    /// <summary>When set, its length is added to the time.</summary>
    public AnimationClip timeAnimationClip;

    public GameEvent _event = new();
}
