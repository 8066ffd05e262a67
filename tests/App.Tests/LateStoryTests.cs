namespace App.Tests;

/// <summary>The set pieces of the chapters after the real flat in the window: the ID monitor, the core and the ending over its captured frame.</summary>
public sealed class LateStoryTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    [WindowFact]
    public void TheMonitorListsThePlayersIdBesideTheDoor()
    {
        using AppWindow app = AppWindow.EnterChapter("Location15");
        player.TeleportPlayer(new Vector3(0.75f, 0f, 8.7f), 0f, 4f);
        app.StepSeconds(1f);
        var monitor = GlobalTag.world.transform.Find("Monitor")!.GetComponent<Location15_ScreenID>()!;
        Assert.Contains(monitor.textScreens, line => line.text == Location15_ScreenID.IdLine(GlobalGame.namePlayer, monitor.IDplayer));
        Assert.False(app.Capture("id-monitor-with-the-players-id").isFlat);
    }

    [WindowFact]
    public void KaviWaitsBeforeTheCoreAndTheEndingShowsItsLastFrame()
    {
        using AppWindow app = AppWindow.EnterChapter("Location16");
        player.TeleportPlayer(new Vector3(0f, 0f, 5.4f), 0f, 4f);
        app.StepSeconds(1.5f);
        Assert.False(app.Capture("ending-kavi-before-the-core").isFlat);

        var ending = GlobalTag.world.GetComponent<Location16>()!;
        ending.timeScaleRun = 0.06f;
        ending.PlayTimeStop();
        app.StepUntil(() => Object.FindObjectOfType<Menu>() is { final: true }, 10f);
        app.StepSeconds(2f);
        Assert.NotNull(Object.FindObjectOfType<Menu>()!.screenCapture.sprite);
        Assert.False(app.Capture("ending-title-menu-over-the-last-frame").isFlat);
    }
}
