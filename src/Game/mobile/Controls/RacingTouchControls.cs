/// <summary>
/// Big touch pads for the minigames that need them in place of the stick: steering and throttle for the racing game, three
/// arrows for the dance duel. A second persistent touch layer, made on first use and only switched off afterwards. Pads are
/// pressed by position, whichever finger it is.
/// </summary>
[ExecutionOrder(-2900)] // After the overlay's frame, before the games that read the pads.
public class RacingTouchControls : Behaviour
{
    /// <summary>The owner under which the pads hold their keys.</summary>
    public const int KeyOwner = 7342;
    private const int SortOrder = 32000;

    public enum Layout
    {
        None,
        Racing,
        Dance,
    }

    /// <summary>One pad: the values it adds and the key it holds while pressed.</summary>
    public class Pad
    {
        public RectTransform rect;
        public Image image;
        public float steer, throttle;
        public KeyCode key = KeyCode.None;
        public bool pressed;
    }

    /// <summary>
    /// An angle of 0 points the arrow up and positive angles turn it counter-clockwise, so 90
    /// points left and -90 right. The anchor is also the pad's pivot, so a position is the gap from
    /// that corner or edge of the safe area. Racing pads carry steer or throttle and no key; dance
    /// pads carry only a key.
    /// </summary>
    private static readonly (Layout layout, float angle, Vector2 anchor, Vector2 position, Vector2 size, float steer, float throttle, KeyCode key)[] Pads =
    [
        (Layout.Racing, 90f, new(0f, 0f), new(60f, 60f), new(230f, 230f), -1f, 0f, KeyCode.None),
        (Layout.Racing, -90f, new(0f, 0f), new(320f, 60f), new(230f, 230f), 1f, 0f, KeyCode.None),
        (Layout.Racing, 180f, new(1f, 0f), new(-320f, 60f), new(230f, 230f), 0f, -1f, KeyCode.None),
        (Layout.Racing, 0f, new(1f, 0f), new(-60f, 60f), new(230f, 300f), 0f, 1f, KeyCode.None),
        (Layout.Dance, 90f, new(0f, 0f), new(60f, 60f), new(230f, 230f), 0f, 0f, KeyCode.A),
        (Layout.Dance, 180f, new(0.5f, 0f), new(0f, 60f), new(230f, 230f), 0f, 0f, KeyCode.S),
        (Layout.Dance, -90f, new(1f, 0f), new(-60f, 60f), new(230f, 230f), 0f, 0f, KeyCode.D),
    ];

    private static RacingTouchControls instance;
    /// <summary>
    /// The layout last granted. It is static, so Active and RacingActive answer without an
    /// instance.
    /// </summary>
    private static Layout current;
    private static Sprite arrowSprite;

    public readonly List<Pad> pads = [];
    private MobileControlTheme theme;
    private RectTransform safeArea;
    private Rect lastSafe;
    /// <summary>
    /// The layout the pads were made for. It survives hiding, so showing the same layout again
    /// reuses them.
    /// </summary>
    private Layout built;

    /// <summary>
    /// From -1 (left) to 1 (right). Update rewrites it each frame while the pads show, and
    /// ReleaseAll zeroes it.
    /// </summary>
    public static float Steer { get; private set; }

    public static float Throttle { get; private set; }

    public static bool Active => current != Layout.None;

    public static bool RacingActive => current == Layout.Racing;

    /// <summary>True shows the racing pads; false takes them away only if they are the ones shown.</summary>
    public static void SetActive(bool on)
    {
        if (on) SetLayout(Layout.Racing);
        else if (current == Layout.Racing) SetLayout(Layout.None);
    }

    /// <inheritdoc cref="SetActive"/>
    public static void SetDanceActive(bool on)
    {
        if (on) SetLayout(Layout.Dance);
        else if (current == Layout.Dance) SetLayout(Layout.None);
    }

    public static void SetLayout(Layout layout)
    {
        // With touch input off, a request of any kind becomes None, so no pads are ever made for
        // it.
        if (!MobileInput.Enabled) layout = Layout.None;
        if (layout == current) return;
        current = layout;
        if (layout != Layout.None && !instance)
        {
            var holder = new GameObject("Minigame Touch Arrows", typeof(RectTransform)) { layer = Layers.UI };
            DontDestroyOnLoad(holder);
            instance = holder.AddComponent<RacingTouchControls>();
        }
        // Reached without an instance when None is asked for before any pads were needed.
        if (!instance) return;
        // Must come before Build, which destroys the old pads: a key still held by one of them
        // would stay down. A direct change from racing to dance leaves the object active, so
        // OnDisable would not release it. On first use the list is empty, so the theme, not loaded
        // yet, is not touched.
        instance.ReleaseAll();
        instance.gameObject.SetActive(layout != Layout.None);
        if (layout != Layout.None) instance.Build(layout);
    }

    /// <summary>Whether a shown pad covers the screen point.</summary>
    public static bool ContainsScreenPoint(Vector2 point) =>
        Active && instance && instance.pads.Exists(pad => pad.rect.ContainsScreenPoint(point));

    protected override void Update()
    {
        FitSafeArea();
        float steer = 0f, throttle = 0f;
        // Contributions add up, so holding both steering pads gives -1 + 1 = 0, while a steering
        // pad and a throttle pad work together.
        foreach (Pad pad in pads)
        {
            bool pressed = IsPressed(pad);
            // Colour and key change only when the press does; in between, the key stays held under
            // KeyOwner.
            if (pressed != pad.pressed)
            {
                pad.pressed = pressed;
                pad.image.color = pressed ? theme.pressed : theme.normal;
                if (pad.key != KeyCode.None) MobileInput.SetKey(pad.key, KeyOwner, pressed);
            }
            if (!pressed) continue;
            steer += pad.steer;
            throttle += pad.throttle;
        }
        (Steer, Throttle) = (Mathf.Clamp(steer, -1f, 1f), Mathf.Clamp(throttle, -1f, 1f));
    }

    /// <summary>
    /// Update stops with the object, so held keys and the last steering values have to be cleared
    /// here.
    /// </summary>
    protected override void OnDisable() => ReleaseAll();

    private static bool IsPressed(Pad pad)
    {
        // A finger is still listed in the frame it lifts, hence the phase test. No finger is tied
        // to a pad, so sliding from one pad to another moves the press.
        foreach (Touch touch in Input.touches)
            if (touch.phase is not (TouchPhase.Ended or TouchPhase.Canceled) && pad.rect.ContainsScreenPoint(touch.position)) return true;
        return false;
    }

    private void ReleaseAll()
    {
        foreach (Pad pad in pads)
        {
            if (pad.pressed && pad.key != KeyCode.None) MobileInput.SetKey(pad.key, KeyOwner, false);
            pad.pressed = false;
            pad.image.color = theme.normal;
        }
        Steer = Throttle = 0f;
    }

    private void Build(Layout layout)
    {
        if (layout == built) return;
        // The safe area doubles as the sign that the canvas and theme exist; they are made once
        // and kept for every later layout.
        if (!safeArea)
        {
            theme = MobileControlTheme.Load(gameObject);
            // Scaling follows the screen height alone, so pads keep their share of the height on
            // wider screens.
            Canvas canvas = gameObject.AddComponent<Canvas>();
            (canvas.sortingOrder, canvas.referenceResolution, canvas.matchWidthOrHeight) = (SortOrder, new Vector2(1920f, 1080f), 1f);
            safeArea = MobileControls.Rect("Safe Area", transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        }
        // The list is emptied along with the objects, so Update and ContainsScreenPoint do not
        // reach destroyed pads.
        foreach (Pad pad in pads) Destroy(pad.rect.gameObject);
        pads.Clear();
        // Forgetting the last area keeps the next call from returning early as unchanged.
        lastSafe = default;
        FitSafeArea();
        foreach (var made in Pads)
            if (made.layout == layout) AddPad(made.angle, made.anchor, made.position, made.size, made.steer, made.throttle, made.key);
        built = layout;
    }

    private void AddPad(float angle, Vector2 anchor, Vector2 position, Vector2 size, float steer, float throttle, KeyCode key)
    {
        RectTransform rect = MobileControls.Rect(FormattableString.Invariant($"Pad {angle}"), safeArea, anchor, anchor, position, size);
        // Rect pivots on the centre, so the pivot is moved to the anchor. The 230 wide pad at x =
        // -60 on the right edge then ends 60 units inside it; pivoted on its centre it would stick
        // out by 55.
        rect.pivot = anchor;
        Image image = rect.gameObject.AddComponent<Image>();
        theme.Dress(image, theme.normal);
        // Presses are found by position in IsPressed, so the picture need not catch UI events.
        image.raycastTarget = false;
        RectTransform arrow = MobileControls.Rect("Arrow", rect, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(110f));
        arrow.localRotation = Quaternion.Euler(0f, 0f, angle);
        Image picture = arrow.gameObject.AddComponent<Image>();
        (picture.sprite, picture.color, picture.raycastTarget) = (ArrowSprite(), theme.text, false);
        pads.Add(new Pad { rect = rect, image = image, steer = steer, throttle = throttle, key = key });
    }

    private void FitSafeArea()
    {
        // Nothing to fit before the first Build; afterwards the anchors are rewritten only when
        // the area changes.
        if (!safeArea || Screen.safeArea == lastSafe) return;
        lastSafe = Screen.safeArea;
        // At least 1 by 1, so a screen without a size does not divide by zero.
        Vector2 screen = Vector2.Max(Screen.size, Vector2.One);
        (safeArea.anchorMin, safeArea.anchorMax, safeArea.offsetMin, safeArea.offsetMax) = (lastSafe.min / screen, lastSafe.max / screen, Vector2.Zero, Vector2.Zero);
    }

    /// <summary>A white triangle with its base along the bottom and its point at the top, with soft edges.</summary>
    private static Sprite ArrowSprite()
    {
        // Shared by all pads and layouts, and drawn only once.
        if (arrowSprite) return arrowSprite;
        const int Size = 128;
        var texture = new Texture2D(Size, Size) { name = "Touch Arrow", wrapMode = TextureWrapMode.Clamp };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float u = (x + 0.5f) / Size, v = (y + 0.5f) / Size;
                // Distance in pixels to the nearer of the top and bottom edges, capped at 1: the
                // bottom row, centred half a pixel in, gets 0.5.
                float rowFade = Mathf.Clamp(MathF.Min(v, 1f - v) * Size, 0f, 1f);
                // The triangle's half width at height v is (1 - v) / 2. Halfway up it is 0.25, so
                // the row is filled from u = 0.25 to 0.75, fading over the last pixel on each
                // side.
                float edge = Mathf.Clamp(((1f - v) * 0.5f - MathF.Abs(u - 0.5f)) * Size, 0f, 1f);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, (int)(edge * rowFade * 255f) / 255f));
            }
        // Uploads the pixels; until then SetPixel has changed only the copy in memory.
        texture.Apply();
        return arrowSprite = Sprite.Create(texture);
    }
}
