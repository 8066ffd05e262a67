/// <summary>Scrolls the view on its object so that the focused row stays in sight. Rows hang from the content's top edge.</summary>
[RequireComponent(typeof(ScrollRect))]
public class ScrollerContentFocus : Behaviour
{
    public List<ButtonMouseClick> elements = [];

    private ButtonMouseClick objectTarget;
    private RectTransform content;
    /// <summary>
    /// Height of the view, not of the content, measured once in Start.
    /// </summary>
    private float contentHeight;

    protected override void Start()
    {
        ScrollRect view = GetComponent<ScrollRect>();
        (content, contentHeight) = (view.content, view.rectTransform.rect.height);
    }

    protected override void Update()
    {
        if (!objectTarget)
        {
            // A row found here is first revealed on the next frame.
            objectTarget = elements.Find(static row => row && row.changeNow);
            return;
        }
        Reveal((RectTransform)objectTarget.transform);
        // Tested after Reveal, so a row losing focus is revealed once more before the search
        // restarts.
        if (!objectTarget.changeNow) objectTarget = null;
    }

    private void Reveal(RectTransform row)
    {
        Vector2 position = content.anchoredPosition;
        // Y is negative below the top edge: a row at -75, 60 high, spans 75 to 135. In a view 100
        // high the content then moves to 35.
        float top = -row.anchoredPosition.Y, bottom = top + row.rect.height;
        if (position.Y > top) content.anchoredPosition = position with { Y = top };
        else if (position.Y + contentHeight < bottom) content.anchoredPosition = position with { Y = bottom - contentHeight };
    }
}
