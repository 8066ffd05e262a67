/*
 * Plays through the arcade scene in one long run in a window, checking both the state of the games
 * and screenshots of them. The order matters: a game has to be left, and the player's body clip
 * has to end, before the next cabinet is used. A pressed key stays down until it is released, so
 * RunTo holds the run key just until the hero reaches a given x.
 */
namespace App.Tests;

public sealed class ArcadeTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    /// <summary>
    /// The room on entry, every cabinet turned to it with its game's name on the dark screen; the platformer's hero on the
    /// raised ledge after a jump by keys; the block shooter's loss; the cell sandbox swum by keys.
    /// </summary>
    [WindowFact]
    public void TheRoomShowsItsCabinetsAndEachPlaysByKeys()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestArcade");
        app.StepSeconds(1.5f);
        app.Look(new Vector3(0f, 0f, -4.6f), new Vector3(0f, 1.3f, 2.5f));
        Screenshot room = app.Capture("arcade-room-entry");
        Assert.False(room.isFlat);

        MinigamesController platformer = app.Play("Cabinets/Platformer");
        var hero = platformer.playerObject.GetComponent<Metroidvania_Player>()!;
        Screenshot start = app.Capture("arcade-platformer-start");
        RunTo(app, hero, 5.4f);
        app.Tap(KeyCode.Space);
        RunTo(app, hero, 12.8f);
        app.Tap(KeyCode.E);
        app.StepSeconds(1f);
        RunTo(app, hero, 19.65f);
        // The run key goes down five steps before the jump and stays down through it, until RunTo
        // lets go at 21.5, so the hero leaves the ground already running.
        app.input.Press(KeyCode.D);
        app.Step(5);
        app.Tap(KeyCode.Space);
        RunTo(app, hero, 21.5f);
        // The height is read after landing, not in the air; taken relative to the game's world
        // object, it must round to 1.8.
        app.StepUntil(() => !hero.fly, 3f);
        Assert.Equal(1.8f, hero.transform.position.Y - platformer.worldObject.transform.position.Y, 1);
        app.StepSeconds(0.5f);
        Screenshot ledge = app.Capture("arcade-platformer-ledge");
        Assert.True(ledge.DifferenceFrom(start) > 0.01f);

        app.Tap(KeyCode.Escape);
        app.StepSeconds(0.5f);
        Screenshot paused = app.Capture("arcade-pause-menu");
        Assert.True(paused.DifferenceFrom(ledge) > 0.01f);
        // Two steps down and E choose the entry that leaves the game; the wait then lasts until
        // the player's body clip has ended too.
        app.Tap(KeyCode.DownArrow);
        app.Tap(KeyCode.DownArrow);
        app.Tap(KeyCode.E);
        app.StepUntil(() => !GlobalTag.minigame && !player.animationRun, 8f);

        app.AimAndUse("Screens/BlockShooter");
        var shooter = ArcadeRoom.Find("Screens/BlockShooter/Screen/Game").GetComponent<QuadLinerMain>()!;
        app.StepSeconds(0.5f);
        app.Tap(KeyCode.E);
        // No key is sent after the start, so the loss comes without any play; timeRestart above 0
        // shows that it has come.
        app.StepUntil(() => shooter.timeRestart > 0f, 15f);
        app.StepSeconds(0.3f);
        Screenshot lost = app.Capture("arcade-block-shooter-lost");
        Assert.True(shooter.objectLose.activeInHierarchy);
        Assert.False(lost.isFlat);
        app.input.Press(KeyCode.Q);
        app.StepSeconds(1f);
        app.input.Release(KeyCode.Q);
        app.StepUntil(() => !player.animationRun, 5f);

        app.Play("Screens/Sandbox");
        app.input.Press(KeyCode.W);
        app.input.Press(KeyCode.D);
        app.StepSeconds(3f);
        app.input.Release(KeyCode.D);
        app.StepSeconds(2f);
        app.input.Release(KeyCode.W);
        Screenshot cells = app.Capture("arcade-cell-sandbox");
        Assert.False(cells.isFlat);
    }

    private static void RunTo(AppWindow app, Metroidvania_Player hero, float x)
    {
        app.input.Press(KeyCode.D);
        app.StepUntil(() => hero.transform.position.X >= x, 10f);
        app.input.Release(KeyCode.D);
    }
}
