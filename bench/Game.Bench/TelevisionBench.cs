namespace Game.Bench;

/// <summary>
/// A frame of Kavi's television in "TestTelevision" while the fight runs on its screen: both fighters, Kavi's fighter kicking
/// the player's, whose health never runs out, so the bout goes on for the whole run.
/// </summary>
public class TelevisionBench
{
    private TestEngine engine;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.Start();
        SceneManager.LoadScene("TestTelevision");
        engine.StepSeconds(1f);
        var console = GlobalTag.world.transform.Find("Television/Console").GetComponent<MinigamesTelevisionController>();
        console.StartTelevision();
        engine.StepUntil(() => console.menuActive && console.canTalkAboutGame, maxFrames: 900);
        console.ChangeGame();
        engine.StepUntil(() => console.games[0].objectGame && console.games[0].objectGame.GetComponent<Location4Fight>().play, maxFrames: 900);
        console.games[0].objectGame.GetComponent<Location4Fight>().playerMain.health = float.MaxValue;
        // Past Kavi's call to start, whose letters fall away.
        engine.StepSeconds(10f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);
}
