namespace Engine;

/// <summary>Walkable ground in world space, ready for <see cref="NavMesh.AddNavMeshData"/>: baked, authored or loaded.</summary>
public sealed class NavMeshData : Object
{
    internal NavMeshData(Facet[] facets, NavMeshBuildSettings settings) => (this.facets, this.settings) = (facets, settings);

    internal Facet[] facets { get; }

    internal NavMeshBuildSettings settings { get; }

    /// <summary>Polygons join where their edges run together within the step height of the settings.</summary>
    /// <exception cref="ArgumentException">A polygon is not flat and convex, or the settings make no sense.</exception>
    public static NavMeshData FromPolygons(
        IEnumerable<NavMeshPolygon> polygons, NavMeshBuildSettings settings, Matrix4x4? localToWorld = null)
    {
        IEnumerable<Facet> facets = polygons.Select(polygon => polygon.ToFacet(localToWorld ?? Matrix4x4.Identity));
        return new NavMeshData([.. facets.Where(facet => facet.area != NavMesh.NotWalkableArea)], settings.CheckedCopy());
    }
}
