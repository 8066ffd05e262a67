/*
 * Exercises the line tables of GlobalLanguage and the way BundledLanguages finds and lists
 * languages. Tests that need their own language files call UseTemporaryContent first and write the
 * files before the first lookup or load; the others read the built-in languages. Loading a
 * language changes shared static state, the tables in GlobalLanguage.languageText, which GetString
 * then reads by table name and line number. FilledLines flattens those tables into keys so that
 * whole languages can be compared.
 */
namespace Game.Tests;

public class TextTableTests : GameTest
{
    private void WriteLanguageFile(string path, string text) => WriteContent($"resources/RecoveryLanguages/{path}.txt", text);

    /// <summary>
    /// A "//" starts a note only when a space follows it, which is why the address survives.
    /// Trailing spaces go but a tab stays. Round brackets and smileys are removed for Russian
    /// alone, and the space before the final smiley is left behind.
    /// </summary>
    [Theory]
    [InlineData("see http://x // note", false, "see http://x")]
    [InlineData("text// note", false, "text")]
    [InlineData("[Player], [players]…\t  ", false, "[p], [p]...\t")]
    [InlineData("fine (really) :)", false, "fine (really) :)")]
    [InlineData("Да.) Ну (вот);( и всё :)", true, "Да. Ну вот и всё ")]
    public void LinesAreCleaned(string line, bool russian, string cleaned) =>
        Assert.Equal(cleaned, GlobalLanguage.ClearLine(line, russian));

    [Fact]
    public void LinesAreCountedFromOneAndAnythingMissingIsEmpty()
    {
        UseTemporaryContent();
        WriteLanguageFile("English/Menu", "\uFEFFone\r\n\r\n(three) // note\r\n");
        WriteLanguageFile("English/Font 2", "marker");
        GlobalLanguage.LoadLanguage("English");

        Assert.Equal(["", "one", "", "(three)", "", ""], Enumerable.Range(0, 6).Select(line => GlobalLanguage.GetString("Menu", line)));
        Assert.Equal((4, 0), (GlobalLanguage.GetCountString("Menu"), GlobalLanguage.GetCountString("Font 2")));
        // The explicit load leaves the marker out of the tables, so its presence has to be asked
        // of BundledLanguages.
        Assert.Equal((true, false), (BundledLanguages.HasFontMarker("English", 2), BundledLanguages.HasFontMarker("English", 1)));
    }

    [Fact]
    public void TheLoadBeforeAnyLanguageKeepsTheFontMarkers()
    {
        UseTemporaryContent();
        WriteLanguageFile("Russian/Menu", "раз");
        WriteLanguageFile("Russian/Font 1", "marker");

        // No LoadLanguage comes before this, so the lookup itself brings in the Russian tables,
        // here with the marker file among them.
        Assert.Equal(("раз", 1), (GlobalLanguage.GetString("Menu", 1), GlobalLanguage.GetCountString("Font 1")));
        GlobalLanguage.LoadLanguage("Russian");
        Assert.Equal(0, GlobalLanguage.GetCountString("Font 1"));
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("")]
    [InlineData("English/../Russian")]
    public void RussianServesUntilALanguageIsLoadedAndAnUnknownOneChangesNothing(string unknown)
    {
        Assert.Equal("Без озвучки", GlobalLanguage.GetString("Menu", 80));
        GlobalLanguage.LoadLanguage("English");
        // The third name would lead to the existing Russian folder if it were followed as a path,
        // so Russian text below would show that it had been accepted.
        GlobalLanguage.LoadLanguage(unknown);
        Assert.Equal("No voice-over", GlobalLanguage.GetString("Menu", 80));
    }

    [Theory]
    [InlineData("English", false, "Press any key")]
    [InlineData("English", true, "Tap the screen")]
    [InlineData("Russian", true, "Коснитесь экрана")]
    public void TouchInputRewordsKeyPrompts(string language, bool touch, string expected)
    {
        GlobalLanguage.LoadLanguage(language);
        // Set after the load, so the rewording has to happen at lookup and not while the tables
        // are read.
        MobileInput.Enabled = touch;
        Assert.Equal(expected, GlobalLanguage.GetString("Menu", 14));
    }

    [Theory]
    [InlineData(null, "Russian")]
    [InlineData("\uFEFF English \r\n\r\nKorean\r\n", "English")]
    public void OnlyListedLanguagesWithAMenuAreOffered(string list, string offered)
    {
        UseTemporaryContent();
        WriteLanguageFile("English/Menu", "");
        WriteLanguageFile("Korean/Names", "");
        if (list != null) WriteLanguageFile("languages", list);
        // Without a list only Russian is offered, even though an English menu exists. With one,
        // the byte order mark, spaces and blank line are ignored, and Korean drops out for having
        // no Menu. An empty Menu file is enough.
        Assert.Equal([offered], BundledLanguages.List());
    }

    [Fact]
    public void EveryBuiltInLanguageFillsTheSameLines()
    {
        Assert.Contains("Russian", BundledLanguages.List());
        HashSet<string> english = FilledLines("English");
        Assert.All(Enumerable.Range(10, 38), line => Assert.Contains($"Names:{line}", english));
        foreach (string language in BundledLanguages.List())
        {
            HashSet<string> differing = FilledLines(language);
            // Keeps the keys found in just one of the two sets, so both missing and surplus lines
            // fail the test and are named in its message.
            differing.SymmetricExceptWith(english);
            Assert.Empty(differing);
        }
    }

    // A language may have no default voice pack.
    private static HashSet<string> FilledLines(string language)
    {
        GlobalLanguage.LoadLanguage(language);
        // The set is filled before returning, so it stays valid when the next load changes the
        // tables. Index counts from 0 and is raised by one to match the numbers GetString takes.
        return
        [
            .. from table in GlobalLanguage.languageText
               where table.name != "VoiceOver"
               from line in table.strings.Index()
               where line.Item != ""
               select $"{table.name}:{line.Index + 1}",
        ];
    }
}
