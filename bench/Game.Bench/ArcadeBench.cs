namespace Game.Bench;

/// <summary>
/// Frames of two arcade games headless: the block shooter on its screen in "TestArcade" while waves of blocks drop, and the cell
/// sandbox with its cells, morsels and mouths at work.
/// </summary>
public class ArcadeBench
{
    // Away from the figure's two columns, so that no block ends the run.
    private static readonly int[] SafeColumns = [0, 1, 2, 3, 7, 8, 9, 10];

    private TestEngine engine;

    [Params("BlockShooter", "Sandbox")]
    public string game;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.Start();
        if (game == "Sandbox")
        {
            SceneManager.LoadScene("ArcadeSandbox");
            engine.Step();
            GlobalTag.minigame.SetActive(true);
            engine.input.Press(KeyCode.W);
            engine.StepSeconds(20f);
            return;
        }
        SceneManager.LoadScene("TestArcade");
        engine.StepSeconds(1f);
        var shooter = GlobalTag.world.transform.Find("Screens/BlockShooter/Screen/Game").GetComponent<QuadLinerMain>();
        // Endless waves, so that the field is never cleared and never won.
        shooter.waves =
            [.. Enumerable.Range(0, 1000).Select(i => new QuadLinerMain_Wave { time = 1f, enemysShield = [SafeColumns[i % SafeColumns.Length]] })];
        shooter.StartGame();
        shooter.PlayStart();
        engine.StepSeconds(3f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);
}
