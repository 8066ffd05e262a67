using Engine.UI;

namespace Engine.Bench;

/// <summary>Whole frames with 200 wrapped rich-text labels under the pointer, up to the finished draw list.</summary>
public class UIBench
{
    private static readonly string[] Lines =
        ["Press <b>E</b> to open the <color=#FF80C0FF>door</color>", "Нажмите <b>E</b>, чтобы открыть дверь"];

    private TestEngine engine = null!;
    private Text[] labels = [];
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        Transform canvas = new GameObject("Canvas", typeof(Canvas), typeof(EventSystem)).transform;
        labels = [.. Enumerable.Range(0, 200).Select(_ => new GameObject().AddComponent<Text>())];
        foreach (Text label in labels) label.transform.SetParent(canvas, keepWorld: false);
        ChangingLabels();
        ChangingLabels();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void SteadyLabels() => engine.host.Step(TestEngine.FrameTime);

    /// <summary>Every label gets another text and size, and is laid out again.</summary>
    [Benchmark]
    public void ChangingLabels()
    {
        frame++;
        foreach (Text label in labels) (label.text, label.rectTransform.sizeDelta) = (Lines[frame % 2], new Vector2(200 + frame % 2, 80));
        engine.host.Step(TestEngine.FrameTime);
    }
}
