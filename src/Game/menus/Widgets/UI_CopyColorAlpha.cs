/// <summary>Keeps the alpha of its image equal to that of another image.</summary>
public class UI_CopyColorAlpha : Behaviour
{
    public Image imageColor;
    public Image img;

    protected override void OnEnable()
    {
        img = GetComponent<Image>();
        Copy();
    }

    protected override void LateUpdate() => Copy();

    private void Copy()
    {
        if (img && imageColor) img.color.a = imageColor.color.a;
    }
}
