namespace Engine.Content;

/// <summary>What the asset database needs of a loader; derive from <see cref="AssetLoader{T}"/>.</summary>
internal abstract class AssetLoader
{
    /// <summary>Every loader of the engine. Deriving a class is all it takes to register one.</summary>
    public static AssetLoader[] all { get; } = FindAll();

    /// <summary>Every loader's endings, asked for each file found and each file probed.</summary>
    private static readonly string[] Endings = EndingsOf(all);

    public abstract Type assetType { get; }

    /// <summary>The file endings it reads, with their dot, such as ".png" or ".clip.json".</summary>
    public abstract string[] extensions { get; }

    /// <summary>The longest ending of the file that some loader reads; "" when there is none.</summary>
    public static string ExtensionOf(string file)
    {
        string longest = "";
        foreach (string ending in Endings)
            if (ending.Length > longest.Length && file.EndsWith(ending, StringComparison.Ordinal)) longest = ending;
        return longest;
    }

    /// <summary>In order of their class names. Loops rather than a query, which the first load compiled.</summary>
    private static AssetLoader[] FindAll()
    {
        List<Type> types = [];
        foreach (Type type in typeof(AssetLoader).Assembly.GetTypes())
            if (type.IsSubclassOf(typeof(AssetLoader)) && !type.IsAbstract) types.Add(type);
        types.Sort(static (a, b) => string.CompareOrdinal(a.Name, b.Name));
        var loaders = new AssetLoader[types.Count];
        for (int i = 0; i < loaders.Length; i++) loaders[i] = (AssetLoader)Activator.CreateInstance(types[i])!;
        return loaders;
    }

    private static string[] EndingsOf(AssetLoader[] loaders)
    {
        List<string> endings = [];
        foreach (AssetLoader loader in loaders) endings.AddRange(loader.extensions);
        return [.. endings];
    }

    public abstract Object Load(AssetFile file);

    /// <summary>Makes an asset that has no file, such as "primitive:Cube"; null for any other path.</summary>
    public virtual Object? Generate(string path) => null;
}

/// <summary>
/// Reads one kind of asset. A loader keeps no state. JSON files are loaded on the main thread; all others may be decoded in the
/// background, and so must not touch scenes or modules. Whatever a loader throws is reported as a fault of the file.
/// </summary>
internal abstract class AssetLoader<T> : AssetLoader where T : Object
{
    public sealed override Type assetType => typeof(T);

    public abstract override T Load(AssetFile file);
}
