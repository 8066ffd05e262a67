namespace Engine;

/// <summary>The room an obstacle takes: an upright prism over a rounded rectangle, which covers boxes and capsules alike.</summary>
internal readonly record struct Footprint(Vector3 center, Vector2 axis, Vector3 extents, float rounding)
{
    private const int CornerPoints = 3;

    /// <summary>The points of an <see cref="Outline"/>.</summary>
    public const int OutlinePoints = 4 * CornerPoints;
    private const float Turn = MathF.PI / 2f / CornerPoints;

    /// <summary>Whether someone that tall, standing at that height, could bump into it.</summary>
    public bool Obstructs(float floor, float height) => center.Y + extents.Y > floor && center.Y - extents.Y < floor + height;

    /// <summary>Holds the <see cref="Outline"/>.</summary>
    public PlanRect Bounds(float margin) => PlanRect.Around(center.xz).Grown(extents.xz.Length() + CornerRadius(margin));

    /// <summary>An anticlockwise polygon that stays at least <paramref name="margin"/> away, of <see cref="OutlinePoints"/> points.</summary>
    public void Outline(float margin, Span<Vector2> outline)
    {
        float radius = CornerRadius(margin);
        for (int i = 0; i < OutlinePoints; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * Turn);
            var outward = new Vector2(cos, sin);
            outline[i] = center.xz + ToWorld(Vector2.CopySign(extents.xz, outward) + outward * radius);
        }
    }

    /// <summary>How far outside the point is (negative inside), and the shortest way out.</summary>
    public float Distance(Vector2 point, out Vector2 outward)
    {
        Vector2 offset = point - center.xz;
        var local = new Vector2(Vector2.Dot(offset, axis), GroundPlan.Cross(axis, offset));
        Vector2 beyond = Vector2.Abs(local) - extents.xz, outside = Vector2.Max(beyond, Vector2.Zero);
        float distance = outside.Length();
        Vector2 way = distance > 0f ? outside / distance : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        outward = ToWorld(Vector2.CopySign(way, local));
        return (distance > 0f ? distance : MathF.Max(beyond.X, beyond.Y)) - rounding;
    }

    /// <summary>Roughly the farthest that any of its points lies from the same point of the other.</summary>
    public float Deviation(Footprint other) =>
        Vector3.Distance(center, other.center) + Vector3.Distance(extents, other.extents) + MathF.Abs(rounding - other.rounding)
        + Vector2.Distance(axis, other.axis) * extents.xz.Length();

    private float CornerRadius(float margin) => (rounding + margin) / MathF.Cos(Turn / 2f);

    private Vector2 ToWorld(Vector2 local) => axis * local.X - axis.turnedRight * local.Y;
}
