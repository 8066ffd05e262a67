namespace Engine;

/// <summary>Geometry seen from above, where a point is (x, z).</summary>
internal static class GroundPlan
{
    /// <summary>Points closer than this count as one; far above rounding noise, far below anything a level shows.</summary>
    public const float Tolerance = 0.001f;

    extension(Vector3 point)
    {
        public Vector2 xz => new(point.X, point.Z);
    }

    extension(Vector2 point)
    {
        public Vector2 turnedRight => new(point.Y, -point.X);

        public Vector3 AtHeight(float y) => new(point.X, y, point.Y);
    }

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static bool Coincide(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) <= Tolerance * Tolerance;

    public static Vector2 ClosestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        float lengthSquared = Vector2.DistanceSquared(a, b);
        return lengthSquared > 0f ? a + (b - a) * Mathf.Clamp01(Vector2.Dot(point - a, b - a) / lengthSquared) : a;
    }

    /// <summary>Positive for an anticlockwise outline.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float doubled = 0f;
        for (int i = 2; i < outline.Length; i++) doubled += Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return doubled * 0.5f;
    }
}
