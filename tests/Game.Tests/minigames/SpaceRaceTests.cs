/*
 * Covers the race itself: the start lights, a scripted drive to the results, the rails, grades,
 * places, the intro's key and a restart. The base class leaves the game in its intro; tests that
 * need moving cars call StartRace, while the place tests stay in the intro and set the cars by
 * hand. Positions along the track are road coordinates: road turns a world position into them and
 * main.OnRoad turns them back. Drive acts as the player for the full race and is called once for
 * each check of StepUntil.
 */
namespace Game.Tests;

public class SpaceRaceTests : SpaceRaceTest
{
    /// <summary>A player who holds the throttle and steers for the road ahead, from the lights to the results.</summary>
    [Fact]
    public void AScriptedRaceRunsFromTheLightsToTheResults()
    {
        StepUntil(() => main.animatorAnyKey.gameObject.activeSelf, maxFrames: 60 * 9);
        Assert.False(main.play);
        Tap(KeyCode.Return);
        Step(30);
        // Half a second after the key the animator may still be blending, so Sit counts as either
        // the current or the next state.
        Assert.True(main.animatorKavi.GetCurrentStateInfo(0).IsName("Sit") || main.animatorKavi.GetNextStateInfo(0).IsName("Sit"));
        StepUntil(() => main.indexTraficTimer == 1, maxFrames: 60 * 5);
        Assert.Equal(CarSpace_Main.LightOn, main.traficLights[0].color);
        Assert.Equal(CarSpace_Main.LightRed, main.traficLights[2].color);
        // The menu entry is locked during the countdown, free while the race runs and locked again
        // at the finish.
        Assert.True(main.fastmenu.cases[1].isLock);
        StepUntil(() => main.play, maxFrames: 150);
        Assert.Equal(3, main.indexTraficTimer);
        Assert.False(main.fastmenu.cases[1].isLock);
        Assert.Equal("6/6", main.textNumberPlace.text);

        // Drive runs inside the condition, so the steering is corrected before every frame.
        StepUntil(() =>
        {
            Drive();
            return main.finish;
        }, maxFrames: 60 * 60);
        Release(KeyCode.W, KeyCode.A, KeyCode.D);

        Assert.True(main.fastmenu.cases[1].isLock);
        Assert.True(car.onlyForward);
        Assert.Empty(main.enemys);
        Assert.True(main.money > 0);
        // The expected texts are built from the race's own result, so the test does not depend on
        // the place or the coins the drive happens to reach.
        Assert.Equal($"Place: {main.placeInRacing}/6", main.finishInfo[0].text);
        Assert.Equal($"Coins: {main.money}/10", main.finishInfo[1].text);
        Assert.Equal(CarSpace_Main.Grade(main.placeInRacing, main.money == 10), main.finishInfo[2].text);
        Assert.True(main.lines.activeSelf);

        StepUntil(() => main.boss, maxFrames: 60 * 20);
        Assert.False(main.worldRacing);
        Assert.True(main.worldBoss.activeSelf);
        Assert.Equal(CarSpace_Main.BossHitPoints, main.hpBoss);
    }

    /// <summary>
    /// Holding only the throttle, the rails turn the car round every corner to the finish; steering into a rail the whole
    /// way down the first straight only slides the car along it.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.None, 0f)]
    [InlineData(KeyCode.A, 3f)]
    [InlineData(KeyCode.D, 3f)]
    public void ALapFinishesHoldingOnlyTheThrottle(KeyCode steer, float steerSeconds)
    {
        StartRace();
        input.Press(KeyCode.W);
        if (steer != KeyCode.None)
        {
            input.Press(steer);
            StepSeconds(steerSeconds);
            Assert.True(car.onRail);
            // The rail holds the car between 6 and 7 m from the middle; the speed check below
            // shows that it slides along and is not stuck.
            Assert.InRange(MathF.Abs(road(car.car.position).X), 6f, 7f);
            Assert.True(car.physicCar.velocity.Length() > 20f);
            input.Release(steer);
        }
        StepUntil(() => main.finish, maxFrames: 60 * 45);
        input.Release(KeyCode.W);
    }

    /// <summary>
    /// Places outside 1 to 6 have no grade, and collecting every coin does not change that.
    /// </summary>
    [Theory]
    [InlineData(1, false, "S")]
    [InlineData(2, false, "A")]
    [InlineData(3, false, "B")]
    [InlineData(4, false, "C")]
    [InlineData(5, false, "D")]
    [InlineData(6, false, "E")]
    [InlineData(1, true, "S+")]
    [InlineData(6, true, "E+")]
    [InlineData(0, true, null)]
    [InlineData(7, false, null)]
    public void AGradeGoesWithEachPlace(int place, bool everyCoin, string grade) => Assert.Equal(grade, CarSpace_Main.Grade(place, everyCoin));

    /// <summary>Four rivals wait behind the grid; the fifth and the player stand where the case puts them.</summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 40f, "2/6")]          // the rival ahead on the first straight
    [InlineData(0f, 40f, 0f, 0f, "1/6")]          // the rival behind
    [InlineData(3f, 20f, -3f, 20f, "1/6")]        // level on the same road point: not ahead
    [InlineData(0f, -70f, 0f, 5f, "2/6")]         // the player behind the start line
    [InlineData(0f, 10f, 0f, -70f, "1/6")]        // the rival behind the start line
    [InlineData(-100f, 165f, 0f, -20f, "1/6")]    // a rival a lap down, still on the first straight
    public void ThePlaceComesFromTheNearestPointOfTheRoad(float playerX, float playerZ, float rivalX, float rivalZ, string place)
    {
        // This moves the first rival too, and the line for enemys[0] then gives it its place. When
        // the player stands at -70, the rivals waiting at -50 still do not count as ahead, because
        // the nearest road point decides and not the distance.
        foreach (CarSpace_Main_Enemy waiting in main.enemys) waiting.carEnemy.car.position = main.OnRoad(new Vector3(0f, 0.5f, -50f));
        car.car.position = main.OnRoad(new Vector3(playerX, 0.5f, playerZ));
        main.enemys[0].carEnemy.car.position = main.OnRoad(new Vector3(rivalX, 0.5f, rivalZ));
        main.CheckPlaceInRace();
        Assert.Equal(place, main.textNumberPlace.text);
    }

    [Fact]
    public void ARivalFarFromTheRoadKeepsItsLastPlace()
    {
        CarSpace_Main_Enemy rival = main.enemys[0];
        rival.carEnemy.car.position = main.OnRoad(new Vector3(0f, 0.5f, 40f));
        main.CheckPlaceInRace();
        // The first check gives the rival a known index at 40 m, which the second check must leave
        // alone.
        int index = rival.placeRoad;
        // Far above the start and not above 40 m, so taking the nearest point regardless of
        // distance would change the index.
        rival.carEnemy.car.position = main.OnRoad(new Vector3(0f, 2000f, 0f));
        main.CheckPlaceInRace();
        Assert.Equal(index, rival.placeRoad);
        // Of two points as near, the later one counts.
        Assert.Equal(2, CarSpace_Main.NearestRoadIndex([new(0f, 0f, 0f), new(0f, 0f, 5f), new(0f, 0f, 5f)], new Vector3(0f, 0f, 5f), 100f, 0, out _));
    }

    [Fact]
    public void ThePlaceTextShowsTheLastOfSixUntilTheFirstCheck()
    {
        StartRace();
        Assert.Equal("6/6", main.textNumberPlace.text);
        // Long enough for the first place check; the pattern accepts any place, since the cars'
        // order is not fixed here.
        StepSeconds(0.6f);
        Assert.Matches("^[1-6]/6$", main.textNumberPlace.text);
    }

    [Fact]
    public void AKeyWhileThePauseMenuClosesDoesNotSkipTheIntro()
    {
        StepUntil(() => main.animatorAnyKey.gameObject.activeSelf, maxFrames: 60 * 9);
        // One frame at time scale 0 stands for the open pause menu.
        Time.timeScale = 0f;
        Step();
        Time.timeScale = 1f;
        Tap(KeyCode.Return);
        // anyKey is still true, so the intro goes on waiting: the tap right after the pause was
        // ignored. The same tap 0.15 s later is taken.
        Assert.True(main.anyKey);
        StepSeconds(0.15f);
        Tap(KeyCode.Return);
        Assert.False(main.anyKey);
    }

    [Fact]
    public void ARestartPutsEveryCarBackOnTheGridWithTheCoins()
    {
        StartRace();
        StepSeconds(3f);
        Vector3 rivalStart = main.enemys[0].positionOriginal;
        // The checks that follow run before any step, so ResetGame itself must have put everything
        // back.
        main.ResetGame();
        Assert.False(main.play);
        Assert.Equal(0, main.money);
        Assert.Equal(10, main.obejctMoneys.transform.childCount);
        Assert.Equal(new Vector3(4f, 0.5f, -10f), road(car.car.position));
        Assert.Equal(rivalStart, main.enemys[0].carEnemy.car.localPosition);
        Assert.All(main.traficLights, light => Assert.Equal(CarSpace_Main.LightRed, light.color));
        // No key is tapped here: after a reset the lights run by themselves and the race starts
        // within 2.6 s.
        StepSeconds(2.6f);
        Assert.True(main.play);
    }

    /// <summary>
    /// Steers for the road point two places beyond the nearest one. The distance aside is measured
    /// along the car's right: 2 m means D, -2 m means A, and 0.3 m means neither. The opposite key
    /// is released first, so the two are never held together.
    /// </summary>
    private void Drive()
    {
        input.Press(KeyCode.W);
        int index = CarSpace_Main.NearestRoadIndex(main.vectorRoad, road(car.car.position), 10000f, 0, out _);
        // Near the finish the index stops at the last point: with 10 points, the nearest being 8,
        // the target is 9. The points are in road coordinates and must become world positions
        // before they are compared with the car.
        Vector3 target = main.OnRoad(main.vectorRoad[Math.Min(index + 2, main.vectorRoad.Count - 1)]);
        float aside = Vector3.Dot(target - car.car.position, car.car.right);
        (KeyCode held, KeyCode free) = aside > 0f ? (KeyCode.D, KeyCode.A) : (KeyCode.A, KeyCode.D);
        input.Release(free);
        if (MathF.Abs(aside) > 0.5f) input.Press(held);
        else input.Release(held);
    }

    private void Release(params KeyCode[] keys)
    {
        foreach (KeyCode key in keys) input.Release(key);
    }
}
