/// <summary>The one-character texts of printed letters, each made once for the process rather than once a letter.</summary>
public static class DialogueGlyphs
{
    /// <summary>With room for a few hundred characters, so that the first lines' letters do not grow it in a frame.</summary>
    private static readonly Dictionary<char, string> made = new(256);

    public static string Of(char c)
    {
        if (!made.TryGetValue(c, out string glyph)) made[c] = glyph = c.ToString();
        return glyph;
    }
}
