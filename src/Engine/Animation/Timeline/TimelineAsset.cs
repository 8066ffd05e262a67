namespace Engine;

/// <summary>Tracks that a <see cref="PlayableDirector"/> plays side by side.</summary>
public sealed class TimelineAsset : Object
{
    /// <param name="duration">In seconds; by default the timeline ends with its longest track.</param>
    /// <exception cref="ArgumentException">A track is incomplete, or a marker lies outside the duration.</exception>
    public TimelineAsset(TimelineTrack[] tracks, float? duration = null)
    {
        this.tracks = tracks;
        foreach (TimelineTrack track in tracks) track.Prepare();
        this.duration = duration ?? tracks.Select(track => track.endTime).Append(0f).Max();
        if (!(this.duration >= 0f)) throw new ArgumentException("The timeline has a negative duration.");
        foreach (EventTrack track in tracks.OfType<EventTrack>()) AnimationEvent.RequireWithin(track.markers, this.duration);
    }

    public IReadOnlyList<TimelineTrack> tracks { get; }

    public float duration { get; }
}
