/*
 * Checks chapter one's rules: which verdict a typed name gets, when the television is offered,
 * where the name is stored, and how the tutorial moves from hint to hint. The tests build bare
 * objects and fill in the fields they need, with no scene loaded. Judge and Tutorial return their
 * component before a frame has run, so a test can still add listeners or data and then call Step
 * to start it. Results are read from the events heard and from public state.
 */
namespace Game.Tests;

public class ChapterOneTests : GameTest
{
    /// <summary>
    /// The rows cover the matching rules: case is ignored ("KAVI"), the Cyrillic spelling is caught
    /// even under English, and a listed word counts inside a longer name ("grumpkin" holds GRUMP).
    /// An empty name passes as "right".
    /// </summary>
    [Theory]
    [InlineData("", "right")]
    [InlineData("Mira", "right")]
    [InlineData("KAVI", "kavi")]
    [InlineData("Кави", "kavi")]
    [InlineData("Tolvarin7", "developers")]
    [InlineData("xQuesdalx", "developers")]
    [InlineData("grumpkin", "bad")]
    [InlineData("Mira7", "numbers")]
    public void ANameGetsExactlyOneVerdictAndARefusedNameIsCleared(string name, string verdict)
    {
        // The list is written before the judge exists, so it is there whenever the judge reads it.
        // Its first line is blank, which must not turn "Mira" into a bad name.
        WriteData("Languages/English/Badwords.txt", "\nGRUMP\n");
        GlobalGame.Language = "English";
        (Location1_InputNamePlayer judge, List<string> heard) = Judge();
        Step();

        judge.inputName.text = name;
        judge.CheckName();

        // Comparing the whole list makes a second verdict fail the test just as a missing one
        // does.
        Assert.Equal([verdict], heard);
        Assert.Equal(verdict is "right" or "numbers" ? name : "", judge.inputName.text);
    }

    [Fact]
    public void TheLanguagesOwnSpellingOfKaviIsRefusedAndAnEmptyWordListLineRefusesNothing()
    {
        GlobalLanguage.LoadLanguage("Russian");
        (Location1_InputNamePlayer judge, List<string> heard) = Judge();
        // Every string contains the empty string, so "Мира" can pass only if blank entries are
        // skipped.
        judge.badNames = [" ", ""];
        Step();

        // The refused word sits in the middle here: "Супер" + "кави" + "ар".
        judge.inputName.text = "Суперкавиар";
        judge.CheckName();
        judge.inputName.text = "Мира";
        judge.CheckName();

        Assert.Equal(["kavi", "right"], heard);
    }

    [Fact]
    public void TheTelevisionIsOfferedOnceAtFourHundredAndFiftyCoins()
    {
        var chapter = new GameObject("Chapter").AddComponent<Location1Main>();
        chapter.tamagotchi = new GameObject("Pet").AddComponent<Tamagotchi_Main>();
        int offers = 0;
        chapter.eventBuyTelevision.AddListener(() => offers++);

        // 449 is one coin short and 450 meets the limit; 500 comes after the offer, so a repeat
        // would bring the count to 2.
        foreach (int coins in new[] { 449, 450, 500 })
        {
            chapter.tamagotchi.money = coins;
            chapter.CheckMoneyForTelevision();
        }

        Assert.Equal(1, offers);
        // Split gives one piece more than there are matches, so dropping the first leaves one
        // piece per logged message.
        Assert.Single(ConsoleMain.consoleText.Split("Money 450!")[1..]);
    }

    [Fact]
    public void TheNameIsKeptForTheRunAndInThePreferences()
    {
        var chapter = new GameObject("Chapter").AddComponent<Location1Main>();
        chapter.textMyName = new GameObject("Name").AddComponent<Text>();
        chapter.textMyName.text = "Mira";

        chapter.SaveName();

        // The fallback "???" shows up if the preference was not written, so a missing entry cannot
        // pass for the name.
        Assert.Equal(("Mira", "Mira"), (GlobalGame.namePlayer, Prefs.GetString("NamePlayer", "???")));
    }

    [Fact]
    public void TheLookBarFillsInASecondOfLookingThenTheMoveBarInTwoOfWalkingButNotInAPause()
    {
        Location1Tutorial tutorial = Tutorial();
        Step();
        tutorial.ChangePlayerQuest(1);
        tutorial.CloseQuestHint();
        StepSeconds(0.5f);

        // Looking while time stands still must add nothing. Had this half second counted, the 0.9
        // s below would make 1.4 s and the hint would already have changed.
        Time.timeScale = 0f;
        Look(0.5f);
        Assert.Equal(0f, tutorial.imageTimeMouse.fillAmount);
        Time.timeScale = 1f;
        Look(0.9f);
        Assert.Equal(1, tutorial.indexHint);
        Look(0.2f);
        Assert.Equal((2, true), (tutorial.indexHint, tutorial.objectMove.activeSelf));

        StepSeconds(0.5f);
        input.Press(KeyCode.W);
        // 1.9 s stays under the two seconds needed; the next 0.2 s brings the walk to 2.1 s and
        // moves the hint on.
        StepSeconds(1.9f);
        Assert.Equal(2, tutorial.indexHint);
        StepSeconds(0.2f);
        Assert.Equal(3, tutorial.indexHint);
    }

    [Fact]
    public void NoToTheOfferEndsTheTutorialAndTheSmileyStyleKeepsOneMarker()
    {
        Location1Tutorial tutorial = Tutorial();
        int noes = 0;
        tutorial.eventNoQuest.AddListener(() => noes++);
        Step();

        tutorial.ChangeStyleDialogue(1);
        // The repeated call checks that one switch back to 0 is enough to remove the marker.
        tutorial.ChangeStyleDialogue(1);
        Assert.True(GlobalGame.dialogueSmile && GlobalAM.ExistsData("RusSmile"));
        tutorial.ChangeStyleDialogue(0);
        Assert.False(GlobalGame.dialogueSmile || GlobalAM.ExistsData("RusSmile"));

        tutorial.ChangePlayerQuest(0);
        tutorial.CloseQuestHint();
        Step();
        // The variable still holds its reference, so this is true only through the engine's own
        // equality, which treats a destroyed object as null.
        Assert.True(noes == 1 && tutorial == null);
    }

    [Theory]
    [InlineData("Russian", "Style")]
    [InlineData("English", "Offer")]
    public void TheRussianTutorialAsksForTheStyleFirst(string language, string shown)
    {
        GlobalGame.Language = language;
        Location1Tutorial tutorial = Tutorial();
        Step();
        Assert.Equal(shown, tutorial.frameStyle.activeSelf ? "Style" : tutorial.frameTutorial.activeSelf ? "Offer" : "none");
    }

    private void Look(float seconds)
    {
        // A fractional frame count rounds up, and the mouse moves in each frame because the bar
        // measures time spent looking.
        for (int frame = 0; frame < seconds / FrameTime; frame++)
        {
            input.MoveMouse(new Vector2(3f, 0f));
            Step();
        }
    }

    private static (Location1_InputNamePlayer, List<string>) Judge()
    {
        var judge = new GameObject("Judge").AddComponent<Location1_InputNamePlayer>();
        judge.inputName = new GameObject("Field", typeof(RectTransform)).AddComponent<InputField>();
        var heard = new List<string>();
        judge.eventRight.AddListener(() => heard.Add("right"));
        judge.eventNameKavi.AddListener(() => heard.Add("kavi"));
        judge.eventNameDevelopers.AddListener(() => heard.Add("developers"));
        judge.eventNameBad.AddListener(() => heard.Add("bad"));
        judge.eventNameWithNumbers.AddListener(() => heard.Add("numbers"));
        return (judge, heard);
    }

    /// <summary>
    /// The four panels start hidden, so one found active was switched on by the tutorial itself.
    /// </summary>
    private static Location1Tutorial Tutorial()
    {
        var tutorial = new GameObject("Tutorial").AddComponent<Location1Tutorial>();
        (tutorial.frameStyle, tutorial.frameTutorial) = (Hidden("Style"), Hidden("Offer"));
        (tutorial.objectMouseMove, tutorial.objectMove) = (Hidden("Look"), Hidden("Move"));
        tutorial.imageTimeMouse = new GameObject("LookBar", typeof(RectTransform)).AddComponent<Image>();
        tutorial.imageTimeMove = new GameObject("MoveBar", typeof(RectTransform)).AddComponent<Image>();
        return tutorial;
    }

    private static GameObject Hidden(string name)
    {
        var frame = new GameObject(name);
        frame.SetActive(false);
        return frame;
    }
}
