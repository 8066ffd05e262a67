/// <summary>
/// How a kind of options row shows its stored setting: which entry of <see cref="StoredSettings"/> it is (key, default, range),
/// and whether the row is a toggle or a slider moved by its fractional step.
/// </summary>
/// <param name="shownOffset">Added to the stored value for the slider, as the look speed is shown from 0.</param>
internal sealed record OptionSetting(string key, bool toggle, bool fractional, float shownOffset = 0f)
{
    private StoredSettings.Setting stored => StoredSettings.Of(key);

    public static OptionSetting Of(MenuCaseOption.TypeCaseOption kind) => kind switch
    {
        MenuCaseOption.TypeCaseOption.Volume => Slider("Volume"),
        MenuCaseOption.TypeCaseOption.PostProcessing => Toggle("PostProcessing"),
        MenuCaseOption.TypeCaseOption.ColorEffect => Toggle("ColorEffects"),
        MenuCaseOption.TypeCaseOption.AO => Toggle("AO"),
        MenuCaseOption.TypeCaseOption.VSync => Toggle("VSync"),
        MenuCaseOption.TypeCaseOption.Antialiasing => Whole("Antialiasing"),
        MenuCaseOption.TypeCaseOption.WindowMode => Toggle("WindowMode"),
        MenuCaseOption.TypeCaseOption.SpeedMouse => Slider("MouseSpeed") with { shownOffset = 1f },
        MenuCaseOption.TypeCaseOption.SpeedMouseLerp => Toggle("MouseLerp"),
        MenuCaseOption.TypeCaseOption.ModeSub => Slider("ModeSub"),
        MenuCaseOption.TypeCaseOption.Bright => Whole("Bright"),
        MenuCaseOption.TypeCaseOption.HeadMove => Toggle("HeadMove"),
        MenuCaseOption.TypeCaseOption.HintScreen => Toggle("HintScreen"),
        MenuCaseOption.TypeCaseOption.VoicePlayer => Slider("VoicePlayer"),
        MenuCaseOption.TypeCaseOption.Shadow => Whole("Shadow"),
        MenuCaseOption.TypeCaseOption.Bloom => Toggle("Bloom"),
        MenuCaseOption.TypeCaseOption.QualityWorld => Whole("QualityWorld"),
        // The options object uses 70 when nothing is stored; the row shows the value in use.
        MenuCaseOption.TypeCaseOption.FOV => Slider("FOV"),
        MenuCaseOption.TypeCaseOption.DoorHand => Toggle("DoorHand"),
        MenuCaseOption.TypeCaseOption.ShadowStyle => Whole("ShadowStyle"),
        MenuCaseOption.TypeCaseOption.VoicePlayerX => Toggle("VoicePlayerX"),
        MenuCaseOption.TypeCaseOption.Censorship => Toggle("Censor"),
        MenuCaseOption.TypeCaseOption.VolumeVoice => Slider("VolumeVoice"),
        MenuCaseOption.TypeCaseOption.InvertMouse => Toggle("MouseInvert"),
        _ => null,
    };

    /// <summary>The value as the row holds it, read into the setting's range.</summary>
    public float Read() => (stored.whole ? StoredSettings.ReadInt(key) : StoredSettings.ReadFloat(key)) + shownOffset;

    /// <summary>Stores the row's value, whole settings rounded down, and returns what was stored.</summary>
    public float Write(float shown)
    {
        float value = shown - shownOffset;
        if (!stored.whole)
        {
            Prefs.SetFloat(key, value);
            return value;
        }
        Prefs.SetInt(key, (int)MathF.Floor(value));
        return MathF.Floor(value);
    }

    /// <summary>Moved by the row's fractional step; whole settings among them (ModeSub, VoicePlayer) are stored whole.</summary>
    private static OptionSetting Slider(string key) => new(key, toggle: false, fractional: true);

    private static OptionSetting Whole(string key) => new(key, toggle: false, fractional: false);

    private static OptionSetting Toggle(string key) => new(key, toggle: true, fractional: false);
}
