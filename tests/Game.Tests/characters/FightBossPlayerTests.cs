/*
 * Sets up a floor, a tilted camera and a physics-driven hero, then plays by pressing keys.
 * MakeHero returns the hero only after it has settled on the ground, since a jump needs that.
 * Travel holds keys for a time and gives the floor movement, and HeroController supplies the
 * animator parameters that the checks read.
 */
namespace Game.Tests;

/// <summary>The fight scene's hero: camera-relative running, the jump and its landing, and the run animation's end.</summary>
public class FightBossPlayerTests : GameTest
{
    private FightBoss_Player MakeHero()
    {
        var floor = new GameObject("Floor");
        // The floor is 1 high and centred at -0.5, so its top is at Y = 0. The sphere below,
        // centre 0.3 and radius 0.3, touches it when the hero's origin is at 0, the height
        // expected after landing.
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(40f, 1f, 40f);
        var camera = new GameObject("Camera").transform;
        camera.rotation = Quaternion.Euler(20f, 90f, 0f);   // looks down a little, along +X
        var hero = new GameObject("Hero");
        var shape = hero.AddComponent<SphereCollider>();
        (shape.center, shape.radius) = (new Vector3(0f, 0.3f, 0f), 0.3f);
        Rigidbody body = hero.AddComponent<Rigidbody>();
        body.constraints = RigidbodyConstraints.FreezeRotation;
        var animator = hero.AddComponent<Animator>();
        animator.controller = HeroController();
        FightBoss_Player player = hero.AddComponent<FightBoss_Player>();
        (player.cameraT, player.animPerson) = (camera, animator);
        StepSeconds(0.3f);
        return player;
    }

    /// <summary>
    /// Holds parameters only, with no states, so tests can read the flags but see no real
    /// animation.
    /// </summary>
    private static AnimatorController HeroController()
    {
        static AnimatorParameter Parameter(string name, AnimatorParameterType type) => new() { name = name, type = type };
        return new AnimatorController([Parameter("Run", AnimatorParameterType.Float), Parameter("KeyMove", AnimatorParameterType.Bool),
            Parameter("Fly", AnimatorParameterType.Bool), Parameter("Jump", AnimatorParameterType.Trigger),
            Parameter("StartRun", AnimatorParameterType.Trigger), Parameter("StopRun", AnimatorParameterType.Trigger),
            Parameter("Fall", AnimatorParameterType.Trigger)]);
    }

    /// <summary>
    /// Returns the movement with its height removed. The keys are released after the last step, so
    /// the hero reacts to that only when the caller steps again.
    /// </summary>
    private Vector3 Travel(FightBoss_Player hero, float seconds, params KeyCode[] keys)
    {
        Vector3 start = hero.transform.position;
        foreach (KeyCode key in keys) input.Press(key);
        StepSeconds(seconds);
        foreach (KeyCode key in keys) input.Release(key);
        return (hero.transform.position - start) with { Y = 0f };
    }

    [Fact]
    public void ItRunsAlongTheCamerasFloorDirectionsAtOneSpeedStraightOrDiagonal()
    {
        FightBoss_Player hero = MakeHero();
        Assert.True(hero.canJump);
        Vector3 straight = Travel(hero, 1f, KeyCode.W);
        Assert.True(straight.X > 0.5f && Math.Abs(straight.Z) < 0.05f, $"forward is the camera's +X: {straight}");
        StepSeconds(0.2f);
        Vector3 diagonal = Travel(hero, 1f, KeyCode.W, KeyCode.D);
        // Two keys must not add up: without normalising, the diagonal would be about 1.41 times as
        // long.
        Assert.Equal(straight.Length(), diagonal.Length(), 0.05f);
        Assert.True(diagonal.Z < -0.3f, "right of a camera along +X is -Z");
    }

    [Fact]
    public void AJumpRisesLandsAfterItsGraceAndCannotRepeatInTheAir()
    {
        FightBoss_Player hero = MakeHero();
        Tap(KeyCode.Space);
        Assert.False(hero.canJump);
        Assert.True(hero.animPerson.GetBool("Fly"));
        StepSeconds(0.15f);
        float high = hero.transform.position.Y;
        Assert.True(high > 0.3f);
        Tap(KeyCode.Space);
        // The hero may still be rising from the first jump, so 0.2 is allowed; a second jump is
        // not.
        Assert.True(hero.transform.position.Y <= high + 0.2f);
        StepSeconds(2f);
        Assert.True(hero.canJump);
        Assert.Equal((false, 0f), (hero.animPerson.GetBool("Fly"), hero.transform.position.Y));
    }

    [Fact]
    public void LettingGoAfterALongRunStopsTheRunAnimationWithinAThirdOfASecond()
    {
        FightBoss_Player hero = MakeHero();
        Travel(hero, 2f, KeyCode.W);
        Assert.True(hero.timeAnimRun > 1.5f);
        StepUntil(() => hero.moveControl == Vector3.Zero, 60);    // the key's axis eases out first
        // After two seconds of running the timer is above 1.5, but letting go cuts it to 0.3 at
        // most. The 0.31 s wait then just outlasts it.
        Assert.True(hero.timeAnimRun <= 0.3f);
        StepSeconds(0.31f);
        Assert.Equal(0f, hero.timeAnimRun);
        Assert.False(hero.animPerson.GetBool("KeyMove"));
    }
}
