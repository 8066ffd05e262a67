namespace Game.Bench;

/// <summary>A frame of chapter 13 after the burst: the runner circling among the seven frozen chibis before Kavi.</summary>
public class ChibiBurstBench
{
    private TestEngine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location13");
        GlobalTag.world.GetComponent<Location13>().CreateChibis();
        engine.StepSeconds(4f);
        for (int i = 0; i < 600; i++) RunnerAmongTheChibis();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void RunnerAmongTheChibis() => engine.host.Step(TestEngine.FrameTime);
}
