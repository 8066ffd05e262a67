using System.Diagnostics;

namespace Game.Bench;

/// <summary>
/// Every chapter scene's frames from the first after its second load, headless: the slowest 1 % and the bytes each frame allocates.
/// Run with "chapter-frames".
/// </summary>
public static class ChapterFrames
{
    private const int Frames = 1_200;

    public static void Report()
    {
        Console.WriteLine("| scene | median frame | p99 frame | slowest | allocated per frame |");
        Console.WriteLine("|---|---|---|---|---|");
        foreach (string scene in ChapterLoad.ChapterScenes())
        {
            using TestEngine engine = BenchGame.Start();
            // A first visit compiles the code, which a player's machine does once; the second load is measured.
            for (int visit = 0; visit < 2; visit++)
            {
                SceneManager.LoadScene(scene);
                engine.host.Step(TestEngine.FrameTime);
                if (visit == 0) engine.StepSeconds(5f);
            }
            var times = new double[Frames];
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < Frames; frame++)
            {
                long start = Stopwatch.GetTimestamp();
                engine.host.Step(TestEngine.FrameTime);
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            double bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Frames;
            engine.TakeErrors();
            Array.Sort(times);
            Console.WriteLine(FormattableString.Invariant(
                $"| {scene} | {times[Frames / 2]:F3} ms | {times[Frames * 99 / 100]:F3} ms | {times[^1]:F2} ms | {bytes:F0} B |"));
        }
    }
}
