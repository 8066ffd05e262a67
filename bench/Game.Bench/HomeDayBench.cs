namespace Game.Bench;

/// <summary>
/// A frame of chapter 21's home with its day running (the light, sun and lamps recoloured every third frame) while Kavi roams:
/// the player is moved from room to room so that she keeps walking after him. The quarter's music is switched off: a streamed
/// clip is the audio's known exception to allocating nothing (see docs/performance.md, "Audio").
/// </summary>
public class HomeDayBench
{
    private static readonly float[] Rooms = [7f, 0f, -8f, 0f];

    private TestEngine engine = null!;
    private PlayerMove player = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location21");
        engine.StepSeconds(1f);
        GlobalTag.world.transform.Find("Music").gameObject.SetActive(false);
        player = GlobalTag.player.GetComponent<PlayerMove>();
        for (int i = 0; i < 600; i++) HomeWithTheDayAndKaviRoaming();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void HomeWithTheDayAndKaviRoaming()
    {
        if (++frame % 240 == 0) player.TeleportPlayer(new Vector3(Rooms[frame / 240 % Rooms.Length], 0f, 0f), 90f, 0f);
        engine.host.Step(TestEngine.FrameTime);
    }
}
