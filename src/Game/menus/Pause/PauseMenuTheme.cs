/// <summary>The colours that a location can give the pause menu.</summary>
/// <param name="slider">For a slider row's images 1 to 5.</param>
internal sealed record PauseMenuTheme(Color panel, Color frame, Color halfScreen, Color text, Color toggle, Color[] slider)
{
    private static readonly Color Focused = Color.Black.WithAlpha(0.5f);
    /// <summary>
    /// Also the first image's colour in Paint, so a button at rest matches its colorExit.
    /// </summary>
    private static readonly Color Unfocused = Color.Black.WithAlpha(0.2f);
    private static readonly Color SkyBlue = new(0f, 0.6f, 1f);
    private static readonly Color Slate = new(0.1f, 0.2f, 0.3f);

    public static PauseMenuTheme Evil { get; } = new(
        panel: new Color(0.3f, 0f, 0f), frame: new Color(0.5f, 0f, 0f), halfScreen: Color.Clear, text: new Color(0.8f, 0f, 0f),
        toggle: Color.Red, slider: [new Color(0.2f, 0f, 0f), Color.Red, Color.White, Color.Red, Color.White]);

    /// <summary>
    /// The pause menu applies this after Evil, so a world with both flags ends in these colours.
    /// </summary>
    public static PauseMenuTheme Player { get; } = new(
        panel: Slate, frame: Slate, halfScreen: new Color(0f, 0.03f, 0.2f, 0f), text: new Color(0.3f, 0.6f, 1f),
        toggle: SkyBlue, slider: [new Color(0f, 0.1f, 0.4f), SkyBlue, Color.White, SkyBlue, Color.White]);

    public void Paint(ButtonMouseClick button)
    {
        (button.colorEnter, button.colorExit) = (Focused, Unfocused);
        // Without a fader the button gets only the two focus colours above.
        if (!button.TryGetComponent(out UI_Colors fader)) return;
        fader.StartComponent();
        // Both the visible text and the fader's stored colour are set, so that they agree.
        for (int i = 0; i < fader.ui_text.Count; i++) fader.ui_text[i].color = fader.ui_textColor[i] = text;

        // The order of ui_images decides which image gets which colour. A slider row has six
        // entries, a toggle row two and a plain button one; "Slider" wins if both children exist.
        Color[] images = button.transform.Find("Slider") ? [Unfocused, .. slider]
            : button.transform.Find("Case") ? [Unfocused, toggle]
            : [Unfocused];
        // The shorter list ends the loop: a slider row with four images takes the first four
        // colours, and images beyond the colours keep their own.
        for (int i = 0; i < images.Length && i < fader.ui_images.Count; i++) fader.ui_images[i].color = fader.ui_imagesColor[i] = images[i];
    }
}
