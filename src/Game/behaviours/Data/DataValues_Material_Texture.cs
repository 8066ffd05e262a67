/// <summary>A texture, an emission texture and optionally a colour for one material of a renderer.</summary>
public class DataValues_Material_Texture
{
    public Renderer rend;
    public Texture2D textrue;
    public Texture2D textrueEmission;
    public int indexMaterial;
    public bool useColor;
    public Color color;
}
