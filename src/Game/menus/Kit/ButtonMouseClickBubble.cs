/// <summary>Sinks the <see cref="ButtonMouseClick"/> on this object toward its shadow when it is pressed.</summary>
public class ButtonMouseClickBubble : Behaviour
{
    /// <summary>How far it has sunk, over the tenth of a second that a press takes.</summary>
    public Curve animationClick;

    private Shadow imageShadow;
    private Vector2 positionOrigin;
    private float positionShadowY;
    private float timeAnimation;

    private RectTransform rect => transform as RectTransform;

    public void Click() => timeAnimation = 0f;

    public Vector2 GetAnchored() => rect ? rect.anchoredPosition : Vector2.Zero;

    public void SetAnchored(float x, float y)
    {
        if (rect) rect.anchoredPosition = new Vector2(x, y);
    }

    /// <summary>Moves the rest position along, so that a moving button can still be pressed.</summary>
    public void SetAnchoredLerp(float x, float y, float t)
    {
        if (!rect) return;
        rect.anchoredPosition = Vector2.LerpClamped(rect.anchoredPosition, new Vector2(x, y), t);
        positionOrigin = Vector2.LerpClamped(positionOrigin, new Vector2(x, y), t);
    }

    protected override void Start()
    {
        positionOrigin = GetAnchored();
        if (TryGetComponent(out imageShadow)) positionShadowY = imageShadow.effectDistance.Y;
        timeAnimation = 1f;
    }

    protected override void Update()
    {
        if (timeAnimation >= 1f || !rect || !imageShadow || animationClick == null) return;
        timeAnimation = MathF.Min(timeAnimation + 10f * Time.unscaledDeltaTime, 1f);
        float sunk = animationClick.Evaluate(timeAnimation) * positionShadowY;
        SetAnchored(positionOrigin.X, positionOrigin.Y + sunk);
        imageShadow.effectDistance.Y = positionShadowY - sunk;
    }
}
