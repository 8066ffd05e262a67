/*
 * Checks the player's visible body in a real window: looking down at it, the hand on the door, and
 * sitting down. The player is teleported to each spot and given time to settle before hand and
 * animation flags are read or a picture is taken.
 */
namespace App.Tests;

public sealed class TestBodyTests
{
    [WindowFact]
    public void ThePlayerSeesTheBodyLaysAHandOnTheDoorAndSitsDown()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestBody");
        app.StepSeconds(0.6f);
        PlayerMove player = GlobalTag.player.GetComponent<PlayerMove>()!;
        Screenshot ahead = app.Capture("body-ahead");

        player.TeleportPlayer(new Vector3(0f, 0f, -3.5f), 0f, 75f);
        app.StepSeconds(0.5f);
        Screenshot down = app.Capture("body-look-down");
        Assert.True(down.DifferenceFrom(ahead) > 0.05f);
        // A quick turn on the spot: the tie swings out over the shirt.
        for (int degrees = 10; degrees <= 60; degrees += 10)
        {
            // One frame for each 10 degrees makes a turn of 60 degrees in six frames.
            player.TeleportPlayer(new Vector3(0f, 0f, -3.5f), degrees, 75f);
            app.Step();
        }
        Assert.False(app.Capture("body-tie-swing").isFlat);

        PlayerPersonIK hands = PlayerPersonIK.Of(player.gameObject)!;
        player.TeleportPlayer(new Vector3(-1f, 0f, 2.2f), 0f, 10f);
        app.StepSeconds(1f);
        // Here the hand only reaches; from 0.35 nearer, at 2.55, it must hold the door.
        Assert.True(hands.rightHandUse && !hands.doorHold);
        app.Capture("body-door-reach");
        player.TeleportPlayer(new Vector3(-1f, 0f, 2.55f), 0f, 30f);
        app.StepSeconds(1f);
        Assert.True(hands.doorHold);
        app.Capture("body-door-hand");

        player.TeleportPlayer(new Vector3(-2.4f, 0f, 0.3f), 270f, 20f);
        app.StepSeconds(0.3f);
        GlobalTag.world.transform.Find("Chair/SitAnchor")!.GetComponent<ObjectAnimationPlayer>()!.AnimationPlay();
        app.StepSeconds(2f);
        // After two seconds the sitting animation must have reached its loop.
        Assert.True(player.animationLoopRun);
        player.rotYAnim = 25f;
        Assert.False(app.Capture("body-sitting").isFlat);
    }
}
