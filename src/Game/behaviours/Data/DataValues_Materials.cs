/// <summary>A list of materials.</summary>
public class DataValues_Materials
{
    public Material[] materials = [];
}
