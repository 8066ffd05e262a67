namespace Engine;

/// <summary>Curves and events over a stretch of time. One without either serves as a slot for an override controller to fill.</summary>
public sealed class AnimationClip : Object
{
    internal const float DefaultFrameRate = 60f;

    private readonly AnimationCurve[] ownCurves;
    private readonly AnimationEvent[] sortedEvents;

    /// <param name="length">In seconds; by default the clip ends with its last key or event.</param>
    /// <exception cref="ArgumentException">The length is negative, or an event lies outside it.</exception>
    public AnimationClip(
        string name, IEnumerable<AnimationCurve>? curves = null, IEnumerable<AnimationEvent>? events = null, float? length = null)
    {
        this.name = name;
        ownCurves = [.. curves ?? []];
        sortedEvents = [.. (events ?? []).OrderBy(each => each.time)];
        this.length = length ?? ownCurves.Select(curve => curve.endTime).Concat(sortedEvents.Select(each => each.time)).Append(0f).Max();
        if (!(this.length >= 0f)) throw new ArgumentException($"The clip \"{name}\" has a negative length.");
        AnimationEvent.RequireWithin(sortedEvents, this.length);
    }

    public float length { get; }

    /// <summary>The rate the clip was authored at. Playback is continuous whatever it is.</summary>
    public float frameRate { get; init; } = DefaultFrameRate;

    public bool isLooping { get; init; }

    public ReadOnlySpan<AnimationCurve> curves => ownCurves;

    /// <summary>In order of time.</summary>
    public ReadOnlySpan<AnimationEvent> events => sortedEvents;

    /// <summary>The time within the clip after that many passes through it.</summary>
    internal float TimeAt(double passes, bool loop) => (float)((loop ? passes - Math.Floor(passes) : Math.Clamp(passes, 0, 1)) * length);
}
