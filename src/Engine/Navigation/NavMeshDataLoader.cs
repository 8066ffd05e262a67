/*
 * Turns a JSON asset into navigation data through the same checks as authored polygons, taking
 * vertices as world space; a faulty polygon fails the load.
 */
using Engine.Content;

namespace Engine;

internal sealed class NavMeshDataLoader : AssetLoader<NavMeshData>
{
    public override string[] extensions { get; } = [".navmesh.json"];

    public override NavMeshData Load(AssetFile file)
    {
        Record record = file.ReadJson<Record>();
        return NavMeshData.FromPolygons(record.polygons, record.settings);
    }

    private sealed class Record
    {
        public NavMeshBuildSettings settings = new();
        public NavMeshPolygon[] polygons = [];
    }
}
