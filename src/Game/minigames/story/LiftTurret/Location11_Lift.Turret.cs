// The turret: the arms on its handles, aiming after a crosshair ten metres along the view, shots and their trails, and
// Kavi's remarks once the battle is over.
public partial class Location11_Lift
{
    /// <summary>
    /// ShotReach limits the ray that finds a target, while MissLength is only the length of the
    /// trail drawn when nothing is hit. At TrailSpeed such a 25 m trail is gone in about a quarter
    /// of a second.
    /// </summary>
    private const float ShotReach = 50f, MissLength = 25f, TrailSpeed = 100f, RemarkWait = 15f, HeldFireGap = 0.15f;
    private static readonly Vector3 ElbowLeftRest = new(-1.7f, 0.5f, -0.3f), ElbowRightRest = new(-1.1f, 0.5f, -0.3f);

    /// <summary>
    /// Runs each frame while turretUse is set. Until the hands have reached the handles, only the
    /// arms move: there is no crosshair, aiming or firing.
    /// </summary>
    private void HoldTurret(float dt)
    {
        ReachArms(1f, dt);
        // Starting from 0, the weight passes 0.95 after about 0.6 s. This line also guarantees the
        // crosshair and camera that Fire uses without checking.
        if (!scrfbbik || scrfbbik.rightArm.mappingWeight <= 0.95f || !targetTurret || !cameraPlayer) return;
        Vector3 aim = cameraPlayer.position + cameraPlayer.forward * 10f;
        // The crosshair closes ten times its gap per second and so trails a quick turn of the
        // view. The clamp stops a long frame from throwing it past the aim.
        targetTurret.position += (aim - targetTurret.position) * Mathf.Clamp(dt * 10f, 0f, 1f);
        if (targetTurret.localScale.X < 0.05f) targetTurret.localScale = Vector3.One * MathF.Min(targetTurret.localScale.X + dt, 0.05f);
        // Grows from 0 to 1 in a second, so the joints swing from rest to the target instead of
        // snapping to it.
        intensityControlTurret = MathF.Min(intensityControlTurret + dt, 1f);
        Aim();
        // Brings the barrel back to its zero position after the kick that Fire gives it.
        if (turretVertical)
            turretVertical.localPosition += (Vector3.Zero - turretVertical.localPosition) * Mathf.Clamp(dt * 8f, 0f, 1f);

        MobileActionAvailability.Offer(KeyCode.Mouse0, MobileGlyph.Attack);
        if (mobileShotDelay > 0f) mobileShotDelay -= dt;
        // A fresh press fires whatever the delay says. Only the button held on a phone waits for
        // it, giving a shot about every 0.15 s.
        bool fire = MobileInput.GetMouseButtonDown(0)
                    || (Application.platform == PlatformProfile.Phone && MobileInput.GetKey(KeyCode.Mouse0) && mobileShotDelay <= 0f);
        if (!fire) return;
        mobileShotDelay = HeldFireGap;
        Fire();
    }

    /// <summary>
    /// Undoes HoldTurret in two stages: for up to a second the crosshair shrinks and the joints
    /// turn back to rest, then the arms let go. Update calls it each frame after the battle until
    /// readyTurret is set.
    /// </summary>
    private void PutTurretAway(float dt)
    {
        intensityControlTurret = MathF.Max(intensityControlTurret - dt, 0f);
        Aim();
        if (targetTurret) targetTurret.localScale = Vector3.One * (0.05f * intensityControlTurret);
        // The exact comparison holds because MathF.Max above returns 0 itself at the end of the
        // fade.
        if (intensityControlTurret != 0f) return;
        ReachArms(0f, dt);
        // Falling from full weight to 0.05 takes about 0.6 s. Without an arm rig there is nothing
        // to wait for, and the end comes at once.
        if (scrfbbik && scrfbbik.rightArm.mappingWeight >= 0.05f) return;
        eventStartUnsit.Invoke();
        if (armLender) armLender.ActiveOtherControl(false);
        if (positionAnimationPlayer) positionAnimationPlayer.AnimationStop();
        // Ends the calls from Update, so eventStartUnsit is raised once, and makes TurretUse(true)
        // refuse until ResetGame.
        readyTurret = true;
    }

    /// <summary>
    /// Eases both arms toward the weight, 1 to hold and 0 to let go, by five times the remaining
    /// gap per second. The weight nears its goal without quite arriving, which is why callers test
    /// 0.95 and 0.05.
    /// </summary>
    private void ReachArms(float weight, float dt)
    {
        float k = Mathf.Clamp(dt * 5f, 0f, 1f);
        if (scrfbbik)
        {
            scrfbbik.rightArm.mappingWeight += (weight - scrfbbik.rightArm.mappingWeight) * k;
            scrfbbik.leftArm.mappingWeight += (weight - scrfbbik.leftArm.mappingWeight) * k;
        }
        // The elbows go to the same rest places whether the hands are taking the handles or
        // leaving them.
        if (elbowLeftPlayer) elbowLeftPlayer.localPosition = Vector3.Lerp(elbowLeftPlayer.localPosition, ElbowLeftRest, k);
        if (elbowRightPlayer) elbowRightPlayer.localPosition = Vector3.Lerp(elbowRightPlayer.localPosition, ElbowRightRest, k);
    }

    /// <summary>The turning joint yaws about its own z, the tilting joint pitches, each as far as the turret is in use.</summary>
    private void Aim()
    {
        if (!targetTurret) return;
        if (turretHorizontal)
        {
            // A target straight along world x, where the flyers come from, has a yaw of 90 and so
            // leaves the joint at rest after the 90 is taken off.
            float yaw = Positive(Quaternion.LookRotation(targetTurret.position - turretHorizontal.position, Vector3.Up).eulerAngles.Y);
            // The blend from rest by intensityControlTurret serves both taking up the turret and
            // putting it away: 0 is rest, 1 is full aim.
            turretHorizontal.localRotation = Quaternion.Slerp(Quaternion.Identity, Quaternion.Euler(0f, 0f, yaw - 90f), intensityControlTurret);
        }
        if (turretVertical)
        {
            float pitch = Positive(Quaternion.LookRotation(targetTurret.position - turretVertical.position, Vector3.Right).eulerAngles.X);
            turretVertical.localRotation = Quaternion.Slerp(Quaternion.Identity, Quaternion.Euler(-pitch, 0f, 0f), intensityControlTurret);
        }
    }

    /// <summary>
    /// Brings an angle into 0 up to 360: -30 becomes 330 and 725 becomes 5. The second remainder is
    /// needed because adding 360 to an angle that is already positive would leave the range.
    /// </summary>
    private static float Positive(float degrees) => (degrees % 360f + 360f) % 360f;

    /// <summary>
    /// Called only from HoldTurret, which has checked the camera and the crosshair. It kicks the
    /// barrel, finds what was hit, and leaves a trail and a sound behind.
    /// </summary>
    private void Fire()
    {
        MobileHaptics.Pulse(0.5f, 20, MobileHaptics.Kind.Action);
        if (pointShot) pointShot.Play();
        if (turretVertical) turretVertical.localPosition = new Vector3(0f, Random.Between(-0.02f, -0.01f), Random.Between(-0.015f, 0.02f));
        Vector3 muzzle = pointShot ? pointShot.transform.position : transform.position;
        // The ray runs from the eye through the crosshair, so what the player sees under it is
        // what gets hit. The trail starts at the muzzle instead and meets the ray at the hit
        // point.
        Vector3 from = cameraPlayer.position, toward = GlobalAM.Direction(from, targetTurret.position);
        Vector3 end;
        if (Physics.Raycast(new Ray(from, toward), out RaycastHit hit, ShotReach, layerEnemy.value))
        {
            end = hit.point;
            Hit(hit);
        }
        else end = muzzle + GlobalAM.Direction(muzzle, targetTurret.position) * MissLength;
        if (exampleShot)
        {
            LineRenderer trail = Instantiate(exampleShot.gameObject, exampleShot.transform.parent).GetComponent<LineRenderer>();
            trail.positionCount = 2;
            trail.SetPosition(0, muzzle);
            trail.SetPosition(1, end);
            // The clone is shown only after both ends are set, so it does not appear with the
            // example's own points.
            trail.gameObject.SetActive(true);
            trailShot.Add(new Location11_TurretTrailShot { objectShot = trail, shotEnd = end });
        }
        trailShot.RemoveAll(static shot => !shot.objectShot);
        if (turretBulletFall)
        {
            turretBulletFall.pitch = Random.Between(0.95f, 1.05f);
            turretBulletFall.Play();
        }
        if (turretAudio && turretShot.Length > 0)
        {
            // Each shot gets its own source, so a quick second shot does not cut off the first
            // one's bang.
            AudioSource bang = Instantiate(turretAudio.gameObject, turretAudio.transform.parent).GetComponent<AudioSource>();
            bang.clip = turretShot[Random.Between(0, turretShot.Length - 1)];
            bang.pitch = Random.Between(0.95f, 1.05f);
            bang.gameObject.SetActive(true);
        }
    }

    /// <summary>
    /// The collider's name decides what happens: the two flyer zones do damage, "TriggerTube" jolts
    /// the lift, and other names only choose the sound.
    /// </summary>
    private void Hit(RaycastHit hit)
    {
        string zone = hit.collider.name;
        Location11_LiftEnemy flyer = null;
        if (zone is "B" or "H" && hit.collider.TryGetComponent(out DataValues_Objects owner) && owner.dataObjects.Length > 0 && owner.dataObjects[0])
        {
            // The damage comes before the sound is chosen, because the choice reads hp afterwards:
            // above 0 gives a hurt sound at 0.2, and 0 gives the death sound at 0.5.
            flyer = owner.dataObjects[0].GetComponent<Location11_LiftEnemy>();
            if (zone == "B") flyer?.DamageBody();
            else flyer?.DamageHead();
        }
        else if (zone == "TriggerTube") noiseTube = 0.3f;
        if (!particleHit) return;
        AudioSource effect = Instantiate(particleHit.gameObject, particleHit.transform.parent).GetComponent<AudioSource>();
        effect.transform.position = hit.point;
        (effect.volume, effect.clip) = flyer ? flyer.hp > 0 ? (0.2f, Any(shotEnemy)) : (0.5f, shotDeath)
            : zone == "Col" ? (0.35f, Any(shotColon)) : (0.2f, shotPipe);
        effect.gameObject.SetActive(true);
    }

    /// <summary>
    /// An empty array gives null, so the effect still appears, only without a clip.
    /// </summary>
    private static AudioClip Any(AudioClip[] clips) => clips.Length > 0 ? clips[Random.Between(0, clips.Length - 1)] : null;

    /// <summary>Flies each trail's tail to its end, and forgets the trails that have ended. True while any trail is left.</summary>
    private bool MoveTrails(float dt)
    {
        // The result tells Update to skip Remarks for this frame. It is also true on the frame
        // that removes the last trail, so remarks come one frame later at the earliest.
        if (trailShot.Count == 0) return false;
        foreach (Location11_TurretTrailShot shot in trailShot)
        {
            if (!shot.objectShot) continue;
            Vector3 tail = shot.objectShot.GetPosition(0), head = shot.objectShot.GetPosition(1);
            // MoveTowards stops at the head, so a long frame cannot carry the tail past it. The
            // head stays still and the line shortens from the muzzle.
            shot.objectShot.SetPosition(0, Vector3.MoveTowards(tail, head, TrailSpeed * dt));
            if (Vector3.Distance(shot.objectShot.GetPosition(0), head) < 0.5f) Destroy(shot.objectShot.gameObject);
        }
        // Ended trails leave the list now, so that the remarks that wait for an empty list can come after the last shot.
        trailShot.RemoveAll(static shot => !shot.objectShot);
        return true;
    }

    /// <summary>
    /// Speaks only above SpawnCeiling, after the battle, with the player in the lift and no line
    /// running. The wait therefore stands still during a dialogue.
    /// </summary>
    private void Remarks(float dt)
    {
        if (Height <= SpawnCeiling || !readyAttack || dialogueRun || !inLift) return;
        if (kavifonTimeWait < RemarkWait)
        {
            kavifonTimeWait += dt;
            if (kavifonTimeWait >= RemarkWait)
            {
                Show(kavifonIndexWait == 0 ? 1 : 2);
                if (kavifonIndexWait == 0) (kavifonIndexWait, kavifonTimeWait) = (1, 0f);
                else kavifonTimeWait = RemarkWait;
                dialogueRun = true;
            }
        }
        if (tetrisReady || !scrgc || !scrgc.tetrisPlay) return;
        // Set before the length check, so the handheld game is noticed once even if there is no
        // line for it. In that case dialogueRun is left alone, as no dialogue has started.
        tetrisReady = true;
        if (dialoguesKavifon.Length < 4) return;
        Show(3);
        dialogueRun = true;
    }

    private void Show(int line)
    {
        if (line < dialoguesKavifon.Length && dialoguesKavifon[line]) dialoguesKavifon[line].SetActive(true);
    }
}
