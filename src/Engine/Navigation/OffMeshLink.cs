/*
 * Puts a link into the navigation graph as one-way portals and takes it out again. Enabling only
 * lists the link with the world and marks the world changed; the portals appear when Attach is
 * given a graph. Detach has to run before another Attach, or the old portals would stay beside the
 * new ones.
 */
namespace Engine;

/// <summary>A jump, drop or ladder between two points of the mesh, open while enabled. It follows its end transforms.</summary>
public sealed class OffMeshLink : Behaviour
{
    private const float ReattachDistance = 0.1f;

    private readonly List<Portal> portals = [];
    private (Vector3 start, Vector3 end) attachedAt;

    /// <summary>Where it starts; this object if empty.</summary>
    public Transform? startTransform;

    /// <summary>Where it ends; this object if empty.</summary>
    public Transform? endTransform;

    [Serialized]
    public bool biDirectional
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The cost of each metre of the link; negative for that of its area.</summary>
    [Serialized]
    public float costOverride
    {
        get;
        set => Change(ref field, value);
    } = -1f;

    [Serialized]
    public int area
    {
        get;
        set => Change(ref field, NavMesh.CheckArea(value));
    }

    /// <summary>
    /// Measured from where Attach last ran, not from the last check, so slow drift adds up: two
    /// moves of 0.06 the same way make 0.12 and count.
    /// </summary>
    internal bool hasMoved =>
        Vector3.Distance(attachedAt.start, ends.start) > ReattachDistance || Vector3.Distance(attachedAt.end, ends.end) > ReattachDistance;

    private static NavWorld world => Module<NavWorld>.instance;

    private (Vector3 start, Vector3 end) ends =>
        ((startTransform ? startTransform : transform).position, (endTransform ? endTransform : transform).position);

    internal void Attach(NavGraph graph)
    {
        // Kept before either lookup can return, so a link that found no mesh does not count as
        // moved until an end really moves.
        attachedAt = ends;
        if (graph.Nearest(attachedAt.start, NavMesh.SnapDistance, NavMesh.AllAreas) is not { } start) return;
        if (graph.Nearest(attachedAt.end, NavMesh.SnapDistance, NavMesh.AllAreas) is not { } end) return;
        Open(start, end);
        if (biDirectional) Open(end, start);
    }

    internal void Detach()
    {
        foreach (Portal portal in portals) portal.from.portals.Remove(portal);
        portals.Clear();
    }

    protected override void OnEnable()
    {
        world.links.Add(this);
        world.MarkChanged();
    }

    protected override void OnDisable()
    {
        Detach();
        world.links.Remove(this);
        world.MarkChanged();
    }

    private void Open(NavPoint from, NavPoint to)
    {
        // Left and right are the same point, so a path can enter the portal only there; the far
        // end is kept as the landing.
        var portal = new Portal(from.polygon, to.polygon, from.position.xz, from.position.xz) { link = this, landing = to.position };
        portals.Add(portal);
        from.polygon.portals.Add(portal);
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        // A link that is not active has no portals to renew, so its value is just stored.
        if (isActiveAndEnabled && !setting.Equals(value)) world.MarkChanged();
        setting = value;
    }
}
