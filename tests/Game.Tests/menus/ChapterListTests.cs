namespace Game.Tests;

/// <summary>
/// The title menu's chapter list against the table of chapter save markers: each marker, after a launch, opens exactly its own
/// entries (with the pairs it implies), every other entry stays locked as "?????????"; developer mode opens them all; the
/// console's "openallsaves" writes the 19 markers, which open every entry but chapter 1's at the next launch.
/// </summary>
public class ChapterListTests : ConsoleTest
{
    private const string Locked = "?????????";

    /// <summary>A marker and the chapter buttons it opens, by their numbers.</summary>
    public static TheoryData<string, int[]> Markers => new()
    {
        { "location1", [1] }, { "2ingame", [2] }, { "wetogether", [3] }, { "startsecret", [4] }, { "backsaga", [5] }, { "frk", [6] },
        { "capi", [7] }, { "looprm", [7, 8] }, { "basesub", [9] }, { "manekens", [10] }, { "dream", [11, 12] }, { "ghosty", [12] },
        { "chibi", [13] }, { "realroom", [14, 15] }, { "shorttalk", [15] }, { "backbrain", [16] }, { "aftercore", [17] },
        { "twode", [18] }, { "glass", [19] }, { "run", [20, 21] },
    };

    private static Transform Entry(int chapter) =>
        Object.FindObjectOfType<Menu>().transform.Find($"Canvas/FrameMenu/Location Chapters/Button Chapter{chapter}");

    private static bool Open(int chapter) => Entry(chapter).GetComponent<ButtonMouseClick>().interactable;

    private static string Label(int chapter) => Entry(chapter).Find("Text").GetComponent<Text>().text;

    private void Launch()
    {
        Restart();
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(1f);
    }

    [Theory]
    [MemberData(nameof(Markers))]
    public void AMarkerOpensExactlyItsChapters(string marker, int[] chapters)
    {
        GlobalAM.SaveData("SaveGame " + marker, "");
        Launch();

        int[] all = [.. Enumerable.Range(1, 21)];
        Assert.Equal(chapters, all.Where(Open));
        Assert.All(all.Except(chapters), chapter => Assert.Equal(Locked, Label(chapter)));
        Assert.All(chapters, chapter => Assert.NotEqual(Locked, Label(chapter)));
    }

    [Fact]
    public void InDeveloperModeEveryChapterIsOpen()
    {
        Launch();
        ConsoleMain.dev = true;
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(1f);

        Assert.All(Enumerable.Range(1, 21), chapter => Assert.True(Open(chapter), $"chapter {chapter}"));
    }

    [Fact]
    public void OpenAllSavesWritesTheNineteenMarkersWhichOpenEveryChapterButTheFirstAtTheNextLaunch()
    {
        Open();
        Run("openallsaves");

        string[] markers = [.. Directory.GetFiles(GlobalAM.saveFolder, "SaveGame *").Select(Path.GetFileName).Order()];
        Assert.Equal(19, markers.Length);
        Assert.All(markers, marker => Assert.Equal("\n", File.ReadAllText(Path.Combine(GlobalAM.saveFolder, marker))));
        Assert.Contains("You need to restart the game!", log);

        Launch();
        Assert.Equal([.. Enumerable.Range(2, 20)], Enumerable.Range(1, 21).Where(Open));
    }
}
