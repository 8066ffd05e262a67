/*
 * Collects mouse presses straight from the operating system. Create picks the subclass that suits
 * the platform, and the base class itself is the fallback that reports none. DesktopInput calls
 * TakePresses once in each Poll, before it pumps window events, and merges the result with the
 * buttons Raylib shows as down. Bit 0 is the left button, 1 the right, 2 the middle, 3 and 4 the
 * side buttons, and a press is handed out only once.
 */
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Raylib keeps only the latest state of a mouse button, so it misses a click that begins and ends between two frames,
/// as a tap on a touchpad does. This asks the system, which counts presses anywhere on the desktop.
/// </summary>
internal partial class ClickWatcher : IDisposable
{
    public static ClickWatcher Create() =>
        OperatingSystem.IsWindows() ? new OnWindows()
        : OperatingSystem.IsMacOS() ? new OnMacOS()
        : Xlib.hasInputExtension && Xlib.XOpenDisplay(0) is var display and not 0 ? new OnX11(display)
        : new ClickWatcher();

    /// <summary>One bit for each button pressed since the last call.</summary>
    public virtual int TakePresses() => 0;

    public virtual void Dispose() { }

    private sealed partial class OnWindows : ClickWatcher
    {
        private const int ButtonsSwapped = 23;

        public override int TakePresses()
        {
            // These codes name physical buttons, so when the user has swapped them the right one's
            // code, 2, goes first and the primary button still lands in bit 0.
            ReadOnlySpan<byte> virtualKeys = GetSystemMetrics(ButtonsSwapped) == 0 ? [1, 2, 4, 5, 6] : [2, 1, 4, 5, 6];
            int presses = 0;
            // The lowest bit tells of a press since the previous query, and asking clears it.
            for (int button = 0; button < virtualKeys.Length; button++) presses |= (GetAsyncKeyState(virtualKeys[button]) & 1) << button;
            return presses;
        }

        [LibraryImport("user32")]
        private static partial short GetAsyncKeyState(int virtualKey);

        [LibraryImport("user32")]
        private static partial int GetSystemMetrics(int index);
    }

    private sealed partial class OnMacOS : ClickWatcher
    {
        private const int LeftMouseDown = 1, RightMouseDown = 3;

        private (uint left, uint right) counted = Count();

        public override int TakePresses()
        {
            (uint left, uint right) = counted;
            counted = Count();
            // Testing for a difference keeps working when a counter wraps round; three clicks
            // between two calls still give one bit.
            return (counted.left != left ? 1 : 0) | (counted.right != right ? 2 : 0);
        }

        private static (uint, uint) Count() =>
            (CGEventSourceCounterForEventType(0, LeftMouseDown), CGEventSourceCounterForEventType(0, RightMouseDown));

        [LibraryImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
        private static partial uint CGEventSourceCounterForEventType(int source, int eventType);
    }

    private sealed unsafe class OnX11 : ClickWatcher
    {
        private const int AllMasterDevices = 1, RawButtonPress = 15;

        private readonly nint display;

        public OnX11(nint display)
        {
            this.display = display;
            (int major, int minor, int bits) = (2, 2, 1 << RawButtonPress);
            var mask = new Xlib.EventMask { device = AllMasterDevices, length = sizeof(int), bits = &bits };
            // Zero means success. Raw events on the root window arrive whichever window the
            // pointer is over.
            if (Xlib.XIQueryVersion(display, ref major, ref minor) == 0)
                Xlib.XISelectEvents(display, Xlib.XDefaultRootWindow(display), &mask, 1);
        }

        public override int TakePresses()
        {
            int presses = 0;
            while (Xlib.XPending(display) > 0)
            {
                Xlib.EventCookie received;
                Xlib.XNextEvent(display, &received);
                if (Xlib.XGetEventData(display, &received) == 0) continue;
                presses |= BitOf(received.data->button);
                // Data fetched for an event must be released before the next is read.
                Xlib.XFreeEventData(display, &received);
            }
            return presses;
        }

        public override void Dispose() => Xlib.XCloseDisplay(display);

        private int BitOf(int physicalButton)
        {
            Span<byte> meanings = stackalloc byte[256];
            if (physicalButton < 1 || physicalButton > Xlib.XGetPointerMapping(display, meanings, meanings.Length)) return 0;
            // Raw events carry physical numbers, so the user's mapping is applied here: with left
            // and right swapped, physical 3 reads meanings[2] = 1 and gives bit 0. Wheel steps, 4
            // to 7, give 0.
            return meanings[physicalButton - 1] switch { 1 => 1 << 0, 3 => 1 << 1, 2 => 1 << 2, 8 => 1 << 3, 9 => 1 << 4, _ => 0 };
        }
    }
}
