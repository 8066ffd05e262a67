/// <summary>What scenes ask of the chibi: walks, spots and turns.</summary>
public partial class Mob_ChibiKavi
{
    public void AnimationPlay(Mob_ChibiKavi_Animation spot)
    {
        // Ends a turn asked for by Rotate, which would otherwise pull against the spot's own
        // rotation.
        timeNeedRotate = 0f;
        animationScript = spot;
        if (spot == null) return;
        if (!spot.holdIKLook && chibiLook) chibiLook.Activation(false);
        Agent(false);
        SwapClip(spot.animationStart);
        animationPlay = true;
        if (spot.animationStart == null) return;
        // Ends 0.15 s before the clip does, leaving time to blend: a 2 s clip hands over at 1.85
        // s. Playing counts this down.
        animationTimePlay = spot.animationStart.length - ClipTail;
        spot.eventStart.Invoke();
        if (anim) anim.SetBool("OtherAnimation", true);
    }

    public void AnimationPlayFast(Mob_ChibiKavi_Animation spot)
    {
        AnimationPlay(spot);
        // AnimationPlay alone lets the chibi glide there over several frames; this puts it on the
        // spot at once.
        if (spot && spot.animationPositionThis) transform.SetPositionAndRotation(spot.transform.position, spot.transform.rotation);
    }

    /// <summary>Plays the spot's stop clip, after which the spot is done.</summary>
    public void AnimationStopPlay(Mob_ChibiKavi_Animation spot)
    {
        animationScript = spot;
        Agent(false);
        if (spot == null) return;
        SwapClip(spot.animationStop);
        if (spot.animationStop == null) return;
        animationTimePlay = spot.animationStop.length - ClipTail;
        if (anim) anim.SetBool("OtherAnimation", true);
        // Playing finishes a spot only when its loop and stop clips are both null, so clearing
        // this one lets the countdown end in Finish. The spot has no stop clip left for another
        // visit unless it is given one.
        spot.animationStop = null;
    }

    public void AnimationStop()
    {
        // Finishes at once, without the stop clip and without waiting for the countdown.
        if (animationScript) Finish(animationScript);
    }

    /// <summary>Walks to the point; the event fires once on arrival.</summary>
    public void GoWalk(Vector3 point, GameEvent arrived)
    {
        // A null event becomes an empty one, so Walk can invoke it without a check.
        eventWalkToPoint = arrived ?? new GameEvent();
        (walkGo, pointGo) = (true, point);
        // Walk looks at a spot before it looks at the point, so a spot left here would keep the
        // point's arrival from being noticed.
        animationScript = null;
        Agent(true, point);
    }

    /// <summary>The scene-bound form: walks to the transform's position.</summary>
    public void GoWalkTo(Transform point)
    {
        // Passes the present event back in, so the listeners bound to it in the scene are kept.
        if (point) GoWalk(point.position, eventWalkToPoint);
    }

    public void GoMoveAnimation(Mob_ChibiKavi_Animation spot)
    {
        timeNeedRotate = 0f;
        if (chibiLook) chibiLook.Activation(false);
        animationScript = spot;
        // Only sends the agent off; Walk calls AnimationPlay once the chibi stands on the spot.
        if (spot) Agent(true, spot.transform.position);
    }

    public void MovePlay(Vector3 point) => Agent(true, point);

    public void MoveStop() => Agent(false);

    /// <summary>
    /// Turns for one second, closing a share of the remaining angle each frame; a new call replaces
    /// the yaw and restarts the second.
    /// </summary>
    public void Rotate(float yaw) => (rotateNeed, timeNeedRotate) = (yaw, 1f);

    public void TeleportTarget(Transform target)
    {
        if (target) transform.SetPositionAndRotation(target.position, target.rotation);
    }

    public void ReAnimationMove(AnimationClip walk)
    {
        // A scene may call this before Awake has run, and the override controller must exist
        // before a clip can be swapped.
        Prepare();
        if (animOver != null) animOver[nameAnimationWalk] = walk;
    }

    public void ReAnimationMove(AnimationClip walk, AnimationClip idle)
    {
        ReAnimationMove(walk);
        if (animOver != null) animOver[nameAnimationIdle] = idle;
    }

    public void AnimatorReset()
    {
        if (anim == null) return;
        // Rebind drops the animator's state; the update by zero seconds then applies the starting
        // pose in this frame.
        anim.Rebind();
        anim.Update(0f);
    }
}
