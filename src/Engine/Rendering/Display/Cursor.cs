using Engine.Platform;

namespace Engine;

public enum CursorLockMode
{
    None,

    /// <summary>Hidden and held at the centre of the screen, while the mouse still reports its movement.</summary>
    Locked,
}

/// <summary>The mouse pointer.</summary>
public static class Cursor
{
    public static bool visible
    {
        get => state.visible;
        set => state = state with { visible = value };
    }

    public static CursorLockMode lockState
    {
        get => state.locked ? CursorLockMode.Locked : CursorLockMode.None;
        set => state = state with { locked = value == CursorLockMode.Locked };
    }

    /// <summary>Null for the system's arrow.</summary>
    public static Texture2D? image => state.image;

    public static Vector2 hotSpot => state.hotSpot;

    private static CursorState state
    {
        get => EngineHost.current.platform.window.cursor;
        set => EngineHost.current.platform.window.cursor = value;
    }

    /// <param name="image">Null for the system's arrow.</param>
    /// <param name="hotSpot">The pixel that points, counted from the image's upper left corner.</param>
    public static void SetCursor(Texture2D? image, Vector2 hotSpot) => state = state with { image = image, hotSpot = hotSpot };
}
