/*
 * Turns parsed scene JSON into a Scene and its root objects, leaving the scenes already loaded in
 * place. Parse fetches the JSON through ParsedScenes, and the constructor builds from it.
 * SceneLoader later activates the result: it marks the scene loaded and links the roots into it.
 * The static methods map scene names to file paths and back.
 */
using System.Text.Json;

namespace Engine.Content;

/// <summary>A scene built from its file but not yet running.</summary>
internal sealed class SceneFile
{
    private const string Folder = "scenes/";
    private const string Extension = ".scene.json";

    /// <param name="allowMissing">
    /// Builds the scene without the pieces it names that do not exist, which <see cref="missingPieces"/> then lists.
    /// </param>
    /// <exception cref="ContentException">The scene is faulty.</exception>
    public SceneFile(string name, JsonElement json, bool allowMissing = false)
    {
        var reader = new FieldReader(FileName(name));
        var builder = new ObjectBuilder(reader);
        var render = new RenderBlock();
        reader.Attempt("", () =>
        {
            json.AllowOnly("scene", "render", "objects");
            // The name inside the file is optional but must match when given: "city" in
            // scenes/town.scene.json is a fault.
            if (json.Optional("scene") is { } declared && declared.AsString() != name)
                throw BadValueException.Expected($"\"scene\" to be \"{name}\" like the file", declared);
            if (json.Optional("render") is { } block)
                reader.Attempt("render", () =>
                {
                    reader.Fill(render, block);
                    render.ReadAmbient();
                });
            foreach (JsonElement root in json.Required("objects").AsList()) builder.AddRoot(root);
        });
        builder.FillComponents();
        // Must precede creating the Scene, so that a faulty file yields none.
        reader.ThrowIfFaulty(allowMissing);
        missingPieces = reader.missingPieces;
        // Stays unloaded until SceneLoader.Activate; SceneLoader.Unload turns away a scene in this
        // state.
        scene = new Scene(name) { isLoaded = false, atmosphere = render.ToAtmosphere() };
        roots = [.. reader.references.roots];
    }

    public Scene scene { get; }

    public GameObject[] roots { get; }

    public IReadOnlyList<string> missingPieces { get; }

    /// <summary>
    /// Listed paths carry the folder prefix, so both ends are cut: "scenes/town.scene.json" gives
    /// "town", the reverse of FileName.
    /// </summary>
    public static IEnumerable<string> Names(ContentFolder folder) =>
        folder.List(Folder).Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => file[Folder.Length..^Extension.Length]);

    public static bool Exists(ContentFolder folder, string name) => folder.Exists(FileName(name));

    /// <exception cref="ContentException">The file is missing or not JSON.</exception>
    public static JsonElement Parse(ContentFolder folder, ParsedScenes parsed, string name) =>
        Exists(folder, name) ? parsed.Read(FileName(name)) : throw new ContentException($"{FileName(name)}: there is no such scene");

    private static string FileName(string name) => Folder + name + Extension;
}
