namespace Engine;

/// <summary>What a timeline does to one object.</summary>
public abstract class TimelineTrack
{
    /// <summary>The key into the director's bindings. A track without a name acts on the director's own object.</summary>
    public string name = "";

    private protected TimelineTrack() { }

    internal abstract float endTime { get; }

    /// <summary>Checks and sorts the track's data.</summary>
    internal virtual void Prepare() { }

    /// <summary>Adds the events that lie between two times of one pass.</summary>
    internal virtual void CollectEvents(double from, double to, bool isFirst, List<AnimationEvent> passed) { }

    private protected static void Collect(
        EventSweep sweep, ReadOnlySpan<AnimationEvent> events, float length, List<AnimationEvent> passed) =>
        sweep.Collect(events, length, passed, static (list, each) => list.Add(each));
}
