namespace Game.Tests;

/// <summary>What the shooter makes again and again is reused, so that its busiest frames create nothing.</summary>
public class ShooterFrameTests : ShooterTest
{
    [Fact]
    public void AnObjectSwitchedOffIsTakenAgainAndOneInUseIsNot()
    {
        GameObject tracer = Resources.Load<GameObject>("MiniGames/Shooter/Tracer"), spark = Resources.Load<GameObject>("MiniGames/Shooter/Spark");
        GameObject first = main.Make(tracer, Vector3.Zero, Quaternion.Identity);
        GameObject second = main.Make(tracer, Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(first, second);
        first.SetActive(false);
        Assert.Same(first, main.Make(tracer, Vector3.One, Quaternion.Identity));
        Assert.True(first.activeSelf);
        Assert.Equal(Vector3.One, first.transform.position);
        Assert.NotSame(first, main.Make(spark, Vector3.Zero, Quaternion.Identity));

        main.RestartFull();
        GameObject afterClear = main.Make(tracer, Vector3.Zero, Quaternion.Identity);
        Assert.Same(main.objectLife.transform, afterClear.transform.parent);
    }

    /// <summary>The player fires at nothing (so that no one dies) while bubbles burst and the gunners' shots burst on the player.</summary>
    [Fact]
    public void TheThirdWaveCreatesNothingOnceItsBubblesTracersAndShotsAreMade()
    {
        hero.win = true;
        hero.layerShoot = default;
        main.indexWave = 2;
        MobileInput.Enabled = true;
        input.Press(KeyCode.Mouse0);
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Aim(hero.head.position + new Vector3(0f, 10f, 1f));
                Step();
            }
        }
        HashSet<GameObject> Made() => [.. main.objectLife.GetComponentsInChildren<Transform>(includeInactive: true).Select(each => each.gameObject)];

        // Long enough for the wave's busiest moment, when the most shots burst at once.
        Frames(60 * 45);
        HashSet<GameObject> made = Made();
        int shots = main.countShot;
        Frames(60 * 10);
        Assert.Equal(made, Made());
        Assert.True(main.countShot - shots >= 80, "the player did not keep firing");
        Assert.Equal(main.waves[2].enemys.Count, main.enemys.Count(enemy => enemy));
    }

    /// <summary>Without the wave and the lava's own bubbles, so that only these take from the game's objects.</summary>
    [Fact]
    public void ABubbleATracerAndAShotBurstAgainWithoutAllocating()
    {
        (main.playWave, main.bubble) = (false, null);
        GameObject bubble = Resources.Load<GameObject>("MiniGames/Shooter/Bubble"), tracer = Resources.Load<GameObject>("MiniGames/Shooter/Tracer");
        GameObject projectile = Resources.Load<GameObject>("MiniGames/Shooter/Projectile");
        Vector3 far = hero.transform.position + new Vector3(0f, 0f, 8f);
        long Round()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Shooter_Bubble swelling = main.Make(bubble, far, Quaternion.Identity).GetComponent<Shooter_Bubble>();
            main.Make(tracer, far, Quaternion.Identity).GetComponent<Shooter_Bullet>().Shoot(hero.head.position, far, swelling.gameObject);
            Shooter_BulletEnemy shot = main.Make(projectile, far, Quaternion.Identity).GetComponent<Shooter_BulletEnemy>();
            shot.StartComponent(far, null);
            shot.timeDontExplosion = 0f;
            shot.Explosion();
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            StepSeconds(1.5f);
            return spent;
        }

        for (int i = 0; i < 10; i++) Round();
        Assert.Equal([0L, 0L, 0L], [Round(), Round(), Round()]);
    }
}
