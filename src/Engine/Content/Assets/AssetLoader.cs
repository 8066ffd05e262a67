namespace Engine.Content;

/// <summary>What the asset database needs of a loader; derive from <see cref="AssetLoader{T}"/>.</summary>
internal abstract class AssetLoader
{
    /// <summary>
    /// Every loader of the engine, in order of their class names. Listed rather than found among the engine's types, which
    /// loads every one of them (milliseconds of a first load); a test holds the list to the classes.
    /// </summary>
    public static AssetLoader[] all { get; } =
    [
        new AnimationClipLoader(), new AnimatorControllerLoader(), new AudioClipLoader(), new AudioMixerGroupLoader(),
        new AudioMixerLoader(), new FigureLoader(), new FigurePartMeshLoader(), new UI.FontLoader(), new MaterialLoader(),
        new MeshFileLoader(), new NavMeshDataLoader(), new PrimitiveLoader(), new RenderTextureLoader(), new SpriteLoader(),
        new TemplateLoader(), new TextAssetLoader(), new TextureLoader(), new TimelineLoader(),
    ];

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
