/*
 * Tests three set pieces of chapter 8 in the plain test room, each built in code rather than taken
 * from the house. Enter() comes first where a player or frames are needed; the clock's matching
 * rule is a static method and needs neither. The corridor tests share AddCorridor, which builds
 * the piece, and StandAt, which moves the player and lets it react.
 */
namespace Game.Tests;

/// <summary>The looping house's set pieces on their own: the clock puzzle's answer, the bending corridor and the television.</summary>
public class LoopingHousePiecesTests : TestRoomTest
{
    [Fact]
    public void TheClocksMatchWithinThreeHundredthsOfATurnAndAtTheEndsOfTheDial()
    {
        // Times are fractions of a turn. In the middle of the dial 0.5 against 0.47 is no match,
        // against 0.4701 it is. At the ends 0.985 and 0.02 still match, though they are 0.035
        // apart across the top.
        foreach ((float wall, float own, bool match) in new[]
                 {
                     (0.985f, 0.02f, true), (0.02f, 0.99f, true), (0.02f, 0.5f, false), (0.5f, 0.52f, true), (0.5f, 0.54f, false),
                     (0.5f, 0.47f, false), (0.5f, 0.4701f, true), (0.5f, 0.98f, false),
                 })
            Assert.True(Location8_Clock.Matches(wall, own) == match, $"wall {wall}, own {own}");
    }

    [Fact]
    public void LettingGoWinsOnlyOnAMatchAndAWonClockCannotBeTakenAgain()
    {
        Enter();
        var clock = new GameObject("Clock").AddComponent<Location8_Clock>();
        clock.clockInteractive = Object.Instantiate(Resources.Load<GameObject>("Interaction/Interactive")).GetComponent<ObjectInteractive>();
        int wins = 0;
        clock.eventCheckWin.AddListener(() => wins++);
        Step();
        (clock.playGame, clock.timeOtherClock, clock.timeClock) = (true, 0.5f, 0.56f);
        // 0.56 is 0.06 away from 0.5, so letting go must not win and must offer the clock again.
        // Taking it is imitated by switching its interactive off by hand.
        clock.PlayerCanMoveClock(true);
        clock.clockInteractive.active = false;
        clock.PlayerCanMoveClock(false);
        clock.DropClock();
        Assert.Equal((false, 0, true), (clock.win, wins, clock.clockInteractive.active));

        clock.timeClock = 0.51f;
        clock.PlayerCanMoveClock(false);
        clock.DropClock();
        Assert.Equal((true, 1, false), (clock.win, wins, clock.clockInteractive.active));
    }

    [Fact]
    public void FreezingTheClocksLeavesThePlayersClockWellAwayFromTheirTime()
    {
        Enter();
        var clock = new GameObject("Clock").AddComponent<Location8_Clock>();
        Step();
        // The wall time runs from 0 to 0.98 in steps of 0.02, so both ends of the dial are tried
        // as well.
        for (int round = 0; round < 50; round++)
        {
            clock.timeOtherClock = round / 50f;
            clock.OtherClockMove(false);
            Assert.InRange(clock.timeClock, 0.05f, 0.95f);
            Assert.True(clock.playGame);
        }
    }

    private (Location8_CurveCorridor corridor, Animator bend) AddCorridor()
    {
        var root = new GameObject("Corridor");
        root.AddComponent<Animator>().controller = Resources.Load<AnimatorController>("Location8/Bend");
        new GameObject("Far").transform.SetParent(root.transform, keepWorld: false);
        var corridor = root.AddComponent<Location8_CurveCorridor>();
        (corridor.pointStart, corridor.pointFinish) = (new Vector3(0f, 0f, -4f), new Vector3(0f, 0f, 4f));
        return (corridor, root.GetComponent<Animator>());
    }

    private void StandAt(float z)
    {
        player.TeleportPlayer(new Vector3(0f, 0f, z), 0f, 0f);
        Step(2);
    }

    [Fact]
    public void TheBendFollowsTheNearestApproachAndWalkingBackLeavesIt()
    {
        Enter();
        (Location8_CurveCorridor corridor, Animator bend) = AddCorridor();
        StandAt(-4f);
        Assert.True(corridor.play);
        // The start is 8 m from the finish and the last 2 m do not count, which leaves 6. At z = 1
        // he is 3 m away, so the curve is 1 - 3/6 = 0.5, and going back to 5 m keeps it.
        Assert.Equal(6f, corridor.distanceMax, 0.05f);
        StandAt(1f);
        Assert.Equal(0.5f, bend.GetFloat("Curve"), 0.02f);
        StandAt(-1f);
        Assert.Equal(0.5f, bend.GetFloat("Curve"), 0.02f);
        Assert.Equal(3f, corridor.lastDistancePlayerPoint, 0.05f);
        StandAt(2.5f);
        Assert.Equal((1f, false, true, false), (bend.GetFloat("Curve"), corridor.play, corridor.destroyMe, bend.enabled));
    }

    [Fact]
    public void StartedWithinTwoMetresOfTheFinishTheCorridorBendsAtOnce()
    {
        Enter();
        (Location8_CurveCorridor corridor, Animator bend) = AddCorridor();
        // He stands 1 m from the finish without having passed the start, so Play() is called by
        // hand.
        StandAt(3f);
        corridor.Play();
        Step();
        Assert.Equal((1f, false, true), (bend.GetFloat("Curve"), corridor.play, corridor.destroyMe));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void ATelevisionWithOnePictureShowsItOnBothMaps()
    {
        Enter();
        var screen = Object.Instantiate(Resources.Load<GameObject>("Shapes/Cube"));
        var tv = screen.AddComponent<Location8_TV>();
        Texture2D picture = Resources.Load<Texture2D>("Greybox/Tile");
        tv.pictures = [picture];
        StepSeconds(0.3f);
        Material material = screen.GetComponent<Renderer>().material;
        Assert.Same(picture, material.mainTexture);
        Assert.Same(picture, material.GetTexture("_EmissionMap"));

        tv.MakeRed(true);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), material.color);
        // The offset changes over time while this is on, but switching it off resets it in the
        // call itself, with no frame between.
        tv.RandomOffset(true);
        StepSeconds(0.2f);
        Assert.NotEqual(Vector2.Zero, material.mainTextureOffset);
        tv.RandomOffset(false);
        Assert.Equal(Vector2.Zero, material.mainTextureOffset);
    }
}
