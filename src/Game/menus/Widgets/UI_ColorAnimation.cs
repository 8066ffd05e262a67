/// <summary>Cycles the colour of an image through a list, blending between neighbours. Stands still in a pause.</summary>
public class UI_ColorAnimation : Behaviour
{
    public Image img;
    public float timeAnimation;
    public List<Color> colorsOrder = [];

    /// <summary>Cycles per second.</summary>
    public float speedAnimation = 1f;

    protected override void Start()
    {
        if (!img) img = GetComponent<Image>();
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f || colorsOrder.Count < 2 || !img) return;
        timeAnimation += Time.deltaTime * speedAnimation;
        if (timeAnimation > 1f) timeAnimation = 0f;
        img.color = ColorAt(timeAnimation);
    }

    internal Color ColorAt(float t)
    {
        int last = colorsOrder.Count - 1;
        int i = (int)MathF.Floor(t * last);
        float f = t * last - i;
        i = Math.Clamp(i, 0, last);
        int j = Math.Min(i + 1, last);
        return colorsOrder[i] + (colorsOrder[j] - colorsOrder[i]) * Mathf.Clamp01(f);
    }
}
