/// <summary>
/// One half of the console's kept text: the characters in a buffer made once, read as a string only when asked for and kept as
/// that string until the next change, so that printing to a closed console copies the text it prints and no more.
/// </summary>
public sealed class ConsoleLogHalf(int capacity)
{
    private readonly char[] chars = new char[capacity];
    private int length;
    private string shown = "";

    public int Length => length;

    public int room => chars.Length - length;

    public string text
    {
        get => shown ??= new string(chars, 0, length);
        set
        {
            length = 0;
            Append(value);
            shown = length == (value?.Length ?? 0) ? value ?? "" : null;
        }
    }

    /// <summary>Adds what fits of the text.</summary>
    public void Append(ReadOnlySpan<char> more)
    {
        more = more[..Math.Min(more.Length, room)];
        if (more.IsEmpty) return;
        more.CopyTo(chars.AsSpan(length));
        length += more.Length;
        shown = null;
    }
}
