using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Raylib carries on after failing to open a window, and then crashes. This tells the player why instead.</summary>
internal static unsafe class WindowOpener
{
    // The numbers: no OpenGL, too old a version, no usable pixel format.
    private static readonly string[] FatalMessages =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    public static string? FindObstacle()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Rlgl).Assembly, null, out _))
            return $"the native library \"raylib\" cannot be loaded on this system ({RuntimeInformation.RuntimeIdentifier})";
        if (OperatingSystem.IsLinux() && !Xlib.CanOpenDisplay())
            return $"no X11 display answers (DISPLAY is \"{Environment.GetEnvironmentVariable("DISPLAY")}\")";
        return null;
    }

    public static void Open(string title, int width, int height)
    {
        if (FindObstacle() is { } obstacle) throw new WindowUnavailableException(obstacle);
        Native.SetTraceLogLevel(TraceLogLevel.Warning);
        Native.SetTraceLogCallback(&LogWhileOpening);
        Native.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Native.InitWindow(width, height, title);
        Native.SetTraceLogCallback(&Log);
        Native.SetExitKey(KeyboardKey.Null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LogWhileOpening(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Console.Error.WriteLine(message);
        if (!FatalMessages.Any(message.StartsWith)) return;

        // No exception can pass through the native caller, and returning to it is the crash.
        Console.Error.WriteLine(new WindowUnavailableException("it needs a graphics driver with OpenGL 3.3").Message);
        Environment.Exit(1);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Log(int level, sbyte* format, sbyte* arguments) =>
        Debug.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
}
