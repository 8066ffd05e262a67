/// <summary>The optional folder of user content: language extras, voice packs and costume skins.</summary>
public static class DataFolder
{
    public const string Languages = "Languages";
    public const string Voices = "LanguagesVoice";

    private const string Name = "Data";

    /// <summary>What <see cref="GlobalGame.dataFiles"/> is on this platform.</summary>
    public static string location =>
        Application.platform == PlatformProfile.Phone ? Path.Combine(Application.persistentDataPath, Name) : Name;

    /// <summary>
    /// The full path of an entry, as in <c>PathOf("Languages", language, "VoiceOver.txt")</c>, whatever the working directory.
    /// Null while the data folder is unknown, and for names that <see cref="SafePath"/> refuses.
    /// </summary>
    public static string PathOf(params ReadOnlySpan<string> names) =>
        string.IsNullOrEmpty(GlobalGame.dataFiles)
            ? null
            : SafePath.Combine(Path.Combine(Application.applicationPath, GlobalGame.dataFiles), names);

    /// <summary>The lines of a text file; none when it is missing or cannot be read.</summary>
    public static string[] ReadLines(params ReadOnlySpan<string> names) => Read(PathOf(names), File.Exists, File.ReadAllLines) ?? [];

    /// <summary>A PNG or JPEG file as a new texture; null when it is missing or cannot be read.</summary>
    public static Texture2D LoadImage(params ReadOnlySpan<string> names) =>
        Read(PathOf(names), File.Exists, static path => GlobalAM.TextureLoad(1, 1, path));

    /// <summary>The names of the folders in a folder, in alphabetical order; null when it is missing or cannot be read.</summary>
    public static string[] ListFolders(params ReadOnlySpan<string> names) => Read<string[]>(PathOf(names), Directory.Exists,
        static path => [.. Directory.GetDirectories(path).Select(Path.GetFileName).Order(StringComparer.OrdinalIgnoreCase)]);

    private static T Read<T>(string path, Func<string, bool> exists, Func<string, T> read) where T : class
    {
        try
        {
            return exists(path) ? read(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.Warning($"Cannot read \"{path}\": {error.Message}");
            return null;
        }
    }
}
