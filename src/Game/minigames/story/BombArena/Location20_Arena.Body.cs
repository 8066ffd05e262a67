/// <summary>Steering round the circle, the pivots, the body's pose and extra clips, the look, the camera's shake.</summary>
public partial class Location20_Arena
{
    /// <summary>
    /// The body's resting place on the pivot's local Z axis. Turning the pivot therefore carries
    /// the body round a circle of radius 12.8.
    /// </summary>
    private const float BodyOffset = -12.8f;

    /// <summary>
    /// The share of the remaining gap to close this frame: dt 0.02 with k 10 gives 0.2. The clamp
    /// keeps a long frame from overshooting.
    /// </summary>
    private static float Ease(float dt, float k) => Mathf.Clamp01(dt * k);

    /// <summary>
    /// Turns input into an angle and animator values only; TurnPivots and PoseBody move the
    /// objects. While movement is barred or an extra clip is running, the run blend and the look
    /// fade out and input is not read.
    /// </summary>
    private void SteerStep(float dt)
    {
        if (!playerMoveCan || timeAnimationPlayer != 0f)
        {
            animFloatRun = Mathf.Lerp(animFloatRun, 0f, Ease(dt, 10f));
            if (lookAtIK) lookAtIK.weight = Mathf.Lerp(lookAtIK.weight, 0f, Ease(dt, 8f));
            return;
        }
        float a = MobileInput.GetGameplayAxis("Horizontal");
        // A positive axis lowers the angle, and the clamp stops the player at either end of the
        // arc.
        rotateMovePlayer = Mathf.Clamp(rotateMovePlayer - dt * speedMovePlayer * a, LeftEnd, RightEnd);
        if (a != 0f)
        {
            playerTimeMove = 0.2f;
            animFloatRun = Mathf.Lerp(animFloatRun, 1f, Ease(dt, 10f));
            timeRun += dt;
            SetBool("rg", true);
            // The start clip needs more than half a second of standing. Shorter stops add up,
            // because timeIdle is cleared only here and on a phase reset: two pauses of 0.3 s are
            // enough.
            if (timeIdle > 0.5f)
            {
                Trigger("StartRun");
                timeIdle = 0f;
            }
            // Kept after the stick is released, so PoseBody leaves the body facing the way it last
            // ran.
            sidePlayer = a > 0f;
        }
        else
        {
            SetBool("rg", false);
            // Only a run longer than a quarter second gets the stop clip. Clearing timeRun below
            // makes it fire once per stop.
            if (timeRun > 0.25f) Trigger("StopRun");
            timeRun = 0f;
            timeIdle += dt;
            animFloatRun = Mathf.Lerp(animFloatRun, 0f, Ease(dt, 10f));
        }
        if (lookAtIK)
        {
            if (lookTarget) lookAtIK.targetPosition = Vector3.Lerp(lookAtIK.targetPosition, lookTarget.position, Ease(dt, 5f));
            // The look also fades to nothing while the restart after a death is counting down,
            // when timeReset is not zero.
            lookAtIK.weight = Mathf.Lerp(lookAtIK.weight, activeLook && timeReset == 0f ? 1f : 0f, Ease(dt, 3f));
            lookAtIK.bodyWeight = Mathf.Lerp(lookAtIK.bodyWeight, lookTarget && lookTarget == LookAt(0) ? 0.5f : 0f, Ease(dt, 5f));
        }
        timeNextLookIK -= dt;
        // The timer goes on falling while the recorder is off, so once it is below zero a new look
        // is picked as soon as the music plays.
        if (timeNextLookIK < 0f && musicPlay) NextLook();
    }

    /// <summary>
    /// Both pivots ease toward the steering angle, the camera a little slower, so it trails the
    /// player. ResetPhase sets them directly instead.
    /// </summary>
    private void TurnPivots(float dt)
    {
        Quaternion place = Quaternion.Euler(0f, rotateMovePlayer, 0f);
        if (playerPivot) playerPivot.rotation = Quaternion.Slerp(playerPivot.rotation, place, Ease(dt, 10f));
        if (cameraOnPlayer && cameraPivot) cameraPivot.rotation = Quaternion.Slerp(cameraPivot.rotation, place, Ease(dt, 8f));
        if (animPlayer) animPlayer.SetFloat("Run", animFloatRun);
        timeKaviAnimation = MathF.Max(timeKaviAnimation - dt, 0f);
    }

    /// <summary>
    /// One of three cases: a falling player only loses the extra clip's weight, a running extra
    /// clip draws the body to its anchor, and otherwise the body returns to its place on the
    /// circle. The weight rises in 0.2 s and falls in 0.1 s.
    /// </summary>
    private void PoseBody(float dt)
    {
        Transform body = animPlayer ? animPlayer.transform : null;
        if (fallPlayer) weightOtherAnimation = MathF.Max(weightOtherAnimation - 10f * dt, 0f);
        else if (timeAnimationPlayer > 0f)
        {
            weightOtherAnimation = MathF.Min(weightOtherAnimation + 5f * dt, 1f);
            timeAnimationPlayer = MathF.Max(timeAnimationPlayer - dt, 0f);
            if (body && targetAnimation)
            {
                // The anchor's pose is followed in world space, whereas the resting pose below is
                // local, so that it turns with the pivot.
                body.position = Vector3.Lerp(body.position, targetAnimation.transform.position, Ease(dt, 8f));
                body.rotation = Quaternion.Slerp(body.rotation, targetAnimation.transform.rotation, Ease(dt, 8f));
            }
            // Cleared on the very frame the time runs out, because this branch is not entered
            // again afterwards.
            if (timeAnimationPlayer == 0f) SetBool("OtherAnimation", false);
        }
        else
        {
            weightOtherAnimation = MathF.Max(weightOtherAnimation - 10f * dt, 0f);
            if (body)
            {
                body.localPosition = Vector3.Lerp(body.localPosition, new Vector3(0f, 0f, BodyOffset), Ease(dt, 8f));
                body.localRotation = Quaternion.Slerp(body.localRotation, Quaternion.Euler(0f, sidePlayer ? 90f : -90f, 0f), Ease(dt, 10f));
            }
        }
        // Layer 2 exists only when the animator has at least three layers.
        if (animPlayer && animPlayer.layerCount > 2) animPlayer.SetLayerWeight(2, weightOtherAnimation);
    }

    private void ShakeCamera(float dt)
    {
        if (noiseCamera <= 0f) return;
        noiseCamera = MathF.Max(noiseCamera - 2f * dt, 0f);
        // The strength falls by 2 a second, so a shake of 1 lasts half a second. The last step has
        // strength 0 and so puts the pivot back at its centre.
        if (cameraPivot) cameraPivot.localPosition = GlobalAM.Vector3Random(-noiseCamera, noiseCamera) * Ease(dt, 10f);
    }

    /// <summary>
    /// Starts an extra clip at an anchor. The time set here locks SteerStep and drives PoseBody
    /// until it has run down.
    /// </summary>
    public void PlayerAnimationPlay(Location20_PlayerAnimation anchor)
    {
        if (!anchor) return;
        targetAnimation = anchor;
        SetBool("OtherAnimation", true);
        // A clip shorter than the 0.1 s margin would leave a negative time that never runs out and steering locked for good.
        timeAnimationPlayer = anchor.animationPlayer ? MathF.Max(anchor.animationPlayer.length - 0.1f, 0f) : 0f;
        if (animPlayerOver) animPlayerOver["OA1"] = anchor.animationPlayer;
    }

    private void SetBool(string name, bool value)
    {
        if (animPlayer) animPlayer.SetBool(name, value);
    }

    private void Trigger(string name)
    {
        if (animPlayer) animPlayer.SetTrigger(name);
    }
}
