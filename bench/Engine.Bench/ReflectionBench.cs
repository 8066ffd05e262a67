namespace Engine.Bench;

/// <summary>
/// The engine's side of reflections and flares: a frame of 100 reflective props among four probes, with eight lamps throwing flares;
/// and one probe taking its six faces of the same room. Everything up to the graphics device.
/// </summary>
public class ReflectionBench
{
    private TestEngine engine = null!;
    private ReflectionProbe probe = null!;

    /// <summary>Without, the same room: no probes, no flares, nothing reflective.</summary>
    [Params(false, true)]
    public bool reflections;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        new GameObject().AddComponent<Camera>().transform.position = new Vector3(0f, 2f, -12f);
        Mesh cube = Mesh.CreatePrimitive(PrimitiveType.Cube);
        var material = new Material(Shader.Find("Standard")!);
        material.SetFloat("_FReflectionIntensity", reflections ? 0.5f : 0f);
        for (int i = 0; i < 100; i++)
        {
            var prop = new GameObject();
            prop.AddComponent<MeshFilter>().sharedMesh = cube;
            prop.AddComponent<MeshRenderer>().sharedMaterial = material;
            prop.transform.position = new Vector3(i % 10 * 1.5f - 7f, 0f, i / 10 * 1.5f);
        }
        for (int i = 0; i < 4; i++)
        {
            probe = new GameObject().AddComponent<ReflectionProbe>(added => (added.size, added.enabled) = (new Vector3(8f), reflections));
            probe.transform.position = new Vector3(i % 2 * 8f - 4f, 1f, i / 2 * 8f + 3f);
        }
        for (int i = 0; i < 8; i++)
        {
            var lamp = new GameObject().AddComponent<Light>(added => added.range = 6f);
            lamp.gameObject.AddComponent<LensFlare>().enabled = reflections;
            lamp.transform.position = new Vector3(i % 4 * 4f - 6f, 3f, i / 4 * 6f + 2f);
        }
        engine.Step(30);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);

    [Benchmark]
    public int ProbeRender() => probe.RenderProbe();
}
