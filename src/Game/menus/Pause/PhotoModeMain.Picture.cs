using System.Collections;

/// <summary>The picture filters on the free camera's second camera, which draws last, and the screenshot.</summary>
public partial class PhotoModeMain
{
    public const string ScreenshotFolder = "Screenshots";

    private const int NoiseEffectNumber = 11;

    /// <summary>
    /// The looks of effects 1 to 10 as colour gradings: the comic book, the vintage print, then the eight palettes (the grading
    /// tints the picture toward each palette's colours; it does not reduce it to them).
    /// </summary>
    private static readonly (float saturation, Color gain, Vector4 lift)[] Gradings =
    [
        (90f, new Color(1.1f, 1.05f, 1f), new Vector4(1f, 1f, 1f, 0.9f)),
        (-55f, new Color(1f, 0.88f, 0.7f), new Vector4(1f, 0.92f, 0.8f, 1.04f)),
        (-30f, new Color(0.95f, 0.75f, 1f), new Vector4(0.9f, 0.8f, 1.1f, 1f)),
        (-40f, new Color(0.7f, 0.9f, 1f), new Vector4(0.8f, 0.9f, 1.1f, 1f)),
        (-20f, new Color(1f, 0.7f, 0.55f), new Vector4(1.1f, 0.9f, 0.8f, 1f)),
        (-60f, new Color(0.8f, 1f, 0.85f), new Vector4(0.9f, 1.05f, 0.9f, 1f)),
        (-100f, new Color(0.61f, 0.74f, 0.06f), new Vector4(0.7f, 0.85f, 0.5f, 1.02f)),
        (60f, new Color(1f, 0.85f, 1f), new Vector4(1f, 0.9f, 1.1f, 1f)),
        (-10f, new Color(0.75f, 0.8f, 0.6f), new Vector4(0.95f, 1f, 0.85f, 1f)),
        (-70f, new Color(0.9f, 0.95f, 1.1f), new Vector4(0.85f, 0.9f, 1.15f, 1f)),
    ];

    [NonSerialized] public BrightnessContrastGammaEffect brightContrast;
    [NonSerialized] public VignetteEffect vignetteFast;
    [NonSerialized] public ColorGrading grading;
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

    private IEnumerator TakeScreenshot()
    {
        GameObject shown = transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
        if (shown) shown.SetActive(false);
        string folder = Path.Combine(Application.persistentDataPath, ScreenshotFolder);
        Directory.CreateDirectory(folder);
        // The frame is drawn without the panel first.
        yield return new WaitForEndOfFrame();
        string name = ScreenshotName(DateTime.Now, file => File.Exists(Path.Combine(folder, file)));
        try
        {
            ScreenCapture.CaptureScreenshot(Path.Combine(ScreenshotFolder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ConsoleMain.ConsolePrintWarning($"The picture could not be saved: {error.Message}");
        }
        yield return null;
        yield return null;
        if (shown) shown.SetActive(true);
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
        grading = Filter<ColorGrading>(lens);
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
        if (grading)
        {
            grading.enabled = effect >= 1 && effect <= Gradings.Length;
            if (grading.enabled) (grading.saturation, grading.gain, grading.lift) = Gradings[effect - 1];
        }
        if (noiseFast) noiseFast.enabled = effect == NoiseEffectNumber;
    }

    private static T Filter<T>(GameObject lens) where T : Behaviour, new()
    {
        T filter = lens.TryGetComponent(out T found) ? found : lens.AddComponent<T>();
        filter.enabled = false;
        return filter;
    }
}
