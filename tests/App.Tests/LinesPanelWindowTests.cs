/*
 * Draws two strokes on the lines panel with the mouse, in pixels worked out from the points'
 * places in the world. The first runs through points 0 to 3 and must raise the level to 1. The
 * second starts on that next level and must end blocked, with the button still held for the
 * picture.
 */
namespace App.Tests;

/// <summary>The lines panel in the window: a stroke half drawn, stopped at the bar.</summary>
public sealed class LinesPanelWindowTests
{
    [WindowFact]
    public void TheStrokeStandsOnThePanelBetweenItsPointsAndStopsAtTheBar()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestLinesPanel");
        app.StepSeconds(1f);
        app.Tap(KeyCode.E);
        app.StepSeconds(2f);
        var panel = Object.FindObjectOfType<Location11_GameLinesMain>()!;
        // Worked out on each call, so it follows the camera and the panel if either moves.
        Vector2 Pixel(int index) => GlobalTag.cameraPlayer!.GetComponent<Camera>()!.WorldToScreenPoint(panel.points[index].position).AsVector2();

        Assert.False(app.Capture("lines-panel-first-level").isFlat);
        app.input.PlaceMouse(Pixel(0));
        app.Step(2);
        app.input.Press(KeyCode.Mouse0);
        app.Step(2);
        Vector2 at = Pixel(0);
        foreach (int index in (int[])[1, 2, 3])
        {
            // Each stretch is crossed in eight frames, from 1/8 of the way to exactly on the
            // point, so the panel sees the mouse pass along the line instead of jumping.
            for (int i = 1; i <= 8; i++)
            {
                app.input.PlaceMouse(Vector2.Lerp(at, Pixel(index), i / 8f));
                app.Step();
            }
            at = Pixel(index);
            app.Step(2);
        }
        app.input.Release(KeyCode.Mouse0);
        app.StepSeconds(1.6f);
        Assert.Equal(1, panel.level);

        // Index 0 only places the mouse and presses the button; the others drag on from the last
        // point. The button is released after the capture, since letting go earlier would end the
        // stroke.
        foreach (int index in (int[])[0, 1, 2, 4])
        {
            if (index == 0)
            {
                app.input.PlaceMouse(Pixel(0));
                app.Step(2);
                app.input.Press(KeyCode.Mouse0);
                app.Step(2);
                at = Pixel(0);
                continue;
            }
            for (int i = 1; i <= 8; i++)
            {
                app.input.PlaceMouse(Vector2.Lerp(at, Pixel(index), i / 8f));
                app.Step();
            }
            at = Pixel(index);
            app.Step(2);
        }
        Assert.True(panel.blockNow);
        Assert.False(app.Capture("lines-panel-mid-stroke").isFlat);
        app.input.Release(KeyCode.Mouse0);
    }
}
