namespace Game.Bench;

/// <summary>
/// A frame of chapter 8's looping house with both pursuers about: the broken Kavi following the player down the hall and the
/// slouching creature on its walk through the copies, with the loop controller, the counter and the light mirror running.
/// </summary>
public class LoopingHouseBench
{
    private TestEngine engine = null!;
    private PlayerMove player = null!;
    private Location8_KaviBrokeLife kavi = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location8");
        player = GlobalTag.player.GetComponent<PlayerMove>();
        Transform world = GlobalTag.world.transform;
        world.Find("KaviBroke").gameObject.SetActive(true);
        world.Find("Slouch").GetComponent<Location8_SlouchLife>().StartLife();
        kavi = world.Find("KaviBroke/Kavi").GetComponent<Location8_KaviBrokeLife>();
        engine.StepSeconds(1f);
        for (int i = 0; i < 600; i++) WalkWithBothPursuers();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    /// <summary>The player paces the hall while she follows him, kept from grabbing so that she walks the whole time.</summary>
    [Benchmark]
    public void WalkWithBothPursuers()
    {
        frame++;
        kavi.canWalk = true;
        kavi.timeDontMolest = 5f;
        if (frame % 240 == 0) player.TeleportPlayer(new Vector3(-9f, 0f, (frame / 240) % 2 == 0 ? 1f : -6f), 180f, 0f);
        engine.host.Step(TestEngine.FrameTime);
    }
}
