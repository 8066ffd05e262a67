namespace Game.Tests;

/// <summary>
/// Plays chapter 18 from the title menu's chapter list with Space and the pointer: the novel's lines read on, the cartridge taken
/// from the room's corner, a game of tic-tac-toe against Kavi clicked cell by cell (won, lost and drawn by the moves her rule
/// answers), and the closing talk to the blink that leads on.
/// </summary>
public class NovelPlayThroughTests : ChapterPlay
{
    public NovelPlayThroughTests() { }

    internal NovelPlayThroughTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location18_Novella novel => GlobalTag.world.GetComponent<Location18_Novella>();

    private static Location18_TicTacToe board => Root("Novel/Screen/Board")?.GetComponent<Location18_TicTacToe>();

    private static Camera novelCamera => Root("Novel/Camera").GetComponent<Camera>();

    private static Vector2 PixelOf(Transform thing) => novelCamera.WorldToScreenPoint(thing.position).AsVector2();

    private int frame;

    /// <summary>Space, now and then, as a reader presses it to read on.</summary>
    private void ReadOn()
    {
        if (++frame % 12 == 0) Tap(KeyCode.Space);
    }

    /// <summary>The player's cells in turn; each is clicked until his mark stands in it.</summary>
    private Action Moves(PlayerPointer pointer, int[] cells)
    {
        int next = 0;
        return () =>
        {
            if (next < cells.Length && board.caseClick[cells[next]] == Location18_TicTacToe.Player) next++;
            if (next >= cells.Length || ++frame % 10 != 0) return;
            pointer.Click(PixelOf(Root($"Novel/Screen/Board/Cell{cells[next]}")));
        };
    }

    /// <summary>The moves and the board they end on, row by row: o the player's, x Kavi's, - empty.</summary>
    public static TheoryData<string, int[], string> Games => new()
    {
        { "won", [0, 8, 6, 3], "o-xox-oxo" },
        { "lost", [0, 1, 8], "oox-x-x-o" },
        { "drawn", [4, 2, 3, 8], "xxoooxx-o" },
    };

    private static string Drawn(IReadOnlyList<int> marks) =>
        string.Concat(marks.Select(mark => mark switch { Location18_TicTacToe.Player => 'o', Location18_TicTacToe.Kavi => 'x', _ => '-' }));

    [Theory]
    [MemberData(nameof(Games))]
    public void FromTheChapterListThroughTheNovelAndItsGameToTheWayOn(string outcome, int[] cells, string ending)
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame twode", "");
        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            ..ChapterListClicks.Pick(new PlayerPointer(this), "Button Chapter18", () => KitchenLampPlayThroughTests.InScene("Location18")),
            ..PlayThrough(outcome, cells)]);

        Assert.Equal(ending, final);
        Assert.Empty(TakeErrors());
    }

    /// <summary>The board as the game left it.</summary>
    private string final = "";

    /// <summary>From the arrival in the novel, through a game of the cells given, to chapter 19.</summary>
    public StoryStep[] PlayThrough(string outcome, int[] cells)
    {
        PlayerPointer pointer = new(this);
        Action play = Moves(pointer, cells);
        return [
            new("the novel takes the screen and the classmate speaks", until: () => novel.dialogueShow && !GlobalTag.player.activeSelf
                && novel.textDialogue.text.Length > 0, seconds: 3f),
            new("take the cartridge in the corner once nothing covers it", during: () =>
                {
                    Transform cartridge = Root("Novel/Screen/Flash/Image");
                    List<RaycastResult> hits = [];
                    EventSystem.RaycastAll(PixelOf(cartridge), hits);
                    if (hits.Count > 0 && hits[0].gameObject.transform == cartridge) pointer.Click(PixelOf(cartridge));
                },
                until: () => GlobalAM.LoadDataStringExists(FlashTaker.SaveKey, Location18_Flash.Id), seconds: 2f),
            new("read on until Kavi comes through and offers the game", during: ReadOn,
                until: () => board && board.isActiveAndEnabled && board.waitClick && Root("Novel/Screen/Glitch").gameObject.activeSelf, seconds: 20f),
            new($"play the cells {string.Join(", ", cells)}: {outcome}", during: () => { play(); if (board) final = Drawn(board.caseClick); },
                until: () => Root("Novel/AfterGame").GetComponent<Time_Events>() is { } after && novel.dialoguePlay.name == "After", seconds: 40f),
            new("read the closing talk; the eyes close and the novel lets go", during: ReadOn,
                until: () => KitchenLampPlayThroughTests.InScene("Location19"), seconds: 25f)];
    }

    [Fact]
    public void TheDeveloperPagesGameStartsAtKaviAndReturnsToTheTitleMenu()
    {
        Prefs.SetInt("FirstStart", 1);
        PlayerPointer pointer = new(this);
        Action play = Moves(pointer, [0, 1, 8]);

        StoryStep.Play(this, [
            new("open the game alone", () => { WakeOptions(); SceneManager.LoadScene("TestTicTacToe"); },
                until: () => board && board.isActiveAndEnabled && board.waitClick, seconds: 5f),
            new("lose it", during: play, until: () => novel.dialoguePlay.name == "After", seconds: 40f),
            new("read the closing talk back to the title menu", during: ReadOn, until: () => SceneManager.activeScene.name == "SceneMenu",
                seconds: 25f)]);

        Assert.Empty(GlobalAM.LoadData("Continue").FindAll(line => line != ""));
        Assert.Empty(TakeErrors());
    }
}
