namespace Engine;

/// <summary>Facts about the running application, and its dealings with the system.</summary>
public static class Application
{
    public static PlatformProfile platform => options.profile;

    public static string companyName => options.companyName;

    public static string productName => options.productName;

    public static string version => options.version;

    /// <summary>The application's own folder, whatever the working directory.</summary>
    public static string applicationPath => options.applicationPath;

    /// <summary>The user's folder for saves, preferences and the log.</summary>
    public static string persistentDataPath => options.persistentDataPath ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        companyName,
        productName);

    /// <inheritdoc cref="Platform.ISystemShell.systemLanguage"/>
    public static string systemLanguage => EngineHost.current.platform.shell.systemLanguage;

    /// <summary>Whether our window is the one the user is working in.</summary>
    public static bool isFocused => EngineHost.current.platform.window.hasFocus;

    public static bool quitRequested => EngineHost.current.quitRequested;

    /// <summary>The game's files as they were shipped: the content folder, only read.</summary>
    public static string streamingAssetsPath => contentPath;

    internal static string contentPath => options.contentPath ?? Path.Combine(applicationPath, "content");

    private static EngineOptions options => EngineHost.current.options;

    /// <summary>
    /// Runs as the application ends, before any object is destroyed: the last chance to write what could not be written before.
    /// </summary>
    public static event Action quitting
    {
        add => EngineHost.current.quitting += value;
        remove => EngineHost.current.quitting -= value;
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => EngineHost.current.quitRequested = true;

    /// <summary>
    /// Shows a folder of the persistent data folder, such as "Screenshots", in the desktop's file manager, making it first. Only a
    /// plain folder name is taken, so no path from outside can reach the file opener. False, with a warning, when it is refused.
    /// </summary>
    public static bool OpenDataFolder(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.IndexOfAny(['/', '\\', ':']) >= 0 || name.Trim('.') == "")
        {
            Debug.Warning($"Not opened, because it is not the name of one folder: \"{name}\"");
            return false;
        }
        string path = Path.Combine(persistentDataPath, name);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.Warning($"The folder {path} could not be made: {exception.Message}");
            return false;
        }
        EngineHost.current.platform.shell.OpenFolder(path);
        return true;
    }

    /// <summary>
    /// Opens an http or https address in the browser. Anything else could start a program, and is refused with a warning.
    /// </summary>
    public static void OpenURL(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https")
            EngineHost.current.platform.shell.OpenWebAddress(uri);
        else
            Debug.Warning($"Not opened, because it is not an http or https address: \"{address}\"");
    }
}
