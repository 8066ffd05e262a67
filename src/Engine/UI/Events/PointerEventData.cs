namespace Engine.UI;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The live record of one mouse button or finger; a handler that keeps it sees it change. Positions are screen pixels.</summary>
public sealed class PointerEventData
{
    public const int MouseId = -1;

    /// <summary>The finger's id, or <see cref="MouseId"/>.</summary>
    public int pointerId { get; set; } = MouseId;

    public PointerButton button { get; set; }

    public Vector2 position { get; set; }

    public Vector2 delta { get; set; }

    public Vector2 pressPosition { get; set; }

    public Vector2 scrollDelta { get; set; }

    /// <summary>True while a drag handler is being dragged.</summary>
    public bool dragging { get; set; }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public GameObject? pointerOver { get; set; }
}
