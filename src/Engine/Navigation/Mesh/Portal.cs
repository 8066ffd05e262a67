namespace Engine;

/// <summary>A way from one polygon into another: a shared stretch of edge, or an off-mesh link, whose two ends coincide.</summary>
internal sealed class Portal(NavPolygon from, NavPolygon to, Vector2 left, Vector2 right)
{
    public NavPolygon from { get; private set; } = from;

    public NavPolygon to { get; private set; } = to;

    /// <summary>The ends as seen by someone going through.</summary>
    public Vector2 left { get; private set; } = left;

    /// <inheritdoc cref="left"/>
    public Vector2 right { get; private set; } = right;

    public OffMeshLink? link { get; init; }

    /// <summary>Where the link comes down.</summary>
    public Vector3 landing { get; init; }

    /// <summary>Scratch for <see cref="PathSearch"/>.</summary>
    public PathSearch.Visit visit;

    public bool isLink => link is not null;

    public bool Touches(Vector2 point) =>
        Vector2.Distance(point, GroundPlan.ClosestOnSegment(point, left, right)) <= 2f * GroundPlan.Tolerance;

    /// <summary>Makes a portal that came off the mesh into another; only <see cref="PortalPool"/> does.</summary>
    public void Reuse(NavPolygon newFrom, NavPolygon newTo, Vector2 newLeft, Vector2 newRight) =>
        (from, to, left, right, visit) = (newFrom, newTo, newLeft, newRight, default);
}
