using System.Diagnostics;

namespace Engine.Platform;

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IClock
{
    private const double SleepStep = 0.001;

    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    /// <summary>How far a step of sleep has lately run over; it fades, so that one slow wake-up is soon forgotten.</summary>
    private double overrun = 0.0002;

    public double seconds => stopwatch.Elapsed.TotalSeconds;

    public DateTime localNow => DateTime.Now;

    /// <summary>
    /// Sleeps a millisecond at a time, the least the system offers, for as long as another step and its overrun still fit;
    /// only the rest, shorter than one step, is spun.
    /// </summary>
    public void Sleep(double duration)
    {
        double end = seconds + duration;
        for (double now = seconds; end - now > SleepStep + overrun;)
        {
            Thread.Sleep(1);
            double woke = seconds;
            overrun = Math.Max(overrun * 0.95, woke - now - SleepStep);
            now = woke;
        }
        while (seconds < end) Thread.Yield();
    }
}
