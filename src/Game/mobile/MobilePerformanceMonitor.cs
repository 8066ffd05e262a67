using System.Diagnostics;

/// <summary>
/// The performance line across the top of the touch overlay: twice a second the frame rate, the process's share of the
/// processors, the memory the game holds, the battery's temperature and the graphics device, all measured. Whether it is shown
/// is remembered across runs.
/// </summary>
public class MobilePerformanceMonitor : Behaviour
{
    public const string KeyShow = "Android.ShowPerformance";

    private const double UpdateSeconds = 0.5, BatterySeconds = 5.0;
    private const int NoReading = int.MinValue;

    /// <summary>The battery's temperature in tenths of a degree, or <see cref="int.MinValue"/> when there is no reading; a
    /// desktop has none.</summary>
    public static Func<int> readBatteryTemperature = static () => NoReading;

    public GameObject panel;
    public Text label;
    public double elapsed;
    public int frames;

    /// <summary>Milliseconds of processor time at the last update; below 0 for none.</summary>
    public long previousCpu = -1;

    public double previousSample;
    public string batteryTemperature = "—";
    public double nextBatterySample;

    private Process process;

    public bool Visible => panel && panel.activeSelf;

    /// <summary>Builds the bar under <paramref name="parent"/> in the overlay's colours, shown when the player left it shown.</summary>
    public void Build(RectTransform parent, Font font, MobileControlTheme theme)
    {
        RectTransform bar = MobileControls.Rect(
            "Performance Monitor", parent, new Vector2(0f, 1f), Vector2.One, new Vector2(85f, -12f), new Vector2(-230f, 52f));
        bar.pivot = new Vector2(0.5f, 1f);
        Image image = bar.gameObject.AddComponent<Image>();
        theme.Dress(image, theme.normal);
        image.raycastTarget = false;

        RectTransform metrics = MobileControls.Rect("Metrics", bar, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-30f, -10f));
        label = metrics.gameObject.AddComponent<Text>();
        (label.font, label.fontSize) = (font ? font : Font.Default, 24);
        (label.bestFit, label.bestFitMinSize, label.bestFitMaxSize) = (true, 14, 24);
        (label.wordWrap, label.alignment, label.color, label.raycastTarget) = (false, TextAnchor.MiddleCenter, theme.text, false);
        label.text = "Measuring FPS / CPU / GPU...";

        panel = bar.gameObject;
        panel.SetActive(StoredSettings.ReadToggle(KeyShow));
        previousSample = Time.realtimeSinceStartup;
    }

    /// <summary>Shows or hides the line, remembers it, and starts measuring afresh.</summary>
    public void Toggle()
    {
        if (!panel) return;
        panel.SetActive(!panel.activeSelf);
        Prefs.SetInt(KeyShow, panel.activeSelf ? 1 : 0);
        Prefs.Save();
        (elapsed, frames, previousCpu, previousSample) = (0, 0, -1, Time.realtimeSinceStartup);
    }

    protected override void Update()
    {
        if (!Visible) return;
        elapsed += Time.unscaledDeltaTime;
        frames++;
        if (elapsed < UpdateSeconds) return;

        double now = Time.realtimeSinceStartup;
        long cpu = ProcessorMilliseconds();
        string load = "n/a";
        if (cpu >= 0 && previousCpu >= 0 && now > previousSample)
        {
            double percent = (cpu - previousCpu) / ((now - previousSample) * 10.0 * Math.Max(SystemInfo.processorCount, 1));
            load = FormattableString.Invariant($"{Math.Clamp(percent, 0.0, 100.0):F1}%");
        }
        (previousCpu, previousSample) = (cpu, now);

        label.text = FormattableString.Invariant(
            $"FPS {frames / elapsed:F1}  |  CPU {load}  |  RAM {GC.GetTotalMemory(false) / 1048576} MB  |  BAT {Battery(now)}  |  ")
            + $"GPU {SystemInfo.graphicsDeviceName}  |  {SystemInfo.graphicsDeviceType}";
        (elapsed, frames) = (0, 0);
    }

    protected override void OnDestroy() => process?.Dispose();

    private long ProcessorMilliseconds()
    {
        try
        {
            process ??= Process.GetCurrentProcess();
            process.Refresh();
            return (long)process.TotalProcessorTime.TotalMilliseconds;
        }
        catch (Exception)
        {
            return -1;
        }
    }

    /// <summary>Read at most once every 5 s, the first time at the first update.</summary>
    private string Battery(double now)
    {
        if (now < nextBatterySample) return batteryTemperature;
        nextBatterySample = now + BatterySeconds;
        try
        {
            int tenths = readBatteryTemperature();
            batteryTemperature = tenths == NoReading ? "—" : FormattableString.Invariant($"{tenths / 10.0:F1} °C");
        }
        catch (Exception)
        {
            batteryTemperature = "—";
        }
        return batteryTemperature;
    }
}
