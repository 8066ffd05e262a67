/// <summary>Starts its animator at a random moment, in one of its states or in a random one of a list, so that crowds do not move in step.</summary>
public class Animator_RandomPlay : Behaviour
{
    public string state = "";
    public string[] states = [];

    protected override void OnEnable()
    {
        Animator anim = GetComponent<Animator>();
        if (anim == null) return;
        if (states.Length > 0) anim.Play(states[Random.Between(0, states.Length - 1)], 0, Random.value);
        if (state != "") anim.Play(state, 0, Random.value);
        if (states.Length == 0 && state == "") anim.Play(anim.GetCurrentStateInfo(0).name, 0, Random.value);
    }
}
