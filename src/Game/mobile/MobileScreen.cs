/// <summary>The parts of the screens that the phone edition builds in code: an overlay canvas, rectangles, texts and buttons
/// in the colours of the touch theme.</summary>
public static class MobileScreen
{
    /// <summary>Whether the phone's own screens speak English: the chosen language, or on a first run the system's.</summary>
    public static bool English => GlobalGame.Language is { Length: > 0 } chosen
        ? chosen == "English"
        : !Application.systemLanguage.StartsWith(BundledLanguages.Russian, StringComparison.OrdinalIgnoreCase);

    /// <summary>The words in the language of <see cref="English"/>.</summary>
    public static string Say(string russian, string english) => English ? english : russian;

    /// <summary>Makes the object a screen overlay scaled from 1920 x 1080 by its height, with an event system when the
    /// scene has none.</summary>
    public static void MakeCanvas(GameObject holder, int sortOrder)
    {
        Canvas canvas = holder.AddComponent<Canvas>();
        (canvas.sortingOrder, canvas.referenceResolution, canvas.matchWidthOrHeight) = (sortOrder, new Vector2(1920f, 1080f), 1f);
        if (!EventSystem.current)
            new GameObject("EventSystem", typeof(EventSystem)).transform.SetParent(holder.transform, keepWorld: false);
    }

    /// <summary>A child rectangle placed from its parent's centre.</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 position, Vector2 size) =>
        MobileControls.Rect(name, parent, new Vector2(0.5f), new Vector2(0.5f), position, size);

    /// <summary>A child rectangle over the whole parent, in a colour.</summary>
    public static Image Backdrop(Transform parent, Color color)
    {
        Image image = MobileControls.Rect("Background", parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero)
            .gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>Centred words on one line, in the theme's text colour, that the pointer passes through.</summary>
    public static Text Label(
        Font font, MobileControlTheme theme, Transform parent, string name, string words, float size, Vector2 position, Vector2 box)
    {
        Text text = Element(name, parent, position, box).gameObject.AddComponent<Text>();
        (text.font, text.fontSize, text.alignment, text.wordWrap, text.raycastTarget) =
            (font, (int)MathF.Round(size), TextAnchor.MiddleCenter, false, false);
        (text.text, text.color) = (words, theme.text);
        return text;
    }

    /// <summary>A button named "Button" in the theme's picture and colours, with its caption in a child "Text" half as high.</summary>
    public static Button AddButton(
        Font font, MobileControlTheme theme, Transform parent, string caption, Vector2 position, Vector2 box, Action click)
    {
        RectTransform rect = Element("Button", parent, position, box);
        Image image = rect.gameObject.AddComponent<Image>();
        theme.Dress(image, theme.normal);
        Button button = rect.gameObject.AddComponent<Button>();
        (button.targetGraphic, button.colors.pressed) = (image, theme.pressed);
        button.onClick.AddListener(click);
        Text label = Label(font, theme, rect, "Text", caption, box.Y / 2f, Vector2.Zero, Vector2.Zero);
        ((RectTransform)label.transform).anchorMin = Vector2.Zero;
        ((RectTransform)label.transform).anchorMax = Vector2.One;
        return button;
    }
}
