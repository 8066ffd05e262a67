namespace Engine;

/// <summary>
/// Which polygons a walk can join: groups of polygons that share edges, and the off-mesh links between the groups. Worked out
/// again, in one pass over the mesh, at the first question after the mesh changes; a recut that plainly leaves every island
/// whole, as an obstacle moving over open ground does, only labels its own pieces.
/// </summary>
internal sealed class Islands(NavGraph graph)
{
    private readonly Stack<NavPolygon> unvisited = [];
    private readonly Queue<int> frontier = [];

    /// <summary>By island, the islands that its links lead to.</summary>
    private readonly List<List<int>> linkedTo = [];

    /// <summary>By island, the last <see cref="Reach"/> that got there.</summary>
    private int[] reachedBy = [];

    /// <summary>Polygons beside the patches being cut, and by piece of the cut, the island around it.</summary>
    private readonly List<NavPolygon> borders = [];
    private readonly List<int> aroundPiece = [];

    /// <summary>By island, the last cut whose piece lay in it.</summary>
    private int[] claimedBy = [];

    private int count, reaches, cuts, linkCount;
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

    /// <summary>Before the patches are cut again: notes the polygons beside them, while they still have ways in.</summary>
    public void NoteBorders(HashSet<Patch> cut)
    {
        borders.Clear();
        // Links join islands by their polygons, which the cut makes anew.
        if (isStale || linkCount > 0)
        {
            isStale = true;
            return;
        }
        foreach (Patch patch in cut)
            foreach (NavPolygon polygon in patch.polygons) polygon.island = -1;
        foreach (Patch patch in cut)
            foreach (NavPolygon polygon in patch.polygons)
                foreach (Portal portal in polygon.portals)
                    if (portal.to.island >= 0) borders.Add(portal.to);
    }

    /// <summary>
    /// After the cut patches are joined again: each piece of the cut that touches one island, no other piece touching it, and
    /// touched by every polygon that bordered the old pieces, leaves the islands as they were and joins that one.
    /// </summary>
    public void FollowCut(HashSet<Patch> cut)
    {
        if (isStale) return;
        int firstPiece = count;
        foreach (Patch patch in cut)
            foreach (NavPolygon polygon in patch.polygons) polygon.island = -1;
        foreach (Patch patch in cut)
            foreach (NavPolygon polygon in patch.polygons)
                if (polygon.island < 0) Flood(polygon, count++);
        isStale = !FindIslandsAround(cut, firstPiece);
        if (isStale) return;
        foreach (Patch patch in cut)
            foreach (NavPolygon polygon in patch.polygons) polygon.island = aroundPiece[polygon.island - firstPiece];
        count = firstPiece;
    }

    private bool FindIslandsAround(HashSet<Patch> cut, int firstPiece)
    {
        aroundPiece.Clear();
        for (int piece = firstPiece; piece < count; piece++) aroundPiece.Add(-1);
        foreach (Patch patch in cut)
            foreach (NavPolygon polygon in patch.polygons)
                foreach (Portal portal in polygon.portals)
                {
                    int island = portal.to.island, piece = polygon.island - firstPiece;
                    if (island >= firstPiece) continue;
                    if (aroundPiece[piece] >= 0 && aroundPiece[piece] != island) return false;
                    aroundPiece[piece] = island;
                }
        cuts++;
        for (int piece = 0; piece < aroundPiece.Count; piece++)
        {
            int island = aroundPiece[piece];
            if (island < 0 || claimedBy[island] == cuts) return false;
            claimedBy[island] = cuts;
        }
        foreach (NavPolygon border in borders)
            if (!TouchesAPiece(border, firstPiece)) return false;
        return true;
    }

    private static bool TouchesAPiece(NavPolygon polygon, int firstPiece)
    {
        foreach (Portal portal in polygon.portals)
            if (portal.to.island >= firstPiece) return true;
        return false;
    }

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
        linkCount = 0;
        foreach (Patch patch in all)
            foreach (NavPolygon polygon in patch.polygons)
                foreach (Portal portal in polygon.portals)
                {
                    if (!portal.isLink) continue;
                    linkCount++;
                    if (portal.to.island != polygon.island) linkedTo[polygon.island].Add(portal.to.island);
                }

        if (reachedBy.Length < count)
        {
            reachedBy = new int[Math.Max(count, 2 * reachedBy.Length)];
            claimedBy = new int[reachedBy.Length];
        }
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
