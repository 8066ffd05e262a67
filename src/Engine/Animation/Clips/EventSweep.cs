namespace Engine;

/// <summary>
/// One move of a play head, measured in passes through a clip. Consecutive sweeps meet every event exactly once per pass:
/// an event counts when the head arrives at it, and one at the very start when the head leaves it.
/// </summary>
/// <param name="isFirst">The head was put at <paramref name="from"/> rather than arriving there, so an event there is still due.</param>
internal readonly record struct EventSweep(double from, double to, bool loop, bool isFirst)
{
    /// <summary>Reports the events passed, in the order they were passed.</summary>
    public void Collect<TState>(
        ReadOnlySpan<AnimationEvent> sortedEvents, float length, TState state, Action<TState, AnimationEvent> report)
    {
        if (sortedEvents.IsEmpty || from == to) return;

        // Playing backward is playing the mirrored clip forward.
        bool backward = to < from;
        (double start, double end) = backward ? (1 - from, 1 - to) : (from, to);
        (double firstPass, double lastPass) = loop ? (Math.Floor(start), Math.Floor(end)) : (0, 0);
        for (double pass = firstPass; pass <= lastPass; pass++)
        {
            for (int i = 0; i < sortedEvents.Length; i++)
            {
                AnimationEvent candidate = sortedEvents[backward ? sortedEvents.Length - 1 - i : i];
                double phase = length > 0f ? (double)candidate.time / length : 0;
                if (backward) phase = 1 - phase;
                double at = pass + phase;
                bool passed = phase == 0 ? start <= at && at < end : (start < at || (isFirst && start == at)) && at <= end;
                if (passed) report(state, candidate);
            }
        }
    }
}
