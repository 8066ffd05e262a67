/// <summary>Advances its animator in fixed steps of a low frame rate, however fast the game runs.</summary>
public class Animator_FrameSkip : Behaviour
{
    public Animator anim;
    public float timeUpdate;
    public float framesOfSecond = 12f;

    private float step => 1f / framesOfSecond;

    protected override void Start()
    {
        anim = GetComponent<Animator>();
        if (anim) anim.speed = 0f;
        timeUpdate = step;
    }

    protected override void Update()
    {
        if (anim == null) return;
        timeUpdate -= Time.deltaTime;
        if (timeUpdate > 0f) return;
        anim.speed = 1f;
        anim.Update(step);
        anim.speed = 0f;
        timeUpdate = step;
    }
}
