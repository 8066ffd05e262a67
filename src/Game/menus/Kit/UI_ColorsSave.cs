/// <summary>Gives a <see cref="UI_Colors"/> the base colour of a graphic that starts in another, such as transparent.</summary>
public class UI_ColorsSave : Behaviour
{
    public Color clr = Color.White;

    public Color GetColor() => clr;

    public void SetColor(Color color) => clr = color;
}
