/*
 * Draws glyphs through MobileActionIcon into a UIMesh, with no screen involved, and checks the
 * count, size and place of the strokes.
 */
namespace Game.Tests;

public class ActionIconTests : GameTest
{
    private static UIMesh Draw(MobileGlyph glyph, Vector2 size)
    {
        var holder = new GameObject("Icon", typeof(RectTransform));
        ((RectTransform)holder.transform).sizeDelta = size;
        var icon = holder.AddComponent<MobileActionIcon>();
        icon.SetGlyph(glyph);
        var mesh = new UIMesh();
        icon.BuildMesh(mesh);
        return mesh;
    }

    [Theory]
    [InlineData(MobileGlyph.Interact, 2)]
    [InlineData(MobileGlyph.Sprint, 5)]
    [InlineData(MobileGlyph.Jump, 4)]
    [InlineData(MobileGlyph.Left, 3)]
    [InlineData(MobileGlyph.Tap, 16)]
    [InlineData(MobileGlyph.Help, 5)]
    [InlineData(MobileGlyph.Back, 4)]
    public void EachGlyphIsItsStrokes(MobileGlyph glyph, int strokes)
    {
        UIMesh mesh = Draw(glyph, new Vector2(64f, 64f));
        // A stroke is a quad of 4 vertices and two triangles, so 6 indices: Tap's 16 strokes make
        // 64 and 96.
        Assert.Equal((strokes * 4, strokes * 6), (mesh.vertices.Length, mesh.indices.Length));
    }

    [Fact]
    public void AGlyphFillsTheLargestCentredSquareWithStrokesOfASetWidth()
    {
        UIMesh mesh = Draw(MobileGlyph.Attack, new Vector2(64f, 30f));

        // The shorter side, 30, sets the size: the square is 0.8 of it, 24, and the stroke's width
        // 0.09 of it, 2.7.
        Assert.Equal(new Rect(-12f, -12f, 24f, 24f), mesh.bounds);
        Assert.Equal(2.7f, Vector2.Distance(mesh.vertices[0].position, mesh.vertices[1].position), 1e-4f);
    }

    [Fact]
    public void AnUnknownGlyphDrawsTheUpArrow()
    {
        Vector2[] Points(MobileGlyph glyph) => [.. Draw(glyph, new Vector2(40f, 40f)).vertices.ToArray().Select(vertex => vertex.position)];
        // C# lets an enum hold 99 though no member has it, so the icon needs a fallback.
        Assert.Equal(Points(MobileGlyph.Up), Points((MobileGlyph)99));
    }
}
