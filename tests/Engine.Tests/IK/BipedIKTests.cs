/*
 * Checks the biped solver on the rig from the fixture: targets are attached to hands and feet,
 * frames are stepped, and the bones' positions and rotations are compared with the targets.
 * Weights are tested for blending between the rest pose and the solved one, which the expected
 * values assume to start from the rest pose in every frame.
 */
namespace Engine.Tests.IK;

public class BipedIKTests : IKFixture
{
    [Fact]
    public void EachEffectorMovesItsOwnLimbWithKneesForwardAndSolesLevel()
    {
        BipedIK biped = rig.AddBiped();
        (Transform target, LimbBones limb)[] pairs =
        [
            (rig.AddTarget(biped.leftHand, new Vector3(-0.3f, 1.2f, 0.3f)), rig.bones.leftArm),
            (rig.AddTarget(biped.rightHand, new Vector3(0.1f, 1.5f, 0.4f)), rig.bones.rightArm),
            (rig.AddTarget(biped.leftFoot, new Vector3(-0.1f, 0.3f, 0f)), rig.bones.leftLeg),
            (rig.AddTarget(biped.rightFoot, new Vector3(0.2f, 0.2f, 0.2f)), rig.bones.rightLeg),
        ];
        Step();
        Assert.All(pairs, pair => Approx.Equal(pair.target.position, pair.limb.end!.position, Millimetre));
        // The foot's target lies at Z 0, so a knee this far along +Z can only come from bending
        // forward.
        Assert.True(rig.bones.leftLeg.lower!.position.Z > 0.2f);
        Approx.Equal(Quaternion.Identity, rig.bones.leftLeg.end!.rotation);
        Approx.Equal(Quaternion.Identity, hand.localRotation);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, 0.25f)]
    [InlineData(1f, 1f)]
    public void TheHandTakesOnTheTargetsRotationByWeight(float positionWeight, float rotationWeight)
    {
        BipedIK biped = rig.AddBiped();
        Transform target = rig.AddTarget(biped.rightHand, new Vector3(0.3f, 1.2f, 0.3f));
        target.eulerAngles = new Vector3(80f, 0f, 0f);
        (biped.rightHand.positionWeight, biped.rightHand.rotationWeight) = (positionWeight, rotationWeight);
        // Has to be worked out before stepping, while the hand is still in its rest position.
        Vector3 expected = Vector3.Lerp(hand.position, target.position, positionWeight);
        // Two frames show that the blend does not pile up: weight 0.25 must give 20 of the 80
        // degrees, where blending on from the last frame's pose would give 35.
        Step(2);
        Approx.Equal(Quaternion.Euler(80f * rotationWeight, 0f, 0f), hand.rotation);
        Approx.Equal(expected, hand.position, Millimetre);
    }

    [Fact]
    public void TheMappingWeightFadesTheWholeArm()
    {
        BipedIK biped = rig.AddBiped();
        rig.AddTarget(biped.rightHand, new Vector3(0.3f, 1.2f, 0.3f));
        (biped.rightHand.rotationWeight, biped.rightArm.bendGoal) = (1f, Marker(Vector3.Zero));
        Transform[] arm = [shoulder, elbow, hand];
        Step();
        // Copied into an array now, because the next steps overwrite these rotations.
        Quaternion[] solved = [.. arm.Select(bone => bone.localRotation)];
        // The bend goal at the origin, far below the arm, has pulled the elbow down.
        Assert.True(elbow.position.Y < hand.position.Y);

        biped.rightArm.mappingWeight = 0.5f;
        Step();
        // The arm's local rotations are identity at rest, so half the weight is halfway from
        // identity to the solved rotation.
        Assert.All(arm, (bone, i) => Approx.Equal(Quaternion.Slerp(Quaternion.Identity, solved[i], 0.5f), bone.localRotation));

        biped.rightArm.mappingWeight = 0f;
        Step();
        AssertRestPose();
    }
}
