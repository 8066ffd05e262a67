using Engine.Platform;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Draws each frame into an off-screen picture, which effects and screenshots can read, and then shows that in the window.
/// Every pass binds its own target and sets all the <see cref="GpuState"/> it relies on.
/// The first picture is drawn without multisampling and without the drawn cursor: under software drawing each of them first
/// compiles the device's code for its own state, which put a sixth of a second between opening the window and the first
/// picture; from the second frame on both are drawn as asked.
/// </summary>
internal sealed class GraphicsDevice : IGraphicsDevice, IDisposable
{
    private readonly DesktopWindow window;
    private readonly GpuResources resources = new();
    private readonly ScenePass scene;
    private readonly CanvasPass canvases;
    private readonly HighlightPass highlights;
    private readonly EffectPass effects;
    private readonly ShadowPass shadows;
    private readonly FlarePass flares;
    private RenderTexture screen;
    private bool pictureShown;

    public GraphicsDevice(DesktopWindow window)
    {
        this.window = window;
        canvases = new CanvasPass(resources);
        scene = new ScenePass(resources, canvases);
        (highlights, effects) = (new HighlightPass(resources), new EffectPass(resources));
        shadows = new ShadowPass(resources);
        flares = new FlarePass(resources);
        screen = new RenderTexture(window.width, window.height);
    }

    public GraphicsDeviceInfo info { get; } = DriverInfo.Read();

    /// <summary>How many meshes the last whole frame drew with, counting a draw of many copies as one.</summary>
    public int drawCallsLastFrame { get; private set; }

    public void BeginFrame()
    {
        (drawCallsLastFrame, GpuMesh.drawCalls) = (GpuMesh.drawCalls, 0);
        if (screen.width != window.width || screen.height != window.height)
        {
            Object.DestroyImmediate(screen);
            screen = new RenderTexture(window.width, window.height);
        }
        resources.Sweep();
        resources.Target(screen).Bind();
        GpuState.Clear(Color.Black);
    }

    public void DrawCamera(CameraView view)
    {
        RenderTarget target = resources.Target(view.target ?? screen);
        GpuTexture? shadowMap = shadows.Draw(view.shadows);
        canvases.Upload(view);
        scene.Draw(view, target, shadows, shadowMap, multisample: pictureShown);
        flares.Draw(view, target);
        canvases.DrawCovering(view, target);
        highlights.Draw(view, target);
        effects.Draw(view.effects, target, view.viewport, view.projection);
    }

    public void FilterScreen(Material effect)
    {
        RenderTarget target = resources.Target(screen);
        effects.Draw([effect], target, target.area, Matrix4x4.Identity);
    }

    public void DrawOverlay(CanvasDrawList overlay) => canvases.DrawOverlay(overlay, resources.Target(screen));

    public void EndFrame()
    {
        GpuTexture picture = resources.Sampled(screen);
        var windowSize = new Vector2(Native.GetRenderWidth(), Native.GetRenderHeight());
        var shown = new Rect(Vector2.Round(window.pictureArea.min * windowSize), Vector2.Round(window.pictureArea.size * windowSize));
        Rlgl.DisableFramebuffer();
        GpuState.Clip(new Rect(Vector2.Zero, windowSize));
        // The window's alpha stays 1, or a compositor would let the desktop shine through.
        GpuState.Clear(Color.Black);
        Rlgl.ColorMask(true, true, true, false);
        GpuState.Viewport(shown);
        resources.Copy(picture, blended: false);
        if (pictureShown) DrawCursor(shown);
        Rlgl.ColorMask(true, true, true, true);
        Native.SwapScreenBuffer();
        pictureShown = true;
    }

    public void ReadPixels(RenderTexture source, Span<byte> pixels) => resources.Target(source).color.Read(pixels);

    public Texture2D ReadScreen() => screen.ReadPixels();

    public void Dispose()
    {
        scene.Dispose();
        canvases.Dispose();
        effects.Dispose();
        shadows.Dispose();
        flares.Dispose();
        highlights.Dispose();
        resources.Dispose();
    }

    private void DrawCursor(Rect shown)
    {
        if (window.cursorToDraw is not { } image) return;
        Vector2 tip = shown.min + window.pointer / new Vector2(window.width, window.height) * shown.size;
        Vector2 hotSpot = window.cursor.hotSpot;
        GpuState.Viewport(new Rect(tip.X - hotSpot.X, tip.Y + hotSpot.Y + 1f - image.height, image.width, image.height));
        resources.Copy(resources.Sampled(image), blended: true);
    }
}
