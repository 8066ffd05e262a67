/// <summary>The field of view, the camera's target, its background, and its lens and clips.</summary>
public partial class WorldPlayer
{
    /// <summary>Easing of smooth camera retargeting.</summary>
    public Curve cameraAnimationTarget = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Easing of field-of-view animations.</summary>
    public Curve cameraAnimationFOV = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Speed (1 / seconds) of field-of-view animations and smooth retargeting.</summary>
    public float speedAnimationFOV = 1f;

    /// <summary>The background colours that <see cref="CameraLerpColor"/> picks from.</summary>
    public Color[] colorCamera = [];

    /// <summary>
    /// Share of the fade per second: at 0.5 a background fade takes two seconds. At 0 a started
    /// fade never moves on.
    /// </summary>
    public float speedColorCamera = 1f;

    /// <summary>
    /// Progress from 0 to 1, where 1 means that no animation runs and UpdateFieldOfView leaves the
    /// camera alone. The other two are the degrees at the start and at the goal.
    /// </summary>
    [NonSerialized] public float timeAnimationFOV = 1f, wasFOV, needFOV;

    /// <summary>The animation goes back to the option's field of view, and hands it back to the look-zoom at the end.</summary>
    [NonSerialized] public bool playerResetZoom;

    /// <summary>
    /// Progress of the background fade, with 1 for none running, as for the field of view.
    /// </summary>
    [NonSerialized] public float cameraColorTime = 1f;
    [NonSerialized] public Color cameraColorWas, cameraColorNeed;

    public void CameraAnimationFOV(float degrees) => AnimateFieldOfView(degrees, false);

    /// <summary>
    /// The goal given here only starts the animation; UpdateFieldOfView reads the option again each
    /// frame, so a change of it on the way is followed.
    /// </summary>
    public void CameraFOVLerpReset() => AnimateFieldOfView(GlobalGame.playerFov, true);

    public void CameraFOVSharply(float degrees) => SetFieldOfView(degrees, true);

    public void CameraFOVSharplyReset() => SetFieldOfView(GlobalGame.playerFov, false);

    /// <summary>
    /// A field-of-view animation already running takes up the new curve and speed in its next
    /// frame, from the progress it has reached. The target curve is handed on only by the next
    /// CameraLerpOtherTarget.
    /// </summary>
    public void RechangeCameraAnimationFOV(Curve target, Curve fov, float speed) =>
        (cameraAnimationTarget, cameraAnimationFOV, speedAnimationFOV) = (target, fov, speed);

    public void CameraLerpOtherTarget(Transform target)
    {
        if (Missing(scrpm, "player", nameof(CameraLerpOtherTarget))) return;
        scrpm.CameraTargetOther(target, cameraAnimationTarget, speedAnimationFOV);
    }

    public void CameraLerpOtherTargetStop() => CameraLerpOtherTarget(null);

    public void CameraFastOtherTarget(Transform target)
    {
        if (!Missing(scrpm, "player", nameof(CameraFastOtherTarget))) scrpm.CameraTargetOther(target);
    }

    public void CameraFastOtherTargetStop() => CameraFastOtherTarget(null);

    /// <summary>
    /// Starts from the colour now on the camera, so a call in the middle of a fade goes on without
    /// a jump.
    /// </summary>
    public void CameraLerpColor(int i)
    {
        if (Missing(cameraPlayer, "player camera", nameof(CameraLerpColor)) || !InRange(colorCamera, i, nameof(CameraLerpColor))) return;
        (cameraColorWas, cameraColorNeed, cameraColorTime) = (cameraPlayer.backgroundColor, colorCamera[i], 0f);
    }

    /// <summary>Copies the player camera's settings to the camera that draws the player's body.</summary>
    public void UpdateCamera()
    {
        if (Missing(cameraPlayer, "player camera", nameof(UpdateCamera))) return;
        // A camera without these effects is passed over without a warning.
        if (cameraPlayer.TryGetComponent(out PlayerCameraEffects effects)) effects.UpdateCameraPerson();
    }

    public void CameraFar(float distance)
    {
        if (Missing(cameraPlayer, "player camera", nameof(CameraFar))) return;
        cameraPlayer.farClipPlane = distance;
        // The body's camera has settings of its own, so each change to the player camera here is
        // followed by this copy.
        UpdateCamera();
    }

    public void PlayerAnimationCameraStop()
    {
        if (!Missing(scrpm, "player", nameof(PlayerAnimationCameraStop))) scrpm.AnimationCameraStop();
    }

    public void PlayerCameraNoise(float amount)
    {
        if (!Missing(scrpm, "player", nameof(PlayerCameraNoise))) scrpm.CameraNoise(amount);
    }

    /// <summary>A timed black-out with silence.</summary>
    public void ScreenBlackTime(float seconds)
    {
        if (!Missing(BlackScreen.current, "black fade", nameof(ScreenBlackTime))) BlackScreen.current.BlackScreenBlackTime(seconds);
    }

    private void AnimateFieldOfView(float degrees, bool backToOption)
    {
        if (Missing(cameraPlayer, "player camera", backToOption ? nameof(CameraFOVLerpReset) : nameof(CameraAnimationFOV))) return;
        (timeAnimationFOV, wasFOV, needFOV, playerResetZoom) = (0f, cameraPlayer.fieldOfView, degrees, backToOption);
        // Keeps the look-zoom off the field of view while the animation writes it. Without
        // backToOption it stays so after the end, until one of the two resets gives it back.
        if (scrpm) scrpm.zoomControl = true;
    }

    private void SetFieldOfView(float degrees, bool keep)
    {
        if (Missing(cameraPlayer, "player camera", keep ? nameof(CameraFOVSharply) : nameof(CameraFOVSharplyReset))) return;
        // Progress 1 below also cancels a running animation, which would otherwise overwrite these
        // degrees in the next frame.
        cameraPlayer.fieldOfView = degrees;
        (wasFOV, needFOV, timeAnimationFOV, playerResetZoom) = (degrees, degrees, 1f, false);
        if (scrpm) scrpm.zoomControl = keep;
        UpdateCamera();
    }

    /// <summary>Runs also in the frame that reaches the end, which is when the look-zoom may take the field of view back.</summary>
    private void UpdateFieldOfView()
    {
        if (timeAnimationFOV >= 1f || cameraPlayer == null) return;
        timeAnimationFOV += Time.deltaTime * speedAnimationFOV;
        if (timeAnimationFOV >= 1f)
        {
            timeAnimationFOV = 1f;
            // Only a return to the option hands control back; an animation to other degrees keeps
            // them against the look-zoom.
            if (playerResetZoom && scrpm) scrpm.zoomControl = false;
        }
        float goal = playerResetZoom ? GlobalGame.playerFov : needFOV;
        // With wasFOV 60, a goal of 40 and a curve value of 0.25 this gives 60 - 20 * 0.25 = 55.
        // The clamp cuts off curves that overshoot, and a curve that ends below 1 stops short of
        // the goal.
        cameraPlayer.fieldOfView = wasFOV + (goal - wasFOV) * Mathf.Clamp01(cameraAnimationFOV.Evaluate(timeAnimationFOV));
        UpdateCamera();
    }

    private void UpdateBackground()
    {
        if (cameraColorTime >= 1f || cameraPlayer == null) return;
        // Capped at 1 so that the last step lands on the goal instead of passing it.
        cameraColorTime = MathF.Min(1f, cameraColorTime + Time.deltaTime * speedColorCamera);
        cameraPlayer.backgroundColor = cameraColorWas + (cameraColorNeed - cameraColorWas) * cameraColorTime;
    }

    /// <summary>
    /// Guards the palettes set in the scene: a null or empty list, or a negative index, gives a
    /// warning and false, and the caller then changes nothing.
    /// </summary>
    private bool InRange<T>(T[] list, int i, string operation)
    {
        if (list != null && i >= 0 && i < list.Length) return true;
        Debug.Warning($"{operation}: there is no entry {i}.", this);
        return false;
    }
}
