/*
 * Walks a player's way through the game in one window: language picker, loading, menu, two
 * locations, the pause menu and back. Each scene depends on the one before, so a failure early on
 * stops the whole road. The helpers carry the waiting: one holds until a scene is in place, the
 * other until the fade lets clicks through. A shorter test holds the handheld game up and reads a
 * single colour from the picture.
 */
using Engine.UI;

namespace App.Tests;

public sealed class MainRoadTests
{
    [WindowFact]
    public void AFirstRunGoesFromTheLogoThroughTwoLocationsAndBackToTheMenu()
    {
        using var app = new AppWindow();
        app.Start();
        app.StepSeconds(2f);
        Assert.False(app.Capture("road-1-logo").isFlat);

        app.StepUntil(() => Object.FindObjectOfType<ChangeLanguageStart>());
        Click(app, Object.FindObjectsOfType<ChangeLanguageStartButton>().First(button => button.text.text == "English"));
        Assert.False(app.Capture("road-2-picker").isFlat);
        Click(app, "/Picker/Apply");
        SceneLoading loader = Object.FindObjectOfType<SceneLoading>()!;
        // The bar has no width until loading has begun to count, so this catches the loading
        // screen with something on it.
        app.StepUntil(() => loader.lineLoad.sizeDelta.X > 0f);
        Assert.False(app.Capture("road-3-loading").isFlat);

        Arrive(app, "SceneMenu");
        app.StepSeconds(1.5f);
        Assert.False(app.Capture("road-4-menu").isFlat);
        Click(app, "World/Canvas/FrameMenu/Location Menu/Button NewGame");
        // Taken while the screen is more than half dark. The picture may be nearly one colour, so
        // it is only saved and not checked.
        app.StepUntil(() => BlackScreen.current.opacity > 0.5f);
        app.Capture("road-5-fade");

        Arrive(app, "Location1");
        Assert.False(app.Capture("road-6-chapter1").isFlat);
        // On to the test room, as the developer page would lead there.
        BlackScreen.current.NextLevel("TestRoom");
        Arrive(app, "TestRoom");
        Assert.False(app.Capture("road-6-room").isFlat);
        GlobalTag.player.GetComponent<PlayerMove>()!.TeleportPlayer(new Vector3(0f, 0f, 5.6f), 0f, 0f);
        // E acts on what the player is looking at, so the exit must have registered his gaze
        // before the key is tapped.
        app.StepUntil(() => GameObject.Find("World/Exit")!.GetComponent<ObjectInteractive>()!.castNow);
        app.Tap(KeyCode.E);

        app.StepUntil(() => GameController.current.dialoguesMemory.Count == 2);
        app.StepSeconds(0.5f);
        app.Capture("road-7-hall");
        // The save is looked for once two lines of dialogue are remembered; the third is awaited
        // before the game is paused.
        Assert.True(GlobalAM.ExistsData("SaveGame testhall"));
        app.StepUntil(() => GameController.current.dialoguesMemory.Count == 3);
        app.Tap(KeyCode.Escape);
        app.StepSeconds(0.3f);
        Assert.False(app.Capture("road-8-pause").isFlat);
        Click(app, "PauseMenu/Options");
        app.StepSeconds(0.3f);
        Click(app, "PauseMenu/Pages/Location Options/Button Sound");
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("road-9-pause-sound").isFlat);
        app.Tap(KeyCode.Escape);
        app.Tap(KeyCode.Escape);
        app.StepSeconds(0.3f);

        Click(app, "PauseMenu/Exit");
        Arrive(app, "SceneMenu");
        // Leaving through the pause menu must undo its effects: the player is gone, the cursor
        // shows and time runs at full speed. The first continue case being usable shows that the
        // menu has found the save.
        Assert.True(GlobalTag.player == null && Cursor.visible && Time.timeScale == 1f);
        Assert.True(Object.FindObjectOfType<Menu>()!.casesContinue[0].interactable);
    }

    [WindowFact]
    public void TheHandheldGameIsHeldInView()
    {
        using var app = new AppWindow();
        app.Start("TestRoom");
        app.StepSeconds(0.5f);

        GameController.current.TetrisStart();
        app.StepSeconds(1.5f);

        // A point in the handheld's own space is turned into a world point, then into a pixel by
        // the main camera. Red and blue together may reach 0.4, so 0.1 and 0.2 pass whatever the
        // green is.
        Color screen = app.Capture("handheld")
            .At(GameController.current.tetrisComponent.transform.TransformPoint(new Vector3(-110f, -110f, 0f)));
        Assert.InRange(screen.r + screen.b, 0f, 0.4f);
    }

    /// <summary>
    /// The scene's arrival is not enough, since its preloading object may still be there; the wait
    /// goes on until that is gone.
    /// </summary>
    private static void Arrive(AppWindow app, string scene)
    {
        app.StepUntilScene(scene);
        app.StepUntil(() => !Object.FindObjectOfType<SceneLoading_Preloading>());
    }

    private static void Click(AppWindow app, string path) => Click(app, GameObject.Find(path)!.transform);

    /// <summary>
    /// While the black screen's image is a raycast target it would take the click, so this waits
    /// for it to let go. The target must sit on a RectTransform, or the cast throws; the click
    /// lands at the centre of its rectangle on screen.
    /// </summary>
    private static void Click(AppWindow app, Component target)
    {
        app.StepUntil(() => !BlackScreen.current.GetComponent<Image>()!.raycastTarget);
        app.Click(((RectTransform)target.transform).screenRect.center);
    }
}
