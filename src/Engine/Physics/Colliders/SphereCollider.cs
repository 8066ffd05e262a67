namespace Engine;

/// <summary>Stays round under an uneven scale, growing with the largest of the three.</summary>
public sealed class SphereCollider : Collider
{
    [Serialized]
    public Vector3 center
    {
        get;
        set => Alter(ref field, value);
    }

    [Serialized]
    public float radius
    {
        get;
        set => Alter(ref field, value);
    } = 0.5f;

    internal override Convex Shape(int index)
    {
        Vector3 scale = Vector3.Abs(transform.lossyScale);
        return Convex.Sphere(transform.TransformPoint(center), radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
