/*
 * Measures one crowded view in two ways: with nothing touched between frames, and with every prop
 * moved and every material altered. Setup builds the camera, the lights and a grid of cubes
 * sharing one mesh, and keeps props and materials in arrays for EverythingChanging to write to.
 * The gap between the two results is the cost of those writes and of what the engine redoes
 * because of them.
 */
namespace Engine.Bench;

/// <summary>A frame of 1,000 renderers, all in view, under 8 lights: everything up to the graphics device.</summary>
public class RenderingBench
{
    private TestEngine engine = null!;
    private Material[] materials = [];
    private Transform[] props = [];

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        new GameObject().AddComponent<Camera>().transform.position = new Vector3(0f, 10f, -60f);
        for (int i = 0; i < 8; i++)
        {
            // Light 0 is directional; after it odd indices are points and even ones spots, which
            // makes four points and three spots.
            var light = new GameObject().AddComponent<Light>();
            (light.type, light.range) = (i == 0 ? LightType.Directional : i % 2 == 0 ? LightType.Spot : LightType.Point, 20f);
            light.transform.position = new Vector3(i * 10f - 35f, 3f, i % 3 * 20f);
        }
        // Materials 0 to 3 of the 20 are transparent and the props take materials in turn, so 200
        // of the 1,000 renderers are transparent.
        materials = [.. Enumerable.Range(0, 20).Select(i => new Material(Shader.Find(i < 4 ? "Standard/Transparent" : "Standard")!))];
        Mesh cube = Mesh.CreatePrimitive(PrimitiveType.Cube);
        props = new Transform[1000];
        for (int i = 0; i < props.Length; i++)
        {
            var prop = new GameObject();
            prop.AddComponent<MeshFilter>().sharedMesh = cube;
            prop.AddComponent<MeshRenderer>().sharedMaterial = materials[i % materials.Length];
            (props[i] = prop.transform).position = new Vector3(i % 40 * 2f - 40f, 0f, i / 40 * 2f);
        }
        engine.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Still() => engine.host.Step(TestEngine.FrameTime);

    [Benchmark]
    public void EverythingChanging()
    {
        // The height is set, not added to, so props alternate between 0 and 1 with the frame count
        // and never drift away.
        foreach (Transform prop in props) prop.localPosition = prop.localPosition with { Y = Time.frameCount % 2 };
        foreach (Material material in materials) material.mainTextureOffset = new Vector2(Time.time);
        engine.host.Step(TestEngine.FrameTime);
    }
}
