namespace Engine.Bench;

/// <summary>
/// A dark room's frame: 100 lit props under four lights that cast shadows, and five systems keeping 2,000 particles alive, simulated,
/// sorted and built for the camera. Everything up to the graphics device.
/// </summary>
public class MoodBench
{
    private TestEngine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        new GameObject().AddComponent<Camera>().transform.position = new Vector3(0f, 2f, -12f);
        for (int i = 0; i < 4; i++)
        {
            var light = new GameObject().AddComponent<Light>();
            (light.type, light.range, light.shadows) = (i == 0 ? LightType.Directional : i % 2 == 0 ? LightType.Spot : LightType.Point, 12f, LightShadows.Soft);
            light.transform.position = new Vector3(i * 4f - 6f, 3f, 2f);
        }
        Mesh cube = Mesh.CreatePrimitive(PrimitiveType.Cube);
        var material = new Material(Shader.Find("Standard")!);
        for (int i = 0; i < 100; i++)
        {
            var prop = new GameObject();
            prop.AddComponent<MeshFilter>().sharedMesh = cube;
            prop.AddComponent<MeshRenderer>().sharedMaterial = material;
            prop.transform.position = new Vector3(i % 10 * 1.5f - 7f, 0f, i / 10 * 1.5f);
        }
        for (int i = 0; i < 5; i++)
        {
            var sparks = new GameObject().AddComponent<ParticleSystem>(added =>
                (added.maxParticles, added.rateOverTime, added.startLifetime, added.startSpeed, added.gravityModifier, added.duration) =
                    (400, 400f, 1f, 2f, 0.5f, 10f));
            sparks.transform.position = new Vector3(i * 3f - 6f, 1.5f, 4f);
        }
        // A second of frames fills every pool, and every buffer reaches its size.
        engine.Step(90);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);
}
