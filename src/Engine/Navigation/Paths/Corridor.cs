namespace Engine;

/// <summary>
/// Turns the portals of one walk into corners. The search can pass a vertex in open ground on the wrong side, which would
/// leave a bend round nothing; the corridor is moved over such vertices until only real corners hold the string.
/// </summary>
internal sealed class Corridor(float[] areaCosts)
{
    private const int MaxPasses = 24;
    private const int MaxPolygonsAtVertex = 8;

    // Well within what a straight walk forgives, so that a leg without the bend is still clear.
    private const float LeastBend = GroundPlan.Tolerance / 4f;

    private readonly List<Funnel.Bend> bends = [];
    private readonly List<Portal> fan = [];
    private List<Portal> portals = [], rerouted = [];

    /// <summary>Adds the start, the bends and the end to the path, each in the polygon through which the path leaves it.</summary>
    public void AddCorners(NavPoint start, ReadOnlySpan<Portal> route, NavPoint end, int areaMask, NavMeshPath path)
    {
        portals.Clear();
        portals.AddRange(route);
        Funnel.Pull(start.position.xz, portals, end.position.xz, bends);
        for (int pass = 0; pass < MaxPasses && Reroute(areaMask); pass++) Funnel.Pull(start.position.xz, portals, end.position.xz, bends);

        int leaving = LastTouching(start.position.xz, -1);
        path.Add(leaving < 0 ? start : portals[leaving].to.PointAt(start.position.xz));
        Vector2 previous = start.position.xz;
        for (int i = 0; i < bends.Count; i++)
        {
            Vector2 point = bends[i].point, next = i + 1 < bends.Count ? bends[i + 1].point : end.position.xz;
            if (Vector2.Distance(point, GroundPlan.ClosestOnSegment(point, previous, next)) < LeastBend) continue;
            path.Add(portals[LastTouching(point, bends[i].portal)].to.PointAt(point));
            previous = point;
        }
        path.Add(end);
    }

    private int LastTouching(Vector2 point, int index)
    {
        while (index + 1 < portals.Count && portals[index + 1].Touches(point)) index++;
        return index;
    }

    private bool Reroute(int areaMask)
    {
        rerouted.Clear();
        int copied = 0;
        foreach ((Vector2 vertex, int portal) in bends)
        {
            int first = portal, last = LastTouching(vertex, portal);
            while (first > 0 && portals[first - 1].Touches(vertex)) first--;
            if (first < copied || !FindOtherWayRound(vertex, portals[first], portals[last].to, areaMask)) continue;
            while (copied < first) Append(portals[copied++]);
            foreach (Portal step in fan) Append(step);
            copied = last + 1;
        }
        if (copied == 0) return false;
        while (copied < portals.Count) Append(portals[copied++]);
        (portals, rerouted) = (rerouted, portals);
        return true;
    }

    private bool FindOtherWayRound(Vector2 vertex, Portal taken, NavPolygon target, int areaMask)
    {
        fan.Clear();
        float costLimit = MathF.Min(areaCosts[taken.from.area], areaCosts[target.area]);
        NavPolygon current = taken.from, behind = taken.to;
        while (fan.Count < MaxPolygonsAtVertex && OtherPortalAt(vertex, current, behind) is { } next)
        {
            fan.Add(next);
            if (next.to == target) return true;
            if (!next.to.IsIn(areaMask) || areaCosts[next.to.area] > costLimit) break;
            (current, behind) = (next.to, current);
        }
        return false;
    }

    private static Portal? OtherPortalAt(Vector2 vertex, NavPolygon polygon, NavPolygon behind)
    {
        foreach (Portal portal in polygon.portals)
            if (portal.to != behind && !portal.isLink && portal.Touches(vertex)) return portal;
        return null;
    }

    /// <summary>Adds a portal, or cuts off the loop if it leads back into a polygon already passed.</summary>
    private void Append(Portal portal)
    {
        int seen = portal.to.corridorIndex;
        if (seen < rerouted.Count && rerouted[seen].from == portal.to)
        {
            rerouted.RemoveRange(seen, rerouted.Count - seen);
            return;
        }
        portal.from.corridorIndex = rerouted.Count;
        rerouted.Add(portal);
    }
}
