using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A set of keys that never allocates.</summary>
internal sealed class KeySet
{
    public const int Capacity = (int)KeyCode.JoystickButton19 + 1;

    private readonly bool[] members = new bool[Capacity];

    public bool any => members.AsSpan().Contains(true);

    /// <summary>A number that is no key is never a member.</summary>
    public bool this[KeyCode key]
    {
        get => IsKey(key) && members[(int)key];
        set
        {
            if (IsKey(key)) members[(int)key] = value;
        }
    }

    public bool ContainsAny(KeyCode[] keys)
    {
        foreach (KeyCode key in keys)
            if (this[key]) return true;
        return false;
    }

    public void Clear() => Array.Clear(members);

    /// <summary>
    /// Makes this set the keys <paramref name="down"/> now, and the others the keys that went down and that came up since this
    /// set was last made. Many keys at a time: it runs every frame over every key there is.
    /// </summary>
    public void Follow(KeySet down, KeySet wentDown, KeySet cameUp)
    {
        // Members are bytes of 0 or 1, so "in one and not the other" stays 0 or 1.
        Span<byte> now = MemoryMarshal.AsBytes(down.members.AsSpan()), before = MemoryMarshal.AsBytes(members.AsSpan());
        Span<byte> pressed = MemoryMarshal.AsBytes(wentDown.members.AsSpan()), released = MemoryMarshal.AsBytes(cameUp.members.AsSpan());
        int key = 0;
        for (; key <= Capacity - Vector<byte>.Count; key += Vector<byte>.Count)
        {
            Vector<byte> isDown = new(now[key..]), wasDown = new(before[key..]);
            Vector.AndNot(isDown, wasDown).CopyTo(pressed[key..]);
            Vector.AndNot(wasDown, isDown).CopyTo(released[key..]);
            isDown.CopyTo(before[key..]);
        }
        for (; key < Capacity; key++)
        {
            pressed[key] = (byte)(now[key] & ~before[key]);
            released[key] = (byte)(before[key] & ~now[key]);
            before[key] = now[key];
        }
    }

    private static bool IsKey(KeyCode key) => key is > KeyCode.None and < (KeyCode)Capacity;
}
