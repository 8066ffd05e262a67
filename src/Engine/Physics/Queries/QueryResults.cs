/*
 * Each query clears and refills a list kept between calls, and the span returned looks straight
 * into it, so callers must copy what they want to keep.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Runs the queries that find many things. Each result is valid until the next query.</summary>
internal sealed class QueryResults : EngineModule
{
    private readonly List<RaycastHit> hits = [];
    private readonly List<Collider> colliders = [];

    public ReadOnlySpan<RaycastHit> CastAll(in Convex shape, Vector3 direction, float maxDistance, QueryFilter filter)
    {
        hits.Clear();
        Cast.Run(shape, direction, maxDistance, filter, hits);
        return CollectionsMarshal.AsSpan(hits);
    }

    public ReadOnlySpan<Collider> Overlap(in Convex shape, QueryFilter filter)
    {
        colliders.Clear();
        foreach (Piece piece in Module<ColliderSet>.instance.Near(shape.bounds))
        {
            Collider collider = piece.collider;
            // A collider of several pieces may come up more than once, so only such colliders pay
            // for the list search.
            if (!filter.Accepts(collider) || (collider.pieces.Count > 1 && colliders.Contains(collider))) continue;
            // Near is asked by bounds alone, so the exact gap decides; 0, mere touching, counts.
            if (Separation.Of(shape, piece.shape).gap <= 0f) colliders.Add(collider);
        }
        colliders.Sort(static (a, b) => a.instanceId.CompareTo(b.instanceId));
        return CollectionsMarshal.AsSpan(colliders);
    }
}
