/*
 * Checks the triggers that fire enter and exit events: a box trigger with two ways of detecting
 * its target, a camera distance, a circle and a rectangle. The box tests call Box first, which
 * creates the target field and the trigger, and then Walk, which moves that target and gives the
 * engine time to notice. The other tests place their own walker or camera and step by frames, or
 * call Check directly. Results are compared through the recorded event names in the order they
 * fired.
 */
namespace Game.Tests;

public class TriggerTests : BehaviourTest
{
    /// <summary>
    /// The box is 2 wide around the origin, so it reaches 1 along each axis. A target of radius 0.2
    /// at x = 5 is well clear of it.
    /// </summary>
    private static readonly Vector3 Inside = Vector3.Zero, Outside = new(5f, 0f, 0f);

    private GameObject target;

    /// <summary>
    /// Makes a target outside the box and a trigger that watches it. The target's body is
    /// kinematic, so gravity and collisions do not move it and Walk alone decides where it is. With
    /// updateCast the trigger tests the box itself and drops its collider; both ways are expected
    /// to give the same events.
    /// </summary>
    private Trigger_Event Box(bool updateCast, Action<Trigger_Event> configure = null)
    {
        target = At("Target", Outside);
        target.AddComponent<SphereCollider>().radius = 0.2f;
        target.AddComponent<Rigidbody>().isKinematic = true;
        var holder = new GameObject("Box");
        holder.AddComponent<BoxCollider>(box => (box.isTrigger, box.size) = (true, Vector3.One * 2f));
        var trigger = holder.AddComponent<Trigger_Event>(added => (added.objectTarget, added.updateCast) = (target, updateCast));
        configure?.Invoke(trigger);
        Record(trigger.eventEnter, "enter");
        Record(trigger.eventExit, "exit");
        return trigger;
    }

    /// <summary>
    /// Needs Box to have been called, as that sets the target. The 0.1 s at each place leaves room
    /// for frames and physics steps to see the move.
    /// </summary>
    private void Walk(params Vector3[] places)
    {
        foreach (Vector3 place in places)
        {
            target.transform.position = place;
            StepSeconds(0.1f);
        }
    }

    [Theory]
    [InlineData(false, false, "enter exit")]
    [InlineData(false, true, "enter exit enter exit")]
    [InlineData(true, false, "enter exit")]
    [InlineData(true, true, "enter exit enter exit")]
    public void ATriggerFiresOnceEachUnlessItLoops(bool updateCast, bool loop, string expected)
    {
        Trigger_Event trigger = Box(updateCast, added => added.loop = loop);
        Walk(Inside, Outside, Inside, Outside);
        Assert.Equal(expected, string.Join(' ', firedNames));

        // The walk ended outside with an exit as the last event, so an "enter" after the restart
        // must be a new one, also for a trigger that does not loop.
        trigger.Restart();
        Walk(Inside);
        Assert.Equal("enter", firedNames.Last());
        Assert.True(trigger.Check());
    }

    [Fact]
    public void ALoopingTriggerThatDestroysOnExitIsGoneAtTheEndOfThatFrame()
    {
        Trigger_Event trigger = Box(true, added => (added.loop, added.destroyOnExit) = (true, true));
        Walk(Inside);
        // The object is kept in a local because the trigger cannot be asked for it once both are
        // destroyed.
        GameObject box = trigger.gameObject;
        target.transform.position = Outside;
        StepUntil(() => fired.Count == 2);
        Assert.True(box == null);
        Assert.Equal(["enter", "exit"], firedNames);
    }

    [Fact]
    public void ABoxTestSitsOnTheObjectNotOnTheCollidersCentre()
    {
        Trigger_Event trigger = Box(true);
        // The collider's centre moves to x = 10 while the object stays at the origin, so the two
        // walks tell which of them the test follows.
        trigger.GetComponent<BoxCollider>().center = new Vector3(10f, 0f, 0f);
        Walk(new Vector3(10f, 0f, 0f));
        Assert.Empty(fired);
        Walk(Inside);
        Assert.Equal(["enter"], firedNames);
        Assert.True(trigger.GetComponent<BoxCollider>() == null);
    }

    [Fact]
    public void DisablingForgetsTheTargetWithoutAnExit()
    {
        Trigger_Event trigger = Box(true);
        Walk(Inside);
        // The target is inside at this moment. Disabling clears triggerActive silently, and
        // leaving the box afterwards is not reported either.
        trigger.enabled = false;
        Walk(Outside);
        Assert.Equal(["enter"], firedNames);
        Assert.False(trigger.triggerActive);
    }

    [Theory]
    [InlineData(3f, "enter")]
    [InlineData(3.01f, "")]
    public void TheCameraAtExactlyTheDistanceCountsAsInside(float away, string expected)
    {
        var camera = At("Camera", new Vector3(0f, 0f, away));
        GlobalTag.cameraPlayer = camera;
        var trigger = Add<Trigger_DistanceCamera>(configure: added => added.distance = 3f);
        Record(trigger.eventEnter, "enter");
        Record(trigger.eventExit, "exit");
        Step(2);
        Assert.Equal(expected, string.Join(' ', firedNames));

        camera.transform.position = new Vector3(0f, 0f, 10f);
        Step(2);
        // A camera that was never inside gives no exit when it moves off, so the 3.01 case stays
        // empty.
        Assert.Equal(expected == "" ? "" : "enter exit", string.Join(' ', firedNames));
    }

    [Fact]
    public void ACircleFiresOnTheFloorAndItsRestartsReArmDifferently()
    {
        // The walker is 50 up but 1 away across the floor, inside the radius of 2, because height
        // is left out of the distance.
        GameObject walker = At("Walker", new Vector3(0f, 50f, 1f));
        var circle = Add<Trigger_DistanceCircle>(configure: added => (added.target, added.radius) = (walker.transform, 2f));
        Record(circle.eventEnter, "enter");
        Record(circle.eventExit, "exit");
        Step();
        walker.transform.position = new Vector3(3f, 0f, 0f);
        Step();
        walker.transform.position = Vector3.Zero;
        Step();
        Assert.Equal(["enter", "exit"], firedNames);

        // The walker stands in the centre during both restarts. After Restart the next frame
        // brings no new enter, while RestartNormal reports the walker again at once.
        circle.Restart();
        Step();
        Assert.Equal(2, fired.Count);
        circle.RestartNormal();
        Step();
        Assert.Equal(["enter", "exit", "enter"], firedNames);
    }

    /// <summary>
    /// The distances are half sizes: x must lie between -1 and 1 and z between -2 and 2, edges
    /// excluded. The point (0.9, 1.9) is about 2.1 from the centre and still inside, so each axis
    /// is judged by itself. The height of 9 plays no part.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1.9f, "inside")]
    [InlineData(1f, 0f, "outside")]
    [InlineData(0f, -2f, "outside")]
    public void ARectangleCheckIsStrictOnBothAxes(float x, float z, string expected)
    {
        GameObject walker = At("Walker", new Vector3(x, 9f, z));
        var check = Add<Trigger_DistanceCheck>(configure: added =>
            (added.target, added.distance) = (walker.transform, new Vector2(1f, 2f)));
        Record(check.eventInside, "inside");
        Record(check.eventOutside, "outside");
        check.Check();
        Assert.Equal([expected], firedNames);
    }
}
