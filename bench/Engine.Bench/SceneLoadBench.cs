namespace Engine.Bench;

/// <summary>Reads, builds and wakes a scene of 2,000 objects, and destroys the one before it.</summary>
public class SceneLoadBench
{
    private TestEngine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine(options => options with { scriptAssemblies = [typeof(SceneLoadBench).Assembly] });
        IEnumerable<string> rooms = Enumerable.Range(0, 100).Select(room =>
            $$"""{ "name": "Room {{room}}", "children": [ {{string.Join(',', Enumerable.Range(0, 19).Select(prop => Describe(room, prop)))}} ] }""");
        engine.WriteContent("scenes/Big.scene.json", $$"""{ "objects": [ {{string.Join(',', rooms)}} ] }""");
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Load()
    {
        SceneManager.LoadScene("Big");
        engine.Step();
    }

    private static string Describe(int room, int prop) => $$"""
        { "name": "Prop {{prop}}", "pos": [{{room}}, 0, {{prop}}], "rot": [0, 45, 0], "components": [
          { "type": "WiredProp", "speed": 1.5, "tint": "#FF8800FF", "neighbour": { "ref": "/Room {{room}}/Prop 0" },
            "eventUse": [ { "target": "..", "method": "SetActive", "arg": false } ] } ] }
        """;

    public sealed class WiredProp : Behaviour
    {
        public float speed;
        public Color tint;
        public Transform? neighbour;
        public GameEvent eventUse = new();
    }
}
