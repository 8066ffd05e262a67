using System.Diagnostics;
using Engine.Platform;

namespace Engine.Bench;

/// <summary>
/// How much of a core the frame limiter burns: three seconds of 60 frames a second, each with 2 ms of work, and the share of the
/// wall time that the process spent on a core. Run with "limiter".
/// </summary>
public static class FrameLimiter
{
    public static void Report()
    {
        Measure("whole-millisecond sleeps", new SystemClock());
        Measure("the backend's fine sleep", new SystemClock(Raylib.FineSleep.available));
    }

    private static void Measure(string label, SystemClock clock)
    {
        var process = Process.GetCurrentProcess();
        TimeSpan busyBefore = process.TotalProcessorTime;
        double start = clock.seconds, late = 0;
        for (int frame = 1; frame <= 180; frame++)
        {
            for (double workEnd = clock.seconds + 0.002; clock.seconds < workEnd;) { }
            double due = start + frame / 60.0;
            clock.Sleep(due - clock.seconds);
            late = Math.Max(late, clock.seconds - due);
        }
        process.Refresh();
        double wall = clock.seconds - start, busy = (process.TotalProcessorTime - busyBefore).TotalSeconds;
        Console.WriteLine(
            $"{label}: a core busy {busy / wall:P0} of the time (the work alone is 12%), latest wake-up {late * 1000:F2} ms late");
    }
}
