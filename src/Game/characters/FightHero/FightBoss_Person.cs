/// <summary>Sits on the fight hero's model and takes the footstep events of its clips.</summary>
public class FightBoss_Person : Behaviour
{
    public FightBoss_Player scrpm;
    public Animator anim;

    protected override void Awake()
    {
        if (anim == null) anim = GetComponent<Animator>();
    }

    /// <summary>A footstep of a clip; nothing to do.</summary>
    public void Step() { }
}
