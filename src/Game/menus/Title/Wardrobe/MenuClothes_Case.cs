/// <summary>
/// One costume row of the wardrobe: its icon and caption, its colour swatches while open, and the marks of the worn costume
/// and variant. A locked costume shows a black icon and no swatches.
/// </summary>
public class MenuClothes_Case : Behaviour
{
    /// <summary>
    /// Update eases the row between these two sizes. Rows below move with it, since each takes its
    /// y from the height of the row above.
    /// </summary>
    public static readonly Vector2 ClosedSize = new(500f, 50f), OpenSize = new(500f, 300f);
    private static readonly Color WornColor = Color.White, NotWornColor = new(1f, 1f, 0.5f, 1f);
    private const float SwatchStep = 50f, SwatchTop = 25f, Gap = 10f;

    public Image imgIcon;

    /// <summary>Shown while the costume is worn.</summary>
    public GameObject change;

    /// <summary>Shines while the costume is worn.</summary>
    public GameObject frame;

    /// <summary>The swatch copied for each variant.</summary>
    public GameObject exampleVariant;

    /// <summary>Marks the worn variant.</summary>
    public RectTransform changeVariant;

    /// <summary>
    /// In the order of the colours, so a swatch's place in the list is its variant number. Stays
    /// empty for a locked costume.
    /// </summary>
    [NonSerialized] public List<MenuCloth_CaseVariant> variants = [];
    [NonSerialized] public bool lockCloth;
    [NonSerialized] public MenuClothes main;
    /// <summary>
    /// The row this one hangs under. Without one the row keeps its own y.
    /// </summary>
    [NonSerialized] public RectTransform caseUp;
    [NonSerialized] public RectTransform rect;
    [NonSerialized] public bool dressStart, open, dressNow;
    [NonSerialized] public int index;

    /// <summary>The y that puts a row right under <paramref name="upper"/>.</summary>
    public static float Below(RectTransform upper, float gap) => upper.anchoredPosition.Y - upper.sizeDelta.Y - gap;

    /// <summary>
    /// Sets rect, and Update does nothing until then. The worn state is only stored here, and Start
    /// applies it. A locked row gets no swatches and loses its marker, so later code must test
    /// changeVariant before use.
    /// </summary>
    public void StartComponent(MenuClothes menu, RectTransform above, List<DataClothKaviVariant> colours, Sprite icon, int row,
        bool locked, bool wornNow, string modName)
    {
        (main, caseUp, index, lockCloth, dressStart) = (menu, above, row, locked, wornNow);
        rect = (RectTransform)transform;
        if (imgIcon)
        {
            // Without an icon the image keeps the sprite it already has.
            if (icon) imgIcon.sprite = icon;
            if (locked)
            {
                imgIcon.color = Color.Black;
                if (imgIcon.TryGetComponent(out Shadow shadow)) Destroy(shadow);
            }
        }
        if (locked)
        {
            if (changeVariant) Destroy(changeVariant.gameObject);
        }
        else
        {
            // Hidden until Update finds the row both open and worn.
            if (changeVariant) changeVariant.gameObject.SetActive(false);
            if (exampleVariant) MakeSwatches(colours);
        }
        // The template goes last, because MakeSwatches copies it.
        if (exampleVariant) Destroy(exampleVariant);
        // An empty modName keeps the row's own localized caption.
        if (modName == "" || transform.Find("Mask/Text") is not { } caption || !caption) return;
        // Removed at once, not at the end of the frame, so that the localizer is gone before the
        // mod's name is written and cannot replace it.
        if (caption.TryGetComponent(out Localization_UIText localized)) DestroyImmediate(localized);
        if (caption.TryGetComponent(out Text text)) text.text = modName;
    }

    /// <summary>The row's scene event.</summary>
    public void Click()
    {
        // The second argument tells the menu what was pressed: 0 for the row, 1 for a swatch.
        if (main) main.Click(index, 0);
    }

    /// <summary>Dresses this costume in <paramref name="variant"/>.</summary>
    public void ClickVariant(int variant)
    {
        // Stored before the menu hears of the click, because Dress reads this value to place the
        // marker.
        GlobalGame.clothVariantKavi = variant;
        if (main) main.Click(index, 1);
    }

    public void Open(bool x)
    {
        open = x;
        foreach (MenuCloth_CaseVariant swatch in variants) swatch.Open(x);
    }

    /// <summary>
    /// Call it again after a change of variant, even on a costume already worn: the marker's y is
    /// set only here.
    /// </summary>
    public void Dress(bool x)
    {
        if (change) change.SetActive(x);
        if (TryGetComponent(out UI_Colors fader) && fader.ui_imagesColor.Count > 0) fader.ui_imagesColor[0] = x ? WornColor : NotWornColor;
        if (frame) frame.SetActive(x);
        dressNow = x;
        // The same y formula as in MakeSwatches, so the marker lines up with its swatch: variant 2
        // gives -50 * 2 - 25 = -125.
        if (x && changeVariant) changeVariant.anchoredPosition = new Vector2(-2f, -SwatchStep * GlobalGame.clothVariantKavi - SwatchTop);
    }

    protected override void Start()
    {
        if (dressStart) Dress(true);
        else Dress(false);
    }

    protected override void Update()
    {
        if (!rect) return;
        // Unscaled, so rows also open in a pause. The clamp stops a frame longer than 0.1 s from
        // overshooting the size.
        float k = Mathf.Clamp01(Time.unscaledDeltaTime * 10f);
        rect.sizeDelta = Vector2.Lerp(rect.sizeDelta, open ? OpenSize : ClosedSize, k);
        if (changeVariant)
        {
            bool show = open && dressNow;
            if (show) changeVariant.gameObject.SetActive(true);
            // Grows or shrinks fully in 0.1 s of scaled time.
            float scale = Mathf.MoveTowards(changeVariant.localScale.X, show ? 1f : 0f, 10f * Time.deltaTime);
            changeVariant.localScale = new Vector3(scale, scale, scale);
            // Switched off only once it has shrunk away, so that the closing can be seen.
            if (!open && scale <= 0f) changeVariant.gameObject.SetActive(false);
        }
        // Repeated each frame because the row above may be changing height. With that row at y 0,
        // this one sits at -60 while it is closed and at -310 while it is open.
        if (caseUp) rect.anchoredPosition = rect.anchoredPosition with { Y = Below(caseUp, Gap) };
    }

    private void MakeSwatches(List<DataClothKaviVariant> colours)
    {
        // Switched off before copying, so that the copies start inactive too.
        exampleVariant.SetActive(false);
        for (int v = 0; v < colours.Count; v++)
        {
            GameObject copy = Instantiate(exampleVariant, exampleVariant.transform.parent);
            copy.name = "Variant " + v;
            var swatchRect = (RectTransform)copy.transform;
            // The first swatch is at y -25, the second at -75, and so on down.
            swatchRect.anchoredPosition = new Vector2(-30f, -SwatchStep * v - SwatchTop);
            swatchRect.localScale = Vector3.Zero;
            Paint(copy, "Color 1", colours[v].color1);
            Paint(copy, "Color 2", colours[v].color2);
            MenuCloth_CaseVariant swatch = copy.GetComponent<MenuCloth_CaseVariant>();
            swatch.StartInstantiate(v, this, colours[v].colorSprite);
            variants.Add(swatch);
        }
    }

    private static void Paint(GameObject swatch, string part, Color colour)
    {
        // The pattern rejects a null reference and the second test a destroyed object. A swatch
        // without this part, or without an image on it, is left as it is.
        if (swatch.transform.Find(part) is { } found && found && found.TryGetComponent(out Image image)) image.color = colour;
    }
}
