/*
 * Checks the handheld's little game by itself, without a player holding it. The figure stays at
 * the origin and the field scrolls past it, so move points against the direction of travel:
 * walking right is a move of -1. Tests put coins and frogs at chosen places with CreateMoney and
 * CreateEnemy, then step the engine; a step of zero seconds lets the game judge those places
 * before anything has moved.
 */
namespace Game.Tests;

public class HandheldGameTests : GameTest
{
    private readonly TetrisGame game;

    public HandheldGameTests()
    {
        game = Object.Instantiate(Resources.Load<GameObject>("Handheld/Handheld")).GetComponentInChildren<TetrisGame>();
        game.StartRestart();
        // A known starting direction, walking right, which the key, spawn and hop tests build on.
        game.move = Vector2.Left;
    }

    /// <summary>
    /// Right asks for the direction already taken, so the demo goes on; Left reverses it and hands
    /// over control. After DontPlay the same key changes nothing.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.RightArrow, false, -1, true)]
    [InlineData(KeyCode.LeftArrow, false, 1, false)]
    [InlineData(KeyCode.LeftArrow, true, -1, true)]
    public void OnlyARealTurnOfThePlayerEndsTheDemo(KeyCode key, bool dontPlay, float scrollX, bool demo)
    {
        if (dontPlay) game.DontPlay();

        Tap(key);

        Assert.Equal((new Vector2(scrollX, 0f), demo), (game.move, game.autoPlay));
    }

    /// <summary>
    /// A coin 5 or 9 to the side counts as in line, so the demo goes up or down; at 30 it goes
    /// sideways first. The second coin, created later, must not draw it away.
    /// </summary>
    [Theory]
    [InlineData(5, 40, 0, -1)]
    [InlineData(-9, -40, 0, 1)]
    [InlineData(-30, 0, 1, 0)]
    public void TheDemoSteersToTheOldestCoin(float x, float y, float scrollX, float scrollY)
    {
        game.CreateMoney(new Vector2(x, y));
        game.CreateMoney(new Vector2(100f, 0f));

        Step(1, 0f);

        Assert.Equal(new Vector2(scrollX, scrollY), game.move);
    }

    /// <summary>
    /// A coin is taken when both distances are below 10, so 9 scores and 10 does not. A frog hits
    /// below 16 across and below 10 up or down: (15, 9) ends the game, (16, 0) and (0, 10) do not.
    /// </summary>
    [Theory]
    [InlineData(9, -9, 1, false)]
    [InlineData(10, 0, 0, false)]
    [InlineData(15, 9, 0, false)]
    [InlineData(16, 0, 0, true)]
    [InlineData(0, 10, 0, true)]
    public void CoinsAndFrogsReachTheFigureWithinStrictBounds(float x, float y, int score, bool survives)
    {
        game.CreateMoney(new Vector2(x, y));
        game.CreateEnemy(new Vector2(x, y));

        Step(1, 0f);

        Assert.Equal(($"SCORE: {score}", survives, !survives), (game.textScore.text, game.play, game.defeat.activeSelf));
    }

    [Fact]
    public void CoinsComeEveryThreeSecondsAndFrogsEveryFiveFromTheSideAhead()
    {
        game.autoPlay = false;

        // StepUntil returns the frames it took: 180 are three seconds, and 120 more make five.
        Assert.InRange(StepUntil(() => game.obejctsMoney.Count == 1), 180, 184);
        Assert.InRange(StepUntil(() => game.obejctsEnemy.Count == 1), 120, 123);

        Vector2 frog = ((RectTransform)game.obejctsEnemy[0].transform).anchoredPosition;
        // The figure walks right, so the frog enters at +200, on one of seven rows 32 apart.
        Assert.Equal(200f, frog.X, tolerance: 1f);
        Assert.Contains(frog.Y / 32f, new float[] { -3, -2, -1, 0, 1, 2, 3 });
    }

    [Fact]
    public void AFrogClosesInOnlyWhileItHopsAndFasterWithTheScore()
    {
        game.score = 5;
        game.CreateEnemy(new Vector2(100f, 0f));
        // Switching the game off stops the scrolling, so what remains is the frog's own movement:
        // none for 1.9 seconds, then 40 units by 3.4 seconds at score 5.
        game.enabled = false;
        var frog = (RectTransform)game.obejctsEnemy[0].transform;

        StepSeconds(1.9f);
        Assert.Equal(100f, frog.anchoredPosition.X);
        StepSeconds(1.5f);
        Assert.Equal(60f, frog.anchoredPosition.X, tolerance: 1.1f);
    }

    [Theory]
    [InlineData(true, 91)]
    [InlineData(false, 200)]
    public void AfterADefeatTheDemoRestartsByItselfAndAPlayerByKey(bool demo, int frames)
    {
        (game.autoPlay, game.score) = (demo, 7);
        game.CreateEnemy(Vector2.Zero);
        Step();

        int waited = 0;
        StepUntil(() =>
        {
            // The condition runs once a frame and so doubles as a clock: E comes at frame 200. The
            // demo must be back long before, after about 1.5 seconds, and the player not until the
            // key.
            if (++waited == 200) input.Tap(KeyCode.E);
            return game.play;
        });

        Assert.InRange(waited, frames - 2, frames + 1);
        Assert.Equal((0, true), (game.score, game.obejctsEnemy is []));
        Assert.InRange(game.obejctsGameMove.Count, 6, 12);
    }

    /// <summary>
    /// The score must land on 25 exactly: from 24 it does, while 23 gives 24 and 25 gives 26, and
    /// neither grants anything.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void TheTwentyFifthCoinGrantsTheAchievement(int before, bool granted)
    {
        WakeOptions();
        game.score = before;
        game.CreateMoney(Vector2.Zero);

        Step();

        Assert.Equal(granted, GlobalAM.ExistsData("Achi ACHI_tetro"));
    }

    [Fact]
    public void AFrogThatLeftTheFieldComesBackAsTheNextOneStartedOver()
    {
        game.autoPlay = false;
        game.CreateEnemy(new Vector2(100, 100));
        GameObject frog = game.obejctsEnemy[0];
        TetrisFrog hopper = frog.GetComponent<TetrisFrog>();
        Image picture = hopper.frog;
        // By now the frog is in mid-hop, with its picture raised and its sprite changed, so there
        // is a state that reuse has to reset.
        StepSeconds(2.2f);
        Assert.True(picture.rectTransform.anchoredPosition.Y > 1f && picture.sprite == hopper.spriteJump);

        ((RectTransform)frog.transform).anchoredPosition = new Vector2(1000, 0);
        Step();
        // Leaving takes two steps: the frog drops out of the list first and is switched off one
        // frame later.
        Assert.True(frog.activeSelf && !game.obejctsEnemy.Contains(frog));
        Step();
        Assert.False(frog.activeSelf);

        game.CreateEnemy(new Vector2(100, -100));
        Image template = game.enemy.GetComponent<TetrisFrog>().frog;
        Assert.Same(frog, game.obejctsEnemy[^1]);
        // Compared with the template, so that a reused frog cannot be told from a new copy; being
        // the last sibling, it is also drawn in the same order.
        Assert.Equal((true, template.rectTransform.anchoredPosition, template.sprite), (frog.activeSelf, picture.rectTransform.anchoredPosition, picture.sprite));
        Assert.Equal(frog.transform.parent.childCount - 1, frog.transform.GetSiblingIndex());
    }

    [Fact]
    public void TheDemoPlayingOnByItselfMakesNoNewCopies()
    {
        // The idle game runs for as long as nobody touches the controls; a copy for every coin, frog and decoration made
        // about 2 MB in ten minutes, where now only the rare new busiest field or new best score makes anything.
        StepSeconds(600);
        long before = GC.GetAllocatedBytesForCurrentThread();
        StepSeconds(600);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 * 1024);
    }
}
