using System.Diagnostics;

namespace Game.Bench;

/// <summary>
/// Every chapter scene ("Location*") loaded in fresh processes, where nothing of the loading is compiled yet, beside the same
/// load warm (the fifth of the process). Run with "chapter-load"; each child process runs "chapter-load-once NAME". Publish
/// the bench with ReadyToRun to measure as the game ships.
/// </summary>
public static class ChapterLoad
{
    private const int Processes = 5;

    public static void Report()
    {
        Console.WriteLine("| scene | first load | fifth load |");
        Console.WriteLine("|---|---|---|");
        foreach (string scene in ChapterScenes())
        {
            List<(double first, double fifth)> runs = [.. Enumerable.Range(0, Processes).Select(_ => RunChild(scene))];
            Console.WriteLine($"| {scene} | {Median(runs.Select(run => run.first)):F0} ms | {Median(runs.Select(run => run.fifth)):F1} ms |");
        }
    }

    /// <summary>Prints the first load's time and the fifth's, in milliseconds.</summary>
    public static void Once(string scene)
    {
        using TestEngine engine = BenchGame.Start();
        double first = Time(engine, scene), fifth = 0;
        for (int i = 0; i < 4; i++) fifth = Time(engine, scene);
        engine.TakeErrors();
        Console.WriteLine(FormattableString.Invariant($"{first} {fifth}"));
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

    private static (double first, double fifth) RunChild(string scene)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // As the game runs: compiled fully at the first call.
        start.Environment["DOTNET_TC_QuickJit"] = "0";
        // Under "dotnet Game.Bench.dll" the host needs the assembly again.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(ChapterLoad).Assembly.Location);
        start.ArgumentList.Add("chapter-load-once");
        start.ArgumentList.Add(scene);
        using Process child = Process.Start(start)!;
        string[] times = child.StandardOutput.ReadToEnd().Trim().Split(' ');
        child.WaitForExit();
        return (double.Parse(times[0], System.Globalization.CultureInfo.InvariantCulture),
            double.Parse(times[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
