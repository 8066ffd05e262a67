/*
 * Aims the head, spine and eyes at a goal and checks how the weights share out the turn, how the
 * clamp limits it, and that the head does not roll.
 */
namespace Engine.Tests.IK;

public class LookAtIKTests : IKFixture
{
    [Theory]
    [InlineData(80f, 1f, 0f, 0f, 80f)]
    [InlineData(80f, 0.5f, 0f, 0f, 40f)]
    [InlineData(-80f, 0.5f, 0.5f, 0f, -40f)]
    [InlineData(170f, 1f, 0f, 0.75f, 45f)]
    [InlineData(80f, 1f, 0f, 1f, 0f)]
    public void TheHeadTurnsByWeightWithinItsClamp(float goalYaw, float weight, float bodyWeight, float headClamp, float expectedYaw)
    {
        rig.root.eulerAngles = new Vector3(0f, 200f, 0f);
        // A goal 1000 units off keeps its bearing when the spine turns and shifts the head, so the
        // yaw can be compared directly.
        LookAtIK look = rig.AddLookAt(head.position + rig.root.rotation * Quaternion.Euler(0f, goalYaw, 0f) * Vector3.Forward * 1000f);
        (look.weight, look.bodyWeight, look.headClamp) = (weight, bodyWeight, headClamp);
        Step(3);
        // A head clamp of 0.75 leaves a quarter of 180 degrees, so a goal at 170 gives 45. In the
        // third case the head turns -80 * 0.5 = -40 in total, of which the spine bone supplies
        // -10.
        Approx.Equal(Quaternion.Euler(0f, 200f + expectedYaw, 0f), head.rotation, 0.05f);
        Approx.Equal(Quaternion.Euler(0f, goalYaw * weight * bodyWeight / 2f, 0f), rig.bones.spine!.localRotation, 0.05f);
    }

    [Fact]
    public void LookingUpAndAsideDoesNotRollTheHeadAndEyesConverge()
    {
        LookAtIK look = rig.AddLookAt(default);
        (look.target, look.bodyWeight) = (Marker(head.position + new Vector3(0.5f, 0.4f, 0.3f)), 0f);
        Step();
        Approx.Equal(Quaternion.LookRotation(look.target.position - head.position), head.rotation);
        Assert.All(rig.eyes, eye => Approx.Equal((look.target.position - eye.position).normalized, eye.forward));
    }
}
