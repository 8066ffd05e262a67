/// <summary>The text tables of the current language, which every word the player reads comes from.</summary>
public static class GlobalLanguage
{
    /// <summary>Stands for the player's name in a cleaned line.</summary>
    public const string PlayerPlaceholder = "[p]";

    private static readonly string[] PlayerSpellings = ["[Player]", "[Players]", "[player]", "[players]"];

    // Russian writers smile with brackets, which the 3D letters should not spell out.
    private static readonly (string from, string to)[] RussianSmileys =
    [
        (".)", "."), ("!)", "!"), (":)", ""), (";)", ""), ("&)", ""), (",)", ","), ("?)", "?"), (")", ""),
        (".(", "."), ("!(", "!"), (":(", ""), (";(", ""), ("&(", ""), (",(", ","), ("?(", "?"), ("(", ""),
    ];

    private static readonly (string from, string to)[] TouchWording =
    [
        ("Нажмите любую кнопку", "Коснитесь экрана"),
        ("Нажми любую кнопку", "Коснись экрана"),
        ("Press any key", "Tap the screen"),
        ("Press any button", "Tap the screen"),
        ("Click Kavi's head", "Tap Kavi's head"),
        ("Нажми Кави на голову", "Коснись головы Кави"),
    ];

    public static List<LanguageFilesText> languageText = [];

    /// <summary>Replaces the tables with those of a built-in language; any other language leaves them as they are.</summary>
    public static void LoadLanguage(string language) => Load(language, keepMarkers: false);

    /// <summary>A table's line, counted from 1; "" when there is no such table or line.</summary>
    public static string GetString(string name, int line)
    {
        if (name == "Version" && Application.platform == PlatformProfile.Phone) return "VERSION " + Application.version;
        string[] lines = LinesOf(name);
        if (line < 1 || line > lines.Length) return "";
        return ForInput(lines[line - 1]);
    }

    /// <summary>The line as the player's hands read it: on the touch screen, pressing and clicking become touching.</summary>
    public static string ForInput(string line) => MobileInput.Enabled ? ReplaceAll(line, TouchWording) : line;

    public static int GetCountString(string name) => LinesOf(name).Length;

    /// <summary>Drops a line's comment and trailing blanks, and brings its placeholders and punctuation into one form.</summary>
    public static string ClearLine(string line, bool russian)
    {
        int comment = line.IndexOf(" //", StringComparison.Ordinal);
        if (comment < 0) comment = line.IndexOf("//", StringComparison.Ordinal);
        if (comment >= 0) line = line[..comment];
        foreach (string spelling in PlayerSpellings) line = line.Replace(spelling, PlayerPlaceholder);
        line = line.TrimEnd(' ').Replace("…", "...");
        return russian ? ReplaceAll(line, RussianSmileys) : line;
    }

    private static string[] LinesOf(string name)
    {
        // Before any language is chosen; this load keeps the font markers among the tables.
        if (languageText is not { Count: > 0 }) Load(BundledLanguages.Russian, keepMarkers: true);
        if (languageText == null) return [];
        foreach (LanguageFilesText table in languageText)
            if (table.name == name) return table.strings;
        return [];
    }

    private static void Load(string language, bool keepMarkers)
    {
        TextAsset[] assets = BundledLanguages.LoadAll(language);
        if (assets.Length == 0) return;
        bool russian = language == BundledLanguages.Russian;
        languageText = [.. assets.Where(asset => keepMarkers || !BundledLanguages.IsMarker(asset.name)).Select(asset => ReadTable(asset, russian))];
    }

    private static LanguageFilesText ReadTable(TextAsset asset, bool russian) =>
        new() { name = asset.name, strings = [.. BundledLanguages.SplitLines(asset.text).Select(line => ClearLine(line, russian))] };

    private static string ReplaceAll(string line, (string from, string to)[] replacements)
    {
        foreach ((string from, string to) in replacements) line = line.Replace(from, to);
        return line;
    }
}
