/// <summary>The arms' own motion: weights fading in and out, reaches, following the targets with a little idle noise, and rest.</summary>
public partial class PlayerPersonIK
{
    private static readonly Vector3 RightRestPosition = new(0.25f, 0.9f, 0f), LeftRestPosition = new(-0.25f, 0.9f, 0f);
    private static readonly Quaternion RightRestRotation = Quaternion.Euler(-160f, -100f, 5f), LeftRestRotation = Quaternion.Euler(-160f, 100f, 5f);
    private static readonly Vector3 RightElbowRest = new(0.3f, 0.5f, -0.3f), LeftElbowRest = new(-0.3f, 0.5f, -0.3f);

    /// <summary>
    /// Seconds left in the present spell of idle noise; it runs only while a hand is in use.
    /// </summary>
    [NonSerialized] public float handsrandomTime;
    [NonSerialized] public Vector3 handsPositionRandom, handsRotationRandom, handsPositionRandomSave, handsRotationRandomSave;

    /// <summary>The feet fit the floor, except while a body clip poses them.</summary>
    private void FadeGrounding()
    {
        // At 2 per second a full fade takes half a second, so the feet don't snap when a body clip
        // starts or ends.
        if (scrGroundFBBIK)
            scrGroundFBBIK.weight = Mathf.MoveTowards(scrGroundFBBIK.weight, scrpm.animationRun ? 0f : 1f, 2f * Time.deltaTime);
    }

    private void UpdateIdleNoise()
    {
        // A clip or hand animation owns the arms: clearing both flags sends DriveArm down its
        // unused branch, and the noise stays frozen where it was.
        if (scrpm.animationRun || animationArms || scrpm.animationHandRun)
        {
            (rightHandUse, leftHandUse) = (false, false);
            return;
        }
        if (rightHandUse || leftHandUse)
        {
            handsrandomTime -= Time.deltaTime;
            // The noise goal moves only in the last half second of a spell. A spell of 1.5 s holds
            // still for 1 s and then drifts for 0.5 s; one of 0.2 s drifts from its start.
            if (handsrandomTime < 0.5f)
            {
                float drift = 10f * Time.deltaTime;
                handsPositionRandomSave = Vector3.LerpClamped(handsPositionRandomSave, GlobalAM.Vector3Random(-0.02f, 0.02f), drift);
                handsRotationRandomSave = Vector3.LerpClamped(handsRotationRandomSave, GlobalAM.Vector3Random(-5f, 5f), drift);
            }
            if (handsrandomTime < 0f) handsrandomTime = Random.Between(0.2f, 1.5f);
        }
        // A second, slower smoothing at about 1 per second turns the jumpy goal, drawn anew each
        // frame, into a gentle sway. It also runs while no hand is used.
        handsPositionRandom = Vector3.LerpClamped(handsPositionRandom, handsPositionRandomSave, Time.deltaTime);
        handsRotationRandom = Vector3.LerpClamped(handsRotationRandom, handsRotationRandomSave, Time.deltaTime);
    }

    private void DriveArm(bool right)
    {
        bool used = right ? rightHandUse : leftHandUse;
        // A ref, so the steps below write straight to the clock field of the chosen arm.
        ref float weightTime = ref right ? ref animationIKWeightRightHandTime : ref animationIKWeightLeftHandTime;
        PlayerHandIK hand = right ? handRightIK : handLeftIK;
        Transform target = hand.transform;
        if (used)
        {
            // The off flag fades the arm's weight out while its target keeps following, so the
            // hand is already in place when the flag clears.
            bool off = right ? weightLimbRightOff : weightLimbLeftOff;
            weightTime = Mathf.MoveTowards(weightTime, off ? 0f : 1f, WeightRate * Time.deltaTime);
            FollowTarget(right, target);
        }
        else
        {
            weightTime = Mathf.MoveTowards(weightTime, 0f, WeightRate * Time.deltaTime);
            // A hand that holds the item keeps its pose even when it isn't reaching.
            if (hand.active && !HoldsWith(right)) hand.Deactive();
            // In the arms mode UpdateArmsMode places the targets, and resting here would pull
            // against it.
            if (!animationArms) Rest(right, target);
            MoveElbow(right, right ? RightElbowRest : LeftElbowRest);
        }
        // An unused arm in the arms mode is skipped, since UpdateArmsMode raises its mapping
        // weight itself.
        if (used || !animationArms) ArmOf(right).mappingWeight = animationIKWeight.Evaluate(weightTime);
    }

    private void FollowTarget(bool right, Transform target)
    {
        (Vector3 position, Quaternion rotation) = right ? (positionRightHand, rotationRightHand) : (positionLeftHand, rotationLeftHand);
        float reach = right ? timeAnimationIKMoveTowardsRight : timeAnimationIKMoveTowardsLeft;
        // Zero means no reach is under way. A finished reach stays at 1, so the hand keeps to this
        // branch, without noise or door speed-up, until the clock is set back to zero.
        if (reach != 0f)
        {
            float w = animationIKWeight.Evaluate(reach);
            (Vector3 startPosition, Quaternion startRotation) = right
                ? (animationIKMoveTowardsRightPos, animationIKMoveTowardsRightRot)
                : (animationIKMoveTowardsLeftPos, animationIKMoveTowardsLeftRot);
            target.SetPositionAndRotation(Vector3.LerpClamped(startPosition, position, w), Quaternion.SlerpClamped(startRotation, rotation, w));
            return;
        }
        // At 60 frames per second and intensity 1 the hand covers about 0.17 of the remaining way
        // each frame; from intensity 6 the clamp gives 1 and it lands at once.
        float follow = Mathf.Clamp01(10f * Time.deltaTime * intensityDoor);
        target.SetPositionAndRotation(Vector3.LerpClamped(target.position, position + handsPositionRandom, follow),
            Quaternion.LerpClamped(target.rotation, rotation * Quaternion.Euler(handsRotationRandom), follow));
    }

    /// <summary>Beside the body; the left hand comes back faster than the right.</summary>
    private static void Rest(bool right, Transform target)
    {
        float rate = (right ? 4f : 10f) * Time.deltaTime;
        target.localPosition = Vector3.LerpClamped(target.localPosition, right ? RightRestPosition : LeftRestPosition, rate);
        target.localRotation = Quaternion.SlerpClamped(target.localRotation, right ? RightRestRotation : LeftRestRotation, rate);
    }

    /// <summary>The held item's main hand is this one.</summary>
    private bool HoldsWith(bool right) => item && item.mainHand && item.mainHand.rightHand == right;

    private void AdvanceClocks()
    {
        // Zero is idle, so a start needs a value just above it. The clock then runs about two
        // thirds of a second and returns to zero, unlike the two reach clocks below, which stop at
        // 1.
        if (timeAnimationIKPocketTake > 0f)
        {
            timeAnimationIKPocketTake += 1.5f * Time.deltaTime;
            if (timeAnimationIKPocketTake >= 1f) timeAnimationIKPocketTake = 0f;
        }
        if (timeAnimationIKMoveTowardsRight > 0f) timeAnimationIKMoveTowardsRight = MathF.Min(1f, timeAnimationIKMoveTowardsRight + WeightRate * Time.deltaTime);
        if (timeAnimationIKMoveTowardsLeft > 0f) timeAnimationIKMoveTowardsLeft = MathF.Min(1f, timeAnimationIKMoveTowardsLeft + WeightRate * Time.deltaTime);
    }

    /// <summary>In the arms mode the hands sit on the arms model's hands and its fingers are laid onto the body's.</summary>
    private void UpdateArmsMode()
    {
        if (animationArms)
        {
            timeAnimationIKFingers = MathF.Min(1f, timeAnimationIKFingers + WeightRate * Time.deltaTime);
            SetPoserWeights(animationIKFingers.Evaluate(timeAnimationIKFingers));
            // The weights climb directly, not through the curve, from wherever they were. Both
            // hand clocks are pinned at 1 below, so that on leaving the mode DriveArm fades from
            // full weight instead of dropping the arms.
            scrfbbik.rightArm.mappingWeight = MathF.Min(1f, scrfbbik.rightArm.mappingWeight + WeightRate * Time.deltaTime);
            scrfbbik.leftArm.mappingWeight = MathF.Min(1f, scrfbbik.leftArm.mappingWeight + WeightRate * Time.deltaTime);
            (animationIKWeightRightHandTime, animationIKWeightLeftHandTime) = (1f, 1f);
            SettleOnArmsModel(handRightIK.transform);
            SettleOnArmsModel(handLeftIK.transform);
            return;
        }
        timeAnimationIKFingers = MathF.Max(0f, timeAnimationIKFingers - WeightRate * Time.deltaTime);
        // Leaving the mode runs the same finger curve backwards; the posers are switched off only
        // once the clock reaches zero, or the fingers would jump.
        if (timeAnimationIKFingers > 0f)
        {
            SetPoserWeights(animationIKFingers.Evaluate(timeAnimationIKFingers));
            return;
        }
        SetPoserWeights(0f);
        SetPosers(false);
    }

    private static void SettleOnArmsModel(Transform target)
    {
        float rate = 10f * Time.deltaTime;
        // Local zero is the parent's origin, so the target has to hang under the arms model's hand
        // for this to settle there.
        target.localPosition = Vector3.LerpClamped(target.localPosition, Vector3.Zero, rate);
        target.localRotation = Quaternion.SlerpClamped(target.localRotation, Quaternion.Identity, rate);
    }

    private void SetPoserWeights(float weight)
    {
        if (armRightPoser) armRightPoser.weight = weight;
        if (armLeftPoser) armLeftPoser.weight = weight;
    }
}
