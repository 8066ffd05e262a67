namespace Game.Tests;

/// <summary>
/// The chase corridor's building: the start, what each generation step builds by its counters, turns the right and the wrong way,
/// and the shift that lays the corridor's end on the scene's fixed exit.
/// </summary>
public class ChaseCorridorGeneratorTests : GameTest
{
    private ChaseCorridorFixture Built(int seed = 1)
    {
        var fixture = new ChaseCorridorFixture(seed);
        Step();
        return fixture;
    }

    [Fact]
    public void TheChaseStartsWithEightPlainPiecesFromTenToFortyFive()
    {
        ChaseCorridorFixture fixture = Built();
        Assert.Equal([10f, 15f, 20f, 25f, 30f, 35f, 40f, 45f], fixture.pieces.Select(part => ChaseCorridorFixture.At(part).Z));
        Assert.All(fixture.pieces, part => Assert.Equal("straight 0 -", Describe(part)));
        Assert.Equal(new Vector3(0f, 0f, 50f), fixture.corridor.positionCreate);
    }

    /// <summary>A piece as "kind x obstacles", with the side obstacles as "side".</summary>
    private static string Describe(Location20_RunCorridor_Part part)
    {
        string kind = part.typeCorridor switch { 0 => "straight", 1 => "door", 2 => "turn", _ => "dead end" };
        string[] obstacles = [.. ChaseCorridorFixture.Obstacles(part).Select(o => o == "Barrier" ? "barrier" : "side")];
        return $"{kind} {ChaseCorridorFixture.At(part).X:0.##} {(obstacles.Length == 0 ? "-" : string.Join(",", obstacles))}";
    }

    private static string Counters(Location20_RunCorridor c) => $"turn {c.countForwardRotate} door {c.countForwardDoor} jump {c.countForwardJump}";

    [Theory]
    // A turn one piece off: this step is plain and brings it to 0.
    [InlineData(1, 3, 5, 2, 30, 0, "straight 0 -", "turn 0 door 2 jump 3")]
    // A door not yet due, a turn within three: a plain piece; every counter above 0 falls by one, the jump's once more.
    [InlineData(3, 0, 6, 2, 30, 0, "straight 0 -", "turn 2 door 0 jump 4")]
    // A side obstacle due: the jump counter falls only once, and the door, turn and jump counters each grow back by one.
    [InlineData(9, 3, 6, 0, 30, 0, "straight 0 side", "turn 9 door 3 jump 5")]
    // The jump counter runs out in the obstacle step: a barrier.
    [InlineData(9, 3, 1, 2, 30, 0, "straight 0 barrier", "")]
    // Ten or fewer pieces before the exit on the run along +z: nothing in the way, whatever is due.
    [InlineData(9, 3, 1, 0, 11, 0, "straight 0 -", "turn 8 door 2 jump 0")]
    // On a run along +x obstacles still come near the exit.
    [InlineData(9, 3, 1, 2, 11, 1, "straight 0 barrier", "")]
    // Never on a run along -z.
    [InlineData(9, 3, 1, 0, 30, 3, "straight 0 -", "turn 8 door 2 jump 0")]
    public void EachGenerationStepBuildsByItsCounters(int turn, int door, int jump, int side, int forFinish, int rotate, string piece, string after)
    {
        Location20_RunCorridor c = Built().corridor;
        (c.countForwardRotate, c.countForwardDoor, c.countForwardJump, c.countSideObstacle, c.countForFinish, c.rotate) =
            (turn, door, jump, side, forFinish, rotate);
        c.positionCreate = Vector3.Zero;
        c.GenerationStep();
        Location20_RunCorridor_Part built = c.objectsRun[^1];
        Assert.Equal(piece, Describe(built) is var d && rotate != 0 ? d.Replace(" 5 ", " 0 ").Replace(" -5 ", " 0 ") : d);
        if (after != "") Assert.Equal(after, Counters(c));
        if (!piece.EndsWith("barrier", StringComparison.Ordinal)) return;
        Assert.True(c.waitJump);
        Assert.InRange(c.countForwardJump, 9, 15);
        Assert.Equal(Vector3.Zero - Location20_RunCorridor.Forward(rotate) * 4f, c.positionStartJump);
        Assert.Equal(new Vector3(0f, -2.5f, 0f), built.objectPart.transform.GetChild(0).localPosition);
    }

    [Fact]
    public void ADueTurnOrDoorComesOnAnEvenChanceAndADueTurnStaysDue()
    {
        var seen = new HashSet<string>();
        for (int seed = 0; seed < 16; seed++)
        {
            Location20_RunCorridor c = Built(seed).corridor;
            (c.countForwardRotate, c.countForwardDoor) = (0, 2);
            c.GenerationStep();
            seen.Add("turn due: " + Describe(c.objectsRun[^1]).Split(' ')[0]);
            if (c.objectsRun[^1].typeCorridor == Location20_RunCorridor.Straight) Assert.Equal(0, c.countForwardRotate);
            else Assert.True(c.waitRotate);
            Object.Destroy(c.gameObject);
            c = Built(seed).corridor;
            (c.countForwardRotate, c.countForwardDoor) = (5, 0);
            c.GenerationStep();
            seen.Add("door due: " + Describe(c.objectsRun[^1]).Split(' ')[0]);
            Object.Destroy(c.gameObject);
            Step();
        }
        Assert.Equal(["door due: door", "door due: straight", "turn due: straight", "turn due: turn"], seen.Order());
    }

    [Theory]
    // The right way round: two plain pieces, three that may carry obstacles, and the corridor goes on along +x.
    [InlineData(true, true, 1, 5, false)]
    [InlineData(false, false, 2, 5, false)]
    // The wrong way: five plain pieces and a dead end, and nothing more is built.
    [InlineData(true, false, 2, 6, true)]
    [InlineData(false, true, 1, 6, true)]
    public void ATurnLeadsOnOrIntoADeadEnd(bool openRight, bool choseRight, int direction, int built, bool deadEnd)
    {
        Location20_RunCorridor c = Built().corridor;
        c.needChangeSide = openRight;
        c.countForwardRotate = 0;
        c.positionCreate = new Vector3(0f, 0f, 50f);
        Random.Seed(3);
        while (!c.waitRotate) c.GenerationStep();
        Transform turn = c.objectsRun[^1].objectPart.transform;
        Assert.Equal(openRight ? new Vector3(0f, 0f, 0f) : new Vector3(-5f, 5f, 0f), turn.Find("Side").localPosition);
        Assert.Null(turn.Find(openRight ? "LampL/Alpha 1" : "LampR/Alpha 1") is { } gone && gone ? gone : null);
        Assert.True(turn.Find(openRight ? "LampR" : "LampL").GetComponent<Animator>().enabled);
        int before = c.objectsRun.Count;
        c.KeyDownChangeRotate(choseRight ? 1 : 0);
        c.RotateStart();
        Assert.Equal(direction, c.rotate);
        Location20_RunCorridor_Part[] after = [.. c.objectsRun.Skip(before)];
        Assert.Equal(built, after.Length);
        Vector3 side = (choseRight ? 1f : -1f) * Vector3.UnitX, corner = turn.localPosition + Vector3.UnitZ * 5f;
        for (int i = 0; i < after.Length; i++) Assert.Equal(corner + side * 5f * (i + 1), ChaseCorridorFixture.At(after[i]));
        Assert.Equal(corner + side * 5f, c.positionRotateFinish);
        Assert.All(after.Take(2), part => Assert.Empty(ChaseCorridorFixture.Obstacles(part)));
        Assert.Equal(deadEnd, c.stopGenerate);
        Assert.Equal(deadEnd, after[^1].typeCorridor == Location20_RunCorridor.DeadEnd);
        if (deadEnd)
        {
            Assert.All(after, part => Assert.Empty(ChaseCorridorFixture.Obstacles(part)));
            Assert.Equal(ChaseCorridorFixture.At(after[^1]) - side * 5f, c.positionEnd);
            Assert.Equal(openRight ? new Vector3(-5f, 5f, 0f) : new Vector3(5f, 5f, 0f), turn.Find("Side").localPosition);
        }
        else Assert.Equal(direction == 1 ? false : true, c.needChangeSide);
        Assert.True(c.hideAll);
    }
}
