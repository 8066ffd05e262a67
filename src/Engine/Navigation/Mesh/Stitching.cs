/*
 * Makes and breaks the portals between polygons that lie side by side. Join finds edges that
 * overlap in the ground plan, trims the shared stretch to where the height difference can be
 * climbed, and gives each polygon a portal from the pool. Detach takes them off both sides again.
 * The overlap test relies on outlines that run the same way round.
 */
namespace Engine;

/// <summary>Joins polygons wherever their edges run together, which is all that baked, authored and carved ground have in common.</summary>
internal static class Stitching
{
    public const float MaxGap = 5f * GroundPlan.Tolerance;

    // Baked polygons may lie a little off the surfaces they stand for.
    private const float HeightSlack = 0.05f;

    public static void Join(NavPolygon a, NavPolygon b, PortalPool pool)
    {
        for (int i = 0; i < a.outline.Length; i++)
        {
            for (int j = 0; j < b.outline.Length; j++)
            {
                if (!Overlap(a.Edge(i), b.Edge(j), out Vector2 right, out Vector2 left)) continue;
                if (!KeepClimbable(a, b, ref right, ref left)) continue;
                a.portals.Add(pool.Take(a, b, left, right));
                b.portals.Add(pool.Take(b, a, right, left));
                return;
            }
        }
    }

    public static void Detach(NavPolygon polygon, PortalPool pool)
    {
        polygon.Leave();
        foreach (Portal portal in polygon.portals)
        {
            // A portal may lead back to its own polygon, and removing from the list being walked
            // here would throw.
            if (portal.to != polygon) RemoveWaysToRemoved(portal.to.portals, pool);
            pool.Give(portal);
        }
        polygon.portals.Clear();
    }

    private static void RemoveWaysToRemoved(List<Portal> portals, PortalPool pool)
    {
        // Backwards, so that RemoveAt shifts only entries already looked at.
        for (int i = portals.Count - 1; i >= 0; i--)
        {
            if (!portals[i].to.isRemoved) continue;
            pool.Give(portals[i]);
            portals.RemoveAt(i);
        }
    }

    private static bool Overlap((Vector2 from, Vector2 to) edge, (Vector2 from, Vector2 to) other, out Vector2 start, out Vector2 end)
    {
        (start, end) = edge;
        // Outlines wound alike run along a shared edge in opposite directions. Zero-length edges
        // also end here, before Normalize could make NaN.
        if (Vector2.Dot(edge.to - edge.from, other.to - other.from) >= 0f) return false;
        Vector2 along = Vector2.Normalize(edge.to - edge.from), otherAlong = Vector2.Normalize(other.to - other.from);
        // The other edge runs backwards, so its near end is its to: with 0 to 4 against 6 to 1,
        // start becomes 1 and end stays 4.
        if (Vector2.Dot(other.to - start, along) > 0f) start = other.to;
        if (Vector2.Dot(other.from - end, along) < 0f) end = other.from;
        return Vector2.Dot(end - start, along) > MaxGap && IsOnBoth(start) && IsOnBoth(end);

        bool IsOnBoth(Vector2 point) =>
            MathF.Abs(GroundPlan.Cross(along, point - edge.from)) <= MaxGap
            && MathF.Abs(GroundPlan.Cross(otherAlong, point - other.from)) <= MaxGap;
    }

    /// <summary>Shortens the stretch to where the two are within a step of each other, as along the side of a ramp.</summary>
    private static bool KeepClimbable(NavPolygon a, NavPolygon b, ref Vector2 start, ref Vector2 end)
    {
        float step = MathF.Max(a.stepHeight, b.stepHeight) + HeightSlack;
        float startRise = b.slope.HeightAt(start) - a.slope.HeightAt(start), endRise = b.slope.HeightAt(end) - a.slope.HeightAt(end);
        if (MathF.Min(startRise, endRise) >= step || MathF.Max(startRise, endRise) <= -step) return false;

        (Vector2 from, Vector2 to) = (start, end);
        // The rise changes evenly along the stretch: if it goes from 0 to 1.8 and the step is
        // 0.45, end moves to a quarter of the way. After the check above, a rise beyond the step
        // differs from the other one, so the division is never by zero.
        if (MathF.Abs(startRise) > step) start = WhereRiseIs(MathF.CopySign(step, startRise));
        if (MathF.Abs(endRise) > step) end = WhereRiseIs(MathF.CopySign(step, endRise));
        return Vector2.Distance(start, end) > MaxGap;

        Vector2 WhereRiseIs(float rise) => Vector2.Lerp(from, to, (rise - startRise) / (endRise - startRise));
    }
}
