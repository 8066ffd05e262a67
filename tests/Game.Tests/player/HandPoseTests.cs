namespace Game.Tests;

public class HandPoseTests : GameTest
{
    private readonly PlayerHandIK hand;
    private readonly PlayerHandIK_Prefab grip;

    public HandPoseTests()
    {
        hand = Object.Instantiate(Resources.Load<PlayerHandIK>("Player/Hands/RightTarget"));
        grip = Object.Instantiate(Resources.Load<PlayerHandIK_Prefab>("Player/Hands/RightGrip"));
    }

    private Quaternion index1 => hand.transformsHand[3].localRotation;

    private Quaternion gripIndex1 => grip.transforms[3].localRotation;

    [Fact]
    public void ASmoothPoseWithHoldFadesThePoserInAndBlendsTheFingers()
    {
        Step();
        hand.HandPoseSmoothApply(grip, position: false, rotation: false, hold: true);
        StepSeconds(0.125f);
        Assert.Equal(0.5f, hand.handPoser.weight, 0.1f);
        Assert.True(Quaternion.Angle(index1, gripIndex1) > 5f);
        StepSeconds(0.25f);
        Assert.Equal(1f, hand.handPoser.weight);
        Approx.Equal(gripIndex1, index1, 0.5f);
    }

    [Fact]
    public void ASharpPoseIsThereInTheSameFrameWithTheTargetOnThePose()
    {
        grip.transform.position = new Vector3(1f, 2f, 3f);
        hand.HandPoseSharplyApply(grip, position: true, rotation: false, hold: true);
        Assert.Equal(1f, hand.handPoser.weight);
        Approx.Equal(gripIndex1, index1);
        Approx.Equal(grip.transform.position, hand.transform.position);
    }

    [Fact]
    public void ADeactivatedPoseFadesOutEvenWhileHeld()
    {
        hand.HandPoseSharplyApply(grip, false, false, hold: true);
        hand.Deactive();
        StepSeconds(1f / 6f);
        Assert.Equal(0.5f, hand.handPoser.weight, 0.05f);
        Assert.True(hand.holdPose);
    }

    [Fact]
    public void AClickSnapsThePlayersHandAndArmIntoThePose()
    {
        SceneManager.LoadScene("TestBody");
        StepSeconds(0.5f);
        var pose = Object.Instantiate(Resources.Load<PlayerHandIK_Prefab>("Player/Hands/RightGrip"));
        var click = new GameObject("Click").AddComponent<IK_HandPoserClick>();
        (click.handPose, click.useLimbHand, click.handPivot, click.usePosition) = (pose, true, pose.transform, true);
        click.position = new Vector3(0f, 1f, 2f);

        click.Click();
        PlayerPersonIK body = click.scrppik;
        Approx.Equal(new Vector3(0f, 1f, 2f), body.handRightIK.transform.position);
        Assert.Equal(1f, body.scrfbbik.rightArm.mappingWeight);
        Assert.False(body.handRightIK.holdPose);
    }
}
