namespace Engine;

/// <summary>An axis-aligned rectangle of the ground plan.</summary>
internal readonly record struct PlanRect(Vector2 min, Vector2 max)
{
    public static PlanRect Around(params ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0], max = points[0];
        foreach (Vector2 point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new PlanRect(min, max);
    }

    public PlanRect Grown(float margin) => new(min - new Vector2(margin), max + new Vector2(margin));

    public bool Overlaps(PlanRect other) => min.X <= other.max.X && other.min.X <= max.X && min.Y <= other.max.Y && other.min.Y <= max.Y;

    /// <summary>Whether the segment passes through or touches the rectangle.</summary>
    public bool Crosses(Vector2 from, Vector2 to)
    {
        // The part of the segment within each pair of sides, narrowed axis by axis.
        float enter = 0f, leave = 1f;
        Vector2 span = to - from;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = from[axis], along = span[axis], low = min[axis], high = max[axis];
            if (along == 0f)
            {
                if (start < low || start > high) return false;
                continue;
            }
            float t0 = (low - start) / along, t1 = (high - start) / along;
            if (t0 > t1) (t0, t1) = (t1, t0);
            (enter, leave) = (MathF.Max(enter, t0), MathF.Min(leave, t1));
            if (enter > leave) return false;
        }
        return true;
    }

    /// <summary>The first and last squares that the rectangle touches in a grid of that spacing.</summary>
    public (int x0, int z0, int x1, int z1) Squares(float spacing) => (
        Mathf.FloorToInt(min.X / spacing), Mathf.FloorToInt(min.Y / spacing),
        Mathf.FloorToInt(max.X / spacing), Mathf.FloorToInt(max.Y / spacing));

    public IEnumerable<(int x, int z)> EachSquare(float spacing)
    {
        (int x0, int z0, int x1, int z1) = Squares(spacing);
        for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++) yield return (x, z);
    }
}
