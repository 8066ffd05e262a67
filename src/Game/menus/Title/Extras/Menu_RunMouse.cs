/// <summary>An element that runs away from the pointer and comes home once the pointer has gone.</summary>
public class Menu_RunMouse : Behaviour
{
    /// <summary>Its centre is the home point.</summary>
    public RectTransform RectParent;

    /// <summary>Screen pixels from the home point within which it flees.</summary>
    public float distance = 150f;

    /// <summary>How far it flees, in its parent's units.</summary>
    public float distanceMove = 120f;

    public float speedLerp = 5f;

    [NonSerialized] public Vector2 positionOriginal;
    [NonSerialized] public Vector2 positionMouse;

    private RectTransform rectSelf;

    protected override void Start() => rectSelf = (RectTransform)transform;

    protected override void Update()
    {
        if (!RectParent || !rectSelf) return;
        // The engine gives the screen rectangle in any canvas mode, so no interface camera is needed.
        positionOriginal = RectParent.screenRect.center;
        positionMouse = MobileInput.mousePosition;
        float frame = Time.deltaTime;
        if (Vector2.Distance(positionMouse, positionOriginal) >= distance)
        {
            rectSelf.anchoredPosition = Vector2.Lerp(rectSelf.anchoredPosition, Vector2.Zero, Mathf.Clamp01(frame * speedLerp * 2f));
            return;
        }
        Vector2 away = positionOriginal + rectSelf.anchoredPosition - positionMouse;
        Vector2 flight = away == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(away);
        rectSelf.anchoredPosition = Vector2.Lerp(rectSelf.anchoredPosition, flight * distanceMove, Mathf.Clamp01(frame * speedLerp));
    }
}
