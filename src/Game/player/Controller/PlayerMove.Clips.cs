/// <summary>The state of the scripted clips that scenes play on the whole body or on the arms.</summary>
public partial class PlayerMove
{
    /// <summary>The value of a clip's timer during its loop.</summary>
    private const float Looping = -1f;

    /// <summary>The separate arms model for close-up clips.</summary>
    public Animator animArmsFace;

    /// <summary>A body clip runs.</summary>
    [NonSerialized] public bool animationRun;

    /// <summary>An arms clip runs.</summary>
    [NonSerialized] public bool animationHandRun;

    /// <summary>Seconds left in the body's start or stop clip.</summary>
    [NonSerialized] public float timeAnimationNow;

    /// <summary>Counts down after a loop has begun; key hints wait for it.</summary>
    [NonSerialized] public float timeAnimationAfter;

    /// <summary>The look's yaw and pitch relative to the animated head.</summary>
    [NonSerialized] public float rotXAnim, rotYAnim;

    internal AnimatorOverrideController animOver, animArmsFaceOver;

    /// <summary>1 while no blend into or out of a body clip runs.</summary>
    internal float animationBlendTime;

    /// <summary>The anchor of the running body clip.</summary>
    [NonSerialized] public ObjectAnimationPlayer scrAnimationNow;

    /// <summary>Stops the player and keeps them busy until <see cref="AnimationStopFull"/>.</summary>
    public void AnimationPlay(ObjectAnimationPlayer anchor)
    {
        (scrAnimationNow, animationRun, timeAnimationNow) = (anchor, true, Looping);
        ResetCast();
        Halt();
    }

    public void AnimationStopFull()
    {
        ObjectAnimationPlayer finished = scrAnimationNow;
        (scrAnimationNow, animationRun) = (null, false);
        Halt();
        if (finished) finished.eventFinish.Invoke();
    }

    /// <summary>Ends a body clip at once.</summary>
    public void AnimationFastStop()
    {
        animPerson.Play("Move", 0, 0f);
        AnimationStopFull();
        animationBlendTime = 1f;
        TeleportRotate(rotX);
        mainCamera.transform.SetParent(head);
    }

    private void Halt()
    {
        (moveH, moveV) = (0, 0);
        if (!rb.isKinematic) rb.velocity = Vector3.Zero;
    }

    private void StartClips()
    {
        animPerson.controller = animOver = new AnimatorOverrideController(animPerson.controller);
        animArmsFace.controller = animArmsFaceOver = new AnimatorOverrideController(animArmsFace.controller);
        scrpah = animArmsFace.GetComponent<PlayerArmsHead>();
        animationBlendTime = 1f;
    }

    private void Animation()
    {
        timeAnimationAfter = GlobalAM.FloatTimeZero(timeAnimationAfter);
        AnimateLocomotion();
    }
}
