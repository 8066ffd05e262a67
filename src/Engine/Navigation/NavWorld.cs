namespace Engine;

/// <summary>
/// The navigation state of a running engine. Changes wait until the next query or frame, so that the order in which
/// colliders, surfaces, obstacles and agents are switched within a frame does not matter.
/// </summary>
internal sealed class NavWorld : EngineModule
{
    private readonly NavGraph graph = new();
    private readonly HashSet<Patch[]> instances = [];
    private bool hasChanged;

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

    /// <summary>Grows whenever paths found earlier may have become wrong.</summary>
    public int version { get; private set; }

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

    public void ReplaceHole(Footprint? before, Footprint? after)
    {
        if (before is { } closed) graph.RemoveHole(closed);
        if (after is { } opened) graph.AddHole(opened);
        MarkChanged();
    }

    public void MarkChanged() => hasChanged = true;

    public NavPoint? Nearest(Vector3 point, float maxDistance, int areaMask)
    {
        ApplyChanges();
        return graph.Nearest(point, maxDistance, areaMask);
    }

    public void ApplyChanges()
    {
        while (unbuiltSurfaces.Count > 0) BuildOrReport(unbuiltSurfaces[0]);
        if (!hasChanged) return;
        version++;
        foreach (OffMeshLink link in links) link.Detach();
        foreach (NavMeshObstacle obstacle in obstacles) obstacle.Refit();
        graph.Rebuild();
        foreach (OffMeshLink link in links) link.Attach(graph);
        hasChanged = false;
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
        foreach (OffMeshLink link in links) hasChanged |= link.hasMoved;
        ApplyChanges();
        foreach (NavMeshAgent agent in agents) agent.CatchUp();
        foreach (NavMeshAgent agent in agents) agent.Step(Time.deltaTime);
        if (drawDebug) NavMeshDrawing.Draw(graph, agents);
    }
}
