/// <summary>The costume that the wardrobe saved under "ClothNow": its id, its variant and a custom skin's folder, a line each.</summary>
public static class WornCostume
{
    public const string Halloween = "HellVamp";
    public const string Christmas = "Chirfns";

    public static void Restore()
    {
        List<string> saved = GlobalAM.LoadData("ClothNow");
        GlobalGame.clothKavi = saved.Count > 0 ? saved[0] : "original";
        GlobalGame.clothVariantKavi = int.TryParse(saved.ElementAtOrDefault(1), out int variant) ? variant : 0;
        if (saved is not [_, _, not "" and var skin, ..]) return;
        GlobalGame.textureMadKaviBody = DataFolder.LoadImage("Custom", skin, "Body.png");
        GlobalGame.textureMadKaviCloth = DataFolder.LoadImage("Custom", skin, "Cloth.png");
        GlobalGame.textureMadKaviFace = DataFolder.LoadImage("Custom", skin, "Face.png");
        GlobalGame.textureMadKaviHairs = DataFolder.LoadImage("Custom", skin, "Hair.png");
    }
}
