/*
 * Checks the desktop's snake game by setting up its state by hand and then calling NextStep or
 * letting frames pass. The board is a list of nine columns read as grid[x][y], where a cell holds
 * an apple, nothing, or a code for the direction in which a piece entered it. Position lists run
 * from head to tail and must agree with the grid and with bodySnake, which Lay takes care of.
 * Tests with an apple place it after Lay, since Lay wipes the grid.
 */
namespace Game.Tests;

public class OfficePCSnakeTests : GameTest
{
    private readonly Location14_PCSnaker snake;

    public OfficePCSnakeTests()
    {
        GameObject desktop = Object.Instantiate(Resources.Load<GameObject>("OfficePC/Desktop"));
        // Must run before the lookup below, which finds components on active objects only.
        desktop.GetComponent<Location14_PCGames>().ClickSnakerGame();
        snake = desktop.GetComponentInChildren<Location14_PCSnaker>();
        Step();
    }

    private (int x, int y) head => (snake.snakePositionX[0], snake.snakePositionY[0]);

    private int CellsHolding(int code) => snake.grid.Sum(column => column.Count(cell => cell == code));

    /// <summary>Lays the snake on the cells, head first, on a board with no apple; each piece's code says how it came in.</summary>
    private void Lay(int direction, params (int x, int y)[] cells)
    {
        foreach (List<int> column in snake.grid) column.Clear();
        foreach (List<int> column in snake.grid) column.AddRange(new int[9]);
        // Pieces are only added here, so pass at least as many cells as the snake already has
        // pieces, or bodySnake ends up longer than the position lists.
        while (snake.bodySnake.Count < cells.Length)
            snake.bodySnake.Add(Object.Instantiate(snake.bodyPrefab, snake.bodyPrefab.transform.parent));
        snake.snakePositionX.Clear();
        snake.snakePositionY.Clear();
        for (int i = 0; i < cells.Length; i++)
        {
            snake.snakePositionX.Add(cells[i].x);
            snake.snakePositionY.Add(cells[i].y);
            (int x, int y) behind = i + 1 < cells.Length ? cells[i + 1] : cells[i];
            // The tail has nothing behind it and is compared with itself; the move (0, 0) falls
            // through to EnteredUp.
            snake.grid[cells[i].x][cells[i].y] = CodeOfMove(cells[i].x - behind.x, cells[i].y - behind.y);
        }
        (snake.directionMove, snake.timeNextStep) = (direction, 0f);
    }

    /// <summary>
    /// Differences of 8 are moves across the edge: going right from x = 8 to x = 0 gives -8 and
    /// counts as right. Y grows downwards, so a dy of 1 is down.
    /// </summary>
    private static int CodeOfMove(int dx, int dy) => (dx, dy) switch
    {
        (1, _) or (-8, _) => Location14_PCSnaker.EnteredRight,
        (-1, _) or (8, _) => Location14_PCSnaker.EnteredLeft,
        (_, 1) or (_, -8) => Location14_PCSnaker.EnteredDown,
        _ => Location14_PCSnaker.EnteredUp,
    };

    private void PutApple(int x, int y) => snake.grid[x][y] = Location14_PCSnaker.AppleCode;

    [Theory]
    [InlineData(KeyCode.RightArrow, Location14_PCSnaker.Right, true)]
    [InlineData(KeyCode.A, Location14_PCSnaker.Left, true)]
    [InlineData(KeyCode.W, Location14_PCSnaker.Up, true)]
    [InlineData(KeyCode.DownArrow, Location14_PCSnaker.Up, false)]
    public void TheFirstKeyStartsTheSnakeExceptBackwards(KeyCode key, int direction, bool started)
    {
        // Without a key the snake must stay on its starting cell however many frames pass.
        Step(40);
        Assert.Equal((4, 4), head);

        Tap(key);
        StepSeconds(0.5f);

        // A timeNextStep of -1 means the snake is still waiting. The down key is refused because
        // the snake faces up, so both the direction and the wait stay as they were.
        Assert.Equal((direction, started), (snake.directionMove, snake.timeNextStep != -1f));
        Assert.Equal(started ? 1 : 0, Math.Abs(head.x - 4) + Math.Abs(head.y - 4));
    }

    [Theory]
    [InlineData(Location14_PCSnaker.Right, 8, 4, -1, 0, 0, 4)]
    [InlineData(Location14_PCSnaker.Left, 0, 4, 1, 0, 8, 4)]
    [InlineData(Location14_PCSnaker.Up, 4, 0, 0, 1, 4, 8)]
    [InlineData(Location14_PCSnaker.Down, 4, 8, 0, -1, 4, 0)]
    public void LeavingTheBoardComesInOnTheOppositeSide(int direction, int x, int y, int backX, int backY, int newX, int newY)
    {
        (int x, int y) tail = (x + 2 * backX, y + 2 * backY);
        // For the first case the pieces lie on (8, 4), (7, 4) and (6, 4). One step right puts the
        // head on (0, 4), the second piece on (8, 4), and empties (6, 4).
        Lay(direction, (x, y), (x + backX, y + backY), tail);

        snake.NextStep();

        Assert.Equal((newX, newY), head);
        Assert.Equal((x, y), (snake.snakePositionX[1], snake.snakePositionY[1]));
        Assert.Equal(Location14_PCSnaker.Empty, snake.grid[tail.x][tail.y]);
        // Relies on the four entry codes following the same order as the direction constants,
        // counted from EnteredRight.
        Assert.Equal(Location14_PCSnaker.EnteredRight + direction, snake.grid[newX][newY]);
        Assert.Equal(3, CellsHolding(Location14_PCSnaker.EnteredRight) + CellsHolding(Location14_PCSnaker.EnteredLeft)
            + CellsHolding(Location14_PCSnaker.EnteredUp) + CellsHolding(Location14_PCSnaker.EnteredDown));
    }

    [Fact]
    public void AnAppleGrowsTheSnakeByOnePieceWhereTheHeadWasAndANewOneAppears()
    {
        Lay(Location14_PCSnaker.Up, (4, 4), (4, 5), (4, 6));
        PutApple(4, 3);

        snake.NextStep();

        Assert.Equal((4, 3), head);
        // The old pieces keep their cells and only the head is new, so the tail at (4, 6) is not
        // vacated in a step that eats.
        Assert.Equal([4, 4, 4, 4], snake.snakePositionX);
        Assert.Equal([3, 4, 5, 6], snake.snakePositionY);
        Assert.Equal((1, "1", true), (snake.score, snake.scoreApple.text, snake.playNow));
        Assert.Equal(1, CellsHolding(Location14_PCSnaker.AppleCode));
        Assert.True(snake.apple);
        Assert.True(snake.eat.GetComponent<ParticleSystem>().isEmitting, "the apple's crumbs fly");
    }

    [Fact]
    public void RunningIntoTheTailEndsTheRunAndAKeyStartsANewOne()
    {
        // The snake is curled into a square, with its tail on (4, 5), directly left of the head.
        // Moving there is a hit even though the tail would leave that cell in the same step.
        Lay(Location14_PCSnaker.Left, (5, 5), (5, 4), (4, 4), (4, 5));

        snake.NextStep();

        Assert.Equal((5, 5), head);
        Assert.False(snake.playNow);
        Assert.True(snake.objectHit.activeSelf);
        // The head's cell keeps the code Lay gave it for coming down from (5, 4), so the failed
        // step wrote nothing there.
        Assert.Equal(Location14_PCSnaker.EnteredDown, snake.grid[5][5]);
        StepSeconds(0.9f);
        Assert.False(snake.lose.activeSelf);
        StepSeconds(0.2f);
        Assert.True(snake.lose.activeSelf);

        Tap(KeyCode.E);

        Assert.Equal((true, 3, (4, 4), false), (snake.playNow, snake.bodySnake.Count, head, snake.lose.activeSelf));
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void TheTwentyFifthAppleGrantsTheAchievement(int before, bool granted)
    {
        WakeOptions();
        Lay(Location14_PCSnaker.Up, (4, 4), (4, 5), (4, 6));
        PutApple(4, 3);
        snake.score = before;

        snake.NextStep();

        // Only the step from 24 to 25 grants it. Going from 25 to 26 does not, so the check is for
        // the exact score and not for a minimum.
        Assert.Equal(granted, GlobalAM.ExistsData("Achi " + Location14_PCSnaker.Achievement));
    }

    [Fact]
    public void TheSeventySeventhAppleWinsWithEightyPiecesAndAnAppleOnTheLastFreeCell()
    {
        // Down the even columns and up the odd ones: the head lies next to the last cell, and the first stays free.
        (int x, int y)[] path = [.. Enumerable.Range(0, 81).Select(i => (i / 9, i / 9 % 2 == 0 ? i % 9 : 8 - i % 9))];
        // The slice takes path cells 1 to 79 and reverses them, giving 79 pieces with the head on
        // (8, 7). The apple on (8, 8) makes 80, and (0, 0) is the one cell left for the next
        // apple.
        Lay(Location14_PCSnaker.Down, [.. path[1..80].Reverse()]);
        PutApple(8, 8);
        // The next apple makes 77, which together with the three pieces of a new snake matches the
        // 80 expected.
        snake.score = 76;

        snake.NextStep();

        Assert.Equal((80, 77, false, true), (snake.bodySnake.Count, snake.score, snake.playNow, snake.winScore));
        Assert.Equal(Location14_PCSnaker.AppleCode, snake.grid[0][0]);
        StepSeconds(1.1f);
        Assert.True(snake.win.activeSelf);
    }

    [Fact]
    public void AKeyInTheFrameOfAStepIsLostAndPauseFreezesTheSnake()
    {
        Lay(Location14_PCSnaker.Up, (4, 4), (4, 5), (4, 6));
        // Leaves the timer so close to its limit that the very next frame makes a step.
        snake.timeNextStep = 0.49f;

        // The key arrives in the same frame as the step; the snake moves up and its direction is
        // still up afterwards.
        input.Tap(KeyCode.RightArrow);
        Step();
        Assert.Equal(((4, 3), Location14_PCSnaker.Up), (head, snake.directionMove));

        Time.timeScale = 0f;
        Step(120);
        Assert.Equal((4, 3), head);
    }
}
