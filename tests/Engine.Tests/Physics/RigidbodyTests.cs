/*
 * Checks how rigidbodies move, collide, rest and sleep, mostly by comparing a simulated scene with
 * a result worked out by hand or with a twin body made fresh. The tests place colliders, add
 * bodies through the fixture's helpers, then step the engine and read positions and velocities
 * back. Expected values rest on a physics step of 0.02 seconds and a gravity of 9.81. Several
 * tests change a sleeping scene, since a missed wake-up leaves bodies hanging.
 */
namespace Engine.Tests;

public class RigidbodyTests : PhysicsFixture
{
    [Fact]
    public void GravityAndDragFollowTheDocumentedFormula()
    {
        Rigidbody body = Body(Box(default), body => (body.drag, body.angularDrag) = (3, 5));
        (body.velocity, body.angularVelocity) = (new(4, 0, 0), new(0, 2, 0));
        Vector3 velocity = body.velocity, position = default;
        for (int i = 0; i < 30; i++)
        {
            // The order matters: gravity is added first, drag then scales the sum by 1 - 3 * 0.02
            // = 0.94, and the position moves by the new velocity. Another order drifts from the
            // engine's result over 30 steps.
            velocity = (velocity + Physics.gravity * 0.02f) * (1 - 3 * 0.02f);
            position += velocity * 0.02f;
        }
        FixedSteps(30);
        Approx.Equal(velocity, body.velocity);
        Approx.Equal(position, body.transform.position);
        // Angular drag of 5 keeps 1 - 5 * 0.02 = 0.9 of the spin at each step, leaving about 0.085
        // of the initial 2.
        Assert.Equal(2 * MathF.Pow(0.9f, 30), body.angularVelocity.Y, 1e-4f);
    }

    // A cube of 12 kg has an inertia of 2.
    [Theory]
    [InlineData(ForceMode.Force, 0.01f, 0.03f)]
    [InlineData(ForceMode.Acceleration, 0.12f, 0.06f)]
    [InlineData(ForceMode.Impulse, 0.5f, 1.5f)]
    [InlineData(ForceMode.VelocityChange, 6f, 3f)]
    public void AForceAtAPointPushesAndTurnsOnce(ForceMode mode, float speed, float spin)
    {
        Rigidbody body = Weightless(Place<BoxCollider>(default, box => box.center = new(0, 0, 2)));
        body.mass = 12;
        // The point lies 0.5 ahead of the centre of mass, so a push of 6 gives a torque of 3.
        // Force yields 6 / 12 * 0.02 = 0.01 and 3 / 2 * 0.02 = 0.03. Impulse drops the 0.02,
        // Acceleration drops mass and inertia, and VelocityChange drops both.
        body.AddForceAtPosition(new(6, 0, 0), new(0, 0, 2.5f), mode);
        // Three steps show that the push is used up in the first: were it applied again, the speed
        // would grow, and the distance would not be speed * 0.06.
        FixedSteps(3);
        Approx.Equal(new Vector3(speed, 0, 0), body.velocity);
        Approx.Equal(new Vector3(0, spin, 0), body.angularVelocity, 0.002f);
        Approx.Equal(new Vector3(speed * 0.06f, 0, 2), body.worldCenterOfMass);
        Assert.Throws<ArgumentException>(() => body.AddForce(new(float.NaN), mode));
    }

    [Fact]
    public void FrozenAxesStayStill()
    {
        Rigidbody body = Weightless(Box(default));
        body.constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotationY;
        // The bullet flies 0.3 off the body's centre, so its hit would both shove the body along x
        // and turn it about y. Blocked at the body's face, the bullet's centre stays near -1.
        Rigidbody bullet = Weightless(Place<SphereCollider>(new(-2, 0, 0.3f)));
        (bullet.velocity, body.velocity) = (new(10, 0, 0), new(1, 0.1f, 0));
        FixedSteps(20);
        Assert.Equal((0, 0), (body.position.X, body.angularVelocity.Y));
        // Movement along y, which is not frozen, must go on: 0.1 * 0.4 seconds gives about 0.04.
        Assert.True(body.position.Y > 0.01f && bullet.position.X < -0.9f);
    }

    [Theory]
    [InlineData("box", 0.15f)]
    [InlineData("ball", 0.15f)]
    [InlineData("capsule", 0.15f)]
    public void TumblingBodiesComeToRestSleepAndFallWhenTheFloorGoes(string kind, float restHeight)
    {
        BoxCollider floor = Floor();
        Vector3 start = new(40, 2, -30);
        Collider collider = kind switch
        {
            "box" => Box(start, new(0.3f)),
            "ball" => Place<SphereCollider>(start, ball => ball.radius = 0.15f),
            _ => Place<CapsuleCollider>(start, capsule => (capsule.radius, capsule.height) = (0.15f, 1)),
        };
        collider.transform.eulerAngles = new(35, 20, 50);
        // Angular drag brings rolling shapes to a stop; without it the ball could roll on and not
        // fall asleep. The rest height of 0.15 is half the box, or the radius of the ball and of a
        // capsule lying on its side.
        Rigidbody body = Body(collider, body => body.angularDrag = 2);
        StepUntil(body.IsSleeping, 600);
        Assert.Equal(restHeight, body.position.Y, 0.011f);

        // Disabling the floor must wake the sleeper. In 0.4 seconds it falls about 0.8, from 0.15
        // to well below -0.5.
        floor.enabled = false;
        FixedSteps(20);
        Assert.True(body.position.Y < -0.5f);
    }

    /// <summary>
    /// A body switched off as it lay on the floor, put elsewhere and switched on again moves exactly as a new body there does,
    /// however often: its old speed, touches and sleep are gone.
    /// </summary>
    [Fact]
    public void ABodySwitchedOffAndOnAgainStartsAsANewOneWhereItIsPut()
    {
        Floor();
        Rigidbody body = Body(Box(new(0, 2, 0)));
        for (int round = 0; round < 3; round++)
        {
            FixedSteps(150);
            Assert.InRange(body.position.Y, 0.45f, 0.55f);
            body.enabled = false;
            body.transform.SetPositionAndRotation(new(5, 3, 0), Quaternion.Euler(0, 30, 0));
            body.enabled = true;
            // The twin is made after the body is switched on and before the next step, so both
            // start in the same step. It stands 10 to the left, which the comparison adds back.
            Rigidbody twin = Body(Box(new(-5, 3, 0)));
            twin.transform.rotation = Quaternion.Euler(0, 30, 0);
            for (int step = 0; step < 150; step++)
            {
                FixedSteps();
                Approx.Equal(twin.position + new Vector3(10, 0, 0), body.position, 1e-4f);
                Approx.Equal(twin.velocity, body.velocity, 1e-4f);
            }
            Assert.Equal(twin.IsSleeping(), body.IsSleeping());
            // Without this the next round's twin would be created inside this one.
            Object.Destroy(twin.gameObject);
        }
    }

    /// <summary>
    /// A pooled letter's body is prepared while switched off: its first switching on and fall make nothing once another has
    /// fallen the same way, and it falls as a body made new there.
    /// </summary>
    [Fact]
    public void APreparedBodyFirstSwitchedOnAllocatesNothingAndFallsAsANewOne()
    {
        Floor();
        // The box is disabled before the body is added, and the body is disabled as it is
        // configured, so neither takes part in the simulation when Prepare runs.
        Rigidbody Prepared(Vector3 position)
        {
            BoxCollider box = Box(position);
            box.enabled = false;
            Rigidbody body = Body(box, body => body.enabled = false);
            body.Prepare();
            return body;
        }
        void SwitchOn(Rigidbody body) => (body.GetComponent<BoxCollider>()!.enabled, body.enabled) = (true, true);
        Rigidbody second = Prepared(new(5, 2, 0));
        Assert.False(second.enabled || second.GetComponent<BoxCollider>()!.enabled);
        // Two others first, as the frame's lists of behaviours to start take turns.
        for (int other = 0; other < 2; other++)
        {
            Rigidbody warming = Prepared(new(-5 * other, 2, 0));
            SwitchOn(warming);
            FixedSteps(3);
            warming.enabled = false;
            warming.GetComponent<BoxCollider>()!.enabled = false;
            FixedSteps();
        }

        // The counter covers this thread alone. The second body was prepared earlier, so the span
        // holds just the switching on and three steps of falling.
        long before = GC.GetAllocatedBytesForCurrentThread();
        SwitchOn(second);
        FixedSteps(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Rigidbody third = Prepared(new(10, 2, 0));
        SwitchOn(third);
        // The twin falls where a warming body stood; that one is switched off by now and out of
        // the way.
        Rigidbody twin = Body(Box(new(-5, 2, 0)));
        for (int step = 0; step < 150; step++)
        {
            FixedSteps();
            Approx.Equal(twin.position + new Vector3(15, 0, 0), third.position, 1e-4f);
            Approx.Equal(twin.velocity, third.velocity, 1e-4f);
        }
        Assert.True(third.IsSleeping() && twin.IsSleeping());
    }

    [Fact]
    public void APileStandsAndSleepsUntilPushed()
    {
        Floor();
        // Boxes start with gaps of 0.05 and each is shifted 0.05 along x, so the settled top box
        // is at x = 0.15 and height 3.5. The neighbour stands 0.015 from the lowest box, close but
        // not touching.
        Rigidbody[] pile = [.. Enumerable.Range(0, 4).Select(i => Body(Box(new(i * 0.05f, 0.5f + i * 1.05f, 0))))];
        Rigidbody neighbour = Body(Box(new(-1.015f, 0.5f, 0)));
        StepUntil(() => pile.All(body => body.IsSleeping()) && neighbour.IsSleeping(), 300);
        Approx.Equal(new Vector3(0.15f, 3.5f, 0), pile[3].position, 0.04f);

        // Taking away the lowest box through its transform must wake the sleepers above, which
        // drop by one box: 3.5 becomes 2.5.
        pile[0].transform.position = new(5, 0.5f, 0);
        StepSeconds(2);
        Assert.Equal(2.5f, pile[3].position.Y, 0.04f);
    }

    [Fact]
    public void AHeapOfBallsBoxesAndCapsulesInABinSleeps()
    {
        Floor();
        // The walls' inner faces enclose a shaft from 0 to 1.5 along x and z, 4 high.
        foreach ((Vector3 at, Vector3 size) in new[] { (new Vector3(-0.1f, 2, 0.75f), new Vector3(0.2f, 4, 2)), (new(1.6f, 2, 0.75f), new(0.2f, 4, 2)),
                     (new(0.75f, 2, -0.1f), new(2, 4, 0.2f)), (new(0.75f, 2, 1.6f), new(2, 4, 0.2f)) })
            Box(at, size, "Wall");
        // A fixed seed repeats the same heap from run to run, so a failure can be reproduced.
        var random = new System.Random(3);
        Rigidbody[] heap = [.. Enumerable.Range(0, 150).Select(i =>
        {
            // Pieces start inside the shaft's opening, 0.25 apart in height, the last at 37.55,
            // and pour in one after another.
            Vector3 at = new(0.2f + (float)random.NextDouble() * 1.1f, 0.3f + i * 0.25f, 0.2f + (float)random.NextDouble() * 1.1f);
            Collider piece = (i % 3) switch
            {
                0 => Box(at, new(0.3f)),
                1 => Place<SphereCollider>(at, ball => ball.radius = 0.15f),
                _ => Place<CapsuleCollider>(at, capsule => (capsule.radius, capsule.height) = (0.1f, 0.5f)),
            };
            piece.transform.eulerAngles = new((float)random.NextDouble() * 360, (float)random.NextDouble() * 360, 0);
            return Body(piece);
        })];

        StepUntil(() => heap.All(body => body.IsSleeping()), 2400);

        // Below 0 a piece would have been pressed through the floor; above 4 it would lie over the
        // walls.
        Assert.All(heap, body => Assert.True(body.position.Y is > 0f and < 4f));
    }

    [Fact]
    public void ABodyPutToSleepHangsUntilWoken()
    {
        Rigidbody body = Body(Box(default));
        FixedSteps();
        body.Sleep();
        float height = body.position.Y;
        // Gravity is still on, so an unchanged height shows that sleep holds the body up.
        FixedSteps(5);
        Assert.Equal(height, body.position.Y);
        body.WakeUp();
        FixedSteps();
        Assert.True(body.position.Y < height);
    }

    [Fact]
    public void AVelocityGivenAsABodyFallsAsleepIsKept()
    {
        var bodies = Enumerable.Range(0, 12).Select(i => Weightless(Box(new(i * 3, 3f, 0)))).ToList();
        var lost = new List<int>();
        for (int frame = 0; frame < 80; frame++)
        {
            Step();
            // From frame 55 on, one body at a time gets a velocity after lying still, two steps
            // later than the one before. This spreads the twelve over 56 to 78 steps of idling, so
            // the moment of falling asleep is tried from several sides.
            if (frame < 55 || frame - 55 >= bodies.Count) continue;
            Rigidbody body = bodies[frame - 55];
            body.velocity = new(0, 5, 0);
            Step();
            // Nothing slows these bodies, so less than 4 of the 5 given means that falling asleep
            // wiped the velocity.
            if (body.velocity.Y < 4f) lost.Add(frame);
        }
        Assert.Empty(lost);
    }

    [Theory]
    [InlineData(true, 90f)]
    [InlineData(false, 90f)]
    [InlineData(true, 500f)]
    public void AFastBodyDoesNotPassThroughAThinWall(bool round, float speed)
    {
        Box(new(0, 0, 10), new(5, 5, 0.02f));
        Rigidbody body = Weightless(round ? Place<SphereCollider>(default, ball => ball.radius = 0.02f) : Box(default, new(0.1f)));
        // At 90 a body moves 1.8 a step and at 500 it moves 10, far more than the wall's 0.02, so
        // checking positions at the end of steps alone would miss it. The wall's near face is at
        // 9.99.
        body.velocity = new(0, 0, speed);
        FixedSteps(10);
        Assert.InRange(body.position.Z, 9.5f, 9.99f);
    }

    [Fact]
    public void MaterialsDecideHowFarBodiesSlideAndBounce()
    {
        Floor();
        BoxCollider plain = Box(new(0, 0.5f, 0)), icy = Box(new(0, 0.5f, 5));
        icy.material = new PhysicsMaterial { friction = 0, frictionCombine = PhysicsMaterialCombine.Minimum };
        Body(plain).velocity = Body(icy).velocity = new(3, 0, 0);
        SphereCollider ball = Place<SphereCollider>(new(0, 2.5f, 10));
        ball.material = new PhysicsMaterial { bounciness = 0.5f, bounceCombine = PhysicsMaterialCombine.Maximum };
        Rigidbody bouncing = Body(ball);

        // The ball falls for about 0.64 seconds, while friction stops the plain box after 0.51, so
        // its slide is over when the bounce ends the wait.
        StepUntil(() => bouncing.velocity.Y > 0, 60);
        // A fall of 2 ends at √(2 * 9.81 * 2) = 6.26, and half of that comes back. The slide is v²
        // / (2 * friction * g) = 0.76 with a friction of 0.6.
        Assert.Equal(0.5f * MathF.Sqrt(2 * 9.81f * 2), bouncing.velocity.Y, 0.2f);
        Assert.Equal(9 / (2 * 0.6f * 9.81f), plain.transform.position.X, 0.05f);
        Assert.Equal(3, icy.attachedRigidbody!.velocity.X, 0.01f);
    }

    [Fact]
    public void AKinematicBodyFollowsItsTransformAndPushesASleepingOne()
    {
        Floor();
        Rigidbody crate = Body(Box(new(2, 0.5f, 0))), pusher = Kinematic(Box(new(0, 0.5f, 0)));
        StepUntil(crate.IsSleeping, 200);
        for (int i = 0; i < 75; i++)
        {
            // Moving 0.04 a step amounts to a speed of 2. The gap of 1 closes after 25 steps; the
            // other 50 push the crate from 2 to 4, one box ahead of the pusher.
            pusher.transform.position += new Vector3(0.04f, 0, 0);
            FixedSteps();
        }
        Approx.Equal(new Vector3(3, 0.5f, 0), pusher.transform.position);
        Approx.Equal(new Vector3(4, 0.5f, 0), crate.position, 0.02f);
        Assert.Equal(2, crate.velocity.X, 0.1f);
    }

    [Fact]
    public void InterpolationGlidesBetweenStepsAndYieldsToScripts()
    {
        Rigidbody body = Weightless(Box(default));
        (body.interpolation, body.velocity) = (RigidbodyInterpolation.Interpolate, new(1, 0, 0));
        // Four frames make one physics step. The shown position trails by that step, so the frames
        // that follow start from 0 and advance 0.005 each.
        Step(4, 0.005f);
        for (int frame = 1; frame <= 12; frame++)
        {
            // The script turns the transform while interpolation moves it; the 12 turns of 5
            // degrees must add up to 60 and not be overwritten.
            body.transform.Rotate(Vector3.Up, 5);
            Step(1, 0.005f);
            Assert.Equal(frame * 0.005f, body.transform.position.X, 1e-5f);
        }
        Approx.Equal(Quaternion.Euler(0, 60, 0), body.rotation);

        body.transform.position = new(50, 0, 0);
        Step(1, 0.005f);
        // A position set by a script must show at once, not be blended with the earlier one. The
        // body then moves on from there, 0.02 in the next physics step.
        Assert.Equal(50, body.transform.position.X);
        Step(3, 0.005f);
        Assert.Equal(50.02f, body.position.X, 1e-4f);
    }

    [Fact]
    public void CollidersBelongToTheNearestBodyAboveAndNestedBodiesMoveOnTheirOwn()
    {
        Floor();
        BoxCollider leg = Box(new(0, 1, 0));
        Rigidbody inner = Weightless(Box(new(5, 5, 0))), outer = Body(new GameObject().transform);
        outer.position = new(0, 3, 0);
        // The leg now belongs to the outer body, 2 below it, so landing at 0.5 leaves that body at
        // 2.5. The inner object has its own body and must not be carried down.
        leg.transform.parent = inner.transform.parent = outer.transform;
        StepSeconds(1);

        Assert.Equal(2.5f, outer.position.Y, 0.011f);
        Approx.Equal(new Vector3(5, 5, 0), inner.transform.position);
        Assert.True(Physics.Raycast(new(0, 9, 0), Vector3.Down, out RaycastHit hit));
        Assert.Equal((leg, outer, outer.transform), (hit.collider, hit.rigidbody, hit.transform));
        // The leg loses its body at once, before a step, and the step that follows must cope with
        // the collider left behind.
        Object.Destroy(outer);
        Assert.Null(leg.attachedRigidbody);
        FixedSteps();
    }
}
