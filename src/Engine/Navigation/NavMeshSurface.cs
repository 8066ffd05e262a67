namespace Engine;

/// <summary>
/// Adds walkable ground while enabled: its <see cref="polygons"/> if it has any, else a mesh baked from the level's colliders.
/// The mesh is built once, at the first query or frame after the surface wakes.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    public NavMeshBuildSettings settings = new();

    /// <summary>The layers whose colliders are baked.</summary>
    public LayerMask layerMask = LayerMask.Everything;

    /// <summary>Bakes only the colliders on and under this object instead of all of them.</summary>
    public bool childrenOnly;

    /// <summary>Authored ground, in this object's space.</summary>
    public NavMeshPolygon[] polygons = [];

    private NavMeshDataInstance instance;

    public NavMeshData? navMeshData { get; private set; }

    private static NavWorld world => Module<NavWorld>.instance;

    /// <summary>Builds the mesh afresh from the level as it now stands.</summary>
    public void BuildNavMesh()
    {
        world.unbuiltSurfaces.Remove(this);
        navMeshData = polygons.Length > 0
            ? NavMeshData.FromPolygons(polygons, settings, transform.localToWorldMatrix)
            : NavMeshBuilder.Build(ColliderSources.Collect(layerMask, childrenOnly ? transform : null), settings);
        instance.Remove();
        if (isActiveAndEnabled) instance = NavMesh.AddNavMeshData(navMeshData);
    }

    protected override void OnEnable()
    {
        if (navMeshData == null) world.unbuiltSurfaces.Add(this);
        else instance = NavMesh.AddNavMeshData(navMeshData);
    }

    protected override void OnDisable()
    {
        world.unbuiltSurfaces.Remove(this);
        instance.Remove();
    }
}
