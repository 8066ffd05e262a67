using Engine.Platform;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>The window. Full screen is a borderless window over the monitor, with the picture scaled to fit.</summary>
internal sealed class DesktopWindow : IWindow, IDisposable
{
    private const int DefaultWidth = 1280, DefaultHeight = 720;

    private static readonly (int width, int height)[] CommonSizes =
        [(800, 600), (1024, 768), (1280, 720), (1280, 800), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160)];

    private readonly bool mouseIsFinger;
    private Vector2 size = new(DefaultWidth, DefaultHeight);
    private Vector2? fullScreenPicture;
    private PointerMode pointerMode;

    public DesktopWindow(string title, bool mouseIsFinger)
    {
        this.mouseIsFinger = mouseIsFinger;
        WindowOpener.Open(title, DefaultWidth, DefaultHeight);
        Native.SetWindowMinSize(320, 180);
        ReadSize();
    }

    private enum PointerMode
    {
        Arrow,
        Hidden,
        Locked,
    }

    public int width => (int)pictureSize.X;

    public int height => (int)pictureSize.Y;

    public Rect safeArea => new(Vector2.Zero, pictureSize);

    public float dpi => 96f * Native.GetWindowScaleDPI().X;

    public Resolution monitor
    {
        get
        {
            int index = Native.GetCurrentMonitor();
            int rate = Native.GetMonitorRefreshRate(index);
            // Virtual monitors report no rate.
            return new Resolution(Native.GetMonitorWidth(index), Native.GetMonitorHeight(index), rate > 0 ? rate : 60);
        }
    }

    public IReadOnlyList<Resolution> resolutions
    {
        get
        {
            Resolution full = monitor;
            return
            [
                .. CommonSizes.Where(common => common.width <= full.width && common.height <= full.height)
                    .Select(common => new Resolution(common.width, common.height, full.refreshRate)).Append(full).Distinct(),
            ];
        }
    }

    public bool fullScreen
    {
        get => Native.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value == fullScreen) return;
            Native.ToggleBorderlessWindowed();
            // Raylib keeps a borderless window above all others, which would trap the player in it.
            Native.ClearWindowState(ConfigFlags.TopmostWindow);
        }
    }

    public bool vSync
    {
        get => Native.IsWindowState(ConfigFlags.VSyncHint);
        set
        {
            if (value) Native.SetWindowState(ConfigFlags.VSyncHint);
            else Native.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public bool hasFocus => Native.IsWindowFocused();

    public CursorState cursor { get; set; } = new(visible: true);

    public bool isPointerLocked => pointerMode == PointerMode.Locked;

    /// <summary>Counts the changes of size and lock, after which the pointer's position jumps without the mouse having moved.</summary>
    public int pointerJumps { get; private set; }

    /// <summary>Where the picture is shown, as a share of the window.</summary>
    public Rect pictureArea
    {
        get
        {
            Vector2 ratios = size / pictureSize;
            Vector2 share = new Vector2(MathF.Min(ratios.X, ratios.Y)) / ratios;
            return new Rect((Vector2.One - share) * 0.5f, share);
        }
    }

    /// <summary>The mouse in the picture's pixels.</summary>
    public Vector2 pointer
    {
        get
        {
            if (isPointerLocked) return pictureSize * 0.5f;
            return ToPicture(Native.GetMousePosition());
        }
    }

    /// <summary>A point of the window, from its top left, in the picture's pixels from the bottom left.</summary>
    public Vector2 ToPicture(Vector2 fromTop) =>
        (new Vector2(fromTop.X, size.Y - 1f - fromTop.Y) / size - pictureArea.min) / pictureArea.size * pictureSize;

    /// <summary>The image to draw at the pointer: Raylib cannot hand one to the system.</summary>
    public Texture2D? cursorToDraw =>
        pointerMode == PointerMode.Hidden && cursor.visible && cursor.image && Native.IsCursorOnScreen() ? cursor.image : null;

    private Vector2 pictureSize => fullScreen ? fullScreenPicture ?? size : size;

    public void Resize(int newWidth, int newHeight)
    {
        // A size saved for a larger monitor must not push the window off this one.
        Vector2 wanted = new(newWidth, newHeight), ratios = new Vector2(monitor.width, monitor.height) / wanted;
        Vector2 fitted = Vector2.Max(Vector2.One, Vector2.Round(wanted * MathF.Min(1f, MathF.Min(ratios.X, ratios.Y))));
        fullScreenPicture = fitted;
        if (!fullScreen) Native.SetWindowSize((int)fitted.X, (int)fitted.Y);
    }

    /// <summary>Takes in what has happened since the last frame.</summary>
    public void PumpEvents()
    {
        ApplyCursor();
        Native.PollInputEvents();
        ReadSize();
        if (Native.WindowShouldClose()) Application.Quit();
    }

    public void Dispose()
    {
        // Raylib's flags outlive the window.
        fullScreen = vSync = false;
        Native.CloseWindow();
    }

    private void ReadSize()
    {
        var reported = new Vector2(Native.GetScreenWidth(), Native.GetScreenHeight());
        // A minimised window reports no size.
        if (reported == size || reported.X < 1f || reported.Y < 1f) return;
        size = reported;
        pointerJumps++;
    }

    private void ApplyCursor()
    {
        PointerMode wanted = mouseIsFinger ? PointerMode.Arrow
            : cursor.locked ? PointerMode.Locked
            : !cursor.visible || cursor.image ? PointerMode.Hidden
            : PointerMode.Arrow;
        if (wanted == pointerMode) return;

        if (wanted == PointerMode.Locked || isPointerLocked) pointerJumps++;
        if (isPointerLocked) Native.EnableCursor();
        if (wanted == PointerMode.Locked) Native.DisableCursor();
        else if (wanted == PointerMode.Hidden) Native.HideCursor();
        else Native.ShowCursor();
        pointerMode = wanted;
    }
}
