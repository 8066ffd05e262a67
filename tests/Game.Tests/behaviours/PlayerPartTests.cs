/*
 * Checks that part names given to components lead to the right transforms of the player. Enter
 * brings up the room, a component gets a name, and one Step lets it look that name up. Expected
 * places are child paths below the player, so renaming or moving a bone or anchor breaks these
 * tests.
 */
namespace Game.Tests;

public class PlayerPartTests : TestRoomTest
{
    /// <summary>
    /// "Right item" has two meanings: the anchor directly under the player or, with playerRoot, the
    /// bone under the right wrist. Assert.Same wants that very transform, not another at the same
    /// spot.
    /// </summary>
    [Theory]
    [InlineData("Right item", false, "RightItem FixPosition")]
    [InlineData("Right item", true, "Person/Armature/Hips/Spine/Chest/Right shoulder/Right arm/Right elbow/Right wrist/Right item")]
    [InlineData("Left item", false, "LeftItem FixPosition")]
    [InlineData("Neck1", false, "Person/Armature/Hips/Spine/Chest/Neck2/Neck1")]
    public void AMagnetFindsThePartOfThePlayerItNames(string part, bool playerRoot, string path)
    {
        Enter();
        var magnet = new GameObject("Glasses").AddComponent<Transform_Magnet>(added =>
            (added.magnetPlayer, added.playerRoot) = (part, playerRoot));
        Step();
        Assert.Same(GlobalTag.player.transform.Find(path), magnet.transformMagnet);
    }

    [Theory]
    [InlineData("Right item", "RightItem FixPosition")]
    [InlineData("Head", "Person/Armature/Hips/Spine/Chest/Neck2/Neck1/Head")]
    [InlineData("Hips", "Person/Armature/Hips")]
    public void AFollowerFindsThePartOfThePlayerItNames(string part, string path)
    {
        Enter();
        var follower = new GameObject("Hat").AddComponent<Transform_SimpleCopyPosition>(added => added.playerTransform = part);
        Step();
        Approx.Equal(GlobalTag.player.transform.Find(path).position, follower.transform.position);
    }

    /// <summary>
    /// No component is added here; the player's own wiring is checked, with each elbow goal tied to
    /// the arm on its side.
    /// </summary>
    [Fact]
    public void TheMinigamesFindTheElbowGoalsTheItemAnchorsAndTheFootstepsByTheirNames()
    {
        Enter();
        Transform player = GlobalTag.player.transform;
        var body = player.Find("Person").GetComponent<BipedIK>();
        Assert.Same(player.Find("Elbow Right"), body.rightArm.bendGoal);
        Assert.Same(player.Find("Elbow Left"), body.leftArm.bendGoal);
        Assert.NotNull(player.Find("StepFoot").GetComponent<ObjectFoot>());
        Assert.Same(player.Find("RightItem FixPosition").gameObject, GlobalTag.playerRightItem);
        Assert.Same(player.Find("LeftItem FixPosition").gameObject, GlobalTag.playerLeftItem);
    }
}
