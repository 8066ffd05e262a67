/*
 * Steps Location20_RunCorridor through a ChaseCorridorFixture, without a menu or scene load, and
 * reads its public state at chosen moments. Running builds the fixture and starts the run; Chase
 * adds a whole run in which a delegate plays before each frame. Shorter tests overwrite the
 * countdown fields that steer GenerationStep, so that a turn or door comes up at once instead of
 * when the seed would bring it. Most key presses go straight to the KeyDown methods, while the
 * lane test sends them through input. The order matters throughout: set the counts, generate,
 * press, step, then assert.
 */
namespace Game.Tests;

/// <summary>
/// The chase corridor's runner: whole chases to the exit, the timing of turns, doors and barriers, health, Kavi's distance, the
/// deaths and the restart.
/// </summary>
public class ChaseCorridorRunnerTests : GameTest
{
    private ChaseCorridorFixture Running(int seed = 1)
    {
        var fixture = new ChaseCorridorFixture(seed);
        Step();
        fixture.corridor.PlayRun();
        return fixture;
    }

    /// <summary>A player who turns the lit way and presses for every door and barrier once its hint shows.</summary>
    private static void PlayWell(Location20_RunCorridor c)
    {
        // The argument is 1 for right and 0 for left, and needChangeSide true means the right side
        // is the lit one. The call repeats in each frame while the turn is pending, so choosing
        // the same side twice must do no harm.
        if (c.waitRotate) c.KeyDownChangeRotate(c.needChangeSide ? 1 : 0);
        // One method answers both obstacles. Pressing before the hint would count too, as the
        // early rows of the door and barrier test show; waiting for it keeps this player close to
        // a real one.
        if ((c.waitDoor && !c.keyOpen.hide) || (c.waitJump && !c.keyJump.hide)) c.KeyDownObstacle();
    }

    /// <summary>
    /// Ends at the finish event, when a death clears run, or after 7200 frames (two minutes at 60 a
    /// second), so a stuck chase fails an assertion instead of hanging. Each piece becomes text of
    /// its type and position, which lets two chases be compared as plain lists.
    /// </summary>
    private List<string> Chase(int seed, Action<Location20_RunCorridor> play, out ChaseCorridorFixture fixture)
    {
        fixture = Running(seed);
        Location20_RunCorridor c = fixture.corridor;
        var finished = false;
        c.eventFinish.AddListener(() => finished = true);
        for (int frame = 0; frame < 60 * 120 && !finished && c.run; frame++)
        {
            play(c);
            Step();
        }
        return [.. c.objectsRun.Select(part => $"{part.typeCorridor}@{ChaseCorridorFixture.At(part)}")];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(20)]
    [InlineData(33)]
    public void AChaseRunWellReachesTheExitWithNoDeadEndAndTheCorridorMeetsTheExitExactly(int seed)
    {
        List<string> pieces = Chase(seed, PlayWell, out ChaseCorridorFixture fixture);
        Location20_RunCorridor c = fixture.corridor;
        Assert.True(c.finish && c.startDestroy && !c.run, $"seed {seed} stopped at {c.positionMove.localPosition} with health {c.health}");
        Assert.DoesNotContain(c.objectsRun, part => part.typeCorridor == Location20_RunCorridor.DeadEnd);
        Assert.Contains(c.objectsRun, part => part.typeCorridor == Location20_RunCorridor.Turn);
        Transform last = c.objectsRun[^1].objectPart.transform;
        // A piece's place is its near end, so the exit must lie one piece length past the last
        // one. The step is along world Z: a corridor that ended heading along X would miss.
        Vector3 next = last.position + Vector3.UnitZ * Location20_RunCorridor.PieceLength;
        Assert.True(Vector3.Distance(Location20_RunCorridor.ExitPoint, next) < 1e-4f, $"the next piece's place is {next}");
        Assert.Equal(3, c.health);
        Assert.True(pieces.Count > 30);
        // The same seed and the same player must lay the same pieces in the same places.
        Assert.Equal(pieces, Chase(seed, PlayWell, out _));
    }

    [Fact]
    public void WhenTheCountRunsOutOnABarrierPlainPiecesFollowUntilItIsPassed()
    {
        Location20_RunCorridor c = Running().corridor;
        (c.countForFinish, c.waitJump, c.rotate) = (1, true, 0);
        int built = c.objectsRun.Count;
        // With the count at 1 and a barrier pending, this step may not finish: it has to add one
        // piece without obstacles. Once waitJump is cleared, the next step finishes and adds none,
        // so the total stays at built + 1.
        c.GenerationStep();
        Assert.Equal((built + 1, false), (c.objectsRun.Count, c.finish));
        Assert.Empty(ChaseCorridorFixture.Obstacles(c.objectsRun[^1]));
        c.waitJump = false;
        c.GenerationStep();
        Assert.True(c.finish);
        Assert.Equal(built + 1, c.objectsRun.Count);
        Assert.True(Vector3.Distance(Location20_RunCorridor.ExitPoint, c.objectsRun[^1].objectPart.transform.position + Vector3.UnitZ * 5f) < 1e-4f);
    }

    [Theory]
    // The lit side chosen in time, or long before: round the turn.
    [InlineData("in time", true, false)]
    [InlineData("early", true, false)]
    // The other side, or no choice at all when the lit side is right (a chase starts on the left): the dead end and death.
    [InlineData("in time", false, true)]
    [InlineData("late", true, true)]
    public void ATurnTakesTheSideChosenBeforeItStarts(string when, bool lit, bool dies)
    {
        // A forward count of 0 makes a turn due, and needChangeSide puts the light on the right.
        // Generating until waitRotate leaves the turn laid while the runner is still short of it.
        Location20_RunCorridor c = Running().corridor;
        (c.countForwardRotate, c.needChangeSide) = (0, true);
        while (!c.waitRotate) c.GenerationStep();
        if (when == "early") c.KeyDownChangeRotate(lit ? 1 : 0);
        var ended = false;
        for (int frame = 0; frame < 60 * 20 && c.run; frame++)
        {
            if (when == "in time" && !c.keyRight.hide) c.KeyDownChangeRotate(lit ? 1 : 0);
            // A timer above zero means the turn has already begun, so this press comes too late
            // and the default left side stands.
            if (when == "late" && c.timeRotatePlayer > 0f) c.KeyDownChangeRotate(1);
            // A finished turn has rotate set, its timer back at 0 and generation still going. In a
            // dead end stopGenerate is set, so those rows run on until the death clears run.
            if (c.rotate != 0 && c.timeRotatePlayer == 0f && !c.stopGenerate) break;
            Step();
            ended |= c.health == 0;
        }
        Assert.Equal(dies, ended);
        Assert.Equal(dies, !c.run);
        // The four rows expect 1, 1, 2, 2: right for the two that live, left for the two that die.
        Assert.Equal(lit || when == "late" ? (dies ? 2 : 1) : 2, c.rotate);
        // The absolute value is needed because a quaternion and its negative are the same
        // rotation, so a dot product near -1 is a match as well.
        if (!dies) Assert.True(MathF.Abs(Quaternion.Dot(c.positionMove.localRotation, Quaternion.Euler(0f, 90f, 0f))) > 0.9999f);
    }

    [Theory]
    // The key before the hint, with the hint, or not at all; each for the door and for the barrier.
    [InlineData("door", "early", "Open", 1.3f)]
    [InlineData("door", "in time", "Open", 1.3f)]
    [InlineData("door", "late", "Kick", 0.95f)]
    [InlineData("barrier", "early", "", 1.3f)]
    [InlineData("barrier", "in time", "", 1.3f)]
    [InlineData("barrier", "late", "", 0.95f)]
    public void ADoorOrBarrierPassesCleanlyOnlyWithTheKeyBeforeItsStartPoint(string obstacle, string when, string doorTrigger, float speed)
    {
        // Large counts keep turns and the other kind of obstacle out of the way, so nothing else
        // can start an action or take health before the one under test.
        Location20_RunCorridor c = Running().corridor;
        (c.countForwardRotate, c.countForwardDoor, c.countForwardJump, c.countSideObstacle) = (20, 0, obstacle == "barrier" ? 0 : 30, 3);
        // Building starts 20 m ahead of the runner, which leaves time for the early press, the
        // hint and the approach.
        c.positionCreate = c.positionMove.localPosition + Vector3.UnitZ * 20f;
        if (obstacle == "door")
            while (!c.waitDoor) c.GenerationStep();
        else c.CreatePart(Location20_RunCorridor.Straight, true);
        // Copied before the run goes on, because the end of the action is checked against this
        // point, 2 m further along Z.
        Vector3 start = obstacle == "door" ? c.positionStartDoor : c.positionStartJump;
        if (when == "early") c.KeyDownObstacle();
        bool startedScripted = false;
        for (int frame = 0; frame < 60 * 5 && !startedScripted; frame++)
        {
            if (when == "in time" && !(obstacle == "door" ? c.keyOpen : c.keyJump).hide) c.KeyDownObstacle();
            Step();
            // The timer rests at 1 between actions, so any value below 1 shows that the scripted
            // pass has begun.
            startedScripted = c.timeAnimationRun < 1f;
        }
        Assert.True(startedScripted, "the action never started");
        Assert.Equal(speed, c.speedTimeAnimationRun);
        // The press is used up when the action starts; left set, it would count for the next
        // obstacle too.
        Assert.False(c.playerKeyDown);
        Assert.Equal(start + Vector3.UnitZ * 2f, c.positionAnimationPlayerEnd);
        // Long enough for the slower pass as well: at 0.95 a second it needs about 1.05 seconds.
        StepSeconds(1.2f);
        // A door brings the runner to the middle lane. Barrier rows carry an empty trigger and
        // skip this check.
        if (doorTrigger != "") Assert.Equal(0f, c.sidePlayer);
        Assert.Equal(1f, c.timeAnimationRun);
    }

    [Theory]
    [InlineData(3, 4f)]
    [InlineData(2, 3f)]
    [InlineData(1, 2f)]
    public void KaviRunsHealthPlusOneMetresBehind(int health, float metres)
    {
        var fixture = Running();
        Location20_RunCorridor c = fixture.corridor;
        var kavi = new GameObject("Kavi");
        kavi.AddComponent<Animator>();
        c.kavi = kavi.transform;
        c.KaviFollowPlayer();
        // Three is full health, so the rows take no hit, one hit and two hits; the half second
        // after lets the distance settle.
        for (int hit = 3; hit > health; hit--) c.Damage();
        StepSeconds(0.5f);
        Assert.Equal(metres, Vector3.Distance(kavi.transform.position, fixture.player.position), 3);
        Assert.Equal(fixture.player.rotation, kavi.transform.rotation);
    }

    [Fact]
    public void TheLastHitKillsAQuarterSecondLaterUnlessAJumpClipIsStillToPlay()
    {
        Location20_RunCorridor c = Running().corridor;
        for (int i = 0; i < 3; i++) c.Damage();
        Assert.Equal(0.25f, c.timeKillSlow);
        // A further hit at zero must not push health below it.
        c.Damage();
        Assert.Equal(0, c.health);
        c.animPlayerFailJump = new GameObject("Fail").AddComponent<ObjectAnimationPlayer>(added => added.animationStart = new AnimationClip("Fail", length: 0.6f));
        c.StartJump();
        // With a 0.6 second fail clip the wait grows from 0.25 to 1.1 seconds, so he still runs
        // after 1 second and is dead after 1.2.
        Assert.Equal(1.1f, c.timeKillSlow, 4);
        StepSeconds(1f);
        Assert.True(c.run);
        StepSeconds(0.2f);
        Assert.False(c.run);
    }

    [Fact]
    public void AKickPushesTheLaneAndHalvesTheSpeedWhichClimbsBackInHalfASecond()
    {
        Location20_RunCorridor c = Running().corridor;
        StepSeconds(1.5f);
        c.KickRight();
        Assert.Equal((0.5f, -0.5f), (c.speedRun, c.needSide));
        StepSeconds(0.25f);
        Assert.Equal(-0.5f, c.sidePlayer);
        Assert.Equal(Location20_RunCorridor.NoSide, c.needSide);
        // Speed regains 1 a second: 0.5 + 0.25 gives about 0.75 here, and the full 1 after half a
        // second.
        Assert.InRange(c.speedRun, 0.7f, 0.8f);
        StepSeconds(0.26f);
        Assert.Equal(1f, c.speedRun);
        // Lane values are divided by 1.75 to give metres, so lane -0.5 stands at about -0.286.
        Assert.Equal(-0.5f / 1.75f, c.positionPlayer.localPosition.X, 4);
    }

    [Fact]
    public void HoldingTheKeyCrossesEveryLaneAndNoFurther()
    {
        Location20_RunCorridor c = Running().corridor;
        input.Press(KeyCode.D);
        StepSeconds(1f);
        Assert.Equal(1f, c.sidePlayer);
        input.Release(KeyCode.D);
        input.Press(KeyCode.A);
        // The way back covers two lanes' width, from 1 to -1, within the same second, and the key
        // held on must not pass the limit.
        StepSeconds(1f);
        Assert.Equal(-1f, c.sidePlayer);
        Assert.Equal(-1f / 1.75f, c.positionPlayer.localPosition.X, 4);
    }

    [Fact]
    public void ARestartBuildsTheStartAgainAndKeepsTheDoorAndJumpCounts()
    {
        // The sides are swapped on purpose, and no key is pressed for doors or barriers.
        List<string> _ = Chase(5, c => { if (c.waitRotate) c.KeyDownChangeRotate(c.needChangeSide ? 0 : 1); }, out ChaseCorridorFixture fixture);
        Location20_RunCorridor c = fixture.corridor;
        Assert.True(c.health == 0 && !c.run, "the wrong turn did not end in the dead end");
        (int door, int jump) = (c.countForwardDoor, c.countForwardJump);
        c.RestartGame();
        Step();
        // Eight pieces of type 0, 5 m apart from Z 10 to 45, with no turn or obstacle type carried
        // over.
        Assert.Equal(["0@<0, 0, 10>", "0@<0, 0, 15>", "0@<0, 0, 20>", "0@<0, 0, 25>", "0@<0, 0, 30>", "0@<0, 0, 35>", "0@<0, 0, 40>", "0@<0, 0, 45>"],
            c.objectsRun.Select(part => $"{part.typeCorridor}@{ChaseCorridorFixture.At(part)}"));
        Assert.Equal((3, 0, false, false, false), (c.health, c.rotate, c.stopGenerate, c.waitEnd, c.hideAll));
        Assert.Equal((door, jump), (c.countForwardDoor, c.countForwardJump));
        Assert.Equal(new Vector3(0f, 0f, 7.5f), c.positionMove.localPosition);
        Assert.Equal(Quaternion.Identity, c.positionMove.localRotation);
        c.PlayRun();
        StepSeconds(2f);
        Assert.True(c.run);
        Assert.Equal(0f, c.positionMove.localPosition.X);
    }

    [Fact]
    public void ARestartInTheMiddleOfATurnOrAJumpLeavesNothingOfItForTheNextChase()
    {
        Location20_RunCorridor c = Running().corridor;
        (c.countForwardRotate, c.needChangeSide) = (0, true);
        while (!c.waitRotate) c.GenerationStep();
        c.KeyDownChangeRotate(1);
        // Called directly so that the turn is under way after ten frames, without running up to
        // it. The jump then starts on top, and the restart has to clear both.
        c.RotateStart();
        Step(10);
        c.StartJump();
        c.RestartGame();
        c.PlayRun();
        StepSeconds(1f);
        Assert.Equal(Quaternion.Identity, c.positionMove.localRotation);
        Assert.Equal(0f, c.positionMove.localPosition.X);
        // From the start at Z 7.5 this allows 2.5 to 6.5 m in the first second: he runs, and
        // straight ahead.
        Assert.InRange(c.positionMove.localPosition.Z, 10f, 14f);
    }
}
