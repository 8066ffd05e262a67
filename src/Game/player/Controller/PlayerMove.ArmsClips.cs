/// <summary>
/// Scripted clips on the arms only, while the player keeps walking and looking, and the arms' short move when the held item changes.
/// Both run on one timer; the arms layer of the body's animator fades in while it runs.
/// </summary>
public partial class PlayerMove
{
    /// <summary>An arms start or stop clip hands over to what follows this long before its end.</summary>
    private const float ArmsHandOver = 0.5f;

    private const float ItemChangeSeconds = 0.3f;
    private const int ArmsLayer = 1;

    /// <summary>An arms clip runs.</summary>
    [NonSerialized] public bool animationHandRun;

    /// <summary>Seconds left in the arms start or stop clip or the item change; -1 while looping; 0 idle.</summary>
    [NonSerialized] public float timeAnimationHandNow;

    [NonSerialized] public AnimationClip animationHandsLoop, animationHandsStop;
    [NonSerialized] public GameEvent eventAnimationHandStartLoop;

    /// <summary>The arms slot the next clip goes to: false A, true B.</summary>
    [NonSerialized] public bool typeAnimationArms;

    /// <summary>The arms clip plays on the arms-and-face model instead of the body.</summary>
    [NonSerialized] public bool animationArmsFace;

    /// <summary>The arms timer belongs to an item change, not a clip.</summary>
    [NonSerialized] public bool animationArmsRechangeItem;

    /// <summary>The held item, and whether it is put away for a while.</summary>
    [NonSerialized] public ObjectItem item;
    [NonSerialized] public bool hideItem;

    private Animator armsAnimator => animationArmsFace ? animArmsFace : animPerson;

    private AnimatorOverrideController armsOverrides => animationArmsFace ? animArmsFaceOver : animOver;

    public void AnimationHandPlay(AnimationClip start, AnimationClip loop, AnimationClip stop, GameEvent startLoop, GameEvent[] events,
        bool face, bool keep)
    {
        (animationArmsFace, animationHandRun) = (face, true);
        (animationHandsLoop, animationHandsStop, keepItem, eventAnimationHandStartLoop) = (loop, stop, keep, startLoop);
        if (face)
        {
            scrpah.eventsPlayer = events ?? [];
            scrppik.AnimationHandsFace(true);
        }
        else scrpp.eventsPlayer = events ?? [];
        QueueArmsClip(start);
        timeAnimationHandNow = start ? start.length : 0f;
        armsAnimator.SetBool("OtherAnimationArms", true);
        ResetCast();
    }

    /// <summary>After <see cref="AnimationHandPlay"/>: the arms take the clip at once.</summary>
    public void AnimationHandPlayFast()
    {
        animPerson.Play(typeAnimationArms ? "AnimationOtherAHand" : "AnimationOtherBHand", ArmsLayer, 0f);
        animPerson.SetLayerWeight(ArmsLayer, 1f);
    }

    /// <summary>Ends the arms loop: plays the stop clip, or ends the arms clip when there is none.</summary>
    public void AnimationHandPlayStop()
    {
        if (!animationHandsStop)
        {
            AnimationHandStop();
            return;
        }
        QueueArmsClip(animationHandsStop);
        timeAnimationHandNow = animationHandsStop.length;
        animationHandsStop = null;
    }

    public void AnimationHandStop()
    {
        animationHandRun = false;
        scrppik.AnimationHandsFace(false);
        scrppik.UpdateItemInHand();
        timeAnimationHandNow = 0f;
        (animationHandsLoop, animationHandsStop) = (null, null);
        animPerson.SetBool("OtherAnimationArms", false);
        animArmsFace.SetBool("OtherAnimationArms", false);
        if (item && !keepItem)
        {
            scrppik.silentTake = true;
            scrppik.item = item;
            scrppik.TakeItemInHand();
        }
        keepItem = false;
    }

    /// <summary>Switches the held item; an empty one puts it away.</summary>
    public void TakeItem(ObjectItem next)
    {
        if (!next)
        {
            RemoveItem();
            return;
        }
        if (next == item) return;
        (animationArmsFace, animationArmsRechangeItem, timeAnimationHandNow, hideItem) = (false, true, ItemChangeSeconds, false);
        if (item) TriggerItemChange(item);
        item = scrppik.item = next;
        TriggerItemChange(next);
    }

    public void RemoveItem()
    {
        (animationArmsRechangeItem, timeAnimationHandNow) = (true, ItemChangeSeconds);
        if (item) TriggerItemChange(item);
        item = null;
        scrppik.RemoveItem();
    }

    /// <summary>Puts the held item away for a while (true), or brings it back.</summary>
    public void HideItem(bool x)
    {
        if (hideItem == x) return;
        hideItem = x;
        if (!animationHandRun) (animationArmsRechangeItem, timeAnimationHandNow) = (true, ItemChangeSeconds);
        if (x)
        {
            if (!animationHandRun && item) TriggerItemChange(item);
            scrppik.RemoveItem();
            if (animationHandRun) scrppik.TakeItemInHand();
            return;
        }
        scrppik.item = item;
        if (!animationHandRun && item) TriggerItemChange(item);
    }

    private void TriggerItemChange(ObjectItem changed) =>
        animPerson.SetTrigger(changed.mainHand && changed.mainHand.rightHand ? "RightItemRechange" : "LeftItemRechange");

    private void QueueArmsClip(AnimationClip clip)
    {
        armsOverrides[typeAnimationArms ? "ArmsOtherAnimationB" : "ArmsOtherAnimationA"] = clip;
        typeAnimationArms = !typeAnimationArms;
        armsAnimator.SetBool("OtherAnimationArmsType", typeAnimationArms);
        armsAnimator.SetTrigger("OtherAnimationArmsNext");
    }

    private void UpdateArmsTimer()
    {
        if (timeAnimationHandNow <= 0f) return;
        timeAnimationHandNow -= Time.deltaTime;
        if (animationArmsRechangeItem)
        {
            if (timeAnimationHandNow < 0f) (animationArmsRechangeItem, timeAnimationHandNow) = (false, 0f);
            return;
        }
        if (timeAnimationHandNow >= ArmsHandOver) return;
        if (!animationHandsLoop)
        {
            AnimationHandStop();
            return;
        }
        QueueArmsClip(animationHandsLoop);
        animationHandsLoop = null;
        timeAnimationHandNow = Looping;
        if (eventAnimationHandStartLoop != null) eventAnimationHandStartLoop.Invoke();
    }

    private void UpdateArmsLayer()
    {
        bool idle = timeAnimationHandNow <= 0f && timeAnimationHandNow != Looping;
        bool faceClip = animationArmsFace && !animationArmsRechangeItem;
        float weight = Ease(animPerson.GetLayerWeight(ArmsLayer), idle || faceClip ? 0f : 1f, 5f);
        animPerson.SetLayerWeight(ArmsLayer, weight);
    }
}
