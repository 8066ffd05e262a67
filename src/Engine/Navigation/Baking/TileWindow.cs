namespace Engine;

/// <summary>The cells sampled for one tile: the tile itself, and a margin in which walls outside it are still felt.</summary>
internal readonly record struct TileWindow(int tileX, int tileZ, int margin, float cellSize)
{
    public const int TileCells = 128;

    public int width => TileCells + 2 * margin;

    /// <summary>The place in the world of a point counted in cells from the window's corner.</summary>
    public Vector2 ToWorld(float x, float z) => new Vector2(tileX * TileCells - margin + x, tileZ * TileCells - margin + z) * cellSize;

    public Vector3 ToCells(Vector3 point) => ((point.xz - ToWorld(0f, 0f)) / cellSize).AtHeight(point.Y);
}
