namespace Game.Bench;

/// <summary>
/// A frame of chapter 20's chase at full speed with thirty pieces built: the runner carried along the corridor, Kavi close behind,
/// the lane steered. After each frame the runner goes back to the same plain piece, so no frame builds a piece.
/// </summary>
public class ChaseCorridorBench
{
    private static readonly Vector3 Spot = new(0f, 0f, 12f);

    private TestEngine engine = null!;
    private Location20_RunCorridor chase = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("Location20");
        chase = GlobalTag.world.transform.Find("Corridor").GetComponent<Location20_RunCorridor>();
        chase.countForwardRotate = 1000;
        while (chase.objectsRun.Count < 30) chase.GenerationStep();
        chase.positionRunCreate = new Vector3(0f, 0f, 1000f);
        chase.KaviFollowPlayer();
        GlobalTag.world.transform.Find("KaviHome/Kavi").gameObject.SetActive(true);
        chase.PlayRun();
        engine.StepSeconds(1.5f);
        for (int i = 0; i < 600; i++) RunAtFullSpeed();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void RunAtFullSpeed()
    {
        engine.host.Step(TestEngine.FrameTime);
        chase.positionMove.localPosition = Spot;
    }
}
