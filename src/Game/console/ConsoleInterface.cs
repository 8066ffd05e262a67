/// <summary>
/// The developer console window over the print service's text: the log, the input line with its history and suggestion, the
/// status bar and the tool windows. This file holds its opening, the order of its frame and its closing; the commands, the
/// settings and export, the tool windows and the localisation check have files of their own.
/// </summary>
public partial class ConsoleInterface : Behaviour
{
    private const float WheelStep = -200f;
    private const float LowestScroll = 5000f;

    /// <summary>A predefined command: the suggestion for a typed prefix, and a button of the functions window.</summary>
    public class ConsoleCheats
    {
        /// <summary>The button's label in the functions window; "" for no button.</summary>
        public string nameCheat = "";

        public string cheat = "";

        /// <summary>Shown after the input while it begins <see cref="cheat"/>; "" shows the command itself.</summary>
        public string cheatHelper = "";
    }

    public GameObject inputTextObject;
    public Text textHelper;
    [NonSerialized] public int textHelperIndex = -1;
    public RectTransform textContent;
    public Text textInfo;
    public Text textString;
    public Text textCountChar;
    public string versionText = "";
    public GameObject[] buttonsDrop = [];
    public ConsoleCheats[] cheats = [];
    public string textHelpRu = "";
    public string textHelpEng = "";
    [NonSerialized] public Color colorConsole;
    [NonSerialized] public string typeColor = "red";
    public Text textTimer;
    [NonSerialized] public GameObject settingsObject;
    [NonSerialized] public int iLastCodeNow;
    [NonSerialized] public InputField inputField;

    /// <summary>The host's object, set by the host when it opens the window.</summary>
    [NonSerialized] public GameObject objectCallMe;

    /// <summary>Where the resources window places copies: 0 before the main camera, 1 at the player.</summary>
    public int resourcesTypeCreate;

    [NonSerialized] public AudioSource aud;
    [NonSerialized] public bool autoDown;
    [NonSerialized] public float timeStartConsoleInterface;

    /// <summary>Fired after the "help" command.</summary>
    public GameEvent eventEnterHelp = new();

    private Transform root;
    private string shownNewer;
    private string shownOlder;
    private (int position, int written, int length, int second) shownStatus = (-1, -1, -1, -1);
    private bool cursorVisibleWas;
    private CursorLockMode cursorLockWas;

    /// <summary>The machine's line has been printed in this run.</summary>
    private static bool machineShown;

    private ConsoleCall host => objectCallMe ? objectCallMe.GetComponent<ConsoleCall>() : ConsoleCall.current;

    public void Close() => Destroy(gameObject);

    /// <summary>Plays the window's click; the number is ignored.</summary>
    public void SoundPlay(int _)
    {
        if (aud) aud.Play();
    }

    public void PrintDebug(string text) => Debug.Log(text);

    protected override void Start()
    {
        ConsoleMain.active = true;
        root = transform;
        settingsObject = Part("MainPanel/Settings");
        inputField = inputTextObject.GetComponent<InputField>();
        inputField.onValueChanged.AddListener(Suggest);
        StartRoutine(ReleaseSelection());

        textHelperIndex = -1;
        (cursorVisibleWas, cursorLockWas) = (Cursor.visible, Cursor.lockState);
        (Cursor.visible, Cursor.lockState) = (true, CursorLockMode.None);
        FillLabels();
        ScrollDown();
        aud = GetComponent<AudioSource>();
        autoDown = true;
        OpenSettingsFile();
        if (Part("MainPanel/Frame Hint Speed") is { } hint && hint) hint.SetActive(ConsoleMain.dev);
        if (ConsoleMain.liteVersion)
            foreach (GameObject button in buttonsDrop)
                if (button) button.SetActive(false);
    }

    protected override void Update()
    {
        if (MobileInput.GetKeyUp(KeyCode.BackQuote)) inputField.ActivateInputField();
        if (MobileInput.GetKeyDown(KeyCode.Escape) || MobileInput.GetKeyDown(KeyCode.BackQuote)) Close();
        if (MobileInput.GetKeyDown(KeyCode.Return) || MobileInput.GetKeyDown(KeyCode.KeypadEnter)) EnterConsole();
        if (MobileInput.GetKeyDown(KeyCode.UpArrow)) BrowseHistory(-1);
        if (MobileInput.GetKeyDown(KeyCode.DownArrow)) BrowseHistory(1);
        if (MobileInput.GetKeyDown(KeyCode.Tab) && textHelper && textHelper.text != "" && textHelperIndex >= 0) TakeSuggestion();

        ShowLog();
        ScrollByWheel();
        ShowStatus();

        timeStartConsoleInterface += Time.deltaTime;
        if (timeStartConsoleInterface < 0.5f && autoDown) ScrollDown();
    }

    protected override void OnDestroy()
    {
        ConsoleMain.active = false;
        (Cursor.visible, Cursor.lockState) = (cursorVisibleWas, cursorLockWas);
    }

    /// <summary>A named part of the window, such as "MainPanel/Settings"; null when the template lacks it.</summary>
    private GameObject Part(string path) => (root ? root : transform).Find(path) is { } found && found ? found.gameObject : null;

    // The back-quote that opened the window must not stay in the field; a key already let go gives the focus back at once.
    private System.Collections.IEnumerator ReleaseSelection()
    {
        yield return new WaitForSeconds(0.05f);
        ClearSelection();
        if (!MobileInput.GetKey(KeyCode.BackQuote)) inputField.ActivateInputField();
    }

    private static void ClearSelection()
    {
        if (ConsoleMain.eventSystem) ConsoleMain.eventSystem.SetSelectedGameObject(null);
        else if (EventSystem.current is { } events) events.SetSelectedGameObject(null);
    }

    private void FillLabels()
    {
        SetLabel("MainPanel/UpPanelInfoConsole/VersionConsole", versionText);
        SetLabel("MainPanel/UpPanelInfoConsole/NameGame", "KORVANE: " + Application.productName);
        SetLabel("MainPanel/UpPanelInfoConsole/NameLevel", "LEVEL: " + SceneManager.activeScene.name);
        // Too long for the bar at a size anyone can read, the machine's line opens the log once a run.
        if (machineShown) return;
        machineShown = true;
        ConsoleMain.ConsolePrint(
            $"OS:{SystemInfo.operatingSystem}    GPU:{SystemInfo.graphicsDeviceName} [{SystemInfo.graphicsDeviceVersion}] " +
            $"[M:{SystemInfo.graphicsMemorySize}]    CPU:{SystemInfo.processorType}    RAM:{SystemInfo.systemMemorySize}    " +
            $"System Language:{Application.systemLanguage}");
    }

    private void SetLabel(string path, string text)
    {
        if (Part(path) is { } label && label.TryGetComponent(out Text component)) component.text = text;
    }

    private void BrowseHistory(int step)
    {
        iLastCodeNow += step;
        if (iLastCodeNow < 0) iLastCodeNow = ConsoleMain.console_iLastCode;
        if (iLastCodeNow > ConsoleMain.console_iLastCode) iLastCodeNow = 0;
        inputField.text = ConsoleMain.console_lastCodes[iLastCodeNow];
    }

    /// <summary>Offers the first predefined command that begins with the input, ignoring case.</summary>
    private void Suggest(string input)
    {
        textHelperIndex = input == "" ? -1 : Array.FindIndex(cheats, c => c.cheat.StartsWith(input, StringComparison.OrdinalIgnoreCase));
        if (!textHelper) return;
        textHelper.text = textHelperIndex < 0
            ? ""
            : input + "   " + (cheats[textHelperIndex].cheatHelper is "" ? cheats[textHelperIndex].cheat : cheats[textHelperIndex].cheatHelper);
    }

    private void TakeSuggestion()
    {
        inputField.text = cheats[textHelperIndex].cheat;
        inputField.MoveTextEnd();
    }

    private void ScrollByWheel()
    {
        float wheel = MobileInput.GetAxis("Mouse ScrollWheel");
        if (wheel == 0f || !textContent) return;
        float y = Mathf.Clamp(textContent.anchoredPosition.Y + wheel * WheelStep, 0f, LowestScroll);
        textContent.anchoredPosition = new Vector2(0f, y);
    }

    // The halves are new strings whenever text arrives, so the same two mean nothing has changed.
    private void ShowLog()
    {
        if (ReferenceEquals(shownNewer, ConsoleMain.consoleText) && ReferenceEquals(shownOlder, ConsoleMain.consoleText2)) return;
        (shownNewer, shownOlder) = (ConsoleMain.consoleText, ConsoleMain.consoleText2);
        textInfo.text = ConsoleMain.consoleText2 + ConsoleMain.consoleText;
        if (textContent) textContent.sizeDelta = textContent.sizeDelta with { Y = textInfo.preferredHeight + 10f };
    }

    /// <summary>Moves the log so that its newest line sits at the bottom of the view.</summary>
    private void ScrollDown()
    {
        ShowLog();
        if (!textContent || textContent.parent is not RectTransform view) return;
        textContent.anchoredPosition = new Vector2(0f, MathF.Max(0f, textContent.sizeDelta.Y - view.rect.height));
    }

    private void ShowStatus()
    {
        var status = (iLastCodeNow, ConsoleMain.console_iLastCode, ConsoleMain.consoleText.Length + ConsoleMain.consoleText2.Length,
            (int)ConsoleCall.timeSceneSecond);
        if (status == shownStatus) return;
        shownStatus = status;
        if (textString) textString.text = $"STRINGS: {iLastCodeNow}/{ConsoleMain.console_iLastCode}";
        if (textCountChar) textCountChar.text = $"# {ConsoleMain.consoleText.Length + ConsoleMain.consoleText2.Length}";
        if (textTimer) textTimer.text = $"TIME [{ConsoleCall.clockText}]";
    }
}
