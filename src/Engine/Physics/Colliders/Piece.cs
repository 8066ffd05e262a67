using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>One convex part of a collider, as it stands in the search tree: all of a primitive, or one triangle of a mesh.</summary>
internal sealed class Piece(Collider collider) : IDynamicTreeProxy
{
    public readonly Collider collider = collider;
    public Convex shape;

    /// <summary>What the solver remembers this piece's contacts by.</summary>
    public ulong id = World.RequestId();

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; set; }
}
