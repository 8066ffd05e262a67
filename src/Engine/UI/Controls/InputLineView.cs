namespace Engine.UI;

/// <summary>Puts as much of an input field's line into its label as fits, scrolled so that the caret is in sight.</summary>
internal sealed class InputLineView
{
    private readonly TextLayout whole = new();
    private string source = "", line = "";
    private int first;

    public void Show(Text label, string text, int caretIndex, bool caretLit)
    {
        (label.richText, label.wordWrap) = (false, false);
        if (!ReferenceEquals(text, source)) (source, line) = (text, OnOneLine(text));
        int count = whole.Update(label.Settings(float.PositiveInfinity) with { text = line.AsMemory() }).glyphs.Length;
        int caret = 0;
        foreach (System.Text.Rune _ in line.AsSpan(0, caretIndex).EnumerateRunes()) caret++;

        float width = label.rectTransform.rect.width;
        first = Math.Min(first, caret);
        while (first < caret && Edge(caret) - Edge(first) > width) first++;
        while (first > 0 && Edge(count) - Edge(first - 1) <= width) first--;
        int end = caret;
        while (end < count && Edge(end + 1) - Edge(first) <= width) end++;

        ReadOnlySpan<char> visible = line.AsSpan(IndexOf(first)..IndexOf(end));
        if (!visible.SequenceEqual(label.text)) label.text = visible.ToString();
        label.caret = caretLit ? caret - first : null;
    }

    /// <summary>The index in the text of the gap between characters nearest to the pixel.</summary>
    public int? IndexAt(Text label, Vector2 screenPoint)
    {
        if (!label.rectTransform.ScreenPointToLocal(screenPoint, out Vector2 point)) return null;
        float x = point.X - label.LeftOf(label.layout.lines[0]);
        int gap = first;
        foreach (TextLayout.PlacedGlyph glyph in label.layout.glyphs)
            if (glyph.x + glyph.advance / 2f < x) gap++;
        return IndexOf(gap);
    }

    // Control characters become spaces, so that every character has a glyph.
    private static string OnOneLine(string text) => string.Concat(text.Select(character => char.IsControl(character) ? ' ' : character));

    /// <summary>Where the gap before a glyph lies along the whole line.</summary>
    private float Edge(int gap) => gap == 0 ? 0f : whole.glyphs[gap - 1].x + whole.glyphs[gap - 1].advance;

    private int IndexOf(int gap)
    {
        int index = 0;
        for (; gap > 0 && index < line.Length; gap--) index += char.IsSurrogatePair(line, index) ? 2 : 1;
        return index;
    }
}
