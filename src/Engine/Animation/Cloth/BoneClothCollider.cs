namespace Engine;

/// <summary>
/// A sphere or capsule on a body bone that the particles of a <see cref="BoneCloth"/> stay outside of. It is no physics
/// collider: nothing else sees it, and it costs nothing but the cloths that list it.
/// </summary>
public sealed class BoneClothCollider : Component
{
    /// <summary>In the bone's space.</summary>
    public Vector3 center;

    public float radius = 0.05f;

    /// <summary>From tip to tip; at twice the radius or less it is a sphere.</summary>
    public float height;

    /// <summary>The local axis it lies along: 0 for X, 1 for Y, 2 for Z.</summary>
    public int direction = 1;

    /// <summary>The ends of its middle line and its radius, in world space, as the bone stands now.</summary>
    internal (Vector3 start, Vector3 end, float radius) WorldShape()
    {
        Vector3 scale = Vector3.Abs(transform.lossyScale), middle = transform.TransformPoint(center), axis = Vector3.Zero;
        int along = Math.Clamp(direction, 0, 2);
        float worldRadius = MathF.Abs(radius) * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        axis[along] = MathF.Max(0f, height * scale[along] * 0.5f - worldRadius);
        Vector3 half = transform.rotation * axis;
        return (middle - half, middle + half, worldRadius);
    }

    /// <summary>Moves the point out of the shape by its own radius, if it is inside.</summary>
    public Vector3 PushOut(Vector3 point, float pointRadius) => PushOut(WorldShape(), point, pointRadius);

    internal static Vector3 PushOut((Vector3 start, Vector3 end, float radius) shape, Vector3 point, float pointRadius)
    {
        Vector3 line = shape.end - shape.start;
        float length = line.LengthSquared();
        float t = length > 0f ? Math.Clamp(Vector3.Dot(point - shape.start, line) / length, 0f, 1f) : 0f;
        Vector3 nearest = shape.start + line * t, away = point - nearest;
        float reach = shape.radius + pointRadius, distance = away.Length();
        if (distance >= reach) return point;
        return nearest + (distance > 1e-6f ? away / distance : Vector3.UnitY) * reach;
    }
}
