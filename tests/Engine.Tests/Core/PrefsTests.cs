/*
 * Checks that preferences survive a restart of the engine and that damaged or unwritable files do
 * no further harm. The tests set values through Prefs or write the JSON file by hand, call Restart
 * so that the values must come back from disk, then read them again. TakeErrors and TakeWarnings
 * hand over what was logged, and the tests count those messages as strictly as the values.
 */
namespace Engine.Tests;

public class PrefsTests : TestEngine
{
    private static string file => Path.Combine(Application.persistentDataPath, PrefsStore.FileName);

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        Prefs.SetInt("Shadow", 3);
        Prefs.SetFloat("Volume", 1f);
        Prefs.SetString("Name", "Кави");
        Prefs.SetInt("Gone", 1);
        Prefs.DeleteKey("Gone");

        Restart();

        Assert.Equal((3, 1f, "Кави", false),
            (Prefs.GetInt("Shadow"), Prefs.GetFloat("Volume"), Prefs.GetString("Name"), Prefs.HasKey("Gone")));
        // "Volume" was stored as a float, so asking for it as an int gives the fallback 7 and not
        // a converted 1.
        Assert.Equal(7, Prefs.GetInt("Volume", 7));
    }

    [Fact]
    public void ACrashWhileWritingLeavesTheLastSavedValues()
    {
        Prefs.SetInt("Shadow", 3);
        // Save is not called here: the file has to appear merely because 1.1 seconds of frames go
        // by.
        StepSeconds(1.1f);
        Assert.True(File.Exists(file));
        // Imitates an interrupted write: a file in the temporary folder whose JSON stops in the
        // middle of a key.
        string leftover = Path.Combine(AtomicFile.temporaryFolder, PrefsStore.FileName + ".0f3a");
        File.WriteAllText(leftover, """{ "ints": { "Sha""");
        File.SetLastWriteTimeUtc(leftover, DateTime.UtcNow.AddHours(-1));

        Restart();
        Prefs.SetInt("Bloom", 1);
        Assert.False(File.Exists(leftover));
        Restart();

        Assert.Equal((3, 1), (Prefs.GetInt("Shadow"), Prefs.GetInt("Bloom")));
    }

    [Fact]
    public void AWriteThatFailsIsReportedAndTouchesNothing()
    {
        Prefs.SetInt("Shadow", 3);
        Prefs.Save();
        // Without the recursive flag this throws on a folder that holds anything, so Save must
        // also have left no temporary file behind.
        Directory.Delete(AtomicFile.temporaryFolder);
        File.WriteAllText(AtomicFile.temporaryFolder, "a file where the folder should be");
        Prefs.SetInt("Shadow", 0);

        Restart();

        // The 0 never reached the disk, and the earlier file still holds 3.
        Assert.Equal(3, Prefs.GetInt("Shadow"));
        Assert.Contains("could not be saved", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData("""{ "ints": { "Shadow": """)]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    public void AFileThatIsNotPreferencesIsLoggedAndTreatedAsEmpty(string text)
    {
        File.WriteAllText(file, text);

        Assert.Equal(2, Prefs.GetInt("Shadow", 2));
        Assert.Single(TakeWarnings());
    }

    [Theory]
    [InlineData("\"Bad\": 4294967296", "ints")]
    [InlineData("\"Bad\": 1.5", "ints")]
    [InlineData("\"Bad\": null", "ints")]
    [InlineData("\"Bad\": \"wide\"", "floats")]
    [InlineData("\"Bad\": [1]", "floats")]
    [InlineData("\"Bad\": 7", "strings")]
    [InlineData(null, "ints")]
    [InlineData(null, "floats")]
    public void OneBadValueIsDroppedWithAWarningNamingItAndTheRestIsKept(string? bad, string block)
    {
        // With bad "\"Bad\": 7" and block "strings", the strings block becomes { "Language":
        // "Русский", "Bad": 7 } and the others stay whole. A null bad leaves the named block out
        // altogether, which must give defaults and no warning.
        string Block(string name, string good) =>
            bad == null && block == name ? "" : $"\"{name}\": {{ {good}{(block == name ? ", " + bad : "")} }},";
        // The closing "end": 0 takes up the comma that each block leaves behind. It and the
        // "Infinity" float must pass without a warning, or the counts below fail.
        File.WriteAllText(file, $$"""
            { {{Block("ints", "\"Shadow\": 3")}} {{Block("floats", "\"Volume\": 0.5, \"Far\": \"Infinity\"")}}
              {{Block("strings", "\"Language\": \"Русский\"")}} "end": 0 }
            """);

        Restart();

        Assert.Equal((block == "ints" && bad == null ? 0 : 3, block == "floats" && bad == null ? 0f : 0.5f, "Русский"),
            (Prefs.GetInt("Shadow"), Prefs.GetFloat("Volume"), Prefs.GetString("Language")));
        Assert.False(Prefs.HasKey("Bad"));
        string[] warnings = TakeWarnings();
        if (bad == null) Assert.Empty(warnings);
        else Assert.Contains("\"Bad\"", Assert.Single(warnings));
    }
}
