using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Straight moves over the mesh, from polygon to polygon.</summary>
internal static class SurfaceWalk
{
    private const int MaxSlides = 3;
    private const int MaxPolygonsAtPoint = 12;

    /// <summary>Goes towards the target and tells whether it got there; if not, it ends at a border with that inward normal.</summary>
    public static bool Trace(NavPoint start, Vector2 target, int areaMask, out NavPoint end, out Vector2 borderNormal)
    {
        var line = new Line(start.position.xz, target);
        Reach reach = line.Through(start.polygon);
        while (!reach.isTarget && Farthest(line, reach, areaMask) is var next && next.polygon != reach.polygon) reach = next;
        (end, borderNormal) = (reach.polygon.PointAt(reach.point), reach.normal);
        return reach.isTarget;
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

    /// <summary>
    /// Of all polygons that meet where the line has got to, the one that takes it farthest. Paths run through vertices and
    /// along edges all the time, so looking only across the edge that the line leaves by would not do.
    /// </summary>
    private static Reach Farthest(Line line, Reach from, int areaMask)
    {
        var buffer = new Meeting();
        Span<NavPolygon?> meeting = buffer;
        meeting[0] = from.polygon;
        Reach best = from;
        for (int i = 0, count = 1; i < count; i++)
        {
            foreach (Portal portal in meeting[i]!.portals)
            {
                if (count == meeting.Length || portal.isLink || !portal.to.IsIn(areaMask) || !portal.Touches(from.point)) continue;
                if (meeting[..count].Contains(portal.to)) continue;
                meeting[count++] = portal.to;
                Reach reach = line.Through(portal.to);
                if (reach.isTarget) return reach;
                if (reach.progress > best.progress) best = reach;
            }
        }
        return best;
    }

    /// <summary>The last point of a line within a polygon.</summary>
    private readonly record struct Reach(NavPolygon polygon, Vector2 point, Vector2 normal, float progress, bool isTarget);

    private readonly record struct Line(Vector2 origin, Vector2 target)
    {
        public Reach Through(NavPolygon polygon)
        {
            Vector2 normal = default;
            float first = 1f;
            for (int i = 0; i < polygon.outline.Length; i++)
            {
                (Vector2 from, Vector2 to) = polygon.Edge(i);
                Vector2 outward = (to - from).normalized.turnedRight;
                // Edges are moved out a hair, so that a line along one stays inside.
                float before = Vector2.Dot(origin - from, outward) - GroundPlan.Tolerance;
                float after = Vector2.Dot(target - from, outward) - GroundPlan.Tolerance;
                if (after <= 0f || after <= before) continue;
                float fraction = MathF.Max(0f, before / (before - after));
                if (fraction < first) (first, normal) = (fraction, -outward);
            }
            Vector2 point = polygon.Clamp(first < 1f ? Vector2.Lerp(origin, target, first) : target);
            bool isTarget = Vector2.Distance(point, target) <= 2f * GroundPlan.Tolerance;
            return new Reach(polygon, point, isTarget ? default : normal, Vector2.Dot(point - origin, target - origin), isTarget);
        }
    }

    [InlineArray(MaxPolygonsAtPoint)]
    private struct Meeting
    {
        private NavPolygon? first;
    }
}
