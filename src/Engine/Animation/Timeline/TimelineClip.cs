namespace Engine;

/// <summary>An animation clip's place on an <see cref="AnimationTrack"/>.</summary>
public sealed class TimelineClip
{
    public AnimationClip? clip;
    public float start;

    /// <summary>By default the clip's length. In the time beyond that, a looping clip repeats and any other holds its last frame.</summary>
    public float? duration;

    internal double end => (double)start + (duration ?? clip!.length);

    internal double PassesAt(double time) => clip!.length > 0f ? (Math.Clamp(time, start, end) - start) / clip.length : 0;
}
