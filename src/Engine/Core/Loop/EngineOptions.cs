using System.Reflection;

namespace Engine;

/// <summary>What an application tells the engine when it starts it.</summary>
public sealed record EngineOptions
{
    public string companyName { get; init; } = "Studio";

    public string productName { get; init; } = "Game";

    public string version { get; init; } = "0.0.0";

    public PlatformProfile profile { get; init; }

    /// <summary>The application's own folder.</summary>
    public string applicationPath { get; init; } = AppContext.BaseDirectory;

    /// <summary>The folder with "project.json", "scenes" and "resources"; by default "content" in the application's folder.</summary>
    public string? contentPath { get; init; }

    /// <summary>The folder for saves, preferences and the log; by default company/product in the user's application data.</summary>
    public string? persistentDataPath { get; init; }

    /// <summary>Where the game's components and start-up hooks are found.</summary>
    public IReadOnlyList<Assembly> scriptAssemblies { get; init; } = [];

    public bool logToStandardError { get; init; } = true;

    /// <summary>
    /// A folder, within the persistent one unless absolute, where the runtime notes what it compiles while the engine starts and
    /// while each scene loads, to compile it ahead on other cores the next time; null for none.
    /// </summary>
    public string? compiledCodeProfiles { get; init; }
}
