/*
 * Checks what a save point writes, when it shows a popup, and how the load it starts takes over
 * from the current scene. Tests set the world's and GlobalGame's state, call Scene_Load or click
 * the exit, and read the result back through GlobalAM. The Continue save is a list of lines:
 * scene, seconds, minutes, hours and, after a silent save, a marker name. Where a save has to
 * outlast the run, Restart comes before the reading.
 */
namespace Game.Tests;

public class SavePointTests : TestRoomTest
{
    private static Scene_Load savePoint => world.GetComponent<Scene_Load>();

    private static Transform popup => GameObject.Find("SavePopup") is { } found ? found.transform : null;

    /// <summary>
    /// Continue is written in all four rows; they differ in the popup. Not having continued, or
    /// having loaded this same chapter, announces nothing. Coming from another chapter announces it
    /// and says it was saved, while a chapter whose marker already exists is announced without the
    /// saved frame.
    /// </summary>
    [Theory]
    [InlineData(false, "", false, false, false)]
    [InlineData(true, "SaveGame testroom", false, false, false)]
    [InlineData(true, "SaveGame other", false, true, true)]
    [InlineData(true, "", true, true, false)]
    public void OnlyWalkingIntoAChapterAnnouncesIt(bool continuation, string loadedChapter, bool reachedBefore, bool announced,
        bool saysSaved)
    {
        Enter();
        (world.isContinue, GlobalGame.nameLoadedScene) = (continuation, loadedChapter);
        (GlobalGame.timeS, GlobalGame.timeM, GlobalGame.timeH) = (59.9f, 2, 1);
        if (reachedBefore) GlobalAM.SaveData("SaveGame testroom", "");

        savePoint.SaveGame();

        // 59.9 seconds are stored as 59: the fraction is cut off, since rounding would give 60.
        Assert.Equal(["TestRoom", "59", "2", "1"], GlobalAM.LoadData("Continue"));
        Assert.Equal((announced, announced), (popup != null, GlobalAM.ExistsData("SaveGame testroom")));
        Assert.Equal(saysSaved, announced && popup.Find("Frame/FrameSave") != null);
    }

    [Fact]
    public void ASilentSaveNamesItsMarkerInAFifthLine()
    {
        Enter();
        savePoint.nameLevelSaves = ["SaveGame a", "SaveGame b"];

        // Index 1 picks "SaveGame b", which becomes both a key of its own and the fifth line of
        // Continue.
        savePoint.SilentSave(1);

        Assert.Equal(["TestRoom", "0", "0", "0", "SaveGame b"], GlobalAM.LoadData("Continue"));
        Assert.True(GlobalAM.ExistsData("SaveGame b") && popup == null);
    }

    [Theory]
    [InlineData(true, "Frame/FrameSave/Text")]
    [InlineData(false, "Frame/Text")]
    public void ASaveTheDiskRefusesSaysSoAndIsWrittenAtTheNextSavePoint(bool announced, string notice)
    {
        Enter();
        world.isContinue = announced;
        savePoint.nameLevelSaves = ["SaveGame a"];
        // With a plain file in place of the temporary folder, writes fail while saved data can
        // still be read.
        Directory.Delete(AtomicFile.temporaryFolder, recursive: true);
        File.WriteAllText(AtomicFile.temporaryFolder, "a file where the folder should be");

        savePoint.SaveGame();

        // An announced save shows the notice inside its saved frame. An unannounced one, which
        // normally has no popup, gets one just for the failure.
        Assert.Equal(GlobalLanguage.GetString("Menu", Scene_Load.NotSavedLine), popup.Find(notice).GetComponent<Text>().text);
        Assert.Contains("could not be saved", Assert.Single(TakeWarnings()));
        Assert.Equal("TestRoom", GlobalAM.LoadData("Continue")[0]);
        Assert.Equal(announced, GlobalAM.ExistsData("SaveGame testroom"));
        // Removed so that the null check below proves the silent save opened no popup of its own.
        Object.DestroyImmediate(popup.gameObject);

        File.Delete(AtomicFile.temporaryFolder);
        // This save goes through and takes the refused ones with it, so the chapter marker is
        // there after the restart.
        savePoint.SilentSave(0);
        Assert.True(popup == null);
        Restart();
        Assert.Equal((announced, "SaveGame a"), (GlobalAM.ExistsData("SaveGame testroom"), GlobalAM.LoadData("Continue")[4]));
    }

    [Fact]
    public void AReadyLoadWaitsForGoSceneAndASecondStartIsIgnored()
    {
        Enter();
        savePoint.StartLoad();
        // A second start that took effect would lead to the menu; arriving in TestHall shows that
        // the first load was kept.
        savePoint.nameSceneLoad = "SceneMenu";
        savePoint.StartLoad();
        Step(5);
        Assert.Equal("TestRoom", SceneManager.activeScene.name);

        savePoint.GoScene();
        // The load is ready by now, so going on needs no waiting pause and the scene changes in
        // the next frame.
        Assert.False(controller.isPaused);
        Step();
        Assert.Equal("TestHall", SceneManager.activeScene.name);
    }

    [Theory]
    [InlineData("TestHall", "TestHall")]
    [InlineData("Removed", "TestRoom")]
    public void GoingOnTooEarlyPausesUntilTheLoadIsReadyOrHasFailed(string next, string endsIn)
    {
        Enter();
        savePoint.nameSceneLoad = next;

        savePoint.StartLoad();
        savePoint.GoScene();
        // GoScene comes before the load is ready, so time stops behind an opaque loading image,
        // while the cursor stays locked, unlike in the pause menu.
        Assert.Equal((0f, 1f, CursorMode.Locked), (Time.timeScale, controller.imgLoadingAsync.color.a, CursorMode.current));

        Step(3);
        // A failed load must also release the wait: the player stays in TestRoom with time at 1,
        // and one error is logged.
        Assert.Equal((endsIn, 1f, false), (SceneManager.activeScene.name, Time.timeScale, controller.isPaused));
        Assert.Equal(next == endsIn ? 0 : 1, TakeErrors().Length);
    }

    [Fact]
    public void ThePlayerAndThePlayClockCarryOnIntoTheNextLocationAndComeBackWithContinue()
    {
        Prefs.SetInt("FirstStart", 1);
        // A run begun with New Game, whose clock Continue carries on.
        Prefs.SetInt("TimeContinue", 1);
        GlobalGame.timeGameplay = true;
        Enter();
        (GlobalGame.timeS, GlobalGame.timeM) = (59f, 59);
        GameController first = controller;
        player.TeleportPlayer(new Vector3(1f, 0f, 6f));
        // From 59 minutes 59 seconds, 3.5 seconds carry the clock to 1 hour, 0 minutes and 2.5
        // seconds. The 0.2 seconds after the click keep it below 3, hence the 2, 0, 1 expected at
        // the end.
        StepSeconds(3.5f);

        Find<ObjectInteractive>("Exit").Click();
        StepSeconds(0.2f);
        Assert.True(world.nameLocation == "TestHall" && world.isContinue && GlobalAM.ExistsData("SaveGame testhall"));
        // The same controller instance must arrive, and the next location must not add a second
        // one.
        Assert.Equal([first], Object.FindObjectsOfType<GameController>());
        Approx.Equal(new Vector3(1f, 0f, 6f), feet, 0.05f);

        Restart();
        SceneManager.LoadScene("SceneMenu");
        Step();
        Object.FindObjectOfType<Menu>().casesContinue[0].PointerDown();
        StepUntil(() => GlobalGame.playWorld);
        Assert.Equal(("TestHall", 2, 0, 1), (world.nameLocation, (int)GlobalGame.timeS, GlobalGame.timeM, GlobalGame.timeH));
    }
}
