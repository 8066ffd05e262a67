/// <summary>The save store: one small text file per key. Nothing is cached.</summary>
public static partial class GlobalAM
{
    public static string saveFolder => Path.Combine(Application.persistentDataPath, "Save");

    /// <summary>Replaces what the key holds. Empty text makes a marker, whose presence is its value.</summary>
    public static void SaveData(string key, string text)
    {
        if (PathOfKey(key) is { } path) SaveFile(path, text);
    }

    /// <summary>Writes the text and a line feed to a full path. A failure is thrown and leaves the old file whole.</summary>
    public static void SaveFile(string path, string text) => AtomicFile.WriteAllText(path, text + "\n");

    /// <summary>The key's lines; none when it was never saved.</summary>
    public static List<string> LoadData(string key) => PathOfKey(key) is { } path && File.Exists(path) ? [.. File.ReadLines(path)] : [];

    public static bool ExistsData(string key)
    {
        Directory.CreateDirectory(saveFolder);
        return File.Exists(PathOfKey(key));
    }

    public static void DeleteData(string key)
    {
        if (ExistsData(key)) File.Delete(PathOfKey(key));
    }

    public static bool LoadDataStringExists(string key, string line) => LoadData(key).Contains(line);

    /// <summary>The number on a line, counted from 0, that the caller knows to exist.</summary>
    public static int LoadDataInt(string key, int indexString) => StringToInt(LoadData(key)[indexString]);

    private static string PathOfKey(string key)
    {
        string path = SafePath.Combine(saveFolder, key);
        if (path != null) return path;
        string refusal = $"The save key \"{key}\" was refused: it does not name a file inside the save folder.";
        Debug.Warning(refusal);
        ConsoleMain.ConsolePrintWarning(refusal);
        return null;
    }
}
