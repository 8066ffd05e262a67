/*
 * Drives the lift of the scene TestLift with simulated input and stepped frames, and asserts on
 * the state that the lift and its flyers expose. The tests that need the scene call Open first,
 * since the player and the lift are searched for in the loaded scene at each access. A climb is
 * then begun directly with ResetGame and StartLift, or, in the full ride, by sitting down at the
 * seat and waiting for the bottom. Waiting goes through StoryStep.Play, which is given a condition
 * and mostly a time limit too. The hover theory calls a static function and needs no scene.
 */
namespace Game.Tests;

/// <summary>The lift of the black room's shaft in its test room: the ride, the flyers' rules, and a climb shot through by the view.</summary>
public class LiftTurretTests : GameTest
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>();
    private static Location11_Lift lift => Object.FindObjectOfType<Location11_Lift>();
    private static Transform eye => GlobalTag.cameraPlayer.transform;

    private void Open()
    {
        Prefs.SetString("Language", "English");
        WakeOptions();
        SceneManager.LoadScene("TestLift");
        StepSeconds(1f);
    }

    private void LookDownAndSit()
    {
        // Until the ray of the player meets UseSeat the view is pulled down by 6 a frame; then E
        // is tapped instead, and the step ends once the lift is descending.
        StoryStep.Play(this, new StoryStep("look down at the seat and sit", during: () =>
        {
            if (player.objectCastInteractive && player.objectCastInteractive.name == "UseSeat") input.Tap(KeyCode.E);
            else input.MoveMouse(new Vector2(0f, -6f));
        }, until: () => lift.typePath == Location11_Lift.Descending, seconds: 6f));
    }

    /// <summary>
    /// Destroyed flyers can still stand in the list, so they are filtered out before their
    /// component is read. The query runs anew at each read, which lets it serve as a waiting
    /// condition.
    /// </summary>
    private IEnumerable<Location11_LiftEnemy> Living => lift.enemys.Where(enemy => enemy)
        .Select(enemy => enemy.GetComponent<Location11_LiftEnemy>()).Where(flyer => flyer.hp > 0 && !flyer.kill);

    /// <summary>The climb starts and a flyer comes; it is handed back at once, so that the lift is never reached.</summary>
    private void ClimbUntilTheFirstFlyer()
    {
        // Starting from a reset skips the seat and the ride down.
        lift.ResetGame();
        lift.StartLift();
        StoryStep.Play(this, new StoryStep("the first flyer comes", until: () => lift.enemys.Count > 0, seconds: 20f));
    }

    [Fact]
    public void TheFirstFlyerComesFifteenSecondsIntoTheClimbAndTheGapsShrinkToTwoSeconds()
    {
        Open();
        lift.ResetGame();
        lift.StartLift();
        var spawns = new List<float>();
        float clock = 0f, max = lift.maxTimeCreateEnemy;
        while (spawns.Count < 20 && clock < 80f)
        {
            Step();
            clock += TestEngine.FrameTime;
            // A spawn is recognised by the change of the interval. Once that rests at its floor of
            // 2 it changes no more, so there a timer that has just restarted, below one frame,
            // marks the spawn instead.
            if (lift.maxTimeCreateEnemy != max || (lift.maxTimeCreateEnemy == 2f && lift.timeCreateEnemy < TestEngine.FrameTime && lift.enemys.Count > 0))
            {
                spawns.Add(clock);
                max = lift.maxTimeCreateEnemy;
            }
            // Flyers are destroyed in the frame they are seen, because one that reached the lift
            // would end the climb and spoil the timing.
            foreach (GameObject enemy in lift.enemys) if (enemy) Object.Destroy(enemy);
        }
        Assert.InRange(spawns[0], 14.9f, 15.2f);
        float[] gaps = [.. spawns.Zip(spawns.Skip(1), static (a, b) => b - a)];
        // The ranges centre on 4.8 and 4.6 seconds, a step of 0.2. If that step holds down to 2,
        // twenty spawns take about 15 + 51 + 8 = 74 seconds, within the limit of 80.
        Assert.InRange(gaps[0], 4.7f, 4.9f);
        Assert.InRange(gaps[1], 4.5f, 4.7f);
        Assert.All(gaps, gap => Assert.True(gap > 1.95f, $"{gap}"));
        Assert.Equal(2f, lift.maxTimeCreateEnemy);
    }

    /// <summary>
    /// A height in the lower part of the band, such as -113, goes to -110.311 above it; -112,
    /// -111.9 and -110.5 go to -113.718 below it. The last three rows come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(-113.0f, -110.311f)]
    [InlineData(-112.0f, -113.718f)]
    [InlineData(-111.9f, -113.718f)]
    [InlineData(-110.5f, -113.718f)]
    [InlineData(-113.674f, -113.674f)]
    [InlineData(-110.0f, -110.0f)]
    [InlineData(-116.0f, -116.0f)]
    public void AFlyerInsideTheMiddleBandHoversJustOutsideItOnTheOtherSide(float spawned, float hovers) =>
        Assert.Equal(hovers, Location11_Lift.OffTheBand(spawned));

    [Fact]
    public void ThreeBodyHitsOrOneHeadHitKillAndTheDeadLoseTheirHitZones()
    {
        Open();
        ClimbUntilTheFirstFlyer();
        var first = lift.enemys[0].GetComponent<Location11_LiftEnemy>();
        first.DamageBody();
        first.DamageBody();
        Assert.Equal(1, first.hp);
        first.DamageBody();
        Assert.Equal(0, first.hp);
        // The hit zones are checked after a frame has run, as destruction is not immediate; the
        // array keeps its entries, which then read as false.
        Step();
        Assert.All(first.colliders, zone => Assert.True(!zone));
        Assert.False(first.GetComponent<Rigidbody>().isKinematic);

        StoryStep.Play(this, new StoryStep("a second flyer comes", until: () => Living.Any(), seconds: 10f));
        Location11_LiftEnemy second = Living.First();
        second.DamageHead();
        Assert.Equal(0, second.hp);
        StoryStep.Play(this, new StoryStep("the dead fall out of the world", until: () => !first && !second, seconds: 10f));
    }

    [Fact]
    public void AFlyerThatReachesTheLiftKillsAndTheClimbStartsAgainFromTheBottom()
    {
        Open();
        int kills = 0;
        lift.eventStartKill.AddListener(() => kills++);
        ClimbUntilTheFirstFlyer();
        // The turret is taken in hand first, so that finding it released after the kill proves
        // something.
        lift.TurretUse(true);
        var flyer = lift.enemys[0].GetComponent<Location11_LiftEnemy>();
        StoryStep.Play(this, new StoryStep("the flyer reaches the lift", until: () => flyer.kill, seconds: 15f));
        Assert.Equal(1, kills);
        Assert.False(lift.turretUse);
        Assert.All(lift.enemys.Where(enemy => enemy && enemy != flyer.gameObject), enemy => Assert.True(enemy.GetComponent<Location11_LiftEnemy>().flyLose));
        StoryStep.Play(this, new StoryStep("the climb is reset", until: () => lift.typePath == Location11_Lift.AtBottom && lift.enemys.Count == 0, seconds: 3f));
        Assert.Equal(Location11_Lift.Bottom, lift.Height, 2);
    }

    [Fact]
    public void TheRideDownAndTheClimbShotThroughByTheViewEndAtTheTopWithTheTurretPutAway()
    {
        Open();
        int kills = 0;
        var gunner = new TurretGunner(this, () => lift);
        lift.eventStartKill.AddListener(() => kills++);
        LookDownAndSit();
        StoryStep.Play(this,
            new StoryStep("ride down to the bottom", until: () => lift.typePath == Location11_Lift.AtBottom, seconds: 30f),
            new StoryStep("the climb starts with the hands on the turret", until: () => lift.turretUse && lift.typePath == Location11_Lift.Climbing, seconds: 5f),
            new StoryStep("shoot every flyer on the way up", during: gunner.AimAndShoot,
                until: () => lift.readyAttack || kills > 0, seconds: 120f));
        Assert.True(kills == 0, $"killed at height {lift.Height} after {gunner.shots} shots, {lift.enemys.Count} flyers listed");
        Assert.True(gunner.shots > 0);
        StoryStep.Play(this,
            new StoryStep("the turret is put away", until: () => lift.readyTurret, seconds: 10f),
            new StoryStep("the lift stops at the top", until: () => lift.typePath == Location11_Lift.AtTop, seconds: 30f),
            new StoryStep("with no trail left, Kavi's waiting remark comes", until: () => lift.kavifonIndexWait == 1, seconds: 30f));
        Assert.Empty(lift.trailShot);
    }
}
