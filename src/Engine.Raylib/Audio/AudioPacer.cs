using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>
/// Holds a device that takes sound as fast as it gets it, such as a null device, to real time.
/// A real device, which keeps time itself, is never held up.
/// </summary>
internal sealed class AudioPacer
{
    /// <summary>Room for a device to fill its buffers in one go, in seconds.</summary>
    private const double Burst = 0.2;

    /// <summary>Room for a sound card whose clock runs faster than the system's.</summary>
    private const double Tolerance = 1.005;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double pulledUntil;

    /// <summary>Call on the device's thread for every pull; it sleeps if the device is too far ahead.</summary>
    public void Pace(double secondsPulled)
    {
        double now = clock.Elapsed.TotalSeconds;
        pulledUntil = Math.Max(pulledUntil, now) + secondsPulled / Tolerance;
        if (pulledUntil > now + Burst) Thread.Sleep(TimeSpan.FromSeconds(pulledUntil - now - Burst));
    }
}
