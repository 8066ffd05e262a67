/*
 * Drives the developer console in TestRoom through real key presses and typed commands. One test
 * opens it, runs commands, inspects the player and leaves by the free camera; the other checks
 * that closing it gives the pointer back to mouse look.
 */
using Engine.Raylib;

namespace App.Tests;

public sealed class ConsoleTests
{
    [WindowFact]
    public void TheConsoleOpensOverTheRoomAndTheInspectorShowsThePlayer()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestRoom");
        app.StepSeconds(0.6f);
        Screenshot room = app.Capture("console-room");

        app.input.Press(KeyCode.BackQuote);
        app.StepSeconds(0.3f);
        app.input.Release(KeyCode.BackQuote);
        app.StepSeconds(0.2f);
        var window = Object.FindObjectOfType<ConsoleInterface>()!;
        // The lines run in order with a frame between them, and the last one, "time 0.5", sets the
        // time scale that is asserted below.
        foreach (string line in (string[])["help", "colorprint", "find player", "time 0.5"])
        {
            window.inputField.text = line;
            window.EnterConsole();
            app.Step();
        }
        Screenshot console = app.Capture("console-open");
        Assert.True(console.DifferenceFrom(room) > 0.05f);
        Assert.Equal(0.5f, Time.timeScale);

        window.OpenEditor();
        var inspector = window.GetComponentInChildren<ConsoleEditor>()!;
        inspector.ChangeObject(GlobalTag.player);
        app.Step();
        // The inspector has to be given an object first, since its component cases are read right
        // after that change and one frame.
        inspector.componentsCases[0].objCase.GetComponent<ConsoleEditor_ComponentCase>()!.ClickOpen();
        app.StepSeconds(1f);
        Assert.False(app.Capture("console-inspector").isFlat);

        window.AddoneWindowCloseAll();
        foreach (string line in (string[])["triggershow", "camerafly"])
        {
            window.inputField.text = line;
            window.EnterConsole();
        }
        app.Step();
        // No console object may be left: these commands end with the window gone, so that E
        // reaches the free camera.
        Assert.False(Object.FindObjectOfType<ConsoleInterface>());
        float eye = Camera.main!.transform.position.Y;
        app.input.Press(KeyCode.E);
        app.StepSeconds(1f);
        app.input.Release(KeyCode.E);
        // Measured against the height taken before the key went down, so only the rise counts:
        // about one unit for one second of E.
        Assert.InRange(Camera.main!.transform.position.Y - eye, 0.9f, 1.1f);
        Assert.False(app.Capture("console-free-camera").isFlat);
    }

    /// <summary>The system's pointer itself, not only the engine's record of it, is held again once the window closes.</summary>
    [WindowFact]
    public void ClosingTheConsoleWithBackQuoteLocksThePointerAgainForMouseLook()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestRoom");
        app.StepSeconds(0.6f);
        DesktopWindow window = app.window;
        Assert.True(window.isPointerLocked);

        app.input.Press(KeyCode.BackQuote);
        app.StepSeconds(0.3f);
        app.input.Release(KeyCode.BackQuote);
        app.StepSeconds(0.2f);
        Assert.False(window.isPointerLocked);
        app.input.Press(KeyCode.BackQuote);
        // The key is down for a single frame here, and three more frames follow its release before
        // the checks.
        app.Step();
        app.input.Release(KeyCode.BackQuote);
        app.Step(3);

        Assert.False(Object.FindObjectOfType<ConsoleInterface>());
        // Asks the desktop window, which was also seen locked before the console opened and
        // unlocked while it was open.
        Assert.True(window.isPointerLocked);
    }
}
