/// <summary>
/// The save store: one small text file per key. A write that fails is kept in memory, reads see it, and it is written again
/// with the next save.
/// </summary>
public static partial class GlobalAM
{
    public static string saveFolder => Path.Combine(Application.persistentDataPath, "Save");

    /// <summary>Keys whose last save has not reached the disk yet, with their text; null for a deletion.</summary>
    private static readonly Dictionary<string, string> unsaved = [];

    /// <summary>True from a save that failed until one that reaches the disk.</summary>
    public static bool savesFailing { get; private set; }

    /// <summary>
    /// Replaces what the key holds. Empty text makes a marker, whose presence is its value. False, with one warning for a run of
    /// failures, when the disk refused it; the text is then kept and written with the next save.
    /// </summary>
    public static bool SaveData(string key, string text)
    {
        if (PathOfKey(key) == null) return false;
        unsaved[key] = text;
        return WriteUnsaved();
    }

    /// <summary>Writes the text and a line feed to a full path. A failure is thrown and leaves the old file whole.</summary>
    public static void SaveFile(string path, string text) => AtomicFile.WriteAllText(path, text + "\n");

    /// <summary>The key's lines; none when it was never saved.</summary>
    public static List<string> LoadData(string key)
    {
        if (unsaved.TryGetValue(key, out string text)) return text == null ? [] : [.. LinesOf(text + "\n")];
        return PathOfKey(key) is { } path && File.Exists(path) ? [.. File.ReadLines(path)] : [];
    }

    public static bool ExistsData(string key)
    {
        if (unsaved.TryGetValue(key, out string text)) return text != null;
        Directory.CreateDirectory(saveFolder);
        return File.Exists(PathOfKey(key));
    }

    public static void DeleteData(string key)
    {
        if (!ExistsData(key)) return;
        unsaved[key] = null;
        WriteUnsaved();
    }

    public static bool LoadDataStringExists(string key, string line) => LoadData(key).Contains(line);

    /// <summary>The number on a line, counted from 0, that the caller knows to exist.</summary>
    public static int LoadDataInt(string key, int indexString) => StringToInt(LoadData(key)[indexString]);

    /// <summary>Writes every key still waiting, oldest first; true when none is left.</summary>
    private static bool WriteUnsaved()
    {
        try
        {
            foreach ((string key, string text) in unsaved.ToList())
            {
                string path = PathOfKey(key);
                if (text == null) File.Delete(path);
                else SaveFile(path, text);
                unsaved.Remove(key);
            }
            savesFailing = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!savesFailing) Debug.Warning($"Progress could not be saved in {saveFolder}; it is kept and saved again with the next save. {exception.Message}");
            savesFailing = true;
            return false;
        }
    }

    /// <summary>The lines of a text as <see cref="File.ReadLines(string)"/> gives them.</summary>
    private static IEnumerable<string> LinesOf(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line) yield return line;
    }

    private static string PathOfKey(string key)
    {
        string path = SafePath.Combine(saveFolder, key);
        if (path != null) return path;
        string refusal = $"The save key \"{key}\" was refused: it does not name a file inside the save folder.";
        ConsoleMain.ConsolePrintWarning(refusal);
        return null;
    }
}
