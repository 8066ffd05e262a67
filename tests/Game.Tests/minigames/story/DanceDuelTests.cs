/*
 * Tests the dance machine in two ways. Most tests use AddMachine, which builds a bare machine with
 * one song, then start a run and either place notes by hand through NoteAt or let time pass to the
 * run's end. Results are read from the machine's fields and from which of the three result objects
 * became active. The last two tests load real scenes instead, to check the songs' charts and how
 * the machine is opened.
 */
namespace Game.Tests;

/// <summary>The rules of the dance machine: each lane's hit band, wrong presses, the score compare after a run and its lines, the
/// runs beyond the written result lines, the dance pads, and the songs' charts against their tunes.</summary>
public class DanceDuelTests : TestRoomTest
{
    private Location7_GameDance machine;
    /// <summary>
    /// All three start inactive, so whichever is active after a run is the line the machine chose.
    /// </summary>
    private GameObject win, lose, draw;

    /// <summary>The machine on its dance page with a note template and one line of each result.</summary>
    private void AddMachine(params Location7_GameDance_Music_Note[] chart)
    {
        Enter();
        var screen = new GameObject("Screen", typeof(RectTransform));
        var note = new GameObject("Note", typeof(RectTransform));
        note.transform.SetParent(screen.transform, false);
        note.AddComponent<Image>();
        GameObject Line(string name)
        {
            var line = new GameObject(name);
            line.SetActive(false);
            return line;
        }
        (win, lose, draw) = (Line("Win"), Line("Lose"), Line("Draw"));
        var holder = new GameObject("Machine");
        // Inactive while it is filled, so the component's start-up finds its song, note template
        // and result lines in place.
        holder.SetActive(false);
        machine = holder.AddComponent<Location7_GameDance>();
        // Without arguments the song has no notes of its own, and such a run is over within the
        // 3.1 s the score tests step.
        machine.music = [new Location7_GameDance_Music { notes = chart }];
        machine.exampleSphere = note;
        (machine.dialgouesWin, machine.dialgouesLose, machine.dialgouesDraw) = ([win], [lose], [draw]);
        holder.SetActive(true);
        Step();
        // Set after the first frame, so nothing done at start-up can replace the page.
        machine.indexScreenGame = Location7_GameDance.PageDance;
    }

    /// <summary>A note of the lane standing at the anchored height.</summary>
    private Location7_GameDance_Sphere NoteAt(int lane, float y)
    {
        // The new note is the last in the list. Its height is then forced, so a press can be
        // tested at an exact place without waiting for the fall.
        machine.CreateSphere(lane);
        Location7_GameDance_Sphere note = machine.spheres[^1];
        note.sphere.anchoredPosition = new Vector2(0f, y);
        return note;
    }

    /// <summary>
    /// The band is open at both ends, 20 to 190: 20.5 and 189.5 hit, while 20 and 190 themselves
    /// miss. The last two rows are at mid-band and fail on the lane alone.
    /// </summary>
    public static TheoryData<int, int, float, bool> Presses => new()
    {
        // the note's lane, the lane pressed, the note's height, whether the press hits it
        { 0, 0, 105f, true }, { 1, 1, 105f, true }, { 2, 2, 105f, true },
        { 0, 0, 20.5f, true }, { 1, 1, 189.5f, true },
        { 0, 0, 20f, false }, { 1, 1, 190f, false }, { 2, 2, 19f, false }, { 2, 2, 191f, false },
        { 0, 1, 105f, false }, { 2, 0, 105f, false },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void APressHitsANoteOfItsLaneOnlyStrictlyInsideTheBand(int lane, int pressed, float y, bool hits)
    {
        AddMachine();
        machine.PlayGamePlayer();
        Location7_GameDance_Sphere note = NoteAt(lane, y);
        // With this off the next wrong press is free, so the rows that miss can expect a score of
        // exactly 0.
        machine.canMiss = false;

        machine.ButtonSide(pressed);

        Assert.Equal(hits, note.destroyAlpha);
        Assert.Equal(hits ? 1 : 0, machine.scorePlayer);
    }

    [Fact]
    public void OnePressScoresOnceForAllItsNotesAndOnlyTheFirstWrongPressAfterAHitIsFree()
    {
        AddMachine();
        machine.PlayGamePlayer();
        machine.canMiss = false;
        // No note exists yet, so this is a wrong press, and it leaves the score at 0.
        machine.ButtonSide(0);
        Assert.Equal(0, machine.scorePlayer);

        // Both heights lie inside the band, so one press takes both notes but adds a single point.
        Location7_GameDance_Sphere[] notes = [NoteAt(1, 60f), NoteAt(1, 150f)];
        machine.ButtonSide(1);
        Assert.All(notes, note => Assert.True(note.destroyAlpha));
        Assert.Equal(1, machine.scorePlayer);

        // The hit made the next wrong press free again: the score stays 1 here and drops to 0 on
        // the second one.
        machine.ButtonSide(2);
        Assert.Equal(1, machine.scorePlayer);
        machine.ButtonSide(2);
        Assert.Equal(0, machine.scorePlayer);
    }

    [Fact]
    public void ANoteThatFallsPastTheBandCostsNothingButShakesItsLaneAndIsCounted()
    {
        // The second note is set for 9 s, beyond the 5.2 s stepped here, so what is checked below
        // concerns the first note alone.
        AddMachine(new Location7_GameDance_Music_Note { time_ = 1.75f, side = 2 }, new Location7_GameDance_Music_Note { time_ = 9f, side = 0 });
        machine.PlayGamePlayer();
        StepSeconds(3.1f);
        Assert.Single(machine.spheres);

        StepSeconds(2.1f);

        // The amount of shake is not fixed by the test: any value above zero becomes 10, which
        // lets it be compared together with the score and the count.
        Assert.Equal((0, 1, 10f), (machine.scorePlayer, machine.countSpheres, machine.noiseLines[2] > 0f ? 10f : 0f));
    }

    /// <summary>
    /// Equal scores are a draw even at 0 to 0, and a draw earns the achievement as a win does.
    /// </summary>
    public static TheoryData<int, int, string, bool> Results => new()
    {
        // the player's score, Kavi's, the line that follows, whether the dance achievement is granted
        { 7, 5, "Win", true },
        { 5, 5, "Draw", true },
        { 4, 5, "Lose", false },
        { 0, 0, "Draw", true },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void TheRunsEndComparesTheScoresAWinOrDrawGrantingTheAchievement(int player, int kavi, string line, bool granted)
    {
        AddMachine();
        WakeOptions();
        int finished = 0;
        machine.eventFinishPlayer.AddListener(() => finished++);
        machine.PlayGamePlayer();
        (machine.scorePlayer, machine.scoreKavi) = (player, kavi);
        StepSeconds(3.1f);

        // Single throws unless exactly one of the three is active, so this also shows that the
        // other two lines stayed off.
        Assert.Equal(line, new[] { win, lose, draw }.Single(result => result.activeSelf).name);
        Assert.Equal(granted, GlobalAM.ExistsData("Achi " + Location7_GameDance.Achievement));
        // The event fires once, and the dialogue index moves on by one for each finished run.
        Assert.Equal((1, 1, false), (finished, machine.indexDialogue, machine.playMusic));
        Assert.Equal([(player, kavi)], machine.results);
    }

    /// <summary>
    /// Each result has just one line, yet three runs are played: lost, won, lost. The third run
    /// asks for a line past the end of the list and must get the last one.
    /// </summary>
    [Fact]
    public void RunsBeyondTheWrittenResultLinesAreKeptAndTakeTheLastLine()
    {
        AddMachine();
        foreach ((int player, int kavi) in new[] { (1, 2), (3, 2), (0, 2) })
        {
            // Switched off before each run, so that the line found active at the end was shown by
            // the third run, not the first.
            lose.SetActive(false);
            machine.PlayGamePlayer();
            (machine.scorePlayer, machine.scoreKavi) = (player, kavi);
            StepSeconds(3.1f);
        }

        Assert.Equal([(1, 2), (3, 2), (0, 2)], machine.results);
        Assert.True(lose.activeSelf);
        // The index goes on counting past the written lines; only the choice of line is limited.
        Assert.Equal(3, machine.indexDialogue);
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// The first row meets all three conditions, and each other row breaks just one, so every
    /// condition is shown to matter by itself.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, false, false)]
    public void TheDancePadsShowOnlyWhileThePlayerStandsAtTheMachineWithHisLaneKeys(bool kaviRun, bool keysShown, bool playerHeld, bool pads)
    {
        AddMachine();
        var key = new GameObject("Left").AddComponent<Interface_KeyHint_Key>();
        key.hide = !keysShown;
        machine.keysPlayer = [key.gameObject];
        machine.kaviStayOnDance = kaviRun;
        player.dontMove = playerHeld;

        Assert.Equal(pads, machine.PadsWanted());
    }

    [Fact]
    public void EverySongsChartIsTheOneItsTuneWasMadeFromAndFitsInTheSong()
    {
        SceneManager.LoadScene("Location7");
        Step();
        Location7_GameDance dance = GlobalTag.world.transform.Find("DanceMachine/Machine").GetComponent<Location7_GameDance>();
        Assert.Equal(3, dance.music.Length);
        foreach (Location7_GameDance_Music song in dance.music)
        {
            // The chart is found by the clip's name without its folders, so a renamed clip needs
            // its chart renamed too.
            string chart = Path.Combine(Repository.root, "tools", "sounds", "charts", Path.GetFileName(song.music.name) + ".json");
            var written = System.Text.Json.JsonSerializer.Deserialize<System.Text.Json.JsonElement[]>(File.ReadAllText(chart));
            // Compares times and lanes in order and without tolerance, so any edit to a chart must
            // be made in both places.
            Assert.Equal(written.Select(note => (note.GetProperty("time_").GetSingle(), note.GetProperty("side").GetInt32())),
                song.notes.Select(note => (note.time_, note.side)));
            // A note earlier than SpawnAhead would have to appear before the song starts, and one
            // in the last 0.2 s would come too close to its end.
            Assert.All(song.notes, note => Assert.InRange(note.time_, Location7_GameDance.SpawnAhead, song.music.length - 0.2f));
            Assert.NotEqual("", GlobalLanguage.GetString(Location7_GameDance.TitleTable, song.indexText));
        }
    }

    [Fact]
    public void ItsDeveloperSceneOpensTheMachineOnUse()
    {
        WakeOptions();
        SceneManager.LoadScene("TestDanceDuel");
        StepSeconds(1f);
        Transform play = GlobalTag.world.transform.Find("DanceMachine/Play");
        AimAt(play.position, feet);
        Location7_GameDance dance = GlobalTag.world.transform.Find("DanceMachine/Machine").GetComponent<Location7_GameDance>();
        // Stops at the first press that enables the machine, so no further E reaches it once it is
        // open.
        for (int i = 0; i < 20 && !dance.enabled; i++) Tap(KeyCode.E);
        StepSeconds(1f);

        // The machine opens with the dance set to Kavi and the player held in an animation.
        Assert.True(dance.enabled && dance.kaviStayOnDance && player.animationRun);
        Assert.True(dance.objectMenu.activeInHierarchy);
    }
}
