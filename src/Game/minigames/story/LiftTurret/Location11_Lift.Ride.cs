// The ride: down to the bottom, back up with flyers spawning below the ceiling, the lift's shake, and the reset after a death.
public partial class Location11_Lift
{
    /// <summary>The shaft's middle band, in world z, where no flyer may hover.</summary>
    public const float BandNear = -113.674f, BandFar = -110.332f, BandMiddle = -112f;

    /// <summary>
    /// TurnWheels multiplies this by the distance ridden in a frame, so 4 m of travel is one full
    /// turn, and a descent at -3 m/s turns the wheels 270 degrees a second.
    /// </summary>
    private const float WheelDegreesPerMetre = 90f;

    /// <summary>
    /// Down is negative: StartLift sets speed to -3, which holds until height 83. Below that the
    /// brake takes 2.25 m/s off each second, reaching -0.1 after about 1.3 s and 2 m, near 81.0.
    /// The last 0.14 m to Bottom is crept.
    /// </summary>
    private void Descend(float dt)
    {
        if (Height > 83f) MoveBy(dt);
        else
        {
            SlowMotor(dt);
            // The cap at -0.1 keeps the lift moving. At zero speed it could stop short of Bottom,
            // and the arrival below would never run.
            if (speed < -0.1f) speed = MathF.Min(speed + 2.25f * dt, -0.1f);
            MoveBy(dt);
            if (Height < Bottom)
            {
                // The overshoot of the last step is taken back before listeners hear of the
                // arrival. They run while typePath is still Descending, so a StartLift call from
                // one of them does nothing.
                SetHeight(Bottom);
                eventFinishA.Invoke();
                typePath = AtBottom;
            }
        }
        TurnWheels(dt);
    }

    /// <summary>
    /// Rides up, feeds flyers into the shaft below SpawnCeiling, and above it waits for the last of
    /// them to go before ending the battle. Speed gains 1 m/s each second up to 3.
    /// </summary>
    private void Climb(float dt)
    {
        // The sweep runs on every tenth climbing frame. A flyer counts as gone once its hp is 0,
        // even while its body is still falling, so EndBattle need not wait for the body to be
        // destroyed.
        if (++checkEnemys > 9)
        {
            checkEnemys = 0;
            enemys.RemoveAll(static enemy => !enemy || !enemy.TryGetComponent(out Location11_LiftEnemy flyer) || flyer.hp <= 0);
        }
        if (Height < SlowFrom)
        {
            // ResetGame leaves the pitch at 0, from where the motor needs 10 s to reach full
            // pitch.
            if (audioMove && audioMove.pitch < 1f) audioMove.pitch = MathF.Min(audioMove.pitch + 0.1f * dt, 1f);
            if (speed < 3f) speed = MathF.Min(speed + dt, 3f);
            MoveBy(dt);
        }
        else
        {
            SlowMotor(dt);
            // Braking from 3 to 0.1 takes just under 2 m, which is the gap between SlowFrom and
            // Top. The floor of 0.1 makes sure Top is passed.
            if (speed > 0.1f) speed = MathF.Max(speed - 2.25f * dt, 0.1f);
            MoveBy(dt);
            if (Height > Top)
            {
                SetHeight(Top);
                eventFinishB.Invoke();
                typePath = AtTop;
            }
        }
        TurnWheels(dt);
        if (Height < SpawnCeiling)
        {
            // StartLift and ResetGame set the timer to -10, and only this line advances it, so the
            // first flyer comes 15 s into the climb: 10 s up to zero, then the 5 s interval.
            timeCreateEnemy += dt;
            if (timeCreateEnemy > maxTimeCreateEnemy) Spawn();
        }
        else if (!readyAttack && enemys.Count == 0) EndBattle();
    }

    /// <summary>
    /// Runs once, as readyAttack bars a second call. Clearing turretUse while readyAttack is set
    /// makes Update switch from HoldTurret to PutTurretAway, and dialogueRun holds Remarks back
    /// until DialogueFinish is called.
    /// </summary>
    private void EndBattle()
    {
        (turretUse, readyAttack) = (false, true);
        if (dialoguesKavifon.Length > 0 && dialoguesKavifon[0]) dialoguesKavifon[0].SetActive(true);
        (inLift, dialogueRun) = (true, true);
    }

    private void SlowMotor(float dt)
    {
        // From full pitch the motor winds down to 0.4 in 4 s; a pitch already below 0.4 is left as
        // it is.
        if (audioMove && audioMove.pitch > 0.4f) audioMove.pitch = MathF.Max(audioMove.pitch - 0.15f * dt, 0.4f);
    }

    private void MoveBy(float dt) => SetHeight(Height + speed * dt);

    /// <summary>
    /// Writes only the height. Shake owns x and z, so the ride and the shake can both move the lift
    /// in one frame without undoing each other.
    /// </summary>
    private void SetHeight(float height) => transform.localPosition = transform.localPosition with { Y = height };

    private void TurnWheels(float dt)
    {
        foreach (Transform wheel in wheels)
            if (wheel) wheel.localRotation *= Quaternion.Euler(-(dt * speed * WheelDegreesPerMetre), 0f, 0f);
    }

    /// <summary>A flyer comes in 25 m ahead of the lift, 2 to 4 m up, off the shaft's middle band.</summary>
    private void Spawn()
    {
        // The wait shrinks with every call: 5 s before the first flyer, 4.8 before the second, and
        // 2 s from the fifteenth call on.
        if (maxTimeCreateEnemy > 2f) maxTimeCreateEnemy = MathF.Max(maxTimeCreateEnemy - 0.2f, 2f);
        // Restarted before the check for an example, so that without one Spawn is tried once per
        // interval and not on every frame.
        timeCreateEnemy = 0f;
        if (!enemyExample) return;
        GameObject enemy = Instantiate(enemyExample, enemyExample.transform.parent);
        Vector3 at = transform.position + new Vector3(25f, Random.Between(2, 4), Random.Between(-5, 4));
        // The place must be final before StartComponent, which records it as the centre the flyer
        // hovers about. A z of -113 lies in the band below its middle, so it becomes -110.311;
        // -111 becomes -113.718.
        enemy.transform.position = at with { Z = OffTheBand(at.Z) };
        if (enemy.TryGetComponent(out Location11_LiftEnemy flyer)) flyer.StartComponent(this);
        enemy.SetActive(true);
        enemys.Add(enemy);
    }

    /// <summary>A z inside the middle band moves to the band's edge on the other side of its middle.</summary>
    public static float OffTheBand(float z) => z is > BandNear and < BandFar ? z >= BandMiddle ? -113.718f : -110.311f : z;

    /// <summary>
    /// Jolts the lift sideways about x -6 and z -0.2, the same rest as ResetPosition. Anything that
    /// sets noiseTube starts it, and the jolt dies away by itself.
    /// </summary>
    private void Shake(float dt)
    {
        if (noiseTube <= 0f) return;
        // The strength loses three times its value per second, so a jolt of 0.3 is down to about
        // 0.015 after one second. The clamp keeps a long frame from pushing it below zero.
        noiseTube += (0f - noiseTube) * Mathf.Clamp(dt * 3f, 0f, 1f);
        float k = Mathf.Clamp(dt * 10f, 0f, 1f);
        Vector3 local = transform.localPosition;
        float x = local.X + (-6f + Random.Between(-noiseTube, noiseTube) - local.X) * k;
        float z = local.Z + (-0.2f + Random.Between(-noiseTube, noiseTube) - local.Z) * k;
        transform.localPosition = new Vector3(x, local.Y, z);
    }

    /// <summary>After a death: the flyers go, the lift is back at the bottom with the turret at rest, and the screen goes black.</summary>
    public void ResetGame()
    {
        // Living, dead and lunging flyers still on the list are destroyed before it is cleared, as
        // the list is what the lift finds them by. With typePath back at AtBottom, the next
        // StartLift begins the climb without a new descent.
        foreach (GameObject enemy in enemys) if (enemy) Destroy(enemy);
        enemys.Clear();
        (maxTimeCreateEnemy, timeCreateEnemy, checkEnemys, typePath) = (5f, -10f, 0, AtBottom);
        transform.localPosition = ResetPosition;
        if (targetTurret)
        {
            targetTurret.localPosition = new Vector3(0.397f, 10f, 1.404f);
            targetTurret.localScale = Vector3.Zero;
        }
        if (turretVertical) turretVertical.localRotation = Quaternion.Identity;
        if (turretHorizontal) turretHorizontal.localRotation = Quaternion.Identity;
        intensityControlTurret = 0f;
        // The arms are let go at once here, without the easing of ReachArms. Together with
        // readyTurret cleared below, this lets TurretUse seat the player afresh.
        if (scrfbbik) scrfbbik.rightArm.mappingWeight = scrfbbik.leftArm.mappingWeight = 0f;
        if (elbowLeftPlayer) elbowLeftPlayer.localPosition = ElbowLeftRest;
        if (elbowRightPlayer) elbowRightPlayer.localPosition = ElbowRightRest;
        if (armLender) armLender.ActiveOtherControl(false);
        (readyTurret, readyAttack) = (false, false);
        if (audioMove) audioMove.pitch = 0f;
        // Raised after the lift's own state is back, so listeners find it at the bottom and ready
        // for StartLift.
        eventRestart.Invoke();
        if (GlobalTag.world && GlobalTag.world.TryGetComponent(out WorldPlayer view)) view.ScreenBlackTime(1f);
    }
}
