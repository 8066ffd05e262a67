namespace Engine;

/// <summary>
/// A script on an animator state. Every animator works on its own shallow copy, and calls it once the frame's pose is written.
/// During a cross-fade both states run: the new one is entered as the fade begins, the old one left as it ends.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>In every update that ends with the state playing, the one that entered it included.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
