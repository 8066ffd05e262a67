using System.Buffers.Binary;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Engine.UI;

/// <summary>A TrueType font. A font size is the height of its em square; a missing character shows as the font's empty box.</summary>
public sealed unsafe class Font : Object
{
    // The reader keeps a pointer into this pinned array.
    private readonly byte[] file;
    private readonly stbtt_fontinfo reader = new();
    private readonly float unitsToEm;
    // Room for an alphabet's characters and the pairs of them that lines meet, found as texts first show them.
    private readonly Dictionary<int, Glyph> glyphs = new(256);
    private readonly Dictionary<(int left, int right), float> kerning = new(1024);

    /// <exception cref="InvalidDataException">The bytes are not a whole TrueType font.</exception>
    public Font(ReadOnlySpan<byte> trueType) : this(PinnedCopy(trueType))
    {
    }

    private Font(byte[] pinnedFile)
    {
        file = pinnedFile;
        fixed (byte* start = file)
            if (!HoldsAllItsTables(file) || stbtt_InitFont(reader, start, 0) == 0) throw new InvalidDataException("Not a TrueType font.");

        int above, below, gap;
        stbtt_GetFontVMetrics(reader, &above, &below, &gap);
        unitsToEm = stbtt_ScaleForMappingEmToPixels(reader, 1f);
        (ascent, lineHeight) = (above * unitsToEm, (above - below + gap) * unitsToEm);
    }

    /// <summary>The built-in font, with Latin and Cyrillic, which a text without a font uses.</summary>
    public static Font Default => Module<DefaultFont>.instance.font;

    /// <summary>From the top of a line to its baseline, for a font size of 1.</summary>
    public float ascent { get; }

    /// <summary>From one baseline to the next, for a font size of 1.</summary>
    public float lineHeight { get; }

    public bool HasCharacter(int codePoint) => GlyphFor(codePoint).index != 0;

    /// <summary>How far the pen moves for the character.</summary>
    public float GetAdvance(int codePoint, float fontSize) => GlyphFor(codePoint).advance * fontSize;

    /// <summary>Draws the characters into the atlas now, instead of in the frame that first shows them.</summary>
    public void Prepare(string characters)
    {
        GlyphAtlas atlas = Module<GlyphAtlas>.instance;
        foreach (System.Text.Rune rune in characters.EnumerateRunes()) atlas.Place(GlyphFor(rune.Value));
        atlas.DrawPlaced();
    }

    internal Glyph GlyphFor(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out Glyph? known)) return known;
        int index = stbtt_FindGlyphIndex(reader, codePoint), advance, bearing;
        stbtt_GetGlyphHMetrics(reader, index, &advance, &bearing);
        return glyphs[codePoint] = new Glyph(this, index, advance * unitsToEm);
    }

    internal float Kerning(Glyph left, Glyph right)
    {
        if (kerning.TryGetValue((left.index, right.index), out float known)) return known;
        return kerning[(left.index, right.index)] = stbtt_GetGlyphKernAdvance(reader, left.index, right.index) * unitsToEm;
    }

    /// <summary>The pixels of the glyph's distance field, relative to the pen on the baseline; empty for a blank glyph.</summary>
    internal Rect MeasureDistanceField(Glyph glyph, int fontSize, int padding)
    {
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(reader, glyph.index, unitsToEm * fontSize, unitsToEm * fontSize, &left, &top, &right, &bottom);
        if (left == right || top == bottom) return default;
        return Rect.FromMinMax(new Vector2(left - padding, -bottom - padding), new Vector2(right + padding, -top + padding));
    }

    /// <summary>Writes distances to the outline, top row first: 128 on it, 0 at <paramref name="padding"/> pixels outside.</summary>
    internal void DrawDistanceField(Glyph glyph, int fontSize, int padding, Span<byte> target, int stride)
    {
        int width = 0, height = 0;
        float scale = unitsToEm * fontSize;
        byte* field = stbtt_GetGlyphSDF(reader, scale, glyph.index, padding, 128, 128f / padding, &width, &height, null, null);
        for (int y = 0; y < height; y++) new ReadOnlySpan<byte>(field + y * width, width).CopyTo(target[(y * stride)..]);
        stbtt_FreeSDF(field, null);
    }

    /// <summary>Reads a whole TrueType file straight into the array the font keeps, with no copy on the way.</summary>
    /// <exception cref="InvalidDataException">The stream does not hold a whole TrueType font.</exception>
    internal static Font Read(Stream stream)
    {
        byte[] file = GC.AllocateUninitializedArray<byte>(checked((int)stream.Length), pinned: true);
        stream.ReadExactly(file);
        return new Font(file);
    }

    private static byte[] PinnedCopy(ReadOnlySpan<byte> trueType)
    {
        byte[] file = GC.AllocateUninitializedArray<byte>(trueType.Length, pinned: true);
        trueType.CopyTo(file);
        return file;
    }

    // The reader checks no bounds, so a file cut short must not reach it.
    private static bool HoldsAllItsTables(ReadOnlySpan<byte> file)
    {
        const int Header = 12, Entry = 16;
        if (file.Length < Header) return false;
        int end = Header + Entry * BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (end > file.Length) return false;
        for (int at = Header; at < end; at += Entry)
        {
            long offset = BinaryPrimitives.ReadUInt32BigEndian(file[(at + 8)..]);
            if (offset + BinaryPrimitives.ReadUInt32BigEndian(file[(at + 12)..]) > file.Length) return false;
        }
        return true;
    }
}
