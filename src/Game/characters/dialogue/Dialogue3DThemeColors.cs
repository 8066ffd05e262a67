/// <summary>The colours of a speaker theme: the letter's own, and its gradient's.</summary>
public readonly record struct Dialogue3DThemeColors(Color text, Color gradient1, Color gradient2, float offset)
{
    /// <summary>
    /// Must stay above Themes: static fields are initialised in the order written, and below it the
    /// rows would take a transparent black instead.
    /// </summary>
    private static readonly Color White = Color.White;

    /// <summary>
    /// Rows are found by the number of the theme, so their order must match Dialogue3DTheme: row 3
    /// is Player, row 13 is KaviFon. A new theme needs its row at the same position.
    /// </summary>
    private static readonly Dialogue3DThemeColors[] Themes =
    [
        new(new(1f, 0.47f, 0.71f), White, new(0.515f, 0f, 1f), -0.23f),
        new(White, new(0.85f, 1f, 0f), new(0.4f, 0f, 1f), 0f),
        new(White, new(1f, 0.2f, 0.2f), new(0.2f, 0.6f, 1f), 0f),
        new(new(1f, 0.9f, 0.8f), White, new(1f, 0.6f, 0f), -0.23f),
        new(White, new(1f, 0.08f, 0.4f), new(0f, 0.5f, 1f), -0.23f),
        new(White, new(1f, 0.6f, 0f), new(1f, 0f, 0.75f), 0.2f),
        new(White, new(1f, 0f, 0f), new(0f, 0f, 0f), -0.2f),
        new(White, new(1f, 0f, 0f), new(0f, 0f, 1f), 0f),
        new(White, White, White, 0f),
        new(White, new(1f, 1f, 0f), new(0f, 0.4f, 0.2f), -0.23f),
        new(White, White, White, 0f),
        new(new(1f, 0.8f, 0.75f), new(0.15f, 0.08f, 0.5f), new(0.65f, 0f, 0.95f), -0.23f),
        new(White, new(1f, 0f, 0.6f), new(0.15f, 0.7f, 0.75f), -0.1f),
        new(White, new(0.9f, 1f, 0f), new(0.5f, 0f, 1f), 0f),
    ];

    /// <summary>
    /// A number without a row, such as -1 or 14, gets row 8, which is white throughout.
    /// </summary>
    public static Dialogue3DThemeColors Of(Dialogue3DTheme theme) =>
        (int)theme >= 0 && (int)theme < Themes.Length ? Themes[(int)theme] : Themes[(int)Dialogue3DTheme.White];

    /// <summary>The shadow behind the letters is black only on the dark theme.</summary>
    public static Color ShadowOf(Dialogue3DTheme theme) => theme == Dialogue3DTheme.KaviDark ? Color.Black : Color.White;

    /// <summary>Gives a template letter, its gradient and its shadow these colours.</summary>
    public void ApplyTo(GameObject letter, Dialogue3DTheme theme)
    {
        if (letter.TryGetComponent(out Text text)) text.color = this.text;
        if (letter.TryGetComponent(out Gradient gradient))
        {
            (gradient.color1, gradient.color2, gradient.offset) = (gradient1, gradient2, offset);
            // The other themes leave the style as the template has it, so a template once given
            // this theme keeps Fit.
            if (theme == Dialogue3DTheme.KaviGlasses) gradient.style = GradientStyle.Fit;
        }
        Transform shadow = letter.transform.Find("SymbolShadow");
        // The letter and its gradient are already coloured by now; a template without a direct
        // child of that name only goes without the shadow's colours.
        if (!shadow) return;
        if (shadow.TryGetComponent(out Text shadowText)) shadowText.color = White;
        if (shadow.TryGetComponent(out Shadow effect)) effect.effectColor = ShadowOf(theme);
    }
}
