namespace Engine;

/// <summary>
/// The user's preferences. A key holds one value; asked for as another kind, it gives the default.
/// Changes reach the disk at <see cref="Save"/>, about a second after they were made, and on exit.
/// </summary>
public static class Prefs
{
    private static PrefsStore store => Module<PrefsStore>.instance;

    public static int GetInt(string key, int defaultValue = 0) => store.Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => store.Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.Get(key, defaultValue);

    public static void SetInt(string key, int value) => store.Set(key, value);

    public static void SetFloat(string key, float value) => store.Set(key, value);

    public static void SetString(string key, string? value) => store.Set(key, value ?? "");

    public static bool HasKey(string key) => store.Has(key);

    public static void DeleteKey(string key) => store.Delete(key);

    public static void DeleteAll() => store.Clear();

    public static void Save() => store.Save();
}
