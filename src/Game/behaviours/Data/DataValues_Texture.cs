/// <summary>A list of textures for scripts to read.</summary>
public class DataValues_Texture : Behaviour
{
    public Texture2D[] textures2d = [];
}
