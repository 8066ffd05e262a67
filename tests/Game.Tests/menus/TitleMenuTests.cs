/*
 * Exercises the title menu in its real scene: moving through pages, continuing and starting games,
 * chapters, achievements, wiping progress, the ending, languages and holidays. A test first
 * prepares saves, preferences and global flags, because the menu takes them into account when it
 * loads, and then calls OpenMenu. Press clicks a button by its path and gives the page time to
 * change; the outcome is read from the menu, from the focus in screen.caseChangeNow or from
 * GlobalGame. Some tests call OpenMenu twice to compare the menu before and after such a
 * preparation.
 */
namespace Game.Tests;

public class TitleMenuTests : GameTest
{
    /// <summary>
    /// Looked up at each use because reopening the scene replaces the menu; a stored reference
    /// would still point at the one that was unloaded.
    /// </summary>
    private Menu menu => Object.FindObjectOfType<Menu>();

    private ButtonMouseMenu screen => menu.GetComponent<ButtonMouseMenu>();

    /// <summary>
    /// Transform.Find also reaches inactive children, so a page and its buttons can be read before
    /// the page has been opened.
    /// </summary>
    private GameObject Page(string path) => menu.transform.Find("Canvas/FrameMenu/" + path).gameObject;

    private ButtonMouseClick Button(string path) => Page(path).GetComponent<ButtonMouseClick>();

    /// <summary>
    /// The two seconds are long enough for the normal intro to finish, so callers get a menu that
    /// can be used. A test that needs the intro itself has to load the scene on its own.
    /// </summary>
    private void OpenMenu()
    {
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(2f);
    }

    /// <summary>
    /// Calls the button directly, so neither pointer position nor focus matters. Half a second
    /// covers the page change but not the closing page's switch-off, which comes later.
    /// </summary>
    private void Press(string path)
    {
        Button(path).PointerDown();
        StepSeconds(0.5f);
    }

    /// <summary>Each page, and the button that opens it from the page before.</summary>
    public static TheoryData<string[]> Pages => new()
    {
        { ["Location Menu/Button Chapters"] },
        { ["Location Menu/Button Achievements"] },
        { ["Location Menu/Button Wardrobe"] },
        { ["Location Menu/Button Gallery"] },
        { ["Location Menu/Button Gallery", "Location Gallery Kavi/Button Switch"] },
        { ["Location Menu/Button Options"] },
        { ["Location Menu/Button Options", "Location Options/Button Graphics"] },
        { ["Location Menu/Button Options", "Location Options/Button Sound"] },
        { ["Location Menu/Button Options", "Location Options/Button Game"] },
        { ["Location Menu/Button Options", "Location Options/Button Controls"] },
        { ["Location Menu/Button Options", "Location Options/Button Language"] },
        { ["Location Menu/Button Options", "Location Options/Button Language", "Location Options Language/Language"] },
        { ["Location Menu/Button Options", "Location Options/Button Erase"] },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void TheKeysWalkEveryPageRoundAndBackWithoutLosingTheFocus(string[] way)
    {
        // Has to be set before the menu loads: developer mode opens all chapters and shows the
        // developer button, so the walk covers those buttons as well.
        ConsoleMain.dev = true;
        OpenMenu();
        foreach (string button in way) Press(button);
        GameObject page = menu.objectLocationLast;
        int buttons = page.GetComponentsInChildren<ButtonMouseClick>().Count(button => button.interactable);

        foreach (KeyCode key in (KeyCode[])[KeyCode.DownArrow, KeyCode.UpArrow])
        {
            // One press more than there are usable buttons, so the focus has to pass the end of
            // the page and wrap. Each stop must be visible, on this page and interactable, which
            // rules out landing on a locked button.
            for (int i = 0; i <= buttons; i++)
            {
                Tap(key);
                GameObject focus = screen.caseChangeNow;
                Assert.True(focus && focus.activeInHierarchy && focus.transform.IsChildOf(page.transform), $"{key} {i}: {focus}");
                Assert.True(focus.GetComponent<ButtonMouseClick>().interactable);
            }
        }

        Tap(KeyCode.Escape);
        // A closed page stays active for about a second while its rows leave, so two seconds are
        // needed before it can be expected to be off.
        StepSeconds(2f);
        Assert.NotEqual(page, menu.objectLocationLast);
        Assert.False(page.activeSelf);
        Assert.True(screen.caseChangeNow.activeInHierarchy);
    }

    [Fact]
    public void AGamepadsPadMovesTheFocusAndItsButtonsPressAndGoBack()
    {
        OpenMenu();
        // With no save the focus starts on New Game, and two presses of pad button 2 move it down
        // to Achievements. Button 6 then presses the focused entry and button 5 goes back.
        Tap(KeyCode.JoystickButton2);
        Tap(KeyCode.JoystickButton2);
        Assert.Equal("Button Achievements", screen.caseChangeNow.name);

        Tap(KeyCode.JoystickButton6);
        StepSeconds(0.5f);
        Assert.Equal("Location Achievements", menu.objectLocationLast.name);
        Tap(KeyCode.JoystickButton5);
        StepSeconds(0.5f);
        Assert.Equal("Location Menu", menu.objectLocationLast.name);
    }

    [Fact]
    public void APageOpensRowByRowAndSwitchesOffASecondAfterItHasClosed()
    {
        OpenMenu();
        MenuLocation options = Page("Location Options").GetComponent<MenuLocation>();
        Button("Location Menu/Button Options").PointerDown();
        // 40 rows a second: two have set off after four frames.
        Step(4);
        // A row that has not set off yet waits at -800 or further left, so counting those beyond
        // it gives the number already moving.
        Assert.Equal(2, options.objects.Count(row => row.anchoredPosition.X > -800f));
        StepSeconds(1f);
        Assert.All(options.objects, row => Assert.InRange(row.anchoredPosition.X, -1f, 1f));

        Press("Location Options/Button Back");
        // Half a second after Back the page is still active, because its rows need time to leave;
        // after 1.7 seconds in all it has been switched off.
        Assert.True(options.gameObject.activeSelf);
        StepSeconds(1.2f);
        Assert.False(options.gameObject.activeSelf);
    }

    [Fact]
    public void ContinueIsClosedWithoutASaveAndLeadsToTheSavedChapterWithOne()
    {
        OpenMenu();
        Assert.False(Button("Location Menu/Button Continue").interactable);

        // The record names the scene on its first line and the chapter's marker on its last. The
        // menu decides about Continue when it loads, so it has to be opened again after the save.
        GlobalAM.SaveData("Continue", "Location2\n4\n3\n2\nSaveGame 2ingame");
        Prefs.SetInt("TimeContinue", 1);
        OpenMenu();
        Assert.True(Button("Location Menu/Button Continue").interactable);
        Press("Location Menu/Button Continue");
        StepSeconds(1f);

        // Play time counts on here because TimeContinue is 1; without that preference, continuing
        // leaves timeGameplay false.
        Assert.Equal(("Location2", 0, true), (GlobalGame.nameLoadedScene, GlobalGame.levelLoad, GlobalGame.timeGameplay));
        Assert.Equal("Location2", GlobalGame.LoadingLevel);
    }

    [Theory]
    [InlineData("SceneLoading")]
    [InlineData("SceneKorvane")]
    [InlineData("SceneMenu")]
    [InlineData("Nowhere")]
    public void AContinueRecordNamingNoPlayableLocationKeepsTheTitleMenuWithAWarning(string scene)
    {
        GlobalAM.SaveData("Continue", $"{scene}\n0\n0\n0\n");
        OpenMenu();

        Press("Location Menu/Button Continue");
        StepSeconds(1.5f);

        Assert.Equal("SceneMenu", SceneManager.activeScene.name);
        // TakeWarnings must give exactly one entry, and it has to quote the scene name from the
        // record, so a broken save can be traced to its contents.
        Assert.Contains($"\"{scene}\"", Assert.Single(TakeWarnings()));
    }

    [Fact]
    public void AContinueRecordWithAnEmptyChapterLineFindsTheChapterByItsScene()
    {
        GlobalAM.SaveData("Continue", "Location1\n0\n0\n0\n");
        OpenMenu();
        // A start level that nothing else here uses: finding 3 in levelLoad afterwards proves that
        // the first chapter was found through its scene name. It is set after loading because the
        // chapter list belongs to the loaded menu.
        menu.casesLoad[0].level = 3;

        menu.ButtonContinue();
        StepSeconds(1.1f);

        Assert.Equal(("Location1", 3, false), (GlobalGame.nameLoadedScene, GlobalGame.levelLoad, GlobalGame.timeGameplay));
    }

    [Fact]
    public void NewGameStartsTheFirstLocationAfreshAtItsFirstStart()
    {
        GlobalAM.SaveData("Continue", "TestHall");
        GlobalAM.SaveData("FinishGame", "");
        OpenMenu();
        (GlobalGame.nameLoadedScene, GlobalGame.levelLoad, GlobalGame.timeM) = ("TestHall", 3, 20);
        Location4ChangeSide.trysous = true;

        Press("Location Menu/Button NewGame");
        Assert.Equal(("", 0, 0, 1), (GlobalGame.nameLoadedScene, GlobalGame.levelLoad, GlobalGame.timeM, Prefs.GetInt("TimeContinue")));
        Assert.True(GlobalGame.showHintPeacemode && !Location4ChangeSide.trysous && !GlobalAM.ExistsData("Continue"));
        // The state is reset at the press, but half a second later the title is still on screen;
        // the first location loads after a further delay.
        Assert.Equal("SceneMenu", SceneManager.activeScene.name);
        StepSeconds(1f);

        Assert.Equal("Location1", GlobalGame.LoadingLevel);
    }

    [Fact]
    public void TheChapterListOpensTheReachedChaptersOnlyAndLoadsThemAtTheirStartPoint()
    {
        // This marker opens the second chapter alone. Chapters are unlocked one by one and not up
        // to the furthest reached, so the first stays locked with its name masked.
        GlobalAM.SaveData("SaveGame 2ingame", "");
        OpenMenu();
        Text locked = Page("Location Chapters/Button Chapter1/Text").GetComponent<Text>();

        Assert.False(Button("Location Chapters/Button Chapter1").interactable);
        Assert.Equal("?????????", locked.text);
        Assert.True(Button("Location Chapters/Button Chapter2").interactable);
        menu.casesLoad[1].level = 2;
        Press("Location Menu/Button Chapters");
        Press("Location Chapters/Button Chapter2");
        StepSeconds(1f);

        // The default of 9 tells a stored 0 from a missing preference, so this shows that loading
        // a chapter writes TimeContinue as 0.
        Assert.Equal(("Location2", 2, 0, false), (GlobalGame.nameLoadedScene, GlobalGame.levelLoad, Prefs.GetInt("TimeContinue", 9),
            GlobalGame.timeGameplay));
    }

    /// <summary>Chapters 20 and 21 share the marker "run": both open with it, each button loads its own, and so does Continue.</summary>
    [Theory]
    [InlineData("Button Chapter20", "Location20")]
    [InlineData("Button Chapter21", "Location21")]
    public void TwoChaptersSharingAMarkerEachLoadTheirOwnScene(string button, string scene)
    {
        GlobalAM.SaveData("SaveGame run", "");
        OpenMenu();
        Assert.True(Button("Location Chapters/Button Chapter20").interactable && Button("Location Chapters/Button Chapter21").interactable);
        Press("Location Menu/Button Chapters");
        Press("Location Chapters/" + button);
        StepSeconds(1f);
        Assert.Equal(scene, GlobalGame.nameLoadedScene);

        // The marker fits both chapters, so Continue has to tell them apart by the scene on the
        // first line of the record.
        GlobalAM.SaveData("Continue", $"{scene}\n0\n0\n0\nSaveGame run");
        OpenMenu();
        menu.ButtonContinue();
        StepSeconds(1.1f);
        Assert.Equal((scene, scene), (GlobalGame.nameLoadedScene, GlobalGame.LoadingLevel));
    }

    [Fact]
    public void InDeveloperModeEveryChapterIsOpenAndTheDeveloperPageIsThere()
    {
        OpenMenu();
        Assert.False(Page("Location Menu/Button Developer").activeSelf);

        // The developer button is set up while the menu loads, so switching the mode on takes
        // effect with the next OpenMenu.
        ConsoleMain.dev = true;
        OpenMenu();
        Assert.True(Button("Location Chapters/Button Chapter1").interactable);
        Press("Location Menu/Button Developer");
        Assert.Equal("Button Back", screen.caseChangeNow.name);
    }

    [Fact]
    public void TheDeveloperPageListsTheScenesThatNoOtherPageReaches()
    {
        // Scenes named in either of the two exclusion lists drop out, and the rest come in a
        // different order from the input: Kitchen before TestBehaviours.
        Assert.Equal(["Kitchen", "TestBehaviours"],
            MenuDeveloperScenes.Listed(
                ["SceneMenu", "TestBehaviours", "TestRoom", "SceneLoading", "Kitchen"], ["SceneMenu", "SceneLoading"], ["TestRoom"]));

        ConsoleMain.dev = true;
        OpenMenu();
        MenuDeveloperScenes page = Page("Location Developer").GetComponent<MenuDeveloperScenes>();
        // Both lists are changed before the page is opened, and the scenes it then shows follow
        // them: a scene no longer counted as a system scene appears, and so does a chapter marked
        // as unreached.
        page.systemScenes.Remove("SceneLoading");
        page.unreachedChapters.Add("Location8");
        Press("Location Menu/Button Developer");
        Assert.Contains("SceneLoading", page.scenes);
        Assert.DoesNotContain("SceneMenu", page.scenes);
        Assert.DoesNotContain("Location1", page.scenes);
        Assert.Contains("Location8", page.scenes);

        // The page opens with the focus on Back, so one step down lands on the first scene. Rows
        // are named after their scenes, and pressing one loads that scene from level 0.
        Tap(KeyCode.DownArrow);
        Assert.Equal(page.scenes[0], screen.caseChangeNow.name);
        screen.caseChangeNow.GetComponent<ButtonMouseClick>().PointerDown();
        Assert.Equal((page.scenes[0], 0), (GlobalGame.LoadingLevel, GlobalGame.levelLoad));
    }

    [Fact]
    public void WipingProgressEmptiesTheSaveStoreAndThePreferencesAndNothingElse()
    {
        GlobalAM.SaveData("Continue", "TestHall");
        GlobalAM.SaveData("Console/Dev", "");
        // An extra file inside the save folder, which must go with the rest, while the language
        // file below lies outside it and must survive.
        WriteData("Save/Old", "x");
        WriteData("Languages/English/AlternativeName.txt", "English");
        Prefs.SetFloat("FOV", 90f);
        OpenMenu();
        Press("Location Menu/Button Options");
        Press("Location Options/Button Erase");
        Press("Location Erase/Button Yes");

        Assert.False(Directory.Exists(GlobalAM.saveFolder) || File.Exists(DataFolder.PathOf("Save", "Old")));
        Assert.True(File.Exists(DataFolder.PathOf("Languages", "English", "AlternativeName.txt")));
        // Deleting the stored preference is not enough: the values already in memory must return
        // to their defaults too, such as a field of view of 70 in place of the stored 90.
        Assert.Equal((false, 70f, "???", "original"),
            (Prefs.HasKey("FOV"), GlobalGame.playerFov, GlobalGame.namePlayer, GlobalGame.clothKavi));
        Assert.Equal("SceneMenu", GlobalGame.LoadingLevel == "" ? "SceneMenu" : GlobalGame.LoadingLevel);
    }

    [Fact]
    public void TheAchievementsPageNamesTheGrantedOnesAndHidesTheOthers()
    {
        GlobalAM.SaveData("Achi ACHI_carrot", "");
        OpenMenu();
        Press("Location Menu/Button Achievements");
        Transform content = Page("Location Achievements/Scroll View/Viewport/Content").transform;
        // The content also holds a Back button, so rows are picked out by name. They keep their
        // order in the hierarchy, which the index checks below depend on.
        Transform[] rows =
            [.. Enumerable.Range(0, content.childCount).Select(content.GetChild).Where(row => row.name.StartsWith("Ach Simple"))];

        Assert.Equal(15, rows.Length);
        // Rows are 90 apart, starting at -15. The one granted achievement is the second row, so
        // that row shows its name while the first stays masked, and the progress reads 1/15.
        Assert.Equal([-15f, -105f], rows.Take(2).Select(row => ((RectTransform)row).anchoredPosition.Y));
        Assert.Equal("???", rows[0].Find("TextName").GetComponent<Text>().text);
        Assert.NotEqual("???", rows[1].Find("TextName").GetComponent<Text>().text);
        Assert.Equal("1/15", Page("Location Achievements/Progress").GetComponent<Text>().text);
        // There are two Back buttons, one outside the scrolled list and one inside it. Going down
        // leads from the outer one to the first row, and from the last row to the inner one.
        Assert.True(Button("Location Achievements/Button Back").changeDown == rows[0].GetComponent<ButtonMouseClick>());
        Assert.True(rows[^1].GetComponent<ButtonMouseClick>().changeDown == content.Find("Button Back").GetComponent<ButtonMouseClick>());
    }

    [Fact]
    public void TheEndingVariantRecordsTheFinishOnceAndShowsThePlayTime()
    {
        GlobalAM.SaveData("Continue", "TestHall");
        (GlobalGame.gameEndingMenu, GlobalGame.timeGameplay) = (true, true);
        OpenMenu();

        // Loading the menu uses up the ending flag: it records the finish, deletes the Continue
        // save and clears the flag, so the next visit shows the normal title.
        Assert.True(GlobalAM.ExistsData("FinishGame") && !GlobalAM.ExistsData("Continue") && !GlobalGame.gameEndingMenu);
        Assert.True(menu.final && !Button("Location Menu/Button Continue").interactable);
        Assert.Equal(menu.startCaseEnding, screen.caseChangeNow);
        // Each part is padded to two digits and the fraction of a second is dropped, so 3.7
        // becomes 03.
        Assert.Equal("01:02:03", Menu.PlayTime(1, 2, 3.7f));

        ButtonMouseClick her = menu.transform.Find("Canvas/Ending/Her").GetComponent<ButtonMouseClick>();
        her.PointerDown();
        her.PointerDown();
        Assert.Equal(GlobalGame.basementSafeCode[..2] + "--", menu.transform.Find("Canvas/Ending/Safe/Text").GetComponent<Text>().text);
        // Waits for the credits to open without input and gives up after 1200 steps, so a cutscene
        // that hangs fails the test instead of blocking it.
        StepUntil(() => menu.transform.Find("Canvas/Credits").gameObject.activeSelf, 1200);
        Assert.True(menu.transform.Find("Canvas/Credits Shade").gameObject.activeSelf, "after the ending the credits open by themselves");
    }

    [Fact]
    public void TheTitleStepsThroughTheLanguagesTipsAndItsCreditsScrollByThemselvesUntilClosed()
    {
        UseSampleData();
        Prefs.SetString("Language", "English");
        OpenMenu();
        string[] tips = DataFolder.ReadLines("Languages", "English", "LoadingTip.txt");
        Text tip = menu.transform.Find("Canvas/Tip/Text").GetComponent<Text>();
        // The tips begin at the file's third line, index 2. Stepping back from there must wrap to
        // the last line and not show one of the two lines above it.
        Assert.Equal(tips[2], tip.text);
        menu.transform.Find("Canvas/Tip/Button Previous").GetComponent<ButtonMouseClick>().PointerDown();
        Assert.Equal(tips[^1], tip.text);

        Press("Location Menu/Button Credits");
        MenuAuthorLocation credits = menu.transform.Find("Canvas/Credits").GetComponent<MenuAuthorLocation>();
        Assert.True(credits.gameObject.activeSelf && credits.objectWith.activeSelf);
        StepSeconds(3f);
        Assert.Equal(1f, credits.transform.localScale.X, 2);
        Assert.True(credits.content.anchoredPosition.Y > 10f, "the credits scroll by themselves");
        credits.transform.Find("Button Close").GetComponent<ButtonMouseClick>().PointerDown();
        StepSeconds(1f);
        Assert.False(credits.gameObject.activeSelf || credits.objectWith.activeSelf);

        Press("Location Menu/Button Credits");
        // Closes the credits a second way, by key instead of by button. The same key could also
        // act on the menu beneath, so the main page must stay open and no quit may be requested.
        Tap(KeyCode.Escape);
        StepSeconds(1f);
        Assert.False(credits.gameObject.activeSelf || credits.objectWith.activeSelf);
        Assert.True(Page("Location Menu").activeSelf && !quitRequested, "Escape closes only the credits");
    }

    [Theory]
    [InlineData(true, "Button Continue")]
    [InlineData(false, "Button NewGame")]
    public void TheFocusStartsOnContinueWhenThereIsAGameToGoOnWith(bool saved, string focused)
    {
        // Saved before the menu opens because the starting focus is chosen while it loads. Without
        // a save Continue is locked, so the focus goes to New Game.
        if (saved) GlobalAM.SaveData("Continue", "Location1");
        OpenMenu();
        Assert.Equal(focused, screen.caseChangeNow.name);
    }

    [Fact]
    public void AfterALanguageSwitchTheTipSpeaksTheNewLanguage()
    {
        UseSampleData();
        Prefs.SetString("Language", "English");
        OpenMenu();
        Text tip = menu.transform.Find("Canvas/Tip/Text").GetComponent<Text>();
        Assert.Equal(DataFolder.ReadLines("Languages", "English", "LoadingTip.txt")[2], tip.text);

        // Changes the language while the menu is open. One step is enough for the tip line to
        // notice, and it shows the first tip of the new file without the menu being loaded again.
        GlobalGame.Language = BundledLanguages.Russian;
        Step();
        Assert.Equal(DataFolder.ReadLines("Languages", "Russian", "LoadingTip.txt")[2], tip.text);
    }

    /// <summary>
    /// The second row sets both holidays at once and expects the Christmas look, so Christmas takes
    /// precedence over Halloween. Without a holiday the backdrop has no picture and is fully
    /// opaque.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Menus/Title/Halloween", 0.3f, "#660000FF", "MusicHalloween")]
    [InlineData(true, true, "Menus/Title/Christmas", 0.3f, "#1A3399FF", "MusicChristmas")]
    [InlineData(false, false, null, 1f, "#FF78B4C0", "Music")]
    public void HolidaysDressTheBackdropItsParticlesAndTheTune(bool halloween, bool christmas, string sprite, float alpha,
        string particles, string tune)
    {
        WakeOptions();
        (GlobalGame.halloween, GlobalGame.christmas) = (halloween, christmas);
        SceneManager.LoadScene("SceneMenu");
        // Longer than OpenMenu waits, so that the backdrop, the particle colour and the tune have
        // settled before they are read.
        StepSeconds(8f);

        Assert.Equal(sprite == null ? null : Resources.Load<Sprite>(sprite), menu.imageBackground.sprite);
        Assert.Equal(alpha, menu.imageBackground.color.a, 2);
        Assert.True(Color.TryParseHex(particles, out Color expected));
        // Compared with a small tolerance, since the colour parsed from hex comes in steps of
        // 1/255 and need not match the float value exactly.
        Assert.True(Vector4.Distance(expected.ToVector(), menu.particleBackground.startColor.ToVector()) < 0.01f, particles);
        Assert.Equal(tune, menu.audioMusicMenu.clip.name);
        Assert.False(menu.audioMusicMenu.GetComponent<Event_Resound>(), "the swap is done once");
    }

    [Fact]
    public void TheIntroEndsByItselfOrAtSpaceAndAfterTheEndingItWaitsForTheCutscene()
    {
        OpenMenu();
        Assert.True(menu.skiped);

        GlobalGame.gameEndingMenu = true;
        OpenMenu();
        // After the ending, the menu's first timed event is set for 8.4 seconds, so two seconds in
        // it is still pending and its time can be read.
        Assert.Equal(8.4f, menu.GetComponent<Time_Events>().EventsOnTime[0].time, 3);
    }

    [Fact]
    public void SpaceSkipsTheIntro()
    {
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        // Loads the scene itself because the two seconds in OpenMenu would let the intro end
        // without the key. Three frames in, it is still running.
        Step(3);
        Assert.False(menu.skiped);

        Tap(KeyCode.Space);

        // Skipping also removes the timed events, so the intro's steps cannot run later over a
        // menu that is already shown at full opacity.
        Assert.True(menu.skiped && !menu.GetComponent<Time_Events>());
        Assert.Equal(1f, menu.rectMenu.GetComponent<CanvasGroup>().alpha);
    }
}
