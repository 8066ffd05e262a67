namespace Game.Bench;

/// <summary>A frame of chapter 11 with the room's copy shown: the west door held open, the black Kavi searching and her copy
/// following her pose beyond it.</summary>
public class BlackRoomBench
{
    private TestEngine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location11");
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(-5.6f, 0f, 0.4f), -90f, 0f);
        GlobalTag.world.transform.Find("KaviBlack").GetComponent<Location11_BlackKavi>().Stay();
        engine.StepSeconds(3f);
        var room = GlobalTag.world.transform.Find("BlackRoom").GetComponent<Location11_BlackRoom>();
        ObjectDoor door = room.doorA;
        // The leaf is swung open by hand and held there, as a player leaning on it would.
        door.transform.rotation = Quaternion.Euler(-90f, 90f, 70f);
        door.GetComponent<Rigidbody>().isKinematic = true;
        for (int i = 0; i < 600; i++) RoomWithItsCopy();
        if (!room.startRepeat || !room.roomRepeat.activeSelf) throw new InvalidOperationException("The room's copy is not shown.");
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void RoomWithItsCopy() => engine.host.Step(TestEngine.FrameTime);
}
