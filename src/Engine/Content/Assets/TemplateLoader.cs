namespace Engine.Content;

/// <summary>A template is one object block, loaded as a dormant object to be copied.</summary>
internal sealed class TemplateLoader : AssetLoader<GameObject>
{
    public override string[] extensions { get; } = [".json"];

    public override GameObject Load(AssetFile file)
    {
        var reader = new FieldReader(file.fileName);
        var builder = new ObjectBuilder(reader);
        builder.AddRoot(file.json);
        GameObject root = reader.references.roots[0];
        if (file.json.Optional("name") is null) root.name = file.name;

        // Templates may refer to each other in a circle, such as two pages that open one another.
        file.unfinished = root;
        builder.FillComponents();
        reader.ThrowIfFaulty();
        return root;
    }
}
