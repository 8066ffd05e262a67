using System.Diagnostics;
using Engine.Platform;

namespace App;

/// <summary>
/// Records the compiled-code profiles a build ships (<see cref="EngineOptions.compiledCodeProfiles"/>), run by the publish step
/// on the published program: the game started headless with its first scene, and each other scene loaded after it in a process
/// of its own, as a player's launch would load it, so that each scene's profile holds all that its first load needs.
/// </summary>
internal static class CompiledCodeRecording
{
    public const string Option = "--record-compiled-code";

    /// <summary>The option of each process <see cref="RecordAll"/> starts.</summary>
    public const string ChildOption = "--record-compiled-code-once";

    private const float FrameTime = 1f / 60f;

    /// <summary>Writes the profiles into the folder "Compiled code" of <paramref name="folder"/>; returns the exit code.</summary>
    public static int RecordAll(string folder)
    {
        string recordings = Path.Combine(folder, "recordings"), profiles = Path.Combine(folder, KaviApp.CompiledCodeProfiles);
        Directory.CreateDirectory(profiles);
        // Starting alone gives the start's profile, and those of any scenes its first seconds pass through.
        if (!RecordInChild(Path.Combine(recordings, "start"), scene: null)) return 1;
        foreach (string file in Directory.EnumerateFiles(Path.Combine(recordings, "start", KaviApp.CompiledCodeProfiles)))
            File.Copy(file, Path.Combine(profiles, Path.GetFileName(file)), overwrite: true);

        string[] scenes = [.. Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "content", "scenes"), "*.scene.json")
            .Select(file => Path.GetFileName(file)[..^".scene.json".Length])
            .Where(scene => scene != KaviApp.FirstScene)];
        bool recorded = true;
        var processes = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        Parallel.ForEach(scenes, processes, scene =>
        {
            string recording = Path.Combine(recordings, scene), profile = scene + ".profile";
            if (!RecordInChild(recording, scene)) recorded = false;
            else File.Copy(Path.Combine(recording, KaviApp.CompiledCodeProfiles, profile), Path.Combine(profiles, profile), true);
        });
        Directory.Delete(recordings, recursive: true);
        return recorded ? 0 : 1;
    }

    /// <summary>Starts the game headless in <paramref name="folder"/> as its persistent one, then loads the scene, if any.</summary>
    public static int RecordOne(string folder, string? scene)
    {
        EngineOptions options = KaviApp.Options(PlatformProfile.Desktop) with { persistentDataPath = folder, logToStandardError = false };
        using (var host = new EngineHost(new HeadlessPlatform(), options))
        {
            if (!host.Start(KaviApp.FirstScene)) return 1;
            Step(host, seconds: scene is null ? 3f : 1f);
            if (scene is not null)
            {
                if (SceneManager.LoadScene(scene).error is not null) return 1;
                Step(host, seconds: 1f);
            }
        }
        // The runtime writes the profiles as the process ends.
        return 0;
    }

    private static void Step(EngineHost host, float seconds)
    {
        for (float time = 0; time < seconds; time += FrameTime) host.Step(FrameTime);
    }

    private static bool RecordInChild(string folder, string? scene)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        // Under "dotnet App.dll" the host needs the assembly again.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(KaviApp).Assembly.Location);
        start.ArgumentList.Add(ChildOption);
        start.ArgumentList.Add(folder);
        if (scene is not null) start.ArgumentList.Add(scene);
        using Process child = Process.Start(start)!;
        child.WaitForExit();
        if (child.ExitCode == 0) return true;
        Console.Error.WriteLine($"Recording the compiled code of {scene ?? "the start"} failed; see the log in {folder}.");
        return false;
    }
}
