/*
 * Checks where the tip of a bone chain ends up for goals within reach, at its root and out of
 * reach, and for partial weights.
 */
namespace Engine.Tests.IK;

public class ChainIKTests : TestEngine
{
    /// <summary>
    /// The goal (0, -3, 4) is 5 away, so the tip stops at length 1, at (0, -0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.5f, -0.2f, 1f, 0.4f, 0.5f, -0.2f)]
    [InlineData(0f, 0.6f, 0f, 1f, 0f, 0.6f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(0f, -3f, 4f, 1f, 0f, -0.6f, 0.8f)]
    [InlineData(0.6f, 0.2f, 0f, 0.5f, 0.3f, 0.6f, 0f)]
    [InlineData(0.6f, 0.2f, 0f, 0.05f, 0.03f, 0.96f, 0f)]
    public void TheTipGoesTowardTheGoalByWeight(float x, float y, float z, float weight, float tipX, float tipY, float tipZ)
    {
        // Four links of 0.25 put the resting tip at (0, 1, 0); weight 0.5 toward (0.6, 0.2, 0)
        // gives (0.3, 0.6, 0).
        List<Transform> bones = [new GameObject().transform];
        while (bones.Count < 5) bones.Add(HumanoidRig.Bone("Link", bones[^1], Vector3.Up * 0.25f));
        var chain = bones[0].gameObject.AddComponent<ChainIK>();
        (chain.bones, chain.targetPosition, chain.weight) = ([.. bones], new Vector3(x, y, z), weight);
        Step(2);
        Approx.Equal(new Vector3(tipX, tipY, tipZ), bones[^1].position, 0.001f);
    }
}
