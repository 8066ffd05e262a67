/*
 * Drives the menu's wardrobe with simulated pointer presses and checks the row flags, the saved
 * worn-costume record, and the mesh, material, texture or cursor that follows. A test writes its
 * unlock data or skin files first and then calls OpenWardrobe, which loads the menu scene and
 * presses the wardrobe button. Row, ClickRow and ClickSwatch then address rows by their index in
 * casesCloth, which follows the catalogue's order. The scene objects are looked up on each access,
 * so the helpers still work after Restart and a second OpenWardrobe.
 */
namespace Game.Tests;

public class WardrobeTests : GameTest
{
    private static Menu menu => Object.FindObjectOfType<Menu>();

    private static MenuClothes wardrobe => menu.transform.Find("Canvas/FrameMenu/Location Wardrobe").GetComponent<MenuClothes>();

    private static SkinnedMeshRenderer Sweater =>
        GameObject.Find("Kavi").transform.Find("Root/KaviPerson Kavi/Sweater").GetComponent<SkinnedMeshRenderer>();

    private static KaviClothesResource catalogue => KaviClothesResource.Load();

    private void OpenWardrobe()
    {
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(2f);
        menu.transform.Find("Canvas/FrameMenu/Location Menu/Button Wardrobe").GetComponent<ButtonMouseClick>().PointerDown();
        StepSeconds(1f);
    }

    private MenuClothes_Case Row(int index) => wardrobe.casesCloth[index];

    /// <summary>
    /// One press opens a closed row, and a press on an unlocked row that is already open wears its
    /// costume, so dressing her takes two calls.
    /// </summary>
    private void ClickRow(int index)
    {
        Row(index).GetComponent<ButtonMouseClick>().PointerDown();
        StepSeconds(0.3f);
    }

    /// <summary>
    /// The row must be unlocked: a locked one has an empty variants list, and the index would
    /// throw.
    /// </summary>
    private void ClickSwatch(int row, int variant)
    {
        Row(row).variants[variant].GetComponent<ButtonMouseClick>().PointerDown();
        StepSeconds(0.3f);
    }

    private static string Caption(MenuClothes_Case row) => row.transform.Find("Mask/Text").GetComponent<Text>().text;

    [Fact]
    public void ACostumeChosenTwiceWithItsVariantDressesHerAndIsStillWornAfterARestart()
    {
        GlobalAM.SaveData(Achievement_cloth.SaveKey, WornCostume.Halloween);
        OpenWardrobe();
        DataClothKavi vamp = catalogue.Find(WornCostume.Halloween);
        Assert.True(Row(0).dressNow && Row(0).open, "she starts in her own clothes, their row open");

        ClickRow(1);
        Assert.True(Row(1).open && !Row(0).open && !Row(1).dressNow, "the first click only opens the row");
        ClickRow(1);
        // The record is three strings: the costume id, the variant index as text, and the user
        // skin's name, empty when none is worn.
        Assert.Equal(["HellVamp", "0", ""], GlobalAM.LoadData(WornCostume.SaveKey));
        Assert.True(Row(1).dressNow && !Row(0).dressNow);
        Assert.Same(vamp.sweaterMesh, Sweater.sharedMesh);

        ClickSwatch(1, 1);
        Assert.Equal(["HellVamp", "1", ""], GlobalAM.LoadData(WornCostume.SaveKey));
        Assert.Equal("VampDressPurple", Sweater.sharedMaterials[0].name);

        // With the record gone, a click that saved anything would bring it back, so its absence
        // proves the click wrote nothing.
        GlobalAM.DeleteData(WornCostume.SaveKey);
        ClickRow(1);
        Assert.False(GlobalAM.ExistsData(WornCostume.SaveKey), "a click on the worn costume's row changes nothing");
        Assert.Equal(1, GlobalGame.clothVariantKavi);
        // Writes the deleted record again, so that the restart below has a choice to restore.
        ClickSwatch(1, 1);

        Restart();
        OpenWardrobe();
        Assert.Equal((WornCostume.Halloween, 1), (GlobalGame.clothKavi, GlobalGame.clothVariantKavi));
        Assert.Same(catalogue.Find(WornCostume.Halloween).sweaterMesh, Sweater.sharedMesh);
        Assert.Equal("VampDressPurple", Sweater.sharedMaterials[0].name);
        Assert.True(Row(1).dressNow && Row(1).open && !Row(0).dressNow);
    }

    [Fact]
    public void EveryCostumeHasARowNamedFromTheCatalogueAndOnlyUnlockedOnesCanBeWorn()
    {
        // The captions are compared as English text, so the language is set before the scene
        // loads.
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData(Achievement_cloth.SaveKey, "Jeans");
        OpenWardrobe();
        Assert.Equal(catalogue.clothes.Count, wardrobe.casesCloth.Count);
        Assert.Equal(["Her own clothes", "Locked: find it in the story", "Locked: find it in the story", "Jeans and cap"],
            wardrobe.casesCloth.Select(Caption));
        Assert.Equal([false, true, true, false], wardrobe.casesCloth.Select(static row => row.lockCloth));
        // A locked row keeps its costume secret: the icon is tinted black and no swatches are
        // made.
        Assert.Equal(Color.Black, Row(1).imgIcon.color);
        Assert.Empty(Row(1).variants);
        Assert.Equal(catalogue.clothes[3].variants.Count, Row(3).variants.Count);

        ClickRow(2);
        ClickRow(2);
        Assert.True(Row(2).open && !Row(2).dressNow && Row(0).dressNow, "a locked costume opens but is not worn");
        Assert.False(GlobalAM.ExistsData(WornCostume.SaveKey));
        Assert.True(GlobalGame.clothKavi is "" or WornCostume.Original);
    }

    [Fact]
    public void UserSkinsAreFurtherVariantsOfHerOwnCostume()
    {
        // The folders are written out of order and include Original, yet the list below is Ant,
        // Bee: names come sorted, and Original is not offered as a skin. The two image sizes
        // differ so that a width tells which picture was loaded.
        foreach (string skin in (string[])["Bee", "Ant", "Original"])
        {
            WriteData($"Custom/{skin}/Colors.png", new Texture2D(4, 4).EncodeToPNG());
            WriteData($"Custom/{skin}/Cloth.png", new Texture2D(8, 8).EncodeToPNG());
        }
        OpenWardrobe();
        Assert.Equal(["Ant", "Bee"], wardrobe.texturesWasLoadCustomName);
        // Her own look comes first and the skins follow, so 1 + 2 = 3 variants, with Ant at index
        // 1 and Bee at index 2.
        Assert.Equal(3, Row(0).variants.Count);
        Assert.False(Row(0).variants[2].colorBack, "a skin's swatch shows its picture");

        ClickSwatch(0, 2);
        Assert.Equal(["", "2", "Bee"], GlobalAM.LoadData(WornCostume.SaveKey));
        Assert.Equal(8, GlobalGame.textureMadKaviCloth.width);
        Assert.Null(GlobalGame.textureMadKaviBody);
        // These flags run parallel to the names: only Bee, the skin chosen, has had its textures
        // loaded.
        Assert.Equal([false, true], wardrobe.texturesWasLoadCustom);
    }

    [Theory]
    [InlineData(WornCostume.Halloween, false, "halloween")]
    [InlineData(WornCostume.Christmas, false, "christmas")]
    [InlineData("Jeans", false, "classic")]
    [InlineData(WornCostume.Halloween, true, "unchanged")]
    public void TheHolidayCostumesBringTheirCursorOutsideTheHolidays(string id, bool holiday, string cursor)
    {
        GlobalAM.SaveData(Achievement_cloth.SaveKey, string.Join('\n', catalogue.unlockableIds));
        OpenWardrobe();
        OptionsGame options = GlobalTag.gameOptions.GetComponent<OptionsGame>();
        // A cursor no costume supplies, so the "unchanged" case can tell that wearing Halloween
        // with the christmas flag set leaves the cursor alone.
        var marker = new Texture2D(1, 1);
        Cursor.SetCursor(marker, Vector2.Zero);
        GlobalGame.christmas = holiday;
        int row = catalogue.clothes.FindIndex(cloth => cloth.fileSave == id);
        ClickRow(row);
        ClickRow(row);
        Texture2D expected = cursor switch
        {
            "halloween" => options.textureCursorHalloween,
            "christmas" => options.textureCursorChristmas,
            "classic" => options.textureCursorClassic,
            _ => marker,
        };
        Assert.Same(expected, Cursor.image);
    }
}
