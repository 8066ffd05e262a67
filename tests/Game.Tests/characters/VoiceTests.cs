/*
 * Checks which clip a spoken line plays for the voice pack named in the "LanguageVoice"
 * preference, and what happens when there is none. Pack files and the preference are put in place
 * first, because loading the scene starts its first line. The tests then step through frames,
 * watching the speaker's audio source, the controller's pause and the console text. Built-in packs
 * are also compared with the dialogue tables of their language.
 */
namespace Game.Tests;

/// <summary>Voice clips for spoken lines, built in or from the data folder, and the mouth that moves to them.</summary>
public class VoiceTests : GameTest
{
    /// <summary>
    /// A pack has a folder for each dialogue table, and in it a file named by the line's number.
    /// </summary>
    private const string Folder = "LanguagesVoice/Pack/LocationDialogue TestDialogue/";

    /// <summary>
    /// Looked up again at each use, because loading a scene replaces the world.
    /// </summary>
    private static World world => GlobalTag.world.GetComponent<World>();


    private static AudioSource kavi => world.transform.Find("Kavi").GetComponent<AudioSource>();

    /// <summary>
    /// A real clip, so that the data folder's packs hold something that can be decoded.
    /// </summary>
    private static byte[] SpokenClip => File.ReadAllBytes(Path.Combine(Repository.content, "resources/RecoveryVoice/English/LocationDialogue TestDialogue/1.ogg"));

    [Fact]
    public void EveryVoicedLineOfTheBuiltInTablesHasItsClipInThePackOfItsLanguageAndNoOtherLineHasOne()
    {
        Assert.NotEmpty(RecoveredMenuVoicePacks.Packs);
        foreach (RecoveredMenuVoicePacks.Pack pack in RecoveredMenuVoicePacks.Packs)
        {
            Assert.NotNull(RecoveredMenuVoicePacks.Greeting(pack.folder));
            string tables = $"RecoveryLanguages/{pack.language}";
            foreach (string table in Resources.List(tables).Select(Path.GetFileName).Where(name => name.StartsWith("LocationDialogue ")))
            {
                string[] lines = BundledLanguages.SplitLines(Resources.Load<TextAsset>($"{tables}/{table}").text);
                foreach ((int i, string line) in lines.Index())
                {
                    // A line is voiced when something other than spaces follows its first "//":
                    // "Hello // Kavi" needs a clip, "Hello //" must not have one.
                    bool voiced = line.Contains("//") && line[(line.IndexOf("//") + 2)..].Trim() != "";
                    // The index counts from 0 and clips from 1.
                    AudioClip clip = RecoveredMenuVoicePacks.LineClip(pack.folder, table, i + 1);
                    Assert.True(voiced == (clip != null), $"{pack.folder}: \"{table}\" line {i + 1} {(voiced ? "has no clip" : "has a clip but no speaker")}");
                }
            }
        }
    }

    /// <summary>Loads the scene, whose first line starts at once.</summary>
    private Dialogue_3DText EnterScene()
    {
        SceneManager.LoadScene("TestDialogue");
        Dialogue_3DText line = world.transform.Find("Lines/1").GetComponent<Dialogue_3DText>();
        Step();
        return line;
    }

    /// <summary>
    /// Each row gives the pack, the files to install, whether the voice is heard, and a warning to
    /// expect. The failing packs lack this line's file, hold one that is no sound, lie outside the
    /// voice folder, or cover another location.
    /// </summary>
    public static TheoryData<string, Action<VoiceTests>, bool, string> Packs => new()
    {
        { "English", _ => { }, true, null },
        { "", _ => { }, false, null },
        { "Russian-Velmira", _ => { }, true, null },
        { "Pack", test => test.WriteData(Folder + "1.ogg", SpokenClip), true, null },
        { "Pack", test => test.WriteData(Folder + "2.ogg", SpokenClip), false, "SoundFile = null" },
        { "Pack", test => test.WriteData(Folder + "1.ogg", "not a sound"), false, "Not found - voice file:1" },
        { "../Outside", test => test.WriteData("Outside/LocationDialogue TestDialogue/1.ogg", SpokenClip), false, "has no lines for" },
        { "Japanese voice", test => test.WriteData("LanguagesVoice/Japanese voice/LocationDialogue Elsewhere/1.ogg", SpokenClip), false, "has no lines for" },
    };

    [Theory]
    [MemberData(nameof(Packs))]
    public void ALinePlaysItsClipOrElseTypesAndNeverStalls(string pack, Action<VoiceTests> install, bool voiced, string warning)
    {
        install(this);
        Prefs.SetString("LanguageVoice", pack);
        Dialogue_3DText first = EnterScene();
        bool typed = false, spoke = false;
        // The condition also samples each frame while the line prints: sound without a voice clip
        // is typing, and the line's own clip is speech.
        StepUntil(() =>
        {
            if (first && !first.stop)
            {
                typed |= kavi.isPlaying && !first.audioVoice;
                spoke |= kavi.isPlaying && first.audioVoice && kavi.clip == first.audioVoice;
            }
            return !first || first.eventFinishOk;
        }, maxFrames: 60 * 15);

        // One of the two must be heard and the other not at all.
        Assert.Equal((voiced, !voiced), (spoke, typed));
        Assert.False(GameController.current.isPaused);
        if (warning != null) Assert.Contains(warning, ConsoleMain.consoleText);
        // Without a voice, or with a built-in pack, there is nothing to warn of.
        else Assert.DoesNotContain("has no lines for", ConsoleMain.consoleText);
        TakeWarnings();
    }

    [Fact]
    public void AClipNotLoadedYetHoldsTheGameInALoadingPauseUntilItArrives()
    {
        WriteData(Folder + "1.ogg", SpokenClip);
        Prefs.SetString("LanguageVoice", "Pack");
        Dialogue_3DText first = EnterScene();
        // One frame after the start the clip is still missing, and time stands still so that the
        // line cannot run ahead of its voice.
        Assert.True(GameController.current.isPaused && Time.timeScale == 0f && !first.audioVoice);

        StepUntil(() => !GameController.current.isPaused);
        Assert.True(first.voicePlay && first.audioVoice && Time.timeScale == 1f);
        Assert.Contains("Sound load fast.", ConsoleMain.consoleText);
    }

    // The line prints for 2.2 s and its voice lasts 3.2 s.
    [Theory]
    [InlineData(true, 3.25f)]
    [InlineData(false, 5.2f)]
    public void AVoicedLineWithVoiceNextWaitsHalfASecondAtMostThenForItsVoice(bool voiceNext, float finishedAt)
    {
        Prefs.SetString("LanguageVoice", "English");
        // EnterScene would step a frame, and the two fields have to be set before the line first
        // runs.
        SceneManager.LoadScene("TestDialogue");
        Dialogue_3DText first = world.transform.Find("Lines/1").GetComponent<Dialogue_3DText>();
        (first.voiceNext, first.timeFinish) = (voiceNext, 3f);
        float start = Time.time;

        StepUntil(() => first.eventFinishOk, maxFrames: 60 * 10);

        // Without voiceNext the 3 s follow the printing: 2.2 + 3 = 5.2, past the voice's end. With
        // it the wait is cut to 0.5, giving 2.7, and the voice then holds the line until about
        // 3.2.
        Assert.Equal(finishedAt, Time.time - start, tolerance: 0.1f);
    }

    [Fact]
    public void ALocationLeftDuringALoadingPauseDoesNotLeaveTheGamePaused()
    {
        WriteData(Folder + "1.ogg", SpokenClip);
        Prefs.SetString("LanguageVoice", "Pack");
        EnterScene();
        GameController controller = GameController.current;
        Assert.True(controller.isPaused);

        SceneManager.LoadScene("TestRoom");
        Step(3);

        // The controller is the same object as before the change of scene, so the pause has to be
        // lifted on it.
        Assert.True(controller && !controller.isPaused && Time.timeScale == 1f);
    }

    [Fact]
    public void TheBuiltInPackNeverPausesMovesKavisMouthAndFinishesALineOnlyWhenItsVoiceEnds()
    {
        Prefs.SetString("LanguageVoice", "Russian");
        Dialogue_3DText first = EnterScene();
        bool paused = false;
        // Stops at the first pause or at the end of the printing, so a short pause is not missed.
        StepUntil(() => (paused |= GameController.current && GameController.current.isPaused) || (first && first.stop));
        Assert.False(paused);

        SkinnedMeshRenderer face = world.transform.Find("Kavi/Body/Head").GetComponent<SkinnedMeshRenderer>();
        float opened = 0f;
        // The comparison with 0 is true for any maximum; it is there to sample the mouth in each
        // frame until the line finishes.
        StepUntil(() => (opened = Math.Max(opened, face.GetBlendShapeWeight("O"))) >= 0f && first.eventFinishOk, maxFrames: 60 * 10);
        // At the finish event the voice must no longer be playing.
        Assert.False(kavi.isPlaying && kavi.clip == first.audioVoice);
        Assert.Equal("1", first.audioVoice.name);
        Assert.True(opened > 20f, $"Kavi's mouth opened only to {opened}");
    }
}
