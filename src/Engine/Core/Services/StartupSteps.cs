using System.Diagnostics;

namespace Engine;

/// <summary>Logs, at debug level, how long after the process started each step of start-up ended, up to the first picture shown.</summary>
public static class StartupSteps
{
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime;

    public static void Ended(string step) => Ended(step, DateTime.Now);

    /// <summary>For a step that ended before the log began, such as opening the window.</summary>
    public static void Ended(string step, DateTime at) =>
        Debug.Detail($"Start-up: {step} at {(at - ProcessStart).TotalMilliseconds:F0} ms after the process started");
}
