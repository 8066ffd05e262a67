/*
 * Keeps window state in plain properties that change only when set, except that the safe area is
 * worked out from the size until one is given.
 */
namespace Engine.Platform;

/// <summary>A window that fills a 1920 x 1080 monitor of 60 Hz until a test says otherwise.</summary>
public sealed class HeadlessWindow : IWindow
{
    private Rect? ownSafeArea;

    public int width { get; private set; } = 1920;

    public int height { get; private set; } = 1080;

    /// <summary>
    /// Follows the size while none is set: after Resize(800, 600) it is (0, 0, 800, 600). Once set,
    /// it stays as given through later resizes.
    /// </summary>
    public Rect safeArea
    {
        get => ownSafeArea ?? new Rect(0f, 0f, width, height);
        set => ownSafeArea = value;
    }

    public float dpi { get; set; } = 96f;

    public Resolution monitor { get; set; } = new(1920, 1080, 60);

    public IReadOnlyList<Resolution> resolutions { get; set; } = [new(1280, 720, 60), new(1600, 900, 60), new(1920, 1080, 60)];

    public bool fullScreen { get; set; }

    public bool vSync { get; set; }

    public bool hasFocus { get; set; } = true;

    public CursorState cursor { get; set; } = new(visible: true);

    public void Resize(int newWidth, int newHeight) => (width, height) = (newWidth, newHeight);
}
