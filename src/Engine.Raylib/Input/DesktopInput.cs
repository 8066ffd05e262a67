using Engine.Platform;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Keyboard, mouse, the fingers of a touch screen and the buttons of the first gamepad. In the phone profile the left button is
/// finger 0 rather than a mouse button, wherever the system reports no touches of its own.
/// </summary>
internal sealed class DesktopInput(DesktopWindow window, bool mouseIsFinger) : IInputDevice, IDisposable
{
    private const int MouseButtons = 5;

    // The system reports where it has put the pointer a frame late.
    private const int FramesToSettle = 2;

    private readonly Keyboard keyboard = new();
    private readonly ClickWatcher clicks = ClickWatcher.Create();
    private Vector2 lastMouse;
    private int knownJumps, unsettledFrames = FramesToSettle;
    private bool hadFocus = true;

    public void Poll(InputSnapshot snapshot)
    {
        // Asked first, so that a press it reports is one Raylib shows in the same frame or not at all.
        int clicked = clicks.TakePresses();
        window.PumpEvents();
        snapshot.mousePosition = window.pointer;
        Vector2 movement = ReadMovement();
        keyboard.Poll(snapshot);
        if (!window.hasFocus) return;

        if (!window.isPointerLocked && !Native.IsCursorOnScreen()) clicked = 0;
        for (int button = 0; button < MouseButtons; button++)
        {
            if (Native.IsMouseButtonDown((MouseButton)button)) clicked |= 1 << button;
            bool isFinger = mouseIsFinger && button == 0;
            if ((clicked & 1 << button) != 0 && !isFinger) snapshot.HoldKey(KeyCode.Mouse0 + button);
        }
        int touches = ReadTouches(snapshot);
        bool fingerDown = mouseIsFinger && touches == 0 && (clicked & 1) != 0;
        if (fingerDown) snapshot.HoldFinger(0, snapshot.mousePosition);
        if (fingerDown || !mouseIsFinger) snapshot.mouseDelta = movement;
        snapshot.scroll = Native.GetMouseWheelMoveV();

        for (GamepadButton button = GamepadButton.LeftFaceUp; button <= GamepadButton.RightThumb; button++)
            if (Native.IsGamepadButtonDown(0, button)) snapshot.HoldKey(KeyCode.JoystickButton0 + (button - GamepadButton.LeftFaceUp));
    }

    public void Dispose() => clicks.Dispose();

    /// <summary>The touch screen's fingers, numbered from 1 so that none is taken for the mouse's finger 0.</summary>
    private int ReadTouches(InputSnapshot snapshot)
    {
        int count = Native.GetTouchPointCount();
        for (int i = 0; i < count; i++) snapshot.HoldFinger(Native.GetTouchPointId(i) + 1, window.ToPicture(Native.GetTouchPosition(i)));
        return count;
    }

    private Vector2 ReadMovement()
    {
        if (knownJumps != window.pointerJumps || hadFocus != window.hasFocus) unsettledFrames = FramesToSettle;
        (knownJumps, hadFocus) = (window.pointerJumps, window.hasFocus);
        Vector2 moved = Native.GetMousePosition() - lastMouse;
        lastMouse = Native.GetMousePosition();
        if (unsettledFrames == 0) return new Vector2(moved.X, -moved.Y);
        unsettledFrames--;
        return Vector2.Zero;
    }
}
