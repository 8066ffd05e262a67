/// <summary>The ever-present half of the developer console, a child of the options object.</summary>
public class ConsoleCall : Behaviour
{
    // The console clock: real time since the host started.
    public static float timeSceneSecond;
    public static float timeSceneMinute;
    public static float timeSceneHours;

    /// <summary>A released build: developer mode and its commands are off.</summary>
    public bool liteVersion;

    public EventSystem eventSystem;

    /// <summary>The console clock as "05:03:07".</summary>
    public static string clockText => $"{(int)timeSceneHours:00}:{(int)timeSceneMinute:00}:{(int)timeSceneSecond:00}";

    protected override void Start()
    {
        ConsoleMain.liteVersion = liteVersion;
        ConsoleMain.eventSystem = eventSystem;
        ConsoleMain.active = false;
        timeSceneSecond = timeSceneMinute = timeSceneHours = 0f;
        if (!liteVersion && GlobalAM.ExistsData("Console/Dev")) ConsoleMain.dev = true;
        ChooseLanguage();
    }

    protected override void Update() => AdvanceClock();

    private static void ChooseLanguage()
    {
        string preferred = Prefs.GetString("LC");
        if (preferred != "") ConsoleMain.language = preferred;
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
}
