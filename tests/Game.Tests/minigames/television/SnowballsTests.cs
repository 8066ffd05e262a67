/*
 * Checks MT_GameCnowballs in two settings. SnowballsTests makes the race from its prefab and tests
 * the match itself: taking snowballs, the end of a match, the choice of level and Kavi's steering.
 * SnowballsResultTests starts the race through the television's menu, because the counts of wins,
 * losses and draws are kept by the console's game entry. There the scores are set by hand and
 * ResultStart is called directly, so no match has to be played out.
 */
namespace Game.Tests;

/// <summary>The snowball race's rules, on the race made alone: without a console its results are dropped.</summary>
public class SnowballsTests : GameTest
{
    private readonly MT_GameCnowballs race;

    public SnowballsTests()
    {
        race = Object.Instantiate(Resources.Load<GameObject>("MiniGames/Television/Snowballs")).GetComponent<MT_GameCnowballs>();
        Step(2);
    }

    /// <summary>Puts a penguin on the ground right under a snowball, or far from it.</summary>
    private void Reach(Rigidbody penguin, GameObject ball, bool near)
    {
        Vector3 p = ball.transform.position;
        // Left-over speed would carry the penguin away from the spot it is put on.
        penguin.velocity = Vector3.Zero;
        // Near is 0.3 to the side, far is 3 along both X and Z, about 4.2 in all; the penguin
        // keeps its own height.
        penguin.transform.position = near ? new Vector3(p.X + 0.3f, penguin.transform.position.Y, p.Z) : new Vector3(p.X + 3f, penguin.transform.position.Y, p.Z + 3f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void APenguinInReachTakesTheSnowballAndBothScoreWhenBothReachItAtOnce(bool playerNear, bool kaviNear)
    {
        race.Play();
        // Otherwise Kavi would walk off towards a snowball and spoil the placing.
        race.navigationKavi.enabled = false;
        GameObject ball = race.ballsObjects[0];
        int before = race.ballsObjects.Count;
        Reach(race.playerRb, ball, playerNear);
        Reach(race.rbKavi, ball, kaviNear);
        Step();
        // When both are near, one snowball gives a point to each, yet the list shrinks by one.
        Assert.Equal((playerNear ? 1 : 0, kaviNear ? 1 : 0), (race.scorePlayer, race.scoreKavi));
        Assert.Equal(before - 1, race.ballsObjects.Count);
        // The snowball has left the list already; its object goes with the end of the frame, and
        // the score text has caught up by then.
        Step();
        Assert.False(ball);
        Assert.Equal(race.scorePlayer.ToString(), race.textSnowPlayer.text);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheMatchEndsTwoSecondsAfterTheLastSnowballAndNotBefore()
    {
        race.Play();
        race.navigationKavi.enabled = false;
        foreach (GameObject ball in race.ballsObjects.Skip(1)) Object.Destroy(ball);
        // Destroying an object does not take it off the list, so the entries are removed as well,
        // leaving one snowball to hold the match open.
        race.ballsObjects.RemoveRange(1, race.ballsObjects.Count - 1);
        StepSeconds(3f);
        Assert.True(race.play, "a snowball left keeps the match going");
        race.TakeSnowball(true, Vector3.Zero, race.ballsObjects[0]);
        Assert.False(race.play);
        StepSeconds(1.9f);
        Assert.False(race.resultShow);
        StepSeconds(0.2f);
        Assert.True(race.resultShow);
    }

    [Fact]
    public void EachMatchIsOnAnotherLevelThanTheLastUnlessThereIsOnlyOne()
    {
        // The level varies from match to match, so many rounds are needed to make a repeat likely
        // to show.
        for (int match = 0; match < 30; match++)
        {
            int last = race.changeLevel;
            race.RestartWorld();
            Assert.NotEqual(last, race.changeLevel);
            // Each snowball place of a level yields two snowballs.
            Assert.Equal(2 * race.levels[race.changeLevel].balls.Count, race.ballsObjects.Count);
            for (int i = 0; i < race.levels.Count; i++)
                if (race.levels[i].obstacle) Assert.Equal(i == race.changeLevel, race.levels[i].obstacle.activeSelf);
        }
        race.levels.RemoveRange(1, race.levels.Count - 1);
        race.RestartWorld();
        // The first restart lands on level 0 from wherever the race was; this one starts from the
        // sole level left and has to accept it again.
        race.RestartWorld();
        Assert.Equal(0, race.changeLevel);
    }

    [Fact]
    public void KaviHeadsForTheNearestSnowballAndTakesThemAll()
    {
        race.PlayTimeStart();
        // The start counts down from three seconds.
        StepSeconds(3.1f);
        Assert.True(race.play);
        Vector3 kavi = race.rbKavi.transform.position;
        GameObject nearest = race.ballsObjects.OrderBy(ball => Vector3.Distance(ball.transform.position, kavi)).First();
        Vector3 target = race.navigationKavi.destination;
        // Height is left out, as the walking target need not lie at the snowball's own height.
        Assert.Equal((nearest.transform.position.X, nearest.transform.position.Z), (target.X, target.Z));
        StepSeconds(60f);
        Assert.Empty(race.ballsObjects);
        Assert.True(race.scoreKavi > 0);
        Assert.Empty(TakeErrors());
    }
}

/// <summary>The race's result scene, played from the developer television so that the console hears every result.</summary>
public class SnowballsResultTests : TelevisionTest
{
    private MinigamesTelevisionController_Game game => console.games[1];

    private MT_GameCnowballs StartRace()
    {
        EnterTelevision();
        SwitchOn();
        WaitForMenuKeys();
        // One step right from the first game selects the race, which is second in the list; E then
        // loads it, and the wait covers both loading and countdown.
        Tap(KeyCode.D);
        Step(2);
        Tap(KeyCode.E);
        StepUntil(() => game.objectGame && game.objectGame.GetComponent<MT_GameCnowballs>().play, maxFrames: 900);
        var race = game.objectGame.GetComponent<MT_GameCnowballs>();
        foreach (GameObject ball in race.ballsObjects) Object.Destroy(ball);
        // With no snowballs left in the list, the scores change just where a test sets them.
        race.ballsObjects.Clear();
        return race;
    }

    private int Reported(char kind) => kind switch { 'W' => game.countWin, 'L' => game.countLose, _ => game.countDraw };

    /// <summary>A pile holds 61 snowballs: more are reported but not counted out.</summary>
    [Theory]
    [InlineData(3, 1, 'W')]
    [InlineData(1, 4, 'L')]
    [InlineData(2, 2, 'D')]
    [InlineData(70, 0, 'W')]
    public void TheResultSceneCountsBothPilesOutThenTheConsoleHearsTheResult(int player, int kavi, char kind)
    {
        MT_GameCnowballs race = StartRace();
        (race.scorePlayer, race.scoreKavi) = (player, kavi);
        race.ResultStart();
        StepSeconds(1.2f);
        // The piles do not begin to grow until some time after the start of the result.
        Assert.Empty(race.snowball);
        StepUntil(() => Reported(kind) == 1, maxFrames: 60 * 12);
        // For 70 against 0 this gives 61 + 0 = 61 snowballs, for 3 against 1 it gives 4.
        Assert.Equal(Math.Min(player, 61) + Math.Min(kavi, 61), race.snowball.Count);
        Assert.Equal((Math.Min(player, 61).ToString(), kavi.ToString()), (race.textSnowPlayer.text, race.textSnowKavi.text));
        Assert.Equal(1, game.countWin + game.countLose + game.countDraw);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void NoSnowballsOnEitherSideIsADrawAtOnceAndAfterTheSecondResultTheGameLeaves()
    {
        MT_GameCnowballs race = StartRace();
        race.ResultStart();
        // With nothing to count out, the wait before the report is set to one second straight
        // away; 90 frames cover it.
        Assert.Equal(1f, race.timeResultReady);
        StepUntil(() => game.countDraw == 1, maxFrames: 90);

        // The countdown standing at 3 again marks the start of the second match.
        StepUntil(() => race.countStart == 3f, maxFrames: 60 * 5);
        StepUntil(() => race.play, maxFrames: 60 * 4);
        Assert.Equal(2, race.countPlayed);
        foreach (GameObject ball in race.ballsObjects) Object.Destroy(ball);
        race.ballsObjects.Clear();
        race.scoreKavi = 1;
        race.ResultStart();
        StepUntil(() => !game.objectGame, maxFrames: 60 * 10);
        // The draw of the first match and the loss of the second are both kept after the game has
        // left.
        Assert.Equal((1, 1), (game.countDraw, game.countLose));
        StepUntil(() => console.menuActive, maxFrames: 60);
        Assert.Empty(TakeErrors());
    }
}
