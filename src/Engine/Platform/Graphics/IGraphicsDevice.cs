namespace Engine.Platform;

/// <summary>Turns prepared views into pixels. What it is handed is reused afterwards, so it must be done with it on return.</summary>
public interface IGraphicsDevice
{
    GraphicsDeviceInfo info { get; }

    /// <summary>Clears the screen's picture to black.</summary>
    void BeginFrame();

    /// <summary>Also called outside a frame, for <see cref="Camera.Render"/>.</summary>
    void DrawCamera(CameraView view);

    /// <summary>Draws the screen's whole picture through an effect shader.</summary>
    void FilterScreen(Material effect);

    /// <summary>Draws over the screen's whole picture, one unit to the pixel.</summary>
    void DrawOverlay(CanvasDrawList overlay);

    /// <summary>Shows the picture.</summary>
    void EndFrame();

    /// <summary>Fills the buffer in the layout of <see cref="Texture2D.rawData"/>.</summary>
    void ReadPixels(RenderTexture source, Span<byte> pixels);

    /// <summary>A copy of the screen's picture, without the cursor.</summary>
    Texture2D ReadScreen();
}

public sealed record GraphicsDeviceInfo(string name, string api, string version, int memoryMegabytes);
