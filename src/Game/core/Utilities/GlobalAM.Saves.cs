/// <summary>
/// The save store: one small text file per key. A write that fails is kept in memory, reads see it, and it is written again
/// with the next save and once more at quit. A key that cannot be stored fails alone. Any thread may save and read.
/// </summary>
public static partial class GlobalAM
{
    public static string saveFolder => Path.Combine(Application.persistentDataPath, "Save");

    /// <summary>Guards <see cref="unsaved"/> and the writing of keys, since background loading saves too.</summary>
    private static readonly Lock gate = new();

    /// <summary>Keys whose last save has not reached the disk yet, with their text; null for a deletion.</summary>
    private static readonly Dictionary<string, string> unsaved = [];

    /// <summary>Keys that failed while others landed, warned about once each.</summary>
    private static readonly HashSet<string> warnedKeys = [];

    /// <summary>True from a save that failed until one that reaches the disk.</summary>
    public static bool savesFailing { get; private set; }

    /// <summary>
    /// Replaces what the key holds. Empty text makes a marker, whose presence is its value. False, with one warning for a run of
    /// failures, when the disk refused it; the text is then kept and written with the next save.
    /// </summary>
    public static bool SaveData(string key, string text)
    {
        if (PathOfKey(key) == null) return false;
        lock (gate)
        {
            unsaved[key] = text;
            WriteUnsaved();
            return !unsaved.ContainsKey(key);
        }
    }

    /// <summary>Writes the text and a line feed to a full path. A failure is thrown and leaves the old file whole.</summary>
    public static void SaveFile(string path, string text) => AtomicFile.WriteAllText(path, text + "\n");

    /// <summary>The key's lines; none when it was never saved.</summary>
    public static List<string> LoadData(string key)
    {
        lock (gate)
            if (unsaved.TryGetValue(key, out string text)) return text == null ? [] : [.. LinesOf(text + "\n")];
        return PathOfKey(key) is { } path && File.Exists(path) ? [.. File.ReadLines(path)] : [];
    }

    public static bool ExistsData(string key)
    {
        lock (gate)
            if (unsaved.TryGetValue(key, out string text)) return text != null;
        try
        {
            Directory.CreateDirectory(saveFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only reading here: a refusing disk is reported by the next save.
        }
        return PathOfKey(key) is { } path && File.Exists(path);
    }

    public static void DeleteData(string key)
    {
        if (!ExistsData(key)) return;
        lock (gate)
        {
            unsaved[key] = null;
            WriteUnsaved();
        }
    }

    public static bool LoadDataStringExists(string key, string line) => LoadData(key).Contains(line);

    /// <summary>The number on a line, counted from 0, that the caller knows to exist.</summary>
    public static int LoadDataInt(string key, int indexString) => StringToInt(LoadData(key)[indexString]);

    /// <summary>Writes every key still waiting, oldest first, each on its own; the caller holds <see cref="gate"/>.</summary>
    private static void WriteUnsaved()
    {
        // A deletion proves little: only text that lands shows that the disk takes saves and the failing key is at fault.
        bool anyWritten = false;
        List<(string key, Exception exception)> failed = [];
        foreach ((string key, string text) in unsaved.ToList())
        {
            try
            {
                string path = PathOfKey(key);
                if (text == null) File.Delete(path);
                else SaveFile(path, text);
                unsaved.Remove(key);
                anyWritten |= text != null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                failed.Add((key, exception));
            }
        }
        if (failed.Count == 0)
        {
            savesFailing = false;
            return;
        }
        if (!anyWritten && !savesFailing)
            Debug.Warning($"Progress could not be saved in {saveFolder}; it is kept and saved again with the next save. {failed[0].exception.Message}");
        if (anyWritten)
            foreach ((string key, Exception exception) in failed.Where(failure => warnedKeys.Add(failure.key)))
                Debug.Warning($"The save key \"{key}\" cannot be stored, though other keys can; it is kept for this run. {exception.Message}");
        savesFailing = true;
        RetryAtQuit();
    }

    /// <summary>A disk that refused a save may take it by the time the game ends.</summary>
    private static void RetryAtQuit()
    {
        Application.quitting -= WriteAtQuit;
        Application.quitting += WriteAtQuit;
    }

    private static void WriteAtQuit()
    {
        lock (gate)
            if (unsaved.Count > 0) WriteUnsaved();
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
