/*
 * Turns a line of console text into an action on the running game: changing global state such as
 * the time scale, the cursor or the trailer flags, searching the loaded scenes, or clearing stored
 * data. Replies go through the print methods of ConsoleMain, so they land in the log that the
 * window shows. Actions on the camera, the information overlay and the triggers are handed to the
 * host and do nothing when there is none. Command words are matched against a lower-cased line, so
 * a new command must be spelled in lower case here.
 */
using System.Globalization;

/// <summary>
/// The command line: <see cref="EnterConsole"/> stores and echoes the line, then tries the single words, the two-word forms and
/// the game's own commands (<see cref="ConsoleCommandsGame"/>). A word it does not know gets no reply.
/// </summary>
public partial class ConsoleInterface
{
    private const string SystemColor = "#02E8E0";

    /// <summary>Runs the input line.</summary>
    public void EnterConsole()
    {
        // The selection is dropped first and the field activated after it; the other way round,
        // the field would lose the focus it had just been given.
        ClearSelection();
        inputField.ActivateInputField();
        string typed = inputField.text;
        // The commands, the history and codeEnter get the lower-cased line; the typed form is kept
        // for the echo. Arguments lose their case too: "find Lamp" searches for "lamp".
        string line = typed.ToLowerInvariant();
        if (typed != "")
        {
            // The history is a ring. The write index returns to 0 after the last slot, so a full
            // history overwrites its oldest line, and browsing starts again from the new write
            // index.
            ConsoleMain.console_lastCodes[ConsoleMain.console_iLastCode] = line;
            ConsoleMain.console_iLastCode = (ConsoleMain.console_iLastCode + 1) % ConsoleMain.console_lastCodes.Length;
            iLastCodeNow = ConsoleMain.console_iLastCode;
            ConsoleMain.ConsolePrint(typed);
            inputField.text = "";
            RunWord(line);
            // This needs exactly one space: "time 0.5" splits into two words, while "find red
            // lamp" gives three and is not tried as a two-word command.
            if (line.Split(' ') is [var word, var argument]) RunTwoWords(word, argument);
            // The game's commands get the whole line even if one of the earlier tries has handled
            // it; true from Command adds the click.
            if (ConsoleCommandsGame.Command(line)) SoundPlay(0);
        }
        if (autoDown) ScrollDown();
        // An empty line gets here as well, so listeners are also called for a bare Enter. The line
        // is stored before the event fires so that a handler can read it from codeEnter.
        ConsoleMain.codeEnter = line;
        ConsoleMain.eventEnter?.Invoke();
    }

    public void Clear()
    {
        SoundPlay(0);
        // The window shows the two halves joined, so both must be emptied. EnterConsole echoes
        // before it runs the word, so the echo of "clear" itself goes too.
        ConsoleMain.consoleText = ConsoleMain.consoleText2 = "";
        inputField.text = "";
        ScrollDown();
    }

    public void Help()
    {
        SoundPlay(0);
        // A language other than these two gives null: no text is printed, but the click and the
        // scroll still happen.
        string system = ConsoleMain.language switch { "English" => textHelpEng, "Russian" => textHelpRu, _ => null };
        if (system != null)
        {
            ConsoleMain.ConsolePrintCheat(ConsoleMain.language == "English" ? "HELP!" : "Помощь!");
            ConsoleMain.ConsolePrintCheat($"<color={SystemColor}>System{new string('-', 43)}</color>" + system + ConsoleCommandsGame.Help());
        }
        ScrollDown();
    }

    public void MouseHide()
    {
        SoundPlay(0);
        // The old visibility is kept because both assignments depend on it: a visible cursor
        // becomes hidden and locked, a hidden one becomes visible and free.
        bool wasVisible = Cursor.visible;
        Cursor.visible = !wasVisible;
        Cursor.lockState = wasVisible ? CursorLockMode.Locked : CursorLockMode.None;
    }

    /// <summary>Lists every active object of the loaded scenes: roots in silver, the others as game lines.</summary>
    public void ShowHierarchy()
    {
        SoundPlay(0);
        GameObject[] objects = FindObjectsOfType<GameObject>();
        ConsoleMain.ConsolePrintGame($"Objects in the scenes: {objects.Length}");
        foreach (GameObject found in objects)
        {
            // An object without a parent is a root of its scene.
            if (found.transform.parent == null) PrintTagged("silver", found.name);
            else ConsoleMain.ConsolePrintGame(found.name);
        }
    }

    public void ShowInformation()
    {
        SoundPlay(0);
        // The host is the object that opened the window or, failing that, the current ConsoleCall.
        if (host) host.ShowInformation();
    }

    public void EngineDebug()
    {
        const string line = "Console: a test line of the engine log.";
        Debug.Log(line);
        Debug.Error(line);
        Debug.Warning(line);
    }

    public void LightCam()
    {
        SoundPlay(0);
        if (host) host.CameraLight();
    }

    public void ShowProcess()
    {
        string list = "";
        // A process can end while its name is being read, which throws InvalidOperationException.
        // The listing then stops there, and the lines gathered so far are still printed.
        try
        {
            System.Diagnostics.Process[] processes = System.Diagnostics.Process.GetProcesses();
            for (int i = 0; i < processes.Length; i++)
                list += $"[{i}] NameProcess:{processes[i].ProcessName}  |  NameMachine:{processes[i].MachineName}\n";
        }
        catch (Exception error) when (error is InvalidOperationException or PlatformNotSupportedException) { }
        ConsoleMain.ConsolePrintGame(list);
    }

    /// <summary>Shows where the saves are; the engine opens only web addresses, so the folder is printed rather than opened.</summary>
    public void OpenData() => ConsoleMain.ConsolePrintGame("file://" + GlobalAM.saveFolder);

    public void CameraFly()
    {
        SoundPlay(0);
        if (host) host.CameraFly(true);
        // The window closes even when there is no host to fly the camera.
        Close();
    }

    /// <summary>
    /// The whole line must equal the word, so "quit now" does not quit. A guarded case matches
    /// while NoLite returns true; otherwise the line falls through the switch, which has no
    /// default, and nothing happens here.
    /// </summary>
    private void RunWord(string line)
    {
        switch (line)
        {
            case "colorprint":
                SoundPlay(0);
                // The first print starts a line and the Add forms continue it, which puts the
                // colours side by side.
                ConsoleMain.ConsolePrintGame("GAME | ");
                ConsoleMain.ConsolePrintWarningAdd(" WARNING | ");
                ConsoleMain.ConsolePrintCheatAdd(" CHEAT | ");
                ConsoleMain.ConsolePrintAdd(" CLASSIC |");
                ConsoleMain.ConsolePrintAdd($"<color={SystemColor}> SYSTEM |</color>");
                break;
            case "quit":
                Debug.Log("Quit");
                Application.Quit();
                break;
            case "showhierarchy" when ConsoleMain.NoLite(): ShowHierarchy(); break;
            case "mousehide": MouseHide(); break;
            case "help":
                Help();
                // The event fires after the text is printed, and also for a language that has no
                // help text.
                eventEnterHelp.Invoke();
                break;
            case "clear": Clear(); break;
            case "trailer" when ConsoleMain.NoLite():
                SoundPlay(0);
                GlobalGame.trailer = !GlobalGame.trailer;
                SilenceMusicForTrailer();
                ConsoleMain.ConsolePrintGame($"Trailer = {GlobalGame.trailer}");
                break;
            // The guard applies to the three spellings together, since it belongs to the whole
            // pattern and not to the last word.
            case "hidedialogue" or "dialoguehide" or "hd" when ConsoleMain.NoLite():
                SoundPlay(0);
                GlobalGame.hideDialogue = !GlobalGame.hideDialogue;
                ConsoleMain.ConsolePrintGame($"Hide dialogue = {GlobalGame.hideDialogue}");
                break;
            case "thd" or "trailerhd" when ConsoleMain.NoLite():
                SoundPlay(0);
                ConsoleMain.ConsolePrintGame("Trailer + HideDialogue");
                // Unlike "trailer" and "hidedialogue", which toggle, this sets both flags, so
                // entering it twice leaves them on.
                GlobalGame.trailer = GlobalGame.hideDialogue = true;
                SilenceMusicForTrailer();
                break;
            case "sv": SaveFile(); break;
            case "camerafly" when ConsoleMain.NoLite(): CameraFly(); break;
            case "prefsclear":
                ConsoleMain.ConsolePrintCheat("Every preference is cleared.");
                Prefs.DeleteAll();
                break;
            case "showinfo" when ConsoleMain.NoLite(): ShowInformation(); break;
            case "deletefilesave": DeleteSaves(); break;
            case "enginedebug" when ConsoleMain.NoLite(): EngineDebug(); break;
            case "hideui" when ConsoleMain.NoLite(): HideInterface(); break;
            case "light" when ConsoleMain.NoLite(): LightCam(); break;
            case "gdevice": ConsoleMain.ConsolePrintGame(SystemInfo.graphicsDeviceVersion); break;
            case "dev" when ConsoleMain.NoLite():
                ConsoleMain.dev = !ConsoleMain.dev;
                ConsoleMain.ConsolePrintCheat($"Developer = {ConsoleMain.dev}.");
                break;
            case "devsave" when ConsoleMain.NoLite():
                // The flag is set before the file is written, so developer mode is on for this run
                // even if saving fails.
                ConsoleMain.dev = true;
                SaveDeveloper();
                break;
            case "opendata": OpenData(); break;
            case "showprecesses" when ConsoleMain.NoLite(): ShowProcess(); break;
            case "fullclear":
                // A folder that cannot be deleted because of a file or access error is reported
                // inside DeleteSaves, so the preferences are still cleared and the game still
                // quits.
                DeleteSaves();
                Prefs.DeleteAll();
                Application.Quit();
                break;
            case "fog" when ConsoleMain.NoLite():
                SoundPlay(0);
                ConsoleMain.ConsolePrintCheat(
                    $"Fog:{RenderSettings.fog} [{Number(RenderSettings.fogStartDistance)}|{Number(RenderSettings.fogEndDistance)}]");
                break;
            case "time":
                SoundPlay(0);
                // Without a number the scale returns to normal speed; "time 0.5" goes through
                // RunTwoWords instead.
                Time.timeScale = 1f;
                break;
            case "setfps":
                SoundPlay(0);
                // Without a number the target is the screen's refresh rate, but at least 60: 144
                // Hz gives 144, 50 Hz gives 60.
                Time.targetFrameRate = Math.Max(Screen.currentResolution.refreshRate, 60);
                break;
            case "triggershow" or "showtrigger":
                SoundPlay(0);
                if (host) host.ShowTriggers();
                break;
        }
    }

    private void RunTwoWords(string word, string argument)
    {
        // The invariant culture makes the decimal sign a point on any system: "0.5" is a number
        // and "0,5" is not. A whole number such as "60" passes both tests.
        bool whole = int.TryParse(argument, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count);
        bool number = float.TryParse(argument, NumberStyles.Float, CultureInfo.InvariantCulture, out float fraction);
        // The kind of argument decides along with the word. "setfps 60" matches, "setfps 59.5"
        // does not, as it is not whole; the searches and "levelload" take an argument that is not
        // a number, so "find 12" matches nothing.
        Action command = (word, whole, number) switch
        {
            ("setfps", true, _) => () => Time.targetFrameRate = count,
            ("time", _, true) => () => SetTimeScale(fraction),
            ("skinnedfind", _, false) => () => FindSkinned(argument),
            ("find", _, false) => () => FindObjects(argument),
            ("findtag", _, false) => () => FindTag(argument),
            ("levelload", _, false) => () => ConsoleLevelsButton.LoadLevel(argument),
            _ => null,
        };
        // Leaving before the click keeps an unmatched pair silent.
        if (command == null) return;
        SoundPlay(0);
        command();
    }

    private static void SetTimeScale(float scale)
    {
        // The value is tested before it is assigned, so a refused number leaves the current scale
        // as it was and prints the allowed range.
        if (Time.IsTimeScale(scale)) Time.timeScale = scale;
        else PrintTagged("red", $"The time scale must be a number from 0 to {Number(Time.maximumTimeScale)}.");
    }

    /// <summary>
    /// Formats with a decimal point whatever the system's locale, the same form that RunTwoWords
    /// accepts: 0.5 prints as "0.5".
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The Add form continues the current line, so the text brings its own line break as well as
    /// its own colour.
    /// </summary>
    private static void PrintTagged(string color, string text) => ConsoleMain.ConsolePrintAdd($"\n<color={color}>{text}</color>");

    private static void FindObjects(string name)
    {
        // The argument arrives in lower case, so the object's name is lowered to match, and the
        // whole name must be equal. Three objects named "Lamp" give three green lines.
        int found = FindObjectsOfType<GameObject>().Count(candidate => candidate.name.ToLowerInvariant() == name);
        if (found == 0) PrintTagged("red", "Object not found.");
        for (int i = 0; i < found; i++) PrintTagged("green", "Object found.");
    }

    /// <summary>Music already playing is muted at once; switching trailer mode off leaves it muted, as at start.</summary>
    private static void SilenceMusicForTrailer()
    {
        // Inactive objects are included so that music waiting on one of them is muted too.
        foreach (AudioIsMusic marker in FindObjectsOfType<AudioIsMusic>(includeInactive: true)) marker.SilenceForTrailer();
    }

    private static void FindTag(string tag)
    {
        // The tag is looked up among the defined ones first; FindWithTag is not called for an
        // undefined tag.
        bool found = Tags.IsDefined(tag) && GameObject.FindWithTag(tag);
        PrintTagged(found ? "green" : "red", found ? "Object found." : "Object not found.");
    }

    private static void FindSkinned(string name)
    {
        SkinnedMeshRenderer[] meshes = FindObjectsOfType<SkinnedMeshRenderer>();
        ConsoleMain.ConsolePrint($"Objects:{meshes.Length}");
        // The line above counts the skinned meshes found in the scenes; this keeps those whose
        // whole name equals the argument, ignoring case.
        SkinnedMeshRenderer[] found = [.. meshes.Where(mesh => mesh.name.ToLowerInvariant() == name)];
        if (found.Length == 0)
        {
            PrintTagged("red", "Object not found.");
            return;
        }
        PrintTagged("green", $"Objects found:{found.Length}. ");
        foreach (SkinnedMeshRenderer mesh in found)
        {
            ConsoleMain.ConsolePrint("Name object: " + mesh.name);
            ConsoleMain.ConsolePrint("Bones:");
            // A bone slot can be empty; it still prints a line with a blank name, so the lines
            // match the length of the bone array.
            foreach (Transform bone in mesh.bones) ConsoleMain.ConsolePrint("Bones:" + (bone ? bone.name : ""));
        }
    }

    private void HideInterface()
    {
        SoundPlay(0);
        // Each canvas is flipped on its own state, so a second "hideui" puts back what the first
        // one changed. The camera's outline is not flipped but switched off.
        foreach (Canvas canvas in FindObjectsOfType<Canvas>()) canvas.enabled = !canvas.enabled;
        if (GameObject.FindWithTag("MainCamera") is { } camera && camera && camera.TryGetComponent(out OutlineHighlighter outline))
            outline.enabled = false;
    }

    private static void SaveDeveloper()
    {
        try
        {
            Directory.CreateDirectory(Path.Combine(GlobalAM.saveFolder, "Console"));
            // The file is written empty: its presence is the whole record.
            File.WriteAllBytes(Path.Combine(GlobalAM.saveFolder, "Console", "Dev"), []);
            ConsoleMain.ConsolePrintCheat("Developer is saved.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ConsoleMain.ConsolePrintWarning($"Developer is on for this run, but could not be saved: {error.Message}");
        }
    }

    private static void DeleteSaves()
    {
        // Each folder has its own try, so a failure in the first does not spare the second. The
        // console's settings and the developer mark lie inside the save folder and go with it.
        foreach (string folder in (string[])[DataFolder.PathOf("Save"), GlobalAM.saveFolder])
        {
            try
            {
                // Deleting a missing folder would throw and print a warning about saves that do
                // not exist, hence the test.
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                ConsoleMain.ConsolePrintWarning($"The saves in {folder} could not all be deleted: {error.Message}");
            }
        }
    }
}
