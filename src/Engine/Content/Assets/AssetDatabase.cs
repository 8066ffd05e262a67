using System.Collections.Concurrent;
using System.Text.Json;

namespace Engine.Content;

/// <summary>Finds, loads and caches the assets under "resources".</summary>
internal sealed class AssetDatabase : EngineModule
{
    private const string Root = "resources/";

    private readonly AssetCache cache = new();
    private ConcurrentDictionary<string, ParsedFile> parsed = new();
    private readonly ThreadLocal<List<(AssetLoader loader, AssetFile file)>> loading = new(() => []);

    public AssetDatabase() => ContentFolder.PrepareParsingBehind();

    public ContentFolder folder { get; } = new(Application.contentPath);

    public static string FileName(string path, string extension) => Root + path + extension;

    /// <summary>The asset of the type at the path (for a component type, the one on a template's root); null when there is none.</summary>
    /// <exception cref="ContentException">The asset exists but is faulty.</exception>
    /// <param name="listed">The files of a listing that holds any file of the asset, so that none is probed; null to probe.</param>
    public Object? Load(string path, Type type, IReadOnlySet<string>? listed = null)
    {
        if (type.IsAssignableTo(typeof(Component))) return ((GameObject?)Load(path, typeof(GameObject), listed))?.GetComponent(type);
        foreach (AssetLoader loader in AssetLoader.all)
            if (type.IsAssignableFrom(loader.assetType) && cache.Find(loader, path) is { } known) return known;
        foreach (AssetLoader loader in AssetLoader.all)
        {
            if (!type.IsAssignableFrom(loader.assetType)) continue;
            if (loader.Generate(path) is { } generated) return cache.Add(loader, path, generated);
            if (FindFile(loader, path, listed) is { } file) return Load(loader, file);
        }
        return null;
    }

    public Object Load(AssetLoader loader, AssetFile file)
    {
        if (cache.Find(loader, file.path) is { } known) return known;
        List<(AssetLoader loader, AssetFile file)> stack = loading.Value!;
        if (stack.Find(outer => outer.loader == loader && outer.file.path == file.path).file is { } cycle)
            return cycle.unfinished ?? throw file.Error("the file refers to itself");

        stack.Add((loader, file));
        try
        {
            Object asset = loader.Load(file);
            if (asset.name == "") asset.name = file.name;
            return cache.Add(loader, file.path, asset);
        }
        catch (Exception exception) when (exception is not (ContentException or OutOfMemoryException))
        {
            throw file.Error(exception.Message);
        }
        finally
        {
            stack.RemoveAt(stack.Count - 1);
        }
    }

    public bool IsUnfinished(Object asset) => loading.Value!.Exists(entry => ReferenceEquals(entry.file.unfinished, asset));

    /// <inheritdoc cref="Load(string, Type, IReadOnlySet{string})"/>
    public AssetFile? FindFile(AssetLoader loader, string path, IReadOnlySet<string>? listed = null)
    {
        foreach (string extension in loader.extensions)
        {
            string fileName = FileName(path, extension);
            // "Red.material" plus ".json" is a material, not a template.
            if ((listed?.Contains(fileName) ?? folder.Exists(fileName)) && AssetLoader.ExtensionOf(fileName) == extension)
                return new AssetFile(this, path, extension);
        }
        return null;
    }

    /// <summary>The files in a folder and below it, in ordinal order, by their names within the content folder.</summary>
    public string[] Files(string assetFolder) => folder.List(Root + assetFolder);

    /// <summary>The paths of the assets among the files, each once, in the files' order.</summary>
    public static List<string> AssetPaths(string[] files)
    {
        List<string> paths = [];
        HashSet<string> seen = new(StringComparer.Ordinal);
        foreach (string file in files)
        {
            string extension = AssetLoader.ExtensionOf(file);
            if (extension != "" && seen.Add(file[Root.Length..^extension.Length])) paths.Add(file[Root.Length..^extension.Length]);
        }
        return paths;
    }

    /// <summary>Parses a file once, so that the main thread can use what the background has read.</summary>
    public JsonElement ReadJson(string fileName) =>
        (parsed.TryGetValue(fileName, out ParsedFile? known) ? known : parsed.GetOrAdd(fileName, new ParsedFile(folder.ReadJson(fileName)))).json;

    /// <inheritdoc cref="AssetCache.MarkUse"/>
    public void MarkUse() => cache.MarkUse();

    /// <inheritdoc cref="AssetCache.ReleaseUnused"/>
    public void ReleaseUnused()
    {
        cache.ReleaseUnused();
        // A new table rather than Clear, which takes every lock and with it starts the collections' event source (milliseconds).
        parsed = new();
    }

    /// <summary>A class, not the bare JSON: a table of structs would be compiled anew while the first scene loads.</summary>
    private sealed record ParsedFile(JsonElement json);
}
