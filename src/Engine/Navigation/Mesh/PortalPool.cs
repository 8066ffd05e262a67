namespace Engine;

/// <summary>
/// The portals between polygons of the mesh, made again whenever an obstacle's hole is cut again: those that come off are used
/// for the next joins. Nothing holds a portal from one rebuild to the next but the polygons; an off-mesh link's are its own.
/// </summary>
internal sealed class PortalPool
{
    private readonly Stack<Portal> spare = [];

    public Portal Take(NavPolygon from, NavPolygon to, Vector2 left, Vector2 right)
    {
        if (!spare.TryPop(out Portal? portal)) return new Portal(from, to, left, right);
        portal.Reuse(from, to, left, right);
        return portal;
    }

    public void Give(Portal portal)
    {
        if (!portal.isLink) spare.Push(portal);
    }
}
