/*
 * Checks chapter 5 behaviours one at a time, without loading the chapter's scene. Each test builds
 * the object under test in code, sets its inputs by hand (mouse moves, a target, the player's
 * place), steps frames and reads the public fields. Positions are often written straight to a
 * transform, which replaces a long walk and puts the distances that matter under the test's
 * control.
 */
namespace Game.Tests;

/// <summary>Chapter 5's pieces on their own: the ride's view, the distance Kavi keeps, the figure by the road and the knife's trigger.</summary>
public class RoadTests : BehaviourTest
{
    [Fact]
    public void TheRideViewTurnsOnlyALittleAndSettlesBackAhead()
    {
        var view = Add<Location5_CameraRotateRoad>("View");
        Step();
        // rot_x is the yaw and rests at -90, rot_y the pitch and rests at 0. The mouse is pushed
        // for 120 frames, so both reach their limits, 30 degrees from rest, and the limits rather
        // than the push decide the result.
        for (int frame = 0; frame < 120; frame++)
        {
            input.MoveMouse(new Vector2(200f, 200f));
            Step();
        }
        // Clamped at yaw -60 and pitch -30, then already eased back a little within the same frame.
        Assert.InRange(view.rot_x, -61.6f, -60f);
        Assert.InRange(view.rot_y, -30f, -28.4f);
        Assert.True(Quaternion.Angle(view.transform.localRotation, Quaternion.Euler(-30f, -60f, 0f)) < 3f);
        StepSeconds(4f);
        Assert.InRange(view.rot_x, -90.01f, -89.99f);
        Assert.InRange(view.rot_y, -0.01f, 0.01f);
        Assert.True(Quaternion.Angle(view.transform.localRotation, Quaternion.Euler(0f, -90f, 0f)) < 0.5f);
    }

    /// <summary>
    /// The pace is 1 toward the target, -1 away and 0 in between. The last row puts the target at
    /// about (0.69, 0, 0.58), 50 degrees to the side, and still expects timeRotate to stay 0.
    /// </summary>
    [Theory]
    [InlineData("two metres away: she walks up", 2f, 0f, 1f)]
    [InlineData("half a metre away: she backs off", 0.5f, 0f, -1f)]
    [InlineData("nine tenths of a metre away: she stands", 0.9f, 0f, 0f)]
    [InlineData("nine tenths away and 50 degrees off: she stands without turning", 0.9f, 50f, 0f)]
    public void KaviKeepsAboutAMetreFromHerTarget(string where, float distance, float degreesOff, float pace)
    {
        Transform target = At("Target", Quaternion.Euler(0f, degreesOff, 0f) * new Vector3(0f, 0f, distance)).transform;
        var kavi = Add<Location5_KaviFollowPlayer>("Kavi", follower => follower.target = target);
        // Each frame the target is put back at the same distance, so the pace has time to settle.
        for (int frame = 0; frame < 60; frame++)
        {
            Vector3 ahead = kavi.transform.position + Quaternion.Euler(0f, degreesOff, 0f) * new Vector3(0f, 0f, distance);
            target.position = ahead;
            Step();
        }
        Assert.True(MathF.Abs(kavi.speedWalk - pace) < 0.05f, $"{where}: {kavi.speedWalk}");
        Assert.True(kavi.timeRotate == 0f, where);
    }

    [Fact]
    public void ATargetFarOffHerFacingMakesHerTurnOnTheSpotFirst()
    {
        // The target is 2 m away, where one straight ahead would give pace 1, but it lies 90
        // degrees to the side. So the turn has to hold the walk back.
        Transform target = At("Target", new Vector3(2f, 0f, 0f)).transform;
        var kavi = Add<Location5_KaviFollowPlayer>("Kavi", follower => follower.target = target);
        Step(2);
        Assert.InRange(kavi.timeRotate, 1.1f, 1.2f);
        Vector3 before = kavi.transform.position;
        StepSeconds(1f);
        Assert.True(Vector3.Distance(before, kavi.transform.position) < 0.05f);
    }

    [Fact]
    public void TheFigureByTheRoadStandsWhileThePlayerIsFarAndGoesOnWhereItWas()
    {
        Transform player = At("Player", new Vector3(10f, 0f, 0f)).transform;
        var legs = Add<Location5_KaviLegs>("Legs", figure =>
        {
            figure.player = player;
            (figure.positionFirst, figure.positionSecond, figure.positionAnimation) =
                (At("First", new Vector3(0f, 0f, 2f)).transform, At("Second", new Vector3(0f, 0f, 4f)).transform, At("Pose", new Vector3(1f, 0f, 4f)).transform);
        });
        int starts = 0;
        legs.eventStartPlayer.AddListener(() => starts++);
        StepSeconds(0.5f);
        Assert.Equal((0, "First"), (starts, legs.targetMove.name));

        // The player's coming near fires the start event. The figure is then put 0.3 m short of
        // First, which counts as arriving, and Second becomes its goal.
        player.position = new Vector3(0f, 0f, 1f);
        Step();
        legs.transform.position = new Vector3(0f, 0f, 1.7f);
        Step();
        Assert.Equal((1, "Second"), (starts, legs.targetMove.name));
        // Going far and coming back must neither fire the event again nor send the figure back to
        // First.
        player.position = new Vector3(10f, 0f, 0f);
        StepSeconds(0.3f);
        player.position = new Vector3(0f, 0f, 3f);
        legs.transform.position = new Vector3(0f, 0f, 3.8f);
        Step();
        Assert.Equal((1, "Pose"), (starts, legs.targetMove.name));
        legs.transform.position = new Vector3(0.9f, 0f, 4f);
        Step();
        Assert.True(legs.ending);
        StepSeconds(1f);
        Assert.True(Vector3.Distance(legs.transform.position, legs.positionAnimation.position) < 0.01f);
    }

    [Theory]
    [InlineData("the player already stands by her start", 0.5f, 20f, 1)]
    [InlineData("her start is within a metre of the scare point", 20f, 0.8f, 1)]
    [InlineData("neither", 20f, 20f, 0)]
    public void TheKnifeScareFiresOnceWhenKaviIsByThePlayerOrAtTheScarePoint(string where, float player, float point, int fires)
    {
        WakeOptions();
        GlobalTag.player = At("Player", new Vector3(player, 0f, 0f));
        KaviPerson kavi = Object.Instantiate(Resources.Load<GameObject>("Kavi/Kavi")).GetComponent<KaviPerson>();
        var scare = Add<Location5_World>("Road", world =>
            (world.kavi, world.positionStart, world.pointMoveScreamer) = (kavi, Vector3.Zero, At("Scare", new Vector3(0f, 0f, point)).transform));
        int fired = 0;
        scare.eventKnifeNearPlayer.AddListener(() => fired++);
        Step();
        scare.KaviKnife();
        Step(3);
        Assert.True(fires == fired, where);
        // The flag stays set while the scare is still waiting and is cleared by firing, which is
        // why three frames give one event.
        Assert.Equal(fires == 0, scare.kaviKnife);
    }
}
