using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>The enabled colliders, in a search tree that catches up with moved and resized ones whenever it is asked for.</summary>
internal sealed class ColliderSet : EngineModule
{
    // The tree only answers searches; it need not keep track of which of its leaves overlap.
    private readonly DynamicTree pieces = new(static (_, _) => false);
    private readonly HashSet<Collider> members = [];
    // Room for a scene's moving colliders between two searches, and for a search's pieces.
    private readonly List<Collider> outdated = new(256);
    private readonly List<IDynamicTreeProxy> found = new(64);

    /// <summary>Told of every collider that has appeared, moved or changed, once it is up to date.</summary>
    public event Action<Collider>? changed;

    public IReadOnlyCollection<Collider> all => members;

    public DynamicTree tree
    {
        get
        {
            CatchUp();
            return pieces;
        }
    }

    public void Add(Collider collider) => members.Add(collider);

    public void Remove(Collider collider)
    {
        members.Remove(collider);
        Trim(collider, 0);
    }

    public void MarkOutdated(Collider collider) => outdated.Add(collider);

    public void CatchUp()
    {
        if (outdated.Count == 0) return;
        foreach (Collider collider in outdated)
        {
            if (!collider.TakeChange()) continue;
            Place(collider);
            changed?.Invoke(collider);
        }
        outdated.Clear();
    }

    /// <summary>The <see cref="Piece"/>s whose bounds meet these. The list is reused by the next search.</summary>
    public List<IDynamicTreeProxy> Near(Bounds bounds)
    {
        found.Clear();
        tree.Query(found, new JBoundingBox(bounds.min, bounds.max));
        return found;
    }

    private void Place(Collider collider)
    {
        int placed = 0;
        for (int i = 0, count = collider.shapeCount; i < count; i++)
        {
            Convex shape = collider.Shape(i);
            Bounds bounds = shape.bounds;
            bool isFlattened = shape.core == ConvexCore.Triangle && shape.front.LengthSquared() < 1e-20f;
            if (isFlattened || !float.IsFinite(bounds.min.LengthSquared() + bounds.max.LengthSquared())) continue;

            bool isNew = placed == collider.pieces.Count;
            if (isNew) collider.pieces.Add(TakePiece(collider));
            Piece piece = collider.pieces[placed++];
            piece.shape = shape;
            piece.WorldBoundingBox = new JBoundingBox(bounds.min, bounds.max);
            if (isNew) pieces.AddProxy(piece, active: false);
            else if (!pieces.Nodes[piece.NodePtr].ExpandedBox.Contains(piece.WorldBoundingBox)) pieces.Update(piece);
        }
        Trim(collider, placed);
    }

    private static Piece TakePiece(Collider collider)
    {
        List<Piece> spare = collider.sparePieces;
        if (spare.Count == 0) return new Piece(collider);
        Piece piece = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        // A fresh id, so that nothing the solver remembers of the piece's last run carries over.
        piece.id = Jitter2.World.RequestId();
        return piece;
    }

    private void Trim(Collider collider, int keep)
    {
        for (int i = keep; i < collider.pieces.Count; i++)
        {
            pieces.RemoveProxy(collider.pieces[i]);
            collider.sparePieces.Add(collider.pieces[i]);
        }
        collider.pieces.RemoveRange(keep, collider.pieces.Count - keep);
    }
}
