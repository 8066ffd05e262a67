/// <summary>The one-character texts of printed letters, each made once for the process rather than once a letter.</summary>
public static class DialogueGlyphs
{
    private static readonly Dictionary<char, string> made = [];

    public static string Of(char c)
    {
        if (!made.TryGetValue(c, out string glyph)) made[c] = glyph = c.ToString();
        return glyph;
    }
}
