/*
 * Checks the kicking, jumping, scoring and difficulty rules of Location4Fight. The constructor
 * makes a new fight from its prefab for each test, and the two fighters are reached through it.
 * Tests of single moves call FaceOff first to get a known distance and stance, then call a move
 * and step time; tests of the score call Win and Continue in turn, without any fighting.
 */
namespace Game.Tests;

/// <summary>The fight's rules, on the fight made alone: without a console its results are dropped.</summary>
public class FightTests : GameTest
{
    private readonly Location4Fight fight;
    private Location4Fight_Person player => fight.playerMain;
    private Location4Fight_Person kavi => fight.playerEnemy;

    public FightTests()
    {
        fight = Object.Instantiate(Resources.Load<GameObject>("MiniGames/Television/Fight")).GetComponent<Location4Fight>();
        Step(2);
    }

    /// <summary>Stands the two close, the player on the left, with Kavi's fighter idle.</summary>
    private void FaceOff(bool playerSits = false, bool kaviSits = false)
    {
        fight.play = false;
        player.transform.localPosition = new Vector3(-0.45f, 0f, 0f);
        kavi.transform.localPosition = new Vector3(0.45f, 0f, 0f);
        player.Sit(playerSits);
        kavi.Sit(kaviSits);
        // Gives the stances time to settle before a kick is judged against them.
        StepSeconds(0.3f);
    }

    /// <summary>
    /// The columns are kicker crouching, target crouching and hit; of the four combinations just
    /// the standing kick at a crouched target misses.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    public void AStandingKickPassesOverACrouchedFighterAndACrouchingKickHitsEither(bool kickerSits, bool targetSits, bool hits)
    {
        FaceOff(kickerSits, targetSits);
        player.Kick();
        StepSeconds(0.6f);
        // A kick takes 8 of the 100 points.
        Assert.Equal(hits ? 92f : 100f, kavi.health);
    }

    [Fact]
    public void AKickThatLandsKnocksTheFighterUpAndBackFlashesItAndShortensItsBar()
    {
        FaceOff();
        float before = kavi.transform.localPosition.X;
        player.Kick();
        // Stops on the frame the hit lands, while the upward speed and the push still have their
        // starting values.
        StepUntil(() => kavi.health < 100f, maxFrames: 60);
        Assert.Equal((5f, 2f), (kavi.gravityY, kavi.moveDamage));
        // The bar is 0.244 wide per health point plus 5: 92 points give 27.448, against 29.4 at
        // full health.
        Assert.Equal(92f * 0.244f + 5f, fight.lineHealthEnemy.sizeDelta.X, 3);
        Step(3);
        Assert.True(kavi.transform.localPosition.Y > 0f, "knocked up");
        Assert.True(kavi.transform.localPosition.X > before, "pushed away from the side it faces");
        Assert.True(kavi.rend.material.GetColor("_addColor").r > 0.8f, "it flashes white");
        StepSeconds(1f);
        Assert.Equal(0f, kavi.rend.material.GetColor("_addColor").r);
    }

    [Fact]
    public void AJumpIsRefusedInTheAirUnlessTheFighterWasJustHit()
    {
        FaceOff();
        player.Jump();
        StepSeconds(0.4f);
        float rising = player.gravityY;
        player.Jump();
        Assert.Equal(rising, player.gravityY);
        // A running damage time lifts the refusal, so the same call in mid-air now sets the full
        // jump speed again.
        player.timeDamage = 0.2f;
        player.Jump();
        Assert.Equal(player.jump, player.gravityY);
    }

    [Fact]
    public void BothDownInOneUpdateIsThePlayersLoss()
    {
        (player.health, kavi.health) = (0f, 0f);
        fight.UpdateInterface();
        Assert.Equal((0, 1), (fight.winG, fight.loseG));
        Assert.True(fight.KO.activeSelf);
        Assert.False(fight.healthPointEnemy[0].activeSelf);
    }

    [Fact]
    public void EachWinMakesKavisFighterQuickerAndFromTheSecondItKicksHarderWhileLossesChangeNothing()
    {
        var pauses = new List<float> { fight.enemyComplexity };
        foreach (bool won in (bool[])[false, true, false, true, true, false])
        {
            fight.Win(won);
            fight.Continue();
            if (won) pauses.Add(fight.enemyComplexity);
            else Assert.Equal(pauses[^1], fight.enemyComplexity);
        }
        // Each of the three wins takes a third off the starting pause of 1, which ends at 0; the
        // losses in between add no entry.
        Assert.Equal([1f, 2f / 3f, 1f / 3f, 0f], pauses, new FloatNear(1e-4f));
        Assert.Equal(10, kavi.damage);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGameLeavesAtTheFourthWinOrTheFourthLoss(bool playerWins)
    {
        for (int bout = 1; bout <= 4; bout++)
        {
            fight.Win(playerWins);
            fight.Continue();
            // A destroyed object leaves at the end of the frame, so a step is needed before the
            // fight tests as false.
            Step();
            Assert.Equal(bout < 4, (bool)fight);
        }
    }

    [Fact]
    public void KavisFighterStandsStillOnceTheBoutIsDecided()
    {
        fight.GamePlay(true);
        StepSeconds(2.5f);
        Assert.True(fight.playEnemy);
        fight.Win(true);
        StepSeconds(1f);
        Assert.False(fight.playEnemy);
        Assert.Equal(0, kavi.move);
    }

    private sealed class FloatNear(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// One hash for all values, because two floats that count as equal within the tolerance
        /// must not differ in hash.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
