/// <summary>One colour variant of a costume: the materials and textures of each region, and the look of the model's extra objects.</summary>
public class DataClothKaviVariant
{
    public Color color1 = Color.White, color2 = Color.White;
    public Sprite colorSprite;

    public Material[] bodyMaterials, attributeMaterials, pantyhoseMaterials, shoesMaterials, skirtMaterials, sweaterMaterials;
    public Texture2D[] bodyTextures = [], attributeTextures = [], pantyhoseTextures = [], shoesTextures = [], skirtTextures = [], sweaterTextures = [];

    /// <summary>The four textures of a custom skin; the wardrobe makes one such variant per custom folder.</summary>
    public Texture2D textureSadKaviBody, textureSadKaviCloth, textureSadKaviFace, textureSadKaviHair;

    public DataClothKaviVariantAddon[] addon;
}
