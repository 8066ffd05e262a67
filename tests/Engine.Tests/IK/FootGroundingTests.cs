/*
 * Stands a biped on box colliders and checks how FootGrounding places its ankles, soles and hips.
 * The constructor adds the biped and the solver to the fixture's rig, so a test has just to place
 * blocks, let a second pass for the feet to settle and read the bones.
 */
namespace Engine.Tests.IK;

public class FootGroundingTests : IKFixture
{
    private const float AnkleHeight = 0.08f;

    private readonly FootGrounding grounding;

    public FootGroundingTests()
    {
        rig.AddBiped();
        grounding = Add<FootGrounding>();
    }

    private Transform leftFoot => rig.bones.leftLeg.end!;

    private Transform rightFoot => rig.bones.rightLeg.end!;

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void FeetFindTheirStepsAndTheHipsFollowTheLowerOne(float weight)
    {
        // With boxes one unit high, a centre at -0.6 puts the left top at -0.1, and -0.3 puts the
        // right one at 0.2. The hips follow the lower: at weight 0.5 they sink 0.05, to 0.9.
        Block(new Vector3(-0.5f, -0.6f, 0f));
        Block(new Vector3(0.5f, -0.3f, 0f));
        // Its top would be at 0.3, above the solid step, so a foot that heeded triggers would rise
        // instead of sinking.
        Block(new Vector3(-0.5f, -0.2f, 0f)).isTrigger = true;
        StepSeconds(1f);
        grounding.weight = weight;
        Step();
        Approx.Equal(new Vector3(-0.1f, AnkleHeight - 0.1f * weight, 0f), leftFoot.position, Millimetre);
        Approx.Equal(new Vector3(0.1f, AnkleHeight + 0.2f * weight, 0f), rightFoot.position, Millimetre);
        Assert.Equal(0.95f - 0.1f * weight, rig.bones.hips!.position.Y, Millimetre);
    }

    [Fact]
    public void SolesTiltWithASlopeAndLevelOutOverADrop()
    {
        Transform slope = Block(Vector3.Down * 0.5f).transform;
        slope.eulerAngles = new Vector3(20f, 0f, 0f);
        StepSeconds(1f);
        Approx.Equal(slope.up, leftFoot.up, 0.01f);

        // Three units down is out of the feet's reach, so they go back to the animated height and
        // level instead of following.
        slope.position = Vector3.Down * 3f;
        StepSeconds(1f);
        Approx.Equal(Vector3.Up, leftFoot.up, 0.01f);
        Assert.Equal(AnkleHeight, leftFoot.position.Y, Millimetre);
    }

    private static BoxCollider Block(Vector3 centre) => Marker(centre).gameObject.AddComponent<BoxCollider>();
}
