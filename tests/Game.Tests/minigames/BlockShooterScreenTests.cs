namespace Game.Tests;

public class BlockShooterScreenTests : ArcadeTest
{
    [Fact]
    public void TheScreenSeatsThePlayerUntilQIsHeld()
    {
        Transform screen = GlobalTag.world.transform.Find("Screens/BlockShooter");
        var use = screen.Find("Use").GetComponent<ObjectInteractive>();

        use.Click();
        Step();
        Assert.Equal((true, true, false), (screen.Find("Screen/Game").gameObject.activeSelf, player.animationRun, use.active));

        input.Press(KeyCode.Q);
        StepSeconds(1f);
        input.Release(KeyCode.Q);
        Step();

        Assert.Equal((false, true, false, true), (screen.Find("Screen/Game").gameObject.activeSelf, screen.Find("Screen/Idle").gameObject.activeSelf,
            player.animationRun, use.active));
    }
}
