using System.Runtime.InteropServices;

namespace Engine;

/// <summary>This frame's keys, mouse, typed text and touches. "Down" and "Up" are true for one frame only.</summary>
public static class Input
{
    /// <summary>Pixels from the lower left corner of the window.</summary>
    public static Vector2 mousePosition => state.snapshot.mousePosition;

    /// <summary>Pixels moved in this frame, y upward; it goes on while the cursor is locked.</summary>
    public static Vector2 mouseDelta => state.snapshot.mouseDelta;

    /// <summary>Wheel notches in this frame.</summary>
    public static Vector2 mouseScrollDelta => state.snapshot.scroll;

    /// <summary>The text typed in this frame, with '\b' for Backspace and '\n' for Return.</summary>
    public static string inputString => state.snapshot.typedText;

    public static bool anyKey => state.held.any;

    public static bool anyKeyDown => state.pressed.any;

    /// <summary>The fingers in the order they came down, including those lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> touches => CollectionsMarshal.AsSpan(state.touches);

    private static InputState state => Module<InputState>.instance;

    public static bool GetKey(KeyCode key) => state.held[key];

    public static bool GetKeyDown(KeyCode key) => state.pressed[key];

    public static bool GetKeyUp(KeyCode key) => state.released[key];

    /// <summary>True when the key goes down, and again each time the keyboard repeats it.</summary>
    public static bool GetKeyRepeat(KeyCode key) => state.pressed[key] || state.snapshot.repeatedKeys[key];

    public static bool GetKey(string name) => GetKey(state.FindKey(name));

    public static bool GetKeyDown(string name) => GetKeyDown(state.FindKey(name));

    public static bool GetKeyUp(string name) => GetKeyUp(state.FindKey(name));

    public static bool GetMouseButton(int button) => GetKey(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonDown(int button) => GetKeyDown(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonUp(int button) => GetKeyUp(KeyCode.Mouse0 + button);

    public static bool GetButton(string name) => state.FindAxis(name)?.IsIn(state.held) ?? false;

    public static bool GetButtonDown(string name) => state.FindAxis(name)?.IsIn(state.pressed) ?? false;

    public static bool GetButtonUp(string name) => state.FindAxis(name)?.IsIn(state.released) ?? false;

    /// <summary>A key axis eases between -1 and 1 in unscaled time. An unknown name reads 0 and is logged once.</summary>
    public static float GetAxis(string name) => state.FindAxis(name)?.value ?? 0f;

    /// <summary>The axis without easing.</summary>
    public static float GetAxisRaw(string name) => state.FindAxis(name)?.rawValue ?? 0f;

    /// <summary>Adds an axis or button to the input map, replacing one of the same name.</summary>
    public static void Define(InputAxis axis) => state.Define(axis);

    /// <summary>The named axis or button of the input map, to show its keys; null when there is none.</summary>
    public static InputAxis? FindAxis(string name) => state.FindAxis(name);
}
