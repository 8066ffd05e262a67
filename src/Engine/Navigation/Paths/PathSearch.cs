/*
 * Treats portals as the nodes of the search and keeps the best visit of each in the portal itself.
 * Run raises the search number, which makes its older visits stale without clearing them, then
 * takes portals by lowest estimate while Expand prices the ways out of the polygon each leads to.
 * The route is read back through those visits, so it has to be collected before another search
 * overwrites them.
 */
namespace Engine;

/// <summary>A* from portal to portal.</summary>
internal sealed class PathSearch(float[] areaCosts)
{
    private readonly PriorityQueue<Portal, float> open = new();
    private long searches;
    private NavPoint goal;
    private int areaMask;

    /// <summary>The best way found through a portal; stale unless <see cref="search"/> is the current one.</summary>
    public struct Visit
    {
        public long search;
        public Portal? previous;
        public Vector3 position;
        public float cost;
        public float estimate;
        public bool isClosed;
    }

    /// <summary>Lists the portals on the way to the goal, or else to the reachable point nearest to it; returns where they lead.</summary>
    public NavPoint Run(NavPoint start, NavPoint goal, int areaMask, List<Portal> route)
    {
        (this.goal, this.areaMask) = (goal, areaMask);
        searches++;
        open.Clear();
        Portal? last = null;
        NavPoint end = start.polygon.ClosestTo(goal.position);
        float shortfall = Vector3.Distance(end.position, goal.position);
        // Within one polygon the straight way is only the price to beat: a detour through cheaper
        // ground can still win.
        float cheapest = start.polygon == goal.polygon ? CostAcross(goal.polygon, start.position, goal.position) : float.PositiveInfinity;

        Expand(start.polygon, null, start.position, 0f);
        while (open.TryDequeue(out Portal? portal, out float estimate) && estimate < cheapest)
        {
            ref Visit visit = ref portal.visit;
            if (visit.isClosed) continue;
            visit.isClosed = true;
            if (portal.to == goal.polygon)
            {
                float cost = visit.cost + CostAcross(goal.polygon, visit.position, goal.position);
                // A shortfall of zero also keeps any later near miss from replacing the goal, as
                // no distance is below it.
                if (cost < cheapest) (last, end, cheapest, shortfall) = (portal, goal, cost, 0f);
            }
            else if (portal.to.bounds.Grown(shortfall).Overlaps(new PlanRect(goal.position.xz, goal.position.xz)))
            {
                NavPoint nearest = portal.to.ClosestTo(goal.position);
                float distance = Vector3.Distance(nearest.position, goal.position);
                if (distance < shortfall - GroundPlan.Tolerance) (last, end, shortfall) = (portal, nearest, distance);
            }
            Expand(portal.to, portal, visit.position, visit.cost);
        }

        route.Clear();
        for (; last is not null; last = last.visit.previous) route.Add(last);
        route.Reverse();
        return end;
    }

    private void Expand(NavPolygon polygon, Portal? entry, Vector3 position, float costSoFar)
    {
        foreach (Portal portal in polygon.portals)
        {
            bool isKnown = portal.visit.search == searches;
            if (isKnown && portal.visit.isClosed || !portal.to.IsIn(areaMask)) continue;
            // Going straight back into the polygon just left gains nothing on foot; links are
            // exempt at either end.
            if (entry is { isLink: false } && !portal.isLink && portal.to == entry.from) continue;

            Vector3 reached = polygon.PointAt(portal.isLink ? portal.left : Crossing(portal, position.xz, goal.position.xz)).position;
            float cost = costSoFar + CostAcross(polygon, position, reached);
            if (portal.link is { } link)
            {
                if ((areaMask & 1 << link.area) == 0) continue;
                // An override of 0 makes the link free, and only a negative one falls back to the
                // area: 3 metres at an area cost of 2 cost 6, but 1.5 with an override of 0.5.
                cost += Vector3.Distance(reached, portal.landing) * (link.costOverride >= 0f ? link.costOverride : areaCosts[link.area]);
                reached = portal.landing;
            }
            // The rest of the way is priced at 1 a metre in a straight line, which is no
            // overestimate as long as no area or link costs less.
            float estimate = cost + Vector3.Distance(reached, goal.position);
            if (isKnown && estimate >= portal.visit.estimate) continue;
            portal.visit = new Visit { search = searches, previous = entry, position = reached, cost = cost, estimate = estimate };
            // The queue cannot lower a priority, so an improved portal is queued again; the entry
            // left over is skipped once the portal is closed.
            open.Enqueue(portal, estimate);
        }
    }

    private float CostAcross(NavPolygon polygon, Vector3 from, Vector3 to) => Vector3.Distance(from, to) * areaCosts[polygon.area];

    /// <summary>The point of the portal with the shortest way from one point to the other; midpoints would misjudge long portals.</summary>
    private static Vector2 Crossing(Portal portal, Vector2 from, Vector2 to)
    {
        Vector2 span = portal.right - portal.left;
        float before = MathF.Abs(GroundPlan.Cross(span, from - portal.left)), after = MathF.Abs(GroundPlan.Cross(span, to - portal.left));
        // Both cross products are distances from the portal's line times its length, which cancels
        // out: 1 metre before and 3 behind give 1 / 4 of the way. A start on the line itself is
        // taken as it is, which avoids 0 / 0.
        Vector2 ideal = before > 0f ? Vector2.Lerp(from, to, before / (before + after)) : from;
        return GroundPlan.ClosestOnSegment(ideal, portal.left, portal.right);
    }
}
