/// <summary>The boss act: its start and title, the endless road, crash restarts, the boss's hit points and the outro.</summary>
public partial class CarSpace_Main
{
    /// <summary>
    /// A car that passes z 480 is put back 800 m, so it goes on at about z -320, a little ahead of
    /// the boss start at z -350.
    /// </summary>
    public const float InfinityLimitZ = 480f, InfinityShift = 800f;
    private const float TitleSeconds = 2f, VictorySeconds = 6f, OutroSeconds = 5f, BossSteering = 500f;

    /// <summary>
    /// The last stage of the race finish calls this. It clears finish so that BossAct runs the
    /// titles and not Victory, and zeroes the finish timer and stage, because Victory counts with
    /// the same two fields.
    /// </summary>
    public void BossFightStart()
    {
        (finish, boss) = (false, true);
        // The coins hang under the race world and go with it.
        if (worldRacing) Destroy(worldRacing);
        if (worldBoss) worldBoss.SetActive(true);
        ShowBossInterface(0, true);
        if (audioTextBass) audioTextBass.Play();
        (timeAnimationInterfaceBoss, indexAnimationInterfaceBoss) = (TitleSeconds, 0);
        (hpBoss, timeRestart) = (BossHitPoints, RestartIdle);
        (finishTimeAnimaiton, finishTimeAnimaitonIndex) = (0f, 0);
        carPlayer.TeleportBoss();
        carPlayer.carController.speedRotate = BossSteering;
        carPlayer.NitroCan(false);
        if (bossEnemy) bossEnemy.Restart();
    }

    private void BossAct(float dt)
    {
        // Tested before the finish branch, so the road goes on looping under the car during the
        // outro as well.
        if (RoadOf(carPlayerT.position).Z > InfinityLimitZ) InfinityBack();
        if (!finish)
        {
            BossTitles(dt);
            CrashRestart(dt);
        }
        else Victory(dt);
    }

    private void BossTitles(float dt)
    {
        // The index test comes first, so the timer stops counting once the titles are done. Panel
        // 0 shows from the start, panel 1 joins it after 2 s, and after 4 s both go, the boss
        // music starts and the hit points appear.
        if (indexAnimationInterfaceBoss >= 2 || (timeAnimationInterfaceBoss -= dt) > 0f) return;
        timeAnimationInterfaceBoss = TitleSeconds;
        if (++indexAnimationInterfaceBoss == 1) ShowBossInterface(1, true);
        else
        {
            if (music) music.BossStart();
            ShowBossInterface(0, false);
            ShowBossInterface(1, false);
            ShowHitPoints();
        }
        if (audioTextBass) audioTextBass.Play();
    }

    /// <summary>
    /// PlayerDestroy sets the timer to 2. It runs down to 0 with the crash in view, then on to -1.5
    /// while the screen darkens, so the restart comes about 3.5 s after the crash. At idle, the
    /// black clears at 2 alpha per second.
    /// </summary>
    private void CrashRestart(float dt)
    {
        if (timeRestart > RestartIdle)
        {
            timeRestart -= dt;
            // Alpha grows by 1 per second, so from a clear screen it is fully black after 1 s, and
            // the car is moved in the remaining half second unseen.
            if (timeRestart <= 0f) FadeBlack(dt);
            if (timeRestart < RestartIdle) RestartBoss();
        }
        else if (screenAlpha) screenAlpha.color = screenAlpha.color.WithAlpha(MathF.Max(0f, screenAlpha.color.a - 2f * dt));
    }

    /// <summary>
    /// The argument is the alpha to add in this frame, so callers multiply by the frame time
    /// themselves.
    /// </summary>
    private void FadeBlack(float speed)
    {
        if (screenAlpha) screenAlpha.color = screenAlpha.color.WithAlpha(MathF.Min(1f, screenAlpha.color.a + speed));
    }

    /// <summary>
    /// Stage 0 lasts 6 s, then finishEnd makes the camera let go of the car. Stage 1 lasts 5 s,
    /// with the screen black after about 4 s. Stage 2 does nothing, so the game is ended only once.
    /// </summary>
    private void Victory(float dt)
    {
        finishTimeAnimaiton += dt;
        if (finishTimeAnimaitonIndex == 0 && finishTimeAnimaiton >= VictorySeconds)
        {
            carPlayer.finishEnd = true;
            (finishTimeAnimaitonIndex, finishTimeAnimaiton) = (1, 0f);
        }
        else if (finishTimeAnimaitonIndex == 1)
        {
            if (screenAlpha && screenAlpha.color.a < 1f) FadeBlack(0.25f * dt);
            if (finishTimeAnimaiton < OutroSeconds) return;
            finishTimeAnimaitonIndex = 2;
            if (!root) return;
            root.GameFinish();
            root.ExitGame();
        }
    }

    /// <summary>After a crash: the road is cleared and the fight starts again at full boss health.</summary>
    public void RestartBoss()
    {
        InfinityClear();
        // Drops all the 800 m steps gathered by InfinityBack, as the car too returns to its first
        // place.
        if (infinityRoad) infinityRoad.localPosition = Vector3.Zero;
        carPlayer.RestartBoss();
        if (bossEnemy) bossEnemy.Restart();
        hpBoss = BossHitPoints;
        ShowHitPoints();
        timeRestart = RestartIdle;
    }

    /// <summary>The drone was flung into the boss.</summary>
    public void BossDamage()
    {
        hpBoss--;
        ShowHitPoints();
        if (hpBoss > 0) return;
        BossFinish();
        (finishTimeAnimaiton, finishTimeAnimaitonIndex, finish) = (0f, 0, true);
    }

    private void BossFinish()
    {
        // The music lowers the boss track only while bossStop is set as well, which the race
        // finish did before the first explosion.
        if (music) music.bossFinish = true;
        // Panels 0 and 1 are the titles, 2 to 4 the hit points, and 5 belongs to the victory.
        ShowBossInterface(5, true);
        Achieve("ACHI_wrumwrum");
    }

    /// <summary>The car and everything on the boss road go back 800 m, so the road never ends.</summary>
    public void InfinityBack()
    {
        Vector3 back = new(0f, 0f, -InfinityShift);
        Transform carHolder = carPlayerT.parent;
        // Moving the parent carries the car and whatever else hangs under it by the same step.
        if (carHolder) carHolder.position += back;
        else carPlayerT.position += back;
        // These remembered points are world positions that no parent carries. Left behind,
        // positionLast would make the camera's speed measure read a jump of about 800 m.
        carPlayer.positionLast += back;
        carPlayer.carController.positionLastNormal += back;
        if (infinityRoad) infinityRoad.position += back;
        if (scanner) scanner.InfinityBack();
    }

    /// <summary>
    /// Registered things ride on the road when it is shifted back, and InfinityClear later hands
    /// them to the pool, so whoever adds one gives up its ownership.
    /// </summary>
    public void AddInfinityObject(GameObject thing)
    {
        objectsInfinity.Add(thing);
        if (infinityRoad) thing.transform.SetParent(infinityRoad);
    }

    public void InfinityClear()
    {
        foreach (GameObject thing in objectsInfinity) pool.Give(thing);
        // Emptied at once, so that no object is given to the pool twice.
        objectsInfinity.Clear();
    }

    private void ShowHitPoints()
    {
        // With 2 hit points left, marks 0 and 1 show as panels 2 and 3, and panel 4 is hidden.
        for (int mark = 0; mark < BossHitPoints; mark++) ShowBossInterface(2 + mark, hpBoss > mark);
    }

    private void ShowBossInterface(int index, bool shown)
    {
        if (index < interfacesBosses.Count && interfacesBosses[index]) interfacesBosses[index].SetActive(shown);
    }
}
