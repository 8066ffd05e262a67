/*
 * Drives the office desktop's minesweeper through a real prefab, a camera and simulated frames.
 * The constructor starts the board and hands it the camera that ClickOn later uses to turn a
 * cell's world position into a mouse position. Tests that need known bombs call Deal before
 * acting, because the board arrives with bombs of its own. Play then goes through the pointer, or
 * straight through ClickCase where only the rules of winning matter.
 */
namespace Game.Tests;

public class OfficePCMinesweeperTests : GameTest
{
    private readonly Location14_Saper board;
    private readonly Camera eye;

    public OfficePCMinesweeperTests()
    {
        GameObject desktop = Object.Instantiate(Resources.Load<GameObject>("OfficePC/Desktop"));
        // Scales the desktop so that 1920 of its units span 0.6 world units, small enough for the
        // camera placed 0.6 in front of it.
        desktop.transform.localScale = new Vector3(0.6f / 1920f);
        board = desktop.GetComponentInChildren<Location14_Saper>(includeInactive: true);
        board.gameObject.SetActive(true);
        board.StartComponent();
        eye = new GameObject("Eye").AddComponent<Camera>();
        eye.transform.position = new Vector3(0f, 0f, -0.6f);
        board.cameraMain = eye;
        Step();
    }

    private IEnumerable<Location14_SaperCase> cells => board.casesComponents;

    /// <summary>
    /// Clears the bombs from the whole board first, so the layout is exactly the listed cells;
    /// flags and opened cells are left as they were.
    /// </summary>
    private void Deal(params (int x, int y)[] bombs)
    {
        foreach (Location14_SaperCase cell in cells) cell.bomb = false;
        foreach ((int x, int y) in bombs) board.CellAt(x, y).bomb = true;
    }

    /// <summary>
    /// Holds as many bombs as the game deals itself. Cell (1, 2) touches none of them and (3, 4)
    /// touches only (4, 4), which gives the counts 0 and 1 expected below.
    /// </summary>
    private static readonly (int x, int y)[] SevenBombs = [(0, 0), (2, 1), (4, 4), (1, 5), (3, 7), (0, 10), (2, 9)];

    /// <summary>Points the real pointer at an object and clicks.</summary>
    private void ClickOn(GameObject target)
    {
        input.PlaceMouse(eye.WorldToScreenPoint(target.transform.position).AsVector2());
        // Gives the game a frame with the pointer already over the target before the button goes
        // down.
        Step();
        Tap(KeyCode.Mouse0);
    }

    /// <summary>
    /// Key 0 selects opening and key 1 selects flagging, which the board keeps as typeClick false
    /// and true.
    /// </summary>
    private void UseKey(int key) => ClickOn(board.objectsKeys[key]);

    [Fact]
    public void TheBoardHasFiftyCellsInElevenStaggeredRowsAndSevenBombs()
    {
        Assert.Equal(50, board.casesComponents.Count);
        Assert.Equal([5, 4, 5, 4, 5, 4, 5, 4, 5, 4, 5], board.cases.Select(row => row.Count));
        Assert.Equal(7, cells.Count(cell => cell.bomb));
        var oddFirst = (RectTransform)board.cases[1][0].transform;
        Assert.Equal(("Block:0 - 1", new Vector2(90f, -60f)), (oddFirst.name, oddFirst.anchoredPosition));
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(4, 0, 3)]
    [InlineData(0, 10, 3)]
    [InlineData(4, 10, 3)]
    [InlineData(2, 0, 5)]
    [InlineData(0, 1, 6)]
    [InlineData(3, 1, 6)]
    [InlineData(1, 1, 7)]
    [InlineData(0, 4, 5)]
    [InlineData(0, 5, 7)]
    [InlineData(3, 5, 7)]
    [InlineData(2, 4, 8)]
    [InlineData(1, 5, 8)]
    [InlineData(0, 9, 6)]
    public void ACellCountsItsNeighboursOnTheStaggeredGrid(int x, int y, int neighbours)
    {
        // Mines the whole board except the tested cell, so the bomb count equals its number of
        // neighbours. The expected values fit two neighbours in the row, two in each adjoining row
        // and one two rows off on either side: (2, 4) gets 2 + 4 + 2 = 8, and (1, 1) gets 7
        // because no row lies two above it.
        foreach (Location14_SaperCase cell in cells) cell.bomb = cell.posx != x || cell.posy != y;

        Assert.Equal(neighbours, board.BombsAround(x, y));
    }

    [Fact]
    public void OpeningShowsOnlyThatCellsCountEvenWhenItIsZero()
    {
        Deal(SevenBombs);
        Location14_SaperCase lonely = board.CellAt(1, 2), crowded = board.CellAt(3, 4);

        ClickOn(lonely.gameObject);
        ClickOn(crowded.gameObject);

        Assert.Equal((true, board.spriteCountBomb[0]), (lonely.hole, lonely.imageCountBomb.sprite));
        Assert.Equal((true, board.spriteCountBomb[1]), (crowded.hole, crowded.imageCountBomb.sprite));
        // Two clicks leave two holes, so a cell with count zero does not open its neighbours.
        Assert.Equal(2, cells.Count(cell => cell.hole));
        Assert.True(board.play);
    }

    [Fact]
    public void TheFlagKeyPlantsAndLiftsFlagsAndFlaggedOrOpenedCellsRefuseTheOtherMode()
    {
        Deal(SevenBombs);
        Location14_SaperCase opened = board.CellAt(2, 6), flagged = board.CellAt(1, 3);
        ClickOn(opened.gameObject);

        UseKey(1);
        Assert.Equal((true, board.keysSprites[1], board.keysSprites[3]),
            (board.typeClick, board.objectsKeys[0].GetComponent<Image>().sprite, board.objectsKeys[1].GetComponent<Image>().sprite));
        ClickOn(flagged.gameObject);
        ClickOn(opened.gameObject);
        Assert.True(flagged.objectFlag);
        Assert.False(opened.objectFlag);

        UseKey(0);
        ClickOn(flagged.gameObject);
        Assert.False(flagged.hole);

        UseKey(1);
        ClickOn(flagged.gameObject);
        Assert.False(flagged.objectFlag);
    }

    [Fact]
    public void ABombLosesAndAClickAfterTheFlashDealsANewBoardInTheSameMode()
    {
        Deal(SevenBombs);
        UseKey(1);
        ClickOn(board.CellAt(1, 3).gameObject);
        UseKey(0);
        ClickOn(board.CellAt(2, 6).gameObject);
        ClickOn(board.CellAt(4, 4).gameObject);

        Assert.False(board.play);
        Assert.False(board.CellAt(2, 6).imageCountBomb.gameObject.activeSelf);
        StepSeconds(1f);
        Assert.True(board.objectLose.activeSelf);
        // This tap comes too early: the lose panel is up, but the board takes a restart only after
        // the further half second below.
        Tap(KeyCode.Mouse0);
        Assert.False(board.play);

        StepSeconds(0.5f);
        ClickOn(board.CellAt(0, 2).gameObject);

        Assert.True(board.play);
        Assert.False(board.objectLose.activeSelf);
        // The click that restarts is used up by the restart, so the cell under the pointer stays
        // closed.
        Assert.Equal((0, 7), (cells.Count(cell => cell.hole), cells.Count(cell => cell.bomb)));
        Assert.All(cells, cell => Assert.False(cell.objectFlag));
        Assert.Empty(board.otherObjects);
        Assert.False(board.typeClick);
    }

    [Fact]
    public void FlaggingTheSevenBombsWinsButAFalseFlagBlocksTheWinUntilLifted()
    {
        Deal(SevenBombs);
        board.typeClick = true;
        // Flags a safe cell, so that with the seven bombs flagged as well there are eight flags
        // and play goes on.
        board.ClickCase(board.CellAt(2, 6));
        foreach ((int x, int y) in SevenBombs) board.ClickCase(board.CellAt(x, y));
        Assert.True(board.play);

        board.ClickCase(board.CellAt(2, 6));

        Assert.Equal((false, true), (board.play, board.objectWin.activeSelf));
    }

    [Fact]
    public void OpeningEverySafeCellWinsAndOnlyAClickASecondLaterStartsAgain()
    {
        Deal(SevenBombs);
        // Opens the 43 safe cells with no flag planted, which is enough to win.
        foreach (Location14_SaperCase cell in cells.Where(cell => !cell.bomb)) board.ClickCase(cell);
        Assert.Equal((false, true), (board.play, board.objectWin.activeSelf));

        ClickOn(board.CellAt(2, 6).gameObject);
        Assert.False(board.play);
        StepSeconds(1f);
        ClickOn(board.CellAt(2, 6).gameObject);

        Assert.Equal((true, false), (board.play, board.objectWin.activeSelf));
        Assert.DoesNotContain(cells, cell => cell.hole);
    }
}
