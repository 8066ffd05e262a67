/*
 * Covers how World starts a level: start points, continuation, hints, the opening cutscene, the
 * floor limit, and the loading of language textures and voices. Load leaves the world before its
 * first frame, so tests set fields or attach listeners there and then step; Enter is for tests
 * that need the room running. LoadAndListen records the start events by name, which lets a test
 * check which were raised and in what order.
 */
namespace Game.Tests;

public class WorldTests : TestRoomTest
{
    /// <summary>
    /// Numbers count from one, 0 means no choice, and 3 lies beyond the points of the test room, so
    /// both of these use the spawn at z -4.
    /// </summary>
    [Theory]
    [InlineData(0, "start first", -4f)]
    [InlineData(2, "start point2", 6f)]
    [InlineData(3, "start first", -4f)]
    public void AGameStartsAtTheChosenStartPointOrElseAtTheSpawn(int number, string expected, float z)
    {
        GlobalGame.levelLoad = number;
        List<string> events = LoadAndListen();
        Step();
        Assert.Equal(expected, string.Join(' ', events));
        Assert.True(GlobalGame.playWorld && !world.isContinue);
        // The event of a start point is raised in the first frame, but its position shows only in
        // the second; until then the player stands at z 0.
        Assert.Equal(number == 2 ? 0f : z, feet.Z, 0.01f);

        Step();
        Assert.Equal(z, feet.Z, 0.01f);
        Assert.Equal(number == 2 ? (210f, 0f, 0.5f) : (0f, 5f, 0f), (player.rotX, player.rotY, GlobalGame.timeScreenLoading));
    }

    [Fact]
    public void AContinuationLeavesThePlayerAlone()
    {
        GlobalGame.levelLoad = 1;
        Enter();
        PlayerMove before = player;
        // Moves the player away from the spawn and the start points, so a second placement by the
        // next load would show.
        player.TeleportPlayer(new Vector3(2f, 0f, 3f), 45f);
        List<string> events = LoadAndListen();
        Step(3);

        Assert.Equal(["start", "continue"], events);
        Assert.True(world.isContinue);
        // The second load must neither add another player nor replace the first.
        Assert.Same(before, Assert.Single(Object.FindObjectsOfType<PlayerMove>()));
        Approx.Equal(new Vector3(2f, 0f, 3f), feet, 0.01f);
        Assert.Equal((45f, 0f), (player.rotX, player.timeCameraFreeze));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHintIsCurrentEvenWhenTheOptionKeepsItsPanelAway(bool option)
    {
        Load();
        // Set before the first frame, so the world meets the option when it raises its hint.
        GlobalGame.hintScreen = option;
        Step(2);

        Assert.True(world.showHint);
        Assert.Equal(option, GameController.current.hintScreen.gameObject.activeSelf);
    }

    [Fact]
    public void AnOpeningCutsceneBorrowsTheCameraAndGivesItBack()
    {
        Load();
        var cutscene = new GameObject("Cutscene");
        // The timeline lasts one second: the first check comes in the middle at 0.5, the second
        // after its end at 1.1.
        cutscene.AddComponent<PlayableDirector>().asset = new TimelineAsset([], 1f);
        world.cutsceneStart = cutscene.AddComponent<Playable_Animation>(
            added => (added.useCamera, added.cameraTarget, added.destroyAfter) = (true, cutscene.transform, true));
        StepSeconds(0.5f);
        Assert.True(player.hide && player.mainCamera.transform.parent == cutscene.transform);

        StepSeconds(0.6f);
        // The camera was a child of the cutscene, so it must be back under the head before that
        // object is destroyed, or it would go with it.
        Assert.True(cutscene == null && player.mainCamera.isActiveAndEnabled && player.mainCamera.transform.parent == player.head);
    }

    [Fact]
    public void TheFloorLimitHoldsTheHeightOnly()
    {
        Enter();
        player.transform.position = new Vector3(20f, -50f, 30f);
        // A frame of zero length, so falling adds nothing and only the limit moves the player,
        // from height -50 to -2.
        Step(1, 0f);
        Approx.Equal(new Vector3(20f, -2f, 30f), feet);
    }

    [Fact]
    public void TheDataFoldersTexturesAreTakenAndBrokenOnesSkipped()
    {
        Prefs.SetString("Language", "English");
        WriteData("Languages/English/Textures/TestRoom/Poster.png", new Texture2D(3, 2).EncodeToPNG());
        WriteData("Languages/English/Textures/TestRoom/Torn.png", "not a picture");
        Enter();

        Assert.True(world.texturesLoad);
        Assert.Equal(3, world.GetTexture2DLanguage("Poster").width);
        // A file that cannot be read leaves no entry, and the loading still counts as done.
        Assert.Null(world.GetTexture2DLanguage("Torn"));
    }

    [Fact]
    public void AnEmptyTextureFolderInTheDataFolderCountsAsFoundAndObjectsToDeactivateAreOff()
    {
        Prefs.SetString("Language", "English");
        WriteData("Languages/English/Textures/TestRoom/Poster.png", new Texture2D(3, 2).EncodeToPNG());
        // Writing the picture and deleting it again leaves its folder behind, empty.
        File.Delete(DataFolder.PathOf("Languages/English/Textures/TestRoom/Poster.png"));
        Load();
        GameObject lamp = world.transform.Find("Room").gameObject;
        // The null entry stands for an object that is no longer there and must not stop the rest
        // of the start.
        world.deactiveObjects = [lamp, null];
        Step();

        Assert.True(world.texturesLoad && world.languageTexture.Count == 0);
        Assert.False(lamp.activeSelf);
    }

    [Theory]
    [InlineData("Russian", 2)]
    [InlineData("German", 1)]
    public void BuiltInTexturesFallBackOnEnglish(string language, int width)
    {
        UseTemporaryContent();
        // The width tells which folder a picture came from: 1 for English, 2 for Russian. German
        // has no folder and so ends at 1.
        WriteContent("resources/RecoveryLanguageTextures/English/Hall/Poster.png", new Texture2D(1, 1).EncodeToPNG());
        WriteContent("resources/RecoveryLanguageTextures/Russian/Hall/Poster.png", new Texture2D(2, 2).EncodeToPNG());
        GlobalGame.Language = language;

        LanguageFilesTexture entry = Assert.Single(World.LoadResourceLanguageTextures("Hall"));
        Assert.Equal(("Poster", width), (entry.name, entry.texture.width));
        Assert.Equal(width, World.LoadResourceLanguageTexture("Hall", "Poster").width);
    }

    [Fact]
    public void VoicesLoadInOrderOfTheirNumbersAndStrayFilesDoNotStopThem()
    {
        byte[] sound = File.ReadAllBytes(Path.Combine(Repository.content, "resources/Sounds/Steps/Wood1.ogg"));
        // Just "10" and "2" fit the ten lines of the table added below. "03" does not serve as
        // number 3, "intro" is no number, 99 is out of range and the last is too large for an int.
        foreach (string file in new[] { "10", "2", "intro", "03", "99", "99999999999" })
            WriteData($"LanguagesVoice/Pack/LocationDialogue TestRoom/{file}.ogg", sound);
        Load();
        GlobalGame.LanguageVoice = "Pack";
        GlobalLanguage.languageText.Add(new LanguageFilesText { name = "LocationDialogue TestRoom", strings = new string[10] });
        Step(2);
        // Voices load over several frames, and the game is not paused meanwhile.
        Assert.False(world.voiceLoadReady || GameController.current.isPaused);
        StepUntil(() => world.voiceLoadReady);

        // A voice sits at the index of its number, with no shift to a count from zero.
        Assert.Equal([2, 10], world.soundsVoice.Index().Where(slot => slot.Item).Select(slot => slot.Index));
        // Number 2 must come before 10, which an order by text would reverse. The (?s) lets the
        // pattern run across line breaks.
        Assert.Matches("(?s)Sound load:2.*Not found - voice file:3.*Sound load:10.*Sound load finish", ConsoleMain.consoleText);
    }

    [Fact]
    public void AStoryMarkerCannotLeaveTheSaveStore()
    {
        Enter();
        world.SaveStoryKavi("Met");
        // With its parent step followed, this name would end up beside the store's folder, where
        // the check below looks.
        world.SaveStoryCartridge("../Outside");

        Assert.True(GlobalAM.ExistsData("Met"));
        Assert.False(File.Exists(Path.Combine(Application.persistentDataPath, "Outside")));
    }

    private List<string> LoadAndListen()
    {
        // The listeners belong to this newly loaded world, and no frame has run yet, so no event
        // can be missed.
        Load();
        List<string> events = [];
        world.eventStart.AddListener(() => events.Add("start"));
        world.eventFirstStart.AddListener(() => events.Add("first"));
        world.eventContinueScene.AddListener(() => events.Add("continue"));
        // Each pass of the loop has its own i, so every listener keeps its number; adding one
        // matches how levelLoad counts.
        foreach ((int i, World.LevelLoad point) in world.levelLoad.Index()) point.eventLoad.AddListener(() => events.Add($"point{i + 1}"));
        return events;
    }
}
