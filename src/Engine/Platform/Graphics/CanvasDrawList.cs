using System.Runtime.InteropServices;
using Engine.UI;

namespace Engine.Platform;

/// <summary>UI triangles, already cut to their masks' rectangles, to be blended in order without writing depth.</summary>
public sealed class CanvasDrawList
{
    public const int GlyphSheetWidth = GlyphAtlas.Width;

    /// <summary>Three to a triangle, in world space; for the overlay that is screen pixels.</summary>
    public ReadOnlySpan<CanvasVertex> vertices => CollectionsMarshal.AsSpan(vertexList);

    public ReadOnlySpan<CanvasBatch> batches => CollectionsMarshal.AsSpan(batchList);

    /// <summary>
    /// The world canvases, in the order drawn, each with its place among the camera's items; their batches come first, and the
    /// rest cover the camera, over everything it draws.
    /// </summary>
    public ReadOnlySpan<CanvasSlot> worldCanvases => CollectionsMarshal.AsSpan(worldCanvasList);

    /// <summary>Changes when <see cref="ReadGlyphSheet"/> has something new.</summary>
    public static int glyphSheetVersion => Module<GlyphAtlas>.instance.version;

    // Room for the canvases of most scenes, so that the first frames that show them seldom grow the list; every camera has a
    // list, most of them never draw a canvas, so a busier scene's room is grown to rather than made for all.
    internal List<CanvasVertex> vertexList { get; } = new(1024);

    internal List<CanvasBatch> batchList { get; } = new(256);

    internal List<CanvasSlot> worldCanvasList { get; } = new(64);

    /// <summary>The distance field that text batches show: one byte a pixel, ink from 128 up.</summary>
    public static ReadOnlySpan<byte> ReadGlyphSheet() => Module<GlyphAtlas>.instance.DrawPlaced();

    internal void Clear()
    {
        vertexList.Clear();
        batchList.Clear();
        worldCanvasList.Clear();
    }
}

/// <summary>A run of vertices drawn with the same settings.</summary>
public readonly record struct CanvasBatch(int first, int count, CanvasPaint paint);

/// <param name="beforeItem">The index of the camera's item it is drawn before, the count of items for after them all.</param>
public readonly record struct CanvasSlot(int beforeItem, int firstBatch, int batchCount);

/// <param name="isText">The coordinates are pixels of the glyph sheet, and there is no texture.</param>
/// <param name="texture">Null for plain colour.</param>
/// <param name="mask">Its alpha multiplies the result.</param>
/// <param name="testsDepth">What the camera has drawn nearer hides it.</param>
public readonly record struct CanvasPaint(bool isText, Texture? texture, Texture? mask, bool testsDepth);

/// <param name="effects">
/// X is added to the glyph distance (0..1); Y is the offset from the middle of a shine, whose edges are at -1 and 1, and Z its
/// brightness; W is the blur radius in texture pixels.
/// </param>
[StructLayout(LayoutKind.Sequential)]
public record struct CanvasVertex(Vector3 position, Vector2 uv, Vector2 maskUv, Vector4 color, Vector4 effects)
{
    internal static CanvasVertex Lerp(in CanvasVertex a, in CanvasVertex b, float t) => new(
        Vector3.Lerp(a.position, b.position, t), Vector2.Lerp(a.uv, b.uv, t), Vector2.Lerp(a.maskUv, b.maskUv, t),
        Vector4.Lerp(a.color, b.color, t), Vector4.Lerp(a.effects, b.effects, t));
}
