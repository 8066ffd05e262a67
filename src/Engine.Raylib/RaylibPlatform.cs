using Engine.Platform;

namespace Engine.Raylib;

/// <summary>The real machine. Create and use it on one thread, which on macOS must be the process's first.</summary>
public sealed class RaylibPlatform : IPlatform
{
    private readonly DesktopWindow desktopWindow;
    private readonly GraphicsDevice device;
    private readonly DesktopInput desktopInput;

    /// <summary>Opens the window, titled with the product's name.</summary>
    /// <exception cref="WindowUnavailableException">This machine cannot show one.</exception>
    public RaylibPlatform(EngineOptions options)
    {
        bool mouseIsFinger = options.profile == PlatformProfile.Phone;
        desktopWindow = new DesktopWindow(options.productName, mouseIsFinger);
        device = new GraphicsDevice(desktopWindow);
        desktopInput = new DesktopInput(desktopWindow, mouseIsFinger);
    }

    public IClock clock { get; } = new SystemClock(FineSleep.available);

    public IWindow window => desktopWindow;

    public IGraphicsDevice graphics => device;

    public ISystemShell shell { get; } = new DesktopShell();

    public IInputDevice input => desktopInput;

    public IAudioOutput audio { get; } = new RaylibAudioOutput();

    /// <summary>Why no window can be opened here, as far as can be told without trying; null when one should open.</summary>
    public static string? FindObstacle() => WindowOpener.FindObstacle();

    public void Dispose()
    {
        desktopInput.Dispose();
        device.Dispose();
        desktopWindow.Dispose();
    }
}
