/*
 * Drives the arcade cabinets from the room's side: aiming at them, loading a game, pausing,
 * finishing and leaving it, and getting the world back as it was. Most tests fetch a cabinet by
 * name, start it with Play, read the running game's controller from the inherited game member and,
 * once leaving has been asked for, let WaitForWorld step until the room is back. Time scale,
 * render settings and the player's state are shared by the whole engine, so the tests check them
 * directly after each change. The failure and loading tests skip Play and watch the cabinet's own
 * loading fields frame by frame.
 */
namespace Game.Tests;

public class CabinetHostTests : ArcadeTest
{
    /// <summary>
    /// Being a record, it compares by value, so one Assert.Equal covers all six fields and a
    /// mismatch prints both states whole.
    /// </summary>
    private record WorldState(Atmosphere atmosphere, bool camera, bool crosshair, bool ceiling, bool busy, bool usable);

    /// <summary>
    /// Reads the live state at the moment of the call, so it has to run before Play and again after
    /// WaitForWorld. The last field is false both when the use object is inactive and when it has
    /// been destroyed, because the &amp;&amp; stops at a dead object.
    /// </summary>
    private static WorldState Capture(MinigamesAutomate cabinet) => new(
        RenderSettings.atmosphere, GlobalTag.cameraPlayer.activeSelf, GameController.current.imgMouseCast.transform.parent.gameObject.activeSelf,
        GlobalTag.world.transform.Find("Room/Ceiling").GetComponent<MeshRenderer>().enabled, player.animationRun,
        cabinet.interactive && cabinet.interactive.GetComponent<ObjectInteractive>().active);

    /// <summary>Every cabinet faces into the room, and aiming at its screen, its marquee or its use icon offers it and E starts it.</summary>
    [Theory]
    [InlineData("Cabinets/Platformer", "Screen")]
    [InlineData("Cabinets/PlatformerScene", "Marquee")]
    [InlineData("Cabinets/Shooter", "Screen")]
    [InlineData("Cabinets/Shooter", "Use/Plaque")]
    [InlineData("Cabinets/SpaceRace", "Screen")]
    [InlineData("Cabinets/SpaceRace", "Marquee")]
    [InlineData("Cabinets/MakeManeken", "Screen")]
    [InlineData("Screens/Sandbox", "Screen")]
    [InlineData("Screens/BlockShooter", "Screen")]
    public void AimingAtACabinetsFaceStartsIt(string path, string part)
    {
        Transform front = GlobalTag.world.transform.Find(path);
        // The target takes the front's own height, so only the horizontal direction counts. The
        // visible side looks along -forward: a front at (0, 1, 5) with forward (0, 0, 1) gives
        // toMiddle (0, 0, -5) and a dot product of 5, which passes.
        Vector3 toMiddle = new Vector3(0f, front.position.Y, 0f) - front.position;
        Assert.True(Vector3.Dot(-front.forward, toMiddle) > 0f, "the front faces the room");

        AimAndUse(front, front.Find(part).position);
        Assert.True(front.Find("Use").GetComponent<ObjectInteractive>().caseInfo.gameObject.activeInHierarchy, "the use label shows");
        Step();
        // A front with a MinigamesAutomate first goes through a loading phase, so loading is what
        // shows the start. The others carry their game under the screen, and it must be active
        // straight away.
        if (front.TryGetComponent(out MinigamesAutomate cabinet)) Assert.True(cabinet.loading);
        else Assert.True(front.Find("Screen/Game").gameObject.activeSelf);
        Assert.True(player.animationRun, "the player takes the place at it");
    }

    /// <summary>
    /// Each cabinet game, once under way, pauses on Escape into its own menu of Continue, Restart and Exit; Down and E restart
    /// it running, and Down to Exit and E leave it for the room.
    /// </summary>
    [Theory]
    [InlineData("Platformer")]
    [InlineData("Shooter")]
    [InlineData("SpaceRace")]
    public void EveryCabinetGamePausesRestartsAndLeavesByKeys(string name)
    {
        MinigamesAutomate cabinet = Cabinet(name);
        Play(cabinet);
        // Restart has to keep this same controller: the menu, arena and race taken from it are
        // read again afterwards.
        MinigamesController root = game;
        // The shooter waits for a key, and Return is tapped once anykey is set. When the component
        // is absent, arena stays null and the later check on it is skipped; race works the same
        // way.
        if (root.TryGetComponent(out Shooter_Main arena))
        {
            StepUntil(() => arena.anykey, maxFrames: 600);
            Tap(KeyCode.Return);
            StepUntil(() => arena.game, maxFrames: 600);
        }
        if (root.TryGetComponent(out CarSpace_Main race))
        {
            // The prompt needs both tests: the reference may still be unset, and once set its
            // object may still be hidden. The limit is nine seconds at 60 frames a second.
            StepUntil(() => race.animatorAnyKey && race.animatorAnyKey.gameObject.activeSelf, maxFrames: 60 * 9);
            Tap(KeyCode.Return);
            StepUntil(() => race.play, maxFrames: 60 * 8);
        }
        // Escape is refused during a game's first second, so the wait has to be longer than that.
        StepSeconds(1.5f);
        var menu = root.fastMenuMain.GetComponent<MinigamesFastMenu>();

        Tap(KeyCode.Escape);
        // The game is halted by the time scale, while the room's own pause flag stays false:
        // Escape must reach just one of the two menus.
        Assert.Equal((true, 0f, false), (root.fastMenuMain.activeSelf, Time.timeScale, GameController.current.isPaused));
        Assert.Equal(["Continue", "Restart", "Exit"], menu.cases.Select(@case => @case.typeCase.ToString()));
        // The marker starts on case 0, Continue, so one Down puts it on case 1, Restart.
        Tap(KeyCode.DownArrow);
        Tap(KeyCode.E);
        Step();
        Assert.Equal((false, 1f), (root.fastMenuMain.activeSelf, Time.timeScale));
        if (race) Assert.False(race.play, "the race is back on the grid");
        // A tolerance of 0.1 is needed because a few frames of the new run have already passed.
        if (arena) Assert.Equal(0f, arena.timeGame, 0.1f);

        StepSeconds(1f);
        Tap(KeyCode.Escape);
        // The marker stays where it was left; the player moves it down to Exit.
        for (int taps = 0; taps < 3 && menu.indexChangeButton != 2; taps++) Tap(KeyCode.DownArrow);
        Tap(KeyCode.E);
        WaitForWorld(cabinet);
        // The pause had set the shared time scale to 0, and the room would stand still if leaving
        // did not bring it back to 1.
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// The two cabinets differ in where the game comes from: PlatformerScene brings in the scene
    /// ArcadePlatformer and leaves the ceiling drawn, Platformer does neither. That is why the
    /// expected values below depend on the name.
    /// </summary>
    [Theory]
    [InlineData("Platformer")]
    [InlineData("PlatformerScene")]
    public void AGameRunsBehindTheWorldAndLeavingRestoresTheWorldExactly(string name)
    {
        MinigamesAutomate cabinet = Cabinet(name);
        // The colours and numbers differ from one another, so a value lost or swapped on the way
        // back can show up in the final comparison.
        RenderSettings.atmosphere = new Atmosphere(Color.Red, true, Color.Blue, 3f, 40f)
        {
            ambientMode = AmbientMode.Trilight, ambientGround = Color.Green, skyTop = Color.Yellow,
        };
        WorldState before = Capture(cabinet);
        int finished = 0, stopped = 0;
        cabinet.eventFinishGame.AddListener(() => finished++);
        cabinet.eventStopGame.AddListener(() => stopped++);

        Play(cabinet);
        MinigamesController root = game;
        // The link must hold in both directions: the controller knows its cabinet, and the cabinet
        // holds the controller's object.
        Assert.Equal((cabinet, cabinet.game), (root.gameAutomate, root.gameObject));
        Assert.Equal(root.colorRenderer, RenderSettings.ambientLight);
        // The expected atmosphere is read from the current settings, so this line judges the five
        // flags; the game's light is judged by the line above.
        Assert.Equal(new WorldState(RenderSettings.atmosphere, false, false, name == "PlatformerScene", true, false), Capture(cabinet));
        Assert.Equal(name == "PlatformerScene", SceneManager.GetSceneByName("ArcadePlatformer") != null);

        root.ExitGame();
        WaitForWorld(cabinet);

        Assert.Equal(before, Capture(cabinet));
        // Leaving without finishing counts as one stop and no finish.
        Assert.Equal((0, 1), (finished, stopped));
        // Either outcome is accepted, a destroyed controller, which compares equal to null, or one
        // whose object is switched off.
        Assert.True(root == null || !root.gameObject.activeSelf);
        Assert.Null(SceneManager.GetSceneByName("ArcadePlatformer"));
        // Shadow distance is not part of WorldState, so it gets its own check.
        Assert.Equal(15f, QualitySettings.shadowDistance);
    }

    [Fact]
    public void SpritesOfTheHiddenObjectsGoWhileTheGameRunsAndComeBackAfter()
    {
        MinigamesAutomate cabinet = Cabinet("Platformer");
        SpriteRenderer poster = new GameObject("Poster").AddComponent<SpriteRenderer>();
        // The poster must be in the list before Play, so that the cabinet meets it when it hides
        // the listed objects. The test watches the renderer's enabled flag, not whether the object
        // is active.
        cabinet.objectsVisual.Add(poster.gameObject);

        Play(cabinet);
        Assert.False(poster.enabled);
        game.ExitGame();
        WaitForWorld(cabinet);

        Assert.True(poster.enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFinishEventFiresOnceHoweverOftenTheGameIsCompleted(bool destroyInteractive)
    {
        MinigamesAutomate cabinet = Cabinet("Platformer");
        cabinet.destroyInteractiveOnFinish = destroyInteractive;
        int finished = 0, stopped = 0;
        cabinet.eventFinishGame.AddListener(() => finished++);
        cabinet.eventStopGame.AddListener(() => stopped++);

        // With the use object destroyed there is nothing left to start a second round with, so one
        // round is played. Otherwise two rounds call GameFinish four times and must still give one
        // finish event, but two stop events.
        for (int round = 0; round < (destroyInteractive ? 1 : 2); round++)
        {
            Play(cabinet);
            game.GameFinish();
            game.GameFinish();
            game.ExitGame();
            WaitForWorld(cabinet);
        }

        Assert.Equal((1, destroyInteractive ? 1 : 2), (finished, stopped));
        // A destroyed object converts to false, so the cast tells whether the use object survived.
        Assert.Equal(!destroyInteractive, (bool)cabinet.interactive);
        Assert.False(player.animationRun);
    }

    /// <summary>
    /// Each row breaks the load in its own way: an unknown template, an unknown scene, and a
    /// template path that steps up a folder.
    /// </summary>
    [Theory]
    [InlineData("Missing", "")]
    [InlineData("", "NoSuchScene")]
    [InlineData("../Cabinet", "")]
    public void AGameThatCannotLoadLetsThePlayerGoWithAWarning(string template, string scene)
    {
        MinigamesAutomate cabinet = Cabinet("Platformer");
        (cabinet.resourceGame, cabinet.sceneGame) = (template, scene);

        cabinet.interactive.GetComponent<ObjectInteractive>().Click();
        // Six seconds leave room for the loading bar, which is still filling after four.
        StepSeconds(6f);

        Assert.Contains(TakeWarnings(), warning => warning.Contains("cannot start its game"));
        Assert.Equal((false, false, 0, false), (cabinet.loading, cabinet.interfaceMain.activeSelf, cabinet.screenNext, (bool)GlobalTag.minigame));
        Assert.Equal((false, true), (player.animationRun, cabinet.interactive.GetComponent<ObjectInteractive>().active));
        Assert.True(GlobalTag.cameraPlayer.activeSelf);
    }

    [Fact]
    public void TheBarGrowsAtItsOwnPaceBeforeTheChimeAndTheCover()
    {
        MinigamesAutomate cabinet = Cabinet("Platformer");
        Assert.Equal("0%", cabinet.textLoadingInfo.text);

        cabinet.StartLoading();
        Step(2);
        // A width of 40 on a bar of 490 is 8.16 percent, shown as 8%. The pitch starts from 0.5
        // and grows by width / 980, here to about 0.54.
        Assert.Equal("8%", cabinet.textLoadingInfo.text);
        Assert.Equal(0.5f + 40f / 980f, cabinet.audioLoading.pitch, 2);

        StepSeconds(4f);
        // After four seconds the bar is still on its way, however quickly the game itself was
        // loaded.
        Assert.Equal((0f, true), (cabinet.timeLoadingReady, cabinet.loading));
        StepUntil(() => cabinet.timeLoadingReady > 0f);
        Assert.Equal((490f, cabinet.soundLoadingReady), (cabinet.lineLoading.sizeDelta.X, cabinet.audioLoading.clip));
        // The two waits bracket the cover: nothing at 0.45 seconds after the bar is full, done by
        // 0.55, so the pause is about half a second.
        StepSeconds(0.45f);
        Assert.Equal(0, cabinet.screenNext);
        StepSeconds(0.1f);
        Assert.Equal((1, false), (cabinet.screenNext, cabinet.loading));
    }

    [Fact]
    public void TheConsoleFinishesTheRunningGame()
    {
        MinigamesAutomate cabinet = Cabinet("Platformer");
        Play(cabinet);

        // No ExitGame follows, so the command by itself has to bring the player back to the room.
        Assert.True(ConsoleCommandsGame.Command("mgfinish"));
        WaitForWorld(cabinet);

        Assert.True(cabinet.finishReady);
    }
}
