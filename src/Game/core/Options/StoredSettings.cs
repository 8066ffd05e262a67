/// <summary>
/// The table of the game's stored settings: each key with its default and range. Every setting is read through here, so that a
/// value edited by hand or left by an old version comes back inside its range, or as its default when it is not a number of
/// its kind, with one warning per key and run.
/// </summary>
public static class StoredSettings
{
    /// <summary>A setting: whole ones are stored as int, others as float; toggles are whole from 0 to 1.</summary>
    public readonly record struct Setting(string key, float defaultValue, float min, float max, bool whole);

    public const string LookSensitivityKey = "Android.LookSensitivity";
    private const float LayoutReach = 4000f;

    public static readonly Setting[] All =
    [
        Fraction("Volume", 1f, 0f, 1f),
        Fraction("VolumeVoice", 1f, 0f, 1f),
        // The look speed is this + 1.
        Fraction("MouseSpeed", -0.7f, -0.95f, 2f),
        Fraction("FOV", 70f, 40f, 110f),
        Toggle("MouseLerp", 0),
        Toggle("MouseInvert", 0),
        Whole("ModeSub", 0, 0, 2),
        Toggle("HintScreen", 1),
        Toggle("HeadMove", 1),
        Toggle("DoorHand", 1),
        Toggle("VoicePlayerX", 1),
        Whole("VoicePlayer", 0, 0, 15),
        Toggle("Censor", 0),
        Whole("ShadowStyle", 1, 0, 15),
        Whole("Antialiasing", 1, 0, 3),
        Toggle("PostProcessing", 1),
        Toggle("ColorEffects", 1),
        Toggle("Bloom", 1),
        Toggle("AO", 1),
        Whole("Bright", 0, -100, 100),
        Whole("Shadow", 3, 0, 3),
        Whole("QualityWorld", 2, 0, 2),
        Toggle("WindowMode", 0),
        Toggle("VSync", 0),
        Whole(MobileGraphicsSettings.KeyFps, 60, 30, 120),
        // The display knows the default.
        Whole(MobileGraphicsSettings.KeyHeight, 1080, 240, 16384),
        Toggle(MobilePerformanceMonitor.KeyShow, 0),
        // 0 leaves the display's rate.
        Whole(FrameRateCap.Key, 0, 0, 1000),
        // The window's size; readers pass the screen's own, and these stand in where none is known.
        Whole("XScreen", 1920, 320, 16384),
        Whole("YScreen", 1080, 240, 16384),
        Fraction(LookSensitivityKey, 1f, 0.1f, 10f),
        // The arena shooter's aim speed; the player divides it by 10.
        Fraction(Shooter_Main.MouseSpeedKey, 10f, 1f, 30f),
        // The touch controls' places from their corners, in reference units, and their sizes; each place's default is the
        // control's own. Far off the screen is allowed: that is where the player dragged it.
        .. MobileControls.LayoutNames.SelectMany(static name => new[]
        {
            Fraction(MobileControls.LayoutKey(name, "x"), 0f, -LayoutReach, LayoutReach),
            Fraction(MobileControls.LayoutKey(name, "y"), 0f, -LayoutReach, LayoutReach),
            Fraction(MobileControls.LayoutKey(name, "s"), 1f, 0.25f, 4f),
        }),
    ];

    private static readonly Dictionary<string, Setting> ByKey = All.ToDictionary(setting => setting.key);

    /// <summary>Keys already warned about in this run.</summary>
    private static readonly HashSet<string> warned = [];

    public static Setting Of(string key) => ByKey[key];

    /// <summary>A whole setting, in its range; a caller may know a default of its own.</summary>
    public static int ReadInt(string key, int? defaultValue = null)
    {
        Setting setting = Of(key);
        int fallback = defaultValue ?? (int)setting.defaultValue;
        if (!Prefs.HasKey(key)) return fallback;
        int value = Prefs.GetInt(key, int.MinValue);
        if (value == int.MinValue) return Garbled(setting, fallback);
        return (int)InRange(setting, value);
    }

    /// <inheritdoc cref="ReadInt"/>
    public static float ReadFloat(string key, float? defaultValue = null)
    {
        Setting setting = Of(key);
        float fallback = defaultValue ?? setting.defaultValue;
        if (!Prefs.HasKey(key)) return fallback;
        float value = Prefs.GetFloat(key, float.NaN);
        if (!float.IsFinite(value)) return Garbled(setting, fallback);
        return InRange(setting, value);
    }

    public static bool ReadToggle(string key) => ReadInt(key) != 0;

    /// <summary>The key is stored, but not as a number of its kind.</summary>
    public static bool IsGarbled(string key) => Prefs.HasKey(key) && (Of(key).whole
        ? Prefs.GetInt(key, int.MinValue) == int.MinValue
        : !float.IsFinite(Prefs.GetFloat(key, float.NaN)));

    private static float InRange(Setting setting, float value)
    {
        float clamped = Math.Clamp(value, setting.min, setting.max);
        if (clamped != value)
            WarnOnce(setting, FormattableString.Invariant($"{value} lies outside {setting.min} to {setting.max} and is read as {clamped}"));
        return clamped;
    }

    private static T Garbled<T>(Setting setting, T fallback)
    {
        WarnOnce(setting, FormattableString.Invariant($"is not a {(setting.whole ? "whole number" : "finite number")} and is read as {fallback}"));
        return fallback;
    }

    private static void WarnOnce(Setting setting, string what)
    {
        if (warned.Add(setting.key)) Debug.Warning($"The stored setting \"{setting.key}\" {what}.");
    }

    private static Setting Fraction(string key, float defaultValue, float min, float max) => new(key, defaultValue, min, max, whole: false);

    private static Setting Whole(string key, int defaultValue, int min, int max) => new(key, defaultValue, min, max, whole: true);

    private static Setting Toggle(string key, int defaultValue) => Whole(key, defaultValue, 0, 1);
}
