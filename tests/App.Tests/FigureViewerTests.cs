/*
 * One test walks the viewer scene through a rest pose, two clips, two face shapes and five more
 * figures, saving a picture at each stop. Only the first picture is checked for being flat.
 */
namespace App.Tests;

/// <summary>Pictures of the figures in the viewer scene, for a person to look at.</summary>
public sealed class FigureViewerTests
{
    [WindowFact]
    public void TheViewerShowsEachFigureItsClipsAndItsFace()
    {
        using var app = new AppWindow();
        app.Start("FigureViewer");
        app.Step(2);
        var viewer = Object.FindObjectOfType<FigureViewer>()!;
        Assert.False(app.Capture("figure-kavi-tpose").isFlat);
        viewer.PlayClip("Idle");
        app.StepSeconds(1f);
        app.Capture("figure-kavi-idle");
        viewer.PlayClip("Walk");
        app.StepSeconds(0.3f);
        app.Capture("figure-kavi-walk");
        viewer.ShowShape("Blink");
        // Capture runs a frame before it saves, so the shape needs no step of its own.
        app.Capture("figure-kavi-blink");
        viewer.ShowShape("O");
        app.Capture("figure-kavi-mouth");
        foreach (int i in (int[])[1, 2, 3, 4, 5]) { viewer.Show(i); app.StepSeconds(0.5f); app.Capture("figure-" + i); }
    }
}
