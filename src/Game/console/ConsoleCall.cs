/// <summary>
/// The ever-present half of the developer console, a child of the options object. It opens the window while back-quote is held,
/// gives developers the time keys, runs the console clock and the quit countdown, and owns the console's toggles
/// (<c>ConsoleCall.Toggles.cs</c>, <c>ConsoleCall.CameraFly.cs</c>).
/// </summary>
public partial class ConsoleCall : Behaviour
{
    private const float OpenHold = 0.15f;
    private const float LiteOpenHold = 1f;
    private const float FastTimeHold = 0.5f;

    // The console clock: real time since the host started.
    public static float timeSceneSecond;
    public static float timeSceneMinute;
    public static float timeSceneHours;

    /// <summary>A released build: developer mode and its commands are off.</summary>
    public bool liteVersion;

    [NonSerialized] public float timeCall;

    public GameObject consoleObject;

    /// <summary>The information overlay; its child "Frame/Text" carries a <see cref="ConsoleInfoGame"/>.</summary>
    public GameObject consoleObjectInformation;

    /// <summary>The panel shown while the free camera flies from the console.</summary>
    public GameObject consoleObjectCameraInterface;

    public EventSystem eventSystem;
    public Material materialTriggerLine;
    public Material materialTriggerPlane;

    /// <summary>The live free camera, or null.</summary>
    [NonSerialized] public GameObject cameraFlyObject;

    /// <summary>The live trigger display, or null.</summary>
    [NonSerialized] public ConsoleDrawTriggers triggersShow;

    private GameObject cosnoleCameraInterfaceNow;
    private GameObject cosnoleInfoNow;
    private GameObject consoleObj;
    private GameObject cameraOrigin;
    private float timeHoldForFastTime;
    private float timeExitGame;

    /// <summary>Room enough for <see cref="WriteClock"/>, whatever the hours.</summary>
    public const int LongestClock = 40;

    /// <summary>The console clock as "05:03:07".</summary>
    public static string clockText
    {
        get
        {
            Span<char> clock = stackalloc char[LongestClock];
            return new string(clock[..WriteClock(clock)]);
        }
    }

    /// <summary>Writes the console clock without making a string; gives its length.</summary>
    public static int WriteClock(Span<char> into)
    {
        into.TryWrite($"{(int)timeSceneHours:00}:{(int)timeSceneMinute:00}:{(int)timeSceneSecond:00}", out int written);
        return written;
    }

    /// <summary>The host of the running game: the child "ConsoleCall" of the options object; null while there is none.</summary>
    public static ConsoleCall current =>
        GlobalTag.gameOptions && GlobalTag.gameOptions.transform.Find("ConsoleCall") is { } child ? child.GetComponent<ConsoleCall>() : null;

    /// <summary>The open console window, or null.</summary>
    public GameObject window => consoleObj;

    /// <summary>Starts the quit countdown; 0 stops it.</summary>
    public void ExitGameTime(float seconds) => timeExitGame = seconds;

    protected override void Start()
    {
        ConsoleMain.liteVersion = liteVersion;
        ConsoleMain.eventSystem = eventSystem;
        ConsoleMain.active = false;
        timeSceneSecond = timeSceneMinute = timeSceneHours = 0f;
        if (!liteVersion && GlobalAM.ExistsData("Console/Dev")) ConsoleMain.dev = true;
        ChooseLanguage();
    }

    protected override void Update()
    {
        WatchOpenKey();
        if (ConsoleMain.dev) ReadTimeKeys();
        if (ConsoleMain.cameraFly && MobileInput.GetKeyDown(KeyCode.Y)) ToggleInterface();
        AdvanceClock();
        CountDownToQuit();
    }

    private void WatchOpenKey()
    {
        if (!MobileInput.GetKey(KeyCode.BackQuote))
        {
            timeCall = 0f;
            return;
        }
        if (consoleObj || !consoleObject) return;
        timeCall += Time.unscaledDeltaTime;
        if (timeCall < (liteVersion ? LiteOpenHold : OpenHold)) return;
        consoleObj = Instantiate(consoleObject);
        consoleObj.GetComponent<ConsoleInterface>().objectCallMe = gameObject;
        DontDestroyOnLoad(consoleObj);
    }

    // Tested in this order, so that a later key wins within a frame.
    private void ReadTimeKeys()
    {
        if (MobileInput.GetMouseButtonDown(4)) Time.timeScale = Time.timeScale == 0.1f ? 0.01f : 0.1f;
        if (MobileInput.GetMouseButtonDown(3)) (Time.timeScale, timeHoldForFastTime) = (1f, 0f);
        if (MobileInput.GetMouseButton(3))
        {
            timeHoldForFastTime += Time.unscaledDeltaTime;
            if (timeHoldForFastTime > FastTimeHold) Time.timeScale = 3f;
        }
        if (MobileInput.GetKeyDown(KeyCode.Keypad0)) Time.timeScale = 0.01f;
        if (MobileInput.GetKeyDown(KeyCode.Keypad1)) Time.timeScale = 0.1f;
        if (MobileInput.GetKey(KeyCode.Keypad2)) Time.timeScale = 1f;
        if (MobileInput.GetKey(KeyCode.Keypad3)) Time.timeScale = 3f;
    }

    private void ToggleInterface()
    {
        ConsoleMain.hideInterface = !ConsoleMain.hideInterface;
        if (cosnoleCameraInterfaceNow) cosnoleCameraInterfaceNow.SetActive(!ConsoleMain.hideInterface);
    }

    private static void ChooseLanguage()
    {
        string preferred = Prefs.GetString("LC");
        if (preferred != "") ConsoleMain.language = preferred;
        // Without a console language of its own, the console speaks the game's.
        else if (GlobalGame.Language is "English" or "Russian") ConsoleMain.language = GlobalGame.Language;
        if (string.IsNullOrEmpty(ConsoleMain.language))
            ConsoleMain.language = Application.systemLanguage.Equals("Russian", StringComparison.OrdinalIgnoreCase) ? "Russian" : "English";
    }

    private static void AdvanceClock()
    {
        timeSceneSecond += Time.unscaledDeltaTime;
        Carry(ref timeSceneSecond, ref timeSceneMinute);
        Carry(ref timeSceneMinute, ref timeSceneHours);
    }

    private static void Carry(ref float smaller, ref float larger)
    {
        if (smaller < 60f) return;
        smaller -= 60f;
        larger++;
    }

    private void CountDownToQuit()
    {
        if (timeExitGame <= 0f) return;
        timeExitGame -= Time.unscaledDeltaTime;
        if (timeExitGame < 0f) Application.Quit();
    }
}
