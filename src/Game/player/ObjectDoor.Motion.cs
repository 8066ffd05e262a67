public partial class ObjectDoor
{
    private const float BundleOpenAbove = 0.5f, CreakMargin = 0.1f;

    protected override void Update()
    {
        otherBundleDoorOpen = false;
        foreach (ObjectDoor door in bundleDoors) otherBundleDoorOpen |= door && MathF.Abs(door.angleNow) > BundleOpenAbove;
        if (lockDoor)
        {
            // Lock restarts this at 0, while LockSharply and StartDoor set it to 1. At speed 2 the
            // swing takes half a second; after that the leaf is still posed from the curve's end
            // in each frame.
            animationCloseTime = Mathf.MoveTowards(animationCloseTime, 1f, animationCloseSpeed * Time.deltaTime);
            transform.rotation = Quaternion.LerpClamped(rotationWas, rotationOrigin, animationClose.Evaluate(animationCloseTime));
        }
        // Comes after the lock, so its rotation wins when both are on. The swing takes one second,
        // and the leaf is then held there until OpenAngleStop.
        if (openAngle)
        {
            animationTimeAngle = Mathf.MoveTowards(animationTimeAngle, 1f, Time.deltaTime);
            transform.rotation = Quaternion.LerpClamped(
                rotateAngleWas, Quaternion.Euler(-90f, 0f, openAngleRotate), animationClose.Evaluate(animationTimeAngle));
        }
        // MoveTowards lands on exactly 0, which FixedUpdate's equality test needs before it lets
        // the door close.
        timeOpenDoor = Mathf.MoveTowards(timeOpenDoor, 0f, Time.deltaTime);
        UpdateCreak();
        UpdateTimedClip();
    }

    /// <summary>The creak sounds while the leaf swings freely, and fades out faster when it meets its stop.</summary>
    private void UpdateCreak()
    {
        if (!audioMove || !hj) return;
        float angle = HingeAngle();
        bool inside = !hj.useLimits || (angle > hj.limits.min + CreakMargin && angle < hj.limits.max - CreakMargin);
        // angleJoint follows only when this passes, so slow motion adds up: at 0.04 degrees a
        // frame, the third frame reaches 0.12 and counts as movement.
        if (inside && MathF.Abs(angle - angleJoint) > CreakMargin)
        {
            angleJoint = angle;
            audioMove.volume = Mathf.MoveTowards(audioMove.volume, 1f, Mathf.Clamp01(10f * Time.deltaTime));
        }
        else
        {
            audioMove.volume = Mathf.MoveTowards(audioMove.volume, 0f, Mathf.Clamp01((inside ? 5f : 8f) * Time.deltaTime));
        }
    }

    private void UpdateTimedClip()
    {
        if (timeAnimationStop <= 0f) return;
        timeAnimationStop -= Time.deltaTime;
        if (timeAnimationStop > 0f) return;
        if (anim) anim.enabled = false;
        // A door locked while the clip ran stays kinematic.
        if (!lockDoor && rb) rb.isKinematic = false;
    }
}
