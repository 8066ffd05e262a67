namespace Game.Bench;

/// <summary>
/// A frame of the space race headless with all six cars on the road: the five rivals driving their paths and the player holding
/// the throttle, with the place checked twice a second. Each iteration starts again from the grid, so the cars are always racing.
/// </summary>
public class SpaceRaceBench
{
    private TestEngine engine;
    private CarSpace_Main main;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.Start();
        SceneManager.LoadScene("TestArcade");
        engine.StepSeconds(1f);
        GlobalTag.world.transform.Find("Cabinets/SpaceRace").GetComponent<MinigamesAutomate>().interactive.GetComponent<ObjectInteractive>().Click();
        engine.StepSeconds(6f);
        main = GlobalTag.minigame.GetComponent<CarSpace_Main>();
        engine.StepSeconds(7.5f);
        engine.input.Press(KeyCode.Return);
        engine.Step();
        engine.input.Release(KeyCode.Return);
        engine.StepSeconds(5.5f);
        if (!main.play) throw new InvalidOperationException("The race has not started.");
        engine.input.Press(KeyCode.W);
    }

    [IterationSetup]
    public void BackToTheGrid()
    {
        main.ResetGame();
        main.PlayRacing();
        engine.StepSeconds(1f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);
}
