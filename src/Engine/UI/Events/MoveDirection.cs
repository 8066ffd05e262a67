/*
 * Names the four ways FocusInput.Pushed resolves the axes into.
 */
namespace Engine.UI;

public enum MoveDirection
{
    Left,
    Right,
    Up,
    Down,
}
