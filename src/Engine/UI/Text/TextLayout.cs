using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Breaks a text into lines and places its glyphs, measured from the upper left corner of the block.</summary>
internal sealed class TextLayout
{
    /// <summary>How much a bold glyph's outline is pushed out on each side, for a font size of 1.</summary>
    public const float BoldSpread = 0.025f;

    // A rectangle sized to the preferred size must hold the text in spite of rounding.
    public const float Tolerance = 0.01f;

    private const int SpacesPerTab = 4;

    private readonly RichTextParser parser = new();
    private readonly List<StyledCharacter> characters = [];
    private readonly List<PlacedGlyph> placed = [];
    private readonly List<Line> lineList = [];
    private TextSettings settings;
    private bool splitsAWord;

    /// <summary>The laid out characters, when not a string's: those a text was given may be overwritten in place.</summary>
    private char[] laidOut = [];

    /// <summary>One for every character shown, spaces and line breaks included.</summary>
    public ReadOnlySpan<PlacedGlyph> glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>Never empty.</summary>
    public ReadOnlySpan<Line> lines => CollectionsMarshal.AsSpan(lineList);

    public Vector2 size { get; private set; }

    public int fontSize { get; private set; }

    public TextLayout Update(in TextSettings wanted)
    {
        if (wanted == settings) return this;
        settings = MemoryMarshal.TryGetString(wanted.text, out _, out _, out _) ? wanted : wanted with { text = Kept(wanted.text.Span) };
        parser.Parse(settings.text.Span, settings.richText, settings.fontStyle, characters);
        Arrange(settings.bestFit is var (minSize, maxSize, area) ? LargestFit(minSize, maxSize, area) : settings.fontSize);
        return this;
    }

    private ReadOnlyMemory<char> Kept(ReadOnlySpan<char> text)
    {
        if (laidOut.Length < text.Length) laidOut = new char[Math.Max(text.Length, 2 * laidOut.Length)];
        text.CopyTo(laidOut);
        return laidOut.AsMemory(0, text.Length);
    }

    private static bool IsBlank(int codePoint) => codePoint is ' ' or '\t' or '\n' or '\u200B' or '\u3000';

    // Chinese and Japanese have no spaces: a line may end at any character.
    private static bool IsIdeograph(int codePoint) => codePoint is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private int LargestFit(int low, int high, Vector2 area)
    {
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            Arrange(middle);
            if (!splitsAWord && size.X <= area.X + Tolerance && size.Y <= area.Y + Tolerance) low = middle;
            else high = middle - 1;
        }
        return low;
    }

    private void Arrange(int atSize)
    {
        (fontSize, size, splitsAWord) = (atSize, Vector2.Zero, false);
        placed.Clear();
        lineList.Clear();
        float top = 0f;
        do top += AddLine(top) * settings.lineSpacing;
        while (placed.Count < characters.Count);
        if (characters is [.., { codePoint: '\n' }]) AddLine(top);
    }

    /// <summary>Places the next line and returns its height.</summary>
    private float AddLine(float top)
    {
        int first = placed.Count;
        PlaceUntilBreak(first);

        float width = 0f, largest = placed.Count == first ? fontSize : 0f;
        foreach (ref readonly PlacedGlyph glyph in glyphs[first..])
        {
            largest = MathF.Max(largest, glyph.size);
            if (!glyph.isBlank) width = glyph.x + glyph.advance;
        }
        float height = largest * settings.font.lineHeight;
        lineList.Add(new Line(first, placed.Count - first, width, top, top + largest * settings.font.ascent, top + height));
        size = Vector2.Max(size, new Vector2(width, top + height));
        return height;
    }

    private void PlaceUntilBreak(int first)
    {
        int wordStart = first;
        for (int i = first; i < characters.Count; i++)
        {
            int codePoint = characters[i].codePoint;
            PlacedGlyph glyph = Place(characters[i], i > first ? placed[i - 1] : null);
            if (IsIdeograph(codePoint)) wordStart = i;
            if (!glyph.isBlank && i > first && glyph.x + glyph.advance > settings.wrapWidth + Tolerance)
            {
                if (wordStart > first) placed.RemoveRange(wordStart, i - wordStart);
                else splitsAWord = true;
                return;
            }
            placed.Add(glyph);
            if (codePoint == '\n') return;
            if (glyph.isBlank || codePoint == '-' || IsIdeograph(codePoint)) wordStart = i + 1;
        }
    }

    private PlacedGlyph Place(StyledCharacter character, PlacedGlyph? previous)
    {
        (int codePoint, TextStyle style) = character;
        Glyph glyph = settings.font.GlyphFor(codePoint is '\t' or '\n' ? ' ' : codePoint);
        float glyphSize = style.size is { } tagged ? (float)tagged * fontSize / settings.fontSize : fontSize;
        float advance = glyph.advance * (codePoint == '\t' ? SpacesPerTab : 1);
        if ((style.fontStyle & FontStyle.Bold) != 0) advance += 2f * BoldSpread;
        float x = previous is { } left ? left.x + left.advance + settings.font.Kerning(left.glyph, glyph) * glyphSize : 0f;
        return new PlacedGlyph(glyph, x, advance * glyphSize, glyphSize, style, IsBlank(codePoint));
    }

    public readonly record struct PlacedGlyph(Glyph glyph, float x, float advance, float size, TextStyle style, bool isBlank);

    /// <summary>The width leaves out trailing spaces; the other measures go down from the top of the block.</summary>
    public readonly record struct Line(int first, int count, float width, float top, float baseline, float bottom);
}
