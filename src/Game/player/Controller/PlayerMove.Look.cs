/// <summary>Turning the body and the head: look input, idle sway, shake, the scripted look-at and the camera sway.</summary>
public partial class PlayerMove
{
    private const int LookCurveIndex = 1;
    private const float PitchUpLimit = -85f;
    private const float PitchDownLimit = 89f;
    private const float ArmsClipPitchUpLimit = -75f;
    private const float ArmsClipPitchDownLimit = 80f;
    private const float PitchLimitSpeed = 20f;
    private const float ShortestLook = 0.5f;
    private const float LoudestTurning = 0.15f;

    public float intensityMouse = 1f;

    /// <summary>No look input is read.</summary>
    public bool stopMouseMove;

    /// <summary>The idle sway of the head in degrees, pitch and yaw, over one cycle of four seconds.</summary>
    public Curve animationHeadRotationX = new(), animationHeadRotationY = new();

    /// <summary>The body's yaw in degrees.</summary>
    [NonSerialized] public float rotX;

    /// <summary>The head's pitch in degrees; positive looks down.</summary>
    [NonSerialized] public float rotY;

    internal float clampRotYMin, clampRotYMax;
    internal float timeCameraFreeze;

    /// <summary>The shake's amplitude in degrees.</summary>
    internal float cameraNoise;

    internal float lookTime;

    private float animationHeadTorationXTime, animationHeadTorationYTime;

    private Curve animationCameraX, animationCameraY;
    private bool animationCameraActive;
    private float animationCameraIntensity, animationCameraSpeed, timeAnimationCamera;

    private Transform lookTarget;
    private GameEvent lookEventEnd;
    private Curve animationLook;
    private float timeAnimationLook;
    private Quaternion rotationLookWasX, rotationLookWasY;

    private AudioSource audioRotation;
    private float volumeRotation;

    /// <summary>Takes the view to the target for a while, then fires the event, if any.</summary>
    public void Look(Transform target, float time, GameEvent eventEnd)
    {
        rotationLookWasX = transform.rotation;
        rotationLookWasY = head.localRotation;
        timeAnimationLook = 0f;
        lookTarget = target;
        lookEventEnd = eventEnd;
        lookTime = MathF.Max(time, ShortestLook);
    }

    /// <summary>Returns the view to where it was before the look-at, without its event.</summary>
    public void LookStop() => lookTime = 0f;

    public void CameraNoise(float x)
    {
        cameraNoise = x;
        MobileHaptics.SceneShake(x * 0.5f);
    }

    /// <summary>Fades in a looping sway of the view, given as pitch and yaw in degrees over the times 0 to 1.</summary>
    public void AnimationCameraPlay(Curve x, Curve y, float swaySpeed)
    {
        lookTime = 0f;
        (animationCameraX, animationCameraY, animationCameraSpeed) = (x, y, swaySpeed);
        animationCameraActive = true;
    }

    public void AnimationCameraStop() => animationCameraActive = false;

    private static float AdvancePhase(float phase, float amount) => phase + amount > 1f ? phase + amount - 1f : phase + amount;

    private float RandomShake() => Random.Between(-cameraNoise, cameraNoise);

    private void StartLook()
    {
        TakeAnglesFromPose();
        animationLook = GlobalTag.gameOptions.GetComponent<OptionsGame>().animationCurves[LookCurveIndex];
        timeCameraFreeze = 0.5f;
        (clampRotYMin, clampRotYMax) = (PitchUpLimit, PitchDownLimit);
        (animationCameraX, animationCameraY) = (new Curve(), new Curve());
    }

    private void TakeAnglesFromPose()
    {
        rotX = transform.eulerAngles.Y;
        rotY = Mathf.DeltaAngle(0f, head.localEulerAngles.X);
    }

    private void UpdateSwayAndShake()
    {
        animationHeadTorationXTime = AdvancePhase(animationHeadTorationXTime, Time.deltaTime * 0.25f);
        animationHeadTorationYTime = AdvancePhase(animationHeadTorationYTime, Time.deltaTime * 0.25f);
        if (cameraNoise <= 0f) return;
        rotX += RandomShake();
        rotY += RandomShake();
        Turn(RandomShake(), Quaternion.Euler(RandomShake(), RandomShake(), 0f));
    }

    private void UpdateLookInput()
    {
        if (stopMouseMove || lookTime != 0f || consoleTakesInput) return;
        var axes = new Vector2(MobileInput.GetAxis("Mouse X"), MobileInput.GetAxis("Mouse Y"));
        Vector2 look = axes * (GlobalGame.mouseSpeed + 1f);
        Vector2 turn = timeCameraFreeze == 0f ? look * intensityMouse : Vector2.Zero;
        float pitchWas = rotY;

        rotX = Mathf.Repeat(rotX + turn.X, 360f);
        scrppik.handsInertia.X -= look.X / 50f;
        rotY -= turn.Y;
        if (rotY is not (PitchUpLimit or PitchDownLimit)) scrppik.handsInertia.Y += look.Y / 50f;
        ClampPitch();
        float effort = MathF.Abs(axes.X) + MathF.Abs(axes.Y);
        volumeRotation = MathF.Min(LoudestTurning, volumeRotation + intensityMouse * Time.deltaTime * effort);

        // The next physics step sets the pose, but not every frame has one, and the mouse would be seen to stutter.
        if (turn != Vector2.Zero && !GlobalGame.mouseSpeedLerp) Turn(turn.X, Quaternion.Euler(rotY - pitchWas, 0f, 0f));
    }

    private void Turn(float bodyYaw, Quaternion headTurn)
    {
        transform.rotation *= Quaternion.Euler(0f, bodyYaw, 0f);
        head.localRotation *= headTurn;
    }

    private void ClampPitch()
    {
        float reach = Time.deltaTime * PitchLimitSpeed;
        clampRotYMin = Mathf.MoveTowards(clampRotYMin, animationHandRun ? ArmsClipPitchUpLimit : PitchUpLimit, reach);
        clampRotYMax = Mathf.MoveTowards(clampRotYMax, animationHandRun ? ArmsClipPitchDownLimit : PitchDownLimit, reach);
        rotY = Mathf.Clamp(rotY, clampRotYMin, clampRotYMax);
    }

    private void UpdateTurningSound()
    {
        volumeRotation = MathF.Max(0f, volumeRotation - 2f * Time.deltaTime);
        audioRotation.volume = Ease(audioRotation.volume, volumeRotation * 0.5f, 5f);
    }

    private void StepCameraSway()
    {
        animationCameraIntensity = Mathf.MoveTowards(animationCameraIntensity, animationCameraActive ? 1f : 0f, Time.fixedDeltaTime);
        if (animationCameraIntensity > 0f)
            timeAnimationCamera = AdvancePhase(timeAnimationCamera, Time.fixedDeltaTime * animationCameraSpeed);
    }

    private void StepLook()
    {
        if (lookTime > 0f && lookTarget == null) EndLookAt();
        if (animationRun) return;
        if (lookTime > 0f) StepLookAt();
        else Aim(rotX, rotY, transform.rotation, head.localRotation, GlobalGame.mouseSpeedLerp ? Time.fixedDeltaTime * 30f : 1f);
    }

    private void StepLookAt()
    {
        timeAnimationLook = MathF.Min(1f, timeAnimationLook + 2f * Time.fixedDeltaTime);
        float yaw = GlobalAM.RotationFloor(transform.position, lookTarget.position);
        float pitch = GlobalAM.RotationDirection(head.position, lookTarget.position).eulerAngles.X;
        Aim(yaw, pitch, rotationLookWasX, rotationLookWasY, animationLook.Evaluate(timeAnimationLook));
        lookTime -= Time.fixedDeltaTime;
        if (lookTime <= 0f) EndLookAt();
    }

    private void EndLookAt()
    {
        TakeAnglesFromPose();
        lookTime = 0f;
        lookTarget = null;
        lookEventEnd?.Invoke();
    }

    /// <summary>Poses body and head part of the way from the given rotations to the angles, with both sways on top.</summary>
    private void Aim(float yaw, float pitch, Quaternion bodyFrom, Quaternion headFrom, float blend)
    {
        yaw += animationCameraY.Evaluate(timeAnimationCamera) * animationCameraIntensity;
        pitch += animationCameraX.Evaluate(timeAnimationCamera) * animationCameraIntensity;
        pitch += animationHeadRotationX.Evaluate(animationHeadTorationXTime);
        Quaternion headTo = Quaternion.Euler(pitch, animationHeadRotationY.Evaluate(animationHeadTorationYTime), 0f);
        transform.rotation = Quaternion.LerpClamped(bodyFrom, Quaternion.Euler(0f, yaw, 0f), blend);
        head.localRotation = Quaternion.LerpClamped(headFrom, headTo, blend);
    }
}
