/*
 * Works the title menu by pointer, one test for the options and chapters and one for the developer
 * page. Both write saved data before the scene starts and then move from page to page, so each
 * click relies on the page opened by the one before. Button finds a control by its path under the
 * menu frame, and Click presses its centre and waits.
 */
using Engine.UI;

namespace App.Tests;

public sealed class TitleMenuTests
{
    [WindowFact]
    public void TheTitleMenuItsGraphicsOptionsAndItsChapterListAreDrawnAndAnswerThePointer()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        // This entry for location1 goes with the asserts at the end: Chapter1 can be pressed,
        // Chapter2 cannot.
        GlobalAM.SaveData("SaveGame location1", "");
        app.Start("SceneMenu");
        app.StepSeconds(2f);
        Screenshot title = app.Capture("title-menu");
        Assert.False(title.isFlat);

        Click(app, "Location Menu/Button Options");
        Click(app, "Location Options/Button Graphics");
        Screenshot graphics = app.Capture("title-options-graphics");
        Assert.False(graphics.isFlat);
        // The window tests run in a window, which is the box ticked.
        Click(app, "Location Options Graphics/WindowMode");
        // Setting and screen are compared together: 0 goes with full screen, 1 with a window. The
        // second click brings the window back for the pages that follow.
        Assert.Equal((0, true), (Prefs.GetInt("WindowMode"), Screen.fullScreen));
        Click(app, "Location Options Graphics/WindowMode");
        Assert.Equal((1, false), (Prefs.GetInt("WindowMode"), Screen.fullScreen));

        Click(app, "Location Options Graphics/Button Back");
        Click(app, "Location Options/Button Back");
        Click(app, "Location Menu/Button Chapters");
        Screenshot chapters = app.Capture("title-chapters");
        Assert.False(chapters.isFlat);
        Assert.True(Button("Location Chapters/Button Chapter1").interactable);
        Assert.False(Button("Location Chapters/Button Chapter2").interactable);
    }

    [WindowFact]
    public void InDeveloperModeAPageListsTheTestScenes()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        GlobalAM.SaveData("Console/Dev", "");
        app.Start("SceneMenu");
        app.StepSeconds(2f);

        Click(app, "Location Menu/Button Developer");
        Assert.False(app.Capture("title-developer").isFlat);
        Click(app, "Location Developer/Scroll View/Viewport/Content/FigureViewer");
        // Reaching the scene is the proof that the list entry works; the picture above only shows
        // that the page is drawn.
        app.StepUntilScene("FigureViewer");
    }

    private static ButtonMouseClick Button(string path) =>
        Object.FindObjectOfType<Menu>()!.transform.Find("Canvas/FrameMenu/" + path)!.GetComponent<ButtonMouseClick>()!;

    private static void Click(AppWindow app, string path)
    {
        app.Click(((RectTransform)Button(path).transform).screenRect.center);
        // Leaves time for the page to change, since the next click needs its button in place.
        app.StepSeconds(1.3f);
    }
}
