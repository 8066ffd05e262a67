using System.Diagnostics;

namespace Engine.Platform;

/// <summary>The machine's own clock.</summary>
/// <param name="fineSleep">
/// Sleeps for a number of seconds, finer than a millisecond, as the platform allows; without it, waits sleep a whole millisecond at
/// a time.
/// </param>
public sealed class SystemClock(Action<double>? fineSleep = null) : IClock
{
    // A fine sleep wakes up to about a tenth of a millisecond late; a whole-millisecond sleep, up to about a fifth of one more.
    private const double FineSpin = 0.0002, StepSpin = 0.0012;

    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public double seconds => stopwatch.Elapsed.TotalSeconds;

    public DateTime localNow => DateTime.Now;

    /// <summary>Sleeps for all but the last part of the wait, which is spun so that the wake-up is on time.</summary>
    public void Sleep(double duration)
    {
        double end = seconds + duration;
        if (fineSleep is not null)
        {
            if (duration > FineSpin) fineSleep(duration - FineSpin);
        }
        else
        {
            while (end - seconds > StepSpin) Thread.Sleep(1);
        }
        while (seconds < end) Thread.Yield();
    }
}
