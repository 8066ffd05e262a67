/// <summary>A desktop icon that flashes in its click colour for a moment when clicked.</summary>
public class Location14_PCFileIcon : Behaviour
{
    public Text text;
    public Image image;
    public Color colorClick = new(0.4f, 0.7f, 1f), colorWhite = Color.White;

    [NonSerialized] public float timeClick;

    public void Click() => timeClick = 2f;

    protected override void Update()
    {
        if (timeClick <= 0f) return;
        timeClick = MathF.Max(0f, timeClick - 2.5f * Time.deltaTime);
        Color shown = colorWhite + (colorClick - colorWhite) * Mathf.Clamp01(timeClick);
        if (text) text.color = shown;
        if (image) image.color = shown;
    }
}
