// The controls the overlay builds: the stick, six key buttons and the "FPS" button, in the order in which they lie on top.
public partial class MobileControls
{
    private static readonly Vector2 BottomLeft = Vector2.Zero, BottomRight = new(1f, 0f), TopLeft = new(0f, 1f);

    /// <summary>One control on the screen.</summary>
    public class Control
    {
        public RectTransform rect;
        public Image image;

        /// <summary>The keys a finger on it holds: one for a key button, none for the stick and the "FPS" button.</summary>
        public KeyCode[] keys = [];

        /// <summary>Run when a finger lands on it.</summary>
        public Action action;
        public bool stick;
        public MobileActionIcon icon;

        /// <summary>The key it was made for, which the action context resolves every frame.</summary>
        public KeyCode slot;

        /// <summary>Also the middle of its layout's stored keys.</summary>
        public string name;
        /// <summary>
        /// LoadLayout falls back to this position and multiplies this size by the stored factor, so
        /// changing the size here also resizes layouts that players have saved.
        /// </summary>
        public Vector2 defaultPosition, defaultSize;
        /// <summary>
        /// When false, the layout code neither loads, saves, drags nor resets the control.
        /// </summary>
        public bool movable = true;

        /// <summary>
        /// A control under a hidden parent counts as hidden too, and the touch lookups pass over
        /// it.
        /// </summary>
        public bool isShown => rect && rect.gameObject.activeInHierarchy;
    }

    private void BuildControls()
    {
        // Creation order matters: ControlAt searches the list from its end, so where two shown
        // controls overlap, the one added later gets the finger.
        Control movement = AddControl("Movement Stick", BottomLeft, new Vector2(210f, 215f), new Vector2(290f, 290f));
        movement.stick = true;
        (movement.image.sprite, movement.image.color) = (disc, theme.stick);
        // The knob is a child anchored to the stick's middle, so an anchored position of zero is
        // its resting place and Steer can write the offset straight into it.
        knob = Rect("Stick Handle", movement.rect, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(112f));
        Image handle = knob.gameObject.AddComponent<Image>();
        (handle.sprite, handle.color, handle.raycastTarget) = (disc, theme.knob, false);
        // Steer converts touches into this rectangle's local space, so the stick still works after
        // the player has moved it.
        stick = movement.rect;
        gameplayObjects.Add(stick.gameObject);

        AddKeyButton("SHIFT", KeyCode.LeftShift, new Vector2(485f, 95f), new Vector2(200f, 100f));
        AddKeyButton("SPACE", KeyCode.Space, new Vector2(-255f, 90f), new Vector2(330f, 110f));
        AddKeyButton("E", KeyCode.E, new Vector2(-135f, 260f), new Vector2(180f, 125f));
        AddKeyButton("Q", KeyCode.Q, new Vector2(-345f, 260f), new Vector2(160f, 115f));
        AddKeyButton("FIRE", KeyCode.Mouse0, new Vector2(-190f, 440f), new Vector2(210f, 210f));
        // The anchor is given because a positive x would otherwise choose the bottom left, where a
        // y of -65 lies below the edge.
        AddKeyButton("PAUSE", KeyCode.Escape, new Vector2(85f, -65f), new Vector2(130f, 90f), TopLeft);

        // It has the same place and size as PAUSE's defaults and is added later, so it wins the
        // touch there while both are shown. It is also left out of gameplayObjects.
        Control stats = AddControl("Performance Toggle", TopLeft, new Vector2(85f, -65f), new Vector2(130f, 90f));
        stats.movable = false;
        AddLabel(stats.rect, "FPS");
        statsButton = stats.rect.gameObject;
        MobilePerformanceMonitor line = gameObject.AddComponent<MobilePerformanceMonitor>();
        // Build comes before the button gets its action, so a tap can only toggle a line that has
        // been built.
        line.Build(safeArea, font, theme);
        stats.action = line.Toggle;
    }

    /// <summary>A key button sits by the bottom right corner when its x is negative, else by the bottom left.</summary>
    private void AddKeyButton(string name, KeyCode key, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        Control button = AddControl(name, anchor ?? (position.X < 0f ? BottomRight : BottomLeft), position, size);
        (button.keys, button.slot) = ([key], key);
        // Both anchors are the button's middle, so the icon stays 64 by 64 and centred when the
        // layout editor resizes the button.
        RectTransform area = Rect("Action Icon", button.rect, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(64f));
        button.icon = area.gameObject.AddComponent<MobileActionIcon>();
        (button.icon.color, button.icon.raycastTarget) = (theme.text, false);
        button.icon.SetGlyph(FirstGlyph(key));
        gameplayObjects.Add(button.rect.gameObject);
    }

    /// <summary>
    /// LeftShift gets its glyph from the last case, and so would any new key that has no case of
    /// its own.
    /// </summary>
    private static MobileGlyph FirstGlyph(KeyCode key) => key switch
    {
        KeyCode.Escape => MobileGlyph.Pause,
        KeyCode.Space => MobileGlyph.Jump,
        KeyCode.E => MobileGlyph.Interact,
        KeyCode.Q => MobileGlyph.Choice,
        KeyCode.Mouse0 => MobileGlyph.Attack,
        _ => MobileGlyph.Sprint,
    };

    private Control AddControl(string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // One anchor serves as both minimum and maximum, so sizeDelta is the control's real size;
        // SizeFactor and ScaleSelected depend on that.
        RectTransform rect = Rect(name, safeArea, anchor, anchor, position, size);
        var control = new Control { rect = rect, image = rect.gameObject.AddComponent<Image>(), name = name, defaultPosition = position, defaultSize = size };
        theme.Dress(control.image, theme.normal);
        // Joining this list is what makes the control touchable, and its index sets its priority
        // over the others.
        controls.Add(control);
        return control;
    }

    private Text AddLabel(RectTransform parent, string caption, int? fontSize = null, Font labelFont = null)
    {
        // Anchors from zero to one with no offsets stretch the label over its parent, so the
        // caption stays centred at any size.
        RectTransform area = Rect("Label", parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        Text label = area.gameObject.AddComponent<Text>();
        (label.font, label.fontSize, label.alignment, label.raycastTarget) =
            (labelFont ? labelFont : font, fontSize ?? (caption.Length == 1 ? 48 : 35), TextAnchor.MiddleCenter, false);
        (label.text, label.color, label.wordWrap) = (caption, theme.text, false);
        return label;
    }

    /// <summary>
    /// Draws a white disc with a soft rim; being white, it takes on whatever colour the image using
    /// it is given.
    /// </summary>
    private static (Texture2D, Sprite) MakeDisc()
    {
        const int Size = 128;
        var texture = new Texture2D(Size, Size) { name = "Touch Disc" };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Alpha is the radius of 64 minus the distance from the pixel's middle to the
                // centre, limited to 0..1. Pixel (0, 64) is about 63.5 away and gets roughly 0.5,
                // while the corner (0, 0) is about 89.8 away and gets 0.
                float alpha = Mathf.Clamp(Size / 2f - Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size / 2f)), 0f, 1f);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, alpha));
            }
        // SetPixel changes only the copy in memory; Apply sends the finished pixels to the
        // graphics card.
        texture.Apply();
        return (texture, Sprite.Create(texture));
    }

    /// <summary>
    /// The colour a control returns to when a finger leaves it, the editor deselects it or
    /// everything is released.
    /// </summary>
    private Color RestingColour(Control control) => control.stick ? theme.stick : theme.normal;
}
