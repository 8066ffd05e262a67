using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A way over the mesh as straight legs. Reuse one between queries and they allocate nothing.</summary>
public sealed class NavMeshPath
{
    private const int UsualCorners = 32;

    private readonly List<Vector3> positions = new(UsualCorners);
    private readonly List<(HeldPolygon polygon, OffMeshLink? link)> departures = new(UsualCorners);

    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.Invalid;

    /// <summary>Where the goal was put on the mesh; for a partial path, not where the path ends.</summary>
    internal HeldPolygon? goal { get; set; }

    /// <summary>The start, every turn and the end; valid until the path changes.</summary>
    public ReadOnlySpan<Vector3> corners => CollectionsMarshal.AsSpan(positions);

    public float length
    {
        get
        {
            float sum = 0f;
            for (int i = 1; i < positions.Count; i++) sum += Vector3.Distance(positions[i - 1], positions[i]);
            return sum;
        }
    }

    public void ClearCorners()
    {
        positions.Clear();
        departures.Clear();
        (status, goal) = (NavMeshPathStatus.Invalid, null);
    }

    /// <summary>The polygon of the last corner.</summary>
    internal HeldPolygon? lastPolygon => departures.Count > 0 ? departures[^1].polygon : null;

    /// <summary>Whether a leg of the path passes through the area, or a corner lies in a polygon the mesh has let go of.</summary>
    internal bool Crosses(PlanRect area)
    {
        for (int i = 0; i < positions.Count; i++)
        {
            if (departures[i].polygon.hasLeft) return true;
            if (i > 0 && area.Crosses(positions[i - 1].xz, positions[i].xz)) return true;
        }
        return false;
    }

    internal NavPoint PointAt(int corner) => new(departures[corner].polygon.polygon, positions[corner]);

    /// <summary>The link that leads from this corner to the next, if that leg is not walked.</summary>
    internal OffMeshLink? LinkFrom(int corner) => departures[corner].link;

    internal void Add(NavPoint corner)
    {
        positions.Add(corner.position);
        departures.Add((new HeldPolygon(corner.polygon), null));
    }

    internal void LeaveLastCornerBy(OffMeshLink link) => departures[^1] = (departures[^1].polygon, link);

    internal void MoveStart(Vector3 position) => positions[0] = position;

    /// <summary>Makes the second corner the start.</summary>
    internal void DropStart()
    {
        positions.RemoveAt(0);
        departures.RemoveAt(0);
    }
}
