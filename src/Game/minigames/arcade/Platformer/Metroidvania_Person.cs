/// <summary>The hero's model: passes its run's footstep events on to the hero.</summary>
public class Metroidvania_Person : Behaviour
{
    private const float StepRun = 0.2f;

    public Metroidvania_Player scrmp;
    public Animator anim;

    protected override void Start() => anim = GetComponent<Animator>();

    /// <summary>Called by the run's animation.</summary>
    public void Step()
    {
        if (scrmp.run > StepRun) scrmp.Step();
    }
}
