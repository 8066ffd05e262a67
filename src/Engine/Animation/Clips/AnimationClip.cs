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
        sortedEvents = ByTime([.. events ?? []]);
        this.length = length ?? LastTime(ownCurves, sortedEvents);
        if (!(this.length >= 0f)) throw new ArgumentException($"The clip \"{name}\" has a negative length.");
        AnimationEvent.RequireWithin(sortedEvents, this.length);
    }

    public float length { get; }

    // Loops rather than queries, which would be compiled anew while the first scene loads; a time that is not a number counts
    // for nothing, as it did in them.
    private static float LastTime(AnimationCurve[] curves, AnimationEvent[] events)
    {
        float last = 0f;
        foreach (AnimationEvent each in events)
            if (each.time > last) last = each.time;
        foreach (AnimationCurve curve in curves)
            if (curve.endTime > last) last = curve.endTime;
        return last;
    }

    /// <summary>Events of one time stay in their given order.</summary>
    private static AnimationEvent[] ByTime(AnimationEvent[] events)
    {
        for (int i = 1; i < events.Length; i++)
        {
            AnimationEvent each = events[i];
            int at = i;
            for (; at > 0 && Later(events[at - 1].time, each.time); at--) events[at] = events[at - 1];
            events[at] = each;
        }
        return events;
    }

    /// <summary>As a sort by time orders them: a time that is not a number before all others.</summary>
    private static bool Later(float time, float than) => time.CompareTo(than) > 0;

    /// <summary>The rate the clip was authored at. Playback is continuous whatever it is.</summary>
    public float frameRate { get; init; } = DefaultFrameRate;

    public bool isLooping { get; init; }

    public ReadOnlySpan<AnimationCurve> curves => ownCurves;

    /// <summary>In order of time.</summary>
    public ReadOnlySpan<AnimationEvent> events => sortedEvents;

    /// <summary>The time within the clip after that many passes through it.</summary>
    internal float TimeAt(double passes, bool loop) => (float)((loop ? passes - Math.Floor(passes) : Math.Clamp(passes, 0, 1)) * length);
}
