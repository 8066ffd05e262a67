namespace Engine;

public enum AxisSource
{
    Keys,
    MouseX,
    MouseY,
    MouseWheel,
}

/// <summary>A named axis or button of the input map. As a button, it is down while any of its keys is.</summary>
public sealed class InputAxis
{
    // A gamepad's direction pad, and its lower and right face buttons.
    private const KeyCode PadUp = KeyCode.JoystickButton0, PadRight = KeyCode.JoystickButton1;
    private const KeyCode PadDown = KeyCode.JoystickButton2, PadLeft = KeyCode.JoystickButton3;
    private const KeyCode PadEast = KeyCode.JoystickButton5, PadSouth = KeyCode.JoystickButton6;

    public string name = "";
    public AxisSource source;
    public KeyCode[] positive = [];
    public KeyCode[] negative = [];

    /// <summary>For keys, units per second toward the held direction; for the mouse, a factor on pixels or wheel notches.</summary>
    public float sensitivity = 1000f;

    /// <summary>Units per second back to zero when no key is held.</summary>
    public float gravity = 1000f;

    /// <summary>Jumps to zero when the direction reverses.</summary>
    public bool snap;

    internal float rawValue { get; private set; }

    internal float value { get; private set; }

    internal static InputAxis[] Defaults() =>
    [
        Direction("Horizontal", [KeyCode.A, KeyCode.LeftArrow, PadLeft], [KeyCode.D, KeyCode.RightArrow, PadRight]),
        Direction("Vertical", [KeyCode.S, KeyCode.DownArrow, PadDown], [KeyCode.W, KeyCode.UpArrow, PadUp]),
        new() { name = "Mouse X", source = AxisSource.MouseX, sensitivity = 0.1f },
        new() { name = "Mouse Y", source = AxisSource.MouseY, sensitivity = 0.1f },
        new() { name = "Mouse ScrollWheel", source = AxisSource.MouseWheel, sensitivity = 0.1f },
        new() { name = "Fire1", positive = [KeyCode.Mouse0, KeyCode.LeftControl] },
        new() { name = "Jump", positive = [KeyCode.Space] },
        new() { name = "Submit", positive = [KeyCode.Return, KeyCode.KeypadEnter, PadSouth] },
        new() { name = "Cancel", positive = [KeyCode.Escape, PadEast] },
    ];

    internal void Advance(InputState state, float elapsed)
    {
        if (source != AxisSource.Keys)
        {
            value = rawValue = sensitivity * source switch
            {
                AxisSource.MouseX => state.snapshot.mouseDelta.X,
                AxisSource.MouseY => state.snapshot.mouseDelta.Y,
                _ => state.snapshot.scroll.Y,
            };
            return;
        }
        rawValue = (state.held.ContainsAny(positive) ? 1f : 0f) - (state.held.ContainsAny(negative) ? 1f : 0f);
        if (snap && rawValue * value < 0f) value = 0f;
        value = Mathf.MoveTowards(value, rawValue, (rawValue == 0f ? gravity : sensitivity) * elapsed);
    }

    internal bool IsIn(KeySet keys) => keys.ContainsAny(positive) || keys.ContainsAny(negative);

    private static InputAxis Direction(string name, KeyCode[] negative, KeyCode[] positive) =>
        new() { name = name, negative = negative, positive = positive, sensitivity = 3f, gravity = 3f, snap = true };
}
