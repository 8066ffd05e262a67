using System.Diagnostics;
using System.Runtime;

namespace Game.Bench;

/// <summary>
/// Every chapter scene ("Location*") loaded in fresh processes, where nothing of the loading is compiled yet, beside the same
/// load warm (the fifth of the process): at a first launch, and at a later one, which finds what the runtime noted it compiled
/// during the first (<see cref="EngineOptions.compiledCodeProfiles"/>). Run with "chapter-load"; each child process runs
/// "chapter-load-once NAME FOLDER", FOLDER being its persistent one. Publish the bench to measure as the game ships: publishing
/// ships the profile of Location1's first load beside it, as the game's publishing ships the game's, and a first launch takes
/// it; delete the published "Compiled code" folder to measure a first launch without.
/// </summary>
public static class ChapterLoad
{
    private const int Processes = 5;

    public static void Report()
    {
        Console.WriteLine("| scene | first load, first launch | later launch | fifth load | compiled at run time in the first load, first launch |");
        Console.WriteLine("|---|---|---|---|---|");
        string persistentData = Path.Combine(Path.GetTempPath(), $"chapter-load-{Environment.ProcessId}");
        foreach (string scene in ChapterScenes())
        {
            List<double[]> first = [], later = [];
            for (int i = 0; i < Processes; i++)
            {
                if (Directory.Exists(persistentData)) Directory.Delete(persistentData, recursive: true);
                first.Add(RunChild(scene, persistentData));
                later.Add(RunChild(scene, persistentData));
            }
            Console.WriteLine($"| {scene} | {Median(first, 0):F0} ms | {Median(later, 0):F0} ms | {Median(first, 1):F1} ms | " +
                $"{Median(first, 2):F0} methods, {Median(first, 3):F0} ms |");
        }
        Directory.Delete(persistentData, recursive: true);
    }

    /// <summary>
    /// Prints the first load's time and the fifth's, in milliseconds, then the methods the runtime compiled during the first
    /// load and the time it spent on them, and the first load's garbage: megabytes allocated, collections, milliseconds paused.
    /// </summary>
    public static void Once(string scene, string persistentData)
    {
        using TestEngine engine = BenchGame.Start(persistentData);
        long methodsBefore = JitInfo.GetCompiledMethodCount();
        TimeSpan compilingBefore = JitInfo.GetCompilationTime();
        var garbage = LoadGarbage.Start();
        double first = Time(engine, scene), fifth = 0;
        long methods = JitInfo.GetCompiledMethodCount() - methodsBefore;
        double compiling = (JitInfo.GetCompilationTime() - compilingBefore).TotalMilliseconds;
        string firstGarbage = garbage.Since();
        for (int i = 0; i < 4; i++) fifth = Time(engine, scene);
        engine.TakeErrors();
        Console.WriteLine(FormattableString.Invariant($"{first} {fifth} {methods} {compiling} {firstGarbage}"));
    }

    /// <summary>The chapters' scenes, so that a new chapter is measured as soon as its scene lands.</summary>
    public static IEnumerable<string> ChapterScenes() =>
        Directory.EnumerateFiles(Path.Combine(Repository.content, "scenes"), "Location*.scene.json")
            .Select(file => Path.GetFileName(file)[..^".scene.json".Length])
            .Order(StringComparer.Ordinal);

    private static double Time(TestEngine engine, string scene)
    {
        long start = Stopwatch.GetTimestamp();
        SceneManager.LoadScene(scene);
        engine.host.Step(TestEngine.FrameTime);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double[] RunChild(string scene, string persistentData)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // As the game runs: compiled fully at the first call.
        start.Environment["DOTNET_TC_QuickJit"] = "0";
        // Under "dotnet Game.Bench.dll" the host needs the assembly again.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(ChapterLoad).Assembly.Location);
        start.ArgumentList.Add("chapter-load-once");
        start.ArgumentList.Add(scene);
        start.ArgumentList.Add(persistentData);
        using Process child = Process.Start(start)!;
        string[] figures = child.StandardOutput.ReadToEnd().Trim().Split(' ');
        child.WaitForExit();
        return [.. figures.Select(figure => double.Parse(figure, System.Globalization.CultureInfo.InvariantCulture))];
    }

    private static double Median(List<double[]> runs, int column)
    {
        double[] sorted = [.. runs.Select(run => run[column]).Order()];
        return sorted[sorted.Length / 2];
    }
}
