/*
 * Checks the shooter's enemies: hit zones, shields, healing, jump links and strikes. Spawn makes
 * an enemy through the game's own CreateEnemy and warps it into place; tests then call its methods
 * directly or step frames until its own behaviour does the work. Tests that need a quiet arena
 * turn off playWave first, so that the wave adds no enemies that could shoot, block or be counted.
 */
namespace Game.Tests;

public class ShooterEnemyTests : ShooterTest
{
    /// <summary>
    /// Takes the last entry of main.enemys as the new enemy, so nothing else may spawn between the
    /// two calls. The position is relative to the game's object, and Warp puts the agent there
    /// without walking.
    /// </summary>
    private Shooter_Enemy Spawn(int kind, Vector3 local)
    {
        main.CreateEnemy(kind);
        Shooter_Enemy enemy = main.enemys[^1].GetComponent<Shooter_Enemy>();
        Step(1);
        enemy.nma.Warp(game.transform.position + local);
        return enemy;
    }

    private static Shooter_Damager Zone(Shooter_Enemy enemy, bool head) =>
        enemy.GetComponentsInChildren<Shooter_Damager>().First(zone => zone.isHead == head);

    /// <summary>
    /// From 100 health a body shot of 25 leaves 75, while one head shot must kill outright, which
    /// Damage reports by returning true.
    /// </summary>
    [Theory]
    [InlineData(false, 75f)]
    [InlineData(true, 0f)]
    public void AShotThroughAHitZoneCostsItsMultipleOfTwentyFive(bool head, float healthLeft)
    {
        Shooter_Enemy fighter = Spawn(0, new Vector3(0f, 0f, 8f));
        bool died = Zone(fighter, head).Damage(Shooter_Player.ShotDamage, fighter.transform.position);
        Assert.Equal(head, died);
        if (!head) Assert.Equal(healthLeft, fighter.health);
    }

    [Fact]
    public void AnAimedShotFindsTheHeadAndCountsIt()
    {
        main.playWave = false;
        Shooter_Enemy fighter = Spawn(0, new Vector3(0f, 0f, 9f));
        // Stops the fighter walking, so the head is still where the sights were put when the shot
        // is fired.
        fighter.nma.isStopped = true;
        Step(2);
        PutHero(new Vector3(0f, 0f, 5f));
        Step(1);
        Aim(Zone(fighter, head: true).transform.TransformPoint(new Vector3(0f, 0.12f, 0f)));
        MobileInput.Enabled = true;
        // Fire is ignored just after the pause menu closes, so the time since then is set well
        // past that delay.
        game.timeAfterFastmenu = 1f;
        input.Press(KeyCode.Mouse0);
        Step(1);
        input.Release(KeyCode.Mouse0);
        Step(1);
        Assert.Equal((1, 1, 1), (main.countShot, main.countShotHead, main.countKills));
        Assert.NotEmpty(main.objectLife.GetComponentsInChildren<Shooter_Bullet>());
    }

    [Fact]
    public void AShieldTakesNoHealthAndBreaksAfterThreeHits()
    {
        Shooter_Enemy fighter = Spawn(0, new Vector3(0f, 0f, 8f));
        fighter.health = 40f;
        // On a fighter, Shield also refills health, here from 40 to 100. Each hit then takes one
        // charge and no health, so the fourth hit is the first to hurt: 100 - 25 = 75.
        fighter.Shield();
        Assert.Equal((3, 100f), (fighter.shield, fighter.health));
        for (int hit = 0; hit < 3; hit++) fighter.Damage(25f);
        Assert.Equal((0, 100f), (fighter.shield, fighter.health));
        Assert.False(fighter.shieldObject.activeSelf);
        fighter.Damage(25f);
        Assert.Equal(75f, fighter.health);
    }

    [Fact]
    public void AShieldRunsOutAfterFifteenSeconds()
    {
        Shooter_Enemy fighter = Spawn(0, new Vector3(0f, 0f, 8f));
        fighter.Shield();
        StepSeconds(14.9f);
        Assert.Equal(3, fighter.shield);
        StepSeconds(0.2f);
        Assert.Equal(0, fighter.shield);
        Assert.False(fighter.shieldObject.activeSelf);
    }

    [Fact]
    public void AHealersOwnShieldIsOnlyRenewedWhileItHasCharges()
    {
        Shooter_Enemy healer = Spawn(2, new Vector3(0f, 0f, 8f));
        healer.Shield();
        healer.Damage(25f);
        (healer.timeShield, healer.health) = (1f, 10f);
        // With 2 charges left, a second Shield only winds the timer from 1 back to 15. The charges
        // and the health of 10 stay as they are, unlike a fighter's first shield.
        healer.Shield();
        Assert.Equal((2, 15f, 10f), (healer.shield, healer.timeShield, healer.health));
    }

    [Fact]
    public void TheHealerShieldsNearbyAlliesAndDropsHealthWhenItDies()
    {
        Shooter_Enemy healer = Spawn(2, new Vector3(-3f, 0f, 8f));
        Shooter_Enemy near = Spawn(0, new Vector3(0f, 0f, 8f));
        Shooter_Enemy far = Spawn(1, new Vector3(-10f, 0f, -9f));
        healer.Heal();
        // The near ally stands 3 units from the healer and the far one about 18, so only the near
        // one is covered. The healer shields itself as well.
        Assert.Equal((3, 3, 0), (healer.shield, near.shield, far.shield));

        // A remaining charge would absorb even a blow of 1000, so the shield goes first.
        healer.shield = 0;
        Assert.True(healer.Damage(1000f));
        Step(1);
        Assert.Single(main.objectLife.GetComponentsInChildren<Shooter_Item>());
        Assert.Equal(1, main.countKills);
    }

    [Fact]
    public void AFighterCrossesTheLavaByAJumpLinkHeldAtCostAThousand()
    {
        main.playWave = false;
        PutHero(new Vector3(0f, 0f, -9f));
        Shooter_Enemy fighter = Spawn(0, new Vector3(0f, 0f, 6f));
        fighter.agressive = true;
        OffMeshLink held = null;
        float highest = float.MinValue;
        // The link is remembered on the way, because the fighter lets go of it after crossing and
        // it could not be read then. Height is sampled only on the link, so other movement cannot
        // pass for the jump.
        StepUntil(() =>
        {
            if (fighter.link) held = fighter.link;
            if (fighter.nma.isOnOffMeshLink) highest = MathF.Max(highest, fighter.transform.position.Y);
            return fighter.transform.position.Z < game.transform.position.Z - 3f;
        }, maxFrames: 900);
        Assert.NotNull(held);
        Assert.True(highest > game.transform.position.Y + 0.5f, "the jump goes up in an arc");
        // Once the fighter has let go, the link must no longer carry the held cost, or other
        // agents would keep avoiding it.
        StepUntil(() => !fighter.link, maxFrames: 120);
        Assert.NotEqual(Shooter_Enemy.LinkHeldCost, held.costOverride);
    }

    [Fact]
    public void AFightersStrikeHurtsThePlayerInReach()
    {
        main.playWave = false;
        PutHero(new Vector3(0f, 0f, -9f));
        Shooter_Enemy fighter = Spawn(0, new Vector3(0f, 0f, -7.5f));
        fighter.agressive = true;
        // Stops on the first frame with health lost, so the range below fits a single strike of 15
        // to 25.
        StepUntil(() => hero.health < 100f, maxFrames: 600);
        Assert.InRange(hero.health, 75f, 85f);
    }

    [Fact]
    public void AHealersShieldComesAtItsClipsHealNotAtTheStartOfTheMove()
    {
        main.playWave = false;
        Shooter_Enemy healer = Spawn(2, new Vector3(6f, 0f, 8f));
        healer.nma.isStopped = true;
        (healer.needHeal, healer.move) = (true, false);
        StepUntil(() => healer.timeAnimationAttackNow > 0f, maxFrames: 120);
        // Twelve frames into the move there must be no shield yet; it may appear only during the
        // 0.7 seconds that follow.
        Step(12);
        Assert.Equal(0, healer.shield);
        StepSeconds(0.7f);
        Assert.Equal(Shooter_Enemy.ShieldCharges, healer.shield);
    }
}
