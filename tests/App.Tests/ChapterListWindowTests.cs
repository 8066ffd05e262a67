using Engine.UI;

namespace App.Tests;

/// <summary>
/// The title menu's chapter list in the window, as a player who has reached every chapter uses it: three chapters picked from the
/// list with the pointer, and the first minute of each played with the keys, the road's ride, the mannequin halls and the glitched
/// house's hall down to its tables.
/// </summary>
public sealed class ChapterListWindowTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    /// <summary>A launch of a game whose every chapter has been reached: the title menu, and the chapter picked from its list.</summary>
    private static AppWindow PickFromTheChapterList(int chapter, string scene, string shot)
    {
        var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        GlobalAM.SaveData("FinishGame", "");
        app.Start("SceneMenu");
        app.StepUntil(() => Object.FindObjectOfType<Menu>() is { skiped: true });
        app.StepSeconds(1.5f);
        Click(app, "Location Menu/Button Chapters");
        Assert.True(Button($"Location Chapters/Button Chapter{chapter}").interactable);
        Assert.False(app.Capture(shot).isFlat);
        Click(app, $"Location Chapters/Button Chapter{chapter}");
        app.StepUntil(() => SceneManager.activeScene.name == scene && GlobalTag.player && Time.timeScale > 0f);
        app.StepUntil(() => !Object.FindObjectOfType<SceneLoading_Preloading>());
        return app;
    }

    [WindowFact]
    public void TheRoadsRidePickedFromTheList()
    {
        using AppWindow app = PickFromTheChapterList(5, "Location5", "chapter-list-picked-5");
        app.StepSeconds(3f);
        Assert.False(app.Capture("chapter-list-road-setting-off").isFlat);
        app.StepSeconds(25f);
        Assert.False(app.Capture("chapter-list-road-half-a-minute-on").isFlat);
    }

    [WindowFact]
    public void TheMannequinHallsPickedFromTheList()
    {
        using AppWindow app = PickFromTheChapterList(10, "Location10", "chapter-list-picked-10");
        app.StepSeconds(1f);
        Assert.False(app.Capture("chapter-list-halls-arrival").isFlat);
        app.input.Press(KeyCode.W);
        app.StepUntil(() => player.rb.position.Z > 9f, 20f);
        app.input.Release(KeyCode.W);
        Assert.False(app.Capture("chapter-list-halls-among-the-mannequins").isFlat);
    }

    [WindowFact]
    public void TheGlitchedHousesHallPickedFromTheList()
    {
        using AppWindow app = PickFromTheChapterList(19, "Location19", "chapter-list-picked-19");
        app.StepSeconds(1f);
        Assert.False(app.Capture("chapter-list-glitched-hall-arrival").isFlat);
        app.input.Press(KeyCode.W);
        app.StepUntil(() => player.rb.position.Z > 11f, 30f);
        app.input.Release(KeyCode.W);
        app.StepSeconds(1f);
        Assert.Equal(2, GlobalTag.world.GetComponent<World>()!.indexHint);
        Assert.False(app.Capture("chapter-list-glitched-living-room").isFlat);
    }

    private static ButtonMouseClick Button(string path) =>
        Object.FindObjectOfType<Menu>()!.transform.Find("Canvas/FrameMenu/" + path)!.GetComponent<ButtonMouseClick>()!;

    private static void Click(AppWindow app, string path)
    {
        app.Click(((RectTransform)Button(path).transform).screenRect.center);
        app.StepSeconds(1.3f);
    }
}
