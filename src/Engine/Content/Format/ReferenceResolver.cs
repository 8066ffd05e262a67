using System.Text.Json;

namespace Engine.Content;

/// <summary>Turns <c>{ "ref": … }</c> and <c>{ "asset": … }</c> into the objects they name.</summary>
internal sealed class ReferenceResolver
{
    /// <summary>The file's root objects, where absolute paths start.</summary>
    public List<GameObject> roots { get; } = [];

    /// <summary>The object being read, where relative paths start; null in a file without objects.</summary>
    public GameObject? owner { get; set; }

    public static bool IsReference(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object && (json.TryGetProperty("ref", out _) || json.TryGetProperty("asset", out _));

    /// <summary>
    /// The component of the type on the object (the first, or the one at "index"), or the object itself where that will do.
    /// </summary>
    public static Object Select(GameObject holder, Type type, JsonElement json)
    {
        if (type.IsInstanceOfType(holder)) return holder;
        int index = json.Optional("index")?.AsInt() ?? 0;
        foreach (Component component in holder.components)
            if (type.IsInstanceOfType(component) && index-- == 0) return component;
        throw new MissingContentException($"unresolved reference: {holder.path} has no such {type.Name}");
    }

    public Object Resolve(JsonElement json, Type type)
    {
        if (!IsReference(json)) throw BadValueException.Expected($"{{ \"ref\": ... }} or {{ \"asset\": ... }} naming a {type.Name}", json);
        json.AllowOnly("ref", "asset", "type", "index");
        if (json.Optional("type") is { } named) type = TypeCatalog.Find(named.AsString(), type);
        if (json.Optional("ref") is { } path) return Select(FindObject(path.AsString()), type, json);

        string asset = json.Required("asset").AsString();
        return Module<AssetDatabase>.instance.Load(asset, type)
            ?? throw new MissingContentException($"unresolved reference: no {type.Name} asset \"{asset}\"");
    }

    public GameObject FindObject(string path)
    {
        Transform? found = path.StartsWith('/') ? FindFromRoot(path.AsSpan(1)) : FindFromOwner(path);
        return found?.gameObject ?? throw new MissingContentException($"unresolved reference: no object at \"{path}\"");
    }

    private Transform? FindFromOwner(string path) =>
        // Root objects have no parent, yet "../Other" should still reach their siblings.
        owner is { transform.parent: null } && path.StartsWith("../") ? FindFromRoot(path.AsSpan(3)) : owner?.transform.Find(path);

    private Transform? FindFromRoot(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash], rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (GameObject root in roots)
            if (name.SequenceEqual(root.name) && root.transform.Find(rest) is { } found) return found;
        return null;
    }
}
