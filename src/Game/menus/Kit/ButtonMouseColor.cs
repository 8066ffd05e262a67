/// <summary>A bare image button that changes colour under the pointer.</summary>
public class ButtonMouseColor : ButtonMouseSimple
{
    public Color colorEnter = Color.White;
    public Color colorExit = Color.White;

    private Image img;

    public void ColorRechange(Color enter, Color exit, bool update)
    {
        (colorEnter, colorExit) = (enter, exit);
        // Without update the image keeps its tint until the next enter, exit or enable; with it,
        // the exit colour shows at once, even under the pointer.
        if (update) Paint(exit);
    }

    public override void OnPointerEnter(PointerEventData eventData)
    {
        Paint(colorEnter);
        base.OnPointerEnter(eventData);
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        Paint(colorExit);
        base.OnPointerExit(eventData);
    }

    protected override void OnEnable() => Paint(colorExit);

    private void Paint(Color color)
    {
        // Looks the image up only while none is cached; without one, nothing is painted.
        if (img || TryGetComponent(out img)) img.color = color;
    }
}
