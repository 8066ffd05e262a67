namespace Engine;

/// <summary>A state with its play head. Clips and blend weights are looked up afresh each time, so swaps show at once.</summary>
internal struct StatePlayback(ControllerPlayback owner, AnimatorState state, double startTime)
{
    private bool hasMoved;

    public AnimatorState state { get; } = state;

    /// <summary>The normalized time.</summary>
    public double time { get; private set; } = startTime;

    public readonly AnimatorStateInfo info
    {
        get
        {
            (float length, bool loop) = Measure();
            return new AnimatorStateInfo(state.name, state.tag, (float)time, length, loop);
        }
    }

    /// <summary>Where the play head will be after that many seconds.</summary>
    public readonly double TimeAfter(double seconds)
    {
        if (state.timeIndex is { } driver) return owner.values[driver];
        (float length, bool loop) = Measure();
        double step = seconds * Math.Abs(state.speed) * owner.values.ValueOr(state.speedIndex, 1) / length;
        // Rewinding a clip that has ended starts from its end, not from however long it has been standing there.
        return step < 0 && !loop ? Math.Max(Math.Min(time, 1) + step, 0) : time + step;
    }

    public void MoveTo(double newTime, bool raiseEvents)
    {
        if (newTime == time) return;
        if (raiseEvents)
        {
            Span<float> weights = Weigh(stackalloc float[state.motions.Length]);
            for (int i = 0; i < weights.Length; i++)
            {
                if (!(weights[i] > 0f)) continue;
                AnimationClip clip = ClipAt(i);
                new EventSweep(Passes(time), Passes(newTime), Loops(clip), isFirst: !hasMoved)
                    .Collect(clip.events, clip.length, owner.callbacks, static (callbacks, passed) => callbacks.Add(passed));
            }
        }
        (time, hasMoved) = (newTime, true);
    }

    public readonly void Mix(PoseMixer pose, AnimatorLayer layer, float weight)
    {
        Span<float> weights = Weigh(stackalloc float[state.motions.Length]);
        for (int i = 0; i < weights.Length; i++)
        {
            AnimationClip clip = ClipAt(i);
            // A parameter at 1 means the end of the clip, even of one that loops.
            float clipTime = clip.TimeAt(Passes(time), Loops(clip) && (state.timeIndex is null || time != 1));
            pose.Add(clip, clipTime, weight * weights[i], layer.mask, layer.blending == AnimatorLayerBlending.Additive);
        }
    }

    /// <summary>A blend lasts the weighted average of its clips that have a length, and loops if the heaviest of them does.</summary>
    private readonly (float length, bool loop) Measure()
    {
        Span<float> weights = Weigh(stackalloc float[state.motions.Length]);
        (float seconds, float total, float heaviest, bool loop) = (0f, 0f, 0f, state.loop ?? false);
        for (int i = 0; i < weights.Length; i++)
        {
            AnimationClip clip = ClipAt(i);
            if (clip.length == 0f) continue;
            seconds += clip.length * weights[i];
            total += weights[i];
            if (weights[i] > heaviest) (heaviest, loop) = (weights[i], Loops(clip));
        }
        return (total > 0f ? seconds / total : 1f, loop);
    }

    private readonly Span<float> Weigh(Span<float> weights)
    {
        state.Weigh(new Vector2(
            (float)owner.values.ValueOr(state.blendXIndex, 0), (float)owner.values.ValueOr(state.blendYIndex, 0)), weights);
        return weights;
    }

    private readonly AnimationClip ClipAt(int motion) => owner.controller.ClipFor(state.motions[motion].clip!);

    private readonly bool Loops(AnimationClip clip) => state.loop ?? clip.isLooping;

    private readonly double Passes(double normalizedTime) => state.speed < 0f ? 1 - normalizedTime : normalizedTime;
}
