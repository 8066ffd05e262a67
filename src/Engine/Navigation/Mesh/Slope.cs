namespace Engine;

/// <summary>A plane that is not upright, as a height over the ground plan.</summary>
internal readonly record struct Slope(Vector3 origin, Vector2 gradient)
{
    public static Slope Through(Vector3 point, Vector3 normal) => new(point, -normal.xz / normal.Y);

    public float HeightAt(Vector2 point) => origin.Y + Vector2.Dot(gradient, point - origin.xz);
}
