/// <summary>The boss's four attacks: a rocket salvo, lane lasers, crystals out of the road and the scanner drone.</summary>
public partial class CarSpace_Boss
{
    public const float RocketEvery = 0.5f, LaserEvery = 1.5f, CrystalEvery = 1f, LaneEdge = 3f;
    /// <summary>
    /// Offsets from the boss's position, fired in array order.
    /// </summary>
    private static readonly Vector3[] Launchers = [new(3.75f, 3.75f, 0f), new(2f, 5.75f, 0f), new(-2f, 5.75f, 0f), new(-3.75f, 3.75f, 0f)];
    /// <summary>
    /// Both arrays are indexed by the lane number that LaneOf returns, so they need one entry per
    /// lane.
    /// </summary>
    private static readonly float[] BeamX = [-5.5f, 0f, 5.5f], SmokeX = [-4.7f, 0f, 4.7f];
    private const float SmokeSpeed = 250f, CrystalAhead = 80f;

    /// <summary>The lane of a position across the road: 0 left of -3, 2 from 3 on, 1 between.</summary>
    public static int LaneOf(float x) => x < -LaneEdge ? 0 : x >= LaneEdge ? 2 : 1;

    /// <summary>Whether a shot into the lane hits a car at x; a car right on a lane's edge is in none of them.</summary>
    public static bool LaneHits(int lane, float x) => lane switch
    {
        0 => x < -LaneEdge,
        1 => x > -LaneEdge && x < LaneEdge,
        _ => x > LaneEdge,
    };

    /// <summary>
    /// Starts the chain: rockets hand over to lasers, lasers to crystals and crystals to the
    /// scanner, each phase starting the next. The clock begins at -2 and must pass 0.5, so the
    /// first rocket leaves after 2.5 s; a 5 s salvo fires about five.
    /// </summary>
    private void AttackRoket()
    {
        (indexAttack, attack, timeRoketStart) = (0, true, -2f);
        timeAttackRoket = Random.Between(5, 6);
    }

    /// <summary>
    /// The lane is chosen before the first frame of the phase, because LaserPhase lights and warns
    /// on laserIndexAttack at once. The shot clock starts at 0, so the player gets a full 1.5 s of
    /// warning.
    /// </summary>
    private void AttackLaser()
    {
        (timeAttackLaser, indexAttack, attack, laserTimeShoot) = (0f, 1, true, 0f);
        SetLaserIndexFromCar();
        laserCountShoot = Random.Between(4, 5);
        PlayCharging();
    }

    /// <summary>
    /// The first crystals rise after one full interval, not at once.
    /// </summary>
    private void AttackCrystall()
    {
        (indexAttack, attack) = (2, true);
        timeCrystall = Random.Between(4f, 6f);
        timeCrystallNext = CrystalEvery;
    }

    private void AttackScanner()
    {
        (indexAttack, attack) = (3, true);
        if (scanner) scanner.StartToCar();
        if (scannerParticle)
        {
            if (scannerSounds.Length >= 1 && scannerParticle.TryGetComponent(out AudioSource sound)) sound.PlayOneShot(scannerSounds[0]);
            scannerParticle.Play();
        }
    }

    private void RocketPhase(float dt)
    {
        if (timeAttackRoket > 0f)
        {
            // With the car wrecked the salvo stands still: no time passes, no rocket leaves and
            // the glow keeps its last colour.
            if (!carIntact) return;
            timeAttackRoket -= dt;
            colorRoket = Color.Lerp(colorRoket, Glow, Mathf.Clamp01(dt));
            if ((timeRoketStart += dt) > RocketEvery)
            {
                timeRoketStart = 0f;
                CreateRoket();
            }
        }
        else
        {
            colorRoket = Color.Lerp(colorRoket, Dark, Mathf.Clamp01(dt * 8f));
            // The same timer runs on below zero as a pause: one second for the launchers to darken
            // before the lasers begin, held back while the car is wrecked.
            timeAttackRoket -= dt;
            if (timeAttackRoket < -1f && carIntact) AttackLaser();
        }
        if (meshRoket) SetGlow(meshRoket, colorRoket);
    }

    private void LaserPhase(float dt)
    {
        // The order of the conditions matters: the clock advances only while the car is intact and
        // shots remain.
        if (carIntact && laserCountShoot > 0 && (laserTimeShoot += dt) >= LaserEvery)
        {
            laserTimeShoot = 0f;
            laserCountShoot--;
            // The lane that fires is darkened and its warning hidden before LaserShoot, which ends
            // by aiming at a new lane; afterwards the index would name the wrong one.
            colorsLaser[laserIndexAttack] = Dark;
            HideWarning(laserIndexAttack);
            LaserShoot();
            timeLaserPlace = 0f;
            // LaserShoot has stopped the charging sound, so it is started again for the next shot,
            // but not after the last one.
            if (laserCountShoot > 0) PlayCharging();
        }
        // The count is tested again because the block above may just have fired the last shot,
        // after which no lane may be warned.
        if (laserCountShoot > 0)
        {
            colorsLaser[laserIndexAttack] = Color.Lerp(colorsLaser[laserIndexAttack], Glow, Mathf.Clamp01(dt));
            timeLaserPlace = Mathf.Repeat(timeLaserPlace + dt, 1f);
            SpriteRenderer warning = spriteLaser[laserIndexAttack];
            warning.gameObject.SetActive(true);
            warning.color = Color.Lerp(warning.color, new Color(1f, 0f, 0f, 0.5f + 0.5f * animationBlinking.Evaluate(timeLaserPlace)), Mathf.Clamp01(dt * 5f));
        }
        // Every lane's colour is applied, not just the aimed one, so that a lane darkened by its
        // shot shows it; the shorter list sets the limit.
        for (int i = 0; i < meshLaser.Count && i < colorsLaser.Count; i++) SetGlow(meshLaser[i], colorsLaser[i]);
        // For half a second after a shot the smoke is carried backwards along Z, about 125 units
        // in all at 250 per second.
        if (timeLaserSmoke > 0f)
        {
            timeLaserSmoke -= dt;
            if (particleLaserSmoke) particleLaserSmoke.transform.position += new Vector3(0f, 0f, -SmokeSpeed * dt);
        }
        // The timer was set to 0 and starts falling only when no shots are left, which gives a
        // two-second pause before the crystals. A wrecked car does not hold this one back.
        if (laserCountShoot <= 0 && (timeAttackLaser -= dt) < -2f) AttackCrystall();
    }

    private void CrystalPhase(float dt)
    {
        // Time runs on even with the car wrecked; only new crystals and the step to the scanner
        // wait for it.
        timeCrystall -= dt;
        if (timeCrystall > 0f && carIntact && (timeCrystallNext -= dt) <= 0f)
        {
            // Cases 0 to 3 raise two crystals together, either at both sides or at the centre with
            // one beside it; other rolls raise a single one anywhere from -8 to 8.
            switch (Random.Between(0, 10))
            {
                case 0:
                    CreateCrystall(7f);
                    CreateCrystall(-7f);
                    break;
                case 1:
                    CreateCrystall(0f);
                    CreateCrystall(-3f);
                    break;
                case 2:
                    CreateCrystall(0f);
                    CreateCrystall(-3.5f);
                    break;
                case 3:
                    CreateCrystall(0f);
                    CreateCrystall(3.5f);
                    break;
                default:
                    CreateCrystall(Random.Between(-8f, 8f));
                    break;
            }
            timeCrystallNext = CrystalEvery;
        }
        // No crystals rise below zero, so the last ones get two seconds to pass before the scanner
        // starts.
        if (timeCrystall < -2f && carIntact) AttackScanner();
    }

    /// <summary>
    /// Lanes are measured in road coordinates, so the car's world position is converted first;
    /// LaserShoot's hit test does the same.
    /// </summary>
    private void SetLaserIndexFromCar() => laserIndexAttack = LaneOf(main.RoadOf(playerCar.position).X);

    /// <summary>The aimed lane's beam: the car burns if it is in that lane, and the next shot aims where the car is now.</summary>
    private void LaserShoot()
    {
        MobileHaptics.Rumble(0.6f, 0.25f, MobileHaptics.Kind.Scene);
        Vector3 model = boss.position;
        if (particleLaserSmoke)
        {
            particleLaserSmoke.Clear();
            particleLaserSmoke.transform.position = model + new Vector3(SmokeX[laserIndexAttack], -6.4f, 0f);
            particleLaserSmoke.Play();
        }
        timeLaserSmoke = 0.5f;
        if (particleLaserShoot)
        {
            particleLaserShoot.Clear();
            particleLaserShoot.transform.position = model + new Vector3(BeamX[laserIndexAttack], -6f, -35f);
        }
        // The lane was aimed at the previous shot, so the car can dodge: aimed at x = -4 (lane 0),
        // it is missed if it has moved to -2 by now. At exactly 3, LaneOf aims at lane 2 but
        // LaneHits spares the car.
        if (LaneHits(laserIndexAttack, main.RoadOf(playerCar.position).X)) playerCarController.Explode();
        if (particleLaserShoot) particleLaserShoot.Play();
        main.SnakePosition(playerCar.position, 1f);
        if (laserAudioShoot) laserAudioShoot.RandomPlayPitch();
        StopCharging();
        // Aiming again comes last, since the smoke, the beam and the hit test above all need the
        // lane that was warned.
        SetLaserIndexFromCar();
    }

    private void CreateRoket()
    {
        Vector3 at = boss.position + Launchers[roketIndexCreate];
        GameObject rocket = main.pool.Take(roketTemplate, at, Quaternion.Identity, roketTemplate.transform.parent);
        // The rocket comes from a pool and may have flown before, so it has to be started anew
        // after each Take.
        rocket.GetComponent<CarSpace_Roket>().StartComponent(playerCar, boss, main);
        main.AddInfinityObject(rocket);
        if (meshRoket && meshRoket.TryGetComponent(out AudioSource launch))
        {
            launch.pitch = Random.Between(0.95f, 1.05f);
            launch.Play();
        }
        // Goes round the launchers 0, 1, 2, 3, 0; a new salvo does not reset the index, so it
        // carries on where the last one stopped.
        roketIndexCreate = (roketIndexCreate + 1) % Launchers.Length;
    }

    private void CreateCrystall(float x)
    {
        // The point is given in road terms, x across and 80 ahead of the car, and OnRoad turns it
        // into a world position.
        Vector3 at = main.OnRoad(new Vector3(x, 0f, carZ + CrystalAhead));
        GameObject crystal = main.pool.Take(crystallTemplate, at, Quaternion.Identity, crystallTemplate.transform.parent);
        crystal.GetComponent<CarSpace_Crystall>().StartComponent();
        main.AddInfinityObject(crystal);
        main.SnakePosition(playerCar.position, 0.3f);
    }

    /// <summary>
    /// The charging sound sits on the middle laser's mesh and serves all lanes; without that mesh
    /// or source the attack goes on silently.
    /// </summary>
    private void PlayCharging()
    {
        if (meshLaser.Count > 1 && meshLaser[1] && meshLaser[1].TryGetComponent(out AudioSource charging)) charging.Play();
    }

    private void StopCharging()
    {
        if (meshLaser.Count > 1 && meshLaser[1] && meshLaser[1].TryGetComponent(out AudioSource charging)) charging.Stop();
    }
}
