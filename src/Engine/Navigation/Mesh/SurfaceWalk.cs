namespace Engine;

/// <summary>Straight moves over the mesh, from polygon to polygon.</summary>
internal static class SurfaceWalk
{
    private const int MaxSlides = 3;

    // A straight line never comes back to a polygon; this only guards against rounding.
    private const int MaxCrossings = 10_000;

    /// <summary>Goes towards the target and tells whether it got there; if not, it ends at a border with that inward normal.</summary>
    public static bool Trace(NavPoint start, Vector2 target, int areaMask, out NavPoint end, out Vector2 borderNormal)
    {
        NavPolygon polygon = start.polygon;
        Vector2 origin = start.position.xz, direction = (target - origin).normalized;
        for (int i = 0; i < MaxCrossings && Exit(polygon, origin, direction, target, areaMask) is { } next; i++) polygon = next;

        Vector2 inside = polygon.Clamp(target);
        bool arrived = Vector2.Distance(inside, target) <= 2f * GroundPlan.Tolerance;
        borderNormal = default;
        end = polygon.PointAt(arrived ? inside : polygon.Clamp(BorderHit(polygon, origin, target, out borderNormal)));
        return arrived;
    }

    public static bool IsClear(NavPoint start, NavPoint target, int areaMask) =>
        Trace(start, target.position.xz, areaMask, out NavPoint end, out _)
        && MathF.Abs(end.position.Y - target.position.Y) <= 2f * end.polygon.stepHeight + 0.1f;

    /// <summary>Goes towards the target, gliding along the borders in the way.</summary>
    public static NavPoint Slide(NavPoint point, Vector2 target, int areaMask)
    {
        for (int i = 0; i < MaxSlides && !Trace(point, target, areaMask, out point, out Vector2 normal); i++)
            target -= normal * Vector2.Dot(target - point.position.xz, normal);
        return point;
    }

    /// <summary>The neighbour behind the portal that the line passes most squarely, if the target lies beyond it.</summary>
    private static NavPolygon? Exit(NavPolygon polygon, Vector2 origin, Vector2 direction, Vector2 target, int areaMask)
    {
        NavPolygon? best = null;
        float widest = -GroundPlan.Tolerance;
        foreach (Portal portal in polygon.portals)
        {
            float margin = MathF.Min(GroundPlan.Cross(direction, portal.left - origin), GroundPlan.Cross(portal.right - origin, direction));
            if (margin < widest || portal.isLink || !portal.to.IsIn(areaMask)) continue;
            Vector2 across = Vector2.Normalize(portal.left - portal.right).turnedRight;
            if (Vector2.Dot(target - portal.right, across) > 0.1f * GroundPlan.Tolerance) (best, widest) = (portal.to, margin);
        }
        return best;
    }

    private static Vector2 BorderHit(NavPolygon polygon, Vector2 origin, Vector2 target, out Vector2 normal)
    {
        normal = default;
        float first = 1f;
        for (int i = 0; i < polygon.outline.Length; i++)
        {
            (Vector2 from, Vector2 to) = polygon.Edge(i);
            Vector2 outward = (to - from).normalized.turnedRight;
            float before = Vector2.Dot(origin - from, outward), after = Vector2.Dot(target - from, outward);
            if (after <= GroundPlan.Tolerance || after <= before) continue;
            float fraction = MathF.Max(0f, before / (before - after));
            if (fraction < first) (first, normal) = (fraction, -outward);
        }
        return Vector2.Lerp(origin, target, first);
    }
}
