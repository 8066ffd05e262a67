/*
 * Each test opens its own window on the GameCore scene, places the player by teleport, starts one
 * effect or waits for it, and checks that the saved picture is not flat. The static properties
 * read GlobalTag, so they only work after EnterChapter has returned with the player present.
 */
namespace App.Tests;

/// <summary>The game's core in the window: the console's folder browser before the seated view, and the wall of monitors lit.</summary>
public sealed class GameCoreWindowTests
{
    /// <summary>
    /// Looked up afresh at each use, because every test loads the scene again and a cached
    /// component would belong to a closed window.
    /// </summary>
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    private static GamesCore_Main console => Root("Desk/Console").GetComponent<GamesCore_Main>()!;

    [WindowFact]
    public void TheConsoleListsItsFolders()
    {
        using AppWindow app = AppWindow.EnterChapter("GameCore");
        player.TeleportPlayer(new Vector3(0f, 0f, 2.9f), 0f, 0f);
        app.StepSeconds(0.5f);
        var world = GlobalTag.world.GetComponent<WorldPlayer>()!;
        // The player is held still before the camera is sent to the screen's view and its field of
        // view is changed.
        world.PlayerDontMove(true);
        world.CameraLerpOtherTarget(Root("Desk/ScreenView"));
        world.CameraAnimationFOV(40f);
        for (int i = 0; i < 6; i++) console.HeartHit();
        Root("Desk/Console/Folders").gameObject.SetActive(true);
        console.StartFolders();
        app.StepSeconds(2f);
        Assert.False(app.Capture("core-console-folders").isFlat);
    }

    [WindowFact]
    public void TheWallOfMonitorsLightsInTurn()
    {
        using AppWindow app = AppWindow.EnterChapter("GameCore");
        player.TeleportPlayer(new Vector3(-1.5f, 0f, -1f), 15f, -12f);
        Root("MonitorWall").GetComponent<CoreScreens>()!.ShowScreens(true);
        app.StepSeconds(0.75f);
        Assert.False(app.Capture("core-monitor-wall").isFlat);
    }

    [WindowFact]
    public void TheChairTurnsAfterHimBetweenThePulsingServers()
    {
        using AppWindow app = AppWindow.EnterChapter("GameCore");
        player.TeleportPlayer(new Vector3(2.5f, 0f, -3.5f), 305f, 5f);
        app.StepSeconds(3f);
        // A flat-picture check alone would pass with a still chair, so the speed is checked too,
        // after 3 s or 90 frames.
        Assert.True(Root("Chair").GetComponent<Core_Chair>()!.speed > 0f);
        Assert.False(app.Capture("core-chair-servers").isFlat);
    }
}
