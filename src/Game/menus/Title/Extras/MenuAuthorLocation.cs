/// <summary>A pop-up page that grows in and out, and scrolls its content by itself until the player scrolls it (the credits).
/// Escape closes it, as it closes every page.</summary>
public class MenuAuthorLocation : Behaviour
{
    private const float HoldSeconds = 0.5f;
    private const float SlideDelay = 2f;
    private const float SlideSpeed = 100f;

    /// <summary>The player has scrolled once the content is this far from where the automatic scroll left it.</summary>
    private const float UserScroll = 40f;

    public Curve animationScale = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Shown and hidden with the page.</summary>
    public GameObject objectWith;

    public RectTransform content;

    /// <summary>The content's y where the automatic scroll stops.</summary>
    public float contentAutoSlide = 1000f;

    [NonSerialized] public float timeAnimation;
    [NonSerialized] public bool activation;
    [NonSerialized] public float timeContentFix;
    [NonSerialized] public float timeAudoSlide;
    [NonSerialized] public float slideNow;
    [NonSerialized] public bool autoslide;

    public void Activation(int x)
    {
        activation = x != 0;
        if (!activation) return;
        if (objectWith) objectWith.SetActive(true);
        gameObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        transform.localScale = Vector3.Zero;
        (timeAnimation, timeContentFix, timeAudoSlide, autoslide) = (0f, HoldSeconds, SlideDelay, false);
    }

    protected override void Update()
    {
        if (activation && MobileInput.GetKeyDown(KeyCode.Escape)) Activation(0);
        float frame = Time.unscaledDeltaTime;
        float was = timeAnimation;
        timeAnimation = Mathf.MoveTowards(timeAnimation, activation ? 1f : 0f, 2f * frame);
        if (timeAnimation != was) transform.localScale = Vector3.One * animationScale.Evaluate(timeAnimation);
        if (!activation && timeAnimation <= 0f)
        {
            if (objectWith) objectWith.SetActive(false);
            gameObject.SetActive(false);
            return;
        }
        if (!content) return;
        if (timeContentFix > 0f)
        {
            timeContentFix -= frame;
            content.anchoredPosition = content.anchoredPosition with { Y = 0f };
        }
        if (timeAudoSlide > 0f && (timeAudoSlide -= frame) <= 0f) (slideNow, autoslide) = (0f, true);
        if (autoslide) Slide(frame);
    }

    private void Slide(float frame)
    {
        float y = content.anchoredPosition.Y;
        if (MathF.Abs(y - slideNow) >= UserScroll)
        {
            autoslide = false;
            return;
        }
        y += SlideSpeed * frame;
        if (y >= contentAutoSlide) (y, autoslide) = (contentAutoSlide, false);
        slideNow = y;
        content.anchoredPosition = content.anchoredPosition with { Y = y };
    }
}
