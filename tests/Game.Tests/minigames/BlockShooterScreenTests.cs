namespace Game.Tests;

public class BlockShooterScreenTests : ArcadeTest
{
    private Transform screen => GlobalTag.world.transform.Find("Screens/BlockShooter");

    [Fact]
    public void TheScreenSeatsThePlayerUntilQIsHeld()
    {
        var use = screen.Find("Use").GetComponent<ObjectInteractive>();

        AimAndUse(screen, screen.Find("Screen").position);
        Step();
        Assert.Equal((true, true, false), (screen.Find("Screen/Game").gameObject.activeSelf, player.animationRun, use.active));

        input.Press(KeyCode.Q);
        StepSeconds(1f);
        input.Release(KeyCode.Q);
        Step();

        Assert.Equal((false, true, false, true), (screen.Find("Screen/Game").gameObject.activeSelf, screen.Find("Screen/Idle").gameObject.activeSelf,
            player.animationRun, use.active));
    }

    /// <summary>Looking about while seated, with the head bent to the screen, turns the view about the world's up: the horizon stays level.</summary>
    [Fact]
    public void LookingAroundWhileSeatedNeverRollsTheView()
    {
        Look(screen.position - screen.forward * 1.15f, screen.Find("Use").position);
        StepUntil(() => screen.Find("Use").GetComponent<ObjectInteractive>().castNow, maxFrames: 30);
        Tap(KeyCode.E);
        // The view settles onto the seated head first.
        StepSeconds(4f);
        Transform view = GlobalTag.cameraPlayer.transform;
        float turned = 0f, worstRoll = 0f;
        Vector3 before = view.forward;
        for (int frame = 0; frame < 120; frame++)
        {
            input.MoveMouse(frame < 60 ? new Vector2(25f, -20f) : new Vector2(-25f, 20f));
            Step();
            turned = MathF.Max(turned, Vector3.Angle(before, view.forward));
            worstRoll = MathF.Max(worstRoll, MathF.Abs(view.right.Y));
        }
        Assert.True(turned > 10f, $"the view turned {turned} degrees");
        Assert.True(worstRoll < 1e-3f, $"the view rolled by {MathF.Asin(worstRoll) * Mathf.Rad2Deg} degrees");
    }

    private QuadLinerMain shooter => screen.Find("Screen/Game").GetComponent<QuadLinerMain>();

    private void Start()
    {
        AimAndUse(screen, screen.Find("Screen").position);
        StepSeconds(0.5f);
    }

    /// <summary>Left alone, the first wave drops onto the figure: the run is lost, the screen says so, and two seconds later it starts again.</summary>
    [Fact]
    public void APlayerWhoDoesNothingLosesAndIsToldSo()
    {
        Start();
        Tap(KeyCode.E);
        StepUntil(() => shooter.timeRestart > 0f, maxFrames: 60 * 15);
        Step(2);
        Assert.True(shooter.objectLose.activeInHierarchy);
        Assert.Equal(GlobalLanguage.GetString("LocationHint TestArcade", 10), shooter.objectLose.GetComponentInChildren<Text>().text);

        StepUntil(() => shooter.timeRestart == 0f, maxFrames: 60 * 3);
        Assert.False(shooter.objectLose.activeSelf);
        Assert.Equal((0, false), (shooter.waveNow, shooter.play));
    }

    /// <summary>By A, D and E alone: every plain block shot, the rest dodged, all the waves cleared, then Q held to leave.</summary>
    [Fact]
    public void APlayerClearsEveryWaveByKeysAndLeaves()
    {
        Start();
        int frame = 0;
        StepUntil(() =>
        {
            if (frame++ % 2 == 0) PlayOneMove();
            return shooter.win;
        }, maxFrames: 60 * 120);
        Assert.True(shooter.imageWin.gameObject.activeSelf);
        Assert.False(shooter.objectLose.activeSelf);

        input.Press(KeyCode.Q);
        StepSeconds(1f);
        input.Release(KeyCode.Q);
        Assert.True(screen.Find("Screen/Idle").gameObject.activeSelf);
    }

    /// <summary>Steps out of the way of any block that could land on the figure, else lines the gun up under the lowest plain block; and fires, which also starts the game.</summary>
    private void PlayOneMove()
    {
        List<QuadLiner_Enemy> blocks = [.. shooter.enemyes.Where(block => block).Select(block => block.GetComponent<QuadLiner_Enemy>())
            .Where(block => !block.destroyPlayer && !block.skipLose)];
        float x = shooter.player.anchoredPosition.X;
        bool Safe(float at) => blocks.All(block => block.rect.anchoredPosition.X != at && block.rect.anchoredPosition.X - 22f != at);
        QuadLiner_Enemy target = blocks.Where(block => !block.shield && block.rect.anchoredPosition.X >= 24f && !block.fall)
            .OrderBy(block => block.rect.anchoredPosition.Y).FirstOrDefault();
        float goal = target && !blocks.Any(block => block.fall) ? target.rect.anchoredPosition.X - 22f
            : Enumerable.Range(0, 9).Select(column => 22f * column + 2f).Where(Safe).OrderBy(at => MathF.Abs(at - x)).DefaultIfEmpty(x).First();
        if (goal > x) Tap(KeyCode.D);
        else if (goal < x) Tap(KeyCode.A);
        else Tap(KeyCode.E);
    }
}
