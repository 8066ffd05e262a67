namespace Game.Bench;

/// <summary>
/// A frame of the player in the body room with a hand on the plate: the controller, the arm IK choosing and following the hand
/// trigger, the hand poses, the body's animator, and the biped, grounding and look-at solvers.
/// </summary>
public class PlayerBodyBench
{
    private TestEngine engine;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine(options => options with { contentPath = Repository.content, scriptAssemblies = [typeof(World).Assembly] });
        SceneManager.LoadScene("TestBody");
        engine.StepSeconds(0.6f);
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(2.5f, 0f, 0.9f), 0f, 5f);
        engine.StepSeconds(2f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.Step();
}
