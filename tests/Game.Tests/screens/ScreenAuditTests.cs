namespace Game.Tests;

/// <summary>
/// Every screen the game can show, in each built-in language, read by <see cref="ScreenAudit"/>: words missing or in the
/// other language, faint, cut off or off screen, and buttons that overlap or lie under something else all fail by name.
/// A new screen is one more line in <see cref="Screens"/>.
/// </summary>
public class ScreenAuditTests : GameTest
{
    private static readonly string[] Languages = ["English", BundledLanguages.Russian];

    /// <summary>Each screen, by name, and the steps that bring it up from a fresh launch.</summary>
    private static readonly Dictionary<string, Action<ScreenAuditTests>> Screens = new()
    {
        ["title"] = static test => test.Title(),
        ["title with a save"] = static test => test.Title(saved: true),
        ["chapters"] = static test => test.Title("Location Menu/Button Chapters"),
        ["achievements"] = static test => test.Title("Location Menu/Button Achievements"),
        ["wardrobe"] = static test => test.Title("Location Menu/Button Wardrobe"),
        ["gallery"] = static test => test.Title("Location Menu/Button Gallery"),
        ["gallery's other page"] = static test => test.Title("Location Menu/Button Gallery", "Location Gallery Kavi/Button Switch"),
        ["credits"] = static test => test.Title("Location Menu/Button Credits"),
        ["developer page"] = static test => test.Title("Location Menu/Button Developer"),
        ["options"] = static test => test.Title("Location Menu/Button Options"),
        ["graphics"] = static test => test.Options("Button Graphics"),
        ["sound"] = static test => test.Options("Button Sound"),
        ["game options"] = static test => test.Options("Button Game"),
        ["controls"] = static test => test.Options("Button Controls"),
        ["language"] = static test => test.Options("Button Language"),
        ["erase"] = static test => test.Options("Button Erase"),
        ["first run's picker"] = static test => test.FirstRun(),
        ["loading"] = static test => test.Loading(),
        ["title as the loading fades"] = static test => test.AfterLoading(),
        ["pause"] = static test => test.Pause(),
        ["photo mode"] = static test => test.PhotoMode(),
        ["photo mode after a picture"] = static test => test.Picture(),
        ["console"] = static test => test.Console(),
        ["handheld"] = static test => test.Handheld(),
        ["office desk"] = static test => test.OfficeDesk(),
        ["pet: phone open"] = static test => test.Pet(),
        ["pet: games menu"] = static test => test.PetGames(),
        ["pet: cartridge repair"] = static test => test.PetGame("Cartridge"),
        ["pet: pipe board"] = static test => test.PetGame("Pipes"),
        ["pet: sorting"] = static test => test.PetGame("Sorting"),
        ["pet: reward popup"] = static test => test.PetReward(),
        ["pet: shop"] = static test => test.PetShop(),
        ["arcade room"] = static test => test.Arcade(),
        ["block shooter's loss"] = static test => test.BlockShooterLost(),
        ["cabinet pause menu"] = static test => test.CabinetPaused(),
        ["mannequin booth: first tip"] = static test => test.Booth(dialogue: false),
        ["mannequin booth: tutorial dialogue"] = static test => test.Booth(dialogue: true),
        ["mannequin booth: won"] = static test => test.BoothWon(),
        ["phone: notice"] = static test => test.PhoneNotice(),
        ["phone: title"] = static test => test.OnPhone(() => test.Title()),
        ["phone: chapters"] = static test => test.OnPhone(() => test.Title("Location Menu/Button Chapters")),
        ["phone: developer page"] = static test => test.OnPhone(() => test.Title("Location Menu/Button Developer")),
        ["phone: graphics"] = static test => test.OnPhone(() => test.Options("Button Graphics")),
        ["phone: game options"] = static test => test.OnPhone(() => test.Options("Button Game")),
        ["phone: advanced graphics"] = static test => test.OnPhone(test.AdvancedGraphics),
        ["phone: play"] = static test => test.OnPhone(test.Room),
        ["phone: button layout"] = static test => test.OnPhone(test.ButtonLayout),
        ["chibi room's first hint"] = static test => test.ChapterStart("ChibiRoom"),
        ["mannequin halls' first hint"] = static test => test.ChapterStart("Location10"),
        ["glitched house's first hint"] = static test => test.ChapterStart("Location19"),
        ["glitched house at a table"] = static test => test.GlitchedHouse(hint: 2, show: "/Tables/Table1"),
        ["glitched house's kick gauge"] = static test => test.GlitchedHouse(hint: 5, show: "/Tables/Table4"),
        ["run's first hint"] = static test => test.ChapterStart("Location20"),
        ["run's turn hints"] = static test => test.ChaseTurn(),
        ["bomb arena's switch"] = static test => test.ArenaSwitch(),
        ["television: carousel"] = static test => test.Television(-1),
        ["television: fight"] = static test => test.Television(0),
        ["television: snowball race"] = static test => test.Television(1),
        ["television: space shooter"] = static test => test.Television(2),
        ["capped Kavi's room's first hint"] = static test => test.ChapterStart("Location7"),
        ["dance machine's song menu"] = static test => test.DanceMachine(dancing: false),
        ["dance machine's notes falling"] = static test => test.DanceMachine(dancing: true),
        ["hammer duel's countdown"] = static test => test.HammerDuel(),
        ["hunt's first hint"] = static test => test.ChapterStart("Location12"),
        ["core's first hint"] = static test => test.ChapterStart("GameCore"),
        ["core console: start"] = static test => test.CoreConsole(static console => console.StartProgramma()),
        ["core console: lock"] = static test => test.CoreConsole(static console => { console.StartEntry(); console.StartEntryCircles(); }),
        ["core console: refused"] = static test => test.CoreConsole(static console => console.screenDontEntry.SetActive(true)),
        ["core console: folders"] = static test => test.CoreConsole(static console => { console.screenFolders.SetActive(true); console.StartFolders(); }),
        ["core console: keypad"] = static test => test.CoreConsole(static console => console.StartVersionKavi()),
        ["black room's first hint"] = static test => test.BlackRoomStart(),
        ["black room's prayer chat"] = static test => test.PrayerChat(),
        ["kettle under the tap"] = static test => test.KettleHints(),
        ["novel with the board"] = static test => test.NovelBoard(),
        ["flat's first morning with the day frame"] = static test => test.Flat(lastDays: 0),
        ["flat racing through the skip run"] = static test => test.Flat(lastDays: 5),
        ["PC quest's dialogue box at its choices"] = static test => test.PcQuestChoices(),
        ["home day's dish choice"] = static test => test.HomeDay(meal: false),
        ["home day's eat and drink prompts"] = static test => test.HomeDay(meal: true),
        ["home day's spreading hint"] = static test => test.HomeDay(meal: false, hint: 5),
        ["home day's pancake roles and stirring"] = static test => test.HomePancakes(),
        ["home day's pizza roles"] = static test => test.HomePizzaRoles(),
    };

    /// <summary>Full screen, and the window the game opens in on a smaller monitor.</summary>
    private static readonly (int width, int height)[] Sizes = [(1920, 1080), (1280, 720)];

    public static TheoryData<string, string, int> Cases()
    {
        var cases = new TheoryData<string, string, int>();
        foreach (string screen in Screens.Keys)
        foreach (string language in Languages)
        foreach ((_, int height) in Sizes)
            cases.Add(screen, language, height);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryScreenReadsWell(string screen, string language, int height)
    {
        (this.language, this.height) = (language, height);
        Launch();
        Screens[screen](this);
        List<string> problems = ScreenAudit.Check(Rules(language));
        Assert.True(problems.Count == 0, $"{screen} in {language} at {Screen.width} x {Screen.height}:\n{string.Join('\n', problems)}");
    }

    private static ScreenAudit.Rules Rules(string language) => new(
        language == BundledLanguages.Russian ? ScreenAudit.Script.Cyrillic : ScreenAudit.Script.Latin,
        isButton: static target => target.GetComponent<ButtonMouseClick>() || target.GetComponent<Selectable>() || IsTouchControl(target),
        isDisabled: static target => target.GetComponentInParent<ButtonMouseClick>() is { interactable: false }
                                     || target.GetComponentInParent<Selectable>() is { interactable: false },
        needsWords: static text => text.GetComponent<Localization_UIText>() is { deactiveTextTranslate: false }
                                   || text.GetComponentInParent<MenuHelpText>(),
        // The picker names each language and voice in its own words.
        // The touch layout editor's few words are Russian in every language, as the phone edition has always shown them.
        anyScript: static text => text.GetComponentInParent<ChangeLanguageStartButton>() || InLayoutEditor(text.transform),
        inWorld: true);

    private string language;
    private int height;

    private Menu menu => Object.FindObjectOfType<Menu>();

    private void Launch(int firstStart = 1)
    {
        (int width, _) = Array.Find(Sizes, size => size.height == height);
        platform.window.Resize(width, height);
        // The data folder a player gets, with its tips.
        UseSampleData();
        ConsoleMain.dev = true;
        GlobalAM.SaveData("Console/Dev", "");
        Prefs.SetString("Language", language);
        Prefs.SetInt("FirstStart", firstStart);
    }

    private static bool InLayoutEditor(Transform item) =>
        MobileControls.Instance?.transform.Find("Layout Editor") is { } editor && item.IsChildOf(editor);

    /// <summary>A button of the phone's touch overlay, which the player presses like any other.</summary>
    private static bool IsTouchControl(GameObject target) =>
        MobileControls.Instance is { } overlay && overlay.controls.Exists(control => control.rect.gameObject == target);

    private void OnPhone(Action show)
    {
        UsePhone();
        Launch();
        MobileMenuEntries.Boot();
        // The touch overlay a phone build starts with, drawn over every page.
        new GameObject("Android Touch Controls", typeof(RectTransform)) { layer = Layers.UI }.AddComponent<MobileControls>();
        show();
    }

    private void Title(params string[] way) => Title(false, way);

    private void Title(bool saved, params string[] way)
    {
        if (saved) GlobalAM.SaveData("Continue", "Location1");
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(4f);
        foreach (string button in way)
        {
            menu.transform.Find("Canvas/FrameMenu/" + button).GetComponent<ButtonMouseClick>().PointerDown();
            StepSeconds(2f);
        }
    }

    private void Options(string button) => Title("Location Menu/Button Options", "Location Options/" + button);

    private void FirstRun()
    {
        Launch(firstStart: 0);
        SceneManager.LoadScene("SceneLoading");
        StepSeconds(1f);
    }

    private void Loading()
    {
        SceneManager.LoadScene("SceneLoading");
        StepSeconds(2f);
    }

    private void AfterLoading()
    {
        SceneManager.LoadScene("SceneLoading");
        StepUntil(() => SceneManager.activeScene.name == "SceneMenu");
        StepSeconds(0.3f);
    }

    private void Room()
    {
        WakeOptions();
        SceneManager.LoadScene("TestRoom");
        StepSeconds(2.1f);
    }

    private void Pause()
    {
        Room();
        Tap(KeyCode.Escape);
        StepSeconds(1f);
    }

    private void PhotoMode()
    {
        Pause();
        Object.FindObjectOfType<InterfaceFastMenu>().Photomode();
        StepSeconds(1f);
    }

    private void Picture()
    {
        PhotoMode();
        Tap(KeyCode.F8);
        Step(4);
    }

    private void Console()
    {
        Room();
        input.Press(KeyCode.BackQuote);
        StepUntil(() => ConsoleCall.current.window, 120);
        input.Release(KeyCode.BackQuote);
        StepSeconds(1f);
    }

    private void Handheld()
    {
        Room();
        GameController.current.TetrisStart();
        StepSeconds(1.5f);
    }

    /// <summary>The arcade room from its door, every cabinet's name on its dark screen.</summary>
    private void Arcade()
    {
        WakeOptions();
        SceneManager.LoadScene("TestArcade");
        StepSeconds(6.5f);
        PlayerMove player = GlobalTag.player.GetComponent<PlayerMove>();
        player.TeleportPlayer(new Vector3(0f, 0f, -4.6f), 0f, 5f);
        StepSeconds(0.5f);
    }

    private void StandBefore(string path)
    {
        Transform front = GlobalTag.world.transform.Find(path);
        PlayerMove player = GlobalTag.player.GetComponent<PlayerMove>();
        player.TeleportPlayer(front.position - front.forward * 1.15f);
        Step();
        Vector3 angles = GlobalAM.RotationDirection(GlobalTag.cameraPlayer.transform.position, front.Find("Screen").position).eulerAngles;
        player.TeleportPlayer(front.position - front.forward * 1.15f, angles.Y, Mathf.DeltaAngle(0f, angles.X));
        StepSeconds(0.3f);
        Tap(KeyCode.E);
    }

    private void BlockShooterLost()
    {
        Arcade();
        StandBefore("Screens/BlockShooter");
        StepSeconds(0.5f);
        Tap(KeyCode.E);
        var shooter = GlobalTag.world.transform.Find("Screens/BlockShooter/Screen/Game").GetComponent<QuadLinerMain>();
        StepUntil(() => shooter.timeRestart > 0f, 60 * 15);
        StepSeconds(0.3f);
    }

    private void CabinetPaused()
    {
        Arcade();
        StandBefore("Cabinets/Platformer");
        StepUntil(() => GlobalTag.minigame && GlobalTag.minigame.GetComponent<MinigamesController>().timeGame > 1.5f, 60 * 15);
        Tap(KeyCode.Escape);
        StepSeconds(0.5f);
    }

    private static MakeManeken_Main booth => BoothPlayer.booth;

    /// <summary>The booth's first tip typed out on its strip, or the tutorial's dialogue panel risen with its first line.</summary>
    private void Booth(bool dialogue)
    {
        Arcade();
        StandBefore("Cabinets/MakeManeken");
        StepUntil(() => booth && booth.stepTutorial == 1 && booth.textTip.text == booth.textNeedTip && booth.textTip.text != "", 60 * 20);
        if (dialogue)
        {
            StoryStep.Play(this, new BoothPlayer(this).Tutorial()[..2]);
            StepUntil(() => booth.textSpeak.text == booth.textNeedTip && booth.timeAnimationDialogue >= 1f, 60 * 10);
        }
    }

    /// <summary>The last lamp lit: the monitor's closing words and the tip of the shift's end.</summary>
    private void BoothWon()
    {
        Booth(dialogue: false);
        booth.indexLampProgress = booth.lampProgress.Count - 1;
        booth.PregressMove(true);
        StepSeconds(4f);
    }

    /// <summary>A chapter as it opens, with its first hint up.</summary>
    private void ChapterStart(string scene)
    {
        WakeOptions();
        SceneManager.LoadScene(scene);
        StepSeconds(1.5f);
    }

    /// <summary>Chapter 21 with Kavi's dish choice up, at the table with both meal prompts shown, or with one of its hints.</summary>
    private void HomeDay(bool meal, int hint = 0)
    {
        ChapterStart("Location21");
        Transform home = GlobalTag.world.transform;
        StepUntil(() => home.Find("Lines/Call") is not { } call || !call.gameObject.activeSelf); // her call from across the house has ended
        StepUntil(() => Object.FindObjectsOfType<Dialogue_Symbol>().Length == 0, 60 * 20); // and its letters have fallen away
        if (hint > 0) home.GetComponent<World>().HintLocationChange(hint);
        else if (!meal) home.Find("Choice").GetComponent<DialogueChanger>().Play();
        else
            foreach (string key in (string[])["MealKeys/Canvas/Eat/Key", "MealKeys/Canvas/Drink/Key"])
                home.Find(key).GetComponent<Interface_KeyHint_Key>().hide = false;
        StepSeconds(3f); // and her subtitle has faded
    }

    /// <summary>Chapter 21 at the pancake batter: the stirring hint with its key, the baking hint, and Kavi's question of the roles.</summary>
    private void HomePancakes()
    {
        HomeDay(meal: false, hint: 17);
        Transform steps = GlobalTag.world.transform.Find("PancakeSteps");
        steps.Find("Hints").gameObject.SetActive(true);
        steps.Find("Hints/Canvas/Stir/Press/Key").GetComponent<Interface_KeyHint_Key>().hide = false;
        steps.Find("Roles").GetComponent<DialogueChanger>().Play();
        StepSeconds(1f);
    }

    /// <summary>Chapter 21 with Kavi's question of who takes the pizza's cheese and who its sausage, and its hint.</summary>
    private void HomePizzaRoles()
    {
        HomeDay(meal: false, hint: 13);
        GlobalTag.world.transform.Find("PizzaRoles").GetComponent<DialogueChanger>().Play();
        StepSeconds(1f);
    }

    /// <summary>Chapter 19 with one of its hints: sitting at the first table, or the kick gauge of the fourth over the house.</summary>
    private void GlitchedHouse(int hint, string show)
    {
        ChapterStart("Location19");
        GlobalTag.world.GetComponent<World>().HintLocationChange(hint);
        Location19_GlitchGame frame = GameObject.Find(show).GetComponent<Location19_GlitchGame>();
        if (hint == 5) frame.StartKick();
        else frame.PlayGame();
        StepSeconds(2f);
    }

    /// <summary>The chase run without steering up to its first turn, where the hints for both ways show.</summary>
    private void ChaseTurn()
    {
        ChapterStart("Location20");
        var chase = GlobalTag.world.transform.Find("Corridor").GetComponent<Location20_RunCorridor>();
        chase.PlayRun();
        StepUntil(() => !chase.keyRight.hide || !chase.run, 60 * 30);
    }

    /// <summary>The bomb arena's first phase, once Kavi has told the rules, with the player at its left switch.</summary>
    private void ArenaSwitch()
    {
        ChapterStart("TestBombArena");
        var arena = GlobalTag.world.transform.Find("Exit/Arena/Game").GetComponent<Location20_Arena>();
        StepUntil(() => arena.phase == 1, 60 * 60);
        StepSeconds(4f);
        arena.rotateMovePlayer = Location20_Arena.LeftEnd;
        StepSeconds(1f);
    }

    /// <summary>
    /// The developer television as the player sees it from before it: its menu once Kavi's greeting and introduction are over
    /// (-1), or one of its games a few seconds in, past Kavi's call to start.
    /// </summary>
    private void Television(int game)
    {
        WakeOptions();
        SceneManager.LoadScene("TestTelevision");
        StepSeconds(1f);
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(-0.35f, 0f, 0.4f), 0f, 8f);
        var console = GlobalTag.world.transform.Find("Television/Console").GetComponent<MinigamesTelevisionController>();
        console.StartTelevision();
        StepUntil(() => console.menuActive && console.canTalkAboutGame, maxFrames: 900);
        if (game < 0)
        {
            StepSeconds(9f);
            return;
        }
        for (int i = 0; i < game; i++) console.CaseMove(1);
        console.ChangeGame();
        StepUntil(() => console.games[game].objectGame, maxFrames: 900);
        StepSeconds(6f);
    }

    /// <summary>The dance duel's machine with its menu open, or with Kavi dancing and the notes on their way down.</summary>
    private void DanceMachine(bool dancing)
    {
        ChapterStart("TestDanceDuel");
        var machine = GlobalTag.world.transform.Find("DanceMachine/Machine").GetComponent<Location7_GameDance>();
        machine.KaviStayDance(1);
        machine.enabled = true;
        StepSeconds(1f);
        if (!dancing) return;
        machine.ButtonSide(1);
        StepSeconds(5.5f);
    }

    private void HammerDuel()
    {
        ChapterStart("TestHammerDuel");
        var duel = GlobalTag.world.transform.Find("HammerTable/Duel").GetComponent<Location7_HammerButton>();
        duel.transform.Find("Signs").gameObject.SetActive(true);
        duel.ButtonOn();
        duel.PlayGame();
        StepSeconds(2.2f);
    }

    /// <summary>The core's console as its seated view sees it, on one of its screens.</summary>
    private void CoreConsole(Action<GamesCore_Main> show)
    {
        ChapterStart("GameCore");
        Transform desk = GlobalTag.world.transform.Find("Desk");
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(0f, 0f, 2.9f), 0f, 0f);
        var view = GlobalTag.world.GetComponent<WorldPlayer>();
        view.PlayerDontMove(true);
        view.PlayerDontMouseMove(true);
        view.CameraLerpOtherTarget(desk.Find("ScreenView"));
        view.CameraAnimationFOV(40f);
        for (int i = 0; i < 12; i++) desk.Find("Console").GetComponent<GamesCore_Main>().HeartHit();
        show(desk.Find("Console").GetComponent<GamesCore_Main>());
        StepSeconds(3f);
    }

    /// <summary>The black room once the black Kavi's first line has been said: the hint alone.</summary>
    private void BlackRoomStart()
    {
        ChapterStart("Location11");
        StepUntil(() => Object.FindObjectsOfType<Dialogue_Symbol>().Length == 0, 60 * 20);
    }

    /// <summary>Seated before the prayer chat with its choice up, after a confirmation that found no invite link.</summary>
    private void PrayerChat()
    {
        BlackRoomStart();
        Transform prayer = GlobalTag.world.transform.Find("Prayer");
        prayer.gameObject.SetActive(true);
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(-1.6f, 0f, 1.55f), 0f, 12f);
        StepSeconds(2f);
        var chat = prayer.Find("Chat").GetComponent<Location11_PrayerRoom>();
        chat.CanChangeDiscord();
        chat.OpenDiscord();
        StepSeconds(0.5f);
        Assert.True(PlayerPointer.OnScreen(chat.transform.position), "the chat is in view");
    }

    private void KettleHints()
    {
        ChapterStart("Location17");
        GlobalTag.world.transform.Find("Canvas/TapClose").gameObject.SetActive(true);
        StepSeconds(1f);
    }

    private void NovelBoard()
    {
        ChapterStart("Location18");
        StepSeconds(1f);
        GlobalTag.world.transform.Find("Novel/Screen/Board").gameObject.SetActive(true);
    }

    /// <summary>Chapter 14 as its first day clears, or five days on, in the middle of the run that skips to the last day.</summary>
    private void Flat(int lastDays)
    {
        ChapterStart("Location14");
        StepSeconds(2f);
        if (lastDays == 0) return;
        Location14_Days days = GlobalTag.world.transform.Find("Day").GetComponent<Location14_Days>();
        days.days = lastDays;
        days.GoSleep();
        StepSeconds(8f);
    }

    /// <summary>The office PC's quest alone, its talk with Kavi clicked through to the two choices.</summary>
    private void PcQuestChoices()
    {
        WakeOptions();
        SceneManager.LoadScene("TestPCQuest");
        StepSeconds(2f);
        var quest = GameObject.Find("/Quest").GetComponent<Location14_GameQuestPlayer>();
        GameObject.Find("/Quest/Talk").GetComponent<Location14_Dialogue>().Play();
        for (int line = 0; line < 6 && !quest.waitQuest; line++)
        {
            StepSeconds(0.3f);
            quest.DialogueNext();
        }
        StepSeconds(1f);
    }

    private void OfficeDesk()
    {
        WakeOptions();
        SceneManager.LoadScene("TestOfficeDesk");
        StepSeconds(1f);
        GlobalTag.world.transform.Find("Office").GetComponent<Events_Data>().EV(0);
        StepSeconds(3f);
    }

    private static Tamagotchi_Main pet => GlobalTag.world.transform.Find("PetGame").GetComponent<Tamagotchi_Main>();

    /// <summary>Chapter 1's phone picked up, as using it does: the pet's room and its first words.</summary>
    private void Pet()
    {
        WakeOptions();
        SceneManager.LoadScene("Location1");
        StepSeconds(0.6f);
        GlobalTag.world.transform.Find("Room/Desk/Phone").GetComponent<ObjectInteractive>().Click();
        StepSeconds(1.5f);
    }

    private void PetGames()
    {
        Pet();
        pet.ButtonMiniGames();
        StepSeconds(1f);
    }

    private void PetGame(string entry)
    {
        PetGames();
        GlobalTag.world.transform.Find("PetGame/Canvas/WindowGames/" + entry).GetComponent<Tamagotchi_MiniGameCase>().Click();
        StepSeconds(1.5f);
    }

    private void PetReward()
    {
        PetGame("Pipes");
        pet.frameAddMoney.GetComponent<Tamagotchi_AddMoney>().StartAddMoney(200, 0);
        StepSeconds(1.5f);
    }

    private void PetShop()
    {
        Pet();
        pet.ButtonShop();
        StepSeconds(1f);
    }

    private void PhoneNotice()
    {
        UsePhone();
        Launch();
        WakeOptions();
        SceneManager.LoadScene(MobileDisclaimer.IntroScene);
        MobileDisclaimer.Boot();
        StepSeconds(3.5f);
    }

    private void AdvancedGraphics()
    {
        Title("Location Menu/Button Options", "Location Options/Button Graphics");
        MobileGraphicsPanel.Open();
        StepSeconds(1f);
    }

    private void ButtonLayout()
    {
        Room();
        MobileControls.OpenLayoutEditor();
        StepSeconds(1f);
    }
}
