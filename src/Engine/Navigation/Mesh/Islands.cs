namespace Engine;

/// <summary>
/// Which polygons a walk can join: groups of polygons that share edges, and the off-mesh links between the groups. Worked out
/// again, in one pass over the mesh, at the first question after the mesh changes.
/// </summary>
internal sealed class Islands(NavGraph graph)
{
    private readonly Stack<NavPolygon> unvisited = [];
    private readonly Queue<int> frontier = [];

    /// <summary>By island, the islands that its links lead to.</summary>
    private readonly List<List<int>> linkedTo = [];

    /// <summary>By island, the last <see cref="Reach"/> that got there.</summary>
    private int[] reachedBy = [];

    private int count, reaches;
    private bool isStale = true;

    public void MarkStale() => isStale = true;

    /// <summary>Notes every island that a walk from the polygon can reach, for <see cref="IsReached"/>.</summary>
    public void Reach(NavPolygon from)
    {
        if (isStale) Divide(graph.AllPatches());
        reaches++;
        reachedBy[from.island] = reaches;
        frontier.Enqueue(from.island);
        while (frontier.TryDequeue(out int island))
        {
            foreach (int next in linkedTo[island])
            {
                if (reachedBy[next] == reaches) continue;
                reachedBy[next] = reaches;
                frontier.Enqueue(next);
            }
        }
    }

    /// <summary>Whether the polygon was reached by the last <see cref="Reach"/>.</summary>
    public bool IsReached(NavPolygon polygon) => reachedBy[polygon.island] == reaches;

    private void Divide(List<Patch> all)
    {
        foreach (Patch patch in all)
            foreach (NavPolygon polygon in patch.polygons) polygon.island = -1;
        count = 0;
        foreach (Patch patch in all)
            foreach (NavPolygon polygon in patch.polygons)
                if (polygon.island < 0) Flood(polygon, count++);

        while (linkedTo.Count < count) linkedTo.Add([]);
        for (int i = 0; i < count; i++) linkedTo[i].Clear();
        foreach (Patch patch in all)
            foreach (NavPolygon polygon in patch.polygons)
                foreach (Portal portal in polygon.portals)
                    if (portal.isLink && portal.to.island != polygon.island) linkedTo[polygon.island].Add(portal.to.island);

        if (reachedBy.Length < count) reachedBy = new int[Math.Max(count, 2 * reachedBy.Length)];
        Array.Clear(reachedBy);
        reaches = 0;
        isStale = false;
    }

    private void Flood(NavPolygon start, int island)
    {
        start.island = island;
        unvisited.Push(start);
        while (unvisited.TryPop(out NavPolygon? polygon))
        {
            foreach (Portal portal in polygon.portals)
            {
                if (portal.isLink || portal.to.island >= 0) continue;
                portal.to.island = island;
                unvisited.Push(portal.to);
            }
        }
    }
}
