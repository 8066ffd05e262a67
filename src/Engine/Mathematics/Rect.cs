namespace Engine.Mathematics;

/// <summary>An axis-aligned rectangle; (x, y) is its lower left corner.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 min => new(x, y);

    public Vector2 max => min + size;

    public Vector2 size => new(width, height);

    public Vector2 center => min + size * 0.5f;

    public float xMax => x + width;

    public float yMax => y + height;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The left and bottom edges are inside, the right and top edges are not.</summary>
    public bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;

    public bool Overlaps(Rect other) => x < other.xMax && other.x < xMax && y < other.yMax && other.y < yMax;

    /// <summary>The shared area; of zero size where there is none.</summary>
    public Rect Intersection(Rect other)
    {
        Vector2 low = Vector2.Max(min, other.min);
        return FromMinMax(low, Vector2.Max(low, Vector2.Min(max, other.max)));
    }
}
