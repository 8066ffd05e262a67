using System.Collections;

/// <summary>The picture filters on the free camera's second camera, which draws last, and the screenshot.</summary>
public partial class PhotoModeMain
{
    public const string ScreenshotFolder = "Screenshots";

    /// <summary>How long the line that names a saved picture stays.</summary>
    public const float SavedSeconds = 3f;

    /// <summary>The line of "Menu" that names where a picture went, with {0} for its file.</summary>
    private const int SavedLine = 178;

    private const int ComicEffectNumber = 1, VintageEffectNumber = 2, FirstPaletteEffectNumber = 3, NoiseEffectNumber = 11;

    /// <summary>The palette preset of effects 3 to 10.</summary>
    private static readonly int[] PalettePresets = [29, 23, 26, 30, 7, 2, 32, 19];

    /// <summary>The colours of the palette presets that photo mode offers.</summary>
    public static readonly IReadOnlyDictionary<int, Color[]> Palettes = new Dictionary<int, Color[]>
    {
        // Dusk: violet to pink.
        [29] = [Hex("1A1030"), Hex("4A2460"), Hex("9A4A8C"), Hex("F08CB0"), Hex("FFE4E8")],
        // Teal and orange.
        [23] = [Hex("0C1A20"), Hex("10505A"), Hex("3AA6A0"), Hex("F0A050"), Hex("FFF0D8")],
        // Pastels.
        [26] = [Hex("3C3450"), Hex("8A8CC8"), Hex("F4A8C0"), Hex("A8E0C8"), Hex("FFF4D0"), Hex("FFFFFF")],
        // Neon on black.
        [30] = [Hex("000000"), Hex("2020A0"), Hex("FF2090"), Hex("20F0F0"), Hex("F0F040"), Hex("FFFFFF")],
        // The handheld's four greens.
        [7] = [Hex("0F380F"), Hex("306230"), Hex("8BAC0F"), Hex("9BBC0F")],
        // The home computer's strong colours.
        [2] = [Hex("000000"), Hex("000080"), Hex("800000"), Hex("FF0000"), Hex("FF00FF"), Hex("00FF00"), Hex("FFFF00"), Hex("FFFFFF")],
        // Ink on paper.
        [32] = [Hex("1C140C"), Hex("5A4630"), Hex("B09870"), Hex("F0E6D0")],
        // Ice.
        [19] = [Hex("061020"), Hex("1C3C70"), Hex("4C8CC8"), Hex("A8D8F0"), Hex("FFFFFF")],
    };

    /// <summary>Names each picture saved, for a few seconds.</summary>
    public Text textSaved;

    private float savedUntil;

    [NonSerialized] public BrightnessContrastGammaEffect brightContrast;
    [NonSerialized] public VignetteEffect vignetteFast;
    [NonSerialized] public ComicBookEffect comicBook;
    [NonSerialized] public VintageEffect vintage;
    [NonSerialized] public PaletteEffect palette;
    [NonSerialized] public NoiseEffect noiseFast;

    /// <summary>The file name of a picture taken at this local time; a name already taken gets a number.</summary>
    public static string ScreenshotName(DateTime when, Func<string, bool> taken)
    {
        string stem = $"Screenshot_{when:yyyy-MM-dd_HH-mm-ss}";
        string name = stem + ".png";
        for (int copy = 2; taken(name); copy++) name = $"{stem}_{copy}.png";
        return name;
    }

    /// <summary>Saves this frame's picture, without the panel, into the folder "Screenshots" of the persistent data folder.</summary>
    public void Screenshot()
    {
        if (audioSource && soundScreenshot)
        {
            audioSource.pitch = Random.Between(0.95f, 1.05f);
            audioSource.PlayOneShot(soundScreenshot);
        }
        StartRoutine(TakeScreenshot());
    }

    /// <summary>Shows the pictures' folder in the desktop's file manager.</summary>
    public void OpenFolder()
    {
        PlayClick();
        Application.OpenDataFolder(ScreenshotFolder);
    }

    private IEnumerator TakeScreenshot()
    {
        string folder = Path.Combine(Application.persistentDataPath, ScreenshotFolder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ConsoleMain.ConsolePrintWarning($"The picture could not be saved: {error.Message}");
            yield break;
        }
        GameObject shown = transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
        if (shown) shown.SetActive(false);
        // The frame is drawn without the panel first.
        yield return new WaitForEndOfFrame();
        string name = ScreenshotName(DateTime.Now, file => File.Exists(Path.Combine(folder, file)));
        string said;
        try
        {
            ScreenCapture.CaptureScreenshot(Path.Combine(ScreenshotFolder, name));
            said = string.Format(GlobalLanguage.GetString("Menu", SavedLine), Path.Combine(folder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ConsoleMain.ConsolePrintWarning($"The picture could not be saved: {error.Message}");
            said = error.Message;
        }
        yield return null;
        yield return null;
        if (shown) shown.SetActive(true);
        if (!textSaved) yield break;
        // The player sees that the picture was taken, and where it went.
        (textSaved.text, savedUntil) = (said, Time.unscaledTime + SavedSeconds);
        textSaved.gameObject.SetActive(true);
    }

    private void HideSavedLine()
    {
        if (textSaved && textSaved.gameObject.activeSelf && Time.unscaledTime >= savedUntil) textSaved.gameObject.SetActive(false);
    }

    private void TakeFilters()
    {
        Camera second = scrccf ? scrccf.camera2Self : null;
        if (!second) return;
        GameObject lens = second.gameObject;
        brightContrast = Filter<BrightnessContrastGammaEffect>(lens);
        brightContrast.enabled = true;
        vignetteFast = Filter<VignetteEffect>(lens);
        vignetteFast.darkness = 30f;
        comicBook = Filter<ComicBookEffect>(lens);
        vintage = Filter<VintageEffect>(lens);
        palette = Filter<PaletteEffect>(lens);
        noiseFast = Filter<NoiseEffect>(lens);
        noiseFast.strength = 0.2f;
    }

    private void ApplyFilters()
    {
        int effect = swithEffects ? swithEffects.volumeNow : 0;
        if (brightContrast)
        {
            brightContrast.brightness = ((sliderBright ? sliderBright.value : 1f) - 1f) * 100f;
            brightContrast.contrast = ((sliderContrast ? sliderContrast.value : 1f) - 1f) * 100f;
        }
        if (vignetteFast) vignetteFast.enabled = toggleVignette && toggleVignette.toggle;
        if (comicBook) comicBook.enabled = effect == ComicEffectNumber;
        if (vintage) vintage.enabled = effect == VintageEffectNumber;
        int preset = PalettePreset(effect);
        if (palette)
        {
            palette.enabled = preset > 0;
            if (palette.enabled) palette.colors = Palettes[preset];
        }
        if (noiseFast) noiseFast.enabled = effect == NoiseEffectNumber;
    }

    /// <summary>The palette preset of an effect number; 0 for the effects that are no palette.</summary>
    public static int PalettePreset(int effect) =>
        effect >= FirstPaletteEffectNumber && effect < FirstPaletteEffectNumber + PalettePresets.Length ? PalettePresets[effect - FirstPaletteEffectNumber] : 0;

    private static Color Hex(string rgb) => Color.TryParseHex(rgb, out Color color) ? color : Color.Black;

    private static T Filter<T>(GameObject lens) where T : Behaviour, new()
    {
        T filter = lens.TryGetComponent(out T found) ? found : lens.AddComponent<T>();
        filter.enabled = false;
        return filter;
    }
}
