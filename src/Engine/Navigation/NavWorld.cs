namespace Engine;

/// <summary>
/// The navigation state of a running engine. Changes wait until the next query or frame, so that the order in which
/// colliders, surfaces, obstacles and agents are switched within a frame does not matter.
/// </summary>
internal sealed class NavWorld : EngineModule
{
    private readonly NavGraph graph = new();
    private readonly HashSet<Patch[]> instances = [];
    private readonly MeshChanges changes = new();
    private bool hasChanged, changesEverything;

    public NavWorld()
    {
        planner = new PathPlanner(graph, areaCosts);
        host.Schedule(FramePhase.Navigation, Step);
    }

    public float[] areaCosts { get; } = [.. Enumerable.Repeat(1f, NavMesh.NotWalkableArea + 1)];

    public PathPlanner planner { get; }

    public List<NavMeshSurface> unbuiltSurfaces { get; } = [];

    public List<NavMeshAgent> agents { get; } = [];

    public List<NavMeshObstacle> obstacles { get; } = [];

    public List<OffMeshLink> links { get; } = [];

    /// <summary>Grows whenever the mesh changes; see <see cref="MayHaveSpoilt"/> for whether a path is touched.</summary>
    public int version => changes.version;

    public Crowd crowd { get; } = new();

    public bool drawDebug { get; set; }

    public NavMeshDataInstance Add(NavMeshData data)
    {
        Patch[] patches = graph.Add(data);
        instances.Add(patches);
        MarkChanged();
        return new NavMeshDataInstance(patches);
    }

    public bool Holds(Patch[] patches) => instances.Contains(patches);

    public void Remove(Patch[] patches)
    {
        if (!instances.Remove(patches)) return;
        graph.Remove(patches);
        MarkChanged();
    }

    /// <summary>Only paths that pass the hole, before or after, need finding again.</summary>
    public void ReplaceHole(Footprint? before, Footprint? after)
    {
        if (before is { } closed) changes.Note(graph.RemoveHole(closed));
        if (after is { } opened) changes.Note(graph.AddHole(opened));
        hasChanged = true;
    }

    /// <summary>Every path found so far may be wrong.</summary>
    public void MarkChanged() => hasChanged = changesEverything = true;

    /// <summary>Obstacles are looked at again by the next query, though nothing may have changed.</summary>
    public void MarkRefitDue() => hasChanged = true;

    /// <summary>Whether the changes since the version may have left the path wrong, or opened a way to its goal.</summary>
    public bool MayHaveSpoilt(NavMeshPath path, int since, NavPolygon standingOn)
    {
        if (changes.Crossed(path, since)) return true;
        if (path.status != NavMeshPathStatus.Partial) return false;
        if (path.goal is not { hasLeft: false } goal) return true;
        // A path that ends on the goal's polygon stops short only because the target is off the mesh.
        return path.lastPolygon != goal && graph.CanReach(standingOn, goal.polygon);
    }

    public bool CanReach(NavPolygon from, NavPolygon to) => graph.CanReach(from, to);

    public NavPoint? Nearest(Vector3 point, float maxDistance, int areaMask)
    {
        ApplyChanges();
        return graph.Nearest(point, maxDistance, areaMask);
    }

    public void ApplyChanges()
    {
        while (unbuiltSurfaces.Count > 0) BuildOrReport(unbuiltSurfaces[0]);
        if (!hasChanged) return;
        foreach (OffMeshLink link in links) link.Detach();
        foreach (NavMeshObstacle obstacle in obstacles) obstacle.Refit();
        graph.Rebuild();
        foreach (OffMeshLink link in links) link.Attach(graph);
        if (changesEverything) graph.ForgetIslands();
        changes.Commit(changesEverything);
        hasChanged = changesEverything = false;
    }

    private static void BuildOrReport(NavMeshSurface surface)
    {
        try
        {
            surface.BuildNavMesh();
        }
        catch (ArgumentException exception)
        {
            Debug.Exception(exception, surface);
        }
    }

    private void Step()
    {
        foreach (NavMeshObstacle obstacle in obstacles) obstacle.Refit();
        foreach (OffMeshLink link in links)
            if (link.hasMoved) MarkChanged();
        ApplyChanges();
        foreach (NavMeshAgent agent in agents) agent.CatchUp();
        crowd.Gather(agents, Time.deltaTime);
        foreach (NavMeshAgent agent in agents) agent.Step(Time.deltaTime);
        if (drawDebug) NavMeshDrawing.Draw(graph, agents);
    }
}
