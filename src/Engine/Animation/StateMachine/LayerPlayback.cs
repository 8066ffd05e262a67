using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayback
{
    // Only a ring of transitions that take no time gets this far in one update.
    private const int MaxTransitionsPerUpdate = 32;
    private const float NegligibleShare = 0.001f;

    private readonly ControllerPlayback owner;
    private readonly int index;

    /// <summary>What <see cref="CrossFade"/> cut short, frozen, with its share of the side that is fading out.</summary>
    private readonly List<(StatePlayback playback, float share)> interrupted = [];

    private StatePlayback current, next;
    private double fadeDuration, fadeElapsed;

    public LayerPlayback(ControllerPlayback owner, int index)
    {
        (this.owner, this.index) = (owner, index);
        layer = owner.controller.layers[index];
        Restart();
    }

    public AnimatorLayer layer { get; }

    public float weight { get; set => field = Mathf.Clamp01(value); }

    public bool isFading { get; private set; }

    public AnimatorStateInfo currentInfo => current.info;

    public AnimatorStateInfo nextInfo => isFading ? next.info : default;

    private float fadeProgress => isFading ? (float)(fadeElapsed / fadeDuration) : 0f;

    /// <summary>As a new layer starts: in its first state, at its own weight, with nothing fading.</summary>
    public void Restart()
    {
        interrupted.Clear();
        (next, isFading, fadeDuration, fadeElapsed) = (default, false, 0, 0);
        weight = layer.weight;
        current = Enter(layer.states[0], 0);
    }

    /// <summary>Without a start time, a state that is already playing, or already being faded to, just goes on.</summary>
    public void CrossFade(AnimatorState state, float duration, float? startTime)
    {
        if (startTime is null && state == (isFading ? next : current).state)
        {
            if (isFading && !(duration > 0f)) EndFade();
            return;
        }
        if (isFading) InterruptFade();
        BeginFade(state, duration, startTime ?? 0f);
    }

    /// <summary>Time left over after an exit time or a fade goes to the state that follows, so the frame rate does not matter.</summary>
    public void Advance(double seconds)
    {
        for (int taken = 0; ; taken++)
        {
            if (isFading) seconds = AdvanceFade(seconds);
            if (isFading) break;

            double target = current.TimeAfter(seconds);
            (AnimatorTransition? transition, double exitAt) = taken < MaxTransitionsPerUpdate ? FirstDue(target, taken > 0) : default;
            if (transition is null)
            {
                current.MoveTo(target, raiseEvents: weight > 0f);
                break;
            }
            if (exitAt > current.time) seconds *= (target - exitAt) / (target - current.time);
            current.MoveTo(exitAt, raiseEvents: weight > 0f);
            owner.values.UseTriggers(transition);
            BeginFade(transition.destination, transition.duration, transition.offset);
        }
        owner.callbacks.Add(StateCallback.Update, current, index);
        if (isFading) owner.callbacks.Add(StateCallback.Update, next, index);
    }

    public void Mix(PoseMixer pose)
    {
        if (!(weight > 0f)) return;
        float outgoing = 1f - fadeProgress, currentShare = 1f;
        foreach ((StatePlayback playback, float share) in interrupted)
        {
            playback.Mix(pose, layer, outgoing * share);
            currentShare -= share;
        }
        current.Mix(pose, layer, outgoing * currentShare);
        if (isFading) next.Mix(pose, layer, fadeProgress);
        pose.EndLayer(weight, layer.blending == AnimatorLayerBlending.Additive);
    }

    /// <summary>The transition to take on the way to <paramref name="target"/>, and the normalized time at which it begins.</summary>
    /// <param name="timedOnly">One has been taken in this update; only exit times lead further, and no trigger is used twice.</param>
    private (AnimatorTransition?, double) FirstDue(double target, bool timedOnly)
    {
        (AnimatorTransition? transition, double at) first = (null, double.PositiveInfinity);
        foreach (AnimatorTransition transition in layer.anyState)
            if (transition.usesTrigger || transition.destination != current.state) Consider(transition);
        foreach (AnimatorTransition transition in current.state.transitions) Consider(transition);
        return first;

        void Consider(AnimatorTransition transition)
        {
            if ((timedOnly && (transition.exitTime is null || transition.usesTrigger)) || !owner.values.Allow(transition)) return;
            double at = transition.exitTime is { } exitTime ? NextExit(exitTime) : current.time;
            if (at <= Math.Max(target, current.time) && at < first.at) first = (transition, at);
        }
    }

    private double NextExit(double exitTime) =>
        current.time > exitTime && exitTime <= 1 && current.info.loop
            ? Math.Ceiling(current.time - exitTime) + exitTime
            : Math.Max(exitTime, current.time);

    private void BeginFade(AnimatorState state, float duration, float startTime)
    {
        if (duration > 0f)
        {
            (next, isFading, fadeDuration, fadeElapsed) = (Enter(state, startTime), true, duration, 0);
            return;
        }
        LeaveCurrent();
        current = Enter(state, startTime);
    }

    /// <summary>Returns the seconds left over.</summary>
    private double AdvanceFade(double seconds)
    {
        double remaining = fadeDuration - fadeElapsed, step = Math.Min(seconds, remaining);
        current.MoveTo(current.TimeAfter(step), raiseEvents: weight > 0f);
        next.MoveTo(next.TimeAfter(step), raiseEvents: weight > 0f);
        fadeElapsed += Math.Abs(step);
        if (Math.Abs(step) >= remaining) EndFade();
        return seconds - step;
    }

    private void EndFade()
    {
        LeaveCurrent();
        (current, isFading) = (next, false);
    }

    /// <summary>
    /// Makes the incoming state the current one without changing the mix, so that the next fade starts from the pose on screen.
    /// </summary>
    private void InterruptFade()
    {
        float outgoing = 1f - fadeProgress, currentShare = 1f;
        foreach (ref (StatePlayback playback, float share) entry in CollectionsMarshal.AsSpan(interrupted))
        {
            currentShare -= entry.share;
            entry.share *= outgoing;
        }
        interrupted.Add((current, currentShare * outgoing));
        interrupted.RemoveAll(static entry => entry.share < NegligibleShare);
        owner.callbacks.Add(StateCallback.Exit, current, index);
        (current, isFading) = (next, false);
    }

    private StatePlayback Enter(AnimatorState state, float startTime)
    {
        var playback = new StatePlayback(owner, state, startTime);
        owner.callbacks.Add(StateCallback.Enter, playback, index);
        return playback;
    }

    private void LeaveCurrent()
    {
        interrupted.Clear();
        owner.callbacks.Add(StateCallback.Exit, current, index);
    }
}
