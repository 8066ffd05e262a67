namespace Game.Bench;

/// <summary>
/// A frame of chapter 10's halls with every mannequin hunting: the player turns on the spot between the halls, so that the
/// mannequins freeze while seen and walk while not; they are kept from killing so that the chase goes on.
/// </summary>
public class MannequinChaseBench
{
    private TestEngine engine = null!;
    private PlayerMove player = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location10");
        player = GlobalTag.player.GetComponent<PlayerMove>();
        foreach (Mob_Maneken mannequin in GlobalTag.world.transform.Find("Manekens").GetComponentsInChildren<Mob_Maneken>())
        {
            mannequin.dontKill = true;
            mannequin.Activation(true);
        }
        for (int i = 0; i < 600; i++) ChaseWithEveryMannequin();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void ChaseWithEveryMannequin()
    {
        frame++;
        if (frame % 120 == 0) player.TeleportPlayer(new Vector3(0f, 0f, 15f), (frame / 120) % 2 == 0 ? 0f : 180f, 0f);
        engine.host.Step(TestEngine.FrameTime);
    }
}
