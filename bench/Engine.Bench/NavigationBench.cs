/*
 * Measures path queries, changes to the navigation mesh and crowds of agents on randomly furnished
 * levels. NavigationBench calls the navigation functions directly and steps no frames; CrowdBench
 * steps the engine once per call, with agents and obstacle carrying on from where the last call
 * left them. Both create the engine first, then a NavLevel, which builds its objects in its
 * constructor and collects floor positions for the benchmarks to cycle through.
 */
namespace Engine.Bench;

/// <summary>
/// A square level with boxes at all angles, two per 100 square metres, and a platform in one corner that nobody can climb.
/// </summary>
[MedianColumn]
public class NavigationBench
{
    private const int Places = 1024;

    private readonly NavMeshPath path = new();
    private TestEngine engine = null!;
    private NavLevel level = null!;
    private NavMeshObstacle obstacle = null!;
    private int next;

    [Params(25, 100, 200)]
    public int size { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        level = new NavLevel(size, Places);
        obstacle = NavLevel.Add<NavMeshObstacle>(level.places[0]);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark(Baseline = true)]
    public void PathBetweenRandomPlaces() => NavMesh.CalculatePath(Place(), Place(), NavMesh.AllAreas, path);

    /// <summary>
    /// Arguments are evaluated left to right, so Place has already advanced next when the goal is
    /// picked: start and goal change together.
    /// </summary>
    [Benchmark]
    public void PathOntoThePlatform() => NavMesh.CalculatePath(Place(), level.OnThePlatform(next), NavMesh.AllAreas, path);

    [Benchmark]
    public void SwitchObstacle()
    {
        obstacle.enabled = !obstacle.enabled;
        // The query keeps any mesh update that is needed before it can answer inside the measured
        // time.
        NavMesh.SamplePosition(Vector3.Zero, out _, 1f);
    }

    [Benchmark]
    public void Bake()
    {
        level.surface.BuildNavMesh();
        NavMesh.SamplePosition(Vector3.Zero, out _, 1f);
    }

    /// <summary>
    /// Advances before reading, so the first start is places[1], and places[0], where the obstacle
    /// stands, comes up after place 1023.
    /// </summary>
    private Vector3 Place() => level.places[next = (next + 1) % Places];
}

/// <summary>Agents on a level of 100 m x 100 m, and a carving obstacle that crosses it at a walk.</summary>
[MedianColumn]
public class CrowdBench
{
    private TestEngine engine = null!;
    private NavLevel level = null!;
    private NavMeshAgent[] agents = [];
    private NavMeshObstacle obstacle = null!;
    private int next, frame;

    [Params(30, 300)]
    public int count { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        level = new NavLevel(100, 1024);
        obstacle = NavLevel.Add<NavMeshObstacle>(level.places[0]);
        obstacle.size = new Vector3(2f, 2f, 2f);
        agents = [.. Enumerable.Range(0, count).Select(i => NavLevel.Add<NavMeshAgent>(level.places[i]))];
        for (int i = 0; i < 300; i++) Roam();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    /// <summary>Agents on their way to random places, new paths included, and the obstacle still.</summary>
    [Benchmark(Baseline = true)]
    public void Roam()
    {
        foreach (NavMeshAgent agent in agents)
            if (!agent.hasPath) agent.destination = level.places[next = (next + 1) % level.places.Length];
        engine.host.Step(TestEngine.FrameTime);
    }

    [Benchmark]
    public void RoamWhileTheObstacleMoves()
    {
        MoveObstacle();
        Roam();
    }

    /// <summary>Everyone is bound for the platform, and the mesh changes every frame.</summary>
    [Benchmark]
    public void UnreachableGoalsWhileTheObstacleMoves()
    {
        MoveObstacle();
        for (int i = 0; i < agents.Length; i++)
            if (!agents[i].hasPath) agents[i].destination = level.OnThePlatform(i);
        engine.host.Step(TestEngine.FrameTime);
    }

    // A brisk walk: across the recarving distance every frame.
    private void MoveObstacle() => obstacle.transform.position = new Vector3(-45f + 0.15f * (frame++ % 600), 1f, 10f);
}

/// <summary>The level the navigation benchmarks share.</summary>
public sealed class NavLevel
{
    private const float PlatformSize = 6f;

    public NavLevel(int size, int placeCount)
    {
        float half = size / 2f;
        Add<BoxCollider>(new Vector3(0f, -0.5f, 0f)).size = new Vector3(size, 1f, size);
        platform = new Vector3(half - PlatformSize, 0f, half - PlatformSize);
        Add<BoxCollider>(platform + Vector3.Up * 1.5f).size = new Vector3(PlatformSize, 3f, PlatformSize);
        // One box for each 50 square metres, rounded down: 12 for size 25, 200 for 100 and 800 for
        // 200.
        for (int i = 0; i < size * size / 50; i++)
        {
            BoxCollider box = Add<BoxCollider>(Anywhere() + Vector3.Up * 2.5f);
            box.size = new Vector3(Random.Between(1f, 5f), 5f, Random.Between(1f, 5f));
            box.transform.eulerAngles = Vector3.Up * Random.Between(0f, 90f);
        }
        surface = Add<NavMeshSurface>(Vector3.Zero);
        places = [.. Enumerable.Range(0, placeCount).Select(_ => OnTheFloor())];

        Vector3 Anywhere() => new(Random.Between(-half + 1f, half - 1f), 0f, Random.Between(-half + 1f, half - 1f));

        // Tries random points until one lies within 0.5 m of the mesh and the hit is lower than
        // 0.5 m, which rules out the platform's top at 3 m and box tops at 5 m. It calls itself
        // after each miss, so the level must have open floor.
        Vector3 OnTheFloor() =>
            NavMesh.SamplePosition(Anywhere(), out NavMeshHit hit, 0.5f) && hit.position.Y < 0.5f ? hit.position : OnTheFloor();
    }

    public NavMeshSurface surface { get; }

    public Vector3[] places { get; }

    private Vector3 platform { get; }

    /// <summary>
    /// Goals form a 5 x 5 grid, one metre apart, on the platform's top, and repeat after 25: index
    /// 7 gives an offset of x 0, z -1.
    /// </summary>
    public Vector3 OnThePlatform(int index) => platform + new Vector3(index % 5 - 2f, 3f, index / 5 % 5 - 2f);

    /// <summary>
    /// The position is set before the component is added, so the component starts out in its final
    /// place.
    /// </summary>
    public static T Add<T>(Vector3 position) where T : Component, new()
    {
        var holder = new GameObject();
        holder.transform.position = position;
        return holder.AddComponent<T>();
    }
}
