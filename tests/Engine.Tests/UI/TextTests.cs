/*
 * Tests text from measuring to drawing: character widths, line breaks, best fit, rich text tags,
 * the mesh, the glyph atlas and font loading. Most tests make their texts with Label, which fixes
 * the font size at 20, and read measurements back from preferredWidth, preferredHeight or layout.
 * Expected sizes are mostly worked out from other labels or from the font, so few pixel values are
 * written down. Two tests also count allocated bytes, and warm everything up before they start
 * counting.
 */
using Engine.UI;

namespace Engine.Tests;

public class TextTests : UIScene
{
    [Fact]
    public void WidthComesFromAdvancesKerningAndTags()
    {
        Assert.Equal(72f * 1401 / 2048, Font.Default.GetAdvance('A', 72), 0.001f);
        Assert.True(Font.Default.HasCharacter('Ж'));
        // Kerning has to pull the pair together by more than one unit compared with the two
        // letters measured apart.
        Assert.True(Label("AV").preferredWidth < Label("A").preferredWidth + Label("V").preferredWidth - 1f);
        Assert.Equal(Label("Привет").preferredWidth, Label("<color=#FF000080>При</color>вет").preferredWidth);
        Assert.Equal(2f * Label("Hi").preferredWidth, Label("<size=40>Hi</size>").preferredWidth, 0.001f);
    }

    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("mmmmmmm", "mmm", "mmm|mmm|m")]
    [InlineData("a mmmm", "mmm", "a |mmm|m")]
    [InlineData("a\r\n\nb\n", "mmm", "a\n|\n|b\n|")]
    [InlineData("ab", "", "a|b")]
    [InlineData("", "m", "")]
    public void LinesBreakAtSpacesOrElseInsideWords(string text, string widthOf, string expected)
    {
        // The box is as wide as widthOf measures, so the cases need no pixel widths. In "one two
        // |three" the space that ends the line does not count against the width, and a box
        // measured from no text still takes one character per line.
        Text label = Label(text, Label(widthOf).preferredWidth);

        // The layout's positions count characters without "\r", so it is removed before cutting
        // out the lines. A line break belongs to the line it ends, and a final one opens an empty
        // last line.
        string[] lines = [.. label.layout.lines.ToArray().Select(line => text.Replace("\r", "").Substring(line.first, line.count))];
        Assert.Equal(expected, string.Join('|', lines));
        Assert.Equal(lines.Length * 20 * Font.Default.lineHeight, label.preferredHeight, 0.001f);
    }

    [Theory]
    [InlineData("Several words to wrap", 150, 100)]
    [InlineData("Unbreakable", 150, 300)]
    public void BestFitTakesTheLargestSizeThatKeepsWordsWhole(string text, float width, float height)
    {
        Text label = Label(text, width, height);
        (label.bestFit, label.bestFitMaxSize) = (true, 200);
        // Read while best fit is on; it is then switched off so that HeightAt can set the size
        // itself.
        int best = label.fontSizeUsed;
        label.bestFit = false;

        // The size found must fit and the next one up must not. Word widths are scaled from size
        // 20. A case that reached the maximum of 200 would fail here, as 201 might fit as well.
        Assert.Equal([true, false], new[] { best, best + 1 }.Select(size =>
            text.Split(' ').All(word => Label(word).preferredWidth * size / 20 <= width) && HeightAt(size) <= height));

        float HeightAt(int size)
        {
            label.fontSize = size;
            return label.preferredHeight;
        }
    }

    // Styles are b(old), i(talic), B(oth), c(oloured), s(ized) or a dot.
    [Theory]
    [InlineData("a<b>b<i>c</i></b>d", "abcd", ".bB.")]
    [InlineData("<color=#11223344>a</color><size=9>b</size><color=red>c</color>", "abc", "csc")]
    [InlineData("<b>a", "<b>a", "....")]
    [InlineData("a</i>", "a</i>", ".....")]
    [InlineData("<b><i></b></i>", "<i></i>", "bbb....")]
    [InlineData("<<b>></b><", "<><", ".b.")]
    [InlineData("<color=#12></color>", "<color=#12></color>", "...................")]
    [InlineData("<size=-1></size><>", "<size=-1></size><>", "..................")]
    public void TagsStyleTextAndMalformedOnesAreShown(string source, string shown, string styles)
    {
        // In "<b><i></b></i>" the bold pair closes around an "<i>" that has no end inside it, so
        // that tag is shown in bold, and the "</i>" left over is shown plain.
        List<StyledCharacter> parsed = [];
        new RichTextParser().Parse(source, readTags: true, FontStyle.Normal, parsed);

        Assert.Equal(shown, string.Concat(parsed.Select(each => (char)each.codePoint)));
        // The font style's number picks a letter from ".biB". Colour is tested first and then
        // size, so a character with several styles shows just one of them.
        Assert.Equal(styles, string.Concat(parsed.Select(each =>
            each.style.color is not null ? 'c' : each.style.size is not null ? 's' : ".biB"[(int)each.style.fontStyle])));
    }

    [Fact]
    public void TheMeshIsAlignedTruncatedAndFadesWithTheText()
    {
        Text label = Label("<color=#FF000080>H</color>\nH", 400, 30);
        (label.alignment, label.verticalOverflow) = (TextAnchor.LowerRight, VerticalOverflow.Truncate);
        // The tag's red replaces this blue, but the alphas multiply: 0x80 is about 0.5, and 0.5 ×
        // 0.5 gives the 0.25 expected below.
        label.color = Color.Blue.WithAlpha(0.5f);
        var mesh = new UIMesh();
        label.BuildMesh(mesh);

        // Four vertices make one glyph's quad: the second H does not fit in a height of 30 and is
        // dropped.
        Assert.Equal(4, mesh.vertices.Length);
        Approx.Equal(new Vector2(192.5f, -3f), mesh.bounds.center, 0.5f);
        Approx.Equal(Color.Red.WithAlpha(0.25f), mesh.vertices[0].color);
    }

    /// <summary>
    /// Characters given in place (a subtitle row rewritten every frame) are shown as their string would be, even as the caller
    /// overwrites its buffer, and cost nothing once the text has room for them.
    /// </summary>
    [Fact]
    public void CharactersGivenInPlaceShowAsTheirStringAndCostNothingOnceThereIsRoom()
    {
        Text label = Label(""), twin = Label("");
        char[] row = new char[64];
        void Show(string shown)
        {
            shown.CopyTo(row);
            // The slice matters: after a shorter text the buffer still holds the end of the longer
            // one.
            label.SetText(row.AsSpan(0, shown.Length));
        }
        Show("<color=#FF000080>Hello</color> there");
        // Reading the layout has it built from the first text, so the next one must replace a
        // finished layout.
        _ = label.layout;
        Show("<color=#FF0000FF>Hi</color>");
        twin.text = "<color=#FF0000FF>Hi</color>";
        Assert.Equal(twin.preferredWidth, label.preferredWidth);
        Assert.Equal(twin.layout.glyphs.ToArray(), label.layout.glyphs.ToArray());
        Assert.Equal(twin.text, label.text);

        // The strings are made before counting starts, since formatting allocates. All have the
        // same length, so the room made for one serves the rest.
        string[] fading = [.. Enumerable.Range(0, 16).Select(alpha => $"Hello<color=#FF0000{alpha:X2}>!</color>")];
        // The font meets "!" for the first time.
        Show(fading[^1]);
        _ = label.layout;
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string shown in fading)
        {
            Show(shown);
            _ = label.layout;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(fading[^1], label.text);
        label.text = twin.text = "plain";
        Assert.Equal(twin.preferredWidth, label.preferredWidth);
    }

    /// <summary>The sheet shown grows by rows it already has room for; characters drawn already cost nothing again.</summary>
    [Fact]
    public void TheAtlasGrowsWithoutDisturbingEarlierGlyphs()
    {
        GlyphAtlas atlas = Module<GlyphAtlas>.instance;
        Rect uv = atlas.Place(Font.Default.GlyphFor('I')).uv;
        // The index of a pixel in the middle of the "I", counted row by row. It stays valid as the
        // sheet grows, because growth adds rows and leaves the width alone.
        int middle = (int)uv.center.Y * GlyphAtlas.Width + (int)uv.center.X, before = atlas.DrawPlaced().Length;
        string cyrillic = string.Concat(Enumerable.Range('А', 64).Select(code => (char)code));

        Font.Default.Prepare(cyrillic);

        Assert.True(atlas.DrawPlaced().Length > before);
        Assert.InRange(atlas.DrawPlaced()[middle], 160, 255);
        long drawn = GC.GetAllocatedBytesForCurrentThread();
        Font.Default.Prepare(cyrillic);
        atlas.DrawPlaced();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - drawn);
    }

    [Fact]
    public void FontFilesLoadAndBrokenOnesAreReported()
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Repository.content, "resources/Fonts/DejaVuSansMono.ttf"));
        WriteContent("resources/Mono.ttf", file);
        WriteContent("resources/Cut.ttf", file[..5000]);
        Text label = Label("iii");
        // Measured before the font changes, so the label must lay itself out again to pass.
        float proportional = label.preferredWidth;

        label.font = Resources.Load<Font>("Mono");

        Assert.True(label.preferredWidth > 2f * proportional);
        Assert.Null(Resources.Load<Font>("Cut"));
        Assert.Contains("Cut.ttf", Assert.Single(TakeErrors()));
    }

    private Text Label(string text, float width = 1000, float height = 100)
    {
        var label = Add<Text>(new Rect(0, 0, width, height));
        (label.text, label.fontSize) = (text, 20);
        return label;
    }
}
