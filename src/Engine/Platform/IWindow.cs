namespace Engine.Platform;

/// <summary>What lies behind <see cref="Screen"/> and <see cref="Cursor"/>.</summary>
public interface IWindow
{
    /// <summary>Of the picture, in pixels; at least 1.</summary>
    int width { get; }

    /// <inheritdoc cref="width"/>
    int height { get; }

    Rect safeArea { get; }

    float dpi { get; }

    Resolution monitor { get; }

    IReadOnlyList<Resolution> resolutions { get; }

    bool fullScreen { get; set; }

    bool vSync { get; set; }

    bool hasFocus { get; }

    CursorState cursor { get; set; }

    /// <inheritdoc cref="Screen.SetResolution"/>
    void Resize(int newWidth, int newHeight);
}

/// <inheritdoc cref="Cursor.SetCursor"/>
public readonly record struct CursorState(bool visible, bool locked = false, Texture2D? image = null, Vector2 hotSpot = default);
