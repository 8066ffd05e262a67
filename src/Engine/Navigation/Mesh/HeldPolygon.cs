namespace Engine;

/// <summary>
/// A polygon kept from one version of the mesh to the next, as it was when taken: the same object may be back in the mesh as
/// another piece, so only the generation tells whether it is still the one taken.
/// </summary>
internal readonly record struct HeldPolygon(NavPolygon polygon)
{
    private readonly int generation = polygon.generation;

    public bool hasLeft => polygon.generation != generation;
}
