using System.Text.Json;

namespace Engine.Content;

/// <summary>Turns <c>{ "ref": … }</c> and <c>{ "asset": … }</c> into the objects they name.</summary>
internal sealed class ReferenceResolver
{
    private readonly List<GameObject> rootList = [];

    /// <summary>Every object of the file by its path from the root, without the leading slash; made when first needed.</summary>
    private Dictionary<string, Transform>? byPath;

    /// <summary>The file's root objects, where absolute paths start.</summary>
    public IReadOnlyList<GameObject> roots => rootList;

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

    public void AddRoot(GameObject root)
    {
        rootList.Add(root);
        ForgetPaths();
    }

    /// <summary>Call when an object of the file is added or renamed, which changes the paths.</summary>
    public void ForgetPaths() => byPath = null;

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
        if (!IsPlain(path)) return ScanFromRoot(path);
        byPath ??= IndexPaths();
        return byPath.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(path, out Transform? found) ? found : null;
    }

    /// <summary>Only names, without "." or "..", which the index cannot follow.</summary>
    private static bool IsPlain(ReadOnlySpan<char> path)
    {
        foreach (Range part in path.Split('/'))
            if (path[part] is "." or "..") return false;
        return true;
    }

    /// <summary>Keeps the first of objects that share a path, in the order a search from the roots would meet them.</summary>
    private Dictionary<string, Transform> IndexPaths()
    {
        Dictionary<string, Transform> index = new(StringComparer.Ordinal);
        foreach (GameObject root in rootList) Add(root.transform, root.name);
        return index;

        void Add(Transform transform, string path)
        {
            // A name with a slash in it can never be found by path.
            if (transform.name.Contains('/')) return;
            index.TryAdd(path, transform);
            foreach (Transform child in transform.children)
                if (!child.isDestroyed || transform.isDestroyed) Add(child, $"{path}/{child.name}");
        }
    }

    private Transform? ScanFromRoot(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash], rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (GameObject root in rootList)
            if (name.SequenceEqual(root.name) && root.transform.Find(rest) is { } found) return found;
        return null;
    }
}
