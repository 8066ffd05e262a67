namespace Engine;

/// <summary>A convex polygon of the live mesh: a facet, or a piece that obstacles have left of one.</summary>
internal sealed class NavPolygon(Vector2[] outline, Facet facet, NavMeshBuildSettings settings)
{
    public readonly Vector2[] outline = outline;
    public readonly PlanRect bounds = PlanRect.Around(outline);
    public readonly Slope slope = facet.slope;
    public readonly int area = facet.area;
    public readonly float stepHeight = settings.stepHeight;
    public readonly List<Portal> portals = [];

    /// <summary>Set when the polygon leaves the mesh, for those who still hold it.</summary>
    public bool isRemoved;

    /// <summary>Set by <see cref="Islands"/>: polygons of one island can be walked between.</summary>
    public int island;

    /// <summary>Scratch for <see cref="Corridor"/>: where in it this polygon was last put.</summary>
    public int corridorIndex;

    public bool IsIn(int areaMask) => (areaMask & 1 << area) != 0;

    public (Vector2 from, Vector2 to) Edge(int index) => (outline[index], outline[index + 1 == outline.Length ? 0 : index + 1]);

    public NavPoint PointAt(Vector2 point) => new(this, point.AtHeight(slope.HeightAt(point)));

    /// <summary>The point itself if it is inside, else the nearest one of the outline.</summary>
    public Vector2 Clamp(Vector2 point)
    {
        Vector2 nearest = point;
        float least = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            (Vector2 from, Vector2 to) = Edge(i);
            if (GroundPlan.Cross(to - from, point - from) >= 0f) continue;
            Vector2 candidate = GroundPlan.ClosestOnSegment(point, from, to);
            float distance = Vector2.DistanceSquared(point, candidate);
            if (distance < least) (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    public NavPoint ClosestTo(Vector3 point) => PointAt(Clamp(point.xz));
}
