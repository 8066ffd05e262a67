/*
 * Exercises the console window from the keyboard hold that opens it to the commands, history,
 * settings, export and tool windows inside it. Most tests call Open, which wakes the host if
 * needed and marks the start of the log, then Run to enter a line, and read the answer from log or
 * from the state that the command changes. The log has a newer half, consoleText, and an older
 * half, consoleText2. Files, monitor settings and add-ons that the window reads on opening must be
 * prepared before Open.
 */
namespace Game.Tests;

public class ConsoleWindowTests : ConsoleTest
{
    /// <summary>
    /// The times bracket the threshold: it lies between 0.13 and 0.17 seconds in the full build and
    /// between 0.97 and 1.02 in the lite one.
    /// </summary>
    [Theory]
    [InlineData(false, 0.13f, false)]
    [InlineData(false, 0.17f, true)]
    [InlineData(true, 0.97f, false)]
    [InlineData(true, 1.02f, true)]
    public void HoldingBackQuoteOpensTheWindowAfterTheBuildsHoldTime(bool lite, float seconds, bool opens)
    {
        Wake(lite);
        input.Press(KeyCode.BackQuote);
        StepSeconds(seconds);
        input.Release(KeyCode.BackQuote);
        Step();
        // The cast asks whether the window object exists; ConsoleMain.active has to agree with it
        // in both outcomes.
        Assert.Equal(opens, (bool)consoleHost.window);
        Assert.Equal(opens, ConsoleMain.active);
    }

    [Fact]
    public void EscapeClosesTheWindowAndGivesTheCursorBack()
    {
        // The cursor is locked beforehand so that closing has a state to restore other than the
        // free cursor the window sets.
        Cursor.lockState = CursorLockMode.Locked;
        Open();
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Tap(KeyCode.Escape);
        Assert.False(consoleHost.window);
        Assert.Equal((false, CursorLockMode.Locked), (ConsoleMain.active, Cursor.lockState));
    }

    /// <summary>
    /// "HELP" and "find options" show that command and object names are matched without regard to
    /// case. The cases for a missing mini-game, tag, mesh or scene expect an answer saying so, not
    /// silence.
    /// </summary>
    [Theory]
    [InlineData("colorprint", "<color=#ff2030> WARNING | </color><color=#fb9920> CHEAT | </color> CLASSIC |<color=#02E8E0> SYSTEM |</color>")]
    [InlineData("HELP", "HELP!")]
    [InlineData("dev", "Developer = True.")]
    [InlineData("devsave", "Developer is saved.")]
    [InlineData("trailer", "Trailer = True")]
    [InlineData("hd", "Hide dialogue = True")]
    [InlineData("thd", "Trailer + HideDialogue")]
    [InlineData("fog", "Fog:False [")]
    [InlineData("prefsclear", "Every preference is cleared.")]
    [InlineData("openallsaves", "You need to restart the game!")]
    [InlineData("openalldescriptions", "You need to restart the game!")]
    [InlineData("skipdialogue", "Be careful, the game can be easily broken!")]
    [InlineData("mgfinish", "Мини-игра не найдена.")]
    [InlineData("find options", "<color=green>Object found.</color>")]
    [InlineData("findtag game", "<color=red>Object not found.</color>")]
    [InlineData("skinnedfind nobody", "Objects:0")]
    [InlineData("levelload nowhere", "There is no scene \"nowhere\".")]
    [InlineData("sv", "File save: 'Console Save 1.txt'")]
    [InlineData("cheat", "Хорошо, я подыграю тебе.")]
    public void ACommandAnswers(string line, string reply)
    {
        Open();
        Run(line);
        // The echo comes first and keeps the typed case; the reply may stand anywhere after it.
        Assert.StartsWith("\n" + line, log);
        Assert.Contains(reply, log);
    }

    [Theory]
    [InlineData("trailer")]
    [InlineData("thd")]
    public void TrailerModeMutesTheMusicAlreadyPlayingAndLeavesOtherSounds(string line)
    {
        // Both sources exist before the command runs, so it has to reach sounds already in the
        // scene. The AudioIsMusic component is what sets the first one apart.
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.gameObject.AddComponent<AudioIsMusic>();
        var voice = new GameObject("Voice").AddComponent<AudioSource>();
        Open();
        Run(line);
        Assert.Equal((false, true), (music.enabled, voice.enabled));
    }

    /// <summary>
    /// These lines come close to real commands: an extra word, a doubled space, a value that is no
    /// number, and a missing argument.
    /// </summary>
    [Theory]
    [InlineData("xyzzy")]
    [InlineData("help me")]
    [InlineData("find  options")]
    [InlineData("time abc")]
    [InlineData("tp")]
    public void ALineThatIsNoCommandIsOnlyEchoed(string line)
    {
        Open();
        Run(line);
        // Exact equality, unlike the prefix check for valid commands, proves that nothing was
        // printed after the echo.
        Assert.Equal("\n" + line, log);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void HideUiHidesEveryCanvasTheConsolesTooAndShowsThemAgain()
    {
        Open();
        var canvas = window.GetComponent<Canvas>();
        Run("hideui");
        Assert.False(canvas.enabled);
        // Run calls the window directly, so the command can still be entered while the console's
        // own canvas is hidden.
        Run("hideui");
        Assert.True(canvas.enabled);
    }

    [Fact]
    public void ShowHierarchyCountsTheActiveObjectsAndClearEmptiesTheLog()
    {
        new GameObject("Lonely");
        Open();
        Run("showhierarchy");
        // The expected number is counted after the command has run, so this relies on the command
        // leaving no new objects behind.
        Assert.Contains($"Objects in the scenes: {Object.FindObjectsOfType<GameObject>().Length}", log);
        Assert.Contains("\n<color=silver>Lonely</color>", log);
        // The clear command also removes its own echo, and it empties the older half along with
        // the newer one.
        Run("clear");
        Assert.Equal(("", ""), (ConsoleMain.consoleText, ConsoleMain.consoleText2));
    }

    [Fact]
    public void TheStatusBarCountsBothHalvesAndTheWheelStaysWithinItsLimits()
    {
        Open();
        // A newer half of 8000 characters moves to the older half when "y" is added. The newer
        // half is then just "y", while the status bar counts 8000 + 1.
        ConsoleMain.consoleText = new string('x', 8000);
        ConsoleMain.consoleText2 = "";
        ConsoleMain.ConsoleAddFix("y");
        Step();
        Assert.Equal(("# 8001", "y"), (window.textCountChar.text, ConsoleMain.consoleText));
        StepSeconds(0.5f);
        // Three large scrolls in each direction overshoot, so the content stops at 5000 at one end
        // and at 0 at the other.
        for (int i = 0; i < 3; i++)
        {
            input.Scroll(-100f);
            Step();
        }
        Assert.Equal(5000f, window.textContent.anchoredPosition.Y);
        for (int i = 0; i < 3; i++)
        {
            input.Scroll(100f);
            Step();
        }
        Assert.Equal(0f, window.textContent.anchoredPosition.Y);
    }

    [Fact]
    public void ALiteWindowHidesTheToolWindowButtons()
    {
        Open(lite: true);
        Assert.DoesNotContain(window.buttonsDrop, button => button.activeSelf);
    }

    [Fact]
    public void DevSaveWritesTheEmptyMarkerThatTheNextStartReads()
    {
        Open();
        Run("devsave");
        // ReadAllBytes throws if the file is missing, so this proves both that the marker exists
        // and that it has no bytes.
        Assert.Empty(File.ReadAllBytes(Path.Combine(GlobalAM.saveFolder, "Console", "Dev")));
    }

    [Fact]
    public void DevSaveOnADiskThatRefusesItSaysSoAndTheDeveloperStaysOn()
    {
        // A plain file takes the name of the Console folder, so the marker inside that folder
        // cannot be written.
        Directory.CreateDirectory(GlobalAM.saveFolder);
        File.WriteAllText(Path.Combine(GlobalAM.saveFolder, "Console"), "a file where the folder should be");
        Open();

        Run("devsave");

        // The failed save does not undo developer mode for the running game.
        Assert.True(ConsoleMain.dev);
        Assert.Contains("could not be saved", log);
    }

    [Fact]
    public void UnlockCommandsWriteTheirSaves()
    {
        Open();
        Run("openallsaves");
        Run("openalldescriptions");
        // Every entry is mapped to the same text, so what is compared is the number of entries,
        // exactly one, and not their content.
        Assert.Equal(["\n"], GlobalAM.LoadData("SaveGame capi").Select(_ => "\n"));
        Assert.Equal(23, GlobalAM.LoadData("Flashes").Count);
        Assert.Equal("plr1099", GlobalAM.LoadData("Flashes")[^1]);
    }

    /// <summary>
    /// 0.3 is the scale set beforehand, so finding it afterwards means the command was refused. A
    /// bare "time" returns to 1. 1e30 is finite but is refused like infinity and NaN.
    /// </summary>
    [Theory]
    [InlineData("time 0.5", 0.5f)]
    [InlineData("time 2", 2f)]
    [InlineData("time", 1f)]
    [InlineData("time infinity", 0.3f)]
    [InlineData("time 1e30", 0.3f)]
    [InlineData("time NaN", 0.3f)]
    public void TimeSetsTheTimeScaleAndRefusesOneThatWouldHangTheGame(string line, float scale)
    {
        Open();
        Time.timeScale = 0.3f;
        Run(line);
        Step(2);
        Assert.Equal(scale, Time.timeScale);
        // The expected scale also tells whether a refusal message is due, since no accepted case
        // uses 0.3.
        Assert.Equal(scale == 0.3f, log.Contains("must be a number"));
    }

    /// <summary>
    /// A given number is used as it stands, even 30. Without one the monitor's refresh rate is
    /// taken, but not below 60, so 50 gives 60.
    /// </summary>
    [Theory]
    [InlineData("setfps 30", 90, 30)]
    [InlineData("setfps", 90, 90)]
    [InlineData("setfps", 50, 60)]
    public void SetFpsSetsTheFrameRate(string line, int refreshRate, int rate)
    {
        platform.window.monitor = new Resolution(1920, 1080, refreshRate);
        Open();
        Run(line);
        Assert.Equal(rate, Time.targetFrameRate);
    }

    [Fact]
    public void ALiteBuildRefusesDeveloperCommandsButNotTheJoke()
    {
        Open(lite: true);
        Run("dev");
        Run("dmove");
        Run("cheat");
        Assert.False(ConsoleMain.dev);
        // Splitting on the message yields one piece more than its occurrences. The two refusals
        // belong to dev and dmove.
        Assert.Equal(2, log.Split("Console: Lite Version!").Length - 1);
        Assert.Contains("Хорошо, я подыграю тебе.", log);
    }

    [Fact]
    public void TheJokeEndsByQuittingAndThenSaysNothing()
    {
        Open();
        // Each run advances the joke by a line. The 27th gives the last warning, and the 28th
        // announces the departure and starts the delay before quitting.
        for (int i = 0; i < 27; i++) Run("cheat");
        Assert.EndsWith("Будь осторожен.</color>", log);
        Run("cheat");
        Assert.Contains("КавиЧита ушла", log);
        // The quit is due about three seconds after the last line: not yet at 2.9, done by 3.1. A
        // cheat entered in between is merely echoed.
        StepSeconds(2.9f);
        Assert.False(quitRequested);
        Forget();
        Run("cheat");
        Assert.Equal("\ncheat", log);
        StepSeconds(0.2f);
        Assert.True(quitRequested);
    }

    [Fact]
    public void HistoryWalksBackToAnEmptySlotAndAround()
    {
        Open();
        foreach (string line in (string[])["One", "two", "three"]) Run(line);
        List<string> shown = [];
        for (int i = 0; i < 5; i++)
        {
            Tap(KeyCode.UpArrow);
            shown.Add(window.inputField.text);
        }
        // "One" comes back as "one" because the history keeps lines in lower case. Going back past
        // the oldest line reaches an empty slot, and the next press starts again at the newest.
        Assert.Equal(["three", "two", "one", "", "three"], shown);
        // From "three", the first press goes forward to the empty slot and the second round to the
        // oldest line.
        Tap(KeyCode.DownArrow);
        Tap(KeyCode.DownArrow);
        Assert.Equal("one", window.inputField.text);
    }

    [Fact]
    public void TypedLinesRunOnReturnAndTheFieldKeepsTheFocus()
    {
        Open();
        // The command switches developer mode on and then off. The second pass types without
        // selecting the field again, which works because it kept the focus after Return.
        foreach (bool developer in (bool[])[true, false])
        {
            input.Type("dev");
            Step();
            Tap(KeyCode.Return);
            Assert.Equal((developer, ""), (ConsoleMain.dev, window.inputField.text));
        }
    }

    [Fact]
    public void AnEmptyLineStoresAndEchoesNothing()
    {
        Open();
        // The old value shows that an empty line resets codeEnter; the history position stays at
        // 0.
        ConsoleMain.codeEnter = "old";
        Run("");
        Assert.Equal(("", 0, ""), (log, ConsoleMain.console_iLastCode, ConsoleMain.codeEnter));
    }

    [Fact]
    public void ThePrefixOfAPredefinedCommandIsSuggestedAndTabTakesIt()
    {
        Open();
        window.inputField.text = "He";
        // The hint is the text as typed, three spaces and the full command. It is ready without a
        // Step, so setting the text updates it at once.
        Assert.Equal("He   help", window.textHelper.text);
        Tap(KeyCode.Tab);
        // Tab replaces the text and puts the caret at its end, position 4, ready for further
        // typing.
        Assert.Equal(("help", 4), (window.inputField.text, window.inputField.caretPosition));
        window.inputField.text = "zz";
        Assert.Equal(("", -1), (window.textHelper.text, window.textHelperIndex));
    }

    /// <summary>
    /// After the heading, the lines are theme, automatic scrolling and log echo. A file with the
    /// heading alone gets silver, 1 and 0. The unknown theme "mauve" is kept and written back, but
    /// its panel colour is the default.
    /// </summary>
    [Theory]
    [InlineData("[Console settings]\nblue\n0\n1", "blue", false, true)]
    [InlineData("[Console settings]\nmauve\n1\n0", "mauve", true, false)]
    [InlineData("[Console settings]", "silver", true, false)]
    public void OpeningReadsTheSettingsAndWritesThemBack(string file, string theme, bool autoDown, bool echo)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ConsoleInterface.settingsPath));
        // The file must exist before Open, because the settings are read while the window opens.
        File.WriteAllText(ConsoleInterface.settingsPath, file);
        Open();
        Assert.Equal((theme, autoDown, echo), (window.typeColor, window.autoDown, ConsoleMain.logEcho));
        Assert.Equal($"[Console settings]\n{theme}\n{(autoDown ? 1 : 0)}\n{(echo ? 1 : 0)}", File.ReadAllText(ConsoleInterface.settingsPath));
        Color top = window.transform.Find("MainPanel/UpPanel").GetComponent<Image>().color;
        Assert.Equal(theme == "blue" ? new Color(0.2f, 0.6f, 0.6f, 1f) : theme == "silver" ? new Color(0.2f, 0.2f, 0.2f, 1f) : default, top);
    }

    [Fact]
    public void TheExportTakesTheFirstFreeNumberAndTheNewerHalfWithoutColours()
    {
        Directory.CreateDirectory(ConsoleInterface.exportFolder);
        // Numbers 1 and 3 are taken, so the export must fill the gap at 2 and not continue at 4.
        File.WriteAllText(ConsoleInterface.ExportPath(1), "");
        File.WriteAllText(ConsoleInterface.ExportPath(3), "");
        Open();
        ConsoleMain.consoleText2 = "older";
        // Colour tags are stripped while the bold tag stays. The text in consoleText2 must not
        // appear in the export.
        ConsoleMain.consoleText = "\n[00:00:01] <color=#abff50>game</color> <color=#ff2030>warn</color> <b>kept</b>";
        window.SaveFile();
        Assert.Equal("\n[00:00:01] game warn <b>kept</b>", File.ReadAllText(ConsoleInterface.ExportPath(2)));
    }

    [Fact]
    public void TheLevelsWindowListsEverySceneAndLoadsOneThroughTheFade()
    {
        Open();
        window.OpenLevels();
        // The second call must not add a second list; doubled rows would break the comparison with
        // the scene names.
        window.OpenLevels();
        ConsoleLevelsButton[] rows = window.GetComponentsInChildren<ConsoleLevelsButton>();
        Assert.Equal(SceneManager.sceneNames, rows.Select(row => row.textLevelName.text));
        rows.Single(row => row.textLevelName.text == "TestHall").Click();
        // The click sets the scene to load and starts the fade; the scene itself is not yet
        // changed at this point.
        Assert.Equal(("TestHall", true), (GlobalGame.LoadingLevel, BlackScreen.current.On));
    }

    [Fact]
    public void TheFunctionsWindowMakesAButtonPerNamedCommandThatRunsIt()
    {
        Open();
        window.OpenFunctions();
        // Switching to the settings and back checks that no buttons of the first opening are left
        // over to be counted twice.
        window.OpenSettings();
        window.OpenFunctions();
        ConsoleFuctionsButton[] buttons = window.GetComponentsInChildren<ConsoleFuctionsButton>();
        Assert.Equal(window.cheats.Count(cheat => cheat.nameCheat != ""), buttons.Length);
        // The position follows the command's index in cheats, not its place among the buttons, so
        // a command without a name still takes up its slot. Index 2, for example, would give -75.
        Assert.Equal(-5f - 35f * buttons[2].indexCheat, ((RectTransform)buttons[2].transform).anchoredPosition.Y);
        buttons.First(button => window.cheats[button.indexCheat].cheat == "dev").Click();
        Assert.True(ConsoleMain.dev);
    }

    [Fact]
    public void TheResourcesWindowPlacesACopyBeforeTheCamera()
    {
        Open();
        var camera = new GameObject("Camera", typeof(Camera)) { tag = "MainCamera" };
        window.OpenResources();
        ConsoleResourcesCase block = window.GetComponentsInChildren<ConsoleResourcesCase>()
            .Single(row => row.objectResource && row.objectResource.name == "Block");
        block.Click();
        Step();
        // The copy is a root object named exactly like its resource, with no suffix, and those two
        // facts tell it apart here.
        GameObject copy = Object.FindObjectsOfType<GameObject>().Single(found => found.name == "Block" && found.transform.parent == null);
        // The camera stands at the origin, so three units along its forward direction is the whole
        // expected position.
        Assert.Equal(camera.transform.forward * 3f, copy.transform.position);
    }

    [Fact]
    public void AddOnsWithoutAWindowGetNoButtonAndNoneRemoveTheAddOnParts()
    {
        Wake();
        // The entries are changed on the loaded resource before Open, since the window is made
        // from it.
        var addOns = Resources.Load<GameObject>("Console/Console").transform.Find("Addone").GetComponent<ConsoleAddone>();
        var label = Resources.Load<GameObject>("Console/Label");
        addOns.addone = [new() { objectCreatStart = label }, new() { nameWindow = "Notes", objectCreateWindow = label }, new()];
        Open();
        var list = (RectTransform)window.transform.Find("MainPanel/Addons");
        ConsoleAddoneTable button = list.GetComponentInChildren<ConsoleAddoneTable>();
        // The second of the three entries is the one that gets a button, and the button keeps its
        // index in the full list, 1, so that Click opens the right entry.
        Assert.Equal((1, new Vector2(0f, 5f), 70f), (button.index, ((RectTransform)button.transform).anchoredPosition, list.sizeDelta.Y));
        Assert.Equal("Notes", button.transform.Find("Text").GetComponent<Text>().text);
        button.Click();
        // The created window is recorded in the add-ons of the open console and not in those of
        // the resource.
        Assert.True(addOns.addone[1].objectWindowNow == null);
        Assert.True(window.GetComponentInChildren<ConsoleAddone>().addone[1].objectWindowNow.activeSelf);

        addOns.addone = [];
        // Closing and stepping lets the next Open build a new window from the emptied list,
        // instead of finding the old one.
        window.Close();
        Step();
        Open();
        Assert.True(window.transform.Find("MainPanel/Addons") == null && window.transform.Find("MainPanel/UpPanel/ButtonAddons") == null);
    }

    [Fact]
    public void TheLocalisationCheckReportsMissingFilesAndLines()
    {
        // The third line is a note alone, so translations may leave it blank. The second carries
        // text before its note, so the blank in English counts as an error. VoiceOver is absent
        // from both translations and is not reported, though it counts towards the 3 files.
        WriteData("Languages/Russian/Menu.txt", "Играть\nОпции //note\n// only a note\n");
        WriteData("Languages/Russian/Names.txt", "Кави\n");
        WriteData("Languages/Russian/VoiceOver.txt", "x\n");
        WriteData("Languages/English/Menu.txt", "Play\n\n\n");
        WriteData("Languages/English/Extra.txt", "x\n");
        WriteData("Languages/German/Menu.txt", "Spielen\nOptionen\n\n");
        WriteData("Languages/German/Names.txt", "Kavi\n");
        Open();
        window.CheckLocalization();
        // The log starts with a line break, so the first piece is skipped. The 11 characters cut
        // from each line are the time stamp in brackets and the space after it.
        string[] lines = [.. log.Split('\n').Skip(1).Select(line => line[11..])];
        Assert.Equal(
        [
            "<color=#abff50>Start check Localization, originial [Russian]...</color>",
            "<color=#abff50>load English... files [2/3]...</color>",
            "<color=#ff2030>file unnecessary: Extra</color>",
            "<color=#ff2030>string error [2] Menu</color>",
            "<color=#ff2030>file not found: Names</color>",
            "<color=#abff50>load German... files [2/3]...</color><color=#abff50> perfect!</color>",
            "<color=#abff50>Ready check Localization.</color>",
        ], lines);
    }
}
