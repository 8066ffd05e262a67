namespace Engine.Mathematics;

/// <summary>A half line; the direction is stored with unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 origin { get; } = origin;

    public Vector3 direction { get; } = direction.normalized;

    public Vector3 GetPoint(float distance) => origin + direction * distance;
}
