/// <summary>Plays one clip at a time in a single state of its animator, then switches the animator off when the clip is over.</summary>
public class Animator_FunctionsOne : Behaviour
{
    /// <summary>The state that plays, and the name of its placeholder clip.</summary>
    public string nameState = "";

    public Events_AnimatorEvent[] events = [];

    public float timeAnimation;
    public Animator anim;
    public AnimatorOverrideController animOver;
    public bool fl;

    public void AnimationPlay(AnimationClip clip)
    {
        if (clip == null || !SetUp()) return;
        anim.enabled = true;
        animOver[nameState] = clip;
        anim.Play(nameState, 0, 0f);
        enabled = true;
        timeAnimation = clip.length;
    }

    public void AnimationStop()
    {
        if (anim) anim.enabled = false;
        timeAnimation = 0f;
        enabled = false;
    }

    public void Reset()
    {
        if (anim) anim.enabled = false;
    }

    public void EventAnim(int i)
    {
        if (i >= 0 && i < events.Length && events[i] != null) events[i].eventAnim.Invoke();
    }

    protected override void Update()
    {
        timeAnimation -= Time.deltaTime;
        if (timeAnimation > 0f) return;
        timeAnimation = 0f;
        if (anim) anim.enabled = false;
        enabled = false;
    }

    /// <summary>Switched off while a clip plays, the clip jumps to its end.</summary>
    protected override void OnDisable()
    {
        if (timeAnimation <= 0f || anim == null || !anim.enabled) return;
        anim.Play(nameState, 0, 1f);
        AnimationStop();
    }

    private bool SetUp()
    {
        if (anim == null) anim = GetComponent<Animator>();
        if (fl) return animOver != null;
        if (anim == null || anim.controller == null) return false;
        animOver = new AnimatorOverrideController(anim.controller);
        anim.controller = animOver;
        fl = true;
        return true;
    }
}
