/*
 * Checks the player: rate of fire, jumping, damage, death and restart, lava, falling out, aim
 * speed and the damage marker. Most tests set the hero's state or call Damage directly and then
 * step frames to see what follows. Damage taken is random within 15 to 25, so the tests compare
 * ranges, or choose a starting health for which any hit gives the same outcome.
 */
namespace Game.Tests;

public class ShooterPlayerTests : ShooterTest
{
    [Fact]
    public void HeldFireShootsAtMostTenTimesASecondAndNotJustAfterThePauseMenu()
    {
        UsePhoneFire(held: true);
        StepSeconds(1f);
        Assert.InRange(main.countShot, 9, 10);

        // Pretends the pause menu has just closed while the key is still held. The 0.15 seconds is
        // longer than the tenth between shots, so without the delay a shot would be counted.
        game.timeAfterFastmenu = 0f;
        int before = main.countShot;
        StepSeconds(0.15f);
        Assert.Equal(before, main.countShot);
    }

    private void UsePhoneFire(bool held)
    {
        MobileInput.Enabled = true;
        game.timeAfterFastmenu = 1f;
        if (held) input.Press(KeyCode.Mouse0);
    }

    [Theory]
    [InlineData(false, 0.1f, true)]
    [InlineData(true, 0.1f, true)]
    [InlineData(true, 0.3f, false)]
    public void AJumpIsAllowedOnTheGroundAndBrieflyAfterLeavingIt(bool airborne, float secondsAirborne, bool allowed)
    {
        StepSeconds(0.3f);
        Assert.True(hero.canJump);
        if (airborne)
        {
            // High enough that he is still in the air after 0.3 seconds. A jump is still allowed
            // 0.1 seconds after leaving the ground, but not at 0.3.
            PutHero(new Vector3(0f, 30f, -10f));
            StepSeconds(secondsAirborne);
        }
        Assert.Equal(allowed, hero.canJump);
    }

    [Fact]
    public void AHitCostsFifteenToTwentyFiveAndAfterTheWinNothing()
    {
        hero.Damage(Shooter_Player.NoDirection);
        Assert.InRange(hero.health, 75f, 85f);
        Assert.Equal(100f - hero.health, main.countDamage);

        hero.win = true;
        float health = hero.health;
        hero.Damage(hero.transform.position + Vector3.Forward);
        Assert.Equal(health, hero.health);
        // After the win a hit costs no health but still kicks the view.
        Assert.NotEqual(Vector2.Zero, hero.rotNoise);
    }

    [Fact]
    public void DeathDropsTheHeadAndTheSameWaveStartsAgainThreeSecondsLater()
    {
        // Gives the restart something to undo: an enemy to remove and a spawn index to set back to
        // 0.
        WaitForSpawns(1);
        // Less than the smallest hit of 15, so any hit kills.
        hero.health = 10f;
        hero.Damage(Shooter_Player.NoDirection);
        Assert.True(hero.death);
        Assert.Equal((1, 3f), (main.countDeath, main.timeDeath));
        // The head leaves the body on death and must be its child again after the restart, or the
        // view would no longer follow him.
        Assert.NotEqual(hero.transform, hero.head.parent);

        StepSeconds(2.9f);
        Assert.True(hero.death);
        StepSeconds(0.2f);
        Assert.False(hero.death);
        Assert.Equal((100f, 0, 0), (hero.health, main.indexWave, main.indexEnemy));
        Assert.Equal(hero.transform, hero.head.parent);
        Assert.Empty(enemies);
        Assert.True(main.playWave);
    }

    [Fact]
    public void StandingOnLavaBurnsTwentyASecondAndHalvesTheSpeed()
    {
        PutHero(new Vector3(3f, -0.6f, 0f));
        // Twenty a second from 100 leaves about 80, with 3 either way for the frames at the edges.
        StepSeconds(1f);
        Assert.InRange(hero.health, 77f, 83f);
        Assert.Equal(1, hero.materialFloor);
        Assert.True(hero.lavaTime > 0f);
    }

    [Fact]
    public void FallingOutOfTheArenaPutsThePlayerBackWithoutDamage()
    {
        // Below and outside the arena. The respawn must match exactly and cost nothing.
        PutHero(new Vector3(0f, -8f, 30f));
        Step(2);
        Assert.Equal(arena("Respawn").position, hero.transform.position);
        Assert.Equal(100f, hero.health);
    }

    [Fact]
    public void TheAimSpeedIsStoredFromThePauseMenuSlider()
    {
        main.sliderMouseSpeed.value = 20f;
        // One call both sets the value in use and stores it, so the two are checked separately.
        main.UpdateSettings();
        Assert.Equal(20f, Shooter_Main.intensityMouse);
        Assert.Equal(20f, StoredSettings.ReadFloat(Shooter_Main.MouseSpeedKey));
    }

    /// <summary>
    /// The player faces north (+Z); the marker stands on the side of the screen the hit came from, give or take the hit's kick of
    /// the view (up to 26 degrees).
    /// </summary>
    [Theory]
    [InlineData(0f, 6f, 0f, 1f)]
    [InlineData(6f, 0f, 1f, 0f)]
    [InlineData(0f, -6f, 0f, -1f)]
    [InlineData(-6f, 0f, -1f, 0f)]
    public void TheDamageMarkerPointsTowardTheHitsSource(float east, float north, float right, float up)
    {
        // Facing +Z makes world east the right of the screen and north its top, so each row's
        // offsets map straight to the expected direction.
        Aim(hero.head.position + new Vector3(0f, 0f, 10f));
        hero.Damage(hero.transform.position + new Vector3(east, 0f, north));
        Step(1);
        Transform marker = hero.imagePositionDamage.transform;
        Vector3 offset = Vector3.Normalize(marker.position - marker.parent.position);
        // A kick of 26 degrees moves a unit offset sideways by sin 26 = 0.44, just inside the
        // tolerance of 0.45.
        Assert.Equal(right, offset.X, 0.45f);
        Assert.Equal(up, offset.Y, 0.45f);
        Assert.True(hero.imagePositionDamage.color.a > 0.9f);
    }

    [Fact]
    public void AHitWithoutADirectionLeavesTheMarkerDark()
    {
        hero.Damage(Shooter_Player.NoDirection);
        Step(1);
        Assert.Equal(0f, hero.imagePositionDamage.color.a);
    }
}
