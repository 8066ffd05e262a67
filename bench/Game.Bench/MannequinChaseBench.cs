namespace Game.Bench;

/// <summary>
/// A frame of chapter 10's halls with every mannequin hunting: the player turns on the spot between the halls with the mouse,
/// back and forth, so that the mannequins freeze while seen and walk while not; they are kept from killing so that the chase goes
/// on. The mouse keeps him from standing idle, which would bring out the handheld.
/// </summary>
public class MannequinChaseBench
{
    private TestEngine engine = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location10");
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(0f, 0f, 15f), 0f, 0f);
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
        engine.input.MoveMouse(new Vector2((frame / 120) % 2 == 0 ? 15f : -15f, 0f));
        engine.host.Step(TestEngine.FrameTime);
    }
}
