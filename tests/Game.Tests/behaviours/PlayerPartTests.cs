namespace Game.Tests;

public class PlayerPartTests : TestRoomTest
{
    [Theory]
    [InlineData("Right item", false, "Person/RightItem")]
    [InlineData("Right item", true, "Person/Armature/Hips/Spine/Chest/Right shoulder/Right arm/Right elbow/Right wrist/Right item")]
    [InlineData("Left item", false, "Person/LeftItem")]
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
    [InlineData("Right item", "Person/RightItem")]
    [InlineData("Head", "Person/Armature/Hips/Spine/Chest/Neck2/Neck1/Head")]
    [InlineData("Hips", "Person/Armature/Hips")]
    public void AFollowerFindsThePartOfThePlayerItNames(string part, string path)
    {
        Enter();
        var follower = new GameObject("Hat").AddComponent<Transform_SimpleCopyPosition>(added => added.playerTransform = part);
        Step();
        Approx.Equal(GlobalTag.player.transform.Find(path).position, follower.transform.position);
    }
}
