namespace Game.Bench;

/// <summary>
/// A frame of chapter 7's chibi hall with the whole crowd about: each chibi wanders, chatters in bubbles and hops away from the
/// player, who paces the hall among them and looks about (so the idle handheld game never comes out); the door watches them and
/// the capped Kavi's nod watcher runs.
/// </summary>
public class ChibiCrowdBench
{
    private TestEngine engine = null!;
    private PlayerMove player = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location7");
        player = GlobalTag.player.GetComponent<PlayerMove>();
        Transform world = GlobalTag.world.transform;
        // Kept from their end point, so that the whole crowd stays in the hall for the run.
        world.Find("EndPoint").position = new Vector3(100f, 0f, 100f);
        world.Find("Crowd").gameObject.SetActive(true);
        engine.StepSeconds(1f);
        for (int i = 0; i < 600; i++) WalkAmongTheCrowd();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void WalkAmongTheCrowd()
    {
        frame++;
        if (frame % 120 == 0)
        {
            player.TeleportPlayer(new Vector3(-20f + (frame / 120) % 10, 0f, -32.4f), 90f, 0f);
            engine.input.MoveMouse(new Vector2(1f, 0f));
        }
        engine.host.Step(TestEngine.FrameTime);
    }
}
