/*
 * Times two separate things, each with its own setup. LoadAll gets a new engine before every
 * iteration, so it doesn't find figures that an earlier iteration loaded. PoseAndSkin keeps one
 * engine and one crowd for the whole run and steps a frame per call. Both use the same engine
 * field, which works because each setup and cleanup is tied to one benchmark by its Target.
 */
namespace Engine.Bench;

/// <summary>
/// Building every figure of the game from its description (with its materials), and a frame in which 20 walking Kavis are
/// posed and every part of them is skinned, as if all were in view.
/// </summary>
public class FigureBench
{
    private static readonly string[] Figures =
        ["Figures/Kavi", "Figures/KaviCreepy", "Figures/Chibi", "Figures/Player", "Figures/Mannequin", "Figures/Cockroach"];

    private TestEngine engine = null!;
    private SkinnedMeshRenderer[] parts = [];

    [GlobalSetup(Target = nameof(PoseAndSkin))]
    public void SetupCrowd()
    {
        engine = new TestEngine(options => options with { contentPath = Repository.content });
        var walk = new AnimatorOverrideController(Resources.Load<AnimatorController>("Figures/Viewer")!)
            { ["Clip"] = Resources.Load<AnimationClip>("Figures/Clips/Kavi/Walk") };
        GameObject kavi = Resources.Load<GameObject>("Figures/Kavi")!;
        for (int i = 0; i < 20; i++)
        {
            GameObject copy = Object.Instantiate(kavi, new Vector3(i, 0f, 0f), Quaternion.Identity);
            copy.AddComponent<Animator>(animator => animator.controller = walk).Update(i * 0.05f);
        }
        parts = Object.FindObjectsOfType<SkinnedMeshRenderer>();
        // Has to come after parts is filled: with an empty array these warm-up frames would skin
        // nothing.
        for (int i = 0; i < 30; i++) PoseAndSkin();
    }

    [IterationSetup(Target = nameof(LoadAll))]
    public void SetupEmpty() => engine = new TestEngine(options => options with { contentPath = Repository.content });

    [IterationCleanup(Target = nameof(LoadAll))]
    public void CleanupEmpty() => engine.Dispose();

    [GlobalCleanup(Target = nameof(PoseAndSkin))]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public int LoadAll() => Figures.Sum(path => Resources.Load<GameObject>(path)!.transform.childCount);

    [Benchmark]
    public int PoseAndSkin()
    {
        engine.host.Step(TestEngine.FrameTime);
        int vertices = 0;
        // Asks every part for its deformed mesh, so the measurement covers skinning of parts that
        // no camera shows.
        foreach (SkinnedMeshRenderer part in parts) vertices += part.deformedMesh!.vertexCount;
        return vertices;
    }
}
