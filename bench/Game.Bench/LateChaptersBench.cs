namespace Game.Bench;

/// <summary>
/// A frame of chapter 15 with the kind Kavi following the player up the corridor past the ID monitor, and of chapter 16 while
/// time slows before the core (held in the middle of the slow-down, so that the ending never comes).
/// </summary>
public class LateChaptersBench
{
    private TestEngine engine = null!;
    private PlayerMove player = null!;
    private Location16 ending = null!;
    private int frame;

    private void Enter(string scene)
    {
        engine = BenchGame.StartInScene(scene);
        engine.StepSeconds(1f);
        player = GlobalTag.player.GetComponent<PlayerMove>();
    }

    [GlobalSetup(Target = nameof(KaviFollowsUpTheCorridor))]
    public void SetupCorridor()
    {
        Enter("Location15");
        for (int i = 0; i < 600; i++) KaviFollowsUpTheCorridor();
    }

    [GlobalSetup(Target = nameof(TimeSlowsBeforeTheCore))]
    public void SetupCore()
    {
        Enter("Location16");
        ending = GlobalTag.world.GetComponent<Location16>();
        ending.PlayTimeStop();
        for (int i = 0; i < 600; i++) TimeSlowsBeforeTheCore();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    /// <summary>The player is moved up and down the corridor so that she keeps walking after him.</summary>
    [Benchmark]
    public void KaviFollowsUpTheCorridor()
    {
        frame++;
        if (frame % 180 == 0) player.TeleportPlayer(new Vector3(0f, 0f, (frame / 180) % 2 == 0 ? 1f : 8f), 0f, 0f);
        engine.host.Step(TestEngine.FrameTime);
    }

    [Benchmark]
    public void TimeSlowsBeforeTheCore()
    {
        ending.timeScaleRun = 0.5f;
        engine.host.Step(TestEngine.FrameTime);
    }
}
