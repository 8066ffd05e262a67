/*
 * Runs the office monitor's programs one after another in a single scene: the print task, the
 * files and tree windows, the snake and the minesweeper. After the print task the windows are
 * opened by calling the game's own methods, not by the pointer, and the previous one is shut
 * first, so the order of the steps matters. Pictures are judged by not being flat, by the colour
 * at a world position, or by their difference from an earlier picture.
 */
namespace App.Tests;

public sealed class OfficeDeskTests
{
    /// <summary>
    /// Indexed by indexKeyPrintNeed, so the order is part of the lookup: a needed index of 2 taps
    /// A.
    /// </summary>
    private static readonly KeyCode[] PrintKeys = [KeyCode.S, KeyCode.W, KeyCode.A, KeyCode.D];

    [WindowFact]
    public void TheDesktopOnTheMonitorShowsThePrintTaskTheSnakeAndTheMinesweeper()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestOfficeDesk");
        app.StepSeconds(1f);
        Transform office = GlobalTag.world.transform.Find("Office")!;
        app.Look(new Vector3(0.2f, 0f, 0.45f), office.Find("SitDown")!.position);
        Screenshot desk = app.Capture("office-desk-sit-down");
        Assert.False(desk.isFlat);
        var pc = office.Find("Desktop")!.GetComponent<Location14_PCGames>()!;
        pc.softGame = 3;
        office.GetComponent<Events_Data>()!.EV(0);
        app.StepUntil(() => pc.indexGame == 1, 10f);
        app.StepSeconds(1.5f);
        for (int press = 0; press < 6; press++)
        {
            // The needed key is read again before each tap, because the index may have moved on
            // during the 0.1 seconds after the last one.
            app.Tap(PrintKeys[pc.indexKeyPrintNeed]);
            app.StepSeconds(0.1f);
        }
        app.StepSeconds(0.4f);
        Screenshot print = app.Capture("office-desktop-print");
        // The sample lies 0.004 units below the clock along the monitor's own up axis, so it stays
        // on the screen's plane however the monitor is tilted.
        Color taskbar = print.At(pc.transform.Find("Taskbar/Clock")!.position + pc.transform.up * -0.004f);
        Assert.True(taskbar.b > taskbar.r + 0.05f, $"the taskbar reads {taskbar}");

        pc.windowPrint.SetActive(false);
        pc.animationMousePlay = false;
        pc.OpenFilesGame();
        app.StepSeconds(0.8f);
        Assert.False(app.Capture("office-files").isFlat);
        pc.windowFiles.SetActive(false);
        pc.OpenTreeGame();
        app.StepSeconds(0.8f);
        Assert.False(app.Capture("office-tree").isFlat);
        pc.windowTree.SetActive(false);
        pc.animationMousePlay = false;
        pc.ClickSnakerGame();
        app.StepSeconds(0.5f);
        app.Tap(KeyCode.RightArrow);
        app.StepSeconds(1.6f);
        app.Tap(KeyCode.DownArrow);
        app.StepSeconds(1.1f);
        Screenshot snake = app.Capture("office-snake");
        Color head = snake.At(pc.snakerGame.bodySnake[0].transform.position);
        Assert.True(head.g > 0.5f && head.g > head.b, $"the snake's head reads {head}");

        pc.ClickSnakerClose();
        var board = pc.GetComponentInChildren<Location14_Saper>(includeInactive: true)!;
        board.GetComponent<Transform_ScaleLerp>()!.SizeLerpOneActive();
        pc.ProgrammActivated(1);
        app.StepSeconds(0.6f);
        // The first nine cells without a bomb are clicked and safe[12] is only entered, so the
        // board must hold at least 13 such cells.
        var safe = board.casesComponents.Where(cell => !cell.bomb).ToList();
        foreach (Location14_SaperCase cell in safe.Take(9)) board.ClickCase(cell);
        board.ClickKey(board.objectsKeys[1]);
        foreach (Location14_SaperCase cell in board.casesComponents.Where(cell => cell.bomb).Take(2)) board.ClickCase(cell);
        board.EnterCase(safe[12]);
        app.StepSeconds(0.3f);
        Screenshot mines = app.Capture("office-minesweeper");
        Assert.True(mines.DifferenceFrom(snake) > 0.01f);
    }
}
