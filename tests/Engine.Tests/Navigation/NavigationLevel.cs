/*
 * Builds small levels out of box colliders and asks the navigation for paths over them. The
 * constructor makes the surface; a derived test then places floors, walls and links with the
 * helpers and queries through PathBetween. Add, Box and Link hand back the component they made, so
 * that a test can move or alter it later.
 */
namespace Engine.Tests.Navigation;

/// <summary>An engine with a surface that bakes whatever a test has built by its first query.</summary>
public abstract class NavigationLevel : TestEngine
{
    protected NavigationLevel() => surface = new GameObject("Navigation").AddComponent<NavMeshSurface>();

    protected NavMeshSurface surface { get; }

    protected static T Add<T>(Vector3 position) where T : Component, new()
    {
        var holder = new GameObject(typeof(T).Name);
        holder.transform.position = position;
        return holder.AddComponent<T>();
    }

    protected static BoxCollider Box(Vector3 center, Vector3 size, Vector3 rotation = default)
    {
        BoxCollider box = Add<BoxCollider>(center);
        box.size = size;
        box.transform.eulerAngles = rotation;
        return box;
    }

    protected static BoxCollider Floor(float size = 20f) => Box(new(0, -0.5f, 0), new(size, 1, size));

    /// <summary>A wall through the origin, from side to side of the floor, with a gap in it.</summary>
    protected static void WallWithDoorway(float width, float yaw = 0f, Vector3 doorway = default)
    {
        // A piece is 30 long and its middle is 15 + width / 2 from the doorway, so it begins width
        // / 2 away: for a width of 1.2, at 0.6. A width of 0 makes the pieces meet, which closes
        // the wall.
        foreach (int side in (int[])[-1, 1])
            Box(doorway + Quaternion.Euler(0, yaw, 0) * new Vector3(side * (15 + width / 2), 1.5f, 0), new(30, 3, 0.2f), new(0, yaw, 0));
    }

    protected static NavMeshPath PathBetween(Vector3 from, Vector3 to, int areaMask = NavMesh.AllAreas)
    {
        var path = new NavMeshPath();
        NavMesh.CalculatePath(from, to, areaMask, path);
        return path;
    }

    protected static OffMeshLink Link(Vector3 from, Vector3 to)
    {
        OffMeshLink link = Add<OffMeshLink>(from);
        link.endTransform = new GameObject("End").transform;
        link.endTransform.position = to;
        return link;
    }

    protected static void AssertKeepsClear(NavMeshPath path, float clearance, Collider collider)
    {
        for (int i = 1; i < path.corners.Length; i++)
        {
            for (float t = 0f; t <= 1f; t += 0.02f)
            {
                // Measured half a metre above the ground, against the collider's side rather than
                // its foot.
                Vector3 knee = Vector3.Lerp(path.corners[i - 1], path.corners[i], t) + Vector3.Up * 0.5f;
                Assert.True(Vector3.Distance(knee, collider.ClosestPoint(knee)) >= clearance, $"The path is too close at {knee}.");
            }
        }
    }
}
