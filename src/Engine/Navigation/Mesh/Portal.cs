namespace Engine;

/// <summary>A way from one polygon into another: a shared stretch of edge, or an off-mesh link, whose two ends coincide.</summary>
internal sealed class Portal(NavPolygon from, NavPolygon to, Vector2 left, Vector2 right)
{
    public readonly NavPolygon from = from;
    public readonly NavPolygon to = to;

    /// <summary>The ends as seen by someone going through.</summary>
    public readonly Vector2 left = left, right = right;

    public OffMeshLink? link { get; init; }

    /// <summary>Where the link comes down.</summary>
    public Vector3 landing { get; init; }

    /// <summary>Scratch for <see cref="PathSearch"/>.</summary>
    public PathSearch.Visit visit;

    public bool isLink => link is not null;

    public bool Touches(Vector2 point) =>
        Vector2.Distance(point, GroundPlan.ClosestOnSegment(point, left, right)) <= 2f * GroundPlan.Tolerance;
}
