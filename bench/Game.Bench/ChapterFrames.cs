using System.Diagnostics;

namespace Game.Bench;

/// <summary>
/// Every chapter scene's frames from the first after its load, headless: the slowest 1 % and the bytes each frame allocates. The
/// first visit of a fresh process also compiles the code that the scene's frames run, as a player's machine does once; the
/// second visit, after going elsewhere and coming back, shows the frames alone. Run with "chapter-frames", or with the names of the
/// scenes to measure after it.
/// </summary>
public static class ChapterFrames
{
    private const int Frames = 1_200;

    public static void Report(IReadOnlyCollection<string> only)
    {
        Console.WriteLine("| scene | visit | median frame | p99 frame | slowest | allocated per frame, all | the last half |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (string scene in ChapterLoad.ChapterScenes().Where(scene => only.Count == 0 || only.Contains(scene)))
        {
            using TestEngine engine = BenchGame.Start();
            for (int visit = 1; visit <= 2; visit++)
            {
                SceneManager.LoadScene(scene);
                engine.host.Step(TestEngine.FrameTime);
                Console.WriteLine($"| {scene} | {visit} | {Measure(engine)} |");
            }
            engine.TakeErrors();
        }
    }

    private static string Measure(TestEngine engine)
    {
        var times = new double[Frames];
        long[] allocated = new long[Frames + 1];
        allocated[0] = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            engine.host.Step(TestEngine.FrameTime);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated[frame + 1] = GC.GetAllocatedBytesForCurrentThread();
        }
        double all = (allocated[^1] - allocated[0]) / (double)Frames, lastHalf = (allocated[^1] - allocated[Frames / 2]) / (Frames / 2.0);
        Array.Sort(times);
        return FormattableString.Invariant(
            $"{times[Frames / 2]:F3} ms | {times[Frames * 99 / 100]:F3} ms | {times[^1]:F2} ms | {all:F0} B | {lastHalf:F0} B");
    }
}
