/*
 * Covers the voice packs of the menu: the built-in catalog, the spoken greeting and the credits
 * panel. The catalog test works on temporary content, while the other two load SceneMenu and reach
 * components there that may be inactive. Files for the data folder are written before the scene is
 * loaded.
 */
namespace Game.Tests;

public class VoicePackTests : GameTest
{
    /// <summary>
    /// Broken syntax and a value of the wrong type each cause one warning, whereas a null entry or
    /// a null document is passed over silently.
    /// </summary>
    [Theory]
    [InlineData("""{ "packs": [ { "folder": """, 1)]
    [InlineData("""{ "packs": 7 }""", 1)]
    [InlineData("""{ "packs": [null] }""", 0)]
    [InlineData("null", 0)]
    public void ABrokenCatalogIsEmpty(string json, int warnings)
    {
        UseTemporaryContent();
        WriteContent("resources/RecoveryMenuVoices/catalog.data.json", json);

        Assert.Empty(RecoveredMenuVoicePacks.Packs);
        Assert.Equal(warnings, TakeWarnings().Length);
    }

    [Theory]
    [InlineData("Sample", true, "10")]
    [InlineData("English", false, "greeting")]
    [InlineData("Unknown", true, "NoVoice")]
    public void TheGreetingComesFromTheDataFolderOrElseTheCatalog(string pack, bool installed, string clip)
    {
        // Without the sample data the folder still holds a pack named Sample, but none named
        // English, so the greeting has to come from the catalog.
        if (installed) UseSampleData();
        else WriteData("LanguagesVoice/Sample/AlternativeName.txt", "No greeting here");
        Prefs.SetString("LanguageVoice", pack);
        SceneManager.LoadScene("SceneMenu");
        MenuChangeVoiceLanguage preview = Object.FindObjectOfType<MenuChangeVoiceLanguage>(includeInactive: true);
        // The preview sits below an inactive parent, which must be on before its components can
        // run in the steps that follow.
        preview.transform.parent.gameObject.SetActive(true);
        Step(3);

        preview.PlayVoice();

        Assert.Equal(clip, preview.GetComponent<AudioSource>().clip.name);
    }

    [Fact]
    public void CreditsBecomeRowsAndLinksBelowTheLogo()
    {
        // Just three of these lines become rows; the heading, the blank line and the dots do not.
        // The address keeps its own hyphen, so the split cannot be at the last one.
        WriteData("LanguagesVoice/Plain/Voice.txt",
            "Example or Example-https://\nOne\n\nOur site-https://example.org/a-b\n...\nfile:///etc/passwd");
        SceneManager.LoadScene("SceneMenu");
        MenuVoiceInfo panel = Object.FindObjectOfType<MenuVoiceInfo>(includeInactive: true);

        panel.ChangeIndex("English");
        Assert.Equal([(-269f, "Spoken by the speech synthesiser")], Rows());

        panel.ChangeIndex("Plain");
        Assert.Equal([(-200f, "One"), (-275f, "Our site"), (-330f, "file:///etc/passwd")], Rows());
        // Presses whatever is clickable in the panel. The single address opened shows that the
        // file line is plain text.
        foreach (ButtonMouseClick link in panel.objects.SelectMany(row => row.GetComponents<ButtonMouseClick>())) link.PointerDown();
        Assert.Equal([new Uri("https://example.org/a-b")], platform.shell.openedAddresses);

        // Reads panel.objects afresh on each call and so follows the rows that ChangeIndex has
        // just built.
        IEnumerable<(float, string)> Rows() =>
            panel.objects.Select(row => (((RectTransform)row.transform).anchoredPosition.Y, row.GetComponentInChildren<Text>().text));
    }
}
