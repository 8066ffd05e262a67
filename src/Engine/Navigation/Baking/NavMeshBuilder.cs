/*
 * Splits the level into square tiles, bakes them in parallel and joins the facets into one
 * NavMeshData. SortIntoTiles lists the triangles that matter to each tile, and a TileBaker then
 * handles each tile by itself. Tiles share only the triangles and the settings, which are copied
 * first so that the caller may change its own during the bake.
 */
namespace Engine;

/// <summary>Works out where agents can walk in a level. It needs no running engine and may run on any thread.</summary>
public static class NavMeshBuilder
{
    /// <exception cref="ArgumentException">The settings make no sense, or a source has an unknown area.</exception>
    public static NavMeshData Build(IEnumerable<NavMeshBuildSource> sources, NavMeshBuildSettings settings)
    {
        settings = settings.CheckedCopy();
        // With the default settings clearance is 0.25 / 0.0625 + 0.5 = 4.5 cells, so the margin is
        // 5 + 2 = 7.
        int margin = Mathf.CeilToInt(FloorField.Clearance(settings)) + 2;
        KeyValuePair<(int x, int z), List<BakeTriangle>>[] tiles = [.. SortIntoTiles(sources, settings, margin)];
        // Each tile writes only its own slot, so no lock is needed and the facets keep the order
        // of the tiles.
        var facets = new Facet[tiles.Length][];
        // A baker reuses its buffers from tile to tile, so no two threads may share one.
        using var bakers = new ThreadLocal<TileBaker>(() => new TileBaker(settings));
        Parallel.For(0, tiles.Length, i =>
            facets[i] = bakers.Value!.Bake(new TileWindow(tiles[i].Key.x, tiles[i].Key.z, margin, settings.cellSize), tiles[i].Value));
        return new NavMeshData([.. facets.SelectMany(tile => tile)], settings);
    }

    private static Dictionary<(int x, int z), List<BakeTriangle>> SortIntoTiles(
        IEnumerable<NavMeshBuildSource> sources, NavMeshBuildSettings settings, int margin)
    {
        Dictionary<(int x, int z), List<BakeTriangle>> tiles = [];
        foreach (NavMeshBuildSource source in sources)
        {
            NavMesh.CheckArea(source.area);
            for (int i = 0; i + 2 < source.triangles.Length; i += 3)
            {
                var triangle = new BakeTriangle(source, i, settings.maxSlope);
                // A triangle also goes to tiles it only comes near, since a wall there takes away
                // standing room across the tile border.
                PlanRect felt = triangle.bounds.Grown(margin * settings.cellSize);
                foreach ((int, int) tile in felt.EachSquare(TileWindow.TileCells * settings.cellSize))
                {
                    if (!tiles.TryGetValue(tile, out List<BakeTriangle>? triangles)) tiles[tile] = triangles = [];
                    triangles.Add(triangle);
                }
            }
        }
        return tiles;
    }
}
