/// <summary>
/// Scripted clips on the whole body: the player is carried to an anchor in the scene and the camera rides the animated head.
/// This file holds their state and the operations that start and stop them; each frame of a clip is in PlayerMove.ClipFrames.cs.
/// A clip runs a start, an optional loop and an optional stop clip; each goes into one of two slots in turn, so it cross-fades from
/// the one before. The arms-only clips and item changes are in PlayerMove.ArmsClips.cs.
/// </summary>
public partial class PlayerMove
{
    /// <summary>The value of a clip's timer during its loop.</summary>
    private const float Looping = -1f;

    /// <summary>A start or stop clip hands over to what follows this long before its end.</summary>
    private const float ClipHandOver = 0.15f;

    private const float BlendRate = 4f;

    /// <summary>The separate arms model for close-up clips.</summary>
    public Animator animArmsFace;

    /// <summary>The hips bone of the body model.</summary>
    public Transform hipsPerson;

    /// <summary>Turns the body's head with the look; off while a body clip poses it.</summary>
    public LookAtIK ikHead;

    /// <summary>The blends into and out of a clip, over the times 0 to 1.</summary>
    public Curve animationBlend = Curve.EaseInOut(0f, 0f, 1f, 1f), animationBlendCamera = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>A body clip runs, from <see cref="AnimationPlay"/> until the blend out of it ends.</summary>
    [NonSerialized] public bool animationRun;

    /// <summary>What the root follows; empty once the clip is stopping.</summary>
    [NonSerialized] public Transform animationPosition;

    /// <summary>The anchor of the running body clip.</summary>
    [NonSerialized] public ObjectAnimationPlayer scrAnimationNow;

    [NonSerialized] public AnimationClip animationLoop, animationStop;
    [NonSerialized] public bool animationLoopRun;

    /// <summary>The slot the next clip goes to: false A, true B.</summary>
    [NonSerialized] public bool typeAnimation;

    /// <summary>The state that a scene script plays by name to scrub the running clip.</summary>
    [NonSerialized] public string nameStatePlayNow = "";

    /// <summary>Seconds left in the body's start or stop clip; -1 while looping.</summary>
    [NonSerialized] public float timeAnimationNow;

    /// <summary>Counts down after a loop has begun; key hints wait for it.</summary>
    [NonSerialized] public float timeAnimationAfter;

    /// <summary>The next clip starts at once, without blending.</summary>
    [NonSerialized] public bool animationFast;

    /// <summary>The held item stays in hand through the clip.</summary>
    [NonSerialized] public bool keepItem;

    [NonSerialized] public GameEvent eventAnimationStartLoop;

    /// <summary>The root's pose when the clip began, or its rotation when it stopped.</summary>
    [NonSerialized] public Quaternion rotationPlayerSave;
    [NonSerialized] public Vector3 positionPlayerSave;

    /// <summary>How far the view may turn around the animated head in the loop: the yaw either way, and half of it in pitch.</summary>
    [NonSerialized] public float angleHeadRotateAnimation;

    /// <summary>The look's yaw and pitch relative to the animated head.</summary>
    [NonSerialized] public float rotXAnim, rotYAnim;

    /// <summary>End the clip standing where the hips are: from the anchor to the floor below them.</summary>
    [NonSerialized] public bool stopAnimationPositionHips;
    [NonSerialized] public Vector3 stopAPHStartPos, stopAPHStopPos;

    /// <summary>At the stop the body goes back to walking at once instead of blending.</summary>
    [NonSerialized] public bool stopAnimationFastBody;

    /// <summary>Frames in which a script's blend floats hold still.</summary>
    [NonSerialized] public int timeAnimOtherFloat;
    [NonSerialized] public float animatorFloatOtherA, animatorFloatOtherB;

    internal AnimatorOverrideController animOver, animArmsFaceOver;

    /// <summary>1 while no blend into or out of a body clip runs.</summary>
    internal float animationBlendTime;

    private bool isLooping => timeAnimationNow == Looping;

    /// <summary>Starts a body clip on the player at the anchor. A clip that is running is replaced without a new blend in.</summary>
    public void AnimationPlay(AnimationClip start, AnimationClip loop, AnimationClip stop, Transform anchor, GameEvent startLoop,
        GameEvent[] events, bool keep, ObjectAnimationPlayer anchorComponent)
    {
        bool holdWasOn = animPerson.GetBool("AnimationHold");
        lookTime = 0f;
        if (!animationPosition) (rotXAnim, rotYAnim) = (0f, 0f);
        animationLoopRun = false;
        if (!start && loop) (start, animationLoopRun) = (loop, true);

        angleHeadRotateAnimation = 0f;
        (animationLoop, animationStop, animationPosition, keepItem, eventAnimationStartLoop) = (loop, stop, anchor, keep, startLoop);
        if (!animationRun) animationBlendTime = 0f;

        scrpp.eventsPlayer = events ?? [];
        scrAnimationNow = anchorComponent;
        stopAnimationPositionHips = anchorComponent && anchorComponent.stopPositionHips;
        stopAnimationFastBody = anchorComponent && anchorComponent.fastPortBody;
        if (stopAnimationPositionHips) stopAPHStartPos = anchor.position;

        if (holdWasOn) animPerson.SetBool("AnimationHold", false);
        if (anchorComponent && anchorComponent.TryGetComponent(out ObjectAnimationPlayerHold hold)) animOver["OtherAnimationHold"] = hold.animationHold;

        animationRun = true;
        QueueBodyClip(start, trigger: !holdWasOn && !animationFast);
        timeAnimationNow = start ? start.length : 0f;
        (rotationPlayerSave, positionPlayerSave) = (transform.rotation, transform.position);
        animPerson.SetBool("OtherAnimation", true);

        ResetCast();
        Halt();
        if (animationFast) StartClipAtOnce(anchor);
        if (item && scrppik.objectInHand && scrppik.objectInHand.TryGetComponent(out FlashLight torch)) torch.TakeLightPlayer();
    }

    /// <summary>Ends the loop: plays the stop clip, or begins the blend out when there is none.</summary>
    public void AnimationPlayStop()
    {
        if (!animationStop)
        {
            AnimationStop();
            return;
        }
        QueueBodyClip(animationStop, trigger: true);
        timeAnimationNow = animationStop.length;
    }

    /// <summary>Begins the blend out: the view goes on where the clip left it, and the body turns back to it.</summary>
    public void AnimationStop()
    {
        animationBlendTime = 0f;
        animationLoopRun = false;
        (animationLoop, animationStop) = (null, null);
        Transform view = mainCamera.transform;
        Vector3 angles = view.eulerAngles;
        (rotX, rotY) = (angles.Y, angles.X > 180f ? angles.X - 360f : angles.X);
        head.localRotation = Quaternion.Euler(rotY, 0f, 0f);
        rotationPlayerSave = transform.rotation;
        view.SetParent(transform.parent);
        if (scrAnimationNow && scrAnimationNow.firstEventFinish) FinishOnce(scrAnimationNow);
        animationPosition = null;
        if (stopAnimationPositionHips && CastMove(hipsPerson.position, Vector3.Down, 10f))
            stopAPHStopPos = hipsPerson.position with { Y = hit.point.Y };
        animPerson.SetBool("OtherAnimation", false);
        if (!stopAnimationFastBody) return;
        animPerson.Play("Move", 0, 0f);
        StandAfterClip();
    }

    /// <summary>Clears the clip once the body has blended back.</summary>
    public void AnimationStopFull()
    {
        ObjectAnimationPlayer finished = scrAnimationNow;
        (scrAnimationNow, animationRun, typeAnimation) = (null, false, false);
        (animationHeadWalkTime, animationHeadTorationXTime, animationHeadTorationYTime) = (0f, 0f, 0f);
        Halt();
        // Last, so that the event may start the next clip.
        if (finished) FinishOnce(finished);
    }

    /// <summary>Ends a body clip at once.</summary>
    public void AnimationFastStop()
    {
        animPerson.Play("Move", 0, 0f);
        AnimationStop();
        animationBlendTime = 1f;
        StandAfterClip();
        mainCamera.transform.SetParent(head);
        // Last, so that a clip its finish event starts is not undone.
        AnimationStopFull();
    }

    /// <summary>A script drives the blend of the clip in slot A (true) or B toward the value; call it in every frame.</summary>
    public void AnimationFloatSet(bool which, float value)
    {
        if (which) animatorFloatOtherA = Ease(animatorFloatOtherA, value, 8f);
        else animatorFloatOtherB = Ease(animatorFloatOtherB, value, 8f);
        WriteClipFloats();
        timeAnimOtherFloat = 2;
    }

    /// <summary>The clip that the script floats blend the running clip toward.</summary>
    public void AnimationOtherBlend(AnimationClip clip) => (animOver["OtherAnimationAF"], animOver["OtherAnimationBF"]) = (clip, clip);

    private static void FinishOnce(ObjectAnimationPlayer anchor)
    {
        if (anchor.firstEventFinishReady) return;
        anchor.firstEventFinishReady = true;
        anchor.eventFinish.Invoke();
    }

    /// <summary>Puts the clip into the free slot and makes it the next state.</summary>
    private void QueueBodyClip(AnimationClip clip, bool trigger)
    {
        animOver[typeAnimation ? "OtherAnimationB" : "OtherAnimationA"] = clip;
        typeAnimation = !typeAnimation;
        // The trigger below leads to state A exactly when the type is now true.
        nameStatePlayNow = typeAnimation ? "AnimationOtherA" : "AnimationOtherB";
        animPerson.SetBool("OtherAnimationType", typeAnimation);
        if (trigger) animPerson.SetTrigger("OtherAnimationNext");
    }

    private void StartClipAtOnce(Transform anchor)
    {
        animPerson.ResetTrigger("OtherAnimationNext");
        animationFast = false;
        if (ikHead) ikHead.headWeight = 0f;
        (rotXAnim, rotYAnim) = (0f, 0f);
        animPerson.Play(typeAnimation ? "AnimationOtherA" : "AnimationOtherB", 0, 0f);
        transform.SetPositionAndRotation(anchor.position, anchor.rotation);
        animationBlendTime = 1f;
        scrppik.IkZero();
        AttachCamera(fixHead);
        mainCamera.transform.localPosition = ClipCameraOffset;
    }

    private void StandAfterClip()
    {
        if (stopAnimationPositionHips) transform.position = stopAPHStopPos;
        transform.rotation = Quaternion.Euler(0f, rotX, 0f);
    }

    private void StartClips()
    {
        animPerson.controller = animOver = new AnimatorOverrideController(animPerson.controller);
        animArmsFace.controller = animArmsFaceOver = new AnimatorOverrideController(animArmsFace.controller);
        scrpah = animArmsFace.GetComponent<PlayerArmsHead>();
        animationBlendTime = 1f;
    }

    private void Halt()
    {
        (moveH, moveV) = (0, 0);
        if (!rb.isKinematic) rb.velocity = Vector3.Zero;
    }
}
