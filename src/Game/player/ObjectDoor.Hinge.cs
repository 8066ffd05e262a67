public partial class ObjectDoor
{
    /// <summary>
    /// A shut leaf opens above 0.2 degrees and an open one shuts below 1.5. The bands overlap, so a
    /// leaf just opened at 0.3 would shut on the next step without the 0.2 seconds of grace.
    /// </summary>
    private const float OpensAbove = 0.2f, ClosesBelow = 1.5f, OpeningGrace = 0.2f;
    private const float GuardDistance = 1.5f, FeltWithin = 4f, BundleReach = 2f;
    private const int RestingSteps = 2;

    /// <summary>The hinge's angle, or, should it have none, the turn from the closed pose about the hinge's axis.</summary>
    public float HingeAngle()
    {
        float reported = hj ? hj.angle : float.NaN;
        return float.IsFinite(reported) ? reported : AngleAbout(Quaternion.Inverse(rotationOrigin) * transform.rotation, hj ? hj.axis : Vector3.Up);
    }

    /// <summary>The signed angle of a turn about an axis, in degrees within (-180, 180].</summary>
    public static float AngleAbout(Quaternion turn, Vector3 axis)
    {
        // The vector part along the axis holds the sine of half the angle and W its cosine, so
        // twice the arctangent is the turn. It can come out as 350, which the next line wraps to
        // -10; exactly 180 wraps to -180 and is turned back at the return.
        float angle = float.RadiansToDegrees(2f * MathF.Atan2(Vector3.Dot(axis.normalized, new Vector3(turn.X, turn.Y, turn.Z)), turn.W));
        angle = Mathf.Repeat(angle + 180f, 360f) - 180f;
        return angle == -180f ? 180f : angle;
    }

    protected override void FixedUpdate()
    {
        angleNow = HingeAngle();
        if (!open && MathF.Abs(angleNow) > OpensAbove)
        {
            timeOpenDoor = OpeningGrace;
            Opened();
        }
        else if (open && timeOpenDoor == 0f && MathF.Abs(angleNow) < ClosesBelow)
        {
            Closed();
        }

        // Counts down the rest that Closed sets. Closing happens earlier in this same step, so 2
        // becomes 1 here at once and the body is freed on the next step, unless a clip or the lock
        // still holds it.
        if (timeClosedDoor > 0 && --timeClosedDoor == 0 && !(anim && anim.enabled) && !lockDoor && rb) rb.isKinematic = false;

        Vector3 angles = transform.eulerAngles;
        transform.rotation = Quaternion.Euler(-90f, angles.Y, angles.Z);
        GuardLimits();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (openAngle && playerT && collision.transform.IsChildOf(playerT)) OpenAngleStop();
    }

    /// <summary>A player pressing the leaf against its stop would shake it: it rests at the closed place until they step back.</summary>
    private void GuardLimits()
    {
        // A lock, a clip and OpenAngle keep the body kinematic for their own ends; without this
        // return the last branch would free it once the player stood farther than 1.5 away.
        if (lockDoor || (anim && anim.enabled) || openAngle || !rb || !playerT) return;
        if (Vector3.Distance(playerT.position, transform.position) <= GuardDistance)
        {
            if (hj && hj.useLimits && (angleNow <= hj.limits.min || angleNow >= hj.limits.max))
            {
                rb.isKinematic = true;
                // Only the position goes back; the leaf keeps its angle at the limit.
                transform.position = positionOrigin;
            }
        }
        else if (rb.isKinematic && timeClosedDoor == 0)
        {
            rb.isKinematic = false;
        }
    }

    private void Opened()
    {
        if (PlayerWithin(FeltWithin)) MobileHaptics.Pulse(0.25f, 14, MobileHaptics.Kind.Scene);
        open = true;
        PlayRandom(soundsOpen);
        if (!offOptimization) OptimizationObjectsActivation();
    }

    private void Closed()
    {
        if (PlayerWithin(FeltWithin)) MobileHaptics.Pulse(0.4f, 20, MobileHaptics.Kind.Scene);
        open = false;
        timeClosedDoor = RestingSteps;
        PlayRandom(soundsClose);
        // Zeroed by hand because GuardLimits, later in this step, and the other leaves' Update may
        // read it before it is measured again.
        angleNow = 0f;
        transform.rotation = rotationOrigin;
        if (rb)
        {
            (rb.angularVelocity, rb.velocity) = (Vector3.Zero, Vector3.Zero);
            rb.isKinematic = true;
        }
        if (offOptimization || !playerT) return;
        if (otherBundleDoorOpen && GlobalAM.DistanceFloor(playerT.position, transform.position) >= BundleReach) return;
        ShowPlayersSide();
    }

    private void ShowPlayersSide()
    {
        Vector3 player = playerT.position, door = transform.position;
        // With onX alone, a player at x 5 and a door at x 3 give left, so the right objects hide
        // and the left ones show. Equal coordinates count as right.
        bool left = (onX && player.X > door.X) || (onZ && player.Z > door.Z);
        foreach (GameObject roomObject in objectsRight)
            if (roomObject) roomObject.SetActive(!left);
        foreach (GameObject roomObject in objectsLeft)
            if (roomObject) roomObject.SetActive(left);
    }

    private bool PlayerWithin(float metres) => playerT && Vector3.Distance(playerT.position, transform.position) <= metres;

    private void PlayRandom(AudioClip[] clips)
    {
        if (!audioSource || clips.Length == 0) return;
        audioSource.pitch = Random.Between(0.95f, 1.05f);
        audioSource.PlayOneShot(clips[Random.Between(0, clips.Length - 1)]);
    }
}
