/// <summary>
/// The costume that the wardrobe saved under "ClothNow": its id, its variant and a custom skin's folder, a line each. A saved id
/// that the catalogue no longer holds, or a garbled variant, falls back to the default costume with a warning.
/// </summary>
public static class WornCostume
{
    public const string SaveKey = "ClothNow";
    public const string Original = "original";
    public const string Halloween = "HellVamp";
    public const string Christmas = "Chirfns";

    public static bool IsDefault(string id) => id is "" or Original;

    public static void Restore()
    {
        List<string> saved = GlobalAM.LoadData(SaveKey);
        (GlobalGame.clothKavi, GlobalGame.clothVariantKavi) = (Original, 0);
        if (saved.Count == 0) return;
        string id = saved[0];
        KaviClothesResource catalogue = KaviClothesResource.Load();
        if (!IsDefault(id) && catalogue && catalogue.Find(id) == null)
        {
            Debug.Warning($"The saved costume \"{id}\" is not in the wardrobe: Kavi wears her own.");
            return;
        }
        string variantLine = saved.ElementAtOrDefault(1) ?? "";
        if (variantLine != "" && !int.TryParse(variantLine, out GlobalGame.clothVariantKavi))
        {
            Debug.Warning($"The saved costume's variant \"{variantLine}\" is not a number: Kavi wears the first one.");
            GlobalGame.clothVariantKavi = 0;
        }
        GlobalGame.clothKavi = id;
        if (saved is not [_, _, not "" and var skin, ..]) return;
        GlobalGame.textureMadKaviBody = DataFolder.LoadImage("Custom", skin, "Body.png");
        GlobalGame.textureMadKaviCloth = DataFolder.LoadImage("Custom", skin, "Cloth.png");
        GlobalGame.textureMadKaviFace = DataFolder.LoadImage("Custom", skin, "Face.png");
        GlobalGame.textureMadKaviHairs = DataFolder.LoadImage("Custom", skin, "Hair.png");
    }

    /// <summary>Wears the costume from now on and saves it; the skin folder counts only for the default costume's variants above 0.</summary>
    public static void Wear(string id, int variant, string skinFolder = "")
    {
        (GlobalGame.clothKavi, GlobalGame.clothVariantKavi) = (id, variant);
        string skin = IsDefault(id) && variant > 0 ? skinFolder : "";
        GlobalAM.SaveData(SaveKey, $"{id}\n{variant}\n{skin}");
    }
}
