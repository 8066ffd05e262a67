/*
 * Supplies one solid box that turns with its transform, worked out afresh at each call.
 */
namespace Engine;

public sealed class BoxCollider : Collider
{
    [Serialized]
    public Vector3 center
    {
        get;
        set => Alter(ref field, value);
    }

    [Serialized]
    public Vector3 size
    {
        get;
        set => Alter(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Passes half extents: size 1 at scale 2 reaches 1 from the centre.
    /// </summary>
    internal override Convex Shape(int index) =>
        Convex.Box(transform.TransformPoint(center), size * transform.lossyScale * 0.5f, transform.rotation);
}
