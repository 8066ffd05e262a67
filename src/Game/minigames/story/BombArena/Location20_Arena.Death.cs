/// <summary>The player's death in a blast (ragdoll, blood, torn parts), and the phase's restart two seconds later.</summary>
public partial class Location20_Arena
{
    /// <summary>
    /// Number of body parts that can tear off. One index picks the same part in limbs, limbsBlood
    /// and limbObjects.
    /// </summary>
    private const int Parts = 5;

    /// <summary>
    /// Runs the two seconds between PlayerDeath and ResetPhase. The negative effect ends once less
    /// than 1.7 s are left, about 0.3 s after the death, and its flag makes that happen once.
    /// </summary>
    private void CountDownReset(float dt)
    {
        if (timeReset <= 0f) return;
        timeReset -= dt;
        if (timeReset < 1.7f && negativeTime)
        {
            negativeTime = false;
            Negative(false);
        }
        if (timeReset > 0f) return;
        // Set to exactly zero because PlayerDeath and the look in SteerStep compare with 0; a
        // small negative rest would block the next death.
        timeReset = 0f;
        ResetPhase();
    }

    private static void Negative(bool on)
    {
        if (GlobalTag.cameraPlayer && GlobalTag.cameraPlayer.TryGetComponent(out PlayerCameraEffects effects)) effects.EffectNegative(on);
    }

    private static WorldPlayer worldPlayer => GlobalTag.world && GlobalTag.world.TryGetComponent(out WorldPlayer world) ? world : null;

    public void PlayerDeath()
    {
        // A second blast during the countdown, or one outside a running phase, changes nothing.
        if (timeReset != 0f || !playPhase) return;
        if (lookAtIK) lookAtIK.weight = 0f;
        playPhase = false;
        StopList(animationKaviThrowBombRecorder);
        StopList(animationKaviThrowBombSarch);
        kaviNeedKillPlayer = false;
        timeReset = 2f;
        playerMoveCan = false;
        negativeTime = true;
        // The animator goes off before the bodies go limp, so it no longer poses the bones that
        // physics is to move.
        if (animPlayer) animPlayer.enabled = false;
        // Must come before the push below, since kinematic bodies ignore forces.
        SetRagdoll(true);
        Vector3 away = kavi && playerT ? GlobalAM.DirectionFloor(kavi.position, playerT.position) : Vector3.Zero;
        Rigidbody first = playerRagdolls.Count > 0 ? playerRagdolls[0] : null;
        // The first body takes a fresh random impulse for every entry in the list, so the throw
        // grows with the number of bodies.
        foreach (Rigidbody _ in playerRagdolls)
            if (first) first.AddForce(Vector3.UnitY * Random.Between(-2f, 8f) + away * Random.Between(2f, 14f), ForceMode.Impulse);
        if (playerBlood && playerT)
        {
            var blood = Instantiate(playerBlood, playerBlood.transform.parent);
            blood.transform.position = playerT.position;
            blood.transform.localRotation = Quaternion.Euler(0f, 90f, 0f);
            blood.SetActive(true);
        }
        if (worldPlayer) worldPlayer.CameraGlitch(true);
        noiseCamera = 1.5f;
        eventPlayerDeath.Invoke();
        Negative(true);
        canUseSwitch = false;
        if (keyLeftSwitch) keyLeftSwitch.hide = true;
        if (keyRightSwitch) keyRightSwitch.hide = true;
        // These two picks always tear off, and each other part has an even chance. With a = 1 and
        // b = 3, parts 0, 2 and 4 are left to the coin; if a equals b, only one part is certain.
        int a = Random.Between(0, 4), b = Random.Between(0, 4);
        for (int k = 0; k < Parts; k++)
            if (Random.Between(0, 1) == 0 || a == k || b == k) CreatePartGore(k);
    }

    /// <summary>
    /// Tears off one part: the limb on the body is scaled to nothing, its stump is shown and a
    /// loose copy is thrown away from Kavi. MendPart undoes all of it.
    /// </summary>
    public void CreatePartGore(int k)
    {
        if (Entry(limbs, k, "limb") is { } limb && limb) limb.localScale = Vector3.Zero;
        if (Entry(limbsBlood, k, "blood stump") is { } stump && stump) stump.SetActive(true);
        if (Entry(limbObjects, k, "loose part") is not { } loose || !loose) return;
        loose.SetActive(true);
        // Moved under the arena so the loose part flies on its own instead of following the body
        // it came from.
        loose.transform.SetParent(transform);
        if (!loose.TryGetComponent(out Rigidbody body)) return;
        Vector3 away = kavi && playerT ? GlobalAM.DirectionFloor(kavi.position, playerT.position) : Vector3.Zero;
        body.isKinematic = false;
        body.AddForce(Vector3.UnitY * Random.Between(0f, 5f) + away * Random.Between(2f, 8f), ForceMode.Impulse);
        body.angularVelocity = new Vector3(Random.Between(-45f, 45f), Random.Between(-45f, 45f), Random.Between(-45f, 45f));
    }

    /// <summary>
    /// Starts the current phase over. The phase's own values come first, because the pivots further
    /// down are placed from the angle chosen there.
    /// </summary>
    public void ResetPhase()
    {
        playPhase = true;
        switch (phase)
        {
            case 1:
                eventRestartPhase1.Invoke();
                (playerTimeMove, timeStartDontMovePlayer, musicPlay) = (0f, 0f, true);
                PlayRecorder(true);
                timeMusicSwitch = Random.Between(2f, 4f);
                rotateMovePlayer = StartPlace;
                break;
            case 2:
                eventRestartPhase2.Invoke();
                rotateMovePlayer = PhaseTwoStart;
                timeCloseEyes = Random.Between(3f, 6f);
                // Counts from 1, so the shield listed first is left in whatever state it is in.
                for (int n = 1; n < PhaseTwoShields.Length; n++) StandShield(PhaseTwoShields[n]);
                break;
            case 3:
                eventRestartPhase3.Invoke();
                rotateMovePlayer = StartPlace;
                timeStartAttack = 2f;
                firstBomb = true;
                for (int n = 0; n < shields.Length; n++) StandShield(n);
                break;
        }
        // All parts are mended, torn or not, so the reset needs no record of which ones came off.
        for (int k = 0; k < Parts; k++) MendPart(k);
        (cameraOnPlayer, playerMoveCan) = (true, true);
        if (animPlayer) animPlayer.enabled = true;
        Quaternion place = Quaternion.Euler(0f, rotateMovePlayer, 0f);
        // Set at once rather than eased, so the player does not slide round the circle from the
        // place of death.
        if (playerPivot) playerPivot.rotation = place;
        if (cameraPivot) cameraPivot.rotation = place;
        SetRagdoll(false);
        eventPlayerReset.Invoke();
        (timeIdle, timeRun) = (0f, 0f);
        if (animPlayer)
        {
            animPlayer.SetBool("rg", false);
            // A trigger set just before the death would otherwise still be waiting and fire once
            // the animator runs again.
            animPlayer.ResetTrigger("StartRun");
            animPlayer.ResetTrigger("StopRun");
            animPlayer.Play("Move", 0, 0f);
        }
        if (kavi && playerT) kavi.rotation = GlobalAM.RotationFloorQuaternion(kavi.position, playerT.position);
        if (worldPlayer)
        {
            worldPlayer.ScreenBlackTime(0.1f);
            worldPlayer.CameraGlitch(false);
        }
    }

    /// <summary>A shield stands at the end of its rise again.</summary>
    private void StandShield(int n)
    {
        if (Entry(shields, n, "shield") is not { } shield || !shield) return;
        if (shield.TryGetComponent(out Animator animator))
        {
            animator.enabled = true;
            animator.Play("ShieldActivated", 0, 1f);
        }
        // From here on ExplosionBomb counts the shield as cover again.
        shieldsUp[n] = true;
    }

    /// <summary>
    /// Each list is checked by itself, as their lengths may differ; a part missing from one is
    /// still mended in the others.
    /// </summary>
    private void MendPart(int k)
    {
        if (k < limbsBlood.Length && limbsBlood[k]) limbsBlood[k].SetActive(false);
        if (k < limbs.Length && limbs[k]) limbs[k].localScale = Vector3.One;
        if (k >= limbObjects.Length || !limbObjects[k]) return;
        GameObject loose = limbObjects[k];
        loose.SetActive(false);
        // Goes back beside its limb, under the same parent. The world pose is dropped because the
        // saved local pose is restored below.
        if (k < limbs.Length && limbs[k]) loose.transform.SetParent(limbs[k].parent, keepWorld: false);
        // The assignments run from left to right, so a thrown part loses its speed and spin before
        // it becomes kinematic.
        if (loose.TryGetComponent(out Rigidbody body)) (body.velocity, body.angularVelocity, body.isKinematic) = (Vector3.Zero, Vector3.Zero, true);
        // Only the positions' length is checked, so limbObjectsRotations must be at least as long.
        if (k < limbObjectsPositions.Length) (loose.transform.localPosition, loose.transform.localRotation) = (limbObjectsPositions[k], limbObjectsRotations[k]);
    }

    /// <summary>The ragdoll's bodies limp and colliding, or kinematic with their colliders off while the body is alive.</summary>
    private void SetRagdoll(bool limp)
    {
        foreach (Rigidbody body in playerRagdolls)
        {
            if (!body) continue;
            if (body.TryGetComponent(out Collider collider)) collider.enabled = limp;
            body.isKinematic = !limp;
        }
    }
}
