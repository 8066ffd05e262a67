/*
 * Checks which trigger and collision messages scripts hear, in what order and how often. A test
 * puts a Witness on the objects concerned, runs fixed steps and compares the lines it heard;
 * enters and exits go into one list, so their order shows, while stays are only counted. Two tests
 * stand apart: one measures what a search for overlap allocates, the other takes gravity and layer
 * rules from a project file. Expected figures follow from a fixed step of 0.02 s and boxes 1 m
 * wide.
 */
namespace Engine.Tests;

public class ContactTests : PhysicsFixture
{
    private sealed class Witness : Behaviour
    {
        public readonly List<string> heard = [];
        public Collision first;
        /// <summary>
        /// Runs inside the enter report, so that a test can change the scene in the middle of
        /// reporting.
        /// </summary>
        public Action? onEnter;
        public int stays;

        protected override void OnTriggerEnter(Collider other)
        {
            heard.Add($"enter {other.name}");
            onEnter?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => stays++;

        protected override void OnTriggerExit(Collider other) => heard.Add($"exit {other.name}");

        protected override void OnCollisionEnter(Collision collision)
        {
            heard.Add($"hit {collision.collider.name}");
            first = collision;
        }

        protected override void OnCollisionStay(Collision collision) => stays++;

        protected override void OnCollisionExit(Collision collision) => heard.Add($"leave {collision.collider.name}");
    }

    private static Witness Watch(Component on) => on.gameObject.AddComponent<Witness>();

    private static BoxCollider Zone() => Place<BoxCollider>(default, box => box.isTrigger = true, "Zone");

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ABodyCrossingATriggerIsReportedToBothSidesAndItsBody(bool kinematicVisitor, bool kinematicZone)
    {
        BoxCollider zone = Zone(), visitor = Box(new(-2.02f, 0, 0), name: "Visitor");
        if (kinematicZone) Kinematic(zone);
        Transform root = new GameObject().transform;
        visitor.transform.parent = root;
        // The body sits on the parent and the collider on its child, so a report must reach both.
        Rigidbody body = kinematicVisitor ? Kinematic(root) : Weightless(root);
        (Witness atZone, Witness atVisitor, Witness atBody) = (Watch(zone), Watch(visitor), Watch(root));

        // 7.5 m/s is 0.15 m a step, the same stride the kinematic visitor is given by hand.
        if (!kinematicVisitor) body.velocity = new(7.5f, 0, 0);
        for (int i = 0; i < 30; i++)
        {
            if (kinematicVisitor) root.position += new Vector3(0.15f, 0, 0);
            FixedSteps();
        }
        Assert.Equal(["enter Visitor", "exit Visitor"], atZone.heard);
        Assert.Equal(["enter Zone", "exit Zone"], atVisitor.heard);
        Assert.Equal(atVisitor.heard, atBody.heard);
        // The boxes overlap while their centres are less than 1 apart: from step 7, at -0.97, to
        // step 20, at 0.98. That is 14 steps, of which the first is the enter.
        Assert.Equal(13, atZone.stays);
        Assert.Equal(4.5f, root.position.X, 1e-3f);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(500f)]
    public void AFastSmallBodyCrossingAThinTriggerEntersAndLeavesIt(float speed)
    {
        Witness atZone = Watch(Place<BoxCollider>(new(0, 0, 10), zone => (zone.isTrigger, zone.size) = (true, new(5, 5, 0.02f)), "Zone"));
        Rigidbody body = Weightless(Place<SphereCollider>(default, ball => ball.radius = 0.02f, "Ball"));
        body.velocity = new(0, 0, speed);

        // At 30 m/s a step covers 0.6 m, so the ball is at 9.6 and then at 10.2, and no step ends
        // inside the zone: the crossing has to be found along the way.
        FixedSteps(30);

        Assert.Equal(["enter Ball", "exit Ball"], atZone.heard);
    }

    [Theory]
    [InlineData("disable"), InlineData("deactivate"), InlineData("destroy"), InlineData("destroy body")]
    [InlineData("layer"), InlineData("matrix"), InlineData("ignore"), InlineData("move zone"), InlineData("shrink")]
    public void AnOverlapOutlastsSleepAndEndsWithOneExit(string how)
    {
        BoxCollider zone = Zone(), visitor = Box(new(0.8f, 0, 0), name: "Visitor");
        Rigidbody body = Weightless(visitor);
        Witness witness = Watch(zone);
        // Set before the overlap begins, so that in the layer case the change of layer alone ends
        // it.
        Physics.IgnoreLayerCollision(0, 9);
        StepUntil(body.IsSleeping, 200);
        // Neither sleep nor a change to kinematic and back may count as leaving or as entering
        // again.
        body.isKinematic = true;
        FixedSteps(2);
        body.isKinematic = false;
        StepSeconds(2);
        Assert.Equal(["enter Visitor"], witness.heard);

        switch (how)
        {
            case "disable": visitor.enabled = false; break;
            case "deactivate": visitor.gameObject.SetActive(false); break;
            case "destroy": Object.Destroy(visitor.gameObject); break;
            // The collider stays where it is, without a body, and this too must end the overlap.
            case "destroy body": Object.Destroy(body); break;
            case "layer": visitor.gameObject.layer = 9; break;
            case "matrix": Physics.IgnoreLayerCollision(0, 0); break;
            case "ignore": Physics.IgnoreCollision(zone, visitor); break;
            case "move zone": zone.transform.position = new(-1, 0, 0); break;
            case "shrink": visitor.size = new(0.2f); break;
        }
        FixedSteps(3);
        Assert.Equal(["enter Visitor", "exit Visitor"], witness.heard);
    }

    [Fact]
    public void ReportsComeInOrderOfCreationAndSurviveScriptsThatDestroy()
    {
        Witness witness = Watch(Zone());
        // A, B and C stand at 0.5, 0 and -0.5, all inside the zone, so their order along X is the
        // reverse of their creation.
        Rigidbody[] visitors = [.. "ABC".Select((name, i) => Kinematic(Box(new(0.5f - i * 0.5f, 0, 0), name: $"{name}")))];
        // A's report destroys B before B's own turn, and B must then be heard neither entering nor
        // leaving.
        witness.onEnter = () => Object.DestroyImmediate(visitors[1].gameObject);
        FixedSteps(2);
        Assert.Equal(["enter A", "enter C"], witness.heard);
    }

    [Fact]
    public void AFallingBoxHitsOnceWithItsSpeedAndContactPoints()
    {
        Witness floor = Watch(Floor()), box = Watch(Body(Box(new(3, 2.5f, 0), name: "Box")));
        StepSeconds(3);
        Assert.Equal(["hit Floor"], box.heard);
        Assert.Equal(["hit Box"], floor.heard);
        // A fall of 2 m ends at the square root of 2 * 9.81 * 2, or 6.26 m/s. It points up, as the
        // box sees the floor come towards it.
        Approx.Equal(new Vector3(0, 6.26f, 0), box.first.relativeVelocity, 0.2f);
        Approx.Equal(-box.first.relativeVelocity, floor.first.relativeVelocity);
        Assert.Equal(4, box.first.contactCount);
        // Abs folds the four corners into one, so it does not matter which is reported first.
        Approx.Equal(new Vector3(0.5f, 0, 0.5f), Vector3.Abs(box.first.GetContact(0).point - new Vector3(3, 0, 0)), 0.01f);
        Assert.Equal((Vector3.Up, Vector3.Down), (box.first.GetContact(0).normal, floor.first.GetContact(0).normal));

        // A touching pair that turns into a trigger must end as a collision and begin as an
        // overlap; the box then falls through and leaves.
        floor.GetComponent<Collider>()!.isTrigger = true;
        StepSeconds(1);
        Assert.Equal(["hit Floor", "leave Floor", "enter Floor", "exit Floor"], box.heard);
    }

    /// <summary>
    /// The library's search for how deep two solids meet makes its working memory once a thread; the simulation makes it as it
    /// starts, so that the first step in which solids meet makes nothing.
    /// </summary>
    [Fact]
    public void ASearchOfMeetingSolidsAllocatesNothingOncePrepared()
    {
        (long used, float gap) = (-1, 0f);
        // A new thread has no working memory yet, so PrepareSearch has to make it here, ahead of
        // the first reading of the count.
        var searching = new Thread(() =>
        {
            Separation.PrepareSearch();
            Convex tilted = Convex.Box(default, new(1f, 0.5f, 2f), Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f));
            Convex box = Convex.Box(new(0.4f, 0.3f, 0f), Vector3.One, Quaternion.Identity);
            long before = GC.GetAllocatedBytesForCurrentThread();
            gap = Separation.Of(tilted, box).gap;
            used = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        searching.Start();
        searching.Join();

        // The -1 it starts from would fail here if the search had not run.
        Assert.Equal(0, used);
        // A gap below zero shows that the solids do overlap, so the search had a depth to find.
        Assert.True(gap < 0f);
    }

    [Fact]
    public void ProjectSettingsSetGravityAndWhichLayersCollide()
    {
        WriteContent("project.json", """
            { "layers": { "Ghost": 8 }, "gravity": [0, -20, 0], "ignoreCollisions": { "Ghost": ["Default"] } }
            """);
        // The file has to be written before this, since its settings take hold at the restart.
        Restart();
        Floor();
        Rigidbody solid = Body(Box(new(0, 0.5f, 0))), ghost = Body(Box(new(5, 0.5f, 0)));
        ghost.gameObject.layer = 8;
        FixedSteps(25);
        Assert.Equal(0.5f, solid.position.Y, 0.005f);
        // 25 steps are 0.5 s, which at -20 gives -10 m/s: the ghost falls freely through the floor
        // on which the solid box rests.
        Assert.Equal(-10, ghost.velocity.Y, 0.001f);
    }
}
