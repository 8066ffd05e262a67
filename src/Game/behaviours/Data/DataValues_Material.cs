/// <summary>A colour for one material of a renderer.</summary>
public class DataValues_Material
{
    public Renderer rend;
    public Color color;
    public int indexMaterial;
}
