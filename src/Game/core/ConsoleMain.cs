/// <summary>The diagnostic text that everything prints to, open console or not, and the developer console's shared state.</summary>
public static class ConsoleMain
{
    private const string GameColor = "#abff50";
    private const string WarningColor = "#ff2030";
    private const string CheatColor = "#fb9920";
    private const int HalfLength = 8000;

    private static ConsoleLogHalf newer = new(HalfLength), older = new(HalfLength);

    /// <summary>A stamped line is put together here, so that it is copied into the log without a string of its own.</summary>
    private static readonly char[] entry = new char[HalfLength];

    /// <summary>The newer half of the kept text.</summary>
    public static string consoleText
    {
        get => newer.text;
        set => newer.text = value;
    }

    /// <summary>The older half of the kept text.</summary>
    public static string consoleText2
    {
        get => older.text;
        set => older.text = value;
    }

    /// <summary>The console window is open, so the player and the pause key take no input.</summary>
    public static bool active;

    public static bool cameraFly;
    public static bool hideInterface;

    /// <summary>Stamped lines also go to the engine log; warnings always do.</summary>
    public static bool logEcho;

    public static bool dev;
    public static bool liteVersion;
    public static string language = "";
    public static EventSystem eventSystem;

    /// <summary>The ring of entered commands; <see cref="console_iLastCode"/> is where the next one goes.</summary>
    public static string[] console_lastCodes = [.. Enumerable.Repeat("", 100)];

    public static int console_iLastCode;

    /// <summary>The last entered command.</summary>
    public static string codeEnter = "";

    /// <summary>Fired, when set, after each entered command.</summary>
    public static GameEvent eventEnter;

    public static void ConsolePrintGame(string text) => PrintStamped(GameColor, text, Debug.Log);

    /// <summary>As the other, for a line put together without a string, as story events print theirs.</summary>
    public static void ConsolePrintGame(ReadOnlySpan<char> text) => PrintStamped(GameColor, text, Debug.Log);

    public static void ConsolePrintWarning(string text)
    {
        // What the console shows in red belongs in the log file too, where a player's report can include it.
        Debug.Warning(text);
        PrintStamped(WarningColor, text, null);
    }

    public static void ConsolePrintCheat(string text) => PrintStamped(CheatColor, text, Debug.Log);

    public static void ConsolePrintGameAdd(string text) => ConsoleAddFix(Colored(GameColor, text));

    public static void ConsolePrintWarningAdd(string text) => ConsoleAddFix(Colored(WarningColor, text));

    public static void ConsolePrintCheatAdd(string text) => ConsoleAddFix(Colored(CheatColor, text));

    /// <summary>Prints a plain line, without the angle brackets that would make it markup.</summary>
    public static void ConsolePrint(string text)
    {
        if (text != null) ConsoleAddFix("\n" + text.Replace("<", "").Replace(">", ""));
    }

    public static void ConsolePrintAdd(string text) => ConsoleAddFix(text);

    /// <summary>
    /// Appends text; when the newer half is full, it becomes the older half. An entry longer than a half keeps its start, so no
    /// single line can make the log too long to lay out every frame.
    /// </summary>
    public static void ConsoleAddFix(string text)
    {
        if (text != null) Add(text);
    }

    /// <summary>Whether developer commands may run; a lite build says why not.</summary>
    public static bool NoLite()
    {
        if (liteVersion) ConsolePrintWarning("Console: Lite Version!");
        return !liteVersion;
    }

    private static void Add(ReadOnlySpan<char> text)
    {
        bool isCut = text.Length > HalfLength;
        if (isCut) text = text[..(HalfLength - 1)];
        if (newer.room < text.Length + (isCut ? 1 : 0))
        {
            (older, newer) = (newer, older);
            newer.text = "";
        }
        newer.Append(text);
        if (isCut) newer.Append("…");
    }

    private static void PrintStamped(string color, ReadOnlySpan<char> text, Action<string, Object> echo)
    {
        if (logEcho) echo?.Invoke(Colored(color, text.ToString()), null);
        Span<char> clock = stackalloc char[ConsoleCall.LongestClock];
        ReadOnlySpan<char> clockText = clock[..ConsoleCall.WriteClock(clock)];
        if (entry.AsSpan().TryWrite($"\n[{clockText}] <color={color}>{text}</color>", out int written)) Add(entry.AsSpan(0, written));
        else ConsoleAddFix($"\n[{clockText}] {Colored(color, text.ToString())}");
    }

    private static string Colored(string color, string text) => $"<color={color}>{text}</color>";
}
