/// <summary>The languages whose text tables are built into the game.</summary>
public static class BundledLanguages
{
    /// <summary>The language of the tables until another is loaded; its lines have cleaning rules of their own.</summary>
    public const string Russian = "Russian";

    private const string Root = "RecoveryLanguages/";
    private const string FontMarker = "Font ";

    private static string[] languages;

    public static string[] List() => languages ??= Resources.Load<TextAsset>(Root + "languages") is { } list
        ? [.. SplitLines(list.text).Select(line => line.Trim()).Where(Has)]
        : [Russian];

    /// <summary>A language is built in when it has the table "Menu".</summary>
    public static bool Has(string language) => Find(language, "Menu") != null;

    public static bool HasFontMarker(string language, int n) => Find(language, FontMarker + n) != null;

    /// <summary>Font markers lie among the tables, but select a font just by being there.</summary>
    public static bool IsMarker(string table) => table.StartsWith(FontMarker, StringComparison.Ordinal);

    /// <summary>A built-in text of the language, or null.</summary>
    public static TextAsset Find(string language, string name) =>
        SafePath.StaysInside(language) && SafePath.StaysInside(name) ? Resources.Load<TextAsset>($"{Root}{language}/{name}") : null;

    /// <summary>The lines of a text, uncleaned; a final line feed gives a last, empty line.</summary>
    public static string[] SplitLines(string text) => text.Replace("\r", "").Split('\n');

    internal static TextAsset[] LoadAll(string language) =>
        SafePath.StaysInside(language) ? Resources.LoadAll<TextAsset>(Root + language) : [];
}
