/*
 * Turns the scene's colliders into the geometry a surface bakes. Collect goes through the
 * registered colliders, skips triggers, other layers, anything IsMover finds to belong to a body,
 * agent or obstacle, and whatever lies outside the root or under an ignoring modifier. SourceOf
 * then makes one source from each remaining shape.
 */
namespace Engine;

/// <summary>Gathers the geometry that a surface bakes: solid colliders that stay where they are.</summary>
internal static class ColliderSources
{
    public static List<NavMeshBuildSource> Collect(LayerMask layers, Transform? root)
    {
        List<NavMeshBuildSource> sources = [];
        // FloorField settles ties between level surfaces of one area by their order, so a fixed
        // order of colliders keeps the result repeatable.
        foreach (Collider collider in Module<ColliderSet>.instance.all.OrderBy(collider => collider.instanceId))
        {
            if (collider.isTrigger || !layers.Contains(collider.gameObject.layer) || IsMover(collider)) continue;
            if (root != null && !collider.transform.IsChildOf(root)) continue;
            NavMeshModifier? modifier = collider.GetComponentInParent<NavMeshModifier>();
            if (modifier is { ignoreFromBuild: true }) continue;
            for (int i = 0; i < collider.shapeCount; i++) sources.Add(SourceOf(collider.Shape(i), modifier?.area ?? NavMesh.WalkableArea));
        }
        return sources;
    }

    private static bool IsMover(Collider collider) =>
        collider.GetComponentInParent<Rigidbody>()
        || collider.GetComponentInParent<NavMeshAgent>()
        || collider.GetComponentInParent<NavMeshObstacle>();

    /// <summary>
    /// A point becomes a capsule with equal ends, which is a sphere. CreateWorld turns local Z
    /// against the forward it is given, so passing -w lays Z along w.
    /// </summary>
    private static NavMeshBuildSource SourceOf(Convex shape, int area) => shape.core switch
    {
        ConvexCore.Point => NavMeshBuildSource.Capsule(shape.center, shape.center, shape.radius, area),
        ConvexCore.Segment => NavMeshBuildSource.Capsule(shape.center - shape.u, shape.center + shape.u, shape.radius, area),
        ConvexCore.Triangle => new([shape.center + shape.u, shape.center + shape.v, shape.center + shape.w], [0, 1, 2], area),
        _ => NavMeshBuildSource.Box(
            new Bounds(Vector3.Zero, 2f * shape.halfSize), Matrix4x4.CreateWorld(shape.center, -shape.w, shape.v), area),
    };
}
