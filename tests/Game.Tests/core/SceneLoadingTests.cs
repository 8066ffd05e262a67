/*
 * Steps the loading scene frame by frame and checks when and where it hands over, what it shows
 * meanwhile, and how the language picker holds it up. Most tests set FirstStart to 1 to get past
 * the picker and name a target in GlobalGame.LoadingLevel before loading the scene, then let
 * StepUntil run. Its frame count times FrameTime gives the seconds compared. The picker tests
 * leave FirstStart unset instead and work on the picker's own buttons.
 */
namespace Game.Tests;

public class SceneLoadingTests : GameTest
{
    private static ChangeLanguageStart picker => Object.FindObjectOfType<ChangeLanguageStart>();

    /// <summary>
    /// Half a second is the base, as the plain TestRoom row shows. The warning on the way to the
    /// title adds 3.5 seconds, making 4, and a joke adds 5, making 5.5.
    /// </summary>
    [Theory]
    [InlineData("", false, "SceneMenu", 4f)]
    [InlineData("TestRoom", false, "TestRoom", 0.5f)]
    [InlineData("TestRoom", true, "TestRoom", 5.5f)]
    public void TheWarningAndAJokeEachAddTheirTime(string target, bool joke, string scene, float seconds)
    {
        Prefs.SetInt("FirstStart", 1);
        GlobalGame.LoadingLevel = target;
        SceneManager.LoadScene("SceneLoading");
        SceneLoading loader = Object.FindObjectOfType<SceneLoading>();
        loader.jokeStrings = [90];
        Text tip = loader.localizationLoading.GetComponent<Text>();
        Step();
        // Looks for a seed whose first draw is 0 if a joke is wanted and not 0 otherwise; the
        // comparison reads as (draw == 0) == joke. The search itself uses up draws, so the outer
        // call seeds again to put the sequence back at its beginning.
        Random.Seed(Enumerable.Range(0, 100).First(seed => FirstDraw(seed) == 0 == joke));
        List<string> tips = [];

        int frames = StepUntil(() =>
        {
            // The tip is sampled in each frame, and Distinct later keeps the texts in order of
            // first appearance.
            tips.Add(tip.text);
            return SceneManager.activeScene.name == scene;
        });

        Assert.InRange(frames * FrameTime, seconds, seconds + 0.15f);
        Assert.Equal((joke ? [87, 90, 91] : new[] { 87 }).Select(line => GlobalLanguage.GetString("Menu", line)), tips.Distinct());
        Assert.Equal((500f, scene != "SceneMenu"), (loader.lineLoad.sizeDelta.X, GlobalGame.play));

        static int FirstDraw(int seed)
        {
            Random.Seed(seed);
            return Random.Between(0, 5);
        }
    }

    [Fact]
    public void OnlyTheBackdropFadesOverTheTitleNotTheWarningOrTheBar()
    {
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("SceneLoading");
        SceneLoading loader = Object.FindObjectOfType<SceneLoading>();
        GameObject warning = loader.localizationWarning.gameObject, bar = loader.objectInterfaceLoading;
        UI_Colors overlay = Object.FindObjectOfType<SceneLoading_Preloading>().scruicolors;
        StepSeconds(1f);
        Assert.True(warning.activeInHierarchy && bar.activeInHierarchy);

        StepUntil(() => SceneManager.activeScene.name == "SceneMenu");
        // The overlay outlives the loading scene and must not have begun to fade, while the
        // warning and the bar are already off.
        Assert.True(overlay && !overlay.hide, "the backdrop is still there");
        Assert.False(warning.activeSelf || bar.activeSelf);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(2, 1f)]
    public void TheOverlayOutstaysTheLoadByWhatTheStartPointAsks(int startPoint, float seconds)
    {
        Prefs.SetInt("FirstStart", 1);
        (GlobalGame.LoadingLevel, GlobalGame.levelLoad) = ("TestRoom", startPoint);
        SceneManager.LoadScene("SceneLoading");
        UI_Colors overlay = Object.FindObjectOfType<SceneLoading_Preloading>().scruicolors;
        // The count below starts when the location becomes active, so it measures just the time
        // the overlay stays on: 0.5 seconds for start point 0, 1 second for 2.
        StepUntil(() => SceneManager.activeScene.name == "TestRoom");

        Assert.Equal(seconds, StepUntil(() => overlay.hide) * FrameTime, tolerance: 0.05f);
        // Setting hide just starts the fade; the object has to be destroyed as well.
        StepUntil(() => overlay == null);
    }

    [Fact]
    public void ASceneThatCannotLoadLeadsBackToTheTitle()
    {
        Prefs.SetInt("FirstStart", 1);
        GlobalGame.LoadingLevel = "Removed";
        SceneManager.LoadScene("SceneLoading");

        StepUntil(() => SceneManager.activeScene.name == "SceneMenu");

        // The one error has to name the scene, or a failed load would look like an ordinary trip
        // to the title.
        Assert.Contains("Removed", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(0, "English", true)]
    [InlineData(1, "Klingon", true)]
    [InlineData(1, "", true)]
    [InlineData(1, "Russian", false)]
    public void ThePickerHoldsUpAFirstRunOrAMissingLanguage(int firstStart, string language, bool shown)
    {
        Prefs.SetInt("FirstStart", firstStart);
        Prefs.SetString("Language", language);
        SceneManager.LoadScene("SceneLoading");

        // The title is reached in about 4 seconds when nothing is in the way, so still being in
        // the loading scene after 10 means that it is held up.
        StepSeconds(10f);

        Assert.Equal((shown, shown ? "SceneLoading" : "SceneMenu"), (picker != null, SceneManager.activeScene.name));
    }

    /// <summary>
    /// The system's "russian" matches "Russian" despite its case, while German, which the sample
    /// data lacks, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("russian", "Russian", "Russian")]
    [InlineData("German", "English", "English")]
    public void ThePickerStartsOnTheSystemLanguageAndItsVoiceAndApplyKeepsThem(string system, string language, string voice)
    {
        platform.shell.systemLanguage = system;
        UseSampleData();
        SceneManager.LoadScene("SceneLoading");
        Step();

        picker.Apply();
        StepUntil(() => SceneManager.activeScene.name == "SceneMenu");

        // The default "unset" tells a voice that was never stored from one that Apply wrote.
        Assert.Equal((language, voice, 1),
            (Prefs.GetString("Language"), Prefs.GetString("LanguageVoice", "unset"), Prefs.GetInt("FirstStart")));
        Assert.Equal(language == "English", GlobalLanguage.GetString("Menu", 1) == "New game");
    }

    [Fact]
    public void FanMadeEntriesAreMarkedAndGreetingsPlay()
    {
        UseSampleData();
        WriteData("Languages/Esperanto/Menu.txt", "one line only");
        // The content is no real audio, which is enough for the voice to be listed but gives it
        // nothing to play.
        WriteData("LanguagesVoice/Japanese voice/LocationDialogue Location1/10.ogg", "not sound");
        SceneManager.LoadScene("SceneLoading");
        Step(3);

        Assert.Equal([("English", false), ("Esperanto", true), ("Русский", false)], picker.caseLangauge.Select(LabelAndMark));
        Assert.Equal([("Japanese voice", false), ("Sample tones", true), ("English (synthesised)", false), ("Русский (синтез речи)", false),
            ("NO VOICE-OVER", false)], picker.caseVoice.Select(LabelAndMark));
        // Rows start at -10 and go down by 45, so the fifth is at -10 - 4 * 45 = -190.
        Assert.Equal([-10f, -55f, -100f, -145f, -190f], picker.caseVoice.Select(button => ((RectTransform)button.transform).anchoredPosition.Y));

        picker.ChangeLanguage(1);
        Assert.Equal((true, "FAN-MADE TRANSLATION"), (picker.textComLanguage.gameObject.activeSelf, picker.textComLanguage.text));
        picker.ChangeVoice(1, clicked: true);
        Assert.True(picker.audioVoice.isPlaying && picker.textComLanguageVoice.gameObject.activeSelf);
        // Choosing the unmarked voice must also stop the greeting still playing from the one
        // before and hide its note.
        picker.ChangeVoice(0, clicked: true);
        Assert.False(picker.audioVoice.isPlaying || picker.textComLanguageVoice.gameObject.activeSelf);

        // An entry counts as marked if its button has a child named "Community".
        static (string, bool) LabelAndMark(GameObject button) =>
            (button.GetComponent<ChangeLanguageStartButton>().text.text, button.transform.Find("Community") != null);
    }
}
