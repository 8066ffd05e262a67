using Engine.Content;

namespace Engine;

/// <summary>The assets under "content/resources", by paths without extension such as "Player/Player". Loaded assets are shared.</summary>
public static class Resources
{
    /// <summary>Null when there is no such asset, or when it is faulty, which is also logged.</summary>
    public static T? Load<T>(string path) where T : Object => Load<T>(path, null);

    /// <summary>Every asset of the type in the folder and below it, ordered by path.</summary>
    /// <remarks>Each is found in the folder's listing rather than probed for file by file.</remarks>
    public static T[] LoadAll<T>(string folder) where T : Object
    {
        AssetDatabase assets = Module<AssetDatabase>.instance;
        string[] files = assets.Files(folder);
        var listed = new HashSet<string>(files, StringComparer.Ordinal);
        List<T> found = [];
        foreach (string path in AssetDatabase.AssetPaths(files))
            if (Load<T>(path, listed) is { } asset) found.Add(asset);
        return [.. found];
    }

    /// <summary>Reads and decodes in the background.</summary>
    public static ResourceRequest<T> LoadAsync<T>(string path) where T : Object => new(path);

    /// <summary>The paths of the assets in the folder ("" for all) and below it, in order, without loading any.</summary>
    public static string[] List(string folder) => [.. AssetDatabase.AssetPaths(Module<AssetDatabase>.instance.Files(folder))];

    private static T? Load<T>(string path, IReadOnlySet<string>? listed) where T : Object
    {
        try
        {
            return (T?)Module<AssetDatabase>.instance.Load(path, typeof(T), listed);
        }
        catch (ContentException exception)
        {
            Debug.Error(exception.Message);
            return null;
        }
    }
}
