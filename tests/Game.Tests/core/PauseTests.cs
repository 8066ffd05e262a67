/*
 * Drives the pause through the Escape key in the test room and reads back what it did to time,
 * sound, cursor, canvases and menu. The constructor loads the room and steps 2.1 seconds, because
 * Escape is ignored just after a location starts. From there a test arranges the world, taps
 * Escape and compares state, often tapping again to check the way back. The menu and photo panel
 * are looked up afresh at each use, since both come and go between taps.
 */
namespace Game.Tests;

public class PauseTests : TestRoomTest
{
    public PauseTests()
    {
        Load();
        StepSeconds(2.1f);
    }

    /// <summary>
    /// Null while no menu is open, which the tests use as the sign that it has closed or given way
    /// to photo mode.
    /// </summary>
    private static InterfaceFastMenu menu => Object.FindObjectOfType<InterfaceFastMenu>();

    private static PhotoModeMain photoPanel => Object.FindObjectOfType<PhotoModeMain>();

    [Fact]
    public void APauseStopsTheLocationAndResumingRestoresExactlyWhatRan()
    {
        // Both sources have a clip but just one is started, so a resume that plays whatever has a
        // clip would be caught by the silent one.
        AudioSource playing = AddToWorld<AudioSource>(), silent = AddToWorld<AudioSource>();
        playing.clip = silent.clip = Resources.Load<AudioClip>("GameController/Pause/Music");
        playing.Play();
        // A pause should switch off just the first of these: the second carries UI_AntiPause, the
        // third is drawn in world space and the fourth is off already. The fourth must also stay
        // off after resuming.
        Canvas overlay = AddToWorld<Canvas>(), exempt = AddToWorld<Canvas>(), inWorld = AddToWorld<Canvas>(), off = AddToWorld<Canvas>();
        exempt.gameObject.AddComponent<UI_AntiPause>();
        (inWorld.renderMode, off.enabled) = (RenderMode.WorldSpace, false);
        // The expected arrays below follow this order. The blur camera, last, runs opposite to the
        // rest: on during the pause, off after it.
        Behaviour[] parts = [overlay, exempt, inWorld, off, AddToWorld<AudioReverbZone>(), controller.blurCamera];
        // A scale other than 1 shows that resuming restores the earlier value and does not simply
        // set 1.
        Time.timeScale = 0.5f;

        Tap(KeyCode.Escape);
        Assert.Equal((0f, false, CursorMode.Free), (Time.timeScale, playing.isPlaying, CursorMode.current));
        Assert.Equal([false, true, true, false, false, true], parts.Select(part => part.enabled));

        Tap(KeyCode.Escape);
        Assert.Equal((0.5f, true, false, CursorMode.Locked), (Time.timeScale, playing.isPlaying, silent.isPlaying, CursorMode.current));
        Assert.Equal([true, true, true, false, true, false], parts.Select(part => part.enabled));
        Assert.Null(menu);
    }

    [Theory]
    [InlineData("just started")]
    [InlineData("console")]
    [InlineData("minigame")]
    public void EscapeIsLeftAlone(string when)
    {
        if (when == "console") ConsoleMain.active = true;
        if (when == "minigame")
            GlobalTag.minigame = new GameObject().AddComponent<MinigamesController>(game => game.fastMenuMain = new()).gameObject;
        if (when == "just started")
        {
            // Restarting throws away the 2.1 seconds the constructor stepped, so the tap falls
            // right after the start.
            Restart();
            Enter();
        }

        Tap(KeyCode.Escape);

        Assert.False(controller.isPaused);
    }

    [Fact]
    public void EscapeGoesToAChoiceMenuFirstAlsoWhenItsExitOpensAnother()
    {
        List<string> chosen = [];
        DialogueChanger first = Choice("first"), second = Choice("second");
        // The second menu opens from within the first one's exit event, so the next tap has to
        // reach that new menu and not the pause. The name is recorded first because Choice added
        // its listener earlier.
        first.buttons[1].eventClick.AddListener(() => controller.DialogueChangerStart(second));
        controller.DialogueChangerStart(first);

        Tap(KeyCode.Escape);
        Tap(KeyCode.Escape);
        Assert.Equal(["first", "second"], chosen);
        Assert.False(controller.isPaused);

        Tap(KeyCode.Escape);
        Assert.True(controller.isPaused);

        DialogueChanger Choice(string name)
        {
            // The exit sits at index 1 behind a plain button, so Escape has to find it by its flag
            // and not by taking the first button.
            var exit = new DialogueChangerCase { exitButton = true };
            exit.eventClick.AddListener(() => chosen.Add(name));
            return new GameObject().AddComponent<DialogueChanger>(choice => choice.buttons = [new(), exit]);
        }
    }

    [Fact]
    public void EscapeUnwindsTheHiddenPanelThenPhotoModeThenASubPageThenThePause()
    {
        Tap(KeyCode.Escape);
        menu.Photomode();
        photoPanel.HideInterface();
        // Photo mode has replaced the menu and time runs at 1 again, yet the pause is still
        // underneath: the first tap below just brings the panel back, the second swaps it for a
        // new menu.
        Assert.Equal((1f, true), (Time.timeScale, menu == null));

        Tap(KeyCode.Escape);
        Assert.False(photoPanel.hideInterface);
        Tap(KeyCode.Escape);
        Assert.True(photoPanel == null && menu && controller.isPaused);

        ButtonMouseMenu root = menu.GetComponent<ButtonMouseMenu>();
        // Stands in for an open sub-page: while the root has a back button, Escape clicks that and
        // the game stays paused. The click calls ButtonBackDeactive, after which the next Escape
        // resumes.
        root.buttonBack = AddToWorld<ButtonMouseClick>();
        root.buttonBack.eventClick.AddListener(root.ButtonBackDeactive);
        Tap(KeyCode.Escape);
        Assert.True(controller.isPaused);
        Tap(KeyCode.Escape);
        Assert.Equal((false, CursorMode.Locked), (controller.isPaused, CursorMode.current));
    }

    [Fact]
    public void TheMenuListsTheLastThirtyOneLinesNewestFirstInTheirColours()
    {
        Dialogue_3DText kavi = Resources.Load<Dialogue_3DText>("Dialogue/Line"),
            own = Resources.Load<Dialogue_3DText>("Dialogue/PlayerLine");
        for (int i = 1; i <= 32; i++) controller.DialogueAdd(i % 2 == 0 ? own : kavi, $"{i}");

        Tap(KeyCode.Escape);

        Text[] rows = menu.rectDialogues.GetComponentsInChildren<Text>();
        Assert.Equal(Enumerable.Range(0, 31).Select(age => ($"{32 - age}", 5f + 45f * age)),
            rows.Select(row => (row.text, ((RectTransform)row.transform.parent).anchoredPosition.Y)));
        Assert.Equal((new Color(1f, 0.9f, 0.8f), new Color(1f, 0.47f, 0.71f)), (rows[0].color, rows[1].color));
        Assert.Equal((new Color(1f, 0.6f, 0f), -0.23f), (rows[0].GetComponent<Gradient>().color2, rows[0].GetComponent<Gradient>().offset));
        Assert.Equal(world.hintText, menu.textHint.text);
    }

    [Fact]
    public void TheMenuTakesTheLocationsThemeChecklistAndLimits()
    {
        // The state is set before the tap because the menu is created by it.
        world.HintLocationHide();
        world.evilMenu = world.playerMenu = player.dontMove = true;
        GlobalGame.showHintPeacemode = Location4ChangeSide.trysous = Location4ChangeSide.nolookstove = true;

        Tap(KeyCode.Escape);
        StepSeconds(1f);

        Assert.Same(menu.playerMusic, menu.musicPause.clip);
        Approx.Equal(new Color(0.3f, 0.6f, 1f), menu.transform.Find("Exit/Text").GetComponent<Text>().color);
        // Two flags were set above, so two of the five notes, at indexes 1 and 4, carry the ready
        // icon.
        Assert.Equal([false, true, false, false, true], menu.peacemodeNotes.Select(note => note.sprite == menu.peacemodeIconReady));
        Assert.True(menu.textHint == null && menu.rectDialogues == null && !menu.buttonPhotomode.interactable);
    }

    [Fact]
    public void TheMusicFadesOutAfterTheMenuHasClosed()
    {
        Tap(KeyCode.Escape);
        StepSeconds(1f);
        // Kept in a variable because the menu can't be found once it closes, while its music plays
        // on.
        AudioSource music = menu.musicPause;

        Tap(KeyCode.Escape);

        Assert.True(music && music.isPlaying);
        // A destroyed object compares equal to null, so this waits for the source to be removed
        // and not merely to fall silent.
        StepUntil(() => music == null, maxFrames: 60);
    }

    /// <summary>
    /// Parents the holder to the world before adding the component, so that it belongs to the
    /// location that the pause acts on.
    /// </summary>
    private static T AddToWorld<T>() where T : Component, new()
    {
        var holder = new GameObject();
        holder.transform.parent = world.transform;
        return holder.AddComponent<T>();
    }

    [Fact]
    public void TheOptionsPagesOpenOverThePausedGameAndEscapeStepsBackOutOfThem()
    {
        Tap(KeyCode.Escape);
        Transform pages = menu.transform.Find("Pages");
        ButtonMouseMenu screen = menu.GetComponent<ButtonMouseMenu>();
        menu.transform.Find("Options").GetComponent<ButtonMouseClick>().PointerDown();
        Step(2);
        pages.Find("Location Options/Button Sound").GetComponent<ButtonMouseClick>().PointerDown();
        Step(5);
        // Opening a page moves the selection to its first entry and hides the main menu's buttons,
        // so Resume being inactive shows that the page covers them.
        Assert.Equal(("Volume", false), (screen.caseChangeNow.name, menu.transform.Find("Resume").gameObject.activeSelf));

        pages.Find("Location Options Sound/Volume/Slider").GetComponent<Slider>().value = 0.5f;
        // Moving the slider takes effect at once, in the stored preference as well as in the live
        // volume, with no step to confirm it.
        Assert.Equal((0.5f, 0.5f), (Prefs.GetFloat("Volume"), AudioListener.volume));

        // Each Escape goes up one level and selects the button that had opened the page just left:
        // sound page, options page, main menu, then back to the game.
        Tap(KeyCode.Escape);
        Assert.Equal("Button Sound", screen.caseChangeNow.name);
        Tap(KeyCode.Escape);
        Assert.True(controller.isPaused && menu.transform.Find("Resume").gameObject.activeSelf);
        Assert.Equal("Options", screen.caseChangeNow.name);
        Tap(KeyCode.Escape);
        Assert.False(controller.isPaused);
    }
}
