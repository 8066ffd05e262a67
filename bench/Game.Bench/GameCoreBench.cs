namespace Game.Bench;

/// <summary>
/// A frame of the game's core: the player walking round the chair machine, which turns after him with its motor, the servers
/// pulsing, the log filling on its heartbeat, the console's lock waiting with its lines scrolling and the monitor wall lit.
/// </summary>
public class GameCoreBench
{
    private TestEngine engine = null!;
    private PlayerMove player = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("GameCore");
        engine.StepSeconds(1f);
        player = GlobalTag.player.GetComponent<PlayerMove>();
        var console = GlobalTag.world.transform.Find("Desk/Console").GetComponent<GamesCore_Main>();
        console.StartEntry();
        console.StartEntryCircles();
        GlobalTag.world.transform.Find("MonitorWall").GetComponent<CoreScreens>().ShowScreens(true);
        for (int i = 0; i < 600; i++) TheCoreWithTheChairTurning();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    /// <summary>Every two seconds the player stands elsewhere round the chair, so that it keeps turning.</summary>
    [Benchmark]
    public void TheCoreWithTheChairTurning()
    {
        if (frame++ % 120 == 0)
        {
            float angle = frame / 120 * 1.3f;
            player.TeleportPlayer(new Vector3(-3f + 3.5f * MathF.Sin(angle), 0f, 1f + 3.5f * MathF.Cos(angle)));
        }
        engine.host.Step(TestEngine.FrameTime);
    }
}
