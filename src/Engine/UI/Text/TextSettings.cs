namespace Engine.UI;

/// <summary>Everything a layout depends on; while it stays equal, the layout is kept.</summary>
internal readonly record struct TextSettings(
    string text, Font font, int fontSize, FontStyle fontStyle, bool richText, float lineSpacing, float wrapWidth)
{
    /// <summary>Where set, the largest font size in the range at which the text fits the area replaces <see cref="fontSize"/>.</summary>
    public (int minSize, int maxSize, Vector2 area)? bestFit { get; init; }
}
