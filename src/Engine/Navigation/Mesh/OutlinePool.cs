namespace Engine;

/// <summary>Outlines of carved pieces, by their number of corners, kept for the next cut. A facet's own outline is never given.</summary>
internal sealed class OutlinePool
{
    private readonly List<Stack<Vector2[]>> spare = [];

    public Vector2[] Take(ReadOnlySpan<Vector2> corners)
    {
        Vector2[]? outline = null;
        if (corners.Length < spare.Count) spare[corners.Length].TryPop(out outline);
        outline ??= new Vector2[corners.Length];
        corners.CopyTo(outline);
        return outline;
    }

    public void Give(Vector2[] outline)
    {
        while (spare.Count <= outline.Length) spare.Add([]);
        spare[outline.Length].Push(outline);
    }
}
