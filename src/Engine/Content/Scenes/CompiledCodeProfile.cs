using System.Runtime;

namespace Engine.Content;

/// <summary>
/// Has the runtime note which methods it compiles or first prepares (code compiled ahead is bound at its first call) in files of
/// the persistent folder, and do that on other cores in a later launch, ahead of the thread that needs them: one file for the
/// engine's start and its first scene, one for each scene loaded after. A build may ship such files in a folder of the same
/// name beside the program, recorded as it was published; they stand in for the ones this machine has not written yet, so that
/// a first launch gains too. Nothing depends on them: a missing or stale file only means that the loading thread does the work.
/// </summary>
internal static class CompiledCodeProfile
{
    // The runtime takes one folder a process.
    private static string? root;
    private static string? shipped;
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
            shipped = Path.Combine(options.applicationPath, folder);
            Directory.CreateDirectory(root);
            ProfileOptimization.SetProfileRoot(root);
        }
        isStarting = true;
        StartProfile("Start.profile");
    }

    /// <summary>Call as a scene begins to load.</summary>
    public static void Begin(string scene)
    {
        if (root is null || EngineHost.current.options.compiledCodeProfiles is null) return;
        // The first scene is part of starting.
        bool isFirst = begun.Add(scene);
        if (isStarting) isStarting = false;
        else if (isFirst) StartProfile(scene + ".profile");
    }

    private static void StartProfile(string name)
    {
        TakeShipped(shipped!, root!, name);
        ProfileOptimization.StartProfile(name);
    }

    /// <summary>
    /// Copies the shipped profile <paramref name="name"/> into <paramref name="own"/> unless the one there is as new: this
    /// machine's own file is written at every launch, so it is older only when a new build has been installed since.
    /// </summary>
    internal static void TakeShipped(string shippedFolder, string own, string name)
    {
        string from = Path.Combine(shippedFolder, name), to = Path.Combine(own, name);
        if (!File.Exists(from) || (File.Exists(to) && File.GetLastWriteTimeUtc(to) >= File.GetLastWriteTimeUtc(from))) return;
        try
        {
            File.Copy(from, to, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.Warning($"The compiled-code profile \"{from}\" could not be copied: {exception.Message}");
        }
    }
}
