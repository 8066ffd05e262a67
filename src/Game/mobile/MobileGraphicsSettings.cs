/// <summary>
/// The phone's render resolution and frame-rate lock: a short list of render sizes from the display's native size, the chosen
/// height and cap in the preferences, and both applied to the engine. The display is asked for a mode whose refresh rate
/// suits the cap.
/// </summary>
public static class MobileGraphicsSettings
{
    public const int FpsValueOffset = 100000;
    public const int AdvancedValue = 900000;
    public const int ControlsLayoutValue = 900001;
    public const string KeyHeight = "AndroidResolutionHeight";
    public const string KeyFps = "AndroidFpsLock";

    public static readonly int[] FpsOptions = [40, 60, 120];

    /// <summary>Ascending.</summary>
    public static readonly int[] Heights = [720, 900, 1080, 1440];

    /// <summary>The display's size in landscape: the longer side is the width. 0 until read.</summary>
    public static int nativeWidth, nativeHeight;

    /// <summary>The render size to ask for; 0 or less keeps the screen's own.</summary>
    public static int requestedWidth, requestedHeight;

    /// <summary>Finds the display's modes and hands it the chosen one; the desktop's stand-in only reports.</summary>
    public static IDisplayModes displayModes = new DesktopDisplayModes();

    public static int CurrentFps => StoredSettings.ReadInt(KeyFps);

    public static int DefaultHeight
    {
        get
        {
            ReadNative();
            return Math.Min(nativeHeight, 1080);
        }
    }

    /// <summary>Such as "2400:1080  60 FPS": the chosen render size and the frame-rate cap.</summary>
    public static string Summary
    {
        get
        {
            List<Resolution> list = Resolutions;
            // The chosen render size applies in full screen only; a window draws at its own size.
            Resolution drawn = Screen.fullScreen
                ? list[Math.Clamp(CurrentResolutionIndex(list), 0, list.Count - 1)]
                : new Resolution(Screen.width, Screen.height, 0);
            return Label(drawn) + "  " + CurrentFps + " FPS";
        }
    }

    /// <summary>The heights of <see cref="Heights"/> that the display has, at its shape, then its own size when that is
    /// not among them and no taller than 1440. Never empty.</summary>
    public static List<Resolution> Resolutions
    {
        get
        {
            ReadNative();
            float aspect = nativeWidth / (float)Math.Max(nativeHeight, 1);
            List<Resolution> list = [];
            foreach (int height in Heights)
                if (height <= nativeHeight) list.Add(Make(height, aspect));
            if (list.Count > 0 && (list[^1].height == nativeHeight || nativeHeight > 1440)) return list;
            list.Add(new Resolution(nativeWidth, nativeHeight));
            return list;
        }
    }

    /// <summary>Reads the display's size once.</summary>
    public static void ReadNative()
    {
        if (nativeWidth > 0) return;
        Resolution display = Screen.currentResolution;
        (int width, int height) = display.width > 0 && display.height > 0 ? (display.width, display.height) : (Screen.width, Screen.height);
        (nativeWidth, nativeHeight) = (Math.Max(width, height), Math.Min(width, height));
    }

    /// <summary>A size of that height and shape, with an even width.</summary>
    public static Resolution Make(int height, float aspect) =>
        new(2 * (int)MathF.Round(height * aspect * 0.5f, MidpointRounding.ToEven), height);

    public static string Label(Resolution entry) => FormattableString.Invariant($"{entry.width}:{entry.height}");

    /// <summary>The entry nearest to the stored height; of two as near, the earlier.</summary>
    public static int CurrentResolutionIndex(List<Resolution> list)
    {
        ReadNative();
        int height = StoredSettings.ReadInt(KeyHeight, DefaultHeight), best = 0;
        for (int i = 1; i < list.Count; i++)
            if (Math.Abs(list[i].height - height) < Math.Abs(list[best].height - height)) best = i;
        return best;
    }

    public static void SetResolution(Resolution entry)
    {
        Prefs.SetInt(KeyHeight, entry.height);
        Prefs.SetInt("XScreen", entry.width);
        Prefs.SetInt("YScreen", entry.height);
        Prefs.Save();
        (requestedWidth, requestedHeight) = (entry.width, entry.height);
        ApplyFps();
    }

    public static void SetFps(int fps)
    {
        Prefs.SetInt(KeyFps, fps);
        Prefs.Save();
        ApplyFps();
    }

    /// <summary>On the phone, applies the saved size and cap at launch, then the advanced options. Nothing is stored.</summary>
    public static void ApplySaved()
    {
        if (Application.platform != PlatformProfile.Phone) return;
        List<Resolution> list = Resolutions;
        Resolution chosen = list[Math.Clamp(CurrentResolutionIndex(list), 0, list.Count - 1)];
        (requestedWidth, requestedHeight) = (chosen.width, chosen.height);
        ApplyFps();
        MobileGraphicsAdvanced.Init();
        MobileGraphicsAdvanced.Apply();
    }

    /// <summary>The mode of the current size whose rate is the lowest whole multiple of the cap; without one, the fastest
    /// mode of that size; null when the display lists none of it.</summary>
    public static DisplayMode? ChooseMode(IReadOnlyList<DisplayMode> modes, int width, int height, int fps)
    {
        DisplayMode? fallback = null, match = null;
        foreach (DisplayMode mode in modes)
        {
            if (mode.width != width || mode.height != height) continue;
            if (mode.refreshRate > (fallback?.refreshRate ?? 0f)) fallback = mode;
            float multiple = mode.refreshRate / fps;
            bool whole = mode.refreshRate + 0.5f >= fps && MathF.Abs(multiple - MathF.Round(multiple)) < 0.02f;
            if (whole && mode.refreshRate < (match?.refreshRate ?? float.MaxValue)) match = mode;
        }
        return match ?? fallback;
    }

    private static void ApplyFps()
    {
        int fps = CurrentFps;
        QualitySettings.vSyncCount = 0;
        Time.targetFrameRate = fps;
        Time.fixedDeltaTime = 1f / Math.Max(fps, 60);
        if (Application.platform != PlatformProfile.Phone) return;
        int width = requestedWidth > 0 ? requestedWidth : Screen.width, height = requestedHeight > 0 ? requestedHeight : Screen.height;
        Screen.SetResolution(width, height, fullScreen: true);
        RequestDisplayRefreshRate(fps);
    }

    private static void RequestDisplayRefreshRate(int fps)
    {
        try
        {
            (int width, int height, IReadOnlyList<DisplayMode> modes) = displayModes.Read();
            if (ChooseMode(modes, width, height, fps) is DisplayMode chosen) displayModes.Prefer(chosen);
        }
        catch (Exception error)
        {
            Debug.Warning("Refresh rate request failed: " + error.Message);
        }
    }
}
