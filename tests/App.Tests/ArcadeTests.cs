namespace App.Tests;

public sealed class ArcadeTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Transform Find(string path) => GlobalTag.world.transform.Find(path)!;

    [WindowFact]
    public void TheCabinetsAndTheScreenPlayTheirGames()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestArcade");
        app.StepSeconds(1.5f);

        var cabinet = Find("Cabinets/Platformer").GetComponent<MinigamesAutomate>()!;
        player.TeleportPlayer(new Vector3(-1.2f, 0f, 3.2f), 0f, 12f);
        app.StepSeconds(0.5f);
        cabinet.interactive.GetComponent<ObjectInteractive>()!.Click();
        app.StepSeconds(2.5f);
        Screenshot loading = app.Capture("arcade-cabinet-loading");
        Assert.False(loading.isFlat);
        Assert.InRange(cabinet.lineLoading.sizeDelta.X, 100f, 489f);

        app.StepUntil(() => GlobalTag.minigame && !cabinet.screen.transform.parent!.gameObject.activeSelf, 15f);
        app.input.Press(KeyCode.D);
        app.StepSeconds(1.2f);
        app.input.Release(KeyCode.D);
        app.input.Press(KeyCode.Q);
        app.Step();
        app.input.Release(KeyCode.Q);
        Screenshot platformer = app.Capture("arcade-platformer");
        Assert.False(platformer.isFlat);

        app.Tap(KeyCode.Escape);
        app.StepSeconds(0.5f);
        Screenshot paused = app.Capture("arcade-pause-menu");
        Assert.True(paused.DifferenceFrom(platformer) > 0.01f);
        app.Tap(KeyCode.Escape);

        GlobalTag.minigame!.GetComponent<MinigamesController>()!.ExitGame();
        app.StepUntil(() => !GlobalTag.minigame && !cabinet.screen.transform.parent!.gameObject.activeSelf, 5f);
        player.TeleportPlayer(new Vector3(3.9f, 0f, 3.5f), 0f, 8f);
        app.StepSeconds(0.5f);
        Find("Screens/BlockShooter/Use").GetComponent<ObjectInteractive>()!.Click();
        app.StepSeconds(0.2f);
        app.Tap(KeyCode.E);
        app.StepSeconds(4.2f);
        app.Tap(KeyCode.D);
        app.StepSeconds(1.5f);
        app.Tap(KeyCode.E);
        Screenshot shooter = app.Capture("arcade-block-shooter");
        Assert.False(shooter.isFlat);
        Assert.True(Find("Screens/BlockShooter/Screen/Game").GetComponent<QuadLinerMain>()!.waveNow >= 1);

        app.input.Press(KeyCode.Q);
        app.StepSeconds(1f);
        app.input.Release(KeyCode.Q);
        var sandbox = Find("Screens/Sandbox").GetComponent<MinigamesAutomate>()!;
        player.TeleportPlayer(new Vector3(-3.9f, 0f, 3.2f), 0f, 12f);
        app.StepSeconds(0.5f);
        sandbox.interactive.GetComponent<ObjectInteractive>()!.Click();
        // The scene's root names itself as soon as it loads, so wait for the game to run.
        app.StepUntil(() => GlobalTag.minigame && GlobalTag.minigame.GetComponent<MinigamesController>()!.timeGame > 0.5f, 15f);
        app.input.Press(KeyCode.W);
        app.input.Press(KeyCode.D);
        app.StepSeconds(3f);
        app.input.Release(KeyCode.D);
        app.StepSeconds(2f);
        app.input.Release(KeyCode.W);
        Screenshot cells = app.Capture("arcade-cell-sandbox");
        Assert.False(cells.isFlat);
    }
}
