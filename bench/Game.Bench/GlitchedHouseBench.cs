namespace Game.Bench;

/// <summary>
/// Frames of chapter 19: the house with Kavi about and the push glitching while the player walks the hall, and each of the four
/// glitching tables in play, the hand swaying under a mouse that goes to and fro (the beam's gun firing every three seconds,
/// the planets turning, the ships drifting and firing at walls while the hand keeps out of their way).
/// </summary>
public class GlitchedHouseBench
{
    private TestEngine engine = null!;
    private PlayerMove player = null!;
    private int frame;

    private void Sit(int table)
    {
        engine = BenchGame.StartInScene("Location19");
        GameObject.Find("/Tables/Table" + table).GetComponent<Location19_GlitchGame>().PlayGame();
        engine.StepSeconds(3f);
    }

    private void Sway()
    {
        frame++;
        engine.input.MoveMouse(new Vector2((frame / 90) % 2 == 0 ? 6f : -6f, (frame / 60) % 2 == 0 ? 4f : -4f));
        engine.host.Step(TestEngine.FrameTime);
    }

    [GlobalSetup(Target = nameof(HouseWithKaviAndThePush))]
    public void SetupHouse()
    {
        engine = BenchGame.StartInScene("Location19");
        player = GlobalTag.player.GetComponent<PlayerMove>();
        GlobalTag.world.GetComponent<Location19>().PushCan(true);
        for (int i = 0; i < 600; i++) HouseWithKaviAndThePush();
    }

    [GlobalSetup(Target = nameof(BeamTable))]
    public void SetupBeam()
    {
        Sit(1);
        for (int i = 0; i < 600; i++) BeamTable();
    }

    [GlobalSetup(Target = nameof(TetherTable))]
    public void SetupTether()
    {
        Sit(2);
        for (int i = 0; i < 600; i++) TetherTable();
    }

    [GlobalSetup(Target = nameof(PlanetsTable))]
    public void SetupPlanets()
    {
        Sit(3);
        for (int i = 0; i < 600; i++) PlanetsTable();
    }

    [GlobalSetup(Target = nameof(ShipsTable))]
    public void SetupShips()
    {
        Sit(4);
        for (int i = 0; i < 600; i++) ShipsTable();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    /// <summary>The player is moved up and down the hall, so that Kavi keeps following him between her spots.</summary>
    [Benchmark]
    public void HouseWithKaviAndThePush()
    {
        frame++;
        if (frame % 240 == 0) player.TeleportPlayer(new Vector3(0f, 0f, (frame / 240) % 2 == 0 ? 1f : 8f), 0f, 0f);
        engine.host.Step(TestEngine.FrameTime);
    }

    [Benchmark]
    public void BeamTable() => Sway();

    [Benchmark]
    public void TetherTable() => Sway();

    [Benchmark]
    public void PlanetsTable() => Sway();

    /// <summary>The hand keeps to the edge of the board, where no ship's bullet reaches it.</summary>
    [Benchmark]
    public void ShipsTable()
    {
        frame++;
        engine.input.MoveMouse(new Vector2(40f, 0f));
        engine.host.Step(TestEngine.FrameTime);
    }
}
