namespace Engine.Mathematics;

/// <summary>An endless plane: the points p with dot(normal, p) + distance = 0.</summary>
public readonly struct Plane
{
    public Plane(Vector3 normal, Vector3 point)
    {
        this.normal = normal.normalized;
        distance = -Vector3.Dot(this.normal, point);
    }

    public Vector3 normal { get; }

    public float distance { get; }

    /// <summary>Positive on the side the normal points to.</summary>
    public float GetDistanceToPoint(Vector3 point) => Vector3.Dot(normal, point) + distance;

    public Vector3 ClosestPoint(Vector3 point) => point - normal * GetDistanceToPoint(point);

    /// <summary>False when the ray runs along the plane or away from it.</summary>
    public bool Raycast(Ray ray, out float enter)
    {
        float approach = Vector3.Dot(ray.direction, normal);
        bool crosses = MathF.Abs(approach) > 1e-7f;
        enter = crosses ? -GetDistanceToPoint(ray.origin) / approach : 0f;
        return crosses && enter >= 0f;
    }
}
