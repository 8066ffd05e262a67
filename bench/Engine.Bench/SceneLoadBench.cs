/*
 * Measures scene loads from JSON that the bench generates itself. Setup starts the engine and then
 * writes both scene files through it, so that the benchmarks only call Load, which switches scene
 * by name and runs a frame. WiredProp is the component that the JSON names, and its fields take
 * the values written there.
 */
namespace Engine.Bench;

/// <summary>
/// Reads, builds and wakes a scene, and destroys the one before it: rooms of 20 props, each prop wired to its room's first, or a
/// flat scene of props at the root, each wired to one earlier in the list.
/// </summary>
public class SceneLoadBench
{
    private TestEngine engine = null!;

    [Params(500, 2_000, 8_000)]
    public int objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        engine = Start();
        WriteRooms(engine, "Rooms", objects);
        WriteFlat(engine, "Flat", 16_000);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark(Baseline = true)]
    public void Rooms() => Load("Rooms");

    /// <summary>16,000 roots, whatever the parameter.</summary>
    [Benchmark]
    public void FlatWithReferences() => Load("Flat");

    /// <summary>
    /// This assembly is listed as a script assembly so that the engine can find the "WiredProp"
    /// type the scenes name.
    /// </summary>
    public static TestEngine Start(string? compiledCodeProfiles = null) =>
        new(options => options with { scriptAssemblies = [typeof(SceneLoadBench).Assembly], compiledCodeProfiles = compiledCodeProfiles });

    /// <summary>
    /// The room counts as an object beside its 19 props, so 500 objects make 25 rooms; a remainder
    /// below 20 is dropped.
    /// </summary>
    public static void WriteRooms(TestEngine engine, string name, int objects)
    {
        IEnumerable<string> rooms = Enumerable.Range(0, objects / 20).Select(room =>
        {
            string props = string.Join(',', Enumerable.Range(0, 19).Select(prop => Describe(room, prop)));
            return $$"""{ "name": "Room {{room}}", "children": [ {{props}} ] }""";
        });
        engine.WriteContent($"scenes/{name}.scene.json", $$"""{ "objects": [ {{string.Join(',', rooms)}} ] }""");
    }

    public static void WriteFlat(TestEngine engine, string name, int objects)
    {
        // Halving the index keeps the target at or before the prop itself: Prop 7 refers to Prop
        // 3, and Prop 0 to itself.
        IEnumerable<string> props = Enumerable.Range(0, objects).Select(prop => $$"""
            { "name": "Prop {{prop}}", "pos": [{{prop}}, 0, 0], "components": [
              { "type": "WiredProp", "speed": 1.5, "neighbour": { "ref": "/Prop {{prop / 2}}" } } ] }
            """);
        engine.WriteContent($"scenes/{name}.scene.json", $$"""{ "objects": [ {{string.Join(',', props)}} ] }""");
    }

    /// <summary>
    /// The frame after the load is part of the measured time.
    /// </summary>
    public void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        engine.Step();
    }

    /// <summary>
    /// Each room has its own "Prop 0", so the reference spells out the path from the root. Only
    /// doubled braces interpolate here; single ones are JSON.
    /// </summary>
    private static string Describe(int room, int prop) => $$"""
        { "name": "Prop {{prop}}", "pos": [{{room}}, 0, {{prop}}], "rot": [0, 45, 0], "components": [
          { "type": "WiredProp", "speed": 1.5, "tint": "#FF8800FF", "neighbour": { "ref": "/Room {{room}}/Prop 0" },
            "eventUse": [ { "target": "..", "method": "SetActive", "arg": false } ] } ] }
        """;

    /// <summary>
    /// Field names must match the JSON keys. The flat scene sets only speed and neighbour.
    /// </summary>
    public sealed class WiredProp : Behaviour
    {
        public float speed;
        public Color tint;
        public Transform? neighbour;
        public GameEvent eventUse = new();
    }
}
