/// <summary>
/// The user skins: each folder of "Custom" in the data folder but "Original" is a further variant of her own costume, with its
/// swatch picture "Colors.png" and its four textures, loaded the first time the skin is worn.
/// </summary>
public partial class MenuClothes
{
    private const string CustomFolder = "Custom", OriginalSkin = "Original";
    private static readonly string[] SkinFiles = ["Body.png", "Cloth.png", "Face.png", "Hair.png"];

    /// <summary>One variant per user skin, in the order of the folder listing; none when there is no skin at all.</summary>
    [NonSerialized] public List<DataClothKaviVariant> texturesCustom;

    [NonSerialized] public List<bool> texturesWasLoadCustom = [];
    [NonSerialized] public List<string> texturesWasLoadCustomName = [];

    private void LoadSkins()
    {
        string[] folders = DataFolder.ListFolders(CustomFolder);
        if (folders == null) return;
        foreach (string folder in folders)
        {
            if (folder == OriginalSkin) continue;
            texturesCustom ??= [];
            texturesCustom.Add(new DataClothKaviVariant { colorSprite = SwatchOf(folder) });
            texturesWasLoadCustom.Add(false);
            texturesWasLoadCustomName.Add(folder);
        }
    }

    private static Sprite SwatchOf(string folder)
    {
        Texture2D picture = DataFolder.LoadImage(CustomFolder, folder, "Colors.png");
        if (picture == null) return null;
        picture.filterMode = FilterMode.Bilinear;
        return Sprite.Create(picture, new Rect(0f, 0f, picture.width, picture.height), new Vector2(0.5f), 100f);
    }

    /// <summary>Puts skin <paramref name="skin"/>'s textures on her (loading them once) and gives its folder name.</summary>
    private string UseSkin(int skin)
    {
        DataClothKaviVariant variant = texturesCustom[skin];
        string folder = texturesWasLoadCustomName[skin];
        if (!texturesWasLoadCustom[skin])
        {
            Texture2D Load(string file) => DataFolder.LoadImage(CustomFolder, folder, file);
            (variant.textureSadKaviBody, variant.textureSadKaviCloth, variant.textureSadKaviFace, variant.textureSadKaviHair) =
                (Load(SkinFiles[0]), Load(SkinFiles[1]), Load(SkinFiles[2]), Load(SkinFiles[3]));
            texturesWasLoadCustom[skin] = true;
        }
        (GlobalGame.textureMadKaviBody, GlobalGame.textureMadKaviCloth, GlobalGame.textureMadKaviFace, GlobalGame.textureMadKaviHairs) =
            (variant.textureSadKaviBody, variant.textureSadKaviCloth, variant.textureSadKaviFace, variant.textureSadKaviHair);
        return folder;
    }
}
