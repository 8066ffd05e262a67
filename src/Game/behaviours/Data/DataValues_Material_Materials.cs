/// <summary>A set of materials for a renderer.</summary>
public class DataValues_Material_Materials
{
    public Renderer rend;
    public Material[] materials = [];
}
