/*
 * Plays the TestRoom scene through keys and mouse alone: walk forward, turn to the switch, click.
 * The lamp is judged by how much redder one point of the floor becomes between the captures before
 * and after the click.
 */
namespace App.Tests;

public sealed class TestRoomTests
{
    [WindowFact]
    public void ThePlayerWalksToTheSwitchAimsAtItAndLightsTheLamp()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestRoom");
        app.StepSeconds(0.6f);
        Assert.False(app.Capture("room-spawn").isFlat);
        var player = GlobalTag.player.GetComponent<PlayerMove>();
        var lampSwitch = GlobalTag.world.transform.Find("SwitchOn")!.GetComponent<ObjectInteractive>()!;

        app.input.Press(KeyCode.W);
        app.StepUntil(() => player!.transform.position.Z > -0.9f, 5f);
        app.input.Release(KeyCode.W);
        app.StepSeconds(0.4f);
        TurnToward(app, lampSwitch.transform.position);
        // castNow tells that the player's aim has reached the switch; clicking earlier would test
        // nothing.
        app.StepUntil(() => lampSwitch.castNow, 1f);
        app.StepSeconds(0.6f);
        Screenshot aimed = app.Capture("room-aimed");

        Vector3 floor = new(-0.3f, 0f, 2f);
        app.Tap(KeyCode.Mouse0);
        Assert.True(app.Capture("room-lit").At(floor).r > aimed.At(floor).r + 0.05f);
    }

    private static void TurnToward(AppWindow app, Vector3 point)
    {
        Transform view = GlobalTag.cameraPlayer.transform;
        // Subtracting Euler angles can give the long way round: 350 - 10 is 340, which DeltaAngle
        // below turns into -20.
        Vector3 turn = GlobalAM.RotationDirection(view.position, point).eulerAngles - view.eulerAngles;
        // At a mouseSpeed of 1 a pixel turns the view 0.2 degrees, so a turn of 20 degrees takes
        // 100 pixels.
        float degreesPerPixel = 0.1f * (GlobalGame.mouseSpeed + 1f);
        app.input.MoveMouse(new Vector2(Mathf.DeltaAngle(0f, turn.Y), -Mathf.DeltaAngle(0f, turn.X)) / degreesPerPixel);
    }
}
