/*
 * Opens photo mode from the fast menu, flies and turns the free camera with held keys and the
 * mouse, then lets the game save its own picture. The saved file is loaded back and compared with
 * a capture of the window at a pixel where the panel is drawn.
 */
namespace App.Tests;

public sealed class PhotoModeTests
{
    [WindowFact]
    public void TheFreeCameraFliesUpOverTheRoomAndThePictureLeavesThePanelOut()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestRoom");
        app.StepSeconds(2.2f);
        app.Tap(KeyCode.Escape);
        Object.FindObjectOfType<InterfaceFastMenu>()!.Photomode();
        app.StepSeconds(0.3f);
        app.input.Press(KeyCode.E);
        app.input.Press(KeyCode.S);
        app.StepSeconds(1.5f);
        app.input.Release(KeyCode.E);
        app.input.Release(KeyCode.S);
        app.input.Press(KeyCode.Mouse1);
        app.input.MoveMouse(new Vector2(0f, -250f));
        app.StepSeconds(0.5f);
        app.input.Release(KeyCode.Mouse1);
        app.StepSeconds(0.3f);
        Screenshot flying = app.Capture("photo-mode-flying");
        Assert.False(flying.isFlat);

        PhotoModeMain panel = Object.FindObjectOfType<PhotoModeMain>()!;
        // The game reads the picture of the frame in which it hid the panel.
        app.drawEveryFrame = true;
        panel.Screenshot();
        app.Step(4);
        // Single throws unless the folder holds exactly one file, so the folder must be empty
        // before the game saves.
        string picture = Directory.GetFiles(Path.Combine(Application.persistentDataPath, PhotoModeMain.ScreenshotFolder)).Single();
        // The size is only a placeholder, as LoadImage replaces it with the picture's own.
        var image = new Texture2D(2, 2);
        Assert.True(image.LoadImage(File.ReadAllBytes(picture)));
        var saved = new Screenshot(image);
        // The panel's corner at the left middle is the room in the picture, not the panel's purple.
        Vector2 panelPixel = new(60f, Screen.height / 2f);
        // The same pixel, 60 from the left at half height, shows the panel in the window's
        // capture, so an equal colour would mean that the panel got into the saved picture.
        Assert.NotEqual(flying.At(panelPixel), saved.At(panelPixel));
        File.Copy(picture, Path.Combine(Repository.root, "TestResults", "screenshots", "photo-mode-picture.png"), overwrite: true);
    }
}
