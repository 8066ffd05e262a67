/*
 * Brings chapter 20 to its set pieces by teleporting the player, switching objects on and changing
 * game fields, then captures each one. The tests enter a chapter of their own and wait on the
 * game's state, not just on time, before the picture counts. The player and the objects under the
 * world are looked up on each use.
 */
namespace App.Tests;

/// <summary>Chapter 20's set pieces in the window: the corridor with a lit turn, Kavi close behind, the foggy vent, the arena.</summary>
public sealed class RunChapterTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    [WindowFact]
    public void TheCorridorAheadWithALitTurnAndKaviCloseBehind()
    {
        using AppWindow app = AppWindow.EnterChapter("Location20");
        var chase = Root("Corridor").GetComponent<Location20_RunCorridor>()!;
        player.TeleportPlayer(new Vector3(0.525f, 0f, 6.9f), 0f, 0f);
        app.StepUntil(() => chase.run, 10f);
        // The wait also ends if the chase does, so that a lost chase is reported by the next check
        // at once and not after 40 seconds.
        app.StepUntil(() => !chase.keyRight.hide || !chase.run, 40f);
        Assert.True(chase.run, "the chase ended before its first turn");
        Assert.False(app.Capture("run-corridor-ahead-with-a-lit-turn").isFlat);

        // The low health gets one step while the chase still runs; only then is the chase halted
        // and the view turned round to what follows.
        chase.health = 1;
        app.Step();
        chase.run = false;
        chase.kaviDistanceActive = false;
        player.TeleportRotate(player.transform.eulerAngles.Y + 180f);
        app.StepSeconds(0.3f);
        Assert.False(app.Capture("run-kavi-close-behind").isFlat);
    }

    [WindowFact]
    public void TheVentInFogWithTheMannequinsShapeBehind()
    {
        using AppWindow app = AppWindow.EnterChapter("Location20");
        Root("Exit").gameObject.SetActive(true);
        app.Step();
        // The first teleport stops short at 61.2 and gets half a second before the second goes on
        // to 68, so the player is seen at both places.
        player.TeleportPlayer(new Vector3(0.525f, 0f, 61.2f), 0f, 0f);
        app.StepSeconds(0.5f);
        player.TeleportPlayer(new Vector3(0.525f, 0f, 68f), 0f, 0f);
        app.StepSeconds(6f);
        Transform maneken = Root("Exit/Vent/Maneken");
        Assert.True(maneken.gameObject.activeSelf && RenderSettings.fogEndDistance == 3f, "the vent did not start");
        // The player stands 2.2 units past the mannequin along Z and is turned by 180 degrees to
        // look back at it.
        player.TeleportPlayer(new Vector3(0.525f, 0f, maneken.position.Z + 2.2f), 180f, 5f);
        app.Step();
        Assert.False(app.Capture("run-vent-in-fog-with-the-mannequin").isFlat);
    }

    [WindowFact]
    public void TheArenaFromTheRulesPanAndWithItsShieldsUp()
    {
        using AppWindow app = AppWindow.EnterChapter("TestBombArena");
        var arena = Root("Exit/Arena/Game").GetComponent<Location20_Arena>()!;
        app.StepUntil(() => arena.phase0ShowRule && arena.phase0RotateCamera < 200f, 30f);
        Assert.False(app.Capture("arena-rules-pan").isFlat);
        app.StepUntil(() => arena.phase == 1, 60f);
        // The arena must reach phase 1 by itself before phase 2 is forced, so its opening has
        // already run.
        arena.PlayPhase(2);
        app.StepSeconds(1.2f);
        Assert.False(app.Capture("arena-kavi-with-her-eyes-shut-and-the-shields-up").isFlat);
    }
}
