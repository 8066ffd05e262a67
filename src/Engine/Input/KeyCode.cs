/*
 * Numbers every key and button so that a KeySet can use the number as an array index. KeyNames
 * builds its lookup from the member names, so renaming a member changes the text that Input.GetKey
 * accepts. No two members may share a number: both would yield the same name there, and building
 * the dictionary would throw.
 */
namespace Engine;

/// <summary>Keys and buttons. The numbers are fixed and may be computed with: mouse button b is <c>Mouse0 + b</c>.</summary>
public enum KeyCode
{
    /// <summary>
    /// None is 0, which KeySet refuses as a member. Keys that type a character carry its unshifted
    /// ASCII code, such as 97 for A.
    /// </summary>
    None = 0, Backspace = 8, Tab = 9, Return = 13, Pause = 19, Escape = 27, Space = 32, Quote = 39, Comma = 44, Minus = 45,
    Period = 46, Slash = 47, Alpha0 = 48, Alpha1 = 49, Alpha2 = 50, Alpha3 = 51, Alpha4 = 52, Alpha5 = 53, Alpha6 = 54,
    Alpha7 = 55, Alpha8 = 56, Alpha9 = 57, Semicolon = 59, Equals = 61, LeftBracket = 91, Backslash = 92, RightBracket = 93,
    BackQuote = 96, A = 97, B = 98, C = 99, D = 100, E = 101, F = 102, G = 103, H = 104, I = 105, J = 106, K = 107, L = 108,
    M = 109, N = 110, O = 111, P = 112, Q = 113, R = 114, S = 115, T = 116, U = 117, V = 118, W = 119, X = 120, Y = 121, Z = 122,
    Delete = 127, Keypad0 = 256, Keypad1 = 257, Keypad2 = 258, Keypad3 = 259, Keypad4 = 260, Keypad5 = 261, Keypad6 = 262,
    Keypad7 = 263, Keypad8 = 264, Keypad9 = 265, KeypadPeriod = 266, KeypadDivide = 267, KeypadMultiply = 268, KeypadMinus = 269,
    KeypadPlus = 270, KeypadEnter = 271, KeypadEquals = 272, UpArrow = 273, DownArrow = 274, RightArrow = 275, LeftArrow = 276,
    Insert = 277, Home = 278, End = 279, PageUp = 280, PageDown = 281, F1 = 282, F2 = 283, F3 = 284, F4 = 285, F5 = 286, F6 = 287,
    F7 = 288, F8 = 289, F9 = 290, F10 = 291, F11 = 292, F12 = 293, F13 = 294, F14 = 295, F15 = 296, Numlock = 300, CapsLock = 301,
    ScrollLock = 302, RightShift = 303, LeftShift = 304, RightControl = 305, LeftControl = 306, RightAlt = 307, LeftAlt = 308,
    /// <summary>
    /// Adding a button number stays among the mouse buttons for 0 to 6 only; Mouse0 + 7 is 330,
    /// JoystickButton0.
    /// </summary>
    Mouse0 = 323, Mouse1 = 324, Mouse2 = 325, Mouse3 = 326, Mouse4 = 327, Mouse5 = 328, Mouse6 = 329, JoystickButton0 = 330,
    JoystickButton1 = 331, JoystickButton2 = 332, JoystickButton3 = 333, JoystickButton4 = 334, JoystickButton5 = 335,
    JoystickButton6 = 336, JoystickButton7 = 337, JoystickButton8 = 338, JoystickButton9 = 339, JoystickButton10 = 340,
    JoystickButton11 = 341, JoystickButton12 = 342, JoystickButton13 = 343, JoystickButton14 = 344, JoystickButton15 = 345,
    /// <summary>
    /// KeySet takes its capacity from JoystickButton19, 349 + 1 = 350, so a key with a higher
    /// number would be ignored by it.
    /// </summary>
    JoystickButton16 = 346, JoystickButton17 = 347, JoystickButton18 = 348, JoystickButton19 = 349,
}
