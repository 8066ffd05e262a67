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

    private static bool IsKey(KeyCode key) => key is > KeyCode.None and < (KeyCode)Capacity;
}
