namespace Game.Bench;

/// <summary>
/// A frame of chapter 17 with the kettle held under the running tap while it fills (the stream, its splash cast and the held
/// hand), and of chapter 18's novel with two characters on the screen and a line typing itself out again and again.
/// </summary>
public class KitchenAndNovelBench
{
    private TestEngine engine = null!;
    private Location17_Coffee coffee = null!;
    private Location18_Novella novel = null!;

    [GlobalSetup(Target = nameof(KettleFillsUnderTheTap))]
    public void SetupKitchen()
    {
        engine = BenchGame.StartInScene("Location17");
        engine.StepSeconds(1f);
        coffee = GlobalTag.world.GetComponent<Location17_Coffee>();
        coffee.TeapotWater();
        coffee.Water(1);
        for (int i = 0; i < 600; i++) KettleFillsUnderTheTap();
    }

    [GlobalSetup(Target = nameof(NovelLineTypes))]
    public void SetupNovel()
    {
        engine = BenchGame.StartInScene("Location18");
        engine.StepSeconds(3f);
        novel = GlobalTag.world.GetComponent<Location18_Novella>();
        for (int i = 0; i < 600; i++) NovelLineTypes();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    /// <summary>The kettle never fills up, so the tap keeps running.</summary>
    [Benchmark]
    public void KettleFillsUnderTheTap()
    {
        coffee.timeWater = 0f;
        engine.host.Step(TestEngine.FrameTime);
    }

    /// <summary>The same line starts again once it is shown.</summary>
    [Benchmark]
    public void NovelLineTypes()
    {
        if (!novel.playPrint) (novel.playPrint, novel.textDialogue.text) = (true, "");
        engine.host.Step(TestEngine.FrameTime);
    }
}
