using System.Text.Json;

namespace Engine.Content;

/// <summary>
/// Builds the dormant objects of a scene or template. All objects and components are made first and filled afterwards,
/// so a reference may point anywhere in the file.
/// </summary>
internal sealed class ObjectBuilder(FieldReader reader)
{
    private readonly List<Unfilled> unfilled = [];

    public void AddRoot(JsonElement json) => Add(json, null);

    public void FillComponents()
    {
        foreach (Unfilled each in unfilled) each.component.gameObject.AddRequired(each.component.GetType());
        foreach (Unfilled each in unfilled)
        {
            reader.references.owner = each.component.gameObject;
            reader.Attempt(each.component.GetType().Name, () => reader.Fill(each.component, each.fields, typeNamesClass: true));
        }
        reader.references.owner = null;
    }

    private static GameObject CopyTemplate(string path)
    {
        AssetDatabase assets = Module<AssetDatabase>.instance;
        var template = (GameObject?)assets.Load(path, typeof(GameObject))
            ?? throw new MissingContentException($"unresolved reference: no template \"{path}\"");
        return assets.IsUnfinished(template)
            ? throw new BadValueException($"the template \"{path}\" holds itself")
            : new Cloner().Copy(template);
    }

    private void Add(JsonElement json, Transform? parent)
    {
        var created = new GameObject(json.Optional("name")?.AsString() ?? "GameObject", new Transform());
        if (json.Optional("template") is { } template)
        {
            // The plain object stands in for a template that fails, so that the fault has a path.
            created.transform.Relink(parent, null, keepWorld: false);
            GameObject placeholder = created;
            Within(created, "template", () =>
            {
                created = CopyTemplate(template.AsString());
                placeholder.transform.Unlink();
            });
        }
        created.transform.Relink(parent, null, keepWorld: false);
        if (parent is null) reader.references.AddRoot(created);
        else reader.references.ForgetPaths();
        Describe(created, json);
    }

    /// <summary>Applies an object block, to a new object or on top of what a template gave it.</summary>
    private void Describe(GameObject target, JsonElement json)
    {
        if (json.Optional("name") is { } name)
        {
            target.name = name.AsString();
            reader.references.ForgetPaths();
        }
        foreach (JsonProperty property in json.AsObject())
        {
            JsonProperty each = property;
            if (each.Name is not ("name" or "template")) Within(target, each.Name, () => Apply(target, each));
        }
    }

    private void Within(GameObject target, string key, Action step)
    {
        GameObject? outer = reader.references.owner;
        reader.references.owner = target;
        // The object's path says all there is to say about where children and components are.
        string place = key is "children" or "components" or "overrides" ? "" : key;
        reader.Attempt(place, step);
        reader.references.owner = outer;
    }

    private void Apply(GameObject target, JsonProperty property)
    {
        JsonElement value = property.Value;
        switch (property.Name)
        {
            case "tag": target.tag = value.AsString(); break;
            case "layer": target.layer = PlainValues.ReadLayer(value); break;
            case "active": target.SetActive(value.AsBool()); break;
            case "static": target.isStatic = value.AsBool(); break;
            case "pos": target.transform.localPosition = PlainValues.ReadVector3(value); break;
            case "rot": target.transform.localRotation = PlainValues.ReadRotation(value); break;
            case "scale": target.transform.localScale = PlainValues.ReadVector3(value); break;
            case "rect": UI.RectBlock.Apply(value, (RectTransform)target.AttachNew(typeof(RectTransform))); break;
            case "components": AddComponents(target, value); break;
            case "children":
                foreach (JsonElement child in value.AsList()) Add(child, target.transform);
                break;
            case "overrides":
                foreach (JsonProperty entry in value.AsObject()) Describe(reader.references.FindObject(entry.Name), entry.Value);
                break;
            default: throw new BadValueException("unknown key");
        }
    }

    /// <summary>An entry changes the next component of its type that the template gave the object, or else adds one.</summary>
    private void AddComponents(GameObject target, JsonElement list)
    {
        List<Component> unclaimed = [.. target.components];
        foreach (JsonElement entry in list.AsList())
        {
            JsonElement fields = entry;
            reader.Attempt("", () =>
            {
                Type type = TypeCatalog.Find(fields.Required("type").AsString(), typeof(Component));
                Component component = unclaimed.Find(each => each.GetType() == type) ?? target.AttachNew(type);
                unclaimed.Remove(component);
                unfilled.Add(new Unfilled(component, fields));
            });
        }
    }

    /// <summary>A class, not a tuple: a list of tuples holding JSON would be compiled anew while the first scene loads.</summary>
    private sealed record Unfilled(Component component, JsonElement fields);
}
