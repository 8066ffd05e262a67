using System.Collections;

/// <summary>Drives the animator on its object by parameter and state names, for animation events and scene events.</summary>
public class Animator_Functions : Behaviour
{
    public GameEvent[] _events = [];

    private Animator anim => GetComponent<Animator>();

    public void BoolOn(string name) => WithAnimator(animator => animator.SetBool(name, true));

    public void BoolOff(string name) => WithAnimator(animator => animator.SetBool(name, false));

    public void TriggerClick(string name) => WithAnimator(animator => animator.SetTrigger(name));

    public void BoolSwitch(string name) => WithAnimator(animator => animator.SetBool(name, !animator.GetBool(name)));

    public void EventKey(int i)
    {
        WithAnimator(static _ => { });
        if (i >= 0 && i < _events.Length && _events[i] != null) _events[i].Invoke();
    }

    public void AnimationPlayState(string state) => WithAnimator(animator => animator.Play(state, 0, 0f));

    public void AnimationPlayStateEnd(string state) => WithAnimator(animator => animator.Play(state, 0, 1f));

    /// <summary>Plays the state from its start a frame later.</summary>
    public void AnimationPlayStateFrame(string state)
    {
        WithAnimator(static _ => { });
        StartRoutine(PlayNextFrame(state));
    }

    public void AnimatorRuntime(AnimatorController controller)
    {
        if (anim) anim.controller = controller;
    }

    /// <summary>Removes the animator and this component.</summary>
    public void AnimationFinish()
    {
        if (anim) Destroy(anim);
        Destroy(this);
    }

    /// <summary>Leaves the animator off and removes this component.</summary>
    public void AnimatorFinish()
    {
        if (anim) anim.enabled = false;
        Destroy(this);
    }

    private IEnumerator PlayNextFrame(string state)
    {
        yield return null;
        AnimationPlayState(state);
    }

    /// <summary>Switches the animator on first.</summary>
    private void WithAnimator(Action<Animator> act)
    {
        Animator animator = anim;
        if (animator == null) return;
        animator.enabled = true;
        act(animator);
    }
}
