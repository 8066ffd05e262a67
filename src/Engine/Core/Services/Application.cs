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
