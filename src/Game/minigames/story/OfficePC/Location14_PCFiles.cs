/// <summary>A coloured file icon of the sorting task, dragged by the desktop cursor into the window of its colour.</summary>
public class Location14_PCFiles : Behaviour, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const int PopCurve = 7;
    private const float RestAlpha = 0.7f;

    // By colour index: red, green, light blue, yellow.
    private static readonly Color[] Colors = [new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0.6f, 1f), new(1f, 1f, 0f)];

    [NonSerialized] public bool mouseHold;
    [NonSerialized] public Image img;
    [NonSerialized] public RectTransform rect;

    /// <summary>The slot it lies in, and the slot area.</summary>
    [NonSerialized] public Vector2 positionOrigin;
    [NonSerialized] public RectTransform parentOrigin;

    /// <summary>0 red, 1 green, 2 light blue, 3 yellow.</summary>
    [NonSerialized] public int indexColor;

    public Sprite[] iconFiles = [];

    /// <summary>The desktop cursor, which carries the icon while it is dragged.</summary>
    public RectTransform mouse;

    public Location14_PCGames main;

    /// <summary>Progress of the pop after a drop; 1 at rest.</summary>
    [NonSerialized] public float timeAnimationSize = 1f;

    /// <summary>The pop; the options' shared pop curve replaces it when they have one.</summary>
    public Curve animationSize = new([new(0f, 0f), new(0.35f, 0.3f), new(1f, 0f)]);

    public void StartComponent(int color)
    {
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options) && PopCurve < options.animationCurves.Length)
            animationSize = options.animationCurves[PopCurve];
        timeAnimationSize = 1f;
        rect = (RectTransform)transform;
        img = GetComponent<Image>();
        indexColor = color;
        img.color = Colors[color] with { a = RestAlpha };
        if (color < iconFiles.Length) img.sprite = iconFiles[color];
    }

    /// <summary>Moves the icon into the area where it stays put on screen, so that it glides to its slot from there.</summary>
    public void SetPosition(RectTransform area, float x, float y)
    {
        transform.SetParent(area, true);
        transform.SetAsLastSibling();
        (parentOrigin, positionOrigin) = (area, new Vector2(x, y));
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        mouseHold = true;
        transform.SetParent(mouse, true);
        img.raycastTarget = false;
        main.FileHold(gameObject);
        main.SoundPlay(main.soundFileTake);
    }

    public void OnPointerEnter(PointerEventData eventData) => img.color = img.color with { a = 1f };

    public void OnPointerExit(PointerEventData eventData)
    {
        if (!mouseHold) img.color = img.color with { a = RestAlpha };
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        float k = Mathf.Clamp01(10f * dt);
        if (mouseHold)
        {
            rect.anchoredPosition += (Vector2.Zero - rect.anchoredPosition) * k;
            if (MobileInput.GetMouseButtonUp(0)) Drop();
        }
        else rect.anchoredPosition += (positionOrigin - rect.anchoredPosition) * k;
        if (timeAnimationSize >= 1f) return;
        timeAnimationSize = MathF.Min(1f, timeAnimationSize + 1.3f * dt);
        transform.localScale = new Vector3(1f + 0.9f * animationSize.Evaluate(timeAnimationSize));
    }

    private void Drop()
    {
        mouseHold = false;
        img.color = img.color with { a = RestAlpha };
        transform.SetParent(parentOrigin, true);
        main.FileUnhold();
        img.raycastTarget = true;
        main.SoundPlay(main.soundFileDrop);
        timeAnimationSize = 0f;
    }
}
