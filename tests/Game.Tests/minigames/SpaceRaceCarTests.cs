/*
 * Checks how the car answers direct calls: throttle, steering, nitro, explosion, stop and the
 * return to the road. The race is never started, so what changes between two steps comes from the
 * test's own call. Several checks read the state before stepping, which tells what a call does at
 * once from what the next frame does.
 */
namespace Game.Tests;

/// <summary>The player's car in the intro, where nothing but the test commands it.</summary>
public class SpaceRaceCarTests : SpaceRaceTest
{
    /// <summary>Frame by frame after one command: the throttle still pushes for two frames, then lets go.</summary>
    [Theory]
    [InlineData(1, 1, 3f)]
    [InlineData(2, 0, 3f)]
    [InlineData(3, 0, 10f)]
    public void AThrottleCommandLastsTwoFrames(int frames, int left, float drag)
    {
        car.Forward(true);
        Step(frames);
        // Over three frames the count reads 1, 0, 0 and the drag 3, 3, 10, so braking sets in one
        // frame after the count has run out.
        Assert.Equal((left, drag), (car.timeForward, car.physicCar.drag));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void ASteeringCommandLastsTwoFramesAndHeldItGoesOn(bool right, float turn)
    {
        car.Right(right);
        Step();
        Assert.Equal(turn, car.rotateNow);
        Step();
        Assert.Equal(turn, car.rotateNow);
        Step();
        Assert.Equal(0f, car.rotateNow);
        for (int frame = 0; frame < 10; frame++)
        {
            // A fresh command before each step renews the two frames, so the turn never drops to
            // 0.
            car.Right(right);
            Step();
            Assert.Equal(turn, car.rotateNow);
        }
    }

    [Fact]
    public void SteeringTheOtherWayStraightensTheCarAtOnce()
    {
        car.Right(true);
        Step();
        car.Right(false);
        // Read without a step: the opposite command cancels the turn at once, and the new
        // direction follows a frame later.
        Assert.Equal(0f, car.rotateNow);
        Step();
        Assert.Equal(-1f, car.rotateNow);
    }

    [Fact]
    public void ACarOffTheRoadIsPutBackWhereItLastStoodOnIt()
    {
        // One step on the road records positionLastNormal, the place the car must come back to.
        StepFixed();
        Vector3 onRoad = car.positionLastNormal;
        car.car.position = main.OnRoad(new Vector3(500f, 0.5f, -300f));
        StepFixed();
        Assert.Equal(onRoad, car.car.position);
        Assert.Equal(car.hit.point + car.hit.normal * 0.5f, car.magnetUp.position);
        Assert.True(Vector3.Distance(Vector3.UnitY, car.magnetUp.up) < 1e-3f);
    }

    [Fact]
    public void ANitroRunsOutBeforeTheNextOne()
    {
        Assert.True(car.Nitro());
        Assert.Equal(CarSpace_Car.NitroForce, car.forceNitro);
        Assert.False(car.Nitro());
        // A nitro lasts no longer than this; until it ends, a further call returns false.
        StepSeconds(3.1f);
        Assert.Equal(1f, car.forceNitro);
        Assert.True(car.Nitro());
    }

    [Fact]
    public void AnExplodedCarBurstsOnceAndARestartMendsIt()
    {
        car.Explode();
        GameObject burst = car.objectExplode;
        // The second call must neither replace the burst nor add another.
        car.Explode();
        Assert.Same(burst, car.objectExplode);
        Assert.Single(main.GetComponentsInChildren<ParticleSystem>(), effect => effect.gameObject.name.StartsWith("Explosion"));
        Assert.False(car.carVisual.gameObject.activeSelf);
        Assert.Equal(CarSpace_Main.CrashFadeSeconds, main.timeRestart);
        car.RestartCar();
        Assert.False(burst.activeSelf);
        Assert.True(car.carVisual.gameObject.activeSelf && !car.destroyed);
    }

    [Fact]
    public void AStoppedCarStandsStillWithItsEngineIdling()
    {
        car.Forward(true);
        car.Nitro();
        StepSeconds(0.5f);
        car.StopSpeed();
        Assert.Equal((0, 0f, 1f, Vector3.Zero), (car.timeForward, car.speedForward, car.forceNitro, car.physicCar.velocity));
        Assert.Equal((0f, 0.8f, 0.1f), (car.audioSpeed.volume, car.audioSpeed.pitch, car.audioIdle.volume));
        Assert.Equal(car.car.position, car.carVisual.position);
    }

    private void StepFixed() => Step();
}
