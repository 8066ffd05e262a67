using Engine.Platform;

namespace Engine.Bench;

/// <summary>
/// A frame of 3,000 renderers under 8 lights: 500 of them each a mesh of its own, the rest ten props repeated, one material
/// each. Up to the graphics device; the setup prints how many draws, material changes and light changes the device is given.
/// </summary>
public class PropsRenderingBench
{
    private TestEngine engine = null!;
    private Transform eye = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        eye = new GameObject().AddComponent<Camera>().transform;
        eye.position = new Vector3(0f, 15f, -20f);
        for (int i = 0; i < 8; i++)
        {
            var light = new GameObject().AddComponent<Light>();
            (light.type, light.range) = (i == 0 ? LightType.Directional : LightType.Point, 25f);
            light.transform.position = new Vector3(i % 4 * 30f - 45f, 4f, i / 4 * 40f + 10f);
        }
        Mesh[] props =
            [.. Enumerable.Range(0, 10).Select(i => Mesh.CreatePrimitive(i % 2 == 0 ? PrimitiveType.Cube : PrimitiveType.Sphere))];
        Material[] propMaterials = [.. props.Select(_ => new Material(Shader.Find("Standard")!))];
        Material[] materials = [.. Enumerable.Range(0, 50).Select(_ => new Material(Shader.Find("Standard")!))];
        for (int i = 0; i < 3000; i++)
        {
            bool isProp = i >= 500;
            var owner = new GameObject();
            owner.AddComponent<MeshFilter>().sharedMesh = isProp ? props[i % props.Length] : Mesh.CreatePrimitive(PrimitiveType.Cube);
            owner.AddComponent<MeshRenderer>().sharedMaterial = isProp ? propMaterials[i % props.Length] : materials[i % materials.Length];
            owner.transform.position = new Vector3(i % 60 * 2f - 60f, 0f, i / 60 * 2f);
        }
        engine.Step(2);

        CameraView view = engine.platform.graphics.views[0];
        ReadOnlySpan<DrawItem> items = view.items;
        int surfaces = 0, lightSets = 0;
        for (int i = 0; i < items.Length; i++)
        {
            if (i == 0 || items[i].surface != items[i - 1].surface) surfaces++;
            if (i == 0 || items[i].lights != items[i - 1].lights) lightSets++;
        }
        Console.WriteLine($"// {items.Length} draws, {surfaces} material changes, {lightSets} light changes");
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark(Baseline = true)]
    public void Frame()
    {
        eye.rotation = Quaternion.Identity;
        engine.host.Step(TestEngine.FrameTime);
    }

    /// <summary>Turned to one side, with about a tenth of the renderers in view.</summary>
    [Benchmark]
    public void FrameLookingAside()
    {
        eye.rotation = Quaternion.Euler(0f, -60f, 0f);
        engine.host.Step(TestEngine.FrameTime);
    }
}
