using System.Reflection;

namespace Game.Bench;

/// <summary>
/// Ten Kavis from her template walking back and forth across a room, each looking at a moving camera: her controller, look and
/// stepping turn, agents, animators and solvers in one frame; and the same frame with every part of them skinned, as if in view.
/// </summary>
public class KaviBench
{
    private const int Count = 10;

    private TestEngine engine = null!;
    private KaviPerson[] kavis = [];
    private Transform[] ends = [];
    private Transform camera = null!;
    private SkinnedMeshRenderer[] parts = [];
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine(options => options with { contentPath = Repository.content, scriptAssemblies = [Assembly.Load("Game")] });
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(30f, 1f, 30f);
        new GameObject("Navigation").AddComponent<NavMeshSurface>();
        ends = [Place("West", new Vector3(-6f, 0f, 0f)), Place("East", new Vector3(6f, 0f, 0f))];
        camera = Place("Camera", new Vector3(0f, 1.6f, -4f));
        GameObject template = Resources.Load<GameObject>("Kavi/Kavi");
        kavis = [.. Enumerable.Range(0, Count).Select(i =>
            Object.Instantiate(template, new Vector3(-6f + i * 1.2f, 0f, i * 0.8f - 4f), Quaternion.Identity).GetComponent<KaviPerson>())];
        parts = Object.FindObjectsOfType<SkinnedMeshRenderer>();
        engine.host.Step(TestEngine.FrameTime);
        foreach (KaviPerson kavi in kavis) kavi.lookLife.LookOnObject(camera);
        for (int i = 0; i < 600; i++) WalkAndLookAndSkin();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void WalkAndLook()
    {
        frame++;
        camera.position = new Vector3(MathF.Sin(frame * 0.01f) * 4f, 1.6f, -4f);
        for (int i = 0; i < kavis.Length; i++)
            if (!kavis[i].nma.enabled) kavis[i].AiWalkToTarget(ends[(frame + i) % 2]);
        engine.host.Step(TestEngine.FrameTime);
    }

    [Benchmark]
    public int WalkAndLookAndSkin()
    {
        WalkAndLook();
        int vertices = 0;
        foreach (SkinnedMeshRenderer part in parts) vertices += part.deformedMesh!.vertexCount;
        return vertices;
    }

    private static Transform Place(string name, Vector3 position)
    {
        var placed = new GameObject(name).transform;
        placed.position = position;
        return placed;
    }
}
