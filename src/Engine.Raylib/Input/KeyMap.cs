/*
 * Translates Raylib's key codes into the engine's KeyCode. Stretches of keys that follow one
 * another in both enums are stored as runs, the rest as single pairs, and Pairs joins the two into
 * one sequence. Keyboard builds a dictionary of latches from it, so a native key listed twice,
 * even once in each table, would throw there.
 */
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Keys are named by their place on a US keyboard, so that W A S D lie together in every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Only the first KeyCode is stored, so both enums must list the keys between the ends in the
    /// same order without gaps; otherwise later keys in the run map wrongly.
    /// </summary>
    private static readonly (KeyboardKey first, KeyboardKey last, KeyCode code)[] Runs =
    [
        (KeyboardKey.A, KeyboardKey.Z, KeyCode.A),
        (KeyboardKey.Comma, KeyboardKey.Nine, KeyCode.Comma),
        (KeyboardKey.LeftBracket, KeyboardKey.RightBracket, KeyCode.LeftBracket),
        (KeyboardKey.F1, KeyboardKey.F12, KeyCode.F1),
        (KeyboardKey.Kp0, KeyboardKey.KpEqual, KeyCode.Keypad0),
    ];

    private static readonly (KeyboardKey, KeyCode)[] Singles =
    [
        (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Apostrophe, KeyCode.Quote), (KeyboardKey.Semicolon, KeyCode.Semicolon),
        (KeyboardKey.Equal, KeyCode.Equals), (KeyboardKey.Grave, KeyCode.BackQuote), (KeyboardKey.Escape, KeyCode.Escape),
        (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Backspace, KeyCode.Backspace),
        (KeyboardKey.Insert, KeyCode.Insert), (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Pause, KeyCode.Pause),
        (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
        (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
        (KeyboardKey.PageUp, KeyCode.PageUp), (KeyboardKey.PageDown, KeyCode.PageDown),
        (KeyboardKey.Home, KeyCode.Home), (KeyboardKey.End, KeyCode.End),
        (KeyboardKey.CapsLock, KeyCode.CapsLock), (KeyboardKey.ScrollLock, KeyCode.ScrollLock), (KeyboardKey.NumLock, KeyCode.Numlock),
        (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
        (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
        (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
    ];

    /// <summary>
    /// Both ends count, hence the + 1: F1 to F12 gives steps 0 to 11, and step 2 pairs F3 with
    /// KeyCode.F1 + 2.
    /// </summary>
    public static IEnumerable<(KeyboardKey native, KeyCode code)> Pairs() => Singles.Concat(
        Runs.SelectMany(run => Enumerable.Range(0, run.last - run.first + 1).Select(step => (run.first + step, run.code + step))));
}
