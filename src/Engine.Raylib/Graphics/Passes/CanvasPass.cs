using Engine.Platform;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Draws the UI's batches, for a camera or over the screen.</summary>
internal sealed unsafe class CanvasPass(GpuResources resources) : IDisposable
{
    // Indexed by: textured 1, text 2, masked 3 more.
    private static readonly string[] Variants = ["", "TEXTURED", "TEXT", "MASKED", "MASKED TEXTURED", "MASKED TEXT"];

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private int capacity;
    private GpuTexture? glyphSheet;
    private int glyphSheetVersion;

    // The inputs of Canvas.vert, in the order of CanvasVertex.
    private static ReadOnlySpan<int> attributeSizes => [3, 2, 2, 4, 4];

    public void Draw(CameraView view, RenderTarget target) =>
        Draw(view.canvases, target, view.viewport, view.worldToCamera * view.projection);

    public void DrawOverlay(CanvasDrawList list, RenderTarget target)
    {
        // Flattened, so that a graphic turned out of the screen's plane is never cut off.
        Matrix4x4 pixelsToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2f) / target.area.size, 0f));
        pixelsToClip.Translation = new Vector3(-1f, -1f, 0.5f);
        Draw(list, target, target.area, pixelsToClip);
    }

    public void Dispose()
    {
        glyphSheet?.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
    }

    private void Draw(CanvasDrawList list, RenderTarget target, Rect viewport, in Matrix4x4 worldToClip)
    {
        if (list.batches.IsEmpty) return;
        target.Bind(viewport);
        GpuState.AlphaBlend();
        GpuState.Cull(CullMode.Off);
        Upload(list.vertices);
        foreach ((int first, int count, CanvasPaint paint) in list.batches)
        {
            int variant = (paint.isText ? 2 : paint.texture ? 1 : 0) + (paint.mask ? 3 : 0);
            GpuProgram program = resources.Program("Canvas", "Canvas", Variants[variant]).Use();
            program.Set("worldToClip", worldToClip);
            if (paint.mask) program.Set("mask", resources.Sampled(paint.mask), slot: 1);
            program.Set("picture", paint.isText ? CurrentGlyphSheet() : resources.Sampled(paint.texture), slot: 0);
            GpuState.Depth(paint.testsDepth, write: false);
            Rlgl.DrawVertexArray(first, count);
        }
    }

    private void Upload(ReadOnlySpan<CanvasVertex> vertices)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (vertices.Length > capacity)
        {
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            capacity = vertices.Length * 2;
            vertexBuffer = VertexBuffer.Create<CanvasVertex>(capacity, attributeSizes);
        }
        fixed (CanvasVertex* data = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(CanvasVertex), 0);
    }

    private GpuTexture CurrentGlyphSheet()
    {
        if (glyphSheet is not null && glyphSheetVersion == CanvasDrawList.glyphSheetVersion) return glyphSheet;
        glyphSheet?.Dispose();
        glyphSheetVersion = CanvasDrawList.glyphSheetVersion;
        return glyphSheet = GpuTexture.CreateGray(CanvasDrawList.GlyphSheetWidth, CanvasDrawList.ReadGlyphSheet());
    }
}
