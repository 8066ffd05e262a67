using System.Diagnostics;

namespace Engine.Platform;

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IClock
{
    // The system oversleeps by up to about this much, so the rest of a wait is spun.
    private const double SleepSlack = 0.0015;

    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public double seconds => stopwatch.Elapsed.TotalSeconds;

    public DateTime localNow => DateTime.Now;

    public void Sleep(double duration)
    {
        double end = seconds + duration;
        if (duration > SleepSlack) Thread.Sleep(TimeSpan.FromSeconds(duration - SleepSlack));
        while (seconds < end) Thread.Yield();
    }
}
