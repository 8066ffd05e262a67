using System.Diagnostics;

namespace Engine.Bench;

/// <summary>
/// Scene loads in fresh processes, where nothing is compiled yet, beside the same load once warm: with the runtime's defaults,
/// and with code compiled fully at its first call as the game runs, also at a later launch that finds what the runtime noted it
/// compiled in an earlier one, as the game does (<see cref="EngineOptions.compiledCodeProfiles"/>). Run with "cold-load"; each
/// child process runs "cold-load-once N [FOLDER]".
/// </summary>
public static class ColdLoad
{
    private static readonly (string label, int objects, bool flat)[] Scenes =
    [
        ("500 objects", 500, false), ("2,000 objects", 2_000, false), ("8,000 objects", 8_000, false),
        ("16,000 flat roots", 16_000, true),
    ];

    private const int Processes = 5;

    public static void Report()
    {
        Console.WriteLine("| scene | first load | fifth load | first, compiled fully | fifth, compiled fully | first, compiled fully, later launch |");
        Console.WriteLine("|---|---|---|---|---|---|");
        for (int i = 0; i < Scenes.Length; i++)
        {
            (double first, double fifth) = Medians(i, quickFirstPass: true);
            (double fullFirst, double fullFifth) = Medians(i, quickFirstPass: false);
            double later = LaterLaunch(i);
            Console.WriteLine($"| {Scenes[i].label} | {first:F0} ms | {fifth:F0} ms | {fullFirst:F0} ms | {fullFifth:F0} ms | {later:F0} ms |");
        }
    }

    /// <summary>
    /// Prints the first load's time and the fifth's, in milliseconds, then the first load's garbage: megabytes allocated,
    /// collections, milliseconds paused.
    /// </summary>
    public static void Once(int scene, string? compiledCodeProfiles = null)
    {
        (_, int objects, bool flat) = Scenes[scene];
        using TestEngine engine = SceneLoadBench.Start(compiledCodeProfiles);
        if (flat) SceneLoadBench.WriteFlat(engine, "Cold", objects);
        else SceneLoadBench.WriteRooms(engine, "Cold", objects);
        var garbage = LoadGarbage.Start();
        double first = Time(engine), fifth = 0;
        string firstGarbage = garbage.Since();
        for (int i = 0; i < 4; i++) fifth = Time(engine);
        Console.WriteLine(FormattableString.Invariant($"{first} {fifth} {firstGarbage}"));
    }

    private static double Time(TestEngine engine)
    {
        long start = Stopwatch.GetTimestamp();
        SceneManager.LoadScene("Cold");
        engine.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static (double first, double fifth) Medians(int scene, bool quickFirstPass)
    {
        List<(double first, double fifth)> runs = [.. Enumerable.Range(0, Processes).Select(_ => RunChild(scene, quickFirstPass))];
        return (Median(runs.Select(run => run.first)), Median(runs.Select(run => run.fifth)));
    }

    /// <summary>The median first load of a launch after one that noted what it compiled.</summary>
    private static double LaterLaunch(int scene)
    {
        string profiles = Path.Combine(Path.GetTempPath(), $"cold-load-{Environment.ProcessId}");
        List<double> firsts = [];
        for (int i = 0; i < Processes; i++)
        {
            if (Directory.Exists(profiles)) Directory.Delete(profiles, recursive: true);
            RunChild(scene, quickFirstPass: false, profiles);
            firsts.Add(RunChild(scene, quickFirstPass: false, profiles).first);
        }
        Directory.Delete(profiles, recursive: true);
        return Median(firsts);
    }

    private static (double first, double fifth) RunChild(int scene, bool quickFirstPass, string? compiledCodeProfiles = null)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        start.Environment["DOTNET_TC_QuickJit"] = quickFirstPass ? "1" : "0";
        // Under "dotnet Engine.Bench.dll" the host needs the assembly again.
        bool isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        if (isHosted) start.ArgumentList.Add(typeof(ColdLoad).Assembly.Location);
        start.ArgumentList.Add("cold-load-once");
        start.ArgumentList.Add(scene.ToString());
        if (compiledCodeProfiles is not null) start.ArgumentList.Add(compiledCodeProfiles);
        using Process child = Process.Start(start)!;
        string[] times = child.StandardOutput.ReadToEnd().Split(' ');
        child.WaitForExit();
        return (double.Parse(times[0]), double.Parse(times[1]));
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
