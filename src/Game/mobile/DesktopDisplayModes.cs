/// <summary>Stands in for the phone's display on a desktop: the monitor's one mode, and a request that is only remembered,
/// because a desktop window does not switch the monitor's rate.</summary>
public sealed class DesktopDisplayModes : IDisplayModes
{
    /// <summary>The mode last asked for, or null.</summary>
    public DisplayMode? preferred { get; private set; }

    public (int width, int height, IReadOnlyList<DisplayMode> modes) Read()
    {
        Resolution monitor = Screen.currentResolution;
        return (monitor.width, monitor.height, [new DisplayMode(0, monitor.width, monitor.height, monitor.refreshRate)]);
    }

    public void Prefer(DisplayMode mode) => preferred = mode;
}
