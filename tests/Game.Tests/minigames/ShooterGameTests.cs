/*
 * Checks the first wave's opening: nobody after 2.9 seconds, one enemy 0.2 seconds later, and
 * three once the spawns are done.
 */
namespace Game.Tests;

public class ShooterGameTests : ShooterTest
{
    [Fact]
    public void TheKeyStartsTheFirstWaveWhoseEnemiesComeOutOfTheDoorOnTime()
    {
        Assert.True(main.game);
        Assert.True(main.playWave);
        Assert.True(hero.gameObject.activeSelf);
        StepSeconds(2.9f);
        Assert.Empty(enemies);
        StepSeconds(0.2f);
        Assert.Single(enemies);
        WaitForSpawns(3);
        Assert.Equal(3, enemies.Count);
    }
}
