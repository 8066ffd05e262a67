/*
 * Checks that a FingerPoser on the hand blends the finger rotations halfway toward an inactive
 * copy of the hand, pairing bones by name.
 */
namespace Engine.Tests.IK;

public class FingerPoserTests : IKFixture
{
    [Fact]
    public void BlendsBonesOfTheSameNameAndNothingElse()
    {
        Transform posed = Object.Instantiate(hand);
        posed.gameObject.SetActive(false);
        Transform item = HumanoidRig.Bone("Item", hand, Vector3.Zero);
        // Going first shifts the other children along, so pairing the two hands by child index
        // would pose the wrong bones.
        item.SetAsFirstSibling();
        HumanoidRig.Bone("Ring", posed, Vector3.Zero);
        foreach (Transform bone in posed.GetComponentsInChildren<Transform>(true)) bone.localEulerAngles = new Vector3(0f, 0f, 60f);

        var poser = hand.gameObject.AddComponent<FingerPoser>();
        (poser.source, poser.weight) = (posed, 0.5f);
        // Half of 60 degrees is 30 however many frames pass; blending from the last result would
        // creep on to 45 and 52.5.
        Step(3);
        Assert.All(rig.bones.rightFingers, finger => Approx.Equal(Quaternion.Euler(0f, 0f, 30f), finger.localRotation));
        Approx.Equal(Quaternion.Identity, item.rotation);
    }
}
