using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Sleeps finer than the millisecond that .NET's own sleeps are counted in, where the system offers it.</summary>
public static partial class FineSleep
{
    private const string C = "libc";

    /// <summary>Null where there is no such sleep; the clock then sleeps whole milliseconds.</summary>
    public static Action<double>? available => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? Sleep : null;

    private static void Sleep(double seconds)
    {
        var wanted = new TimeSpec { seconds = (long)seconds, nanoseconds = (long)(seconds % 1 * 1e9) };
        // An interrupted sleep is simply cut short: the clock spins whatever is left.
        _ = NanoSleep(in wanted, 0);
    }

    [LibraryImport(C, EntryPoint = "nanosleep")]
    private static partial int NanoSleep(in TimeSpec wanted, nint left);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long seconds;
        public long nanoseconds;
    }
}
