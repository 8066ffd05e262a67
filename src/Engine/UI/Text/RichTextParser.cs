/*
 * Turns marked-up text into a flat list of characters that each carry their style. FindTags first
 * records the tags it recognises and marks those with a partner; Parse then copies the text
 * between paired tags, keeping the enclosing styles on a stack. The working lists are reused from
 * call to call, so calls on one parser must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>Reads b, i, color and size tags. A tag that is unknown, has a bad value or lacks its partner stays in the text.</summary>
internal sealed class RichTextParser
{
    /// <summary>
    /// LongestTag counts both angle brackets and bounds the search for '&gt;' after each '&lt;'.
    /// </summary>
    private const int MaxSize = 1000, LongestTag = 24;

    private readonly List<Tag> tags = [];
    private readonly Stack<int> unclosed = [];
    private readonly Stack<TextStyle> outerStyles = [];

    private enum Kind { Bold, Italic, Color, Size }

    /// <summary>Replaces the contents of <paramref name="output"/> by the characters to show.</summary>
    public void Parse(ReadOnlySpan<char> text, bool readTags, FontStyle fontStyle, List<StyledCharacter> output)
    {
        output.Clear();
        tags.Clear();
        if (readTags) FindTags(text);

        var style = new TextStyle(fontStyle);
        int done = 0;
        foreach (Tag tag in tags)
        {
            // Leaving done where it is makes an unpaired tag's characters go out with the next
            // Append, as plain text.
            if (!tag.paired) continue;
            Append(text[done..tag.start], style, output);
            done = tag.end;
            if (!tag.closes) outerStyles.Push(style);
            // Pairs never cross, so each pop returns the style from before its own opening tag.
            // Font styles add up, while an inner colour or size replaces the outer one.
            style = tag.closes
                ? outerStyles.Pop()
                : new TextStyle(style.fontStyle | tag.adds.fontStyle, tag.adds.color ?? style.color, tag.adds.size ?? style.size);
        }
        Append(text[done..], style, output);
    }

    private static void Append(ReadOnlySpan<char> text, TextStyle style, List<StyledCharacter> output)
    {
        // Runes make a surrogate pair one character. Control characters other than newline and tab
        // are dropped, such as the '\r' of a Windows line end.
        foreach (Rune rune in text.EnumerateRunes())
            if (rune.Value is '\n' or '\t' || !Rune.IsControl(rune)) output.Add(new StyledCharacter(rune.Value, style));
    }

    private static Tag? ReadTag(ReadOnlySpan<char> body) => body switch
    {
        "b" => new Tag(Kind.Bold, adds: new TextStyle(FontStyle.Bold)),
        "i" => new Tag(Kind.Italic, adds: new TextStyle(FontStyle.Italic)),
        "/b" => new Tag(Kind.Bold, closes: true),
        "/i" => new Tag(Kind.Italic, closes: true),
        "/color" => new Tag(Kind.Color, closes: true),
        "/size" => new Tag(Kind.Size, closes: true),
        _ when body.StartsWith("color=") && ReadColor(body[6..].Trim('"')) is { } color =>
            new Tag(Kind.Color, adds: new TextStyle(FontStyle.Normal, color)),
        _ when body.StartsWith("size=") && int.TryParse(body[5..], NumberStyles.None, null, out int size) && size is > 0 and <= MaxSize =>
            new Tag(Kind.Size, adds: new TextStyle(FontStyle.Normal, size: size)),
        _ => null,
    };

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White, "black" => Color.Black, "grey" or "gray" => Color.Gray,
        "red" => Color.Red, "green" => Color.Green, "blue" => Color.Blue,
        "yellow" => Color.Yellow, "cyan" => Color.Cyan, "magenta" => Color.Magenta,
        _ => value.StartsWith('#') && Color.TryParseHex(value, out Color color) ? color : null,
    };

    private void FindTags(ReadOnlySpan<char> text)
    {
        unclosed.Clear();
        for (int start = 0; start < text.Length; start++)
        {
            if (text[start] != '<') continue;
            int length = text.Slice(start, Math.Min(LongestTag, text.Length - start)).IndexOf('>');
            // On failure the scan moves on by one character, so "<<b>" still yields the tag at its
            // second '<'.
            if (length < 0 || ReadTag(text.Slice(start + 1, length - 1)) is not { } tag) continue;

            bool paired = tag.closes && Close(tag.kind);
            // Must come before the Add, while the count is still the index this tag will get.
            if (!tag.closes) unclosed.Push(tags.Count);
            tags.Add(tag with { start = start, end = start + length + 1, paired = paired });
        }
    }

    /// <summary>Pairs the innermost open tag of the kind, giving up on those opened since.</summary>
    private bool Close(Kind kind)
    {
        foreach (int opening in unclosed)
        {
            if (tags[opening].kind != kind) continue;
            tags[opening] = tags[opening] with { paired = true };
            // Also discards tags opened later: in "<b><i>x</b></i>" the i is dropped here, so
            // "</i>" finds no partner and both i tags show as text.
            while (unclosed.Pop() != opening) { }
            return true;
        }
        return false;
    }

    private readonly record struct Tag(
        Kind kind, bool closes = false, TextStyle adds = default, int start = 0, int end = 0, bool paired = false);
}
