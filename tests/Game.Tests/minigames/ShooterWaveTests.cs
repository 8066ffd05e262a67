/*
 * Checks how waves follow one another, how the last one ends the game, and how pause, restart and
 * the intro behave. KillAll and ClearWave stand in for the player's shooting, and setting
 * main.indexWave jumps straight to a later wave. Between steps the tests read the game's own
 * clocks and counters, with each pair of waits placed just before and just after the moment a
 * change is due.
 */
namespace Game.Tests;

public class ShooterWaveTests : ShooterTest
{
    /// <summary>
    /// Shields are removed first, because a charge absorbs a hit of any size. The enemies property
    /// builds a new list, so deaths during the loop do not disturb it, and the frame at the end
    /// lets the dead be cleared away.
    /// </summary>
    private void KillAll()
    {
        foreach (Shooter_Enemy enemy in enemies)
        {
            enemy.shield = 0;
            enemy.Damage(10000f);
        }
        Step(1);
    }

    private void ClearWave()
    {
        // Goes on until no spawns are pending and no one is alive. Waiting comes before killing,
        // since WaitForSpawns counts living enemies and early kills would keep the count from
        // filling.
        while (main.playWave || enemies.Count > 0)
        {
            if (main.playWave) WaitForSpawns(main.waves[main.indexWave].enemys.Count);
            KillAll();
        }
    }

    [Fact]
    public void AClearedWaveLeadsToTheNextAfterFiveSecondsWhoseSpawnsBeginThreeSecondsLater()
    {
        ClearWave();
        Assert.Equal(0, main.indexWave);
        Assert.InRange(main.timeWaveWin, 4.9f, 5f);
        // At 4.9 seconds the first wave still stands, and at 5.1 the second has begun. Its first
        // enemy is still missing 2.9 seconds later and is there by 3.2.
        StepSeconds(4.9f);
        Assert.Equal(0, main.indexWave);
        StepSeconds(0.2f);
        Assert.Equal((1, 0, "0/5"), (main.indexWave, main.countKills, main.textCountEnemys.text));
        StepSeconds(2.8f);
        Assert.Empty(enemies);
        StepSeconds(0.3f);
        Assert.Single(enemies);
    }

    [Fact]
    public void TheThirdWavesLastKillWinsWithResultsAndAchievements()
    {
        WakeOptions();
        // Indexes start at 0, so this is the third wave, and clearing it ends the game instead of
        // starting the five-second countdown.
        main.indexWave = 2;
        WaitForSpawns(main.waves[2].enemys.Count);
        // Under one whole point: the result line shows 0, and the award for no damage is still
        // given.
        main.countDamage = 0.9f;
        (main.countHours, main.countMinute, main.countSecond) = (1, 2, 5);
        KillAll();
        Assert.True(main.finish);
        Assert.True(hero.win);
        Assert.Equal(0f, main.timeWaveWin);
        Assert.True(GlobalAM.ExistsData("Achi " + Shooter_Main.AchievementWin));
        Assert.Equal("Time: [01H:02M:05S]", main.textTime.text);
        Assert.Equal("Damage taken:0", main.textDamage.text);
        // This award is not given at the moment of the win, only by the time the results have
        // played out about five seconds later.
        Assert.False(GlobalAM.ExistsData("Achi " + Shooter_Main.AchievementNoDamage));

        StepSeconds(3.2f);
        Assert.True(main.interfaceResults.activeSelf);
        // The results are already visible here, but a key is not accepted until later, so a key
        // held from the fight cannot skip them.
        Assert.False(main.anykey);
        StepSeconds(2f);
        Assert.True(main.anykey);
        Assert.True(GlobalAM.ExistsData("Achi " + Shooter_Main.AchievementNoDamage), "0.9 damage still counts as none");
        Assert.True(main.fastMenu.cases[1].isLock);
    }

    [Theory]
    [InlineData("English", "Time: [00H:00M:07S]", "Head shots:2", "Jumps:3")]
    [InlineData("Russian", "Время: [00H:00M:07S]", "В голову:2", "Прыжки:3")]
    public void TheResultLinesReadInTheGamesLanguage(string language, string time, string heads, string jumps)
    {
        // The language is loaded before the kill because the result lines are written at the win.
        // Seconds are padded to two digits, so 7 reads 07S.
        GlobalLanguage.LoadLanguage(language);
        main.indexWave = 2;
        WaitForSpawns(main.waves[2].enemys.Count);
        (main.countHours, main.countMinute, main.countSecond, main.countShotHead, main.countJump) = (0, 0, 7, 2, 3);
        KillAll();
        Assert.Equal((time, heads, jumps), (main.textTime.text, main.textShothead.text, main.textJump.text));
    }

    [Fact]
    public void NothingAdvancesWhileTheGameIsPaused()
    {
        Time.timeScale = 0f;
        (float start, float bubbleClock, int seconds) = (main.timeStartPlay, main.timeCreateBubble, main.countSecond);
        // Frames still run at a time scale of 0, so code that counted frames instead of scaled
        // time would show up here.
        Step(120);
        Assert.Equal((start, bubbleClock, seconds, 0), (main.timeStartPlay, main.timeCreateBubble, main.countSecond, enemies.Count));
    }

    [Fact]
    public void TheRestartCaseGoesBackToTheFirstWaveWithFreshStatistics()
    {
        // Moves on to the second wave first, so that going back to index 0 is a real change.
        ClearWave();
        StepSeconds(5.1f);
        main.countShot = 12;
        main.RestartFull();
        Assert.Equal((0, 0, 0), (main.indexWave, main.countShot, main.countKills));
        Assert.True(main.playWave);
        Assert.All(main.waves, wave => Assert.True(wave.caseWave.gameObject.activeSelf));
    }
}

/// <summary>
/// Built on ArcadeTest, because ShooterTest's constructor already passes the intro that is tested
/// here.
/// </summary>
public class ShooterIntroTests : ArcadeTest
{
    [Fact]
    public void TheIntroWaitsForAnyKeyButCancel()
    {
        Play(Cabinet("Shooter"));
        Shooter_Main main = game.GetComponent<Shooter_Main>();
        Assert.False(main.anykey);
        StepUntil(() => main.anykey, maxFrames: 600);
        Assert.False(main.player.gameObject.activeSelf);
        input.Press(KeyCode.Escape);
        Step(1);
        input.Release(KeyCode.Escape);
        Assert.True(main.anykey);
        // Closes the pause menu if Escape opened it, so that the Space below reaches the prompt.
        if (game.fastMenu) game.FastMenu();
        Tap(KeyCode.Space);
        Step(1);
        // The key is used up at once, but play begins only after a transition, done within the
        // next 1.3 seconds.
        Assert.False(main.anykey);
        Assert.False(main.game);
        StepSeconds(1.3f);
        Assert.True(main.game);
        Assert.True(main.player.gameObject.activeSelf);
        Assert.Equal(main.player.transform.Find("Camera"), game.cameraObject.transform.parent);
    }
}
