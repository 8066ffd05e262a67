using System.Text.Json;

namespace Engine.Content;

/// <summary>A fault in one value, raised where its place is not known; <see cref="FieldReader"/> adds that.</summary>
internal sealed class BadValueException(string message) : Exception(message)
{
    private const int LongestQuote = 60;

    public static BadValueException Expected(string what, JsonElement found)
    {
        string text = found.GetRawText().ReplaceLineEndings(" ");
        return new BadValueException($"expected {what}, found {(text.Length > LongestQuote ? text[..LongestQuote] + "..." : text)}");
    }
}
