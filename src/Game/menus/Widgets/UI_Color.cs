/// <summary>Gives the image on its object one of a list of colours.</summary>
public class UI_Color : Behaviour
{
    public List<Color> colors = [];

    public void SetColor(int index) => GetComponent<Image>().color = colors[index];
}
