namespace Game.Bench;

/// <summary>
/// A frame of chapter 12's hunt: the creepy Kavi walking after the player through the house, the long neck's head before his face
/// in the corridor, the wallpaper crawling. Whenever she comes within 3 m she flickers back to the bedroom door, so the walk goes on.
/// </summary>
public class CreepyHuntBench
{
    private TestEngine engine = null!;
    private Location12 hunt = null!;
    private Transform hunter = null!, bedroomDoor = null!, player = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location12");
        engine.StepSeconds(1f);
        hunt = GlobalTag.world.GetComponent<Location12>();
        hunter = GlobalTag.world.transform.Find("Hunter/Kavi/Body");
        bedroomDoor = GlobalTag.world.transform.Find("Hunter/Spots/Bedroom");
        player = GlobalTag.player.transform;
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(-27f, 12f, -88.5f), 90f, 0f);
        hunt.Quest();
        for (int i = 0; i < 600; i++) TheHuntWithTheNeck();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void TheHuntWithTheNeck()
    {
        if (Vector3.Distance(hunter.position, player.position) < 3f) hunt.TeleportGlitchPosition(bedroomDoor);
        engine.host.Step(TestEngine.FrameTime);
    }
}
