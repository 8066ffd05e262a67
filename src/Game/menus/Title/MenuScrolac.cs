/// <summary>On the content of a scrolling page: for a second after the focus moves, scrolls to keep the focus marker in view.</summary>
public class MenuScrolac : Behaviour
{
    private const float FollowSeconds = 1f, Speed = 15f;

    /// <summary>The focus marker of the page's buttons.</summary>
    public RectTransform rectChange;

    /// <summary>The viewport.</summary>
    public RectTransform scrollView;

    public RectTransform rect;
    public float timeScrolac;

    /// <summary>The focus marker also takes the focused button's size.</summary>
    public bool changeCopyRect;

    public void UpdateScrolac() => timeScrolac = FollowSeconds;

    protected override void OnEnable()
    {
        if (!rect) rect = transform as RectTransform;
        UpdateScrolac();
    }

    protected override void Update()
    {
        if (timeScrolac <= 0f || !rect || !rectChange || !scrollView) return;
        timeScrolac -= Time.unscaledDeltaTime;
        float share = Mathf.Clamp01(Time.unscaledDeltaTime * Speed), y = rectChange.anchoredPosition.Y;
        if (rect.anchoredPosition.Y > -y) EaseTo(-10f - y, share);
        float height = scrollView.rect.height;
        if (height + rect.anchoredPosition.Y - 55f < -y) EaseTo(-(y + height - 80f), share);
    }

    private void EaseTo(float y, float share) =>
        rect.anchoredPosition = Vector2.Lerp(rect.anchoredPosition, new Vector2(0f, y), share);
}
