/// <summary>Relays a walk clip's footstep events to the feet's step sounds, at most one step each 0.2 s.</summary>
public class Animator_Unit : Behaviour
{
    private const float StepGap = 0.2f;

    public Animator anim;
    public float footTime;

    /// <summary>When set, no step plays while this animator float is 0.05 or less.</summary>
    public string floatNameFootSpeed = "";

    public GameObject footLeft, footRight;

    protected override void Awake() => anim = GetComponent<Animator>();

    /// <summary>0 is the left foot, 1 the right; any other side plays nothing.</summary>
    public void FootStep(int side)
    {
        if (footTime > 0f) return;
        if (floatNameFootSpeed != "" && anim && anim.GetFloat(floatNameFootSpeed) <= 0.05f) return;
        footTime = StepGap;
        GameObject foot = side == 0 ? footLeft : side == 1 ? footRight : null;
        ObjectFoot step = foot ? foot.GetComponent<ObjectFoot>() : null;
        if (step) step.FootStep();
    }

    public void Foot(int side) => FootStep(side);

    protected override void Update() => footTime = MathF.Max(0f, footTime - Time.deltaTime);
}
