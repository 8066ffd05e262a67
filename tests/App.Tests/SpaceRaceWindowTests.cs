namespace App.Tests;

public sealed class SpaceRaceWindowTests
{
    /// <summary>The lights turning green over the grid, the chase camera at speed with the nitro's blur, the first corner on the throttle alone, and the boss firing.</summary>
    [WindowFact]
    public void TheRaceShowsItsLightsItsChaseCameraAndTheBossFiring()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestArcade");
        app.StepSeconds(1.5f);
        app.Play("Cabinets/SpaceRace");
        CarSpace_Main main = GlobalTag.minigame!.GetComponent<CarSpace_Main>()!;
        app.StepUntil(() => main.animatorAnyKey && main.animatorAnyKey.gameObject.activeSelf, 10f);
        app.Tap(KeyCode.Return);
        app.StepUntil(() => main.indexTraficTimer == 2, 6f);
        Screenshot lights = app.Capture("race-start-lights");
        Assert.False(lights.isFlat);

        app.StepUntil(() => main.play, 3f);
        app.input.Press(KeyCode.W);
        app.StepSeconds(2f);
        app.Tap(KeyCode.LeftShift);
        app.StepSeconds(0.4f);
        Assert.True(main.carPlayer.carController.speedVelocity > 25f);
        Screenshot chase = app.Capture("race-chase-at-speed");
        Assert.False(chase.isFlat);
        Assert.True(chase.DifferenceFrom(lights) > 0.01f);

        // Holding only W, the rails carry the car round the first corner; the whole lap is driven in the headless tests.
        app.StepUntil(() => main.RoadOf(main.carPlayer.car.position).X < -30f, 10f);
        Screenshot midLap = app.Capture("race-mid-lap");
        Assert.True(midLap.DifferenceFrom(chase) > 0.01f);
        app.input.Release(KeyCode.W);

        main.FinishRacing();
        app.StepUntil(() => main.boss, 20f);
        CarSpace_Car car = main.carPlayer.carController;
        car.onlyForward = true;
        // In the right lane, out of the rockets' reach, so that the lasers come next.
        car.car.position = main.OnRoad(main.RoadOf(car.car.position) with { X = 7.5f });
        car.positionLastNormal = car.car.position;
        app.StepUntil(() => main.bossEnemy.attack && main.objectsInfinity.Count >= 6, 12f);
        Screenshot rockets = app.Capture("race-boss-rockets");
        Assert.False(rockets.isFlat);
        Assert.True(rockets.DifferenceFrom(chase) > 0.01f);
        app.StepUntil(() => main.bossEnemy.indexAttack == 1 && main.bossEnemy.particleLaserShoot.particleCount > 20, 20f);
        Screenshot laser = app.Capture("race-boss-laser");
        Assert.True(laser.DifferenceFrom(rockets) > 0.01f);
    }
}
