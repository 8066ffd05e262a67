/*
 * Tests scene components that act on the player: portals, the door into the loop, scripted moves,
 * waiting for a clip's end, forced crouching and the look range of a clip. Each test enters the
 * scene, finds a component in it or adds one to a new object, triggers it, and reads the player's
 * state after stepping frames. The portal tests use Relative to compare the player's pose before
 * and after against the two ends of the portal.
 */
namespace Game.Tests;

public class PlayerSceneComponentTests : TestBodyTest
{
    private static Trigger_Teleport north => Find<Trigger_Teleport>("Loop/PortalNorth");

    /// <summary>The player's pose relative to a frame: position, yaw, and the pitch of the look.</summary>
    private static (Vector3 position, float yaw, float pitch) Relative(Transform frame)
    {
        Transform root = player.transform;
        // Only the frame's position and rotation are undone, so its scale does not distort the
        // distance.
        Vector3 local = Quaternion.Inverse(frame.rotation) * (root.position - frame.position);
        return (local, Mathf.DeltaAngle(frame.eulerAngles.Y, root.eulerAngles.Y), view.eulerAngles.X);
    }

    [Fact]
    public void WalkingThroughThePortalKeepsThePoseLookAndPaceRelativeToItAndDoesNotComeBack()
    {
        Enter();
        // Off centre, turned by 10 degrees and looking down by 20, so that a lost offset, yaw or
        // pitch would show.
        StandAt(new Vector3(20.3f, 0f, 8.5f), 10f, 20f);
        int teleports = 0;
        north.eventTeleport.AddListener(() => teleports++);
        // The other portal adds 10, so being sent straight back would give 11 instead of 1.
        Find<Trigger_Teleport>("Loop/PortalSouth").eventTeleport.AddListener(() => teleports += 10);

        input.Press(KeyCode.W);
        (Vector3 position, float yaw, float pitch) before = default;
        float speed = 0f;
        // The pose is stored in each frame until the teleport happens, so what remains is the last
        // pose before it.
        StepUntil(() =>
        {
            if (teleports > 0) return true;
            (before, speed) = (Relative(north.transform), player.velocityLocal.Z);
            return false;
        });
        (Vector3 position, float yaw, float pitch) after = Relative(north.targetTeleport);
        Assert.Equal(1, teleports);
        // The tolerance leaves room for the step walked in the frame of the teleport.
        Assert.True(Vector3.Distance(before.position, after.position) < 0.1f, $"{before.position} then {after.position}");
        Assert.Equal(before.yaw, after.yaw, 0.5f);
        Assert.Equal(before.pitch, after.pitch, 0.5f);
        Assert.Equal(speed, player.velocityLocal.Z, 0.3f);

        StepSeconds(1f);
        input.Release(KeyCode.W);
        Assert.Equal(1, teleports);
        // Still walking for a second, the player has gone on from the exit without reaching the
        // portal at about Z 10 again.
        Assert.True(player.transform.position.Z is > 6f and < 9f);
    }

    [Fact]
    public void ASecondTouchWithinAFifthOfASecondIsIgnored()
    {
        Enter();
        north.timeDontTP = 0.2f;
        StandAt(new Vector3(20f, 0f, 10f), 0f);
        // The lock of 0.2 s is still running, so standing in the portal does nothing.
        Assert.True(player.transform.position.Z > 9.5f, "still in the portal");
        StepSeconds(0.3f);
        // With the lock over, the player steps out to Z 9 and back to 10 to make a new touch,
        // which sends them to about Z 6.
        StandAt(new Vector3(20f, 0f, 9f), 0f);
        StandAt(new Vector3(20f, 0f, 10f), 0f);
        Assert.Equal(6f, player.transform.position.Z, 0.1f);
    }

    [Fact]
    public void TheDoorIntoTheLoopTeleportsThePlayerThere()
    {
        Enter();
        Find<Player_Teleport>("Loop/Enter").Click();
        Approx.Equal(new Vector3(20f, 0f, 0.5f), player.transform.position, 0.01f);
        Assert.Equal(0f, player.rotX);
        // Entering by the door also fills the list of transforms that limit the tie.
        Assert.True(player.GetComponent<Player_Ring>().transformsLimitTie.Count == 2);
    }

    /// <summary>
    /// With finishActive the player may walk again on arrival; without it walking stays blocked
    /// until Stop is called.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APositionMoveBlocksWalkingUntilItArrivesOrIsStopped(bool finishActive, bool blockedAfter)
    {
        Enter();
        var mover = new GameObject("Goal").AddComponent<Player_Position>();
        (mover.transform.position, mover.speed, mover.finishActive) = (new Vector3(1f, 0f, -3.5f), 2f, finishActive);

        mover.Play();
        Assert.True(player.dontMove);
        // At speed 2 the move of 1 m takes 0.5 s, so it is over by now.
        StepSeconds(0.6f);
        Approx.Equal(mover.transform.position, player.transform.position, 0.01f);
        Assert.Equal(blockedAfter, player.dontMove);
        mover.Stop();
        Assert.False(player.dontMove);
    }

    [Fact]
    public void TheEventAfterAClipFiresOnceTheClipIsOverAndThenGoes()
    {
        Enter();
        var waiter = new GameObject("Wait").AddComponent<Player_EventWhenAnimationStop>();
        int fired = 0;
        waiter.eventsAnimationPlayerStop.AddListener(() => fired++);
        Find<ObjectAnimationPlayer>("Chair/SitAnchor").AnimationPlay();
        waiter.Play();
        StepSeconds(1f);
        // The clip is still playing after a second, so nothing may fire until it is cut short
        // below.
        Assert.Equal(0, fired);

        player.AnimationFastStop();
        Step(2);
        Assert.Equal(1, fired);
        // The waiter destroys itself after firing, so it can't fire for a later clip.
        Assert.True(waiter == null);
    }

    /// <summary>
    /// With a radius of 1, a distance of 0.9 holds the player down without any key and 1.1 leaves
    /// them standing.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void AutoSitHoldsThePlayerDownWithinItsRadius(float distance, bool crouched)
    {
        Enter();
        var low = new GameObject("Low").AddComponent<Player_AutoSit>();
        low.radius = 1f;
        low.transform.position = player.transform.position + Vector3.Right * distance;
        StepSeconds(0.5f);
        Assert.Equal(crouched, player.sit != 0);
    }

    [Fact]
    public void TheLookRangeOfAClipEasesToTheNewAngle()
    {
        Enter();
        // A clip must be playing for its look range to be changed.
        Find<ObjectAnimationPlayer>("Chair/SitAnchor").AnimationPlay();
        var range = new GameObject("Range").AddComponent<Player_AnimationLerpAngleHead>();
        range.Angle(90f);
        StepSeconds(0.5f);
        // Partway at 0.5 s, the angle must land on exactly 90 by 1.1 s rather than only come
        // close.
        Assert.Equal(75f, player.angleHeadRotateAnimation, 1f);
        StepSeconds(0.6f);
        Assert.Equal(90f, player.angleHeadRotateAnimation);
    }
}
