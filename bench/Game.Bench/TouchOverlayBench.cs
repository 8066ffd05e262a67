namespace Game.Bench;

/// <summary>A frame of the touch overlay with a finger on the stick and one looking about, over a screen of 40 key hints.</summary>
public class TouchOverlayBench
{
    private TestEngine engine;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine(options => options with { scriptAssemblies = [typeof(MobileControls).Assembly] });
        for (int i = 0; i < 40; i++)
            new GameObject("Hint").AddComponent<Interface_KeyHint_Key>().nameKey = i % 2 == 0 ? "E" : "Q";
        new GameObject("Android Touch Controls", typeof(RectTransform)).AddComponent<MobileControls>();
        (Cursor.lockState, Cursor.visible) = (CursorLockMode.Locked, false);
        for (int i = 0; i < 120; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame()
    {
        frame++;
        engine.input.Touch(1, new Vector2(210f + MathF.Sin(frame * 0.05f) * 120f, 275f));
        engine.input.Touch(2, new Vector2(1400f + MathF.Sin(frame * 0.1f) * 200f, 600f));
        MobileActionAvailability.Offer(KeyCode.E);
        engine.host.Step(TestEngine.FrameTime);
    }
}
