/*
 * Runs the boss act of the space race frame by frame and checks its laser, rockets, crystals,
 * drone, damage, restart and endless road. The constructor plays the race through to the boss act,
 * then zeroes the boss's attack timer so that an attack begins when a test calls for it. A typical
 * test sets the car's place across the road with PutCar, calls an attack method, steps the game
 * and reads the state left in car, boss, drone and main. xUnit builds the class anew for every
 * case, so no fight carries over into another.
 */
namespace Game.Tests;

/// <summary>The boss act, reached through the race's finish; each test starts the attack it is about by hand.</summary>
public class SpaceRaceBossTests : SpaceRaceTest
{
    private readonly CarSpace_Boss boss;
    private readonly CarSpace_Scanner drone;

    public SpaceRaceBossTests()
    {
        StartBoss();
        boss = main.bossEnemy;
        drone = main.scanner;
        StepSeconds(0.1f);
        // The cycle waits for the test.
        boss.timeAttackStart = 0f;
    }

    /// <summary>
    /// The borders belong to the lane on their right: -3 is already the middle lane and 3 already
    /// the right one.
    /// </summary>
    [Theory]
    [InlineData(-3.01f, 0)]
    [InlineData(-3f, 1)]
    [InlineData(0f, 1)]
    [InlineData(2.99f, 1)]
    [InlineData(3f, 2)]
    [InlineData(8f, 2)]
    public void TheLaserAimsAtTheLaneOfTheCar(float x, int lane) => Assert.Equal(lane, CarSpace_Boss.LaneOf(x));

    /// <summary>
    /// A car exactly on a border is missed. At x = 3, LaneOf gives lane 2, yet neither lane 1 nor
    /// lane 2 hits there; 3.01 is needed for lane 2.
    /// </summary>
    [Theory]
    [InlineData(0, -4f, true)]
    [InlineData(0, -3f, false)]
    [InlineData(1, 0f, true)]
    [InlineData(1, 3f, false)]
    [InlineData(2, 3f, false)]
    [InlineData(2, 3.01f, true)]
    [InlineData(2, 0f, false)]
    public void ALaneShotHitsOnlyACarInsideTheLane(int lane, float x, bool hit) => Assert.Equal(hit, CarSpace_Boss.LaneHits(lane, x));

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 6f, false)]
    public void TheFirstLaserHitsTheLaneTheCarWasInWhenTheSeriesBegan(float x, float dodgeTo, bool hit)
    {
        PutCar(x);
        boss.AttackLaser();
        Assert.Equal(1, boss.laserIndexAttack);
        // The dodge comes after AttackLaser has picked its lane, so the shot still goes to the
        // lane of x = 0 while the car stands at 6.
        if (dodgeTo != x) PutCar(dodgeTo);
        StepSeconds(1.6f);
        Assert.Equal(hit, car.destroyed);
        // A miss moves the series on to its second shot; a hit leaves the index at 1.
        Assert.Equal(hit ? 1 : 2, boss.laserIndexAttack);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-6f, false)]
    public void ARocketComesDownOnItsMarkerAsTheCarGetsThere(float offset, bool hit)
    {
        CarSpace_Roket rocket = LaunchOneRocket();
        PutCar(rocket.posX + offset);
        // With onlyForward set the car drives on without keys and holds its line, so it reaches
        // the marker's distance either on the marker or 6 m beside it.
        car.onlyForward = true;
        StepUntil(() => !rocket.gameObject.activeSelf, maxFrames: 60 * 10);
        Assert.Equal(hit, car.destroyed);
        // The blast is expected in both cases, since a rocket that misses the car still lands.
        Assert.Contains(main.objectsInfinity, thing => thing.name.StartsWith("Blast") && thing.activeSelf);
    }

    [Fact]
    public void ARocketWhoseCarCrashedNeverLands()
    {
        CarSpace_Roket rocket = LaunchOneRocket();
        GameObject marker = rocket.placeFinish;
        car.Explode();
        // This must stay shorter than the crash fade. The restart empties objectsInfinity, and the
        // check for a missing blast would then prove nothing.
        StepSeconds(0.55f);
        Assert.False(rocket.gameObject.activeSelf);
        Assert.False(marker.activeSelf);
        Assert.DoesNotContain(main.objectsInfinity, thing => thing.name.StartsWith("Blast"));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(6f, false)]
    public void ACrystalOutOfTheRoadBurstsTheCarThatMeetsIt(float offset, bool hit)
    {
        PutCar(0f);
        boss.CreateCrystall(0f);
        // PutCar keeps the distance along the road, so the two cases differ only in how far aside
        // the car is from the crystal.
        PutCar(offset);
        car.onlyForward = true;
        StepSeconds(3.5f);
        Assert.Equal(hit, car.destroyed);
    }

    [Fact]
    public void ADroneRammedInTimeCostsTheBossAMark()
    {
        PutCar(0f);
        boss.AttackScanner();
        // In state 3 the drone can be rammed: its pointer shows and the driver may use nitro.
        StepUntil(() => drone.indexAnimation == 3, maxFrames: 60 * 9);
        Assert.True(driver.nitroCan && drone.pointer.activeSelf);
        StepSeconds(0.5f);
        // Setting the car onto the drone stands in for the ramming; state 5 is the drone's answer
        // to it.
        car.car.position = drone.transform.position;
        StepUntil(() => drone.indexAnimation == 5, maxFrames: 30);
        Assert.False(drone.showPointer || drone.pointer.activeSelf);
        StepUntil(() => !drone.gameObject.activeSelf, maxFrames: 60);
        Assert.Equal(2, main.hpBoss);
        // The middle value is true only when marks 3 and 4 both show, so the check passes as soon
        // as one of them is off.
        Assert.Equal((true, false, false), (main.interfacesBosses[2].activeSelf, main.interfacesBosses[3].activeSelf && main.interfacesBosses[4].activeSelf, driver.nitroCan));
        // The constructor left this timer at zero, so a value just under 2 s shows that the hit
        // started a new wait before the next attack.
        Assert.InRange(boss.timeAttackStart, 1.5f, 2f);
    }

    [Fact]
    public void ADroneNotRammedEscapesAndTheRocketsStartAgain()
    {
        PutCar(0f);
        boss.AttackScanner();
        StepUntil(() => drone.indexAnimation == 3, maxFrames: 60 * 9);
        StepSeconds(9.5f);
        // After 9.5 s the drone can still be rammed, and it has not fallen behind the car.
        Assert.Equal(3, drone.indexAnimation);
        Assert.True(main.RoadOf(drone.transform.position).Z >= main.RoadOf(car.car.position).Z);
        StepUntil(() => !drone.gameObject.activeSelf, maxFrames: 60 * 4);
        Assert.Equal(CarSpace_Main.BossHitPoints, main.hpBoss);
        Assert.Equal((0, true), (boss.indexAttack, boss.attack));
        Assert.False(driver.nitroCan);
    }

    [Fact]
    public void TheThirdHitEndsTheFightWithTheOutro()
    {
        // The three hits fall in one frame, and the end of the fight is checked before any further
        // step.
        for (int hit = 0; hit < 3; hit++) boss.Damage();
        Assert.True(main.finish && boss.death);
        Assert.True(main.interfacesBosses[5].activeSelf);
        StepSeconds(6.1f);
        Assert.True(driver.finishEnd);
        StepSeconds(5.1f);
        Assert.True(Cabinet("SpaceRace").finish);
        Assert.True(game.exitGameGo);
    }

    [Fact]
    public void ACrashFadesToBlackAndRestartsTheFightAtFullHealth()
    {
        boss.Damage();
        boss.AttackLaser();
        StepSeconds(0.2f);
        // A loose object on the endless road, there to show that the restart clears the list.
        main.AddInfinityObject(new GameObject("Debris"));
        car.Explode();
        StepSeconds(2.5f);
        Assert.True(main.screenAlpha.color.a > 0.3f);
        Assert.True(car.destroyed);
        // The two waits enclose the restart: at 2.5 s the car is still wrecked, at 3.6 s it is
        // whole again.
        StepSeconds(1.1f);
        Assert.False(car.destroyed);
        Assert.Equal(CarSpace_Main.BossHitPoints, main.hpBoss);
        Assert.Empty(main.objectsInfinity);
        // The comparison turns the animation time into 0 or 1, so any value up to 0.5 counts as
        // begun anew.
        Assert.Equal((false, 0f), (boss.attack, boss.timeAnimationPosition > 0.5f ? 1f : 0f));
        Assert.InRange(road(car.car.position).Z, -351f, -340f);
    }

    [Fact]
    public void TheEndlessRoadGoesBackWithEverythingOnIt()
    {
        PutCar(1f);
        var things = new List<GameObject>();
        for (int i = 0; i < 3; i++)
        {
            var thing = new GameObject("Thing" + i);
            thing.transform.position = car.car.position + new Vector3(i, 0f, 20f * i + 5f);
            main.AddInfinityObject(thing);
            things.Add(thing);
        }
        // The things were laid out around the car's earlier place, so the offsets to be kept are
        // measured only after this jump to just short of the wrap.
        car.car.position = main.OnRoad(new Vector3(1f, 0.5f, 479f));
        driver.cameraT.position = car.car.position;
        car.onlyForward = true;
        Step();
        Vector3 camera = driver.cameraT.position - car.car.position;
        List<Vector3> before = [.. things.Select(thing => thing.transform.position - car.car.position)];
        StepUntil(() => road(car.car.position).Z < 0f, maxFrames: 60);
        // The wrap takes 800 off the distance: 479 becomes -321. The 3 m of range allow for
        // driving up to the frame of the wrap.
        Assert.InRange(road(car.car.position).Z, 479f - 800f, 482f - 800f);
        // The 1.5 m of slack covers the car's own movement; a thing left behind would be off by
        // about 800 m.
        for (int i = 0; i < things.Count; i++)
            Assert.True(Vector3.Distance(before[i], things[i].transform.position - car.car.position) < 1.5f);
        Assert.True(Vector3.Distance(camera, driver.cameraT.position - car.car.position) < 1.5f);
        Assert.False(car.destroyed);
    }

    /// <summary>
    /// Moves the car across the road at its present distance. The same point goes into
    /// positionLastNormal, because a car off the road is put back there and would otherwise return
    /// to its old lane.
    /// </summary>
    private void PutCar(float x)
    {
        Vector3 at = road(car.car.position);
        car.car.position = main.OnRoad(new Vector3(x, 0.5f, at.Z));
        car.positionLastNormal = car.car.position;
    }

    /// <summary>Starts the rockets and stops the cycle after the first, so that one alone comes down.</summary>
    private CarSpace_Roket LaunchOneRocket()
    {
        boss.AttackRoket();
        StepUntil(() => main.objectsInfinity.Any(thing => thing.TryGetComponent(out CarSpace_Roket _)), maxFrames: 60 * 4);
        boss.attack = false;
        // GetComponent gives null for things that are no rocket, and the test of the object itself
        // skips them.
        return main.objectsInfinity.Select(thing => thing.GetComponent<CarSpace_Roket>()).First(rocket => rocket);
    }
}
