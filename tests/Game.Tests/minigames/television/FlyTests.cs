/*
 * Checks the waves, hits, endings and shot reuse of MT_GameFly. The constructor makes the game
 * from its prefab and keeps both ships, and no wave comes until a test calls Play or NextWave.
 * Tests reach rare states by setting fields such as the wave index or the hearts, then step time
 * across a deadline. Shoot and ClearWave stand for an enemy's hit and for the players' shooting.
 */
namespace Game.Tests;

/// <summary>The space shooter's rules, on the shooter made alone; its waves wait for <see cref="MT_GameFly.Play"/>.</summary>
public class FlyTests : GameTest
{
    private readonly MT_GameFly fly;
    private readonly MT_GameFly_Ship player, kavi;

    public FlyTests()
    {
        fly = Object.Instantiate(Resources.Load<GameObject>("MiniGames/Television/Fly")).GetComponent<MT_GameFly>();
        player = fly.playerShip.GetComponent<MT_GameFly_Ship>();
        kavi = fly.kaviShip.GetComponent<MT_GameFly_Ship>();
        Step(2);
    }

    private GameObject Shoot(MT_GameFly_Ship at)
    {
        GameObject template = fly.transform.Find("Field/Templates/EnemyShot").gameObject;
        GameObject shot = Object.Instantiate(template, fly.transform);
        shot.SetActive(true);
        // The last argument is added to the template's own speed, so 0 leaves it unchanged.
        shot.GetComponent<MT_GameFly_Bullet>().StartComponent(false, fly, 0f);
        // Placed right on the ship, so that the shot strikes within the next frames without any
        // aiming.
        shot.transform.position = at.transform.position;
        return shot;
    }

    private void ClearWave()
    {
        // Loops over a copy, because destroyed ships leave shipsEnemy while the loop runs.
        foreach (GameObject enemy in fly.shipsEnemy.ToArray()) enemy.GetComponent<MT_GameFly_ShipEnemy>().Damage(100);
    }

    [Fact]
    public void WavesComeFiveSecondsAfterPlayAndEachClearedOneCallsTheNextASecondLater()
    {
        fly.Play();
        StepSeconds(4.9f);
        // The index is -1 until the first wave begins.
        Assert.Equal(-1, fly.indexWaveNow);
        StepSeconds(0.2f);
        Assert.Equal(0, fly.indexWaveNow);
        // The flag stays set while the wave's ships are still being made; once it drops, the
        // number made equals the wave's list.
        StepUntil(() => !fly.waveNow, maxFrames: 600);
        Assert.Equal(fly.waves[0].ships.Count, fly.countCreateShipEnemy);
        // Compared to the whole number, since the newest ship may already have moved a little from
        // its starting depth of 10.
        Assert.Equal(10f, fly.shipsEnemy[^1].transform.localPosition.Z, 0);

        ClearWave();
        Assert.Equal(1f, fly.timeNextWave);
        StepSeconds(1.05f);
        Assert.Equal(1, fly.indexWaveNow);

        // Enemies that fly out below count as gone for the wave.
        StepUntil(() => !fly.waveNow, maxFrames: 600);
        // Just short of the lower edge, so each ship's own movement takes it out within the next
        // 0.2 s.
        foreach (GameObject enemy in fly.shipsEnemy) enemy.transform.localPosition = enemy.transform.localPosition with { Z = -11.99f };
        StepSeconds(0.2f);
        Assert.Empty(fly.shipsEnemy);
        StepSeconds(1f);
        Assert.Equal(2, fly.indexWaveNow);
        Assert.Empty(TakeErrors());
    }

    /// <summary>Clearing the last wave wins; so does a call for a wave past the last, which must never index past the list.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PastTheLastWaveTheGameIsWonAndShowsItsPictureThreeSecondsLater(bool byNextWave)
    {
        fly.Play();
        // Stops the countdown begun by Play, which would otherwise call a wave of its own beside
        // the one called here. With n waves the index goes to n - 2, so NextWave starts n - 1, the
        // last.
        fly.timeNextWave = 0f;
        fly.indexWaveNow = fly.waves.Count - 2;
        fly.NextWave();
        StepUntil(() => !fly.waveNow, maxFrames: 900);
        // On the first path the last wave's ships are still alive, and the index must nevertheless
        // stay on the last wave.
        if (byNextWave) fly.NextWave();
        else ClearWave();
        Assert.True(fly.win);
        Assert.Equal(fly.waves.Count - 1, fly.indexWaveNow);
        StepSeconds(2.9f);
        Assert.False(fly.objectWin.activeSelf);
        StepSeconds(0.2f);
        Assert.True(fly.objectWin.activeSelf);
        Assert.True(player.win && kavi.win, "the ships fly off");
        StepSeconds(3.1f);
        Assert.False(fly, "the win picture leaves the game");
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void AHitCostsAHeartAndBlinksTheShipSafeForThreeSecondsWhileShotsPassThrough()
    {
        Assert.Equal((3, 3), (fly.heartsPlayer.Count, fly.heartsKavi.Count));
        // The blinking switches the ship's first child, not the ship itself, so the ship keeps
        // running while hidden.
        Transform model = player.transform.GetChild(0);
        Shoot(player);
        Step(2);
        Assert.Equal(2, fly.heartsPlayer.Count);
        Assert.True(player.invulnerable);
        var shown = new List<bool>();
        for (int frame = 0; frame < 30; frame++)
        {
            shown.Add(model.gameObject.activeSelf);
            Step();
        }
        // Hidden for a tenth of a second, shown for 0.15 s, and round again, give or take a frame.
        int hidden = shown.TakeWhile(on => !on).Count(), lit = shown.Skip(hidden).TakeWhile(on => on).Count();
        // At 60 frames a second 0.1 s is 6 frames and 0.15 s is 9; at most 17 of the 30 recorded
        // frames are used, which leaves one to show the next hidden spell.
        Assert.InRange(hidden, 5, 7);
        Assert.InRange(lit, 8, 10);
        Assert.False(shown[hidden + lit]);

        // Fired about half a second after the first hit, well inside the three seconds, so the
        // hearts stay at 2.
        Shoot(player);
        Step(2);
        Assert.Equal(2, fly.heartsPlayer.Count);
        StepSeconds(3f);
        Assert.False(player.invulnerable);
        Assert.True(model.gameObject.activeSelf);
        Shoot(player);
        Step(2);
        Assert.Single(fly.heartsPlayer);
        Assert.Equal(3, fly.heartsKavi.Count);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void OneShipDownTheGameGoesOnBothDownItIsLostUnlessTheLastWaveIsClearedFirst()
    {
        // Both engine sounds are started by hand, so that the one stopping can be told from the
        // one running on.
        fly.audioPlayerMove.Play();
        fly.audioKaviMove.Play();
        // Leaves one of the three hearts, which makes the next hit the last.
        fly.heartsPlayer.RemoveRange(1, 2);
        player.Damage();
        Step(2);
        Assert.False(fly.playerShip);
        Assert.False(fly.audioPlayerMove.isPlaying, "the exploded ship's engine stops");
        Assert.True(fly.audioKaviMove.isPlaying, "Kavi's engine runs on");
        Assert.False(fly.lose);

        fly.heartsKavi.RemoveRange(1, 2);
        kavi.Damage();
        Step();
        Assert.True(fly.lose);
        StepSeconds(3.1f);
        Assert.True(fly.objectLose.activeSelf);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void APendingLossTurnsIntoAWinWhenTheLastWaveIsClearedBeforeItsPicture()
    {
        fly.indexWaveNow = fly.waves.Count - 1;
        foreach (MT_GameFly_Ship ship in (MT_GameFly_Ship[])[player, kavi]) ship.Explode();
        Assert.True(fly.lose);
        // With the index on the last wave and no enemy ships left, reporting a ship gone counts as
        // clearing the wave; null means there is none to take off the list.
        fly.DeleteShip(null);
        StepSeconds(3.2f);
        Assert.True(fly.objectWin.activeSelf);
        Assert.False(fly.objectLose.activeSelf);
    }

    /// <summary>Shots that leave the field are used again, each starting at its template's own speed.</summary>
    [Fact]
    public void SpentShotsAreUsedAgainAtTheirOwnSpeed()
    {
        Transform field = player.transform.parent;
        // Counts active and waiting shots alike, since childCount includes inactive children.
        int Shots() => Enumerable.Range(0, field.childCount).Count(i => field.GetChild(i).TryGetComponent(out MT_GameFly_Bullet _));
        int before = Shots();
        for (int shot = 0; shot < 40; shot++)
        {
            player.Shot();
            StepSeconds(0.35f);
        }
        // The first 40 shots, over 14 s, make as many objects as are ever in flight together; the
        // second 40 must get by with those.
        int made = Shots() - before;
        for (int shot = 0; shot < 40; shot++)
        {
            player.Shot();
            StepSeconds(0.35f);
        }
        Assert.Equal(made, Shots() - before);

        GameObject enemyShot = field.Find("Templates/EnemyShot").gameObject;
        float own = enemyShot.GetComponent<MT_GameFly_Bullet>().speedBullet;
        for (int shot = 0; shot < 3; shot++)
        {
            GameObject copy = fly.pool.Take(enemyShot, new Vector3(0f, -300f, 30f), Quaternion.Identity, fly.transform);
            copy.GetComponent<MT_GameFly_Bullet>().StartComponent(false, fly, 1f);
            // If the added speed piled up on a reused shot, the second round would give own + 2
            // and the third own + 3.
            Assert.Equal(own + 1f, copy.GetComponent<MT_GameFly_Bullet>().speedBullet);
            StepSeconds(3.5f);
            Assert.False(copy.activeSelf, "spent beyond the field, it waits in the pool");
        }
    }
}
