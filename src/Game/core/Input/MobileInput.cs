namespace Ovelik.AndroidPort;

/// <summary>
/// The one place where game code asks for input. With touch input off it passes the engine's input through;
/// with it on, it adds the virtual keys, stick, look and pointer that the touch overlay feeds it.
/// </summary>
public static partial class MobileInput
{
    private const int NeverRead = -100;

    private static readonly HashSet<object> screenPointerOwners = [];
    private static int gameplayMovementReadAt = NeverRead;

    /// <summary>Touch input is on.</summary>
    public static bool Enabled { get; set; }

    /// <summary>The movement stick, at most 1 long.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>The look drag of this frame.</summary>
    public static Vector2 Look { get; set; }

    /// <summary>The scroll of this frame.</summary>
    public static Vector2 Scroll { get; set; }

    /// <summary>The touch pointer, in screen pixels.</summary>
    public static Vector2 Pointer { get; set; }

    /// <summary>The text typed through the overlay in this frame.</summary>
    public static string TypedText { get; set; } = "";

    /// <summary>Something read movement in this frame or the last, so the stick is worth showing.</summary>
    public static bool GameplayMovementRequested => Enabled && Time.frameCount - gameplayMovementReadAt < 2;

    public static bool ScreenPointerMode => screenPointerOwners.Count > 0;

    /// <summary>The player aims with the middle of the screen rather than with a free pointer.</summary>
    public static bool PointerLocked => !ScreenPointerMode && (!Cursor.visible || Cursor.lockState == CursorLockMode.Locked);

    /// <summary>A single tap acts as a click.</summary>
    public static bool SingleTapMode => Enabled && !PointerLocked;

    public static Vector2 mousePosition => !Enabled ? Input.mousePosition : PointerLocked ? Screen.size / 2f : Pointer;

    public static Vector2 mouseScrollDelta => Enabled ? Scroll + Input.mouseScrollDelta : Input.mouseScrollDelta;

    public static string inputString => Enabled ? Input.inputString + TypedText : Input.inputString;

    public static bool anyKeyDown => Input.anyKeyDown || (Enabled && (AnyTouchBegan() || AnyVirtualKeyDown()));

    /// <summary>Clears what lasts one frame; the overlay calls it before it feeds the new one.</summary>
    public static void BeginFrame()
    {
        Look = Scroll = Vector2.Zero;
        TypedText = "";
    }

    /// <summary>Lets go of everything without reporting releases.</summary>
    public static void Reset()
    {
        keys.Clear();
        gameplayMovementReadAt = NeverRead;
        Movement = Vector2.Zero;
        BeginFrame();
    }

    /// <summary>Asks for a free on-screen pointer, or gives the request up.</summary>
    public static void RequestScreenPointer(object owner, bool on)
    {
        if (on) screenPointerOwners.Add(owner);
        else screenPointerOwners.Remove(owner);
    }

    public static float GetAxis(string name) => !Enabled ? Input.GetAxis(name) : name switch
    {
        "Horizontal" => Mathf.Clamp(Movement.X + Input.GetAxis(name), -1f, 1f),
        "Vertical" => Mathf.Clamp(Movement.Y + Input.GetAxis(name), -1f, 1f),
        "Mouse X" => Look.X,
        "Mouse Y" => Look.Y,
        "Mouse ScrollWheel" => Scroll.Y,
        _ => Input.GetAxis(name),
    };

    // The gameplay reads also tell the overlay that the stick is wanted.
    public static float GetGameplayAxis(string name) => GetAxis(NoteGameplayRead(name));

    public static bool GetGameplayButton(string name) => GetButton(NoteGameplayRead(name));

    public static bool GetGameplayButtonDown(string name) => GetButtonDown(NoteGameplayRead(name));

    public static bool GetGameplayButtonUp(string name) => GetButtonUp(NoteGameplayRead(name));

    private static string NoteGameplayRead(string name)
    {
        if (Enabled) gameplayMovementReadAt = Time.frameCount;
        return name;
    }

    private static bool AnyTouchBegan()
    {
        foreach (Touch touch in Input.touches)
            if (touch.phase == TouchPhase.Began) return true;
        return false;
    }
}
