/*
 * Describes the graphics device by calling glGetString directly, with fixed texts where no answer
 * comes. The calling thread needs a current OpenGL context for the driver to answer.
 */
using System.Runtime.InteropServices;
using Engine.Platform;

namespace Engine.Raylib;

/// <summary>Asks the system's OpenGL library what Raylib does not pass on.</summary>
internal static unsafe class DriverInfo
{
    private const int Renderer = 0x1F01, Version = 0x1F02;

    // OpenGL 3.3 has no way to ask.
    private const int AssumedMemoryMegabytes = 4096;

    public static GraphicsDeviceInfo Read() =>
        new(Ask(Renderer) ?? "Unknown", "OpenGL", $"OpenGL {Ask(Version) ?? "3.3"}", AssumedMemoryMegabytes);

    private static string? Ask(int what)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        // The text belongs to the driver, so it is copied and not freed. A null pointer gives
        // null, just as a missing library or export does.
        return NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, "glGetString", out nint function)
            ? Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)function)(what))
            : null;
    }
}
