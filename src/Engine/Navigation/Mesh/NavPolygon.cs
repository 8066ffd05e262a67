namespace Engine;

/// <summary>
/// A convex polygon of the live mesh: a facet, or a piece that obstacles have left of one. Its patch uses it again for another
/// piece of the same facet once it has left the mesh, so whoever keeps one beyond a change of the mesh keeps a
/// <see cref="HeldPolygon"/>.
/// </summary>
internal sealed class NavPolygon(Facet facet, NavMeshBuildSettings settings)
{
    public Vector2[] outline { get; private set; } = [];
    public PlanRect bounds { get; private set; }
    public readonly Slope slope = facet.slope;
    public readonly int area = facet.area;
    public readonly float stepHeight = settings.stepHeight;
    public readonly List<Portal> portals = [];

    /// <summary>Set from leaving the mesh until the polygon is used again.</summary>
    public bool isRemoved { get; private set; }

    /// <summary>How many times the polygon has left the mesh.</summary>
    public int generation { get; private set; }

    /// <summary>Set by <see cref="Islands"/>: polygons of one island can be walked between.</summary>
    public int island;

    /// <summary>Scratch for <see cref="Corridor"/>: where in it this polygon was last put.</summary>
    public int corridorIndex;

    /// <summary>Takes its place in the mesh as the piece of that outline.</summary>
    public void Cover(Vector2[] piece)
    {
        (outline, bounds, isRemoved) = (piece, PlanRect.Around(piece), false);
    }

    public void Leave()
    {
        isRemoved = true;
        generation++;
    }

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
