namespace Engine.UI;

/// <summary>Everything a layout depends on; while it stays equal, the layout is kept. The text's characters are compared.</summary>
internal readonly record struct TextSettings(
    ReadOnlyMemory<char> text, Font font, int fontSize, FontStyle fontStyle, bool richText, float lineSpacing, float wrapWidth)
{
    /// <summary>Where set, the largest font size in the range at which the text fits the area replaces <see cref="fontSize"/>.</summary>
    public (int minSize, int maxSize, Vector2 area)? bestFit { get; init; }

    // Compared field by field rather than through the generated comparers, which box the style in code compiled ahead of time:
    // every text on screen compares its settings every frame.
    public bool Equals(TextSettings other) =>
        text.Span.SequenceEqual(other.text.Span) && Equals(font, other.font) && fontSize == other.fontSize
        && fontStyle == other.fontStyle && richText == other.richText && lineSpacing.Equals(other.lineSpacing)
        && wrapWidth.Equals(other.wrapWidth) && BestFitEquals(bestFit, other.bestFit);

    public override int GetHashCode() => HashCode.Combine(string.GetHashCode(text.Span), font, fontSize, (int)fontStyle, richText, lineSpacing, wrapWidth);

    private static bool BestFitEquals((int minSize, int maxSize, Vector2 area)? a, (int minSize, int maxSize, Vector2 area)? b) =>
        a is var (minA, maxA, areaA) ? b is var (minB, maxB, areaB) && minA == minB && maxA == maxB && areaA.Equals(areaB) : b is null;
}
