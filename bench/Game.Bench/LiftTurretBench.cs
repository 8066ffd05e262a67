namespace Game.Bench;

/// <summary>A frame of the lift in its test room: the turret in use and the flyers hovering ahead, the ride held where they came.</summary>
public class LiftTurretBench
{
    private TestEngine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.StartInScene("TestLift");
        var lift = Object.FindObjectOfType<Location11_Lift>()!;
        lift.ResetGame();
        lift.StartLift();
        lift.TurretUse(true);
        for (int frame = 0; frame < 3000 && lift.enemys.Count(enemy => enemy) < 3; frame++) engine.host.Step(TestEngine.FrameTime);
        // Held at the top of its shaft's states, the lift neither moves nor spawns, and the flyers hover on.
        lift.typePath = Location11_Lift.AtTop;
        for (int i = 0; i < 600; i++) TurretAmongTheFlyers();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void TurretAmongTheFlyers() => engine.host.Step(TestEngine.FrameTime);
}
