/*
 * Gives Kavi's controller one order at a time in the scene TestKavi and watches how it ends. The
 * agent nma is on while she walks and off otherwise, so most tests step frames until it goes off,
 * then compare her position, her animator and the number of arrival events. Turns, the magnet and
 * sharp stops do not end that way and are checked after fixed times. The base class supplies
 * Enter, which must come first, and the lookups of her, her body and the named points.
 */
namespace Game.Tests;

/// <summary>Kavi's controller in her test room: walks, arrivals, turns before a walk, the magnet and the door on her way.</summary>
public class KaviPersonTests : KaviTest
{
    [Fact]
    public void AWalkThroughTheClosedDoorPushesItOpenAndArrivesOnceWithTheLastNamedEvent()
    {
        Enter();
        Transform door = GlobalTag.world.transform.Find("Room/Door");
        Quaternion closed = door.rotation;
        GameEvent arrived = Counting(out Func<int> arrivals);
        GameEvent once = Counting(out Func<int> addons);
        // The add-on event is set apart from the event passed to the walk. Both fire on this
        // arrival, but the add-on is used up by it, as the second walk shows.
        kavi.eventFinishAddon = once;
        kavi.AiWalkToTarget(Point("Far"), arrived);
        Assert.True(kavi.animKavi.GetBool("Walk"));

        // StepUntil gives back the number of frames it ran and stops at the limit without failing,
        // so a result of 1200 means that she did not arrive.
        int frames = StepUntil(() => !kavi.nma.enabled, 1200);
        Assert.True(frames < 1200, $"she is still walking, at {body.position}");
        Assert.True(Vector3.Distance(body.position, Point("Far").position) < 0.3f);
        Assert.True(Quaternion.Angle(closed, door.rotation) > 10f, "the door on her way is still closed");
        // The extra half second would let a repeated arrival event show up in the counts.
        StepSeconds(0.5f);
        Assert.Equal((1, 1), (arrivals(), addons()));
        Assert.False(kavi.animKavi.GetBool("Walk"));
        Assert.Null(kavi.targetMoveTo);

        // The next walk that names no event fires the one set last; the one-off event stays spent.
        kavi.AiWalkToTarget(Point("Corner"));
        StepUntil(() => !kavi.nma.enabled, 1200);
        Assert.Equal((2, 1), (arrivals(), addons()));
    }

    [Fact]
    public void ALockedDoorIsNotPushedAndDoesNotHoldHerBack()
    {
        Enter();
        var door = GlobalTag.world.transform.Find("Room/Door").GetComponent<ObjectDoor>();
        door.Lock(true);
        Quaternion closed = door.transform.rotation;
        kavi.AiWalkToTarget(Point("Far"), Counting(out Func<int> arrivals));
        StepUntil(() => !kavi.nma.enabled, 1200);
        Assert.Equal(1, arrivals());
        // She reached the far side, so the door that kept its rotation was passed and not pushed;
        // a tolerance of 1 degree stands against the 10 degrees an opened door must exceed.
        Assert.True(Quaternion.Angle(closed, door.transform.rotation) < 1f);
    }

    [Fact]
    public void AWalkToAPointCloserThanTheArrivalDistanceArrivesOnItsFirstFrame()
    {
        Enter();
        var near = new GameObject("Near").transform;
        // At 0.2 metre she already stands inside the arrival distance, so the walk must end, with
        // its event, in the single frame stepped below.
        near.position = body.position + new Vector3(0.2f, 0f, 0f);
        kavi.AiWalkToTarget(near, Counting(out Func<int> arrivals));
        Step();
        Assert.Equal(1, arrivals());
        Assert.False(kavi.nma.enabled);
    }

    [Fact]
    public void FollowingAMovingTargetArrivesWhereItEndsUpNotWhereItWas()
    {
        Enter();
        var target = new GameObject("Walker").transform;
        target.position = new Vector3(-2f, 0f, -3f);
        kavi.AiWalkToTargetTranform(target, Counting(out Func<int> arrivals));
        StepSeconds(1f);
        // Moved while she is on her way: the walk was given the transform, so she has to follow
        // its new position and not the one it had at the start.
        target.position = new Vector3(3f, 0f, -4f);
        StepUntil(() => !kavi.nma.enabled, 1200);
        Assert.Equal(1, arrivals());
        Assert.True(GlobalAM.DistanceFloor(body.position, target.position) < 0.3f, $"she stopped at {body.position}");
    }

    [Fact]
    public void ATurnBeforeAWalkFacesTheTargetBeforeSheSetsOffAndTheMagnetHoldsHerOnThePoint()
    {
        Enter();
        Transform corner = Point("Corner");
        Vector3 start = body.position;
        // A precondition of the test: if she already faced the corner, the check after the turn
        // would pass without any turn.
        Assert.True(AngleTo(corner.position) > 60f);
        corner.GetComponent<KaviAIMovePoint>().PlayRotateAndWalk();
        // The moment lies just before she sets off: the turn is done, but she has not left her
        // place and the agent is still off.
        StepSeconds(0.74f);
        Assert.True(AngleTo(corner.position) < 5f, $"she faces {AngleTo(corner.position)} degrees away");
        Assert.True(Vector3.Distance(start, body.position) < 0.05f, "she walked while turning");
        Assert.False(kavi.nma.enabled);

        // The magnet takes over at the end of the walk. Arrival alone leaves her up to about 0.3
        // metre away, and the following second pulls her to within 0.02 and onto the point's
        // rotation.
        StepUntil(() => kavi.magnetTarget == corner, 1200);
        StepSeconds(1f);
        Assert.True(Vector3.Distance(body.position, corner.position) < 0.02f);
        Assert.True(Quaternion.Angle(body.rotation, corner.rotation) < 2f);
    }

    /// <summary>
    /// The rows lie on either side of the magnet's reach. From 1.6 metres she is on the spot as
    /// soon as the call returns; from 1.4 she is not, and is drawn there over the next 2 seconds.
    /// </summary>
    [Theory]
    [InlineData(1.4f, false)]
    [InlineData(1.6f, true)]
    public void TheMagnetJumpsOnlyFromFartherThanItsReach(float distance, bool jumps)
    {
        Enter();
        var spot = new GameObject("Spot").transform;
        spot.position = body.position + new Vector3(distance, 0f, 0f);
        kavi.MagnetToTarget(spot);
        Assert.Equal(jumps, Vector3.Distance(body.position, spot.position) < 0.01f);
        StepSeconds(2f);
        Assert.True(Vector3.Distance(body.position, spot.position) < 0.01f);
    }

    [Fact]
    public void AnIdleClipEndsTheWalkThroughTheClipSwapDriver()
    {
        Enter();
        AnimationClip sit = Resources.Load<AnimationClip>("Figures/Clips/Kavi/Sit");
        var near = new GameObject("Near").transform;
        near.position = body.position + new Vector3(1f, 0f, 0f);
        kavi.AiWalkToTarget(near, new GameEvent(), sit);
        StepUntil(() => !kavi.nma.enabled);
        // The frames after the arrival let the animator finish its change into the sit clip before
        // its current state is read.
        Step(30);
        var swap = kavi.animKavi.GetComponent<Animator_FunctionsOverride>();
        // The clip replaces the one in the slot SimpleA, and the state of the same name plays it.
        // The pending idle clip is cleared, so a later walk does not repeat it.
        Assert.Same(sit, swap.animOver["SimpleA"]);
        Assert.Null(kavi.animIdleAfter);
        Assert.Equal("SimpleA", kavi.animKavi.GetCurrentStateInfo(0).name);
    }

    [Fact]
    public void AStopEndsTheWalkWithoutAnEvent()
    {
        Enter();
        kavi.AiWalkToTarget(Point("Far"), Counting(out Func<int> arrivals));
        StepSeconds(0.5f);
        kavi.AiShraplyStop();
        Vector3 stopped = body.position;
        // The wait covers both ways a stop could leak: a late arrival event, and a body that
        // slides on after the order.
        StepSeconds(1f);
        Assert.Equal(0, arrivals());
        Assert.True(Vector3.Distance(stopped, body.position) < 0.01f);
        Assert.False(kavi.animKavi.GetBool("Walk"));
    }
}
