namespace Engine.Platform;

/// <summary>What the devices report for one frame. Positions are pixels from the lower left corner, y upward.</summary>
public sealed class InputSnapshot
{
    public Vector2 mousePosition { get; set; }

    public Vector2 mouseDelta { get; set; }

    public Vector2 scroll { get; set; }

    /// <inheritdoc cref="Input.inputString"/>
    public string typedText { get; set; } = "";

    internal KeySet keys { get; } = new();

    internal KeySet repeatedKeys { get; } = new();

    internal Dictionary<int, Vector2> fingers { get; } = [];

    /// <summary>Reports a key or button that is down, or was at some moment since the last frame.</summary>
    public void HoldKey(KeyCode key) => keys[key] = true;

    /// <summary>Reports the keyboard's own repeat of a held key.</summary>
    public void RepeatKey(KeyCode key) => repeatedKeys[key] = true;

    public void HoldFinger(int fingerId, Vector2 position) => fingers[fingerId] = position;

    internal void Clear()
    {
        mouseDelta = scroll = Vector2.Zero;
        typedText = "";
        keys.Clear();
        repeatedKeys.Clear();
        fingers.Clear();
    }
}
