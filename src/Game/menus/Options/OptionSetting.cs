/// <summary>The stored preference behind a kind of options row: its key, its default, and how the row shows it.</summary>
/// <param name="fractional">Moves by the row's fractional step; see <paramref name="storedAsFloat"/> for how it is stored.</param>
/// <param name="shownOffset">Added to the stored value for the slider, as the look speed is shown from 0.</param>
internal sealed record OptionSetting(string key, float defaultValue, bool toggle, bool fractional, bool storedAsFloat,
    float shownOffset = 0f)
{
    public static OptionSetting Of(MenuCaseOption.TypeCaseOption kind) => kind switch
    {
        MenuCaseOption.TypeCaseOption.Volume => Float("Volume", 1f),
        MenuCaseOption.TypeCaseOption.PostProcessing => Toggle("PostProcessing", 1),
        MenuCaseOption.TypeCaseOption.ColorEffect => Toggle("ColorEffects", 1),
        MenuCaseOption.TypeCaseOption.AO => Toggle("AO", 1),
        MenuCaseOption.TypeCaseOption.VSync => Toggle("VSync", 0),
        MenuCaseOption.TypeCaseOption.Antialiasing => Whole("Antialiasing", 1),
        MenuCaseOption.TypeCaseOption.WindowMode => Toggle("WindowMode", 0),
        MenuCaseOption.TypeCaseOption.SpeedMouse => Float("MouseSpeed", -0.7f) with { shownOffset = 1f },
        MenuCaseOption.TypeCaseOption.SpeedMouseLerp => Toggle("MouseLerp", 0),
        MenuCaseOption.TypeCaseOption.ModeSub => Stepped("ModeSub", 0),
        MenuCaseOption.TypeCaseOption.Bright => Whole("Bright", 0),
        MenuCaseOption.TypeCaseOption.HeadMove => Toggle("HeadMove", 1),
        MenuCaseOption.TypeCaseOption.HintScreen => Toggle("HintScreen", 1),
        MenuCaseOption.TypeCaseOption.VoicePlayer => Stepped("VoicePlayer", 0),
        MenuCaseOption.TypeCaseOption.Shadow => Whole("Shadow", 3),
        MenuCaseOption.TypeCaseOption.Bloom => Toggle("Bloom", 1),
        MenuCaseOption.TypeCaseOption.QualityWorld => Whole("QualityWorld", 2),
        // The options object uses 70 when nothing is stored; the row must show the value in use.
        MenuCaseOption.TypeCaseOption.FOV => Float("FOV", 70f),
        MenuCaseOption.TypeCaseOption.DoorHand => Toggle("DoorHand", 1),
        MenuCaseOption.TypeCaseOption.ShadowStyle => Whole("ShadowStyle", 1),
        MenuCaseOption.TypeCaseOption.VoicePlayerX => Toggle("VoicePlayerX", 1),
        MenuCaseOption.TypeCaseOption.Censorship => Toggle("Censor", 0),
        MenuCaseOption.TypeCaseOption.VolumeVoice => Float("VolumeVoice", 1f),
        MenuCaseOption.TypeCaseOption.InvertMouse => Toggle("MouseInvert", 0),
        _ => null,
    };

    /// <summary>The value as the row holds it, read from the preferences.</summary>
    public float Read() =>
        storedAsFloat ? Prefs.GetFloat(key, defaultValue) + shownOffset : Prefs.GetInt(key, (int)defaultValue) + shownOffset;

    /// <summary>Stores the row's value and returns what was stored.</summary>
    public float Write(float shown)
    {
        float stored = shown - shownOffset;
        if (storedAsFloat)
        {
            Prefs.SetFloat(key, stored);
            return stored;
        }
        Prefs.SetInt(key, (int)MathF.Floor(stored));
        return MathF.Floor(stored);
    }

    private static OptionSetting Float(string key, float defaultValue) => new(key, defaultValue, false, true, true);

    private static OptionSetting Whole(string key, int defaultValue) => new(key, defaultValue, false, false, false);

    /// <summary>Stored whole, but moved by the fractional step.</summary>
    private static OptionSetting Stepped(string key, int defaultValue) => new(key, defaultValue, false, true, false);

    private static OptionSetting Toggle(string key, int defaultValue) => new(key, defaultValue, true, false, false);
}
