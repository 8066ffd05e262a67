/*
 * Offers the public ray, line, sphere, capsule and box queries, thin wrappers that build a Convex
 * and a QueryFilter. Queries for one hit end in First and Cast.Run, where each hit shortens the
 * rest of the search. Those for many go to the shared QueryResults, whose spans point into lists
 * that the next query overwrites. Results are therefore copied before returning: the array forms
 * make a new array, and the NonAlloc forms go through Fill into the caller's buffer.
 */
using Triggers = Engine.QueryTriggerInteraction;

namespace Engine;

public static partial class Physics
{
    /// <summary>
    /// Sets all 32 bits, so it also reaches the IgnoreRaycast layer, which the default mask leaves
    /// out.
    /// </summary>
    public const int AllLayers = ~0;

    /// <summary>The mask of queries that name none.</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    /// <summary>
    /// Stands for no limit; Cast.Run lowers it to float.MaxValue before searching.
    /// </summary>
    private const float Far = float.PositiveInfinity;

    private static QueryResults queries => Module<QueryResults>.instance;

    /// <summary>The nearest collider along a ray, leaving out those it starts inside. The direction may have any length.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = Far, int layerMask = DefaultRaycastLayers,
        Triggers triggers = default) =>
        First(Convex.Sphere(origin, 0f), direction, maxDistance, new(layerMask, triggers), out hit);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, float maxDistance = Far, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        First(Convex.Sphere(origin, 0f), direction, maxDistance, new(layerMask, triggers), out _);

    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = Far, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        First(Convex.Sphere(ray.origin, 0f), ray.direction, maxDistance, new(layerMask, triggers), out hit);

    public static bool Raycast(Ray ray, float maxDistance = Far, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        First(Convex.Sphere(ray.origin, 0f), ray.direction, maxDistance, new(layerMask, triggers), out _);

    /// <summary>One hit for each collider along a ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(
        Vector3 origin, Vector3 direction, float maxDistance = Far, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        [.. queries.CastAll(Convex.Sphere(origin, 0f), direction, maxDistance, new(layerMask, triggers))];

    /// <summary>
    /// A ray is cast as a sphere of radius 0, whose zero extents make Cast leave out colliders it
    /// starts inside, where SphereCastAll with a real radius lists them at distance 0.
    /// </summary>
    public static RaycastHit[] RaycastAll(
        Ray ray, float maxDistance = Far, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        [.. queries.CastAll(Convex.Sphere(ray.origin, 0f), ray.direction, maxDistance, new(layerMask, triggers))];

    /// <summary>Fills the buffer with the nearest hits and returns their number.</summary>
    public static int RaycastNonAlloc(
        Vector3 origin, Vector3 direction, Span<RaycastHit> results, float maxDistance = Far, int layerMask = DefaultRaycastLayers,
        Triggers triggers = default) =>
        Fill(results, queries.CastAll(Convex.Sphere(origin, 0f), direction, maxDistance, new(layerMask, triggers)));

    /// <summary>
    /// The difference serves as direction and its length as the limit: from (0, 0, 0) to (0, 0, 4)
    /// the ray goes along z for at most 4. When start equals end there is no direction, so Cast.Run
    /// gives up and the result is false, even inside a collider.
    /// </summary>
    public static bool Linecast(
        Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, triggers);

    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        Linecast(start, end, out _, layerMask, triggers);

    /// <summary>The first collider a moving sphere meets, leaving out those it overlaps at the start.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = Far,
        int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        First(Convex.Sphere(origin, radius), direction, maxDistance, new(layerMask, triggers), out hit);

    public static bool SphereCast(
        Ray ray, float radius, out RaycastHit hit, float maxDistance = Far, int layerMask = DefaultRaycastLayers,
        Triggers triggers = default) =>
        SphereCast(ray.origin, radius, ray.direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Nearest first. A collider overlapped at the start has distance 0, point zero and a normal against the direction.</summary>
    public static RaycastHit[] SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, float maxDistance = Far, int layerMask = DefaultRaycastLayers,
        Triggers triggers = default) =>
        [.. queries.CastAll(Convex.Sphere(origin, radius), direction, maxDistance, new(layerMask, triggers))];

    /// <summary>
    /// Hits arrive sorted by distance, so a short buffer keeps the nearest: with 6 hits and room
    /// for 4, the first four are written and 4 is returned. A result equal to the buffer's length
    /// may therefore mean that more were met.
    /// </summary>
    public static int SphereCastNonAlloc(
        Vector3 origin, float radius, Vector3 direction, Span<RaycastHit> results, float maxDistance = Far,
        int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        Fill(results, queries.CastAll(Convex.Sphere(origin, radius), direction, maxDistance, new(layerMask, triggers)));

    /// <summary>Like a sphere cast; the points are the centres of the two round ends.</summary>
    public static bool CapsuleCast(
        Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = Far,
        int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        First(Convex.Capsule(point1, point2, radius), direction, maxDistance, new(layerMask, triggers), out hit);

    /// <summary>
    /// Includes colliders the capsule overlaps at the start, which CapsuleCast leaves out, since
    /// Cast.Test drops those only for single-hit queries and shapes without size.
    /// </summary>
    public static RaycastHit[] CapsuleCastAll(
        Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance = Far,
        int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        [.. queries.CastAll(Convex.Capsule(point1, point2, radius), direction, maxDistance, new(layerMask, triggers))];

    public static int CapsuleCastNonAlloc(
        Vector3 point1, Vector3 point2, float radius, Vector3 direction, Span<RaycastHit> results, float maxDistance = Far,
        int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        Fill(results, queries.CastAll(Convex.Capsule(point1, point2, radius), direction, maxDistance, new(layerMask, triggers)));

    /// <summary>
    /// Colliders the box overlaps at the start are passed over, so false does not mean that the
    /// starting place is free; OverlapBox answers that.
    /// </summary>
    public static bool BoxCast(
        Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion? orientation = null,
        float maxDistance = Far, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        First(Box(center, halfExtents, orientation), direction, maxDistance, new(layerMask, triggers), out hit);

    /// <summary>
    /// Gathers and sorts the overlapping colliders as OverlapSphere does, then asks only whether
    /// there were any, so it makes no array. Mere touching, a gap of exactly 0, counts.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        !queries.Overlap(Convex.Sphere(position, radius), new(layerMask, triggers)).IsEmpty;

    /// <summary>The colliders that touch or overlap the shape, in order of creation.</summary>
    public static Collider[] OverlapSphere(
        Vector3 position, float radius, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        [.. queries.Overlap(Convex.Sphere(position, radius), new(layerMask, triggers))];

    /// <summary>
    /// Results come by instanceId, not by distance, so a buffer too short keeps the lowest ids, and
    /// the nearest collider may be among those left out.
    /// </summary>
    public static int OverlapSphereNonAlloc(
        Vector3 position, float radius, Span<Collider> results, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        Fill(results, queries.Overlap(Convex.Sphere(position, radius), new(layerMask, triggers)));

    public static Collider[] OverlapCapsule(
        Vector3 point1, Vector3 point2, float radius, int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        [.. queries.Overlap(Convex.Capsule(point1, point2, radius), new(layerMask, triggers))];

    public static int OverlapCapsuleNonAlloc(
        Vector3 point1, Vector3 point2, float radius, Span<Collider> results, int layerMask = DefaultRaycastLayers,
        Triggers triggers = default) =>
        Fill(results, queries.Overlap(Convex.Capsule(point1, point2, radius), new(layerMask, triggers)));

    /// <summary>
    /// A collider appears once even if several of its pieces overlap the box, as QueryResults
    /// checks for repeats.
    /// </summary>
    public static Collider[] OverlapBox(
        Vector3 center, Vector3 halfExtents, Quaternion? orientation = null, int layerMask = DefaultRaycastLayers,
        Triggers triggers = default) =>
        [.. queries.Overlap(Box(center, halfExtents, orientation), new(layerMask, triggers))];

    public static int OverlapBoxNonAlloc(
        Vector3 center, Vector3 halfExtents, Span<Collider> results, Quaternion? orientation = null,
        int layerMask = DefaultRaycastLayers, Triggers triggers = default) =>
        Fill(results, queries.Overlap(Box(center, halfExtents, orientation), new(layerMask, triggers)));

    /// <summary>
    /// A null orientation becomes the all-zero default quaternion, not identity, so its meaning
    /// depends on how normalized treats zero length; a given rotation is brought to unit length.
    /// </summary>
    private static Convex Box(Vector3 center, Vector3 halfExtents, Quaternion? orientation) =>
        Convex.Box(center, halfExtents, orientation.GetValueOrDefault().normalized);

    /// <summary>
    /// Passing no list makes Cast.Run keep only the nearest hit. A miss or unusable input, such as
    /// a zero direction or a negative distance, gives a default hit, whose null collider marks the
    /// failure.
    /// </summary>
    private static bool First(in Convex shape, Vector3 direction, float maxDistance, QueryFilter filter, out RaycastHit hit)
    {
        hit = Cast.Run(shape, direction, maxDistance, filter);
        return hit.collider is not null;
    }

    private static int Fill<T>(Span<T> buffer, ReadOnlySpan<T> results)
    {
        // Taking the smaller length keeps the copy within both spans; an empty buffer gives 0, and
        // slots past count keep what they held.
        int count = Math.Min(buffer.Length, results.Length);
        results[..count].CopyTo(buffer);
        return count;
    }
}
