namespace Engine;

/// <summary>Cuts one convex outline out of another, leaving convex pieces.</summary>
internal static class Carving
{
    public static List<Vector2[]> Subtract(Vector2[] outline, Vector2[] hole)
    {
        List<Vector2[]> pieces = [];
        Vector2[] rest = outline;
        for (int i = 0; i < hole.Length; i++)
        {
            Vector2 from = hole[i], to = hole[(i + 1) % hole.Length];
            if (GroundPlan.Coincide(from, to)) continue;
            Vector2 outward = Vector2.Normalize(to - from).turnedRight;
            if (Beyond(rest, from, -outward) is not { } inside) return [outline];
            if (Beyond(rest, from, outward) is { } outside) pieces.Add(outside);
            rest = inside;
        }
        return pieces;
    }

    /// <summary>The part on the side of a line that its normal points to, if there is any to speak of.</summary>
    private static Vector2[]? Beyond(Vector2[] outline, Vector2 origin, Vector2 normal)
    {
        if (!outline.Any(point => Distance(point) > 0f)) return null;
        List<Vector2> kept = [];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            float fromDistance = Distance(from), toDistance = Distance(to);
            if (fromDistance >= 0f) kept.Add(from);
            if (fromDistance * toDistance < 0f) kept.Add(Vector2.Lerp(from, to, fromDistance / (fromDistance - toDistance)));
        }
        return kept.Count >= 3 ? [.. kept] : null;

        // Corners next to the line count as on it, so that no hair-thin pieces come off.
        float Distance(Vector2 point)
        {
            float distance = Vector2.Dot(point - origin, normal);
            return MathF.Abs(distance) < GroundPlan.Tolerance ? 0f : distance;
        }
    }
}
