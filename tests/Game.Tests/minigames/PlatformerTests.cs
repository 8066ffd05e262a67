/*
 * Plays the platform level through the real cabinet and checks the hero's movement, footsteps,
 * beam, points of use and exit. The constructor starts the game and lets half a second pass, and
 * xUnit repeats that for each case, so no case inherits another's level. Tests either drive the
 * hero by keys through RunTo and Tap, or place him with PutHero and call his methods directly.
 * Time moves only through the stepping helpers, so every check comes after the frames it depends
 * on.
 */
namespace Game.Tests;

public class PlatformerTests : ArcadeTest
{
    /// <summary>
    /// World height of the main floor. Heights in these tests are offsets from it, so the raised
    /// ledge at 1.8 is 101.8 in the world.
    /// </summary>
    private const float FloorTop = 100f;

    private readonly MinigamesController root;
    private readonly Metroidvania_Player hero;

    public PlatformerTests()
    {
        Play(Cabinet("Platformer"));
        root = game;
        hero = root.playerObject.GetComponent<Metroidvania_Player>();
        StepSeconds(0.5f);
    }

    private Transform level(string name) => root.worldObject.transform.Find(name);

    /// <summary>
    /// Moves the physics body and clears its velocity, so no earlier run or fall carries over.
    /// Three frames pass before it returns, so a hero placed in the air has already had time to
    /// move.
    /// </summary>
    private void PutHero(float x, float aboveFloor = 0f)
    {
        hero.rb.position = new Vector3(x, FloorTop + aboveFloor, 0f);
        hero.rb.velocity = Vector3.Zero;
        Step(3);
    }

    /// <summary>By keys alone: over the crate, the door opened, a jump onto the raised ledge, the gem, and out through the exit.</summary>
    [Fact]
    public void APlayerRunsJumpsAndLeavesTheLevelByKeys()
    {
        RunTo(5.4f);
        Tap(KeyCode.Space);
        RunTo(12.8f);
        Assert.False(hero.fly);
        Assert.InRange(hero.transform.position.Y - FloorTop, -0.01f, 0.05f);
        Tap(KeyCode.E);
        StepUntil(() => !level("Door").gameObject.activeSelf, maxFrames: 120);

        // The ledge is lower than the hero is tall, so running on presses him against its side: jump from there.
        RunTo(19.65f);
        // D stays down through the jump, so he moves forward while rising. RunTo presses it again
        // and is what finally releases it.
        input.Press(KeyCode.D);
        Step(10);
        Tap(KeyCode.Space);
        RunTo(22f);
        StepUntil(() => !hero.fly, maxFrames: 120);
        Assert.Equal(1.8f, hero.transform.position.Y - FloorTop, 1);
        StepSeconds(0.5f);
        // Half a second after landing the drawn feet, not only the transform, must rest on the
        // ledge, now to two decimals instead of one.
        Assert.Equal(1.8f, FeetOf(hero) - FloorTop, 2);
        Tap(KeyCode.E);
        StepUntil(() => !level("Gem").gameObject.activeSelf, maxFrames: 120);

        RunTo(31.9f);
        StepSeconds(0.5f);
        Tap(KeyCode.E);
        WaitForWorld(Cabinet("Platformer"));
        Assert.True(Cabinet("Platformer").finishReady);
    }

    /// <summary>The lowest point of the hero's drawn body.</summary>
    private static float FeetOf(Metroidvania_Player hero)
    {
        // Takes Body as one unit high with its origin in the middle: a centre at 100.9 and a scale
        // of 1.8 put the feet at 100.
        Transform body = hero.anim.transform.Find("Body");
        return body.position.Y - body.lossyScale.Y / 2f;
    }

    /// <summary>Holds D until the hero is past x, then lets go.</summary>
    private void RunTo(float x)
    {
        // The hero stops a little past x, by up to a frame's travel plus any slide, so the targets
        // in the tests leave some room before the next obstacle.
        input.Press(KeyCode.D);
        StepUntil(() => hero.transform.position.X >= x, maxFrames: 600);
        input.Release(KeyCode.D);
    }

    [Fact]
    public void AJumpLiftsOffThenFallsEverFasterAndLands()
    {
        Tap(KeyCode.Space);
        Assert.False(hero.canJump);
        Assert.True(hero.rb.velocity.Y > 0f);
        Assert.True(hero.particleJump.isEmitting && !hero.particleFall.isEmitting, "dust rises at the take-off");

        float highest = FloorTop;
        var accelerations = new List<float>();
        // The condition doubles as a sampler: on each check it notes the height and, while he is
        // in the air, the current gravity. It ends the wait once gravity passes -100 in flight,
        // well before the landing resets it.
        StepUntil(() =>
        {
            highest = MathF.Max(highest, hero.rb.position.Y);
            if (hero.fly) accelerations.Add(hero.gravity);
            return hero.fly && hero.gravity < -100f;
        });
        Assert.True(highest > FloorTop + 2f, $"the jump reached {highest - FloorTop}");
        // Zip pairs each sample with the next: 0, -5, -5, -10 gives (0, -5), (-5, -5), (-5, -10).
        // Equal neighbours pass, so the last part also demands a real change from first to last.
        Assert.True(accelerations.Zip(accelerations.Skip(1)).All(pair => pair.Second <= pair.First) && accelerations[^1] < accelerations[0],
            "the fall grows ever stronger");

        StepUntil(() => !hero.fly);
        Assert.Equal((true, 0f), (hero.canJump, hero.gravity));
        Assert.InRange(hero.rb.position.Y, FloorTop - 0.3f, FloorTop + 0.3f);
        Step(2);
        Assert.True(hero.particleFall.particleCount > 0, "a landing raises a cloud");
    }

    [Fact]
    public void AFallAcceleratesToItsLimit()
    {
        // The drop must be high enough that he is still falling after 1.1 seconds, because landing
        // would set gravity back to 0.
        PutHero(3f, aboveFloor: 200f);
        StepSeconds(1.1f);
        Assert.Equal((true, -300f), (hero.fly, hero.gravity));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0.2f)]
    public void TheHeroIsHeldToTheFloorOnlyWhileItRuns(bool running, float heightAfter)
    {
        // A gap of 0.2 does not count as flying in either case. Running closes it to 0, while
        // standing leaves it at 0.2.
        PutHero(2f, aboveFloor: 0.2f);
        if (running) input.Press(KeyCode.D);
        Step(2);
        input.Release(KeyCode.D);

        Assert.Equal(FloorTop + heightAfter, hero.rb.position.Y, 2);
        Assert.False(hero.fly);
    }

    [Theory]
    [InlineData(2f, "Wood")]
    [InlineData(26f, "Metal")]
    [InlineData(22f, "Grass")]
    public void AFootstepSoundsLikeTheFloorUnderTheHero(float x, string clip)
    {
        // The grass at x = 22 is on the raised ledge, so the hero has to start 1.8 up to stand on
        // it.
        PutHero(x, aboveFloor: x == 22f ? 1.8f : 0f);

        hero.Step();

        Assert.Equal((x == 2f ? TypeMaterial.wood : x == 26f ? TypeMaterial.iron : TypeMaterial.grass), hero.typeMaterialNow);
        Assert.StartsWith(clip, hero.audioStep.clip.name);
    }

    [Theory]
    [InlineData(12.6f, true)]
    [InlineData(9f, false)]
    public void APointIsUsedOnlyFromNearbyAndOpensTheDoor(float x, bool opens)
    {
        PutHero(x);
        StepSeconds(1f);

        Tap(KeyCode.E);
        StepSeconds(1.5f);

        Assert.Equal(!opens, level("Door").gameObject.activeSelf);
        // The door is still found but inactive, while its point of use is gone altogether. The
        // cast to bool turns a missing object into false.
        Assert.Equal(!opens, (bool)level("OpenDoor"));
    }

    [Theory]
    [InlineData(10f, true, 14.3f)]
    [InlineData(10f, false, -4.5f)]
    public void TheBeamStopsAtTheFirstWallOrThirtyUnitsOn(float x, bool facingRight, float endX)
    {
        PutHero(x);
        // Facing is set directly, because turning him by key would also move him away from x.
        hero.side = facingRight;

        hero.Shot();

        Metroidvania_PlayerShot beam = root.worldObject.GetComponentsInChildren<Metroidvania_PlayerShot>().Last();
        Assert.Equal(endX, beam.transform.position.X, 1);
    }

    [Fact]
    public void TheLastPointWakesWithTheGemAndEndsTheLevel()
    {
        Metroidvania_Interactive leave = level("LeaveLevel").GetComponent<Metroidvania_Interactive>();
        Assert.False(leave.active);

        // Triggers the gem's point without walking there. The exit must wake within this same
        // call, as no frame runs before the next check.
        level("TakeGem").GetComponent<Metroidvania_Interactive>().Interactive();
        Assert.True(leave.active);
        PutHero(31.8f);
        StepSeconds(1f);
        Tap(KeyCode.E);
        WaitForWorld(Cabinet("Platformer"));

        Assert.True(Cabinet("Platformer").finishReady);
    }
}
