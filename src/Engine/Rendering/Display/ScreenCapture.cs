namespace Engine;

/// <summary>Copies the last frame drawn, interface included. For this frame's picture, wait for the end of the frame first.</summary>
public static class ScreenCapture
{
    public static Texture2D CaptureScreenshotAsTexture()
    {
        Texture2D picture = EngineHost.current.platform.graphics.ReadScreen();
        // Blending leaves alphas behind that the player never sees.
        Span<byte> pixels = picture.rawData;
        for (int alpha = 3; alpha < pixels.Length; alpha += Texture2D.BytesPerPixel) pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>Writes a PNG file; a relative path starts in the persistent data folder.</summary>
    public static void CaptureScreenshot(string path)
    {
        string file = Path.Combine(Application.persistentDataPath, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, CaptureScreenshotAsTexture().EncodeToPNG());
    }
}
