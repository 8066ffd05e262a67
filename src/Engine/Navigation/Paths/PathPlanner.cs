/*
 * Puts both ends on the mesh, lets the search fill the route with portals, then cuts the route at
 * each link so that the corridor straightens one walk at a time into the same path. The route list
 * and the search are reused, so a planner can work on only one plan at a time.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Finds paths: searches the mesh, then straightens each walk between off-mesh links.</summary>
internal sealed class PathPlanner(NavGraph graph, float[] areaCosts)
{
    private readonly PathSearch search = new(areaCosts);
    private readonly Corridor corridor = new(areaCosts);
    private readonly List<Portal> route = [];

    public bool Plan(NavPoint? from, Vector3 target, int areaMask, NavMeshPath path)
    {
        path.ClearCorners();
        if (from is not { } start || graph.Nearest(target, float.PositiveInfinity, areaMask) is not { } goal) return false;

        // Off the start's islands, the search would comb every polygon it can reach before giving up.
        NavPoint aim = graph.CanReach(start.polygon, goal.polygon)
            ? goal
            : graph.NearestReachable(goal.position, start.polygon, areaMask) ?? start;
        NavPoint end = search.Run(start, aim, areaMask, route);
        ReadOnlySpan<Portal> portals = CollectionsMarshal.AsSpan(route);
        int walkStart = 0;
        for (int i = 0; i < portals.Length; i++)
        {
            Portal portal = portals[i];
            if (!portal.isLink) continue;
            // The slice leaves out the link itself: with a link at index 2 of 5 portals, the walks
            // are 0 to 1 and 3 to 4. The walk's last corner is the near end of the link, so it
            // must be added before the link is marked on it.
            corridor.AddCorners(start, portals[walkStart..i], portal.from.PointAt(portal.left), areaMask, path);
            path.LeaveLastCornerBy(portal.link!);
            (start, walkStart) = (new NavPoint(portal.to, portal.landing), i + 1);
        }
        corridor.AddCorners(start, portals[walkStart..], end, areaMask, path);

        // The goal can lie any distance from the target, so reaching it counts as complete only
        // within the snap distance.
        bool arrives = end.polygon == goal.polygon && Vector3.Distance(goal.position, target) <= NavMesh.SnapDistance;
        path.status = arrives ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
        path.goal = new HeldPolygon(goal.polygon);
        return true;
    }
}
