using Engine.Platform;

namespace Engine.Bench;

/// <summary>
/// A frame of <see cref="PropsScene"/>, up to the graphics device; the setup prints how many draws, material changes and light
/// changes the device is given.
/// </summary>
public class PropsRenderingBench
{
    private TestEngine engine = null!;
    private Transform eye = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        eye = PropsScene.Build();
        engine.Step(2);

        CameraView view = engine.platform.graphics.views[0];
        ReadOnlySpan<DrawItem> items = view.items;
        int surfaces = 0, lightSets = 0;
        for (int i = 0; i < items.Length; i++)
        {
            if (i == 0 || items[i].surface != items[i - 1].surface) surfaces++;
            if (i == 0 || items[i].lights != items[i - 1].lights) lightSets++;
        }
        Console.WriteLine($"// {items.Length} draws, {surfaces} material changes, {lightSets} light changes");
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark(Baseline = true)]
    public void Frame()
    {
        eye.rotation = Quaternion.Identity;
        engine.host.Step(TestEngine.FrameTime);
    }

    /// <summary>Turned to one side, with about a tenth of the renderers in view.</summary>
    [Benchmark]
    public void FrameLookingAside()
    {
        eye.rotation = Quaternion.Euler(0f, -60f, 0f);
        engine.host.Step(TestEngine.FrameTime);
    }
}
