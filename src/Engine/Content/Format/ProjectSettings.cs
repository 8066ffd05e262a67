/*
 * Loads the project-wide tables into an instance whose fields match the file's keys, then has
 * Apply pass them on to the engine's static tags, layers, input and physics. A project without the
 * file keeps what is already set.
 */
namespace Engine.Content;

/// <summary>The optional "project.json": the tables that every scene shares.</summary>
internal sealed class ProjectSettings
{
    private const string FileName = "project.json";

    public string[] tags = [];

    /// <summary>Layer numbers by name.</summary>
    public Dictionary<string, int> layers = [];

    public InputAxis[] inputAxes = [];

    public Vector3? gravity;

    /// <summary>For a layer's name, the names of the layers it passes through.</summary>
    public Dictionary<string, string[]> ignoreCollisions = [];

    public static void Load()
    {
        ContentFolder folder = Module<AssetDatabase>.instance.folder;
        if (!folder.Exists(FileName)) return;
        try
        {
            var reader = new FieldReader(FileName);
            System.Text.Json.JsonElement json = folder.ReadJson(FileName);
            // A field that fails to read is recorded and keeps its initial value, so Apply still
            // runs with the rest before ThrowIfFaulty reports.
            reader.Attempt("", () => ((ProjectSettings)reader.Read(json, typeof(ProjectSettings))!).Apply());
            reader.ThrowIfFaulty();
        }
        catch (ContentException exception)
        {
            Debug.Error(exception.Message);
        }
    }

    private void Apply()
    {
        foreach (string tag in tags) Tags.Define(tag);
        // Must come before the collision pairs below, which look layers up by these names.
        foreach ((string name, int layer) in layers) Layers.Define(layer, name);
        foreach (InputAxis axis in inputAxes) Input.Define(axis);
        if (gravity is { } pull) Physics.gravity = pull;
        foreach ((string name, string[] others) in ignoreCollisions)
            foreach (string other in others) Physics.IgnoreLayerCollision(LayerNamed(name), LayerNamed(other));
    }

    /// <summary>
    /// A negative number from NameToLayer means an unknown name; throwing ends Apply, though
    /// settings already made stay.
    /// </summary>
    private static int LayerNamed(string name) =>
        Layers.NameToLayer(name) is >= 0 and int layer ? layer : throw new BadValueException($"no layer is named \"{name}\"");
}
