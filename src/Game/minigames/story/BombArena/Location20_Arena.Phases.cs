/// <summary>The rules' camera pan, the three phases and the fall at the end.</summary>
public partial class Location20_Arena
{
    /// <summary>The five cover shields of phase 2, raised from the last: cursor 5 raises shield 28, 1 raises shield 5.</summary>
    private static readonly int[] PhaseTwoShields = [-1, 5, 11, 16, 23, 28];

    /// <summary>The shields that topple when the player falls.</summary>
    private const int FirstToppling = 24, LastToppling = 28;

    /// <summary>
    /// Entering a phase sets its flags and timers once; Update then runs that phase's step every
    /// frame. Phases 1 to 3 must set playPhase, because Update skips their steps without it, while
    /// the rules of phase 0 run regardless. A value outside 0 to 3 changes only the phase number,
    /// and no step answers to it.
    /// </summary>
    public void PlayPhase(int x)
    {
        phase = x;
        switch (x)
        {
            case 0:
                // The pan starts at 270 degrees and RulesStep turns it down past LeftEnd, -35, so
                // the camera sweeps about 305 degrees round the arena.
                cameraOnPlayer = false;
                phase0RotateCamera = 270f;
                phase0ShowRule = true;
                break;
            case 1:
                (playPhase, cameraOnPlayer, playerMoveCan, musicPlay) = (true, true, true, true);
                eventStartPhase1.Invoke();
                timeMusicSwitch = Random.Between(2f, 4f);
                break;
            case 2:
                eventStartPhase2.Invoke();
                (playPhase, playerMoveCan) = (true, true);
                // RaiseCoverShields lowers the cursor before it uses it, so 6 makes entry 5 of
                // PhaseTwoShields the first one raised.
                lastUpShield = 6;
                timeShieldUp = 0.1f;
                // A positive timer means shut eyes, so it has to agree with the flag set below:
                // LookForPlayer and EyeCycle go by the timer, PhaseTwoStep by the flag.
                timeCloseEyes = Random.Between(3f, 6f);
                kaviCloseEyes = true;
                break;
            case 3:
                eventStartPhase3.Invoke();
                // In phase 3 the same cursor counts upward through the whole shields array.
                // timeShieldUp isn't set here: PhaseThreeStep needs it above zero, and
                // RaiseCoverShields leaves 0.1 in it when its own cursor runs out.
                lastUpShield = 0;
                timeStartAttack = 2f;
                (firstBomb, playPhase, playerMoveCan) = (true, true, true);
                break;
        }
    }

    /// <summary>The player uses the switch of the phase: the phase stops, and the scene's ready list leads on to the next.</summary>
    public void PlayerUseSwitch()
    {
        (playerMoveCan, kaviNeedKillPlayer, playPhase, canUseSwitch) = (false, false, false, false);
        // The stopped phase no longer hides its hint, and a second press would start the ready list over, again and again.
        if (keyLeftSwitch) keyLeftSwitch.hide = true;
        if (keyRightSwitch) keyRightSwitch.hide = true;
        if (phase == 1) Restart(timeReadyPhase1);
        if (phase != 2) return;
        // A timer above zero means her eyes are still shut, so the opening list is played along
        // with the ready list; if they are already open it is left out.
        if (timeCloseEyes > 0f) Restart(timeKaviOpenEyes);
        Restart(timeReadyPhase2);
    }

    /// <summary>
    /// The sign of phase0ShowRuleStop tells where the rules stand: 0 means no end is set, a
    /// positive value counts down to the player's start, and a negative one counts up to phase 1.
    /// </summary>
    private void RulesStep(float dt)
    {
        if (phase0ShowRule)
        {
            phase0RotateCamera -= dt * phase0SpeedRotate;
            // The pan gains 3 degrees per second each second and is held at 17, which takes about
            // 5.7 s from rest.
            if (phase0SpeedRotate < 17f) phase0SpeedRotate = MathF.Min(phase0SpeedRotate + 3f * dt, 17f);
            // If the pan reaches its end before the dialogue does, it stops and 1000 s keep the
            // countdown waiting until DialogueRuleEnd replaces them with 1. If the dialogue ends
            // first, the value is no longer 0, and the pan runs on until the countdown is over.
            if (phase0RotateCamera < LeftEnd && phase0ShowRuleStop == 0f) (phase0ShowRule, phase0ShowRuleStop) = (false, 1000f);
            if (cameraPivot) cameraPivot.rotation = Quaternion.Euler(0f, phase0RotateCamera, 0f);
        }
        if (phase0ShowRuleStop > 0f)
        {
            phase0ShowRuleStop -= dt;
            if (phase0ShowRuleStop <= 0f)
            {
                (phase0ShowRule, cameraOnPlayer, phase0ShowRuleStop) = (false, true, -1f);
                Trigger("Start");
            }
        }
        // The countdown above leaves -1, so this wait begins in the same frame and gives the
        // "Start" trigger about a second before phase 1 takes over.
        if (phase0ShowRuleStop < 0f)
        {
            phase0ShowRuleStop += dt;
            if (phase0ShowRuleStop >= 0f) PlayPhase(1);
        }
    }

    /// <summary>
    /// The player may move only while the music plays. A breach sets kaviNeedKillPlayer, and from
    /// then on the throw branch runs in place of the music timer.
    /// </summary>
    private void PhaseOneStep(float dt)
    {
        playerTimeMove = MathF.Max(playerTimeMove - dt, 0f);
        timeStartDontMovePlayer = MathF.Max(timeStartDontMovePlayer - dt, 0f);
        if (!kaviNeedKillPlayer)
        {
            if (timeMusicSwitch > 0f)
            {
                timeMusicSwitch -= dt;
                if (timeMusicSwitch <= 0f)
                {
                    // Zero parks the timer, so the click list starts once for each time set.
                    // Nothing in this step sets a new time or changes musicPlay.
                    timeMusicSwitch = 0f;
                    Restart(animationKaviClick);
                    // The length of clip 0 plus a small margin is noted here, and a throw has to
                    // wait until timeKaviAnimation is back at 0.
                    timeKaviAnimation = KaviClipLength(0) + 0.15f;
                }
            }
            // Comparing with exactly 0 works because the grace time is clamped there above. While
            // it lasts, a player who is still moving when the music stops isn't caught.
            if (!musicPlay && playerTimeMove > 0f && timeStartDontMovePlayer == 0f) (kaviNeedKillPlayer, timeMusicSwitch) = (true, 100f);
        }
        else if (timeAnimationThrowBomb == 0f && timeKaviAnimation == 0f)
        {
            // The wait equals the clip plus 0.1 s, and Update counts it down. A new throw can't
            // start over a running one, but another follows if kaviNeedKillPlayer is still set
            // when the wait ends.
            timeAnimationThrowBomb = FirstClipLength(animationKaviThrowBombRecorder) + 0.1f;
            Restart(animationKaviThrowBombRecorder);
        }
        // The hint appears below -34 degrees, one degree before LeftEnd.
        OfferSwitch(keyLeftSwitch, rotateMovePlayer < LeftEnd + 1f);
        // Near the left switch the gaze is forced on towards target 2. Elsewhere only the target
        // changes, and activeLook keeps whatever was drawn for it.
        if (rotateMovePlayer < -10f) (activeLook, lookTarget) = (true, LookAt(2));
        else lookTarget = LookAt(0);
    }

    /// <summary>Shows a switch's hint and lets it be used while the player stands by it; hides it once he leaves.</summary>
    private void OfferSwitch(Interface_KeyHint_Key key, bool near)
    {
        // The hint is touched only when the player crosses the border, with canUseSwitch as the
        // memory of which side he was on. Both switches share that flag, which works because each
        // phase offers only one of them.
        if (near && !canUseSwitch)
        {
            canUseSwitch = true;
            if (key) key.hide = false;
        }
        else if (!near && canUseSwitch)
        {
            canUseSwitch = false;
            if (key) key.hide = true;
        }
    }

    private void PhaseTwoStep(float dt)
    {
        if (kaviNeedKillPlayer)
        {
            // She turns to the player only after her current animation has run out, and the throw
            // below waits for the same moment.
            if (timeKaviAnimation == 0f && kavi && playerT)
                kavi.rotation = Quaternion.Slerp(kavi.rotation, GlobalAM.RotationFloorQuaternion(kavi.position, playerT.position), Ease(dt, 5f));
            if (timeAnimationThrowBomb == 0f && timeKaviAnimation == 0f)
            {
                Restart(animationKaviThrowBombSarch);
                timeAnimationThrowBomb = FirstClipLength(animationKaviThrowBombSarch) + 0.1f;
            }
        }
        else if (kaviCloseEyes)
        {
            // With her eyes shut she turns a quarter circle per second, so the direction she faces
            // when they open depends on how long they were closed.
            if (kavi) kavi.rotation *= Quaternion.Euler(0f, -90f * dt, 0f);
        }
        // The flags are tested first, so no look is made with shut eyes or after a sighting. In
        // the frame of a sighting EyeCycle is skipped, and the next frame takes the throw branch.
        bool spottedNow = !kaviNeedKillPlayer && !kaviCloseEyes && LookForPlayer(dt);
        if (!kaviNeedKillPlayer && !spottedNow) EyeCycle(dt);
        RaiseCoverShields(dt);
        OfferSwitch(keyRightSwitch, rotateMovePlayer > RightEnd - 1f);
        if (rotateMovePlayer > 265f) (activeLook, lookTarget) = (true, LookAt(1));
        else lookTarget = LookAt(0);
    }

    /// <summary>Every 0.2 s while her eyes are open: the player in her view cone with nothing of the shields' layer between.</summary>
    private bool LookForPlayer(float dt)
    {
        timeCheckCastPlayer += dt;
        // The timer must be negative, which means open eyes. An early return keeps the time
        // gathered so far, so a look that is due happens as soon as the eyes count as open.
        if (timeCheckCastPlayer <= 0.2f || timeCloseEyes >= 0f) return false;
        timeCheckCastPlayer = 0f;
        if (!kaviHead || !playerCast || !kavi) return false;
        Vector3 d = GlobalAM.DirectionFloor(kaviHead.position, playerCast.position);
        // For unit vectors a dot product of 0.6 is about 53 degrees, so the cone reaches that far
        // to each side of where her head points.
        if (Vector3.Dot(kaviHead.forward, d) <= 0.6f) return false;
        // The line starts two units above her own position, not at her head, and any collider on
        // layerBomb along it hides the player.
        if (Physics.Linecast(kavi.position + Vector3.UnitY * 2f, playerCast.position, layerBomb)) return false;
        kaviNeedKillPlayer = true;
        return true;
    }

    /// <summary>
    /// One signed timer drives both halves: positive counts down with the eyes shut, negative
    /// counts up with them open. After the first time from PlayPhase, they stay open 4 to 5 s and
    /// shut 2 to 3 s.
    /// </summary>
    private void EyeCycle(float dt)
    {
        if (timeCloseEyes > 0f)
        {
            timeCloseEyes -= dt;
            if (timeCloseEyes >= 0f) return;
            kaviCloseEyes = false;
            Restart(timeKaviOpenEyes);
            timeKaviAnimation = KaviClipLength(2) + 0.15f;
            timeCloseEyes = Random.Between(-5f, -4f);
        }
        else if (timeCloseEyes < 0f)
        {
            timeCloseEyes += dt;
            if (timeCloseEyes <= 0f) return;
            // The flag kaviCloseEyes isn't set on closing, only cleared on opening; KaviCloseEyes
            // is the setter for it. The positive time given below already stops LookForPlayer,
            // whatever the flag says.
            Restart(timeKaviCloseEyes);
            timeKaviAnimation = KaviClipLength(1) + 0.15f;
            timeCloseEyes = Random.Between(2f, 3f);
        }
    }

    private void RaiseCoverShields(float dt)
    {
        if (lastUpShield <= 0 || timeShieldUp <= 0f) return;
        timeShieldUp -= dt;
        if (timeShieldUp > 0f) return;
        // One shield at most rises per call, 0.1 s apart. From 6 the cursor goes 5, 4, 3, 2, 1 and
        // raises 28, 23, 16, 11 and 5; at 0 nothing rises and the first test ends the work, so the
        // -1 in entry 0 is never used.
        lastUpShield--;
        timeShieldUp = 0.1f;
        if (lastUpShield > 0) RaiseShield(PhaseTwoShields[Math.Min(lastUpShield, PhaseTwoShields.Length - 1)], sound: true);
    }

    /// <summary>A shield rises and stands; a shield the scene lacks is skipped with a warning.</summary>
    private void RaiseShield(int n, bool sound)
    {
        if (Entry(shields, n, "shield") is not { } shield || !shield) return;
        // Start gives shieldsUp the length of shields, so an index that Entry accepts fits both
        // arrays.
        shieldsUp[n] = true;
        if (sound) PlayPitched(shield.GetComponent<AudioSource>(), soundsShieldUp);
        if (shield.TryGetComponent(out Animator animator)) animator.enabled = true;
    }

    private void PhaseThreeStep(float dt)
    {
        if (timeStartAttack > 0f) timeStartAttack = MathF.Max(timeStartAttack - dt, 0f);
        // Both timers are clamped at 0, so the exact comparison holds. The first throw comes 2 s
        // after the phase starts, and later ones follow each other as their clips end.
        if (timeStartAttack == 0f && timeAnimationThrowBomb == 0f)
        {
            Time_Events list = firstBomb ? animationKaviThrowBombFirst : animationKaviThrowBombAttack;
            firstBomb = false;
            Restart(list);
            timeAnimationThrowBomb = FirstClipLength(list) + 0.1f;
        }
        if (lastUpShield < shields.Length && timeShieldUp > 0f)
        {
            timeShieldUp -= dt;
            if (timeShieldUp <= 0f)
            {
                timeShieldUp = 0.1f;
                GameObject shield = shields[lastUpShield];
                // An enabled animator marks a shield that rose earlier, for instance in phase 2.
                // It is raised again without a sound, and so is one that has no animator.
                bool rising = shield && shield.TryGetComponent(out Animator animator) && !animator.enabled;
                RaiseShield(lastUpShield, rising);
                lastUpShield++;
            }
        }
        if (rotateMovePlayer < -8f) Fall();
        lookTarget = LookAt(0);
    }

    /// <summary>
    /// Phase -1 matches no case in Update, so the phase steps stop and fallPlayer hands the frame
    /// to FallStep, beginning in this same frame.
    /// </summary>
    private void Fall()
    {
        (fallPlayer, phase, playPhase) = (true, -1, false);
        eventPlayerFall.Invoke();
        playerMoveCan = false;
        timeForward = 1f;
        Trigger("F");
        noiseCamera = 1.5f;
        for (int n = FirstToppling; n <= LastToppling; n++)
        {
            if (Entry(shields, n, "shield") is not { } shield || !shield) continue;
            // The body has to leave kinematic mode before the push, because a kinematic body
            // doesn't react to forces.
            if (shield.TryGetComponent(out Rigidbody body)) body.isKinematic = false;
            if (shield.TryGetComponent(out Rigidbody_StartVelocity push)) push.Impulse();
        }
    }

    private void FallStep(float dt)
    {
        if (timeForward > 0f)
        {
            // The run fades from full to nothing in 2 s. At a speed of 10 this carries the player
            // about 10 more degrees along the circle.
            timeForward = MathF.Max(timeForward - 0.5f * dt, 0f);
            rotateMovePlayer -= dt * speedMovePlayer * timeForward;
        }
        if (kavi && playerT)
            kavi.rotation = Quaternion.Slerp(kavi.rotation, GlobalAM.RotationFloorQuaternion(kavi.position, playerT.position), Ease(dt, 5f));
        // The falling speed grows by 10 units per second each second; starting from 0, he is about
        // 5 units down after the first second. Nothing here ends the fall.
        gravityY += 10f * dt;
        if (playerT) playerT.position -= Vector3.UnitY * (dt * gravityY);
    }
}
