/// <summary>
/// The body clip in each frame: carrying the root to the anchor and the camera onto the animated head, the hand-over from start to
/// loop to stop, the free look in the loop, and the blend back to walking once the clip stops.
/// </summary>
public partial class PlayerMove
{
    /// <summary>The end step's animation: the body clip, the arms, the walking, then the script floats.</summary>
    private void Animation()
    {
        if (timeAnimationAfter > 0f) timeAnimationAfter = MathF.Max(0f, timeAnimationAfter - Time.deltaTime);
        if (animationPosition) FollowClip();
        else ReturnFromClip();
        UpdateArmsTimer();
        UpdateArmsLayer();
        AnimateLocomotion();
        UpdateClipFloats();
    }

    private void FollowClip()
    {
        rb.isKinematic = true;
        Transform view = mainCamera.transform;
        if (animationBlendTime < 1f) BlendCameraIn(view);
        else if (!cameraOtherTarget && timeCameraOtherTargetLerp == 0f)
        {
            if (view.parent == fixHead)
            {
                Quaternion look = LevelLook();
                view.rotation = GlobalGame.mouseSpeedLerp ? Quaternion.LerpClamped(view.rotation, look, Time.deltaTime * 20f) : look;
            }
            else
            {
                // A rig that took the view (a scene's own camera point) keeps it turned within the rig, as the rig is posed.
                Quaternion look = Quaternion.Euler(rotYAnim, rotXAnim, 0f);
                view.localRotation = GlobalGame.mouseSpeedLerp ? Quaternion.LerpClamped(view.localRotation, look, Time.deltaTime * 20f) : look;
            }
        }

        float blend = Mathf.Clamp01(animationBlend.Evaluate(animationBlendTime));
        transform.SetPositionAndRotation(Vector3.LerpClamped(positionPlayerSave, animationPosition.position, blend),
            Quaternion.LerpClamped(rotationPlayerSave, animationPosition.rotation, blend));

        if (isLooping) LookAroundInLoop();
        else AdvanceStartOrStop();
        if (ikHead) ikHead.headWeight = Ease(ikHead.headWeight, 0f, 10f);
    }

    /// <summary>
    /// The free look on top of the animated head's heading, turned about the world's up and never rolled: turning about a
    /// head that looks down would tilt the horizon.
    /// </summary>
    private Quaternion LevelLook()
    {
        Vector3 ahead = fixHead.forward;
        float yaw = MathF.Atan2(ahead.X, ahead.Z) * Mathf.Rad2Deg;
        float pitch = -MathF.Asin(Mathf.Clamp(ahead.Y, -1f, 1f)) * Mathf.Rad2Deg;
        return Quaternion.Euler(Mathf.Clamp(pitch + rotYAnim, PitchUpLimit, PitchDownLimit), yaw + rotXAnim, 0f);
    }

    private void BlendCameraIn(Transform view)
    {
        animationBlendTime += Time.deltaTime * BlendRate;
        if (animationBlendTime >= 1f)
        {
            animationBlendTime = 1f;
            AttachCamera(fixHead);
            view.localPosition = ClipCameraOffset;
            view.rotation = LevelLook();
            return;
        }
        float blend = Mathf.Clamp01(animationBlend.Evaluate(animationBlendTime));
        view.SetPositionAndRotation(Vector3.LerpClamped(head.position, fixHead.position + fixHead.up * ClipCameraOffset.Y, blend),
            Quaternion.LerpClamped(head.rotation, fixHead.rotation, blend));
    }

    private void AdvanceStartOrStop()
    {
        timeAnimationNow -= Time.deltaTime;
        rotXAnim = Ease(rotXAnim, 0f, 5f);
        rotYAnim = Ease(rotYAnim, 0f, 5f);
        if (timeAnimationNow > ClipHandOver) return;
        if (!animationLoop)
        {
            AnimationStop();
            return;
        }
        animationLoopRun = true;
        timeAnimationAfter = ClipHandOver;
        QueueBodyClip(animationLoop, trigger: true);
        timeAnimationNow = Looping;
        animationLoop = null;
        if (eventAnimationStartLoop != null) eventAnimationStartLoop.Invoke();
    }

    private void LookAroundInLoop()
    {
        if (Time.timeScale > 0f && !stopMouseMove)
        {
            float look = GlobalGame.mouseSpeed + 1f;
            rotXAnim = Mathf.Clamp(rotXAnim + MobileInput.GetAxis("Mouse X") * look, -angleHeadRotateAnimation, angleHeadRotateAnimation);
            rotYAnim = Mathf.Clamp(rotYAnim - MobileInput.GetAxis("Mouse Y") * look, -angleHeadRotateAnimation / 2f, angleHeadRotateAnimation / 2f);
        }
        if (scrAnimationNow && scrAnimationNow.TryGetComponent(out ObjectAnimationPlayerHold hold))
        {
            animPerson.SetBool("AnimationHold", hold.animationTimeHold > 0f);
            animPerson.SetFloat("HoldTime", hold.animationTimeHold);
        }
    }

    private void ReturnFromClip()
    {
        rb.isKinematic = false;
        Transform view = mainCamera.transform;
        if (animationBlendTime < 1f) BlendBodyOut(view);
        if (ikHead) ikHead.headWeight = Ease(ikHead.headWeight, 1f, 10f);
        if (animationBlendTime < 1f || timeCameraOtherTargetLerp > 0f) return;
        view.localPosition = Vector3.LerpClamped(view.localPosition, Vector3.Zero, Time.deltaTime * 5f);
        view.localRotation = Quaternion.LerpClamped(view.localRotation, Quaternion.Identity, Time.deltaTime * 5f);
    }

    private void BlendBodyOut(Transform view)
    {
        animationBlendTime += Time.deltaTime * BlendRate;
        if (animationBlendTime >= 1f)
        {
            animationBlendTime = 1f;
            StandAfterClip();
            view.SetParent(head);
            // Last, so that a clip its finish event starts is not undone.
            AnimationStopFull();
            return;
        }
        float blend = animationBlendCamera.Evaluate(animationBlendTime);
        Vector3 angles = view.eulerAngles;
        view.rotation = Quaternion.LerpClamped(view.rotation, Quaternion.Euler(angles.X, angles.Y, 0f), blend);
        if (stopAnimationFastBody) return;
        transform.rotation = Quaternion.LerpClamped(rotationPlayerSave, Quaternion.Euler(0f, rotX, 0f), blend);
        if (stopAnimationPositionHips)
            transform.position = Vector3.LerpClamped(stopAPHStartPos, stopAPHStopPos, Mathf.Clamp01(animationBlend.Evaluate(animationBlendTime)));
    }

    private void UpdateClipFloats()
    {
        if (timeAnimOtherFloat > 0)
        {
            timeAnimOtherFloat--;
            return;
        }
        animatorFloatOtherA = MathF.Max(0f, animatorFloatOtherA - Time.deltaTime);
        animatorFloatOtherB = MathF.Max(0f, animatorFloatOtherB - Time.deltaTime);
        WriteClipFloats();
    }

    private void WriteClipFloats()
    {
        animPerson.SetFloat("OtherAnimationAFloat", animatorFloatOtherA);
        animPerson.SetFloat("OtherAnimationBFloat", animatorFloatOtherB);
    }
}
