namespace Game.Bench;

/// <summary>
/// A frame of chapter 21's kitchen at the pancake line: the line out on the counter, the whisk kept turning in the batter with its
/// hints (the bar held short of full), and the hand-over checked every frame while Kavi waits at the pan. The quarter's music is off, as in the home's bench.
/// </summary>
public class HomePancakeBench
{
    private TestEngine engine = null!;
    private Location21_Cooking kitchen = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location21");
        engine.StepSeconds(1f);
        GlobalTag.world.transform.Find("Music").gameObject.SetActive(false);
        kitchen = GlobalTag.world.transform.Find("Kitchen").GetComponent<Location21_Cooking>();
        kitchen.food = Location21_Cooking.Pancakes;
        kitchen.StartCookingPancakes();
        kitchen.PancakesKaviAddWater();
        kitchen.kaviReadyPancake = true;
        for (int i = 0; i < 600; i++) KitchenWithTheWhiskTurning();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void KitchenWithTheWhiskTurning()
    {
        kitchen.pancakeMixtureReady.fillAmount = 0.5f; // stirred for ever, never quite smooth
        kitchen.PancakesMixtureRotate();
        engine.host.Step(TestEngine.FrameTime);
    }
}
