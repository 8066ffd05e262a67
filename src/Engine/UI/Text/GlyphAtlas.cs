namespace Engine.UI;

/// <summary>
/// The distance fields of every glyph shown so far, of all fonts, packed in rows into one sheet of one byte a pixel.
/// It grows by adding rows and is addressed in pixels, so growing moves nothing.
/// </summary>
internal sealed class GlyphAtlas : EngineModule
{
    public const int Width = 2048;

    /// <summary>The font size the glyphs are drawn at; one field serves every size on screen.</summary>
    public const int FontSize = 64;

    public const int Padding = 8;

    private const int MaxHeight = 16384, SolidSize = 4;

    // Rows made with the sheet, enough for several scenes' glyphs, so that the sheet seldom grows while a scene runs.
    private const int RowsAhead = 512;

    // Room for the glyphs of as many rows as the sheet is made with.
    private readonly Dictionary<Glyph, Entry> entries = new(1024);
    private readonly List<(Glyph glyph, int offset)> undrawn = new(256);
    private byte[] sheet = new byte[Width * RowsAhead];
    private int rowLeft = SolidSize + 1, rowTop, rowHeight = SolidSize;

    public GlyphAtlas()
    {
        for (int y = 0; y < SolidSize; y++) sheet.AsSpan(y * Width, SolidSize).Fill(byte.MaxValue);
    }

    /// <summary>A spot that is all ink, for carets.</summary>
    public static Rect solid => new(SolidSize / 2, SolidSize / 2, 0f, 0f);

    /// <summary>Changes with every glyph added.</summary>
    public int version => entries.Count;

    public Entry Place(Glyph glyph) => entries.TryGetValue(glyph, out Entry known) ? known : entries[glyph] = Add(glyph);

    /// <summary>
    /// Returns the whole sheet, as many rows as the next power of two above the last row. Drawing is slow, so it waits until
    /// someone wants the pixels.
    /// </summary>
    public ReadOnlySpan<byte> DrawPlaced()
    {
        int length = Width * (int)BitOperations.RoundUpToPowerOf2((uint)(rowTop + rowHeight));
        if (sheet.Length < length) Array.Resize(ref sheet, length);
        if (undrawn.Count > 0)
        {
            Parallel.ForEach(undrawn, each =>
                each.glyph.font.DrawDistanceField(each.glyph, FontSize, Padding, sheet.AsSpan(each.offset), Width));
            undrawn.Clear();
        }
        return sheet.AsSpan(0, length);
    }

    private Entry Add(Glyph glyph)
    {
        Rect bounds = glyph.font.MeasureDistanceField(glyph, FontSize, Padding);
        (int columns, int rows) = ((int)bounds.width, (int)bounds.height);
        if (columns == 0) return default;
        if (rowLeft + columns > Width) (rowLeft, rowTop, rowHeight) = (0, rowTop + rowHeight + 1, 0);
        if (rowTop + rows > MaxHeight || columns > Width)
        {
            Debug.Error("The glyph atlas has no room for another character, which stays blank.", glyph.font);
            return default;
        }

        undrawn.Add((glyph, rowTop * Width + rowLeft));
        var entry = new Entry(new Rect(bounds.min / FontSize, bounds.size / FontSize), new Rect(rowLeft, rowTop + rows, columns, -rows));
        rowLeft += columns + 1;
        rowHeight = Math.Max(rowHeight, rows);
        return entry;
    }

    /// <param name="quad">Relative to the pen, for a font size of 1; empty for a blank glyph.</param>
    /// <param name="uv">The matching pixels of the sheet.</param>
    public readonly record struct Entry(Rect quad, Rect uv);
}
