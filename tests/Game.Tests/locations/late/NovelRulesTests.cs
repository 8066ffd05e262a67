/*
 * Checks two parts of chapter 18: the tic-tac-toe choices, called as plain static functions on
 * boards of nine ints, and the novel's line printing, run frame by frame in a bare world. The rule
 * tests need no scene, since a board and a step number decide the result. The typing tests share
 * MakeNovel, which wires a novel, one speaker and two chained conversations. They then drive it
 * with PlayDialogue, taps and steps, and read back its text and events.
 */
namespace Game.Tests;

/// <summary>Kavi's tic-tac-toe: her answer to the first mark, the scripted replies to the second, and her rule after.</summary>
public class NovelRulesTests
{
    /// <summary>A board written row by row: o the player's, x Kavi's, - empty.</summary>
    private static int[] Board(string cells) =>
        [.. cells.Select(cell => cell switch { 'o' => Location18_TicTacToe.Player, 'x' => Location18_TicTacToe.Kavi, _ => Location18_TicTacToe.Empty })];

    /// <summary>
    /// Cells are numbered 0 to 8 row by row, and step is the number of marks already on the board.
    /// In "xx-oo----" four marks are down: x holds 0 and 1, so 2 completes her row, while his row
    /// 3, 4 is open at 5; the expected 2 shows that she finishes her line before she blocks.
    /// </summary>
    public static TheoryData<string, int, int, string> Moves => new()
    {
        { "----o----", 1, 0, "centre first: the first corner" },
        { "o--------", 1, 4, "anywhere else first: the centre" },
        { "-o-o-x---", 3, 0, "the sides 1 and 3: cell 0" },
        { "-o-x-o---", 3, 2, "the sides 1 and 5: cell 2, where the rule would take 0" },
        { "---o-x-o-", 3, 6, "the sides 3 and 7: cell 6" },
        { "----xo-o-", 3, 8, "the sides 5 and 7: cell 8" },
        { "o---o---x", 3, 2, "the player's diagonal with her corner: 2" },
        { "x---o---o", 3, 2, "the other diagonal: 2 since 0 is hers" },
        { "oo--x----", 3, 2, "no script: the rule blocks" },
        { "oox-x---o", 5, 6, "her own line wins over a block" },
        { "xx-oo----", 4, 2, "among two lines of hers the first in order" },
        { "-o-ox-o-x", 5, 0, "a block of the first open line of his" },
        { "oxo-o-x--", 5, 8, "blocks the diagonal" },
    };

    /// <summary>
    /// The comparison goes through Assert.True so that a failing row can report its reason text,
    /// which Assert.Equal has no place for.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void KaviTakesTheCellHerOpeningsAndRuleGive(string board, int step, int cell, string why) =>
        Assert.True(Location18_TicTacToe.KaviCell(Board(board), step) == cell, why);

    /// <summary>
    /// The third board holds eight marks with cell 7 empty and no line of three, so the step count
    /// alone ends that game. The first two end by a line, the top row and the diagonal 0, 4, 8.
    /// </summary>
    [Theory]
    [InlineData("ooo-xx---", 5, true)]
    [InlineData("x---x---x", 5, true)]
    [InlineData("xxoooxx-o", 8, true)]
    [InlineData("xo-------", 2, false)]
    public void TheGameEndsAtALineOrAfterTheEighthMark(string board, int steps, bool over) =>
        Assert.Equal(over, Location18_TicTacToe.Over(Board(board), steps));

    /// <summary>
    /// Step 0 is the empty board before the player's first mark, and -1 is the answer for no cell.
    /// </summary>
    [Fact]
    public void KaviDoesNotMoveBeforeThePlayer() => Assert.Equal(-1, Location18_TicTacToe.KaviCell(Board("---------"), 0));
}

/// <summary>The novel's typewriter: punctuation at once, a letter a step, hurrying, and conversations chained one to the next.</summary>
public class NovelTypingTests : GameTest
{
    private (Location18_Novella novel, Location18_Dialogue first, Location18_Dialogue second) MakeNovel()
    {
        WakeOptions();
        Prefs.SetString("Language", "English");
        var root = new GameObject("World");
        GlobalTag.world = root;
        var novel = root.AddComponent<Location18_Novella>();
        novel.textDialogue = new GameObject("Line", typeof(RectTransform)).AddComponent<Text>();
        novel.audioNext = new GameObject("Next").AddComponent<AudioSource>();
        var speaker = new GameObject("Kavi").AddComponent<Location18_Personage>();
        novel.personages = [speaker];
        // Builds a conversation of one block by the shared speaker, with one entry for each table
        // line number given.
        Location18_Dialogue Talk(string name, params int[] lines)
        {
            var talk = new GameObject(name).AddComponent<Location18_Dialogue>();
            talk.dialogues = [new Location18_Dialogue_Dialogue { personageSpeak = speaker, indexStrings = [.. lines.Select(i => new Location18_Dialogue_DialogueIndex { index = i })] }];
            return talk;
        }
        Location18_Dialogue first = Talk("First", 1), second = Talk("Second", 2);
        first.nextDialogue = second;
        // The second conversation starts asleep, so a test can see that the chain wakes it.
        second.gameObject.SetActive(false);
        // One frame runs before the novel is handed out, so its components have started when a
        // test calls them.
        Step();
        return (novel, first, second);
    }

    [Fact]
    public void PunctuationAndBlanksComeWithTheLetterBeforeThemAndLettersOneAStep()
    {
        (Location18_Novella novel, Location18_Dialogue first, _) = MakeNovel();
        novel.PlayDialogue(first);
        // The line is replaced after PlayDialogue has begun the print, so the expected steps don't
        // hang on the text of the language table.
        novel.textNeed = "Hello, world!";
        novel.textDialogue.text = "";
        List<string> shown = [];
        // The limit of 200 frames ends the loop even if the print never finishes.
        for (int frame = 0; frame < 200 && novel.playPrint; frame++)
        {
            Step();
            // A text is noted when it differs from the last one noted, so frames between two
            // letters add nothing. The 13 characters give 12 entries because the comma and the
            // blank arrive together.
            if (novel.textDialogue.text != "" && (shown.Count == 0 || shown[^1] != novel.textDialogue.text)) shown.Add(novel.textDialogue.text);
        }
        // The comma and the blank come in the frame after the fifth letter without a step of their own; the mark after the last.
        Assert.Equal(["H", "He", "Hel", "Hell", "Hello", "Hello, ", "Hello, w", "Hello, wo", "Hello, wor", "Hello, worl", "Hello, world", "Hello, world!"], shown);
    }

    [Fact]
    public void AClickShowsTheWholeLineAndTheLastLineChainsToTheNextConversation()
    {
        (Location18_Novella novel, Location18_Dialogue first, Location18_Dialogue second) = MakeNovel();
        int finished = 0, stopped = 0;
        first.dialogues[0].indexStrings[0].eventFinishPrint.AddListener(() => finished++);
        first.eventStop.AddListener(() => stopped++);
        novel.controllDialogue = true;
        novel.PlayDialogue(first);
        Step();
        // This click lands while the line is still printing, so it completes the line and fires
        // its finish event instead of moving on.
        Tap(KeyCode.Mouse0);
        Assert.False(novel.playPrint);
        Assert.Equal(novel.textNeed, novel.textDialogue.text);
        Assert.Equal(1, finished);
        Step(3);
        // The first conversation has a single line, so this second press stops it and starts the
        // one in nextDialogue.
        Tap(KeyCode.Space);
        Assert.Equal(1, stopped);
        Assert.Same(second, novel.dialoguePlay);
        Assert.True(second.gameObject.activeSelf);
        // The count stays at 1: the press that moved on did not fire the finished line's event
        // again.
        Assert.Equal(1, finished);
    }

    [Fact]
    public void ABackgroundAskedForTwiceEndsOnTheLaterPictureAndItsEventFiresOnce()
    {
        (Location18_Novella novel, _, _) = MakeNovel();
        novel.background = new GameObject("Background", typeof(RectTransform)).AddComponent<Image>();
        var room = Resources.Load<Sprite>("Location18/Room");
        var corridor = Resources.Load<Sprite>("Location18/Corridor");
        novel.background.sprite = room;
        // The stored picture and the drawn one start out equal, so the first request for the
        // corridor is a real change.
        novel.spriteBackground = room;
        int changed = 0;
        var done = new GameEvent();
        done.AddListener(() => changed++);
        novel.EventRechangeBackground(done);
        novel.NextBackground(corridor);
        Step(3);
        // The requests come three frames apart, so the later ones arrive while an earlier change
        // is still under way.
        novel.NextBackground(room);
        Step(3);
        novel.NextBackground(corridor);
        StepSeconds(1f);
        Assert.Same(corridor, novel.background.sprite);
        // Three requests were made after the event was handed over, but it counts one change.
        Assert.Equal(1, changed);
        // The picture is already right after the first second; the extra one lets the image come
        // back to full opacity.
        StepSeconds(1f);
        Assert.Equal(1f, novel.background.color.a);
    }
}
