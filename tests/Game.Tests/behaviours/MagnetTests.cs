/*
 * Checks the magnets that pull a transform towards a pose: snapping, easing, changing parents,
 * random jolts, a pull that works in physics steps, and a line of fixed places. Expected positions
 * follow from the frame time: an easing magnet closes frame time times speed of the remaining way
 * in each step. That makes the number of steps and their order part of each test, above all where
 * a new parent is set between two frames.
 */
namespace Game.Tests;

public class MagnetTests : BehaviourTest
{
    /// <summary>
    /// The target is set while the magnet is being added, the other fields just after. They
    /// therefore take effect from the next step and must not be needed by the magnet's start.
    /// </summary>
    private static Transform_Magnet Magnet(Transform target, Action<Transform_Magnet> configure)
    {
        var magnet = Add<Transform_Magnet>("Magnet", added => added.transformTarget = target);
        configure(magnet);
        return magnet;
    }

    [Fact]
    public void ASnappingLocalMagnetHoldsThePlainPoseInTheParentsSpace()
    {
        GameObject parent = At("Parent", new Vector3(5f, 0f, 0f));
        GameObject target = At("Target", Vector3.Zero, parent.transform);
        // A negative speed means snapping without easing. The pose is read in the parent's space,
        // so (0, 1, 0) under a parent at X = 5 lands at (5, 1, 0).
        Magnet(target.transform, magnet =>
            (magnet.speed, magnet.position, magnet.rotation) = (-1f, new Vector3(0f, 1f, 0f), new Vector3(0f, 90f, 0f)));

        for (int i = 0; i < 3; i++)
        {
            // Knocked away before each step, to show that the magnet sets the pose anew every
            // frame and not just once.
            target.transform.localPosition = new Vector3(9f, 9f, 9f);
            Step();
            Approx.Equal(new Vector3(5f, 1f, 0f), target.transform.position);
            Assert.Equal(90f, target.transform.localEulerAngles.Y, 0.01f);
        }
    }

    /// <summary>
    /// With the default speed, a frame of 1/60 s closes 1/12 of the way, which is a speed of 5. A
    /// frame of 1/5 s then closes all of it, and 1/4 s would give 1.25 but is held at 1.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f / 12f)]
    [InlineData(1f / 5f, 1f)]
    [InlineData(1f / 4f, 1f)]
    public void EasingClosesFrameTimeTimesSpeedOfTheWayAndNeverOvershoots(float frameTime, float share)
    {
        GameObject target = At("Target", Vector3.Zero);
        Magnet(target.transform, magnet => (magnet.local, magnet.position) = (false, new Vector3(12f, 0f, 0f)));
        Step(1, frameTime);
        Assert.Equal(12f * share, target.transform.position.X, 0.001f);
    }

    [Fact]
    public void AMagnetInTheMagnetsFrameFollowsItsTurn()
    {
        GameObject hand = At("Hand", new Vector3(1f, 0f, 0f));
        hand.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        GameObject target = At("Cup", Vector3.Zero);
        // The offset of one unit along Z is turned with the hand and becomes one unit along X,
        // from 1 to 2. The speed of 1000 is far more than one frame needs, so the target arrives
        // in a single step.
        Magnet(target.transform, magnet =>
            (magnet.transformMagnet, magnet.local, magnet.localMagnet, magnet.speed, magnet.position) =
                (hand.transform, false, true, 1000f, Vector3.UnitZ));
        Step();
        Approx.Equal(new Vector3(2f, 0f, 0f), target.transform.position);
    }

    [Fact]
    public void ReMagnetingWakesTheMagnetAndTheTargetHoldsItsPoseForOneFrame()
    {
        GameObject target = At("Target", new Vector3(0f, 0f, 3f));
        GameObject next = At("Next", new Vector3(10f, 0f, 0f));
        Transform_Magnet magnet = Magnet(target.transform, added => added.position = Vector3.Zero);
        magnet.gameObject.SetActive(false);

        magnet.ReMagnetAndParent(next.transform);
        Assert.True(magnet.gameObject.activeSelf && target.transform.parent == next.transform);
        // In the first step after the change the target keeps its old world pose in spite of the
        // new parent. Easing starts with the second step and covers a twelfth of the way, to about
        // (0.83, 0, 2.75).
        Step();
        Approx.Equal(new Vector3(0f, 0f, 3f), target.transform.position);
        Step();
        Assert.InRange(target.transform.position.X, 0.5f, 1f);
        Approx.Equal(new Vector3(0f, 0f, 3f) + (next.transform.position - new Vector3(0f, 0f, 3f)) / 12f, target.transform.position, 0.01f);
    }

    [Fact]
    public void AnAnimationEventsReMagnetHappensAfterThatFramesEasing()
    {
        GameObject target = At("Target", Vector3.Zero);
        GameObject next = At("Next", new Vector3(10f, 0f, 0f));
        Transform_Magnet magnet = Magnet(target.transform, added => (added.local, added.position) = (false, new Vector3(0f, 6f, 0f)));
        Step();
        Vector3 eased = target.transform.position;

        magnet.AnimatorReMagnetAndParent(next.transform);
        // Unlike the direct call, this one only notes the request, and the parent changes during
        // the next step.
        Assert.True(target.transform.parent == null);
        Step();
        // The easing of that frame is undone by the saved pose, which was taken after it.
        Assert.True(target.transform.parent == next.transform);
        // The first step brings Y to 6 / 12 = 0.5 and the second to 0.5 + 5.5 / 12, about 0.96.
        // The easing of the switching frame is thus kept in the final pose.
        Assert.Equal(eased.Y + (6f - eased.Y) / 12f, target.transform.position.Y, 0.001f);
    }

    [Fact]
    public void JoltsComeAlsoFromAnInactiveMagnet()
    {
        GameObject target = At("Target", Vector3.Zero);
        // Equal minimum and maximum fix the jolts at 0.5 every 0.1 s. In 0.3 s there is room for
        // three, so no axis can move by more than 1.5, while active = false rules out the normal
        // pull as the cause.
        Magnet(target.transform, magnet =>
            (magnet.active, magnet.noiseActive, magnet.noiseTimeMin, magnet.noiseTimeMax, magnet.noiseMin, magnet.noiseMax)
            = (false, true, 0.1f, 0.1f, 0.5f, 0.5f));
        StepSeconds(0.3f);
        Vector3 moved = target.transform.position;
        Assert.NotEqual(Vector3.Zero, moved);
        Assert.True(MathF.Abs(moved.X) <= 1.5f && MathF.Abs(moved.Y) <= 1.5f);
    }

    [Fact]
    public void AFinishHandsEachTargetToItsParentAndRemovesTheMagnets()
    {
        GameObject target = At("Target", Vector3.Zero);
        GameObject shelf = At("Shelf", Vector3.One);
        Transform_Magnet magnet = Magnet(target.transform, _ => { });
        var finish = Add<Transform_MagnetFinish>(configure: added => (added.magnets, added.parents) = ([magnet], [shelf.transform]));
        finish.Finish();
        Step();
        // The magnet and the finisher are both gone, while the target lives on below its new
        // parent.
        Assert.True(target.transform.parent == shelf.transform && magnet == null && finish == null);
    }

    [Fact]
    public void AGrowingPullApproachesAFullJumpAndSwitchingOffRestoresIt()
    {
        // With the physics step as long as a frame, each Step holds one physics step, and the
        // growth can be counted step by step.
        Time.fixedDeltaTime = FrameTime;
        var pull = Add<Transform_Magnet_Event>(configure: added =>
            (added.Active, added.speed, added.useForce, added.position) = (true, 0.1f, 0.5f, new Vector3(100f, 0f, 0f)));
        Step();
        float[] seen = new float[3];
        for (int i = 0; i < 3; i++)
        {
            // Read before stepping, so the first entry is the starting speed.
            seen[i] = pull.speed;
            Step();
        }
        // Each step adds useForce, here a half, of what is missing to 1: 0.1 + 0.45 is 0.55, and
        // 0.55 + 0.225 is 0.775. Switching off must bring back the 0.1 set at first, not the grown
        // value.
        Assert.Equal([0.1f, 0.55f, 0.775f], seen.Select(value => MathF.Round(value, 4)));
        pull.Activation(false);
        Step();
        Assert.Equal(0.1f, pull.speed);
    }

    [Fact]
    public void AJoinedPullFiresInEveryStepItIsThere()
    {
        Time.fixedDeltaTime = FrameTime;
        var pull = Add<Transform_Magnet_Event>(configure: added =>
            (added.Active, added.speed, added.MinimalDistanceEvent) = (true, 1f, 0.01f));
        pull.transform.position = new Vector3(3f, 0f, 0f);
        int joined = 0;
        pull.joinedEvent.AddListener(() => joined++);
        Step(2);
        Assert.Equal(0, joined);
        // The first two steps go by without an event. From then on it fires in each step spent
        // within the minimal distance, so listeners must cope with repeated calls.
        Step();
        Step();
        Assert.Equal(2, joined);
    }

    [Fact]
    public void TheLineMagnetPicksTheNearestPlaceBeforeTheEnd()
    {
        GameObject target = At("Target", new Vector3(3.9f, 0f, 0f));
        GameObject moved = At("Moved", Vector3.Zero);
        // Four points on a line of length 4 lie at 0, 1, 2 and 3, and the end itself is not a
        // place. That is why a target at 3.9 draws the object to 3 and not to 4.
        var line = new VectorLineObjectMagnetPoint
            { countPoints = 4, positionEnd = new Vector3(4f, 0f, 0f), rotationObject = new Vector3(0f, 90f, 0f) };
        var lines = Add<VectorLineObjectMagnet>(configure: added =>
            (added.objectMove, added.objectTarget, added.generalDistance, added.lines) = (moved, target, 100f, [line]));
        Step();
        Approx.Equal(new Vector3(3f, 0f, 0f), moved.transform.position);

        target.transform.position = new Vector3(1.2f, 0f, 0f);
        // The nearest place is looked up once every frameUpdate frames. One frame short of that
        // the object still stands at 3, and the next step takes it to 1, the place nearest to 1.2.
        Step(lines.frameUpdate - 1);
        Approx.Equal(new Vector3(3f, 0f, 0f), moved.transform.position);
        Step();
        Approx.Equal(new Vector3(1f, 0f, 0f), moved.transform.position);
    }

}
