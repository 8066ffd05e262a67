// The look of one frame: weights, hold timers, nod, eyes, head, body, then the height ease and the blink.
public partial class Character_Look
{
    /// <summary>
    /// Both are dot products against the facing: 0.1 lets through about 84 degrees to either side,
    /// 0.18 about 80.
    /// </summary>
    private const float InFrontHead = 0.1f, InFrontGlance = 0.18f;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (active) Look(dt);
        else
        {
            MoveWeight(eyes, 0f, 6f * dt * speedActivation);
            MoveWeight(head, 0f, 3f * dt * speedActivation);
            MoveWeight(body, 0f, 8f * dt * speedActivation);
        }
        // The timer runs from 1 down to 0: with 0.25 left the offset has covered 75 percent.
        // Stopping at 0 makes the last frame land exactly on needBodyYOffset.
        if (timeNeedBodyYOffset > 0f)
        {
            timeNeedBodyYOffset = MathF.Max(0f, timeNeedBodyYOffset - dt);
            bodyYOffset = wasBodyYOffset + (needBodyYOffset - wasBodyYOffset) * Mathf.Clamp01(1f - timeNeedBodyYOffset);
        }
        StepBlink(dt);
        StepTurn(dt);
    }

    protected override void LateUpdate()
    {
        // The request is cleared before StartRotate, so it is used once, even when it is turned
        // down because a turn runs or the point is already ahead.
        if (targetForRotateBody == null) return;
        Vector3 point = targetForRotateBody.position;
        targetForRotateBody = null;
        StartRotate(point);
    }

    private void Look(float dt)
    {
        MoveWeight(eyes, 1f, 3f * dt * speedActivation);
        if (!offTimeLookRandom)
        {
            timeLookEyes += dt;
            if (timeLookEyes > timeLookEyesMax) ReTimeLookEyes();
            timeLookHead += dt;
            if (timeLookHead > timeLookHeadMax) ReTimeLookHead();
        }
        // The nod offset must be fresh before StepHead adds it, and the head's point must have
        // moved before BodyPoint copies its X and Z. The eyes run before the head, so they follow
        // its point of the previous frame.
        StepNod(dt);
        StepEyes(dt);
        StepHead(dt);
        MoveWeight(body, activeBodyIK ? 1f : 0f, 2f * dt * speedActivation);
        if (body) SetPoint(body, Vector3.Lerp(Point(body), BodyPoint(), Mathf.Clamp01(speedLook * (lookObject ? 2f : 4f) * dt)));
        // New targets and random looks reset this rate to 0, so the head starts gently and speeds
        // up as the rate eases toward 8, or toward 20 while timeDontCanRotateBody is above 0.
        speedLerpLookHead += ((timeDontCanRotateBody > 0f ? 20f : 8f) - speedLerpLookHead) * Mathf.Clamp01(5f * dt);
        if (speedLerpDivide > 1f) speedLerpDivide = MathF.Max(1f, speedLerpDivide - dt);
    }

    private void StepNod(float dt)
    {
        if (timeAnimationNow >= 1f) return;
        timeAnimationNow = MathF.Min(1f, timeAnimationNow + 0.5f * dt);
        // Scaling the offset by the distance to the looked-at point keeps the nod's angle about
        // the same for near and far targets.
        float reach = head ? Vector3.Distance(head.transform.position, Point(head)) : 0f;
        positionNod = animationNod.Evaluate(timeAnimationNow) * 0.15f * reach * (typeNod ? Vector3.UnitY : facing.right);
    }

    private void StepEyes(float dt)
    {
        if (eyes == null) return;
        float step = Mathf.Clamp01(50f * dt);
        if (lookObjectEyes)
        {
            SetPoint(eyes, Vector3.Lerp(Point(eyes), lookObjectEyes.position + eyesPositionRandom, step));
            timeLookObjectEyes -= dt;
            if (timeLookObjectEyes <= 0f) lookObjectEyes = null;
            return;
        }
        if (head) SetPoint(eyes, Vector3.Lerp(Point(eyes), Point(head) + eyesPositionRandom, step));
        timeCheckEyes -= dt;
        if (timeCheckEyes < 0f) CheckLookForEyes();
    }

    private void StepHead(float dt)
    {
        if (head == null) return;
        // With speedLook 1, a rate of 8 and a 0.02 s frame the head covers 16 percent of the
        // remaining way; a divisor of 8 cuts that to 2 percent.
        float follow = Mathf.Clamp01(speedLook * speedLerpLookHead / speedLerpDivide * dt);
        float rate = 3f * dt * speedActivation;
        if (lookObject && !randomLook)
        {
            SetPoint(head, Vector3.Lerp(Point(head), lookObject.position + positionNod, follow));
            // offIKHead wins over the rest. A target out of the front range only fades the weight;
            // the point keeps following it, ready for its return.
            MoveWeight(head, offIKHead ? 0f : InFront(lookObject.position, InFrontHead) || offLimitAngleLook ? 1f : 0f, rate);
            return;
        }
        // Without a target the head aims 2 units ahead at head height. The random offset is added
        // along world axes and is not turned with the facing.
        Transform forward = facing;
        float height = boneHead ? boneHead.position.Y : forward.position.Y;
        Vector3 ahead = new Vector3(forward.position.X, height, forward.position.Z) + 2f * forward.forward + positionNod;
        if (randomLook) ahead += positionRandomLook;
        SetPoint(head, Vector3.Lerp(Point(head), ahead, follow));
        MoveWeight(head, offIKHead ? 0f : 1f, rate);
    }

    private void StepBlink(float dt)
    {
        if (animBlink == null) return;
        // ActivationBlink(false) sets timeOffBlink to 1: from then on no new blink starts, and
        // when the countdown falls below 0 activeBlink goes off and layer 1 fades out.
        if (activeBlink && timeOffBlink <= 0f)
        {
            timeBlink += dt;
            if (timeBlink > timeBlinkM)
            {
                animBlink.SetTrigger("Blink");
                ReTimeBlink();
            }
        }
        if (animBlink.layerCount > 1)
        {
            float weight = animBlink.GetLayerWeight(1);
            animBlink.SetLayerWeight(1, weight + ((activeBlink ? 1f : 0f) - weight) * Mathf.Clamp01(5f * dt));
        }
        if (activeBlink && timeOffBlink > 0f)
        {
            timeOffBlink -= dt;
            if (timeOffBlink < 0f) activeBlink = false;
        }
    }

    private void ReTimeBlink()
    {
        timeBlink = 0f;
        timeBlinkM = Random.Between(0, 99) > 90 ? 0.3f : Random.Between(1f, 8f);
    }

    /// <summary>
    /// Awake calls this before mainTransform is set, so nothing here may use facing. A random look
    /// lasts until the next head retime, which may roll a new one.
    /// </summary>
    private void ReTimeLookHead()
    {
        timeLookHead = 0f;
        timeLookHeadMax = Random.Between(3f, 8f);
        if (randomLook)
        {
            randomLook = false;
            speedLerpLookHead = 0f;
        }
        if (!offTimeLookRandom && Random.Between(0, 99) >= 96) LookRandom();
        ReTimeLookEyes();
    }

    private void ReTimeLookEyes()
    {
        timeLookEyes = 0f;
        timeLookEyesMax = Random.Between(1f, 3f);
        // With a target the drift is replaced by at most 0.05 per axis; without one, cases 0 and 1
        // add up over successive calls until another roll resets it to zero.
        if (lookObject || lookObjectEyes)
        {
            eyesPositionRandom = Random.Between(0, 50) > 10 ? GlobalAM.Vector3Random(-0.05f, 0.05f) : Vector3.Zero;
            return;
        }
        switch (Random.Between(0, 2))
        {
            case 0: eyesPositionRandom += GlobalAM.Vector3Random(-0.3f, 0.3f); break;
            case 1: eyesPositionRandom += GlobalAM.Vector3Random(-0.05f, 0.05f); break;
            default: eyesPositionRandom = Vector3.Zero; break;
        }
    }

    private void CheckLookForEyes()
    {
        Transform camera = playerCamera;
        if (camera && (InFront(camera.position, InFrontGlance) || offLimitAngleLook) && Random.Between(0, 8) > 5)
            EyesLookOnPlayer(Random.Between(0.3f, 1f));
        timeCheckEyes = Random.Between(1f, 5f);
        eyesPositionRandom = Vector3.Zero;
    }

    /// <summary>The point lies in front: the facing's dot with the unit direction to it is above the limit.</summary>
    private bool InFront(Vector3 point, float limit)
    {
        Transform forward = facing;
        return Vector3.Dot(forward.forward, GlobalAM.Direction(forward.position, point)) > limit;
    }

    /// <summary>
    /// Takes X and Z from the head's point but the height from the spine, so the upper body turns
    /// sideways with the head without bending up or down after it.
    /// </summary>
    private Vector3 BodyPoint()
    {
        Vector3 target = head ? Point(head) : facing.position + facing.forward;
        float height = (spine ? spine.position.Y : facing.position.Y) + bodyYOffset;
        return new Vector3(target.X, height, target.Z);
    }

    /// <summary>
    /// Clamping the rate at 1 keeps a long frame from overshooting the value.
    /// </summary>
    private static void MoveWeight(IKSolver solver, float value, float rate)
    {
        if (solver) solver.weight += (value - solver.weight) * Mathf.Clamp01(rate);
    }

    private static void SetWeight(IKSolver solver, float value)
    {
        if (solver) solver.weight = value;
    }

    private static Vector3 Point(LookAtIK solver) => solver.target ? solver.target.position : solver.targetPosition;

    private static void SetPoint(LookAtIK solver, Vector3 point)
    {
        if (solver == null) return;
        if (solver.target) solver.target.position = point;
        else solver.targetPosition = point;
    }
}
