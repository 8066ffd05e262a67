/*
 * Sweeps a convex shape through the collider tree and puts the leaves it reaches to an exact test.
 * Run checks the input and starts Visit, which takes branches by entry distance, and Test records
 * what is struck. Without a list, each hit shortens reach, so branches beyond it are skipped; with
 * a list, reach stays put and Keep holds one hit per collider.
 */
using Jitter2.Collision;

namespace Engine;

/// <summary>One ray or shape on its way through the search tree, nearer branches first.</summary>
internal ref struct Cast
{
    private readonly ReadOnlySpan<DynamicTree.Node> nodes;
    private readonly ref readonly Convex shape;
    private readonly Vector3 direction;
    private readonly Vector3 extents;
    private readonly Slabs path;
    private readonly QueryFilter filter;
    private readonly List<RaycastHit>? allHits;
    private float reach;
    private RaycastHit nearest;

    private Cast(DynamicTree tree, ref readonly Convex shape, Vector3 direction, float reach, QueryFilter filter, List<RaycastHit>? allHits)
    {
        nodes = tree.Nodes;
        this.shape = ref shape;
        this.direction = direction;
        this.reach = reach;
        this.filter = filter;
        this.allHits = allHits;
        extents = shape.bounds.extents;
        path = new Slabs(shape.center, direction);
    }

    /// <summary>Returns the nearest hit, or, given a list, puts one hit for each collider there instead, nearest first.</summary>
    public static RaycastHit Run(
        in Convex shape, Vector3 direction, float maxDistance, QueryFilter filter, List<RaycastHit>? allHits = null)
    {
        DynamicTree tree = Module<ColliderSet>.instance.tree;
        direction = direction.normalized;
        bool isSound = direction.LengthSquared() > 0f && float.IsFinite(shape.center.LengthSquared()) && maxDistance >= 0f;
        if (!isSound || tree.Root == DynamicTree.NullNode) return default;

        // The cap makes an infinite maxDistance finite, so that the infinity DistanceTo gives for
        // a missed box always exceeds reach.
        var cast = new Cast(tree, in shape, direction, MathF.Min(maxDistance, float.MaxValue), filter, allHits);
        cast.Visit(tree.Root);
        // Equal distances fall back on instanceId, so the order does not hang on the tree's
        // layout.
        allHits?.Sort(static (a, b) => (a.distance, a.collider.instanceId).CompareTo((b.distance, b.collider.instanceId)));
        return cast.nearest;
    }

    private void Visit(int index)
    {
        while (!nodes[index].IsLeaf)
        {
            (int near, int far) = (nodes[index].Left, nodes[index].Right);
            (float toNear, float toFar) = (DistanceTo(near), DistanceTo(far));
            if (toFar < toNear) (near, far, toNear, toFar) = (far, near, toFar, toNear);
            if (toNear > reach) return;
            index = near;
            if (toFar > reach) continue;
            Visit(near);
            // The visit just made may have shortened reach: with toFar 6 and a hit found at 4, the
            // far branch is dropped.
            if (toFar > reach) return;
            index = far;
        }
        Test((Piece)nodes[index].Proxy!);
    }

    private readonly float DistanceTo(int index)
    {
        // Growing the box by the shape's extents lets a plain ray from the shape's centre stand in
        // for the whole shape; a negative exit means the box lies behind.
        ref readonly TreeBox box = ref nodes[index].ExpandedBox;
        (_, float entry, float exit) = path.Cross((Vector3)box.Min - extents, (Vector3)box.Max + extents);
        return entry <= exit && exit >= 0f ? entry : float.PositiveInfinity;
    }

    private void Test(Piece piece)
    {
        if (!filter.Accepts(piece.collider) || !Impact.Find(shape, direction, reach, piece.shape, out Impact impact)) return;
        // A ray has zero extents, so it drops colliders it starts inside even when listing; a
        // shape with size lists them.
        if (impact.startedInside && (allHits is null || extents == Vector3.Zero)) return;

        var hit = new RaycastHit(piece.collider, impact);
        if (allHits is null) (nearest, reach) = (hit, hit.distance);
        else Keep(hit, allHits);
    }

    private static void Keep(in RaycastHit hit, List<RaycastHit> hits)
    {
        // Only a collider of several pieces can turn up twice, so others skip the search.
        for (int i = 0; hit.collider.pieces.Count > 1 && i < hits.Count; i++)
        {
            if (hits[i].collider != hit.collider) continue;
            if (hit.distance < hits[i].distance) hits[i] = hit;
            return;
        }
        hits.Add(hit);
    }
}
