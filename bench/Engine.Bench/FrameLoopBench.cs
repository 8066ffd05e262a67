namespace Engine.Bench;

/// <summary>A whole frame of updating behaviours, next to the bare virtual calls it has to make.</summary>
public class FrameLoopBench
{
    private TestEngine engine = null!;
    private Spinner[] spinners = [];

    [Params(1_000, 10_000, 100_000)]
    public int behaviours { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        // Two classes, as in a real scene, so that the compiler cannot guess the call's target in either loop.
        spinners = [.. Enumerable.Range(0, behaviours)
            .Select(i => (Spinner)new GameObject().AddComponent(i % 2 == 0 ? typeof(Spinner) : typeof(FastSpinner)))];
        engine.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainLoop()
    {
        foreach (Spinner spinner in spinners) spinner.Spin();
    }

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);

    private class Spinner : Behaviour
    {
        protected float angle;

        public void Spin() => Update();

        protected override void Update() => angle += 1f;
    }

    private sealed class FastSpinner : Spinner
    {
        protected override void Update() => angle += 2f;
    }
}
