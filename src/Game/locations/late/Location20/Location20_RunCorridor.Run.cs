/// <summary>The runner: lanes, turns, doors, barriers, dead ends, hits and health, Kavi behind, the exit.</summary>
public partial class Location20_RunCorridor
{
    /// <summary>
    /// LaneSpeed is in lane units per second, so going from -1 to 1 takes 0.4 s. LaneWidth is used
    /// as a divisor: lane 1 puts the player at local x = 1 / 1.75, about 0.57.
    /// </summary>
    private const float LaneSpeed = 5f, LaneWidth = 1.75f;

    private bool turning => timeRotatePlayer > 0f;

    public void PlayWalk()
    {
        eventStart.Invoke();
        // Update lowers this by 0.5 per second, so the walk-in lasts two seconds.
        timeSpeedWalk = 1f;
    }

    public void PlayRun()
    {
        run = true;
        if (playerFoot) playerFoot.inensityVolume = 4f;
    }

    /// <summary>
    /// Zero chooses left and any other value right. Only the choice is stored here; the runner does
    /// not turn yet.
    /// </summary>
    public void KeyDownChangeRotate(int x)
    {
        changeSide = x != 0;
        Hint(keyRight, true);
        Hint(keyLeft, true);
    }

    public void KeyDownObstacle()
    {
        Hint(keyJump, true);
        Hint(keyOpen, true);
        // One flag serves both doors and barriers. It holds until StartDoor or StartJump reads it
        // and PlayScripted clears it, and while it is set Reached shows no new hint.
        playerKeyDown = true;
        showKeys = false;
    }

    public void Damage()
    {
        if (health <= 0) return;
        health--;
        // The third hit takes health from 1 to 0 and starts a 0.25 s countdown, at whose end
        // Update calls StartSlow. Later hits return above, so they cannot start it again.
        if (health == 0) timeKillSlow = 0.25f;
    }

    public void KickRight() => Kick(animPlayerKickRight, -0.5f);

    public void KickLeft() => Kick(animPlayerKickLeft, 0.5f);

    private void Kick(ObjectAnimationPlayer clip, float lane)
    {
        if (clip) clip.AnimationPlay();
        // RunStep adds one per second, so full speed is back half a second after the kick. Until
        // the lane in needSide is reached, Steer ignores the player's sideways input.
        speedRun = 0.5f;
        needSide = lane;
        PostponeSlowDeath(clip);
        PlayRandom(soundsKickSide);
    }

    /// <summary>A death that is due waits for a jump or kick clip to play out.</summary>
    private void PostponeSlowDeath(ObjectAnimationPlayer clip)
    {
        // Only a countdown already running is lengthened; a fatal hit that comes after this call
        // is not held back. A 0.8 s clip adds 1.05 s, a missing one just 0.25 s.
        if (timeKillSlow > 0f) timeKillSlow += (clip && clip.animationStart ? clip.animationStart.length : 0f) + 0.25f;
    }

    public void KaviFollowPlayer()
    {
        kaviDistanceActive = true;
        if (!kaviAnimator) return;
        kaviAnimator.enabled = true;
        kaviAnimator.SetTrigger("Run");
    }

    public void DestroyDoor()
    {
        Transform root = GlobalTag.world ? GlobalTag.world.transform : null;
        foreach (Location20_RunCorridor_DoorDestroy part in partsDoor)
        {
            if (!part.partDoor) continue;
            part.partDoor.SetParent(root);
            if (part.partDoor.TryGetComponent(out Rigidbody body)) (body.isKinematic, body.velocity) = (false, DebrisPush);
        }
        // For this tenth of a second FixedUpdate sets the push anew at each physics step, so
        // collisions and gravity cannot slow the debris at once; after that it moves freely.
        timeVelocity = 0.1f;
    }

    private static readonly Vector3 DebrisPush = new(0f, 0f, 5f);

    public void KillPlayerStart() => PlayRandom(soundsKillPlayer);

    /// <summary>For an animation event: the run ends at the exit without the stopping clip.</summary>
    private void FinishRun()
    {
        eventFinish.Invoke();
        run = false;
        if (playerFoot) playerFoot.inensityVolume = 1f;
    }

    /// <summary>
    /// The order matters: the speed is settled first, RunStep then decides on turns and actions,
    /// and MoveRunner moves the runner by the result. Kavi is placed from the player's position
    /// after that, and the death countdown comes last.
    /// </summary>
    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (timeSpeedWalk > 0f)
        {
            timeSpeedWalk = MathF.Max(timeSpeedWalk - 0.5f * dt, 0f);
            // The curve is read from 0 to 1 as the walk-in goes on. With no curve the speed rises
            // evenly: after one second timeSpeedWalk is 0.5 and so is speedRun.
            speedRun = animationSpeedWalk != null ? animationSpeedWalk.Evaluate(1f - timeSpeedWalk) : 1f - timeSpeedWalk;
        }
        // Clearing run does not stop the runner dead: from full speed he takes half a second and
        // coasts about 2 m.
        if (run) RunStep(dt);
        else speedRun = MathF.Max(speedRun - 2f * dt, 0f);
        // The walk-in carries the player too, or he would be left standing where the run began.
        if (timeSpeedWalk > 0f) PutPlayerOnLane();
        MoveRunner(dt);
        if (kavi && kaviDistanceActive && playerT)
        {
            // Kavi's distance shows the health left: 4 m behind at 3, 1 m behind at 0.
            kavi.position = playerT.position - playerT.forward * (health + 1);
            kavi.rotation = playerT.rotation;
        }
        if (timeKillSlow > 0f)
        {
            timeKillSlow -= dt;
            // The countdown is now zero or less, so the test around it fails from the next frame
            // on and the death starts once.
            if (timeKillSlow <= 0f) StartSlow();
        }
    }

    protected override void FixedUpdate()
    {
        if (timeVelocity <= 0f) return;
        timeVelocity = MathF.Max(timeVelocity - Time.fixedDeltaTime, 0f);
        foreach (Location20_RunCorridor_DoorDestroy part in partsDoor)
            if (part.partDoor && part.partDoor.TryGetComponent(out Rigidbody body)) body.velocity = DebrisPush;
    }

    private void RunStep(float dt)
    {
        speedRun = MathF.Min(speedRun + dt, 1f);
        Steer(dt);
        // The turn, door, jump and exit steps below use positionMove without checking it, so they
        // rely on this return.
        if (!positionMove) return;
        Vector3 at = positionMove.localPosition;
        if (waitRotate)
        {
            if (!turnKeysShown && Vector3.Distance(positionMove.position, transform.TransformPoint(positionRunCreate)) < 10f) ShowTurnKeys();
            // The turn starts one piece before the build point. Heading along +z with
            // positionRunCreate at z = 50, the hints show from 10 m away and RotateStart runs once
            // the runner is past z = 45. No piece is generated while the turn is awaited.
            if (Passed(at, positionRunCreate - Forward(rotate) * PieceLength)) RotateStart();
        }
        else if (!stopGenerate && Passed(at, positionRunCreate))
        {
            GenerationStep();
            // The build point moves on by one piece, so the next step comes 5 m later, about 0.6 s
            // at full speed.
            positionRunCreate += Forward(rotate) * PieceLength;
        }
        if (turning) TurnStep(dt);
        // TurnStep may just have snapped the runner to a new place, so the checks from here on
        // read his position afresh instead of using the copy taken above.
        if (waitDoor && Reached(keyOpen, positionStartDoor)) StartDoor();
        if (waitJump && Reached(keyJump, positionStartJump)) StartJump();
        if (waitEnd && Passed(positionMove.localPosition, positionEnd)) StartEnd();
        if (finish) NearExit();
    }

    /// <summary>The turn hints have shown for the coming turn.</summary>
    private bool turnKeysShown;

    private void ShowTurnKeys()
    {
        (showKeys, turnKeysShown) = (true, true);
        Hint(keyRight, false);
        Hint(keyLeft, false);
    }

    private void Steer(float dt)
    {
        if (!turning && needSide == NoSide) sidePlayer += MobileInput.GetGameplayAxis("Horizontal") * LaneSpeed * dt;
        else if (needSide != NoSide)
        {
            sidePlayer = Mathf.MoveTowards(sidePlayer, needSide, LaneSpeed * dt);
            // MoveTowards returns the target itself once it is within one step, so the exact
            // comparison does come true and hands the lane back to the player.
            if (sidePlayer == needSide) needSide = NoSide;
        }
        sidePlayer = Mathf.Clamp(sidePlayer, -1f, 1f);
        PutPlayerOnLane();
    }

    /// <summary>The lane point follows the lane; the player stands on it, facing the way the runner runs.</summary>
    private void PutPlayerOnLane()
    {
        if (positionPlayer) positionPlayer.localPosition = new Vector3(sidePlayer / LaneWidth, 0f, 0f);
        if (!playerT || !positionPlayer) return;
        playerT.position = positionPlayer.position;
        if (playerT.TryGetComponent(out PlayerMove move) && positionMove) move.TeleportRotate(positionMove.eulerAngles.Y);
    }

    private void TurnStep(float dt)
    {
        timeRotatePlayer -= dt;
        if (timeRotatePlayer <= 0f)
        {
            timeRotatePlayer = 0f;
            // The last step sets the exact heading and end point, so errors from the blended
            // rotation and from moving during the turn do not add up over several turns.
            positionMove.localRotation = Quaternion.Euler(0f, Yaw(rotate), 0f);
            positionMove.localPosition = positionRotateFinish;
        }
        else positionMove.localRotation = Quaternion.Lerp(rotateWas, rotateNeed, 1f - timeRotatePlayer);
        sidePlayer = Mathf.MoveTowards(sidePlayer, 0f, 4f * dt);
    }

    /// <summary>Shows the hint within 8 m of the point; true once the runner passes it, when the action starts.</summary>
    private bool Reached(Interface_KeyHint_Key key, Vector3 point)
    {
        if (!playerKeyDown && !showKeys && Vector3.Distance(positionMove.position, transform.TransformPoint(point)) < 8f)
        {
            showKeys = true;
            Hint(key, false);
        }
        // On heading 3 the answer is false wherever the runner is, so neither a door nor a barrier
        // starts there.
        return rotate != 3 && Passed(positionMove.localPosition, point);
    }

    private void StartDoor()
    {
        showKeys = false;
        needSide = 0f;
        Hint(keyOpen, true);
        waitDoor = false;
        // A frame may carry the runner a little past the point. Putting him back on it makes the
        // scripted move start, and end, at the same place each time.
        positionMove.localPosition = positionStartDoor;
        // Kept in a local because PlayScripted clears playerKeyDown, while the door trigger and
        // the sound below still need the answer.
        bool inTime = playerKeyDown;
        PlayScripted(inTime ? animPlayerOpenDoor : animPlayerKickDoor, inTime ? animationRunDoorOpen : animationRunDoorKick, inTime ? 1.3f : 0.95f);
        if (door) door.SetTrigger(inTime ? "Open" : "Kick");
        PlayRandom(inTime ? soundsOpenDoor : soundsKickDoor);
    }

    public void StartJump()
    {
        showKeys = false;
        Hint(keyJump, true);
        waitJump = false;
        if (positionMove) positionMove.localPosition = positionStartJump;
        bool inTime = playerKeyDown;
        ObjectAnimationPlayer clip = inTime ? animPlayerJump : animPlayerFailJump;
        // The speed is the share of the move done per second: 1.3 finishes in about 0.77 s, 0.95
        // in about 1.05 s, so a late key costs time.
        PlayScripted(clip, inTime ? animationRunJump : animationRunFailJump, inTime ? 1.3f : 0.95f);
        PostponeSlowDeath(clip);
        PlayRandom(inTime ? soundsJump : soundsFailJump);
    }

    /// <summary>A clip on the player and a move 2 m ahead along the runner's way, eased by a curve.</summary>
    private void PlayScripted(ObjectAnimationPlayer clip, Curve curve, float speed)
    {
        if (clip) clip.AnimationPlay();
        animationCurveRun = curve;
        speedTimeAnimationRun = speed;
        timeAnimationRun = 0f;
        if (positionMove)
        {
            positionAnimationPlayerStart = positionMove.localPosition;
            // The runner's own rotation gives the direction: at a yaw of 90 a start of (10, 0, 50)
            // ends at (12, 0, 50).
            positionAnimationPlayerEnd = positionAnimationPlayerStart + positionMove.localRotation * Vector3.UnitZ * 2f;
        }
        playerKeyDown = false;
    }

    public void StartEnd()
    {
        HideAllKeys();
        // With no health left Damage does nothing more, and Update draws Kavi up to 1 m behind the
        // player.
        health = 0;
        needSide = 0f;
        waitEnd = false;
        if (animationKillPlayerEnd) animationKillPlayerEnd.AnimationPlay();
        if (kaviAnimator) kaviAnimator.Play("Kill End", 0, 0f);
        run = false;
    }

    public void StartSlow()
    {
        HideAllKeys();
        if (animationKillPlayerSlow) animationKillPlayerSlow.AnimationPlay();
        if (kaviAnimator) kaviAnimator.Play("Kill Slow", 0, 0f);
        run = false;
    }

    private void NearExit()
    {
        float z = positionMove.localPosition.Z;
        // startDestroy lets this happen once, though the runner stays past z = 45 for many frames.
        if (!startDestroy && z > 45f)
        {
            startDestroy = true;
            eventPreFinish.Invoke();
            if (kavi) Destroy(kavi.gameObject);
        }
        if (z > 49f && run)
        {
            // With run off, Update no longer calls RunStep and so does not come back here, which
            // keeps eventFinish from being raised each frame.
            run = false;
            eventFinish.Invoke();
            if (animationStopRun) animationStopRun.AnimationPlay();
        }
    }

    private void MoveRunner(float dt)
    {
        if (!positionMove) return;
        // While a scripted move plays, speedRun has no effect on the position. The value 1 is set
        // exactly at the end, so comparing with it is reliable.
        if (timeAnimationRun != 1f)
        {
            timeAnimationRun += speedTimeAnimationRun * dt;
            if (timeAnimationRun >= 1f)
            {
                timeAnimationRun = 1f;
                positionMove.localPosition = positionAnimationPlayerEnd;
                animationCurveRun = null;
            }
            else
            {
                float eased = animationCurveRun != null ? animationCurveRun.Evaluate(timeAnimationRun) : timeAnimationRun;
                // The clamp keeps a curve that swings outside 0..1 from carrying the runner behind
                // the start or beyond the end.
                positionMove.localPosition = Vector3.Lerp(positionAnimationPlayerStart, positionAnimationPlayerEnd, Mathf.Clamp01(eased));
            }
        }
        else if (speedRun > 0f) positionMove.localPosition += positionMove.localRotation * Vector3.UnitZ * (dt * speedRun * RunSpeed);
    }

    /// <summary>The runner is past a point in the run direction.</summary>
    private bool Passed(Vector3 at, Vector3 point) => rotate switch
    {
        0 => at.Z > point.Z,
        1 => at.X > point.X,
        2 => at.X < point.X,
        _ => at.Z < point.Z,
    };

    public static Vector3 Forward(int direction) => direction switch
    {
        0 => Vector3.UnitZ,
        1 => Vector3.UnitX,
        2 => -Vector3.UnitX,
        _ => -Vector3.UnitZ,
    };

    /// <summary>
    /// These angles turn +z onto the vectors Forward gives for the same numbers, so the two tables
    /// must be changed together.
    /// </summary>
    private static float Yaw(int direction) => direction switch { 0 => 0f, 1 => 90f, 2 => -90f, _ => 180f };
}
