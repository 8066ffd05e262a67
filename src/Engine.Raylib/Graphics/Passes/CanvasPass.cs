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

    /// <summary>Sends the camera's canvases to the device, for the draws of them that follow.</summary>
    public void Upload(CameraView view) => Upload(view.canvases.vertices);

    /// <summary>Draws a world canvas into whatever the scene is being drawn into, among its items.</summary>
    public void DrawWorldCanvas(CameraView view, CanvasSlot slot) =>
        DrawBatches(view.canvases.batches.Slice(slot.firstBatch, slot.batchCount), view.worldToCamera * view.projection);

    /// <summary>Draws the canvases that cover the camera, over everything else it drew.</summary>
    public void DrawCovering(CameraView view, RenderTarget target)
    {
        ReadOnlySpan<CanvasSlot> world = view.canvases.worldCanvases;
        int first = world.IsEmpty ? 0 : world[^1].firstBatch + world[^1].batchCount;
        if (first == view.canvases.batches.Length) return;
        target.Bind(view.viewport);
        DrawBatches(view.canvases.batches[first..], view.worldToCamera * view.projection);
    }

    public void DrawOverlay(CanvasDrawList list, RenderTarget target)
    {
        if (list.batches.IsEmpty) return;
        // Flattened, so that a graphic turned out of the screen's plane is never cut off.
        Matrix4x4 pixelsToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2f) / target.area.size, 0f));
        pixelsToClip.Translation = new Vector3(-1f, -1f, 0.5f);
        target.Bind(target.area);
        Upload(list.vertices);
        DrawBatches(list.batches, pixelsToClip);
    }

    public void Dispose()
    {
        glyphSheet?.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
    }

    private void DrawBatches(ReadOnlySpan<CanvasBatch> batches, in Matrix4x4 worldToClip)
    {
        GpuState.AlphaBlend();
        GpuState.Cull(CullMode.Off);
        Rlgl.EnableVertexArray(vertexArray);
        foreach ((int first, int count, CanvasPaint paint) in batches)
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
        if (vertices.IsEmpty) return;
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
