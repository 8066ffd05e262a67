namespace Engine.UI;

/// <summary>One shape of a font; the advance is for a font size of 1.</summary>
internal sealed class Glyph(Font font, int index, float advance)
{
    public Font font { get; } = font;

    public int index { get; } = index;

    public float advance { get; } = advance;
}
