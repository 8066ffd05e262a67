namespace Game.Bench;

/// <summary>
/// A frame of the arena shooter headless, in its third wave with every enemy of it out of the door and alive: they chase, take
/// cover, strike and jump the lava while the player, after the win flag so that nothing dies, stands at the respawn point.
/// </summary>
public class ShooterBench
{
    private TestEngine engine;
    private Shooter_Main main;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.Start();
        SceneManager.LoadScene("TestArcade");
        engine.StepSeconds(1f);
        GlobalTag.world.transform.Find("Cabinets/Shooter").GetComponent<MinigamesAutomate>().interactive.GetComponent<ObjectInteractive>().Click();
        engine.StepSeconds(6f);
        main = GlobalTag.minigame.GetComponent<Shooter_Main>();
        engine.StepUntil(() => main.anykey, maxFrames: 600);
        engine.input.Press(KeyCode.Return);
        engine.Step();
        engine.input.Release(KeyCode.Return);
        engine.StepUntil(() => main.game, maxFrames: 600);
        engine.Step();
        main.player.win = true;
        main.indexWave = 2;
        engine.StepSeconds(15f);
        if (main.enemys.Count(enemy => enemy) != main.waves[2].enemys.Count) throw new InvalidOperationException("The third wave is not all out.");
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);
}
