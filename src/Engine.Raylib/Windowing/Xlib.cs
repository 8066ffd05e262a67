using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>The little we ask of the X server ourselves.</summary>
internal static unsafe partial class Xlib
{
    private const string Core = "libX11.so.6";
    private const string InputExtension = "libXi.so.6";

    public static bool hasInputExtension => NativeLibrary.TryLoad(InputExtension, out _);

    /// <summary>Kept open for good: a server that loses its last client restarts, and turns away whoever comes meanwhile.</summary>
    private static readonly nint Probe = NativeLibrary.TryLoad(Core, out _) ? XOpenDisplay(0) : 0;

    public static bool CanOpenDisplay() => Probe != 0;

    [LibraryImport(Core)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Core)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Core)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Core)]
    public static partial int XPending(nint display);

    [LibraryImport(Core)]
    public static partial int XNextEvent(nint display, EventCookie* received);

    [LibraryImport(Core)]
    public static partial int XGetEventData(nint display, EventCookie* received);

    [LibraryImport(Core)]
    public static partial void XFreeEventData(nint display, EventCookie* received);

    [LibraryImport(Core)]
    public static partial int XGetPointerMapping(nint display, Span<byte> map, int capacity);

    [LibraryImport(InputExtension)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(InputExtension)]
    public static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    public struct EventMask
    {
        public int device, length;
        public void* bits;
    }

    // The layouts of a 64-bit process; Raylib comes for no other on Linux.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct EventCookie
    {
        [FieldOffset(48)]
        public RawEvent* data;
    }

    [StructLayout(LayoutKind.Explicit)]
    public struct RawEvent
    {
        [FieldOffset(56)]
        public int button;
    }
}
