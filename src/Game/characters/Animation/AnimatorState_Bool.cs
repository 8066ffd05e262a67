/// <summary>On an animator state: sets bools of its animator as the state is entered and left.</summary>
public class AnimatorState_Bool : StateBehaviour
{
    public string[] onExitBoolOff = [], onExitBoolOn = [], onEnterBoolOff = [], onEnterBoolOn = [];

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => Set(animator, onEnterBoolOff, onEnterBoolOn);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Set(animator, onExitBoolOff, onExitBoolOn);

    private static void Set(Animator animator, string[] off, string[] on)
    {
        foreach (string name in off) animator.SetBool(name, false);
        foreach (string name in on) animator.SetBool(name, true);
    }
}
