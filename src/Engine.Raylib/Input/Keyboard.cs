using System.Text;
using Engine.Platform;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Reports every press, however short or close on the last, and the typed text.</summary>
internal sealed class Keyboard
{
    private readonly Dictionary<KeyboardKey, KeyLatch> keys =
        KeyMap.Pairs().ToDictionary(pair => pair.native, pair => new KeyLatch(pair.code));
    private readonly StringBuilder typed = new();

    public void Poll(InputSnapshot snapshot)
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Native.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (keys.TryGetValue(pressed, out KeyLatch? key)) key.NotePress();
            // Keys and characters come in separate queues; taking them in step keeps a Backspace between its neighbours.
            if (pressed is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd)) TypeNextCharacter();
            else TypeControl(pressed);
        }
        while (TypeNextCharacter()) { }

        foreach ((KeyboardKey native, KeyLatch key) in keys)
        {
            // Raylib shows a lock key as down for as long as its lamp is lit.
            bool isDown = native is not (KeyboardKey.CapsLock or KeyboardKey.NumLock) && Native.IsKeyDown(native);
            if (key.Advance(isDown)) snapshot.HoldKey(key.code);
            if (!Native.IsKeyPressedRepeat(native)) continue;
            snapshot.RepeatKey(key.code);
            TypeControl(native);
        }
        snapshot.typedText = typed.ToString();
        typed.Clear();
    }

    private bool TypeNextCharacter()
    {
        int character = Native.GetCharPressed();
        if (character != 0 && Rune.IsValid(character)) typed.Append(char.ConvertFromUtf32(character));
        return character != 0;
    }

    private void TypeControl(KeyboardKey key)
    {
        if (key == KeyboardKey.Backspace) typed.Append('\b');
        else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter) typed.Append('\n');
    }
}
