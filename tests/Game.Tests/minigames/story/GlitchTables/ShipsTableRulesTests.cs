/*
 * Shots are real here: the hand is set under a ship, the button is pressed and the outcome is read
 * from the ship. Both sides' guns run on timers called timeShot, which the tests wait on for the
 * hand and overwrite for the ships to decide who fires and when. ClearBoard has to follow Sit,
 * because it works on the walls and ships of the board in play.
 */
namespace Game.Tests;

/// <summary>The fourth table: two hits a ship, when the hand and the ships may fire, bullets on walls and on the hand, and the solve.</summary>
public class ShipsTableRulesTests : GlitchTableTest
{
    private static Location19_Game4 ships => Puzzle<Location19_Game4>(4);

    /// <summary>Takes the walls away and silences the ships' guns, so that each shot meets the ship it is aimed at.</summary>
    private static void ClearBoard()
    {
        // Entries already destroyed are skipped before their name is read.
        foreach (GameObject made in ships.createObjects)
            if (made && made.name.StartsWith("Wall", StringComparison.Ordinal)) Object.Destroy(made);
        // A ship's timer counts up and fires at about 1, so -1000 puts its next shot beyond the
        // length of a test.
        foreach (Location19_Game4_ShipContol ship in ships.ships) ship.timeShot = -1000f;
    }

    /// <summary>Brings the hand under a ship, waits for the gun to be ready, and clicks.</summary>
    private void ShootAt(Location19_Game4_ShipContol ship)
    {
        // The timer stops at ChargeFull, so it can be compared exactly; a click before that would
        // not fire.
        StepUntil(() => ships.timeShot == Location19_Game4.ChargeFull, 200);
        Location19_GlitchGame frame = Frame(4);
        // The target and the hand itself are both moved, or the hand would still be on its way
        // when the button goes down.
        frame.positionHand = frame.positionHand with { X = ship.ship.transform.position.X };
        hand(4).position = hand(4).position with { X = ship.ship.transform.position.X };
        Step();
        PressButton();
        // The hit has landed in the frame of the press, so callers can assert at once; the release
        // takes effect with their next step.
        input.Release(KeyCode.Mouse0);
    }

    [Fact]
    public void AShipTakesTwoHitsTheFirstOnlySetsItSpinningAndSixDestroyedSolveTheTable()
    {
        LoadTables();
        Sit(4);
        ClearBoard();
        Location19_Game4_ShipContol first = ships.ships[0];
        ShootAt(first);
        // Health is only a flag: false means hit once, and the ship object lives on until the
        // second hit.
        Assert.False(first.health);
        Assert.True(first.ship);
        Quaternion spin = first.ship.transform.localRotation;
        Step(5);
        Assert.NotEqual(spin, first.ship.transform.localRotation);
        ShootAt(first);
        Assert.True(first.ship == null);
        Assert.Equal(5, ships.ShipsLeft());

        foreach (Location19_Game4_ShipContol ship in ships.ships.Skip(1))
        {
            ShootAt(ship);
            ShootAt(ship);
        }
        Assert.True(ships.gameFinish);
        Assert.True(Frame(4).finish);

        // Even after the solve the hand's target is brought back to the board: X from 1 to 0.5, Z
        // from 0.6 to -0.02, and the height to 50.1.
        Frame(4).positionHand = new Vector3(1f, 49f, 0.6f);
        Step();
        Assert.Equal(new Vector3(0.5f, 50.1f, -0.02f), Frame(4).positionHand);
    }

    [Fact]
    public void NeitherTheHandNorTheShipsFireInTheFirstTwoSecondsAndTheHandRechargesForASecondAndAHalf()
    {
        SceneManager.LoadScene("TestGlitchTables");
        Step(2);
        Frame(4).PlayGame();
        Step();
        float[] guns = [.. ships.ships.Select(ship => ship.timeShot)];
        StepUntil(() => ships.timeShot == Location19_Game4.ChargeFull, 200);
        // Guards the test itself: the gun must be charged while firing is still barred, or the
        // press below would prove nothing about the waiting time.
        Assert.True(Frame(4).timeStartGame < Location19_Game4.FireAfter);
        PressButton();
        ReleaseButton();
        Assert.Equal(Location19_Game4.ChargeFull, ships.timeShot);
        // Exactly equal values show that the ships' timers stood still.
        Assert.Equal(guns, ships.ships.Select(ship => ship.timeShot));

        StepUntil(() => Frame(4).timeStartGame > Location19_Game4.FireAfter, 200);
        PressButton();
        Assert.Equal(0f, ships.timeShot, 2);
        input.Release(KeyCode.Mouse0);
        StepSeconds(1f);
        PressButton();
        ReleaseButton();
        // A shot would have put the timer back to about 0. A value just above 1 means the early
        // press was ignored and the charge went on.
        Assert.InRange(ships.timeShot, 1f, 1.1f);
    }

    [Fact]
    public void ABulletOnAWallGoesBackIntoItsShipAndOneOnTheHandRebuildsTheWholeBoard()
    {
        LoadTables();
        Sit(4);
        ClearBoard();
        Location19_Game4_ShipContol gunner = ships.ships[2];
        // One ship is destroyed beforehand so that the rebuild at the end can be seen to bring
        // back all six.
        ShootAt(ships.ships[0]);
        ShootAt(ships.ships[0]);
        GameObject wall = Object.Instantiate(ships.wallTemplate, ships.wallTemplate.transform.parent);
        wall.SetActive(true);
        // At 0.99 a single frame carries the timer over 1 and fires.
        gunner.timeShot = 0.99f;
        Step();
        Assert.Equal(new Vector3(1.1f, 1.1f, 1.1f), gunner.bullet.localScale);
        Vector3 ahead = gunner.ship.transform.localPosition;
        // Bullets fly toward lower Z, so 0.15 less puts the wall right in the path.
        wall.transform.localPosition = new Vector3(ahead.X, 0f, ahead.Z - 0.15f);
        // Keeps the gunner from firing again, as it has a single bullet and this one is still
        // being followed.
        gunner.timeShot = -1000f;
        // A bullet in flight has left its ship; becoming its child again marks the return.
        StepUntil(() => gunner.bullet.parent == gunner.ship.transform, 120);
        Assert.Equal(Vector3.Zero, gunner.bullet.localScale);
        Assert.Contains(ships.GetComponentsInChildren<ParticleSystem>(), effect =>
            effect.transform.parent == ships.transform && effect.name.StartsWith(ships.particleBullet.name, StringComparison.Ordinal) && effect.isPlaying);

        Object.Destroy(wall);
        gunner.timeShot = 0.99f;
        Step();
        gunner.timeShot = -1000f;
        Frame(4).positionHand = Frame(4).positionHand with { X = gunner.bullet.position.X };
        GameObject[] before = [.. ships.ships.Select(ship => ship.ship)];
        // A different ship object in the same place of the array is the sign that the board was
        // rebuilt.
        StepUntil(() => ships.ships[2].ship != before[2], 240);
        Assert.All(ships.ships, ship => Assert.True(ship.ship && ship.health));
        Assert.Equal(6, ships.ShipsLeft());
        Assert.True(GlobalTag.cameraPlayer.GetComponent<NegativeEffect>().enabled);
        StepSeconds(0.9f);
        Assert.False(GlobalTag.cameraPlayer.GetComponent<NegativeEffect>().enabled);
    }
}
