/// <summary>One cell of the tic-tac-toe board: it takes the player's pointer while he may move there and draws its mark.</summary>
public class Location18_TicTacToe_Case : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    /// <summary>
    /// Rates are per second: a mark is drawn in half a second, the background takes half a second
    /// to reach its 0.5 limit, and a full mark fades in half a second.
    /// </summary>
    private const float DrawRate = 2f, BackRate = 1f, BackMax = 0.5f, FadeRate = 2f;
    private static readonly Color kaviColor = new(0.7f, 0.2f, 0.4f, 1f), playerColor = new(0.4f, 0.5f, 0.6f, 1f);
    private static readonly Color preview = new(0f, 0f, 0f, 0.5f);

    [NonSerialized] public Location18_TicTacToe main_;
    [NonSerialized] public int index_;
    [NonSerialized] public bool canClick;
    [NonSerialized] public bool destroySmooth;
    [NonSerialized] public Image img;
    /// <summary>
    /// Progress of the drawing from 0 to 1, where 1 means nothing is being drawn; during the
    /// closing fade it serves as the mark's opacity instead.
    /// </summary>
    [NonSerialized] public float timeAnimationIcon = 1f;
    [NonSerialized] public Image icon;
    public Curve animationFill = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>
    /// Called from the board's OnEnable before play: the mark is taken from the first child, and
    /// the cell starts transparent with its mark hidden.
    /// </summary>
    public void StartComponent(Location18_TicTacToe game, int cell)
    {
        (main_, index_) = (game, cell);
        img = GetComponent<Image>();
        icon = transform.childCount > 0 ? transform.GetChild(0).GetComponent<Image>() : null;
        timeAnimationIcon = 1f;
        if (img) img.color = new Color(1f, 1f, 1f, 0f);
        if (icon) icon.gameObject.SetActive(false);
    }

    public void CanClick(int x) => canClick = x == 1;

    public void DestroySmooth() => destroySmooth = true;

    public void OnPointerEnter(PointerEventData eventData)
    {
        // Only an open cell shows a preview, a half-transparent full figure from the player's
        // entries 2 and 3; the board still holds Empty until a press.
        if (!canClick || !icon) return;
        icon.color = preview;
        icon.sprite = main_.figure[Random.Between(2, 3)];
        icon.fillAmount = 1f;
        icon.gameObject.SetActive(true);
        main_.AudioMouseEnter();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (canClick && icon) icon.gameObject.SetActive(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!canClick) return;
        timeAnimationIcon = 0f;
        // The preview must be hidden before ClickCase, because that call leads to UpdateIcon,
        // which leaves a visible icon alone and would then skip the drawing of the real mark.
        if (icon) icon.gameObject.SetActive(false);
        main_.ClickCase(index_, 1);
        if (icon) icon.color = playerColor;
        canClick = false;
    }

    /// <summary>Shows the mark the board holds for this cell, drawn afresh when it was hidden.</summary>
    public void UpdateIcon()
    {
        if (!icon || !main_ || index_ >= main_.caseClick.Count) return;
        int mark = main_.caseClick[index_];
        if (mark == Location18_TicTacToe.Empty)
        {
            icon.gameObject.SetActive(false);
            return;
        }
        // StepKavi refreshes all cells after her move. Marks already showing stop here; otherwise
        // each would pick a new sprite and be drawn again.
        if (icon.gameObject.activeSelf) return;
        timeAnimationIcon = 0f;
        bool kavi = mark == Location18_TicTacToe.Kavi;
        icon.color = kavi ? kaviColor : playerColor;
        icon.sprite = main_.figure[kavi ? Random.Between(0, 1) : Random.Between(2, 3)];
        // Kavi's mark gets a random turn in whole degrees, while the player's stays upright.
        icon.transform.localRotation = kavi ? Quaternion.Euler(0f, 0f, Random.Between(0, 359)) : Quaternion.Identity;
        icon.fillMethod = FillMethod.Radial360;
        icon.fillAmount = 0f;
        icon.gameObject.SetActive(true);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (destroySmooth)
        {
            if (img) img.color = img.color with { a = MathF.Max(img.color.a - FadeRate * dt, 0f) };
            // The fade starts from the drawing's progress, so a mark caught at 0.6 continues from
            // opacity 0.6 and is gone after 0.3 s.
            timeAnimationIcon = MathF.Max(timeAnimationIcon - FadeRate * dt, 0f);
            if (icon) icon.color = icon.color with { a = timeAnimationIcon };
            return;
        }
        if (timeAnimationIcon < 1f)
        {
            timeAnimationIcon = MathF.Min(timeAnimationIcon + DrawRate * dt, 1f);
            if (icon) icon.fillAmount = animationFill.Evaluate(timeAnimationIcon);
        }
        if (img && img.color.a < BackMax) img.color = new Color(1f, 1f, 1f, MathF.Min(img.color.a + BackRate * dt, BackMax));
    }
}
