using System.Collections;

/// <summary>Drives the animator on its object by parameter and state names, for animation events and scene events.</summary>
public class Animator_Functions : Behaviour
{
    public GameEvent[] _events = [];

    private Animator anim => GetComponent<Animator>();

    public void BoolOn(string name) => SwitchedOn()?.SetBool(name, true);

    public void BoolOff(string name) => SwitchedOn()?.SetBool(name, false);

    public void TriggerClick(string name) => SwitchedOn()?.SetTrigger(name);

    public void BoolSwitch(string name)
    {
        if (SwitchedOn() is { } animator) animator.SetBool(name, !animator.GetBool(name));
    }

    public void EventKey(int i)
    {
        SwitchedOn();
        if (i >= 0 && i < _events.Length && _events[i] != null) _events[i].Invoke();
    }

    public void AnimationPlayState(string state) => SwitchedOn()?.Play(state, 0, 0f);

    public void AnimationPlayStateEnd(string state) => SwitchedOn()?.Play(state, 0, 1f);

    /// <summary>Plays the state from its start a frame later.</summary>
    public void AnimationPlayStateFrame(string state)
    {
        SwitchedOn();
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

    /// <summary>Switches the animator on, if there is one, and returns it; null when there is none.</summary>
    private Animator SwitchedOn()
    {
        Animator animator = anim;
        if (animator == null) return null;
        animator.enabled = true;
        return animator;
    }
}
