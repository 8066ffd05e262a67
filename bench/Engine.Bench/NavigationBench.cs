namespace Engine.Bench;

/// <summary>A level of 100 m x 100 m with 200 boxes at all angles, and 30 agents that never stop roaming it.</summary>
[MedianColumn]
public class NavigationBench
{
    private const int Places = 1024;

    private readonly NavMeshPath path = new();
    private TestEngine engine = null!;
    private NavMeshSurface surface = null!;
    private NavMeshObstacle obstacle = null!;
    private NavMeshAgent[] agents = [];
    private Vector3[] places = [];
    private int next;

    private Vector3 nextPlace => places[next = (next + 1) % Places];

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        Add<BoxCollider>(new Vector3(0f, -0.5f, 0f)).size = new Vector3(100f, 1f, 100f);
        for (int i = 0; i < 200; i++)
        {
            BoxCollider box = Add<BoxCollider>(Anywhere() + Vector3.Up * 2.5f);
            box.size = new Vector3(Random.Between(1f, 5f), 5f, Random.Between(1f, 5f));
            box.transform.eulerAngles = Vector3.Up * Random.Between(0f, 90f);
        }
        surface = Add<NavMeshSurface>(Vector3.Zero);
        places = [.. Enumerable.Range(0, Places).Select(_ => OnTheFloor())];
        obstacle = Add<NavMeshObstacle>(nextPlace);
        agents = [.. Enumerable.Range(0, 30).Select(_ => Add<NavMeshAgent>(nextPlace))];
        for (int i = 0; i < 3000; i++) FrameWith30Agents();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void PathBetweenRandomPlaces() => NavMesh.CalculatePath(nextPlace, nextPlace, NavMesh.AllAreas, path);

    /// <summary>The worst case: the whole floor is searched for a way up.</summary>
    [Benchmark]
    public void PathToUnreachablePlace() => NavMesh.CalculatePath(nextPlace, nextPlace + Vector3.Up * 50f, NavMesh.AllAreas, path);

    [Benchmark]
    public void FrameWith30Agents()
    {
        foreach (NavMeshAgent agent in agents)
            if (!agent.hasPath) agent.destination = nextPlace;
        engine.host.Step(TestEngine.FrameTime);
    }

    [Benchmark]
    public void SwitchObstacle()
    {
        obstacle.enabled = !obstacle.enabled;
        NavMesh.SamplePosition(Vector3.Zero, out _, 1f);
    }

    [Benchmark]
    public void Bake()
    {
        surface.BuildNavMesh();
        NavMesh.SamplePosition(Vector3.Zero, out _, 1f);
    }

    private static Vector3 Anywhere() => new(Random.Between(-49f, 49f), 0f, Random.Between(-49f, 49f));

    private static Vector3 OnTheFloor() => NavMesh.SamplePosition(Anywhere(), out NavMeshHit hit, 0.5f) ? hit.position : OnTheFloor();

    private static T Add<T>(Vector3 position) where T : Component, new()
    {
        var holder = new GameObject();
        holder.transform.position = position;
        return holder.AddComponent<T>();
    }
}
