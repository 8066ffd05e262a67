/*
 * Plays the lift scene from the seat to a shot: the player looks down until the seat can be used,
 * rides until the turret is his on the climb, aims at a flyer and fires just past it. Each stage
 * waits on the lift's state before the next begins. The shot's trail is checked in the lift's
 * list, then the view is captured.
 */
namespace App.Tests;

/// <summary>The lift's turret in the window: flyers ahead in the shaft, a shot's trail flying at one.</summary>
public sealed class LiftTurretWindowTests
{
    [WindowFact]
    public void TheTurretsViewShowsFlyersAheadAndTheTrailsOfItsShots()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestLift");
        app.StepSeconds(1f);
        var lift = Object.FindObjectOfType<Location11_Lift>()!;
        PlayerMove player = GlobalTag.player!.GetComponent<PlayerMove>()!;
        // The condition does the work while it waits: it taps E if the seat is under the player's
        // gaze, and otherwise moves the mouse by another -6. It ends once the lift is descending.
        app.StepUntil(() =>
        {
            if (player.objectCastInteractive && player.objectCastInteractive.name == "UseSeat") app.input.Tap(KeyCode.E);
            else app.input.MoveMouse(new Vector2(0f, -6f));
            return lift.typePath == Location11_Lift.Descending;
        }, 10f);
        app.StepUntil(() => lift.turretUse && lift.typePath == Location11_Lift.Climbing, 30f);
        Transform eye = GlobalTag.cameraPlayer!.transform;
        Camera view = eye.GetComponent<Camera>()!;
        // Entries that no longer stand for a living object count as false, so two flyers must
        // really be there.
        app.StepUntil(() => lift.enemys.Count(enemy => enemy) >= 2, 40f);
        GameObject flyer = lift.enemys.First(enemy => enemy);
        // The flyer moves, so its pixel is found anew each frame and the mouse moved by 0.8 of its
        // offset from the screen's centre. A flyer 100 pixels to the right gives a move of 80.
        for (int i = 0; i < 25; i++)
        {
            Vector2 pixel = view.WorldToScreenPoint(flyer.transform.Find("B")!.position).AsVector2();
            app.input.MoveMouse((pixel - new Vector2(Screen.width / 2f, Screen.height / 2f)) * 0.8f);
            app.Step();
        }
        // Aimed a little above it, the shot misses and its trail flies the whole 25 m.
        app.input.MoveMouse(new Vector2(0f, 60f));
        app.Step(5);
        app.input.Press(KeyCode.Mouse0);
        app.Step();
        app.input.Release(KeyCode.Mouse0);
        app.Step();
        Assert.True(lift.trailShot.Count > 0, $"turret {lift.turretUse} state {lift.typePath} weight {lift.scrfbbik?.rightArm.mappingWeight} scale {lift.targetTurret.localScale.X} flyers {lift.enemys.Count}");
        Assert.False(app.Capture("lift-turret-flyers-and-trail").isFlat);
    }
}
