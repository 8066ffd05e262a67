/// <summary>A list of textures that scripts look up by index.</summary>
public class DataValues_Texture : Behaviour
{
    public Texture2D[] textures2d = [];
}
