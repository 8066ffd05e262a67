namespace Engine;

/// <summary>
/// Holds events and state callbacks back until the pose is written, so that scripts can do anything to the animator in
/// them.
/// </summary>
internal sealed class CallbackQueue(Animator animator)
{
    private readonly Queue<Call> calls = [];
    private readonly Dictionary<StateBehaviour, StateBehaviour> ownCopies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Drops the calls not yet delivered and the state behaviours' own copies, so that they are copied afresh.</summary>
    public void Clear()
    {
        calls.Clear();
        ownCopies.Clear();
    }

    public void Add(AnimationEvent animationEvent) => calls.Enqueue(new Call { animationEvent = animationEvent });

    public void Add(StateCallback callback, in StatePlayback playback, int layer)
    {
        foreach (StateBehaviour shared in playback.state.behaviours)
        {
            if (!ownCopies.TryGetValue(shared, out StateBehaviour? own)) ownCopies[shared] = own = shared.Copy();
            calls.Enqueue(new Call(null, own, callback, playback.info, layer));
        }
    }

    /// <summary>What the calls themselves add waits for the next update, so states that play each other cannot hang the frame.</summary>
    public void Deliver()
    {
        for (int due = calls.Count; due > 0 && animator && calls.TryDequeue(out Call call); due--)
        {
            try
            {
                if (call.behaviour is null) call.animationEvent!.Send(animator.gameObject);
                else if (call.callback == StateCallback.Enter) call.behaviour.OnStateEnter(animator, call.state, call.layer);
                else if (call.callback == StateCallback.Update) call.behaviour.OnStateUpdate(animator, call.state, call.layer);
                else call.behaviour.OnStateExit(animator, call.state, call.layer);
            }
            catch (Exception exception)
            {
                Debug.Exception(exception, animator);
            }
        }
    }

    private readonly record struct Call(
        AnimationEvent? animationEvent, StateBehaviour? behaviour, StateCallback callback, AnimatorStateInfo state, int layer);
}
