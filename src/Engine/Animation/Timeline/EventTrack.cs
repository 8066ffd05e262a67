namespace Engine;

/// <summary>Calls methods on the scripts of its object, as a clip's events do.</summary>
public sealed class EventTrack : TimelineTrack
{
    public AnimationEvent[] markers = [];

    internal override float endTime => markers is [.., var last] ? last.time : 0f;

    internal override void Prepare() => markers = [.. markers.OrderBy(marker => marker.time)];

    // A sweep counts in passes; over a length of 1 those are seconds.
    internal override void CollectEvents(double from, double to, bool isFirst, List<AnimationEvent> passed) =>
        Collect(new EventSweep(from, to, loop: false, isFirst), markers, 1f, passed);
}
