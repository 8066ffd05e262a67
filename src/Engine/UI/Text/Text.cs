namespace Engine.UI;

/// <summary>Shows a string inside its rectangle.</summary>
public class Text : Graphic
{
    private const float ItalicSlant = 0.2f, CaretWidth = 2f;

    /// <summary>Null uses <see cref="Font.Default"/>.</summary>
    public Font? font;

    public int fontSize = 24;
    public FontStyle fontStyle;
    public TextAnchor alignment;
    public float lineSpacing = 1f;

    /// <summary>Reads b, i, color and size tags. A tag's colour replaces the text's, but still fades with its alpha.</summary>
    public bool richText = true;

    public bool wordWrap = true;
    public VerticalOverflow verticalOverflow;

    /// <summary>Uses the largest size of the range at which the text fits the rectangle, instead of <see cref="fontSize"/>.</summary>
    public bool bestFit;

    public int bestFitMinSize = 10;
    public int bestFitMaxSize = 40;

    /// <summary>The character before which an input field wants a caret drawn.</summary>
    internal int? caret;

    private readonly TextLayout shown = new();
    private TextLayout? unwrapped;

    /// <summary>The characters given by <see cref="SetText"/>; <see cref="text"/> is made of them only when read.</summary>
    private char[] written = [];
    private int writtenCount;
    private string? madeText = "";

    [Serialized]
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string text
    {
        get => madeText ??= new string(written, 0, writtenCount);
        set => (madeText, writtenCount) = (value ?? "", 0);
    }

    /// <summary>
    /// Shows these characters without a string made of them: they are copied into a buffer of the text's own, which grows only
    /// when they do not fit. For a text that changes every frame, such as a row that fades its next character in.
    /// </summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(content.Span)) return;
        if (written.Length < characters.Length) written = new char[Math.Max(characters.Length, 2 * written.Length)];
        characters.CopyTo(written);
        (writtenCount, madeText) = (characters.Length, null);
    }

    private ReadOnlyMemory<char> content => madeText is { } made ? made.AsMemory() : written.AsMemory(0, writtenCount);

    /// <summary>The width the text takes at <see cref="fontSize"/> without wrapping.</summary>
    public float preferredWidth => (unwrapped ??= new TextLayout()).Update(Settings(float.PositiveInfinity)).size.X;

    /// <summary>The height the text takes in the rectangle's present width.</summary>
    public float preferredHeight => layout.size.Y;

    public int lineCount => layout.lines.Length;

    /// <summary>The size best fit has chosen, or else <see cref="fontSize"/>.</summary>
    public int fontSizeUsed => layout.fontSize;

    internal TextLayout layout
    {
        get
        {
            Vector2 area = rectTransform.rect.size;
            TextSettings settings = Settings(wordWrap ? area.X : float.PositiveInfinity);
            return shown.Update(bestFit ? settings with { bestFit = (Math.Max(1, bestFitMinSize), bestFitMaxSize, area) } : settings);
        }
    }

    /// <summary>
    /// Reads the built-in font and makes the glyph atlas that every text shares, as a scene loads, rather than in the frame that
    /// first lays out or draws a text.
    /// </summary>
    internal static void PrepareShared()
    {
        _ = Module<DefaultFont>.instance;
        _ = Module<GlyphAtlas>.instance;
    }

    internal TextSettings Settings(float wrapWidth) =>
        new(content, font ? font : Font.Default, Math.Max(1, fontSize), fontStyle, richText, lineSpacing, wrapWidth);

    /// <summary>Where the line starts, in local space.</summary>
    internal float LeftOf(in TextLayout.Line line) =>
        rectTransform.rect.x + (rectTransform.rect.width - line.width) * ((int)alignment % 3) / 2f;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        Rect area = rectTransform.rect;
        ReadOnlySpan<TextLayout.Line> lines = layout.lines;
        if (verticalOverflow == VerticalOverflow.Truncate)
            while (lines.Length > 0 && lines[^1].bottom > area.height + TextLayout.Tolerance) lines = lines[..^1];
        if (lines.IsEmpty) return;

        GlyphAtlas atlas = Module<GlyphAtlas>.instance;
        float top = area.yMax - (area.height - lines[^1].bottom) * ((int)alignment / 3) / 2f;
        foreach (ref readonly TextLayout.Line line in lines)
        {
            var start = new Vector2(LeftOf(line), top - line.baseline);
            foreach (ref readonly TextLayout.PlacedGlyph glyph in shown.glyphs.Slice(line.first, line.count))
                if (!glyph.isBlank) AddGlyph(mesh, glyph, atlas.Place(glyph.glyph), start);
        }
        if (caret is { } index) AddCaret(mesh, lines[0], index, top);
    }

    private void AddGlyph(UIMesh mesh, in TextLayout.PlacedGlyph glyph, in GlyphAtlas.Entry entry, Vector2 lineStart)
    {
        if (entry.quad.width == 0f) return;
        TextStyle style = glyph.style;
        float spread = (style.fontStyle & FontStyle.Bold) != 0 ? TextLayout.BoldSpread : 0f;
        Vector2 pen = lineStart + new Vector2(glyph.x + spread * glyph.size, 0f);
        Color ink = style.color is { } tagged ? tagged.WithAlpha(tagged.a * color.a) : color;
        mesh.AddQuad(new Rect(pen + entry.quad.min * glyph.size, entry.quad.size * glyph.size), ink, entry.uv);
        if (style.fontStyle == FontStyle.Normal) return;

        foreach (ref UIVertex vertex in mesh.vertices[^4..])
        {
            vertex.inkSpread = spread * GlyphAtlas.FontSize / (2f * GlyphAtlas.Padding);
            if ((style.fontStyle & FontStyle.Italic) != 0) vertex.position.X += (vertex.position.Y - pen.Y) * ItalicSlant;
        }
    }

    private void AddCaret(UIMesh mesh, in TextLayout.Line line, int index, float top)
    {
        float x = shown.glyphs[..Math.Min(index, line.count)] is [.., var before] ? before.x + before.advance : 0f;
        mesh.AddQuad(new Rect(LeftOf(line) + x, top - line.bottom, CaretWidth, line.bottom - line.top), color, GlyphAtlas.solid);
    }
}
