/*
 * Keeps the console's theme and two switches between runs, and exports the log as plain text. The
 * live values are typeColor, autoDown and ConsoleMain.logEcho; a change to one of them rewrites
 * the whole file. When the window starts, OpenSettingsFile reads the values back and applies the
 * theme through Recolor, which also saves. Start must therefore set its default for autoDown
 * before that call. File and access errors are caught: failed reading falls back to defaults, and
 * failed writing leaves a warning.
 */
using System.Text;

/// <summary>The console window's themes, its settings file "Save/Console/Settings" and the numbered log exports.</summary>
public partial class ConsoleInterface
{
    private const string SettingsHeader = "[Console settings]";
    private const string ExportFolder = "Console";

    /// <summary>
    /// The keys are also what the settings file stores, matched with case, so a renamed theme is no
    /// longer recognised in files saved earlier.
    /// </summary>
    private static readonly Dictionary<string, Color> Themes = new()
    {
        ["silver"] = new(0.2f, 0.2f, 0.2f, 1f),
        ["red"] = new(1f, 0.2f, 0.2f, 1f),
        ["green"] = new(0.2f, 0.5f, 0.3f, 1f),
        ["blue"] = new(0.2f, 0.6f, 0.6f, 1f),
        ["purple"] = new(0.5f, 0.2f, 0.6f, 1f),
    };

    /// <summary>
    /// Tags are removed by exact text, including case, so a new print colour has to be listed here
    /// to be stripped from exports.
    /// </summary>
    private static readonly string[] ExportedTags = ["</color>", "<color=#abff50>", "<color=#ff2030>", "<color=#fb9920>", "<color=#02E8E0>"];

    /// <summary>The settings file in the persistent data folder.</summary>
    public static string settingsPath => Path.Combine(GlobalAM.saveFolder, "Console", "Settings");

    /// <summary>The folder of the log exports, in the persistent data folder.</summary>
    public static string exportFolder => Path.Combine(Application.persistentDataPath, ExportFolder);

    /// <summary>Applies a theme by name and saves the settings; an unknown name keeps the colours but is saved as it is.</summary>
    public void Recolor(string colorSetting)
    {
        if (Themes.TryGetValue(colorSetting, out Color theme)) colorConsole = theme;
        Color c = colorConsole;
        Paint("MainPanel/UpPanel", c);
        Paint("MainPanel/InputField", c);
        // The information bar takes an eighth of the theme, so a channel of 0.2 becomes 0.025, and
        // is fully opaque.
        Paint("MainPanel/UpPanelInfoConsole", new Color(c.r * 0.125f, c.g * 0.125f, c.b * 0.125f, 1f));
        // The log's background is 0.3 darker per channel and slightly transparent: alpha 1 becomes
        // 0.8. The scrollbar below has the same shade but keeps the theme's alpha.
        Paint("MainPanel/Scroll View Information", new Color(c.r - 0.3f, c.g - 0.3f, c.b - 0.3f, c.a - 0.2f));
        Paint("MainPanel/Scroll View Information/Scrollbar Vertical", new Color(c.r - 0.3f, c.g - 0.3f, c.b - 0.3f, c.a));
        typeColor = colorSetting;
        SaveSettings();
    }

    public void AutoDown()
    {
        autoDown = !autoDown;
        ShowAutoDownMark();
        SaveSettings();
    }

    public void ToggleDebugEngine()
    {
        // The flag belongs to ConsoleMain, not to the window, so it outlives the window.
        ConsoleMain.logEcho = !ConsoleMain.logEcho;
        SaveSettings();
    }

    /// <summary>Rewrites the settings file whole; a failure leaves the window usable.</summary>
    public void SaveSettings()
    {
        // The order is the format: OpenSettingsFile reads lines by index, as in header, "red",
        // "1", "0". A new value belongs at the end, so that older files still read correctly.
        string text = string.Join('\n', SettingsHeader, typeColor, autoDown ? "1" : "0", ConsoleMain.logEcho ? "1" : "0");
        try
        {
            // The folder may not exist yet on a first run, and the write needs it.
            Directory.CreateDirectory(Path.GetDirectoryName(settingsPath));
            AtomicFile.WriteAllText(settingsPath, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.Warning($"The console settings were not saved: {error.Message}");
        }
    }

    /// <summary>Writes the newer half of the log, without its colours, to the first free "Console Save N.txt".</summary>
    public void SaveFile()
    {
        SoundPlay(0);
        try
        {
            Directory.CreateDirectory(exportFolder);
            // The search takes the first gap: with exports 1, 2 and 4 present, the next is 3.
            int number = 1;
            while (File.Exists(ExportPath(number))) number++;
            string text = ExportedTags.Aggregate(ConsoleMain.consoleText, (log, tag) => log.Replace(tag, ""));
            File.WriteAllText(ExportPath(number), text, new UTF8Encoding(false));
            ConsoleMain.ConsolePrintGame($"File save: 'Console Save {number}.txt'");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ConsoleMain.ConsolePrintWarning($"The log was not saved: {error.Message}");
        }
    }

    public static string ExportPath(int number) => Path.Combine(exportFolder, $"Console Save {number}.txt");

    private void OpenSettingsFile()
    {
        string theme = "silver";
        string[] lines = ReadSettings();
        if (lines.Length >= 2)
        {
            theme = lines[1];
            // Just "0" turns scrolling off and just "1" turns the echo on; other text, or a
            // missing line, keeps the value already set. A file with fewer than two lines leaves
            // the silver theme.
            if (lines.Length > 2 && lines[2] == "0") autoDown = false;
            if (lines.Length > 3 && lines[3] == "1") ConsoleMain.logEcho = true;
        }
        // Recolor writes the settings file, so the switches must be read before it; otherwise it
        // would save the defaults over the stored values.
        Recolor(theme);
        ShowAutoDownMark();
    }

    private static string[] ReadSettings()
    {
        try
        {
            // A missing or unreadable file gives an empty array, which the caller treats as no
            // settings.
            return File.Exists(settingsPath) ? File.ReadAllText(settingsPath).Split('\n') : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private void ShowAutoDownMark()
    {
        // The window works without the check mark; a template that lacks it is passed over.
        if (Part("MainPanel/Settings/ButtonAutoDown/Check/Image") is { } mark) mark.SetActive(autoDown);
    }

    private void Paint(string path, Color color)
    {
        if (Part(path) is { } part && part.TryGetComponent(out Image image)) image.color = color;
    }
}
