/// <summary>Puts a picture with words on it, in the player's language, on one own material, then goes.</summary>
public class Material_TextureLanguage : Behaviour
{
    public string nameTexture = "", nameFolder = "";

    /// <summary>The texture property; empty means the main texture.</summary>
    public string namePropertie = "";

    public int indexMaterial;

    protected override void Start()
    {
        if (Find() is { } texture && texture && MaterialSlots.RendererOf(gameObject) is { } rend && rend)
        {
            Material own = rend.materials[indexMaterial];
            if (string.IsNullOrEmpty(namePropertie)) own.mainTexture = texture;
            else own.SetTexture(namePropertie, texture);
        }
        Destroy(this);
    }

    /// <summary>The location's own set without a folder; with one, the data folder's file, then the built-in set.</summary>
    private Texture2D Find()
    {
        if (string.IsNullOrEmpty(nameFolder))
            return GlobalTag.world && GlobalTag.world.GetComponent<World>() is { texturesLoad: true } world && world ? world.GetTexture2DLanguage(nameTexture) : null;

        string[] names = [DataFolder.Languages, GlobalGame.Language ?? "", "Textures", nameFolder, nameTexture + ".png"];
        Texture2D found = DataFolder.LoadImage(names) ?? World.LoadResourceLanguageTexture(nameFolder, nameTexture);
        if (!found)
            ConsoleMain.ConsolePrintWarning("Material_TextureLanguage: texture not found " + (DataFolder.PathOf(names) ?? string.Join('/', names)));
        return found;
    }
}
