namespace Engine;

/// <summary>
/// Plays clips on its object, which needs no animator. Clips cross-fade where they overlap; in a gap the last pose holds.
/// </summary>
public sealed class AnimationTrack : TimelineTrack
{
    public TimelineClip[] clips = [];

    internal override float endTime => (float)clips.Select(placed => placed.end).Append(0).Max();

    internal override void Prepare()
    {
        if (clips.Any(placed => placed.clip is null || placed.duration < 0f))
            throw new ArgumentException($"Each entry of the track \"{name}\" needs a clip, and no negative duration.");
        clips = [.. clips.OrderBy(placed => placed.start)];
    }

    internal override void CollectEvents(double from, double to, bool isFirst, List<AnimationEvent> passed)
    {
        foreach (TimelineClip placed in clips)
        {
            // The timeline's duration is a float, and may fall a hair short of the end of its last clip.
            double reached = to >= (float)placed.end ? placed.end : to;
            if (from >= (float)placed.end) continue;
            var sweep = new EventSweep(placed.PassesAt(from), placed.PassesAt(reached), placed.clip!.isLooping, isFirst);
            Collect(sweep, placed.clip.events, placed.clip.length, passed);
        }
    }

    /// <summary>Before its first clip the track shows that clip's first frame.</summary>
    internal void Mix(double time, PoseMixer pose)
    {
        if (clips.Length == 0) return;
        int latest = 0;
        while (latest + 1 < clips.Length && clips[latest + 1].start <= time) latest++;

        TimelineClip incoming = clips[latest];
        double overlap = latest > 0 ? Math.Min(clips[latest - 1].end, incoming.end) - incoming.start : 0;
        float weight = overlap > 0 ? Mathf.Clamp01((float)((time - incoming.start) / overlap)) : 1f;
        if (weight < 1f) Add(clips[latest - 1], 1f - weight);
        Add(incoming, weight);
        pose.EndLayer();

        void Add(TimelineClip placed, float share)
        {
            double passes = placed.PassesAt(time);
            // A loop that is over stays on the frame it ended on, which after whole passes is its last and not its first.
            bool endedOnLastFrame = time >= (float)placed.end && passes > 0 && Math.Abs(passes - Math.Round(passes)) < 1e-5;
            pose.Add(placed.clip!, endedOnLastFrame ? placed.clip!.length : placed.clip!.TimeAt(passes, placed.clip.isLooping), share);
        }
    }
}
