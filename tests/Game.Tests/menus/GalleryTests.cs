/*
 * Plays through the gallery of the menu scene by writing found cartridges to the save, loading the
 * menu and pressing buttons by path. OpenGallery has to run first, because the properties look up
 * objects of the loaded scene each time they are read. MenuPersonage shows an entry either as a
 * model in its own location or as a card over the menu, and ButtonMouseMenu holds the focus. A
 * model can take some frames to appear, so tests wait on objectPersonage before reading it.
 */
namespace Game.Tests;

public class GalleryTests : GameTest
{
    private static Menu menu => Object.FindObjectOfType<Menu>();

    private static MenuPersonage gallery => menu.GetComponent<MenuPersonage>();

    private static ButtonMouseMenu screen => menu.GetComponent<ButtonMouseMenu>();

    private static Transform kaviRoot => GameObject.Find("Kavi").transform.Find("Root");

    private static ButtonMouseClick Button(string path) =>
        menu.transform.Find("Canvas/FrameMenu/" + path).GetComponent<ButtonMouseClick>();

    private void OpenGallery(params string[] cartridges)
    {
        // Language and save are written before the options wake and the scene loads, since
        // captions and locked entries depend on them. The save holds one cartridge id per line.
        Prefs.SetString("Language", "English");
        if (cartridges.Length > 0) GlobalAM.SaveData(FlashTaker.SaveKey, string.Join('\n', cartridges));
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(2f);
        Press("Location Menu/Button Gallery");
    }

    private void Press(string path)
    {
        Button(path).PointerDown();
        // Half a second lets the change of location finish before the next press or check.
        StepSeconds(0.5f);
    }

    private static string Caption(string path) => Button(path).transform.Find("Text").GetComponent<Text>().text;

    [Fact]
    public void FoundCartridgesOpenTheirEntriesAndTheFirstOfHersShowsHerSecondForm()
    {
        OpenGallery("plr1a", "kvh");
        Assert.True(Button("Location Gallery Kavi/Button kvh").interactable);
        Assert.True(Button("Location Gallery Player/Button plr1a").interactable);
        foreach (string locked in (string[])["Location Gallery Kavi/Button kvhchi", "Location Gallery Player/Button plr2v"])
        {
            Assert.False(Button(locked).interactable);
            Assert.Equal("???", Caption(locked));
        }

        Press("Location Gallery Kavi/Button kvh");
        Assert.Equal("Location Gallery Model", menu.objectLocationLast.name);
        // While a model is on view her root is raised to 50, out of its place; closing the model
        // brings it back to about 0.
        Assert.Equal(50f, kaviRoot.localPosition.Y);
        StepUntil(() => gallery.objectPersonage, 300);
        Assert.Equal("Kavi, as she is", gallery.textNamePersonage.text);
        // The model hangs under the same parent as her own stand.
        Assert.Same(kaviRoot.parent, gallery.objectPersonage.transform.parent);
        Assert.True(menu.GetComponent<MenuKaviDance>().description);

        Press("Location Gallery Model/Button Back");
        // A destroyed object converts to false, so this checks that the model is gone as well as
        // closed.
        Assert.False(gallery.objectPersonage);
        Assert.True(kaviRoot.localPosition.Y < 0.1f, "she is back on her stand");
        Assert.Equal("Location Gallery Kavi", menu.objectLocationLast.name);
        // Going back returns the focus to the button that opened the entry, not to the top of the
        // page.
        Assert.Equal("Button kvh", screen.caseChangeNow.name);
        Assert.False(menu.GetComponent<MenuKaviDance>().description);
    }

    [Fact]
    public void ACostumeCardFadesInOverTheMenuSettlesDarkAndFadesOutWhenClosed()
    {
        OpenGallery("kvhshh");
        Press("Location Gallery Kavi/Button kvhshh");
        Image card = gallery.imageBackground;
        Assert.True(card.gameObject.activeSelf);
        Assert.Equal("Kavi in the vampire dress", gallery.textName.text);
        Assert.StartsWith("On Halloween night", gallery.textDescription.text);
        StepSeconds(2f);
        Assert.Equal(0.5f, card.color.a, 2);
        // The card itself stops at half alpha with its red near 0, while the icon and the name on
        // it fade in fully.
        Assert.True(card.color.r < 0.1f && gallery.iconDescription.color.a > 0.99f && gallery.textName.color.a > 0.99f);
        // A card, unlike a model, leaves her where she stands.
        Assert.True(kaviRoot.localPosition.Y < 0.1f, "she is back on her stand");

        card.GetComponent<ButtonMouseClick>().PointerDown();
        StepSeconds(1f);
        Assert.False(card.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("kvhcore", "Kavi at the core", "She waits at the back")]
    [InlineData("kvhd2", "Kavi of the novel", "Drawn in soft lines")]
    [InlineData("kvhd", "The black Kavi", "She comes out of the dark")]
    public void TheCoresTheNovelsAndTheBlackRoomsCartridgesOpenTheirOwnEntries(string cartridge, string name, string description)
    {
        OpenGallery(cartridge);
        Assert.False(Button("Location Gallery Kavi/Button kvhchi").interactable);
        Press($"Location Gallery Kavi/Button {cartridge}");
        // An entry may open as a model or as a card. The wait accepts either, and the name and
        // description are then read from the texts of the kind that opened.
        StepUntil(() => gallery.objectPersonage || gallery.imageBackground.gameObject.activeSelf, 300);
        Assert.Equal(name, gallery.objectPersonage ? gallery.textNamePersonage.text : gallery.textName.text);
        Assert.StartsWith(description, gallery.objectPersonage ? gallery.textDescriptionPersonage.text : gallery.textDescription.text);
    }

    [Fact]
    public void AModelOpenedOverAnotherReplacesItAndAnUnknownIdDoesNothing()
    {
        OpenGallery("kvhchi", "kvhghost");
        gallery.OpenPersonage("kvhchi");
        StepUntil(() => gallery.objectPersonage, 300);
        GameObject chibi = gallery.objectPersonage;
        gallery.OpenPersonage("kvhghost");
        // This wait would end at once if the first model were still held, so the check after it
        // proves that the replaced model was destroyed.
        StepUntil(() => gallery.objectPersonage, 300);
        Assert.False(chibi);
        Assert.StartsWith("KaviCreepy", gallery.objectPersonage.name);

        gallery.OpenPersonage("nobody");
        // Neither id is in the save, and both calls must leave the shown model and the location as
        // they were.
        gallery.OpenPersonage("kvhl");
        Step(2);
        Assert.StartsWith("KaviCreepy", gallery.objectPersonage.name);
        Assert.Equal("Location Gallery Model", menu.objectLocationLast.name);
    }

    [Fact]
    public void TheKeysWrapFromEitherEndOfAGalleryPageOverTheLockedEntries()
    {
        OpenGallery("kvhcap", "kvhman");
        // From Back, Down wraps round to kvhcap and Up returns to Back. Two more Ups then reach
        // kvhman, the other cartridge in the save.
        screen.ChangeCase(Button("Location Gallery Kavi/Button Back").gameObject);
        Step(2);
        Tap(KeyCode.DownArrow);
        Assert.Equal("Button kvhcap", screen.caseChangeNow.name);
        Tap(KeyCode.UpArrow);
        Assert.Equal("Button Back", screen.caseChangeNow.name);
        Tap(KeyCode.UpArrow);
        Tap(KeyCode.UpArrow);
        Assert.Equal("Button kvhman", screen.caseChangeNow.name);

        Press("Location Gallery Kavi/Button Switch");
        Assert.Equal("Location Gallery Player", menu.objectLocationLast.name);
        // The switch also changes where the buttonPersonages button leads, so its nextLocation is
        // compared with menuPersonagesCartridge.
        Assert.Same(menu.menuPersonagesCartridge, menu.buttonPersonages.nextLocation);
    }
}
