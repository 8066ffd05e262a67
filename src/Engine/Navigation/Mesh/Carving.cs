namespace Engine;

/// <summary>Cuts one convex outline out of another, leaving convex pieces, whose outlines come from the pool.</summary>
internal static class Carving
{
    /// <summary>
    /// Adds the pieces of the outline outside the hole to the list; the outline itself, and true, when the hole misses it.
    /// Every outline made on the way that is not a piece goes back to the pool.
    /// </summary>
    public static bool Subtract(Vector2[] outline, ReadOnlySpan<Vector2> hole, List<Vector2[]> pieces, OutlinePool pool)
    {
        int before = pieces.Count;
        Vector2[] rest = outline;
        for (int i = 0; i < hole.Length; i++)
        {
            Vector2 from = hole[i], to = hole[(i + 1) % hole.Length];
            if (GroundPlan.Coincide(from, to)) continue;
            Vector2 outward = Vector2.Normalize(to - from).turnedRight;
            Vector2[]? inside = Beyond(rest, from, -outward, pool);
            if (inside is null)
            {
                for (int piece = before; piece < pieces.Count; piece++) pool.Give(pieces[piece]);
                pieces.RemoveRange(before, pieces.Count - before);
                GiveBack(rest);
                pieces.Add(outline);
                return true;
            }
            if (Beyond(rest, from, outward, pool) is { } outside) pieces.Add(outside);
            GiveBack(rest);
            rest = inside;
        }
        GiveBack(rest);
        return false;

        void GiveBack(Vector2[] made)
        {
            if (made != outline) pool.Give(made);
        }
    }

    /// <summary>The part on the side of a line that its normal points to, if there is any to speak of.</summary>
    private static Vector2[]? Beyond(Vector2[] outline, Vector2 origin, Vector2 normal, OutlinePool pool)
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
        return count >= 3 ? pool.Take(kept[..count]) : null;
    }

    /// <summary>Corners next to the line count as on it, so that no hair-thin pieces come off.</summary>
    private static float Distance(Vector2 point, Vector2 origin, Vector2 normal)
    {
        float distance = Vector2.Dot(point - origin, normal);
        return MathF.Abs(distance) < GroundPlan.Tolerance ? 0f : distance;
    }
}
