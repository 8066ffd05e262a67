namespace Game.Tests;

public class BlockShooterScreenTests : ArcadeTest
{
    private Transform screen => GlobalTag.world.transform.Find("Screens/BlockShooter");

    [Fact]
    public void TheScreenSeatsThePlayerUntilQIsHeld()
    {
        var use = screen.Find("Use").GetComponent<ObjectInteractive>();

        AimAndUse(screen, screen.Find("Screen").position);
        Step();
        Assert.Equal((true, true, false), (screen.Find("Screen/Game").gameObject.activeSelf, player.animationRun, use.active));

        input.Press(KeyCode.Q);
        StepSeconds(1f);
        input.Release(KeyCode.Q);
        Step();

        Assert.Equal((false, true, false, true), (screen.Find("Screen/Game").gameObject.activeSelf, screen.Find("Screen/Idle").gameObject.activeSelf,
            player.animationRun, use.active));
    }

    /// <summary>Looking about while seated, with the head bent to the screen, turns the view about the world's up: the horizon stays level.</summary>
    [Fact]
    public void LookingAroundWhileSeatedNeverRollsTheView()
    {
        Look(screen.position - screen.forward * 1.15f, screen.Find("Use").position);
        StepUntil(() => screen.Find("Use").GetComponent<ObjectInteractive>().castNow, maxFrames: 30);
        Tap(KeyCode.E);
        // The view settles onto the seated head first.
        StepSeconds(4f);
        Transform view = GlobalTag.cameraPlayer.transform;
        float turned = 0f, worstRoll = 0f;
        Vector3 before = view.forward;
        for (int frame = 0; frame < 120; frame++)
        {
            input.MoveMouse(frame < 60 ? new Vector2(25f, -20f) : new Vector2(-25f, 20f));
            Step();
            turned = MathF.Max(turned, Vector3.Angle(before, view.forward));
            worstRoll = MathF.Max(worstRoll, MathF.Abs(view.right.Y));
        }
        Assert.True(turned > 10f, $"the view turned {turned} degrees");
        Assert.True(worstRoll < 1e-3f, $"the view rolled by {MathF.Asin(worstRoll) * Mathf.Rad2Deg} degrees");
    }
}
