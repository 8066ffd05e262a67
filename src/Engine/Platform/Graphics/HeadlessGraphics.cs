namespace Engine.Platform;

/// <summary>Draws nothing, and keeps the views it was given.</summary>
public sealed class HeadlessGraphics(IWindow window) : IGraphicsDevice
{
    public GraphicsDeviceInfo info { get; set; } = new("Headless", "None", "None", 4096);

    /// <summary>Those of the latest frame, in the order drawn.</summary>
    public List<CameraView> views { get; } = [];

    public void BeginFrame() => views.Clear();

    public void DrawCamera(CameraView view) => views.Add(view);

    public void FilterScreen(Material effect) { }

    public void DrawOverlay(CanvasDrawList overlay) { }

    public void EndFrame() { }

    public void ReadPixels(RenderTexture source, Span<byte> pixels) => pixels.Clear();

    public Texture2D ReadScreen() => new(window.width, window.height);
}
