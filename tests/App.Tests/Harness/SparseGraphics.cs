using Engine.Platform;

namespace App.Tests;

/// <summary>
/// The real graphics device, drawing only the frames a test asks for. A software renderer spends most of a window test
/// on frames that nobody looks at; the game runs every frame all the same, and the frames drawn still take the whole GPU
/// path. A skipped frame leaves the last picture drawn in place. Pictures drawn into textures (probes, mirrors, screens in the
/// world) are always drawn, since they may be taken once and kept.
/// </summary>
internal sealed class SparseGraphics(IGraphicsDevice real) : IGraphicsDevice
{
    private bool drawing;

    /// <summary>Whether the frame that begins next is drawn.</summary>
    public bool drawNext { get; set; } = true;

    public GraphicsDeviceInfo info => real.info;

    public void BeginFrame()
    {
        drawing = drawNext;
        if (drawing) real.BeginFrame();
    }

    public void DrawCamera(CameraView view)
    {
        if (drawing || view.target is not null) real.DrawCamera(view);
    }

    public void FilterScreen(Material effect)
    {
        if (drawing) real.FilterScreen(effect);
    }

    public void DrawOverlay(CanvasDrawList overlay)
    {
        if (drawing) real.DrawOverlay(overlay);
    }

    public void EndFrame()
    {
        if (drawing) real.EndFrame();
    }

    public void ReadPixels(RenderTexture source, Span<byte> pixels) => real.ReadPixels(source, pixels);

    public Texture2D ReadScreen() => real.ReadScreen();
}
