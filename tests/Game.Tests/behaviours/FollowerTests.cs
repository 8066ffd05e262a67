/*
 * Checks the components that tie one transform to another: copying, easing, holding single axes,
 * facing, re-parenting and copying poses through a hierarchy. Each test places a target and a
 * follower, steps the frames, and compares the world or local pose with a value worked out by
 * hand. Followers of the player or the camera find them through the static GlobalTag fields, so
 * these are set before the follower is added.
 */
namespace Game.Tests;

public class FollowerTests : BehaviourTest
{
    [Fact]
    public void ACopierParksWhileItsTargetIsHiddenAndComesBack()
    {
        GameObject target = At("Target", new Vector3(1f, 2f, 3f));
        var copier = Add<Transform_CopyTransformTarget>(configure: added => (added.target, added.onUpdate) = (target.transform, true));
        Step();
        Approx.Equal(new Vector3(1f, 2f, 3f), copier.transform.position);
        target.SetActive(false);
        Step();
        // A hidden target sends the copier to this far point instead of leaving it at the last
        // pose. It returns in the first step after the target is shown again.
        Approx.Equal(new Vector3(1000f, 1000f, 1000f), copier.transform.position);
        target.SetActive(true);
        Step();
        Approx.Equal(new Vector3(1f, 2f, 3f), copier.transform.position);
    }

    [Fact]
    public void ACopierUnderTheWorldGoesWithItsTargetAndCanStandOnTheFloor()
    {
        GameObject world = At("World", Vector3.Zero);
        world.tag = "World";
        // The box is 1 high and centred at -0.5, so its top lies at y = 0. The target is at y =
        // 0.5, and magnetFloor brings the copier down from there to 0.
        GameObject floor = At("Floor", new Vector3(0f, -0.5f, 0f));
        floor.AddComponent<BoxCollider>().size = new Vector3(10f, 1f, 10f);
        GameObject target = At("Target", new Vector3(1f, 0.5f, 0f));
        var copier = Add<Transform_CopyTransformTarget>(configure: added =>
            (added.target, added.onEnable, added.parentNull, added.magnetFloor) = (target.transform, true, true, true));
        // Checked before any step: with onEnable set, the re-parenting and the copy are done while
        // the component is being added.
        Assert.True(copier.transform.parent == world.transform);
        Approx.Equal(new Vector3(1f, 0f, 0f), copier.transform.position, 0.001f);

        Object.Destroy(target);
        // Destruction takes effect at the end of a step, so the copier can find its target gone in
        // the second one.
        Step(2);
        Assert.True(copier == null);
    }

    /// <summary>
    /// Speed 0 means no easing, and the whole way is covered at once. Speed 6 covers 6 times a
    /// frame of 1/60 s, a tenth of the way. The followed object's quarter turn carries the offset
    /// (0, 0, 10) to (10, 0, 0), so the expected X is 10 or 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(6f, 0.1f)]
    public void AFollowerSnapsOrEasesToItsOffset(float lerpSpeed, float share)
    {
        GameObject followed = At("Followed", Vector3.Zero);
        followed.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        var follower = Add<Transform_SimpleCopyPosition>(configure: added =>
            (added.copyPosition, added.positionAdd, added.lerpSpeed) = (followed.transform, new Vector3(0f, 0f, 10f), lerpSpeed));
        Step();
        Approx.Equal(new Vector3(10f * share, 0f, 0f), follower.transform.position, 0.01f);
    }

    [Fact]
    public void HeldAxesFollowTheTargetAndTheOthersStay()
    {
        GameObject target = At("Target", new Vector3(5f, 2f, 5f));
        // With yHold alone, Y becomes the target's 2 plus 1.5, while X and Z keep the holder's own
        // 1 and ignore the target's 5.
        var holder = Add<Transform_HoldPositionFromTarget>(configure: added =>
            (added.Target, added.yHold, added.yPosition) = (target.transform, true, 1.5f));
        holder.transform.position = new Vector3(1f, 0f, 1f);
        Step();
        Approx.Equal(new Vector3(1f, 3.5f, 1f), holder.transform.position);
    }

    [Fact]
    public void FacingThePlayerFromStraightBelowTakesJustTheAddedTurn()
    {
        // Straight above, the player gives no horizontal direction, so just the added 30 degrees
        // remain. Once the player stands along X, facing it takes 90 degrees and the sum is 120.
        GameObject player = At("Player", new Vector3(0f, 5f, 0f));
        GlobalTag.player = player;
        var turner = Add<Transform_RotateOnPlayerY>(configure: added => added.rotationAdd = new Vector3(0f, 30f, 0f));
        Step();
        Assert.Equal(30f, turner.transform.eulerAngles.Y, 0.01f);
        player.transform.position = new Vector3(3f, 0f, 0f);
        Step();
        Assert.Equal(120f, turner.transform.eulerAngles.Y, 0.01f);
    }

    [Fact]
    public void CameraFollowersSitOnTheCameraAndFaceIt()
    {
        GameObject camera = At("Camera", new Vector3(0f, 0f, -4f));
        GlobalTag.cameraPlayer = camera;
        var sitter = Add<Transform_PositionCamera>("Sitter");
        var facer = Add<Transform_RotateOnCamera>("Facer");
        var trailer = Add<Transform_LerpCameraPlayer>("Trailer", added => added.speedLerp = 6f);
        // The camera's X is 0 during this step, so the trailer's X still is too. The next step
        // then shows a single easing: a tenth of 4 is 0.4.
        Step();
        camera.transform.position = new Vector3(4f, 0f, 0f);
        Step();

        Approx.Equal(camera.transform.position, sitter.transform.position);
        Assert.Equal(90f, facer.transform.eulerAngles.Y, 0.5f);
        Assert.Equal(0.4f, trailer.transform.position.X, 0.01f);
    }

    [Fact]
    public void TransformsAreCopiedAndReParentedInBulk()
    {
        GameObject a = At("A", Vector3.Zero), b = At("B", new Vector3(0f, 3f, 0f)), parent = At("Parent", Vector3.One);
        // Mind the direction: objects in copy receive the pose of those in paste, so A moves to B.
        // The null in copy has no partner in the shorter paste list and must do no harm.
        Add<Transforms_CopyTransform>(configure: added => (added.copy, added.paste) = ([a.transform, null], [b.transform]));
        var parenting = Add<Transform_ParentTransforms>(configure: added =>
            (added.transforms, added.parent) = ([b.transform], parent.transform));
        Step();
        Approx.Equal(new Vector3(0f, 3f, 0f), a.transform.position);
        Assert.True(b.transform.parent == parent.transform && parenting == null);
        // The parent stands at (1, 1, 1), yet B stays where it was: re-parenting keeps the world
        // position.
        Approx.Equal(new Vector3(0f, 3f, 0f), b.transform.position);
    }

    [Fact]
    public void AScannedHierarchyTakesTheLocalPosesOfAnotherOfTheSameLayout()
    {
        // Builds the same tree each time, with X of the hand as the difference to be copied. It
        // has four transforms, counting the root and the inactive one, of which a scan lists
        // three.
        GameObject Rig(string name, float x)
        {
            GameObject root = At(name, Vector3.Zero);
            GameObject arm = At("Arm", Vector3.Zero, root.transform);
            At("Hand", Vector3.Zero, arm.transform).transform.localPosition = new Vector3(x, 0f, 0f);
            At("Hidden", Vector3.Zero, root.transform).SetActive(false);
            return root;
        }
        var copy = Rig("Copy", 0f).AddComponent<Transform_GetAllTransforms>();
        var source = Rig("Source", 7f).AddComponent<Transform_GetAllTransforms>();
        // Both sides need their lists before the copy, which pairs up transforms of the two
        // hierarchies.
        copy.Scan();
        source.Scan();
        copy.CopyTransformPos(source);
        Assert.Equal(3, copy.transforms.Length);
        Assert.Equal(7f, copy.transform.Find("Arm/Hand").localPosition.X);
    }
}
