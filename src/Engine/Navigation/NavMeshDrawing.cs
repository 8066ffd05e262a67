namespace Engine;

/// <summary>Shows the mesh in cyan (other areas in magenta), links in yellow and agents' paths in red.</summary>
internal static class NavMeshDrawing
{
    // Off the floor, which would otherwise hide half of every line.
    private static readonly Vector3 Lift = new(0f, 0.03f, 0f);

    public static void Draw(NavGraph graph, List<NavMeshAgent> agents)
    {
        foreach (Patch patch in graph.AllPatches())
            foreach (NavPolygon polygon in patch.polygons) Draw(polygon);
        foreach (NavMeshAgent agent in agents)
        {
            ReadOnlySpan<Vector3> corners = agent.path.corners;
            for (int i = 1; i < corners.Length; i++) Line(corners[i - 1] + Lift, corners[i] + Lift, Color.Red);
        }
    }

    private static void Draw(NavPolygon polygon)
    {
        Color color = polygon.area == NavMesh.WalkableArea ? Color.Cyan : Color.Magenta;
        for (int i = 0; i < polygon.outline.Length; i++)
        {
            (Vector2 from, Vector2 to) = polygon.Edge(i);
            Line(polygon.PointAt(from).position, polygon.PointAt(to).position, color);
        }
        foreach (Portal portal in polygon.portals)
            if (portal.isLink) Line(polygon.PointAt(portal.left).position, portal.landing, Color.Yellow);
    }

    private static void Line(Vector3 from, Vector3 to, Color color) => Debug.DrawLine(from + Lift, to + Lift, color);
}
