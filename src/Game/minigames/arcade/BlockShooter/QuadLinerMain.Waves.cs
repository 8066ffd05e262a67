/// <summary>The block shooter's run: the restart, each next wave and its blocks, the loss and the win.</summary>
public partial class QuadLinerMain
{
    private const int IndicatorsPerColumn = 13;
    private const float IndicatorStep = 15f, SpawnDelayStep = 0.025f, SpawnDelayLimit = 0.4f;
    private static readonly Vector2 FigureStart = new(90f, 2f), FirstIndicator = new(-20f, -10f);

    /// <summary>
    /// Puts the whole run back to its start but leaves play off; the timer waits for PlayStart. The
    /// two animation times go to 1, while Resize and Turn set 0 to begin a change.
    /// </summary>
    public void RestartGame()
    {
        (play, win, timeWin) = (false, false, 0f);
        (timaAnimationSize, timaAnimationRotate) = (1f, 1f);
        lineExit.sizeDelta = new Vector2(ExitGauge, 0f);

        player.anchoredPosition = FigureStart;
        player.GetComponent<Image>().color = GreenOpaque;
        dontMove = false;
        lineShoot.color = Green(0f);

        // The old indicators must go before the loop below overwrites caseWave, or they would stay
        // on screen with nothing pointing to them.
        foreach (QuadLinerMain_Wave wave in waves)
            if (wave.caseWave) Destroy(wave.caseWave);
        foreach (GameObject block in enemyes)
            if (block) Destroy(block);
        enemyes.Clear();

        waveNow = 0;
        // One indicator per wave, filling a column downwards and then the next one to its left.
        // Number 14 is in column 1, row 1: (-20 - 15, -10 - 15) = (-35, -25).
        for (int i = 0; i < waves.Count; i++)
        {
            GameObject indicator = Instantiate(objectWave, objectWave.transform.parent);
            indicator.SetActive(true);
            ((RectTransform)indicator.transform).anchoredPosition =
                FirstIndicator + new Vector2(-IndicatorStep * (i / IndicatorsPerColumn), -IndicatorStep * (i % IndicatorsPerColumn));
            waves[i].caseWave = indicator;
        }

        // Only the time of waves[0] is used here. NextWave counts up before it spawns, so its
        // first blocks come from waves[1].
        timeWave = waves.Count > 0 ? waves[0].time : 0f;
        var bar = (RectTransform)lineWave.parent;
        lineWave.sizeDelta = new Vector2(BarWidth, 10f);
        bar.sizeDelta = bar.sizeDelta with { Y = 10f };
        (hideLineNext, lineSize) = (false, 10f);
        // Undoes the scaling and turning that ChangeField may have left on the field.
        rectFrameGame.localScale = Vector3.One;
        rectFrameGame.localRotation = Quaternion.Identity;
        rectFrameGame.anchoredPosition = FieldHome;
        Shine();
        ShowCounter();
        imageWin.gameObject.SetActive(false);
        if (objectLose) objectLose.SetActive(false);
    }

    /// <summary>The first move or shot after a restart sets the wave timer running.</summary>
    public void PlayStart()
    {
        // Does nothing during the countdown after the last wave, after the win or while the run is
        // already going.
        if (timeWin > 0f || win || play) return;
        play = true;
        Music(fight: true);
    }

    public void Lose()
    {
        MobileHaptics.Rumble(0.9f, 0.45f, MobileHaptics.Kind.Impact);
        timeRestart = RestartSeconds;
        (play, timeWave, dontMove, timeLosePlayer, snakeFrameGame) = (false, 0f, true, 0f, 1.5f);
        // Blocks already destroyed may still be listed, so each is tested first.
        foreach (GameObject block in enemyes)
            if (block) block.GetComponent<QuadLiner_Enemy>().Stop();
        player.GetComponent<Image>().color = Color.Black;
        if (objectLose) objectLose.SetActive(true);
        Sound(3, 1f, 0.2f);
        Music(fight: false);
    }

    /// <summary>
    /// Setting win also keeps PlayStart from starting the timer until RestartGame clears it.
    /// </summary>
    private void Win()
    {
        MobileHaptics.Pulse(0.6f, 60, MobileHaptics.Kind.Action);
        win = true;
        // An empty achievement name means there is none to award.
        if (achievement != "" && GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            achievements.AchievementCompleted(achievement);
        imageWin.gameObject.SetActive(true);
        imageWin.color = GreenOpaque;
        Sound(2, 1f, 0.2f);
        Music(fight: false);
    }

    /// <summary>
    /// Needs waveNow below waves.Count, since the indicator's index would otherwise be negative.
    /// </summary>
    private void NextWave()
    {
        lineWave.sizeDelta = new Vector2(BarWidth, lineSize);
        // Indicators vanish from the last made to the first: with 20 waves, wave 0 removes number
        // 19 and wave 19 removes number 0.
        int indicator = waves.Count - 1 - waveNow;
        if (waves[indicator].caseWave) Destroy(waves[indicator].caseWave);
        int old = waveNow++;
        if (secondPhase) ChangeField(old, waveNow);

        // Comes before the spawning, so that only the blocks already on the field fall and the new
        // ones keep the rows they are given.
        foreach (GameObject block in enemyes)
            if (block) block.GetComponent<QuadLiner_Enemy>().Fall();

        // The last wave is over. Returns before waves[waveNow] is read, which would be out of
        // range.
        if (waveNow >= waves.Count)
        {
            (play, timeWin) = (false, RestartSeconds);
            Shine();
            ShowCounter();
            Sound(6, 1f, 0.15f);
            return;
        }

        QuadLinerMain_Wave wave = waves[waveNow];
        timeWave = wave.time;
        // Every wave stacks its columns from the top row again.
        Array.Clear(linesVert);
        // Passed by reference through both loops, so the shielded blocks carry on the sequence of
        // delays after the plain ones.
        float delay = 0f;
        foreach (int column in wave.enemys) Spawn(column, shield: false, ref delay);
        foreach (int column in wave.enemysShield) Spawn(column, shield: true, ref delay);
        Shine();
        ShowCounter();
    }

    /// <summary>The second phase hides the bar and moves the whole field at fixed waves.</summary>
    private void ChangeField(int old, int next)
    {
        // Tests on old fire on leaving a wave: old 4 is the step from wave 4 to wave 5. Tests on
        // next fire on entering one.
        if (old == 4) hideLineNext = true;
        if (old == 9) Resize(0.8f);
        if (next == 20) Turn(0f, 90f);
        if (next == 25) Turn(90f, 180f);
        if (next == 35) Turn(180f, 0f);
        if (next == 40)
        {
            Resize(1f);
            // The field already stands upright from wave 35, so 360 to 0 makes it spin one full
            // turn.
            Turn(360f, 0f);
        }
    }

    /// <summary>
    /// Starts from the scale shown now, so the field does not jump.
    /// </summary>
    private void Resize(float to) => (sizeWas, sizeNeed, timaAnimationSize) = (rectFrameGame.localScale.X, to, 0f);

    private void Turn(float from, float to) => (rotateWas, rotateNeed, timaAnimationRotate) = (from, to, 0f);

    private void Spawn(int column, bool shield, ref float delay)
    {
        // A column outside the field is skipped and uses up no delay.
        if (column < 0 || column >= linesVert.Length) return;
        // The new block goes under those already in its column: the second one in column 3 is at x
        // = Cell * 3 + 2, y = -Cell - 2.
        GameObject block = Instantiate(objectEnemy, objectEnemy.transform.parent);
        block.SetActive(true);
        ((RectTransform)block.transform).anchoredPosition = new Vector2(Cell * column + 2f, -Cell * linesVert[column] - 2f);
        block.GetComponent<QuadLiner_Enemy>().StartComponent(this, delay, player, shield);
        if (shield) block.GetComponent<Image>().sprite = spriteShield;
        // Each block starts 0.025 s after the one before, until the delay reaches about 0.4 s; the
        // rest share that delay, so big waves do not drag.
        if (delay < SpawnDelayLimit) delay += SpawnDelayStep;
        linesVert[column]++;
        enemyes.Add(block);
    }

    /// <summary>
    /// Counts the waves already passed: with 40 waves it runs from 0/40 to 40/40.
    /// </summary>
    private void ShowCounter() => textNumberLevel.text = waveNow + "/" + waves.Count;

    private void Shine()
    {
        if (effectShiny) effectShiny.Play();
    }

    /// <summary>
    /// Switches the two tracks in opposition, so that they do not play together.
    /// </summary>
    private void Music(bool fight)
    {
        if (audioMusic) audioMusic.SetActive(!fight);
        if (audioMusicFight) audioMusicFight.SetActive(fight);
    }
}
