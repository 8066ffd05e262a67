/*
 * Sets goals for the right arm, steps the engine and checks where the hand and elbow end up. The
 * expected distances come from the two bone lengths: a straight arm reaches their sum and a folded
 * one their difference. Other cases check which way the elbow points, by bend goal or by the
 * animated hinge, and how far partial weights go.
 */
namespace Engine.Tests.IK;

public class LimbIKTests : IKFixture
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void ReachesWhatItCanAndStretchesTowardTheRest(float scale)
    {
        // A moved, turned and shrunken rig shows up any mixing of world and local space; bone
        // lengths have to follow the scale.
        rig.root.SetPositionAndRotation(new Vector3(4f, 1f, -7f), Quaternion.Euler(10f, 130f, 0f));
        rig.root.localScale = Vector3.One * scale;
        LimbIK limb = AddArmSolver(default);
        Vector3[] directions = [shoulder.right, -shoulder.right, shoulder.forward, Vector3.Up, new Vector3(1f, -2f, 3f).normalized];

        foreach (Vector3 direction in directions)
        {
            // Each pair is the goal's distance and the distance expected. The arm spans 0.05
            // folded to 0.55 straight, so a goal at 0.01 leaves the hand at 0.05 and one at 30
            // leaves it at 0.55, on the same line from the shoulder.
            foreach ((float distance, float reached) in new[] { (0.01f, 0.05f), (0.1f, 0.1f), (0.4f, 0.4f), (0.55f, 0.55f), (30f, 0.55f) })
            {
                limb.targetPosition = shoulder.position + direction * distance * scale;
                Step();
                Approx.Equal(shoulder.position + direction * reached * scale, hand.position, Millimetre);
            }
        }
    }

    [Fact]
    public void AGoalOnTheShoulderFoldsTheArm()
    {
        AddArmSolver(shoulder.position);
        Step();
        // A goal on the shoulder gives no direction, so just the distance can be foretold.
        float gap = Vector3.Distance(shoulder.position, hand.position);
        Assert.Equal(HumanoidRig.UpperArmLength - HumanoidRig.ForearmLength, gap, Millimetre);
    }

    [Theory]
    [InlineData(0f, 0f, -1f)]
    [InlineData(0.5f, -1f, -1f)]
    [InlineData(1f, -1f, 0f)]
    public void TheBendGoalSwivelsTheElbowWithoutMovingTheHand(float bendWeight, float y, float z)
    {
        LimbIK limb = AddArmSolver(shoulder.position + Vector3.Right * 0.4f);
        (limb.bendGoal, limb.bendGoalWeight) = (Marker(shoulder.position + new Vector3(0.7f, -1f, 0f)), bendWeight);
        Step();
        // The hand lies along X from the shoulder, so dropping X leaves the elbow's swivel alone.
        // Weight 0 keeps it behind, 1 puts it below, and 0.5 halfway between, at (0, -1, -1).
        Vector3 sideways = Vector3.ProjectOnPlane(elbow.position - shoulder.position, Vector3.Right);
        Approx.Equal(new Vector3(0f, y, z).normalized, sideways.normalized);
        Approx.Equal(limb.targetPosition, hand.position, Millimetre);
    }

    [Fact]
    public void WithoutABendGoalTheAnimatedHingeIsKept()
    {
        // A slight bend about Z tells the solver the hinge axis. Bones of 0.3 and 0.25 spanning
        // 0.316 need a bend of about 110 degrees, still about Z.
        elbow.localEulerAngles = new Vector3(0f, 0f, 20f);
        AddArmSolver(shoulder.position + new Vector3(0.1f, 0f, 0.3f));
        Step();
        Approx.Equal(Vector3.Forward, elbow.localRotation * Vector3.Forward);
        Assert.InRange(elbow.localEulerAngles.Z, 90f, 150f);
    }

    [Fact]
    public void TheWeightTakesTheHandPartOfTheWay()
    {
        LimbIK limb = AddArmSolver(default);
        (limb.target, limb.weight) = (Marker(new Vector3(0.3f, 1.3f, 0.3f)), 0.5f);
        // Taken before the first step, from the rest pose; half the weight must give this same
        // point after three frames.
        Vector3 halfway = (hand.position + limb.target.position) / 2f;
        Step(3);
        Approx.Equal(halfway, hand.position, Millimetre);

        (limb.weight, limb.rotationWeight, limb.target.eulerAngles) = (1f, 1f, new Vector3(20f, 50f, 70f));
        Step();
        Approx.Equal(limb.target.rotation, hand.rotation);
    }
}
