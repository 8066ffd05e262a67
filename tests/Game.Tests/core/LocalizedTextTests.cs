/*
 * Checks how a text label fills itself from a numbered line, either of the language files or, with
 * the data flag, of a plain data file. AddLabel builds the label but steps no frame, so a test can
 * set further fields before the component starts. The translated text is then read from the Text
 * beside it.
 */
namespace Game.Tests;

public class LocalizedTextTests : GameTest
{
    private static (Localization_UIText localized, Text label) AddLabel(string file, int line)
    {
        var label = new GameObject("Label", typeof(RectTransform)).AddComponent<Text>();
        var localized = label.gameObject.AddComponent<Localization_UIText>();
        (localized.NameFile, localized.StringNumber) = (file, line);
        return (localized, label);
    }

    [Theory]
    [InlineData(false, false, "Menu", 80, "БЕЗ ОЗВУЧКИ!")]
    [InlineData(false, false, "Menu", 9999, "НОВАЯ ИГРА!")]
    [InlineData(false, true, "Notes", 2, "BY us // UNCLEANED!")]
    [InlineData(false, true, "Notes", 3, "???")]
    [InlineData(false, true, "Notes", 0, "???")]
    [InlineData(false, true, "../Data/Notes", 1, "???")]
    [InlineData(false, true, "Version", 1, "???")]
    [InlineData(true, true, "Version", 1, "VERSION V0.0.0!")]
    [InlineData(true, false, "Version", 1, "VERSION 0.0.0!")]
    public void TheLabelIsFilledAtStart(bool phone, bool data, string file, int line, string expected)
    {
        // Data lines count from 1, so 0 and 3 miss the two-line file and show "???", as do a path
        // out of the folder and the version on a desktop. A missing menu line falls back to "New
        // game" instead. The file's text is put in capitals but the inserted "us" is not, and the
        // suffix is left off "???".
        if (phone) UsePhone();
        WriteData("Notes.txt", "first\nby [0] // uncleaned\n");
        (Localization_UIText localized, Text label) = AddLabel(file, line);
        (localized.data, localized.reffect0, localized.add) = (data, "us", "!");
        Step();
        Assert.Equal(expected, label.text);
    }

    [Theory]
    [InlineData(false, false, false, "ДА")]
    [InlineData(true, false, false, "НЕТ")]
    [InlineData(false, true, false, "НАЗАД")]
    [InlineData(true, true, true, "ДА")]
    public void EnablingTranslatesAgainAsOftenAsAsked(bool every, bool once, bool manual, string expected)
    {
        (Localization_UIText localized, Text label) = AddLabel("Menu", 11);
        localized.TextTranslate();
        (localized.EveryEnable, localized.onEnable, localized.dontAutoTranslate) = (every, once, manual);
        foreach (int line in (int[])[10, 12])
        {
            localized.ReString(line);
            localized.enabled = false;
            localized.enabled = true;
            Step();
        }
        Assert.Equal(expected, label.text);
    }
}
