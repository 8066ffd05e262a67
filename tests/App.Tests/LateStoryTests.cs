/*
 * Checks late chapters by entering each one, moving its scene to a chosen moment and capturing it.
 * Some tests call the scene's methods outright, while the novel is played with keys and clicks
 * until its board appears. Waits are tied to the scenes' own state wherever a moment could
 * otherwise be missed, and fixed steps only let the view settle. Where a result can be read
 * exactly, such as the ID line or the ending's sprite, it is asserted besides the picture.
 */
namespace App.Tests;

/// <summary>The set pieces of the chapters after the real flat in the window: the ID monitor, the core and the ending over its captured
/// frame, the kettle under the tap, and the visual novel with its characters, its typing line and the tic-tac-toe board.</summary>
public sealed class LateStoryTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    [WindowFact]
    public void TheMonitorListsThePlayersIdBesideTheDoor()
    {
        using AppWindow app = AppWindow.EnterChapter("Location15", "Alex");
        player.TeleportPlayer(new Vector3(0.75f, 0f, 8.7f), 0f, 4f);
        app.StepSeconds(1f);
        var monitor = GlobalTag.world.transform.Find("Monitor")!.GetComponent<Location15_ScreenID>()!;
        // The expected line is built from the player's name and the monitor's own ID, so the test
        // holds whatever the ID is. It may stand on any of the screens.
        Assert.Contains(monitor.textScreens, line => line.text == Location15_ScreenID.IdLine(GlobalGame.namePlayer, monitor.IDplayer));
        Assert.False(app.Capture("id-monitor-with-the-players-id").isFlat);
    }

    [WindowFact]
    public void KavisFaceTurnsToAMannequins()
    {
        using AppWindow app = AppWindow.EnterChapter("Location15", "Alex");
        Transform kavi = GlobalTag.world.transform.Find("Kavi/Body")!;
        // A point 1.2 in front of Kavi, used below with its height set to 0. The player's yaw is
        // taken from her forward vector reversed, so he looks back at her: if she faces +X,
        // Atan2(-1, 0) gives -90 degrees.
        Vector3 before = kavi.position + kavi.forward * 1.2f;
        player.TeleportPlayer(new Vector3(before.X, 0f, before.Z), MathF.Atan2(-kavi.forward.X, -kavi.forward.Z) * Mathf.Rad2Deg, 12f);
        app.StepSeconds(0.5f);
        GlobalTag.world.GetComponent<Location15>()!.RechangeFace();
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("kavi-with-a-mannequin-face").isFlat);
    }

    [WindowFact]
    public void KaviWaitsBeforeTheCoreAndTheEndingShowsItsLastFrame()
    {
        using AppWindow app = AppWindow.EnterChapter("Location16");
        player.TeleportPlayer(new Vector3(0f, 0f, 5.4f), 0f, 4f);
        app.StepSeconds(1.5f);
        Assert.False(app.Capture("ending-kavi-before-the-core").isFlat);

        var ending = GlobalTag.world.GetComponent<Location16>()!;
        // The time scale is set before the stop is started, so the run to the ending uses it from
        // the beginning.
        ending.timeScaleRun = 0.06f;
        ending.PlayTimeStop();
        // The pattern is false both while no menu exists and while the menu is not the final one,
        // so the wait covers its creation as well.
        app.StepUntil(() => Object.FindObjectOfType<Menu>() is { final: true }, 10f);
        app.StepSeconds(2f);
        Assert.NotNull(Object.FindObjectOfType<Menu>()!.screenCapture.sprite);
        Assert.False(app.Capture("ending-title-menu-over-the-last-frame").isFlat);
    }

    [WindowFact]
    public void TheKettleFillsUnderTheTap()
    {
        using AppWindow app = AppWindow.EnterChapter("Location17");
        Transform kitchen = GlobalTag.world.transform.Find("Kitchen")!;
        var coffee = GlobalTag.world.GetComponent<Location17_Coffee>()!;
        kitchen.Find("KettleRest")!.gameObject.SetActive(false);
        kitchen.Find("HoldPoint/A")!.gameObject.SetActive(true);
        // The kettle on its rest is hidden and the one in hand shown before the camera turns to
        // the sink, so that only the held one is seen.
        GlobalTag.world.GetComponent<WorldPlayer>()!.CameraLerpOtherTarget(kitchen.Find("SinkView"));
        coffee.TeapotWater();
        coffee.Water(1);
        Vector3 spout = kitchen.Find("Tap")!.position;
        // The hold point takes the tap's X and Z, which puts the kettle straight below it, while
        // the height is fixed at 12.985. Moving the tap up or down in the scene would therefore
        // need a new number here.
        kitchen.Find("HoldPoint")!.position = new Vector3(spout.X, 12.985f, spout.Z);
        app.StepUntil(() => coffee.timeWater > 1f, 5f);
        Assert.False(app.Capture("kettle-under-the-tap").isFlat);
    }

    [WindowFact]
    public void TheNovelShowsTwoCharactersATypingLineAndTheBoard()
    {
        using AppWindow app = AppWindow.EnterChapter("Location18", "Alex");
        var novel = GlobalTag.world.GetComponent<Location18_Novella>()!;
        // Up to 40 rounds of half a second, about 20 s, lead through the story to the dialogue
        // named "Game". Space is tapped only when no line is being printed, so each tap meets a
        // finished line.
        for (int i = 0; i < 40 && !(novel.dialoguePlay && novel.dialoguePlay.name == "Game"); i++)
        {
            app.StepSeconds(0.5f);
            if (!novel.playPrint) app.Tap(KeyCode.Space);
        }
        var board = GlobalTag.world.transform.Find("Novel/Screen/Board")!.GetComponent<Location18_TicTacToe>()!;
        var glitch = GlobalTag.world.transform.Find("Novel/Camera")!.GetComponent<DatamoshEffect>()!;
        Camera view = GlobalTag.world.transform.Find("Novel/Camera")!.GetComponent<Camera>()!;
        Vector2 Pixel(int cell) => view.WorldToScreenPoint(board.cases[cell].transform.position).AsVector2();
        // The board must be waiting for a click and the glitch effect be off, otherwise the clicks
        // could come too early and the picture would be distorted.
        app.StepUntil(() => board.waitClick && !glitch.enabled, 15f);
        // The click is repeated until the cell really holds the player's mark, at most ten times
        // with three frames between, since a single click may not be taken.
        for (int i = 0; i < 10 && board.caseClick[0] != Location18_TicTacToe.Player; i++)
        {
            app.Click(Pixel(0));
            app.Step(3);
        }
        // Kavi's answer in cell 4 and a line still printing with more than six characters must
        // coincide, so the first picture catches the text half typed. The 1.5 s after it give the
        // second picture a later state.
        app.StepUntil(() => board.caseClick[4] == Location18_TicTacToe.Kavi && novel.playPrint && novel.textDialogue.text.Length > 6, 5f);
        Assert.False(app.Capture("novel-two-characters-and-a-typing-line").isFlat);
        app.StepSeconds(1.5f);
        Assert.False(app.Capture("tic-tac-toe-over-the-novel").isFlat);
    }
}
