namespace Engine;

/// <summary>A cylinder with round ends. The radius grows with the larger of the two scales across it.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip; at twice the radius or less the capsule is a sphere.</summary>
    [Serialized]
    public float height
    {
        get;
        set => Alter(ref field, value);
    } = 2f;

    /// <summary>The local axis it lies along: 0 for X, 1 for Y, 2 for Z.</summary>
    [Serialized]
    public int direction
    {
        get;
        set => Alter(ref field, value is >= 0 and <= 2 ? value : throw new ArgumentException($"A direction is 0, 1 or 2, not {value}."));
    } = 1;

    internal override Convex Shape(int index)
    {
        Vector3 scale = Vector3.Abs(transform.lossyScale), middle = transform.TransformPoint(center), half = Vector3.Zero;
        float worldRadius = MathF.Abs(radius) * MathF.Max(scale[(direction + 1) % 3], scale[(direction + 2) % 3]);
        half[direction] = MathF.Max(0f, height * scale[direction] * 0.5f - worldRadius);
        half = transform.rotation * half;
        return Convex.Capsule(middle - half, middle + half, worldRadius);
    }
}
