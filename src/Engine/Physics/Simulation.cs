using Jitter2;

namespace Engine;

/// <summary>
/// The fixed step of the physical world. The library solves contacts and joints and integrates; which colliders touch is found
/// here, from the same shapes and tree that answer queries. Nothing runs until the first rigid body appears.
/// </summary>
internal sealed class Simulation : EngineModule
{
    private readonly List<SolverBody> bodies = [];
    private readonly List<Joint> joints = [];
    private Jitter2.Dynamics.Arbiter[] leaving = new Jitter2.Dynamics.Arbiter[32];
    private readonly TouchSet touches = new();
    private readonly ContactSearch search;
    private bool isOrdered;

    // Solver bodies made and not yet dropped, running or kept at rest.
    private int made;

    public Simulation()
    {
        SolverCode.CompileBehind();
        Separation.PrepareSearch();
        search = new ContactSearch(touches, new ContactWriter(world));
        Module<ColliderSet>.instance.changed += search.NoteChange;
        host.Schedule(FramePhase.Input, () => ShowPoses(1f));
        host.Schedule(FramePhase.Physics, Step);
        host.Schedule(FramePhase.Interpolation, () => ShowPoses(Time.clock.fixedStepFraction));
    }

    public World world { get; } = new() { SolverIterations = (12, 4), CcdRelaxationFactor = 1f };

    /// <param name="resting">The owner's body from when it last ran, taken up again instead of a new one.</param>
    public SolverBody Add(Rigidbody owner, SolverBody? resting = null)
    {
        resting?.Resume();
        if (resting is null) made++;
        bodies.Add(resting ?? new SolverBody(owner, world));
        MarkUnordered();
        return bodies[^1];
    }

    /// <summary>
    /// A body for the owner to run later, made now and kept as <see cref="Rest"/> keeps one, with room for its first contacts,
    /// room in the list of running bodies and a touching pair to spare for each body there is, so that bodies made ahead starting
    /// and meeting for the first time make nothing.
    /// </summary>
    public SolverBody Prepare(Rigidbody owner)
    {
        var body = new SolverBody(owner, world);
        body.Rest();
        LibraryBodyRoom.MakeFor(body.body);
        bodies.EnsureCapacity(++made);
        touches.KeepRoomFor(made);
        return body;
    }

    /// <summary>
    /// Takes a body out of the steps. It is kept, asleep and touching nothing, for its owner to run again (letters and props
    /// switched off and on again would otherwise make a new one each time); one held by a constraint goes for good. Returns the
    /// body kept, or null.
    /// </summary>
    public SolverBody? Rest(SolverBody body)
    {
        bodies.Remove(body);
        if (body.body.Constraints.Count > 0)
        {
            world.Remove(body.body);
            made--;
            return null;
        }
        // Copied out, as removing changes the set; its enumerator would be boxed.
        int count = body.body.Contacts.Count;
        if (leaving.Length < count) leaving = new Jitter2.Dynamics.Arbiter[count * 2];
        body.body.Contacts.CopyTo(leaving);
        for (int i = 0; i < count; i++) world.Remove(leaving[i]);
        Array.Clear(leaving, 0, count);
        body.Rest();
        return body;
    }

    /// <summary>Drops a body kept by <see cref="Rest"/>, or one still running.</summary>
    public void Remove(SolverBody body)
    {
        bodies.Remove(body);
        world.Remove(body.body);
        made--;
    }

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    public void MarkUnordered() => isOrdered = false;

    public override void Dispose() => world.Dispose();

    private static int Depth(Transform transform) => transform.parent is { } parent ? Depth(parent) + 1 : 0;

    private void Step()
    {
        float step = Time.fixedDeltaTime;
        foreach (SolverBody body in bodies) body.TakeChanges(step);
        search.WakeDisturbed();
        foreach (SolverBody body in bodies) body.Accelerate(Physics.gravity, step);
        foreach (Joint joint in joints) joint.Prepare(world, step);
        search.Run(bodies, step);

        world.Step(step, multiThread: false);

        foreach (SolverBody body in bodies) body.GiveResults(step);
        SettleRestingIslands();
        ShowPoses(1f);
        touches.Report();
    }

    /// <summary>An island whose bodies have all only crept for a while goes to sleep, however they still jiggle.</summary>
    private void SettleRestingIslands()
    {
        foreach (SolverBody body in bodies)
        {
            if (!body.isResting || body.owner.isKinematic || !body.body.IsActive || !IsResting(body.body.Island)) continue;
            foreach (Jitter2.Dynamics.RigidBody member in body.body.Island.Bodies) ((SolverBody)member.Tag!).Settle();
        }

        static bool IsResting(Jitter2.Collision.Island island)
        {
            foreach (Jitter2.Dynamics.RigidBody member in island.Bodies)
                if (member.Tag is not SolverBody { isResting: true }) return false;
            return true;
        }
    }

    /// <summary>Moving a parent drags its children along, so all are read before any is written, and parents are written first.</summary>
    private void ShowPoses(float fraction)
    {
        if (!isOrdered) bodies.Sort(static (a, b) => Rank(a.owner).CompareTo(Rank(b.owner)));
        isOrdered = true;
        foreach (SolverBody body in bodies)
            if (!body.owner.isKinematic) body.owner.pose.Adopt();
        foreach (SolverBody body in bodies)
            if (!body.owner.isKinematic) body.owner.pose.Show(body.owner.interpolation == RigidbodyInterpolation.None ? 1f : fraction);

        static (int, int) Rank(Rigidbody body) => (Depth(body.transform), body.instanceId);
    }
}
