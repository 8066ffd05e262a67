/// <summary>The optional folder of user content: language extras, voice packs and costume skins.</summary>
public static class DataFolder
{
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
    public static string[] ReadLines(params ReadOnlySpan<string> names)
    {
        string path = PathOf(names);
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.Warning($"Cannot read \"{path}\": {error.Message}");
            return [];
        }
    }
}
