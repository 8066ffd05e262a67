/*
 * Runs the block shooter from its own prefab, without the arcade room or a player. The constructor
 * instantiates the screen, switches off its Use object and keeps its QuadLinerMain; xUnit
 * constructs the class anew for each case, so no game state in that field carries over. Tests
 * replace the waves with short ones, start through Begin or a first shot, then let time pass or
 * press keys and read the game, its figure and its blocks.
 */
namespace Game.Tests;

public class BlockShooterTests : GameTest
{
    private const float FigureX = 90f;

    private readonly QuadLinerMain game;

    public BlockShooterTests()
    {
        WakeOptions();
        GameObject screen = Object.Instantiate(Resources.Load<GameObject>("MiniGames/BlockShooter"));
        screen.transform.Find("Use").gameObject.SetActive(false);
        game = screen.transform.Find("Screen/Game").GetComponent<QuadLinerMain>();
    }

    /// <summary>
    /// The arrays hold column numbers, one block for each entry; leaving out shielded means no
    /// shielded blocks.
    /// </summary>
    private static QuadLinerMain_Wave Wave(float time, int[] plain, int[] shielded = null) =>
        new() { time = time, enemys = [.. plain], enemysShield = [.. shielded ?? []] };

    /// <summary>A short lead-in and the given waves, started and playing.</summary>
    private void Begin(params QuadLinerMain_Wave[] waves)
    {
        // The lead-in counts as a wave, so two waves passed in show as "0/3" and nine make ten.
        // The waves are set before StartGame.
        game.waves = [Wave(0.1f, []), .. waves];
        game.StartGame();
        game.PlayStart();
        Step();
    }

    /// <summary>
    /// The game's list can still hold destroyed blocks, which the engine's bool conversion filters
    /// out.
    /// </summary>
    private List<QuadLiner_Enemy> blocks => [.. game.enemyes.Where(block => block).Select(block => block.GetComponent<QuadLiner_Enemy>())];

    /// <summary>
    /// The figure at 90 is hit from two columns, 4 and 5, and column 5 ends the run 22 units
    /// higher; a block in column 6 falls past.
    /// </summary>
    [Theory]
    [InlineData(4, true, -156f)]
    [InlineData(5, true, -134f)]
    [InlineData(6, false, 0f)]
    public void ADroppedBlockEndsTheRunOnlyWhereItMeetsTheFigure(int column, bool ends, float rowOfLoss)
    {
        Begin(Wave(0.2f, [column]));
        StepSeconds(0.2f);
        QuadLiner_Enemy block = blocks.Single();

        StepSeconds(0.5f);

        Assert.Equal(ends, game.dontMove);
        Assert.Equal(ends, block.lose);
        if (ends) Assert.Equal(rowOfLoss, block.rect.anchoredPosition.Y);
        else Assert.True(block == null, "the block passed by and dropped out of the field");
    }

    [Fact]
    public void ALossRestartsTheGameAfterTwoSeconds()
    {
        Begin(Wave(0.2f, [4, 1]), Wave(5f, [3]));
        StepUntil(() => game.dontMove);

        StepSeconds(1.9f);
        Assert.Equal((true, false), (game.dontMove, game.play));
        StepSeconds(0.2f);

        Assert.Equal((false, 0, 0), (game.dontMove, game.waveNow, game.enemyes.Count));
        Assert.Equal(new Vector2(FigureX, 2f), game.player.anchoredPosition);
        Assert.Equal(QuadLinerMain.GreenOpaque, game.player.GetComponent<Image>().color);
        Assert.Equal("0/3", game.textNumberLevel.text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShotDestroysAPlainBlockButAShieldOnlyFlashes(bool shielded)
    {
        // A wave's time does not hold back its own blocks: despite the 10 seconds, the block is
        // out within 0.3.
        Begin(Wave(10f, shielded ? [] : [5], shielded ? [5] : []));
        StepSeconds(0.3f);
        QuadLiner_Enemy block = blocks.Single();

        game.Shoot();
        // Alpha is forced to 1 so that only the hue counts: white for a shield's flash, green for
        // a plain block.
        Assert.Equal(shielded ? Color.White : QuadLinerMain.GreenOpaque, block.img.color.WithAlpha(1f));
        StepSeconds(1f);

        Assert.Equal(shielded, (bool)block);
        if (shielded) Assert.InRange(block.img.color.b, 0f, 0.01f);
    }

    [Fact]
    public void AShotWithNothingInTheWayFlashesTheWholeLineAndStartsPlay()
    {
        game.waves = [Wave(1f, []), Wave(1f, [])];
        game.StartGame();

        game.Shoot();

        Assert.Equal((true, 176f, 1f), (game.play, game.lineShoot.rectTransform.sizeDelta.Y, game.lineShoot.color.a));
    }

    [Fact]
    public void ClearingTheLastOfTenWavesWinsTwoSecondsLaterAndGrantsTheAchievement()
    {
        // Column 0 is clear of the figure, so these blocks drop past and no loss interrupts the
        // count.
        Begin([.. Enumerable.Range(0, 9).Select(_ => Wave(0.3f, [0]))]);
        StepSeconds(0.15f);
        Assert.Equal("1/10", game.textNumberLevel.text);

        StepUntil(() => game.waveNow == 10);
        StepSeconds(1.9f);
        Assert.False(game.win);
        StepSeconds(0.2f);

        Assert.True(game.win);
        Assert.True(GlobalAM.ExistsData("Achi " + game.achievement));
    }

    /// <summary>
    /// A press moves 22 units, so one from 90 gives 112. The grid runs from 2 to 178, nine columns,
    /// and twenty presses either way stop at its edge.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.RightArrow, 20, 178f)]
    [InlineData(KeyCode.LeftArrow, 20, 2f)]
    [InlineData(KeyCode.RightArrow, 1, 112f)]
    public void TheFigureSlidesOneColumnAPressAndStaysOnTheGrid(KeyCode key, int presses, float x)
    {
        Begin(Wave(60f, []));
        for (int i = 0; i < presses; i++) Tap(key);

        Assert.Equal(x, game.player.anchoredPosition.X);
    }

    /// <summary>
    /// The two times lie either side of the hold needed; the extra second after release shows that
    /// a short hold does not leave later, and a long one exits just once.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.8f, true)]
    public void HoldingQLeavesTheGame(float seconds, bool leaves)
    {
        Begin(Wave(60f, []));
        int left = 0;
        game.eventExitGame.AddListener(() => left++);

        input.Press(KeyCode.Q);
        StepSeconds(seconds);
        input.Release(KeyCode.Q);
        StepSeconds(1f);

        Assert.Equal((leaves ? 1 : 0, !leaves), (left, game.gameObject.activeSelf));
    }

    [Fact]
    public void TheSecondPhaseHidesTheBarAndShrinksTheField()
    {
        game.secondPhase = true;
        // Thirty empty waves let the count reach 25 with no block to end the run and with waves
        // still to come.
        Begin([.. Enumerable.Range(0, 30).Select(_ => Wave(0.2f, []))]);

        StepUntil(() => game.waveNow == 25);

        Assert.Equal((true, 0f), (game.hideLineNext, game.lineSize));
        Assert.Equal(0.8f, game.rectFrameGame.localScale.X, 3);
    }
}
