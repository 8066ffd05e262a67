/// <summary>
/// A circle of the tree task. Each of the three sliders has a hidden target for it; within 0.4 of its target a slider gives the
/// full fill, opacity or size, beyond that it falls off. A circle at full everything turns green and may be clicked.
/// </summary>
public class Location14_PCTreeSphere : Behaviour, IPointerDownHandler
{
    private const float Band = 0.4f;
    private const float FullSize = 100f;

    private static readonly Color Green = new(0f, 1f, 0f, 1f), Red = new(1f, 0f, 0f, 1f);

    public Location14_PCGames main;

    /// <summary>The status ring: green when the circle matches, red when not.</summary>
    public Image imgSub;

    /// <summary>Blinks over a matching circle to ask for the click.</summary>
    public Image mouseClick;

    public Curve animationAlphaClick = Curve.Linear(0f, 1f, 1f, 0.2f);
    [NonSerialized] public float timeAnimationClick;

    /// <summary>The response of a slider beyond its band, over 0 to 1.</summary>
    public Curve animationIntensity = Curve.Linear(0f, 0f, 1f, 1f);

    public Sprite spriteCircle, spriteCircleVignette;

    [NonSerialized] public bool ready;
    [NonSerialized] public Image img;
    [NonSerialized] public RectTransform rect;

    /// <summary>The hidden targets of the fill, opacity and size sliders.</summary>
    [NonSerialized] public float x, y, z;

    public void StartComponent()
    {
        ready = false;
        (img, rect) = (GetComponent<Image>(), (RectTransform)transform);
        x = Random.Between(0f, 1f);
        y = Random.Between(0f, 1f);
        z = Random.Between(0f, 1f);
        mouseClick.gameObject.SetActive(false);
        img.sprite = spriteCircle;
    }

    public float SliderK(float value, float target)
    {
        float k;
        if (value > target + Band) k = (1f - value) / (1f - (target + Band));
        else if (value < target - Band) k = value / (target - Band);
        else return 1f;
        return Mathf.Clamp01(animationIntensity.Evaluate(k));
    }

    /// <summary>Shows how near the sliders are; a change of match plays its sound.</summary>
    public void UpdateCircle(float fill, float opacity, float size)
    {
        if (ready)
        {
            mouseClick.gameObject.SetActive(false);
            (img.color, img.fillAmount, imgSub.color) = (Color.White, 1f, Color.Clear);
            return;
        }
        img.fillAmount = SliderK(fill, x);
        rect.sizeDelta = new Vector2(FullSize * SliderK(size, z));
        img.color = Green with { a = SliderK(opacity, y) };
        bool matches = img.color.a == 1f && (rect.sizeDelta - new Vector2(FullSize)).LengthSquared() < 1e-10f && img.fillAmount == 1f;
        imgSub.color = matches ? Green : Red;
        if (mouseClick.gameObject.activeSelf == matches) return;
        mouseClick.gameObject.SetActive(matches);
        main.SoundPlay(matches ? main.soundCircleCan : main.soundCircleNoCan);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (ready) return;
        if (imgSub.color == Green)
        {
            ready = true;
            main.SliderUpdate();
            main.SoundPlay(main.soundCircleApply);
        }
        else main.SoundPlay(main.soundCircleNotApply);
    }

    protected override void Update()
    {
        bool inviting = mouseClick.gameObject.activeSelf;
        if (inviting)
        {
            if ((timeAnimationClick += 2f * Time.deltaTime) > 1f) timeAnimationClick = 0f;
            mouseClick.color = Color.White with { a = animationAlphaClick.Evaluate(timeAnimationClick) };
        }
        Sprite wanted = inviting ? spriteCircleVignette : spriteCircle;
        if (img && img.sprite != wanted) img.sprite = wanted;
    }
}
