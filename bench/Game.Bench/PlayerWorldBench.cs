namespace Game.Bench;

/// <summary>
/// Frames of the greybox house with the real player: standing before the mirror (the scene drawn twice), and walking from the hall
/// through the open door into the study, with steps on two floors, the door's hinge and creak, the clock and the lamp box at work.
/// </summary>
public class PlayerWorldBench
{
    private static readonly Vector3 MirrorSpot = new(0.2f, 0f, -0.2f);

    private TestEngine engine;
    private PlayerMove player;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.Start();
        SceneManager.LoadScene("TestHouse");
        engine.StepSeconds(1f);
        player = GlobalTag.player.GetComponent<PlayerMove>();
        var door = GlobalTag.world.transform.Find("Door").GetComponent<ObjectDoor>();
        door.Lock(false);
        door.OpenAngle(-80f);
        engine.StepSeconds(1.5f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void BeforeTheMirror()
    {
        engine.input.Release(KeyCode.W);
        if (Vector3.Distance(player.transform.position, MirrorSpot) > 0.05f) player.TeleportPlayer(MirrorSpot, -110f, 8f);
        engine.host.Step(TestEngine.FrameTime);
    }

    /// <summary>Back to the hall every few seconds of walking, which is the only frame that moves the player by hand.</summary>
    [Benchmark]
    public void ThroughTheDoor()
    {
        engine.input.Press(KeyCode.W);
        if (player.transform.position.Z > 7f) player.TeleportPlayer(new Vector3(0.6f, 0f, -2f), 0f);
        engine.host.Step(TestEngine.FrameTime);
    }
}
