/// <summary>Copies its rectangle's size and position into fields every frame, so that an inspector can read them.</summary>
public class FuncitonsEditorTools_InfoRect : Behaviour
{
    public RectTransform rect;
    public Vector2 rectSizeDelta;
    public Vector2 rectAnchoredPosition;

    protected override void Start() => rect = transform as RectTransform;

    protected override void Update()
    {
        if (!rect) return;
        (rectSizeDelta, rectAnchoredPosition) = (rect.sizeDelta, rect.anchoredPosition);
    }
}
