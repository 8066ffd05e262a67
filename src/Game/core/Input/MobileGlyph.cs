/// <summary>The pictures on the touch overlay's action buttons.</summary>
public enum MobileGlyph
{
    Interact,
    Choice,
    Sprint,
    Jump,
    Left,
    Right,
    Up,
    Down,
    Pause,
    Tap,
    Attack,
    Help,
    Back,
}
