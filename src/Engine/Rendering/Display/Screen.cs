using Engine.Platform;

namespace Engine;

/// <summary>The picture the player sees. Pixel (0, 0) is its lower left corner.</summary>
public static class Screen
{
    public static int width => window.width;

    public static int height => window.height;

    public static Vector2 size => new(width, height);

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect safeArea => window.safeArea;

    public static float dpi => window.dpi;

    /// <summary>The monitor's own size and refresh rate.</summary>
    public static Resolution currentResolution => window.monitor;

    /// <summary>What to offer the player for <see cref="SetResolution"/>, smallest first.</summary>
    public static Resolution[] resolutions => [.. window.resolutions];

    public static bool fullScreen
    {
        get => window.fullScreen;
        set => window.fullScreen = value;
    }

    private static IWindow window => EngineHost.current.platform.window;

    /// <summary>Sizes the window; or, in full screen, draws at that size and scales the picture to the monitor.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        window.fullScreen = fullScreen;
        window.Resize(width, height);
    }
}
