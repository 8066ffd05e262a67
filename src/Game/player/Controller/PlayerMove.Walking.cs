/// <summary>What each frame decides about getting around: speed, crouch, walking input, head bob and the legs' animation.</summary>
public partial class PlayerMove
{
    private const float StandingHeadHeight = 1.7f;
    private const float WalkingHeadHeight = 1.65f;
    private const float CrouchedHeadHeight = 0.85f;
    private const float RestingHeadOffset = 0.1f;
    private const float CrouchedHeadOffset = 0.25f;
    private const float BobHeight = 0.025f;

    /// <summary>The least time spent crouched, and standing after it.</summary>
    private const float PostureSeconds = 0.35f;

    private const int SitRequested = 2;
    /// <summary>
    /// SitHold and a blocked stand-up both use 3, because UpdateCrouch takes one off per frame and
    /// so gives three crouched frames.
    /// </summary>
    private const int SitHeld = 3;
    private const float KeyThreshold = 0.5f;
    private const float StickThreshold = 0.01f;

    public bool canRun;
    public bool canSit;
    public float speedPlayer = 1f;

    /// <summary>How far the head leans ahead while walking forward.</summary>
    public float headOffsetWalkForward = 0.15f;

    /// <summary>The head's bob over one step.</summary>
    public Curve animationHeadWalk = new();

    /// <summary>No walking input is read; looking still works.</summary>
    public bool dontMove;

    [NonSerialized] public bool needRun;
    [NonSerialized] public bool needSit;

    /// <summary>Frames of crouch left; 0 is standing.</summary>
    [NonSerialized] public int sit;

    /// <summary>Divides the speed, and falls back to 1 by 1 per second.</summary>
    [NonSerialized] public float moveSlow = 1f;

    /// <summary>
    /// Seconds left of the forced crouch and of the forced stand after it; UpdateSpeed starts them
    /// and UpdateEnd counts them down to 0.
    /// </summary>
    internal float timeSitStart, timeSitStop;
    internal float speed, speedAnim;
    internal int moveH, moveV;
    internal Vector2 mobileMove;
    internal float heightHead, forwardHead;

    /// <summary>The phase of the step cycle; 0 when not walking.</summary>
    internal float animationHeadWalkTime;

    private float animForward, animRight;

    public bool MobileCanMove => isActiveAndEnabled && !dontMove && !animationRun;

    public bool MobileCanSprint => MobileCanMove && mayRun;

    /// <summary>Where the player wants to go: a unit vector for keys, shorter for a stick that is pushed part of the way.</summary>
    public Vector3 MobileMoveDirection => MobileInput.Enabled && mobileMove != Vector2.Zero
        ? transform.forward * mobileMove.Y + transform.right * mobileMove.X
        : moveDirection;

    /// <summary>
    /// Only a permission: UpdateSpeed still wants the Shift button, so needRun lets the player run
    /// where canRun is false but does not make them run.
    /// </summary>
    private bool mayRun => canRun || needRun || GlobalGame.trailer;

    private bool isMoving => moveH != 0 || moveV != 0;

    /// <summary>
    /// Normalized so that a diagonal, (1, 1) with length 1.41, is no faster than straight ahead;
    /// without input it is zero.
    /// </summary>
    private Vector3 moveDirection => (transform.forward * moveV + transform.right * moveH).normalized;

    private float bob => animationHeadWalk.Evaluate(animationHeadWalkTime) * BobHeight;

    /// <summary>The head's point in the world, bob included.</summary>
    public Vector3 GetLocalPositionHead() => GlobalAM.TransformPivot(transform, new Vector3(0f, heightHead + bob, forwardHead));

    public void SitNeed(bool x)
    {
        needSit = x;
        // UpdateCrouch does not run during a clip, so the timers are cleared too; a leftover
        // timeSitStart would put the player back into the crouch afterwards.
        if (!x && animationRun) (sit, timeSitStart, timeSitStop) = (0, 0f, 0f);
    }

    /// <summary>Keeps the player crouched for three frames; call it in every frame to hold the crouch.</summary>
    public void SitHold() => sit = SitHeld;

    public void RunNeed(bool x)
    {
        needRun = x;
        if (x) keyRun.gameObject.SetActive(true);
        keyRun.hide = !x;
    }

    public void PauseGame(bool paused)
    {
        if (needRun) keyRun.gameObject.SetActive(!paused);
    }

    /// <summary>
    /// A value of 3 wears off in two seconds; UpdateEnd raises anything below 1 back to 1, so this
    /// cannot speed the player up for longer than a frame.
    /// </summary>
    public void SlowTimeMove(float x) => moveSlow = x;

    public void Step()
    {
        foot.FootStep();
        MobileHaptics.Step(0.12f);
    }

    private static int Direction(float axis, float threshold) => axis > threshold ? 1 : axis < -threshold ? -1 : 0;

    /// <summary>
    /// Runs before UpdateCrouch, so it sees the sit count left by the frame before. Crouching wins
    /// over running.
    /// </summary>
    private void UpdateSpeed()
    {
        bool crouched = sit != 0;
        (speed, speedAnim) = crouched ? (0.8f, 1f) : mayRun && MobileInput.GetButton("Shift") ? (1.5f, 2f) : (1f, 1f);
        // The animator's own flag remembers the last posture, so a timer starts only when the
        // posture changes, not in every frame.
        if (animPerson.GetBool("Sit") == crouched) return;
        if (crouched) timeSitStart = PostureSeconds;
        else timeSitStop = PostureSeconds;
        animPerson.SetBool("Sit", crouched);
    }

    private void UpdateCrouch()
    {
        bool asked = (canSit || GlobalGame.trailer) && MobileInput.GetButton("Sit") && !consoleTakesInput;
        // Set to 2, not 1, because the count drops below in this same frame; the 1 that is left
        // tells UpdateSpeed next frame that the player is still crouched.
        if (asked || needSit || timeSitStart > 0f) sit = SitRequested;
        // Comes last so that it overrides the key, needSit and SitHold until the standing time is
        // over.
        if (timeSitStop > 0f) sit = 0;

        if (sit > 0)
        {
            sit--;
            EaseCapsule(new Vector3(0f, 0.55f, 0.25f), height: 0.9f, radius: 0.2f);
            // With something overhead the count is refilled after the decrement, so letting go of
            // the key does not stand the player up into it.
            if (CastMove(Above(0.9f), Vector3.Up, 0.2f)) sit = SitHeld;
            heightHead = Ease(heightHead, CrouchedHeadHeight, 10f);
            foot.inensityVolume = 0.3f;
        }
        else
        {
            EaseCapsule(new Vector3(0f, 1.075f, 0f), height: 1.85f, radius: 0.25f);
            heightHead = Ease(heightHead, isMoving && GlobalGame.headMove ? WalkingHeadHeight : StandingHeadHeight, 10f);
            foot.inensityVolume = 1f;
        }
    }

    private void EaseCapsule(Vector3 center, float height, float radius)
    {
        capsule.center = Vector3.LerpClamped(capsule.center, center, Time.deltaTime * 5f);
        capsule.height = Ease(capsule.height, height, 5f);
        capsule.radius = Ease(capsule.radius, radius, 5f);
    }

    private void UpdateHeadBob()
    {
        // A step lasts 0.5 s walking, 0.33 s running and 0.625 s crouched (2 * 0.8 = 1.6 per
        // second). The phase runs on when the input stops, so a begun step still ends with its
        // sound.
        if (animationHeadWalkTime > 0f) animationHeadWalkTime += Time.deltaTime * (speed > 1f ? 3f : 2f * speed);
        if (animationHeadWalkTime >= 1f)
        {
            animationHeadWalkTime = 0f;
            foot.FootStep();
        }
        head.localPosition = new Vector3(0f, heightHead + (animationHeadWalkTime > 0f && GlobalGame.headMove ? bob : 0f), forwardHead);
    }

    private void UpdateWalkInput()
    {
        // Cleared first, so that each early return leaves the player without input.
        ClearWalkInput();
        if (dontMove || consoleTakesInput) return;
        moveH = Direction(MobileInput.GetAxis("Horizontal"), KeyThreshold);
        moveV = Direction(MobileInput.GetAxis("Vertical"), KeyThreshold);
        // A stick in use replaces the keys. Its signs go to moveH and moveV for the animation and
        // the wall probe, while mobileMove keeps how far it is pushed.
        if (MobileInput.Enabled && MobileInput.Movement != Vector2.Zero)
        {
            mobileMove = MobileInput.Movement;
            (moveH, moveV) = (Direction(mobileMove.X, StickThreshold), Direction(mobileMove.Y, StickThreshold));
        }

        if (!isMoving) return;
        // A blocked way drops the input, so the legs stop as well. Otherwise a new step starts at
        // 0.001, since UpdateHeadBob only advances a phase above 0.
        if (CastMove(Above(0.3f), moveDirection, 0.4f)) ClearWalkInput();
        else if (animationHeadWalkTime == 0f) animationHeadWalkTime = 0.001f;
    }

    private void ClearWalkInput() => (moveH, moveV, mobileMove) = (0, 0, Vector2.Zero);

    private void AnimateLocomotion()
    {
        animForward = Ease(animForward, speedAnim * moveV, 5f);
        animRight = Ease(animRight, speedAnim * -moveH, 5f);
        animPerson.SetFloat("Forward", animForward);
        animPerson.SetFloat("Right", animRight);

        (float offset, float rate) = HeadOffsetTarget();
        forwardHead = Ease(forwardHead, offset, rate);
    }

    /// <summary>The head keeps ahead of the leaning body, but not into a wall.</summary>
    private (float offset, float rate) HeadOffsetTarget()
    {
        int sideways = Math.Abs(moveH);
        // Tested before faceWall, so a wall does not pull the crouched head back. With the default
        // lean the offset is 0.25 + 0.15 * 0.4 = 0.31, or 0.3475 when also moving sideways with
        // headMove on.
        if (sit != 0) return (CrouchedHeadOffset + headOffsetWalkForward * (GlobalGame.headMove ? 0.4f + 0.25f * sideways : 0.4f), 10f);
        if (!GlobalGame.headMove || faceWall) return (RestingHeadOffset, 10f);
        // Straight back gives 0.1 + 0.05 * (0 + 1) = 0.15, diagonally back 0.2.
        if (moveV < 0) return (RestingHeadOffset + 0.05f * (sideways - moveV), 5f);
        return (RestingHeadOffset + (isMoving ? headOffsetWalkForward : 0f), 5f);
    }
}
