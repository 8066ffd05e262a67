using System.Runtime;

namespace Engine.Content;

/// <summary>
/// Has the runtime note which methods it compiles at run time (those that ReadyToRun cannot hold, such as generic code over the
/// engine's own structs) in files of the persistent folder, and compile them on other cores in a later launch, ahead of the
/// thread that needs them: one file for the engine's start and its first scene, one for each scene loaded after. Nothing
/// depends on it: a missing or stale file only means that the loading thread compiles for itself.
/// </summary>
internal static class CompiledCodeProfile
{
    // The runtime takes one folder a process.
    private static string? root;
    private static bool isStarting;

    /// <summary>Scenes loaded before in this process, whose code is compiled by now; switching files would only write one.</summary>
    private static readonly HashSet<string> begun = [];

    /// <summary>Call as the engine starts; does nothing unless <see cref="EngineOptions.compiledCodeProfiles"/> is set.</summary>
    public static void Start(EngineOptions options)
    {
        if (options.compiledCodeProfiles is not { } folder) return;
        if (root is null)
        {
            root = Path.Combine(Application.persistentDataPath, folder);
            Directory.CreateDirectory(root);
            ProfileOptimization.SetProfileRoot(root);
        }
        isStarting = true;
        ProfileOptimization.StartProfile("Start.profile");
    }

    /// <summary>Call as a scene begins to load.</summary>
    public static void Begin(string scene)
    {
        if (root is null || EngineHost.current.options.compiledCodeProfiles is null) return;
        // The first scene is part of starting.
        bool isFirst = begun.Add(scene);
        if (isStarting) isStarting = false;
        else if (isFirst) ProfileOptimization.StartProfile(scene + ".profile");
    }
}
