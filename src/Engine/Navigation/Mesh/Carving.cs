namespace Engine;

/// <summary>Cuts one convex outline out of another, leaving convex pieces. Only the pieces themselves are new arrays.</summary>
internal static class Carving
{
    /// <summary>Adds the pieces of the outline outside the hole to the list; the outline itself when the hole misses it.</summary>
    public static void Subtract(Vector2[] outline, ReadOnlySpan<Vector2> hole, List<Vector2[]> pieces)
    {
        int before = pieces.Count;
        Vector2[] rest = outline;
        for (int i = 0; i < hole.Length; i++)
        {
            Vector2 from = hole[i], to = hole[(i + 1) % hole.Length];
            if (GroundPlan.Coincide(from, to)) continue;
            Vector2 outward = Vector2.Normalize(to - from).turnedRight;
            if (Beyond(rest, from, -outward) is not { } inside)
            {
                pieces.RemoveRange(before, pieces.Count - before);
                pieces.Add(outline);
                return;
            }
            if (Beyond(rest, from, outward) is { } outside) pieces.Add(outside);
            rest = inside;
        }
    }

    /// <summary>The part on the side of a line that its normal points to, if there is any to speak of.</summary>
    private static Vector2[]? Beyond(Vector2[] outline, Vector2 origin, Vector2 normal)
    {
        bool reaches = false;
        foreach (Vector2 point in outline) reaches |= Distance(point, origin, normal) > 0f;
        if (!reaches) return null;
        // A convex outline cut by a line gains at most one corner.
        Span<Vector2> kept = outline.Length < 64 ? stackalloc Vector2[outline.Length + 1] : new Vector2[outline.Length + 1];
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            float fromDistance = Distance(from, origin, normal), toDistance = Distance(to, origin, normal);
            if (fromDistance >= 0f && count < kept.Length) kept[count++] = from;
            if (fromDistance * toDistance < 0f && count < kept.Length)
                kept[count++] = Vector2.Lerp(from, to, fromDistance / (fromDistance - toDistance));
        }
        return count >= 3 ? kept[..count].ToArray() : null;
    }

    /// <summary>Corners next to the line count as on it, so that no hair-thin pieces come off.</summary>
    private static float Distance(Vector2 point, Vector2 origin, Vector2 normal)
    {
        float distance = Vector2.Dot(point - origin, normal);
        return MathF.Abs(distance) < GroundPlan.Tolerance ? 0f : distance;
    }
}
