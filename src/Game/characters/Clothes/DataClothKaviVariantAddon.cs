/// <summary>The look of one extra object of the model in a variant; no mesh hides the object.</summary>
public class DataClothKaviVariantAddon
{
    public Mesh mesh;
    public Texture2D[] textures = [];
    public Material[] materials = [];
}
