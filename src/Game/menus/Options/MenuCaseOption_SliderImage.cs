/// <summary>The preview picture of an options row for one shown slider number, or for a toggle state by its place in the list.</summary>
public class MenuCaseOption_SliderImage
{
    public int integer;
    public Sprite sprite;
}
