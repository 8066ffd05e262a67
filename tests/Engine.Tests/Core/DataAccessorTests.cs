/*
 * Checks the member accessors and copiers that the build generates for the engine's types. The
 * first test compares them with reflection as a whole; the other two use them on real objects
 * through SerializedMember and Object.Instantiate. The class does not derive from TestEngine, so a
 * test that needs game objects creates an engine and disposes of it.
 */
namespace Engine.Tests;

public class DataAccessorTests
{
    [Fact]
    public void TheBuildWritesTheEngineTypesMembersAsReflectionFindsThem()
    {
        Assert.Empty(GeneratedAccessorCheck.Mismatches(typeof(Object).Assembly, out int generatedTypes));
        // Without this the test would also pass if nothing had been generated, as there would be
        // nothing to mismatch.
        Assert.NotEqual(0, generatedTypes);
    }

    [Fact]
    public void GeneratedAccessorsReachPrivateFieldsAndPropertiesBehindPrivateSetters()
    {
        using var engine = new TestEngine();
        var renderer = new GameObject("Line").AddComponent<LineRenderer>();
        var positions = new[] { Vector3.One, Vector3.UnitX };
        SerializedMember field = SerializedMember.Find(typeof(LineRenderer), "positions")!;
        field.Set(renderer, positions);
        // The very same array comes back, so setting a member stores the reference and makes no
        // copy.
        Assert.Same(positions, field.Get(renderer));
        Assert.Equal(Vector3.UnitX, renderer.GetPosition(1));

        var clipEvent = new AnimationEvent(0f, "Step", null);
        SerializedMember time = SerializedMember.Find(typeof(AnimationEvent), "time")!;
        time.Set(clipEvent, 0.25f);
        Assert.Equal((0.25f, 0.25f), (clipEvent.time, (float)time.Get(clipEvent)!));
        // The values above do not show which way they were set, so this asks whether generated
        // accessors exist for the type.
        Assert.NotNull(DataAccessors.DeclaredBy(typeof(AnimationEvent)));
    }

    /// <summary>The engine's own classes are copied by the copiers the build wrote: plain values, private data, references into the copy.</summary>
    [Fact]
    public void TheBuildsCopiersCopyEngineComponents()
    {
        using var engine = new TestEngine();
        // The child lies inside the tree to be copied and the other object outside it, so the two
        // kinds of reference can be told apart afterwards.
        GameObject root = new("Root"), child = new("Child"), outside = new("Outside");
        child.transform.parent = root.transform;
        var look = root.AddComponent<LookAtIK>();
        (look.head, look.target, look.spine, look.headWeight) = (child.transform, outside.transform, [root.transform, child.transform], 0.25f);
        var line = root.AddComponent<LineRenderer>();
        line.SetPositions([Vector3.One, Vector3.UnitX]);
        line.endColor = Color.Red;

        GameObject copy = Object.Instantiate(root);
        Transform childCopy = copy.transform.GetChild(0);
        LookAtIK lookCopy = copy.GetComponent<LookAtIK>()!;
        LineRenderer lineCopy = copy.GetComponent<LineRenderer>()!;
        // Changes only the copy's second point. The original must still have UnitX there at the
        // end, which proves that the two lines do not share their private array.
        lineCopy.SetPosition(1, Vector3.Zero);

        // Instantiate giving the right result would not prove that a generated copier exists, so
        // each type is asked for directly.
        Assert.All(new[] { typeof(LookAtIK), typeof(TargetedIKSolver), typeof(LineRenderer) }, type => Assert.NotNull(DataAccessors.CopierOf(type)));
        Assert.Equal((childCopy, outside.transform, 0.25f), (lookCopy.head, lookCopy.target, lookCopy.headWeight));
        Assert.Equal([copy.transform, childCopy], lookCopy.spine);
        // The original's own list must not have been redirected while the copy's was.
        Assert.Equal([root.transform, child.transform], look.spine);
        Assert.Equal((Vector3.One, Color.Red, Vector3.UnitX), (lineCopy.GetPosition(0), lineCopy.endColor, line.GetPosition(1)));
    }
}
