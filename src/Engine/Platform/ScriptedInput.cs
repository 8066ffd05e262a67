namespace Engine.Platform;

/// <summary>An input device worked from code. What is set here shows in the next frame.</summary>
public sealed class ScriptedInput : IInputDevice
{
    private readonly HashSet<KeyCode> held = [];
    private readonly HashSet<KeyCode> tapped = [];
    private readonly Dictionary<int, Vector2> fingers = [];
    private Vector2 position, delta, scroll;
    private string typed = "";

    /// <summary>Holds the key until <see cref="Release"/>.</summary>
    public void Press(KeyCode key) => held.Add(key);

    public void Release(KeyCode key) => held.Remove(key);

    /// <summary>Holds the key for one frame.</summary>
    public void Tap(KeyCode key) => tapped.Add(key);

    /// <summary>Puts the pointer somewhere without reporting movement.</summary>
    public void PlaceMouse(Vector2 pixels) => position = pixels;

    public void MoveMouse(Vector2 pixels)
    {
        position += pixels;
        delta += pixels;
    }

    public void Scroll(float notches) => scroll.Y += notches;

    public void Type(string text) => typed += text;

    /// <summary>Puts a finger down or moves it.</summary>
    public void Touch(int fingerId, Vector2 pixels) => fingers[fingerId] = pixels;

    public void Lift(int fingerId) => fingers.Remove(fingerId);

    public void Poll(InputSnapshot snapshot)
    {
        foreach (KeyCode key in held) snapshot.HoldKey(key);
        foreach (KeyCode key in tapped) snapshot.HoldKey(key);
        foreach ((int fingerId, Vector2 at) in fingers) snapshot.HoldFinger(fingerId, at);
        (snapshot.mousePosition, snapshot.mouseDelta, snapshot.scroll, snapshot.typedText) = (position, delta, scroll, typed);
        tapped.Clear();
        delta = scroll = Vector2.Zero;
        typed = "";
    }
}
