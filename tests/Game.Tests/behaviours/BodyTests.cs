/*
 * Checks scene components that move physics bodies or draw moving lines, by building small scenes
 * in code and stepping the engine. The tests share the helpers for a floor, a crate and a clip,
 * and no state of their own. Each sets a component's fields while adding it, runs frames, then
 * compares positions, velocities or the audio source with values worked out by hand. Frame counts
 * and durations therefore depend on the speeds and distances chosen beside them.
 */
namespace Game.Tests;

public class BodyTests : BehaviourTest
{
    /// <summary>
    /// One second of silence: 22050 samples at 22050 Hz, long enough to be still playing when a
    /// test looks a frame later.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.Create(name, new float[22050], 1, 22050);

    private static GameObject Floor()
    {
        // The box is 1 m thick and centred at -0.5, so its top lies at y = 0, and heights in the
        // tests read as heights above the floor.
        GameObject floor = At("Floor", new Vector3(0f, -0.5f, 0f));
        floor.AddComponent<BoxCollider>(added => added.size = new Vector3(20f, 1f, 20f));
        return floor;
    }

    private static GameObject Crate(string name, Vector3 position)
    {
        GameObject crate = At(name, position);
        crate.AddComponent<BoxCollider>(added => added.size = new Vector3(0.4f, 0.4f, 0.4f));
        crate.AddComponent<Rigidbody>();
        // With no sound on awake, a playing source shows that the component under test started it.
        crate.AddComponent<AudioSource>(added => added.playOnAwake = false);
        return crate;
    }

    /// <summary>
    /// The crate returns to floorY + height, 0 + 0.5, keeping its x and z. The source is stopped by
    /// hand in between, so silence after the second catch means no new thud, while timeDontSound is
    /// still running.
    /// </summary>
    [Fact]
    public void ABodyCaughtTwiceWithinTheLockOutIsPutBackBothTimesButThudsOnce()
    {
        GameObject crate = Crate("Crate", new Vector3(1f, -3f, 2f));
        var fix = crate.AddComponent<Rigidbody_FloorFix>(added => (added.height, added.floorY, added.soundsFall) = (0.5f, 0f, [Clip("Thud")]));
        AudioSource source = crate.GetComponent<AudioSource>();
        Step();
        Assert.Equal(new Vector3(1f, 0.5f, 2f), crate.transform.position);
        Assert.True(source.isPlaying);
        source.Stop();
        StepSeconds(0.3f);
        crate.transform.position = new Vector3(1f, -3f, 2f);
        Step();
        Assert.Equal(0.5f, crate.transform.position.Y);
        Assert.False(source.isPlaying);
        Assert.True(fix.timeDontSound > 0f);
    }

    [Fact]
    public void AHingeKnocksOnceAtItsLimitAndCreaksWhileItSwingsInside()
    {
        GameObject lid = Crate("Lid", Vector3.Zero);
        lid.GetComponent<Rigidbody>().useGravity = false;
        var hinge = lid.AddComponent<HingeJoint>();
        (hinge.axis, hinge.useLimits, hinge.limits) = (Vector3.UnitY, true, new JointLimits(-45f, 45f));
        AudioSource source = lid.GetComponent<AudioSource>();
        source.volume = 1f;
        var creak = lid.AddComponent<Rigidbody_HingeJoint>(added => (added.soundMove, added.soundsLimit) = (Clip("Creak"), [Clip("Knock")]));
        Step();
        var body = lid.GetComponent<Rigidbody>();
        // The speed is set again each frame so that nothing slows the swing. At 3 rad/s, about 172
        // degrees a second, the 45 degree limit is some 16 frames away, well inside the 60
        // allowed.
        for (int frame = 0; frame < 60 && hinge.angle < 44.9f; frame++)
        {
            body.angularVelocity = Vector3.UnitY * 3f;
            Step();
        }
        Assert.Equal("Knock", source.clip.name);
        Assert.True(creak.limitShot && !source.loop);
        float knocked = source.volume;
        Step(5);
        Assert.Equal(knocked, source.volume);

        // Three frames at 2 rad/s bring the lid back about 6 degrees, clear of the limit, where
        // the looping creak must replace the knock.
        body.angularVelocity = -Vector3.UnitY * 2f;
        Step(3);
        Assert.True(source.clip.name == "Creak" && source.loop && source.volume > 0f);
    }

    [Fact]
    public void AnImpactInsideTheIgnoreTimeIsSilentAndTheNextOnePlaysAndRemovesTheComponent()
    {
        Floor();
        // Half the crate is 0.2 m, so it starts 1 cm above the floor and lands after roughly 0.05
        // s, inside the 0.1 s ignore time. The later drop from 0.8 m lands well after it.
        GameObject console = Crate("Handheld", new Vector3(0f, 0.21f, 0f));
        var hit = console.AddComponent<Rigidbody_OneSoundHit>();
        hit.StartComponent(Clip("Clack"), 0.1f);
        AudioSource source = console.GetComponent<AudioSource>();
        StepSeconds(0.08f);
        Assert.False(source.isPlaying);
        Assert.True(hit != null);
        console.transform.position = new Vector3(0f, 0.8f, 0f);
        StepUntil(() => hit == null, 120);
        Assert.True(source.isPlaying && source.clip.name == "Clack");
    }

    [Fact]
    public void AThrownRagdollSettlesAboveItsFloorAndABakeFreezesItsPose()
    {
        Floor();
        List<GameObject> parts = [Crate("Chest", new Vector3(0f, 1.5f, 0f)), Crate("Head", new Vector3(0f, 2f, 0f))];
        var doll = Add<Rigidbody_Ragdoll>("Doll", added => (added.partsPhysic, added.limitFloor, added.limit) = (parts, true, 0.15f));
        Step();
        doll.Impulse(new Vector3(2f, 0f, 0f));
        Assert.All(parts, part => Assert.Equal(new Vector3(2f, 0f, 0f), part.GetComponent<Rigidbody>().velocity));
        StepSeconds(4f);
        // A part lying on the floor has its centre near 0.2, and one resting on top of the other
        // near 0.6, so the range accepts both outcomes.
        Assert.All(parts, part => Assert.InRange(part.transform.position.Y, 0.15f, 0.65f));
        Assert.All(parts, part => Assert.True(part.GetComponent<Rigidbody>().velocity.Length() < 0.05f, $"{part.name} still moves"));

        doll.Bake();
        Step();
        Vector3 pose = parts[0].transform.position;
        Assert.True(doll == null && !parts[0].GetComponent<Rigidbody>() && !parts[0].GetComponent<Collider>());
        // Put below both the floor and the limit, the part must stay there: neither physics nor
        // the doll may lift it after the bake.
        parts[0].transform.position = pose with { Y = -1f };
        Step(10);
        Assert.Equal(-1f, parts[0].transform.position.Y);
    }

    [Fact]
    public void AChibisRagdollThrownAndBakedKeepsItsPoseAsPlainBones()
    {
        Floor();
        GameObject chibi = Object.Instantiate(Resources.Load<GameObject>("Figures/Chibi"), new Vector3(0f, 0.3f, 0f), Quaternion.Identity);
        List<GameObject> parts = chibi.AddComponent<FigureRagdoll>().parts;
        var doll = Add<Rigidbody_Ragdoll>("Doll", added => added.partsPhysic = parts);
        Step();
        doll.Impulse(new Vector3(0f, 2f, 1f));
        // Waits for sleep, at most 900 frames, so that the pose noted next is one at rest and can
        // be compared exactly.
        StepUntil(() => parts.TrueForAll(part => part.GetComponent<Rigidbody>().IsSleeping()), 60 * 15);

        Vector3[] pose = [.. parts.Select(part => part.transform.position)];
        doll.Bake();
        Step(30);
        Assert.All(parts, part => Assert.True(!part.GetComponent<CharacterJoint>() && !part.GetComponent<Rigidbody>() && !part.GetComponent<Collider>(), part.name));
        Assert.Equal(pose, parts.Select(part => part.transform.position));
    }

    /// <summary>
    /// A yaw of 90 degrees turns local z onto world x and local x onto world -z, so (1, 2, 3)
    /// becomes (3, 2, -1). The spin is about the turning axis and stays as it is.
    /// </summary>
    [Fact]
    public void ALaunchWithoutSpreadGoesExactlyAlongTheObjectsOwnAxes()
    {
        GameObject shield = Crate("Shield", Vector3.Zero);
        shield.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        shield.GetComponent<Rigidbody>().useGravity = false;
        var launch = shield.AddComponent<Rigidbody_StartVelocity>(added => (added.velocitySpeed, added.velocityAngular) = (new Vector3(1f, 2f, 3f), new Vector3(0f, 1f, 0f)));
        Step();
        launch.Impulse();
        var body = shield.GetComponent<Rigidbody>();
        Approx.Equal(new Vector3(3f, 2f, -1f), body.velocity);
        Approx.Equal(new Vector3(0f, 1f, 0f), body.angularVelocity);
    }

    [Fact]
    public void ASaggingLineSettlesOnItsCurveAndSwingsAfterTheEndMoves()
    {
        var start = At("Pole A", Vector3.Zero).AddComponent<LineRenderer>();
        GameObject finish = At("Pole B", new Vector3(10f, 0f, 0f));
        Add<LinePhysic>("Cable", added => (added.points, added.curveGravity, added.speeda, added.speedb, added.speedc) =
            ([new LinePhysic_Point { pointStart = start, pointFinish = finish.transform, countPoints = 10 }],
             new Curve(new Keyframe(0f, 0f), new Keyframe(0.5f, -0.5f), new Keyframe(1f, 0f)), 1f, 20f, 4f));
        StepSeconds(6f);
        // Ten segments need eleven positions. Index 5 is halfway, at x = 5, where the curve gives
        // -0.5.
        Assert.Equal(11, start.positionCount);
        Approx.Equal(new Vector3(5f, -0.5f, 0f), start.GetPosition(5), 0.02f);

        finish.transform.position = new Vector3(10f, 2f, 0f);
        Step(10);
        Assert.True(start.GetPosition(10).Y is > 0.1f and < 2f, "the free end is on its way");
        StepSeconds(6f);
        Approx.Equal(new Vector3(10f, 2f, 0f), start.GetPosition(10), 0.02f);
    }

    [Fact]
    public void AFinishedPulseRunsAgainFromTheStartWhenActivated()
    {
        var line = At("Wire", Vector3.Zero).AddComponent<LineRenderer>();
        line.SetPositions([Vector3.Zero, new Vector3(4f, 0f, 0f)]);
        GameObject spark = At("Spark", Vector3.Zero);
        var pulse = line.gameObject.AddComponent<LineRenderer_AnimationStyle>(added => (added.speed, added.audioT) = (2f, spark.transform));
        Assert.Equal(0f, line.widthCurve.Evaluate(0.5f));
        StepSeconds(0.25f);
        // At speed 2 the pulse covers 0.5 of the line in 0.25 s, which is x = 2 on a wire 4 long.
        Assert.Equal(2f, spark.transform.position.X, 0.1f);
        Assert.Equal(1f, line.widthCurve.Evaluate(pulse.timeAnimaitonNow), 0.001f);
        StepSeconds(0.5f);
        Assert.True(pulse.timeAnimaitonNow >= 1f);
        float parked = spark.transform.position.X;
        StepSeconds(0.5f);
        Assert.Equal(parked, spark.transform.position.X);

        pulse.Active(true);
        StepSeconds(0.25f);
        Assert.Equal(2f, spark.transform.position.X, 0.1f);
        StepSeconds(0.5f);
        // After 0.75 s the progress would be 1.5, so a value below 1 shows that it wrapped round
        // instead of parking as the first run did.
        Assert.True(pulse.timeAnimaitonNow < 1f, "a playing pulse repeats");
    }
}
