/*
 * Projects named bones of the player's body through the main camera to see which are on screen
 * when the player looks down, and checks that the body moves back to make this possible.
 */
namespace Game.Tests;

/// <summary>What the player sees of the own body looking down: the chest, hands and feet, never the inside of the shoulders.</summary>
public class BodyLookDownTests : TestBodyTest
{
    private static Transform Bone(string name) =>
        player.scrpp.GetComponentsInChildren<Transform>(true).First(bone => bone.name == name);

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the screen. Z must be positive, since a point
    /// behind the camera can also land in that range.
    /// </summary>
    private static bool InView(Transform bone)
    {
        Vector3 point = player.mainCamera.WorldToViewportPoint(bone.position);
        return point.Z > 0f && point.X is > 0f and < 1f && point.Y is > 0f and < 1f;
    }

    [Theory]
    [InlineData(75f)]
    [InlineData(90f)]
    public void LookingDownTheShouldersAndTieKnotLeaveTheViewAndTheFeetAndHandsAreInIt(float pitch)
    {
        Enter();
        StandAt(new Vector3(0f, 0f, -3.5f), 0f, pitch);
        StepSeconds(0.3f);

        Assert.All(new[] { "Right shoulder", "Left shoulder", "Right arm", "Left arm", "Tie" }, bone => Assert.False(InView(Bone(bone)), bone));
        Assert.All(new[] { "Right toe", "Left toe", "Right wrist", "Left wrist" }, bone => Assert.True(InView(Bone(bone)), bone));
    }

    [Fact]
    public void LookingAheadTheBodyStandsUnderTheEyesAndGoesBackThereAfterLookingDown()
    {
        Enter();
        Vector3 home = player.scrpp.transform.localPosition;
        StandAt(new Vector3(0f, 0f, -3.5f), 0f, 90f);
        // Looking straight down shifts the body back by more than 0.2; five degrees short of
        // FromPitch it must be exactly home again, with no remainder.
        Assert.True(player.scrpp.transform.localPosition.Z < home.Z - 0.2f);

        StandAt(new Vector3(0f, 0f, -3.5f), 0f, PlayerBodyStepBack.FromPitch - 5f);
        Approx.Equal(home, player.scrpp.transform.localPosition);
    }
}
