using System.Text.Json;

namespace Engine.Content;

/// <summary>A file under "resources", as handed to its <see cref="AssetLoader"/>.</summary>
internal sealed class AssetFile(AssetDatabase assets, string path, string extension)
{
    /// <summary>The asset's path as content names it, without extension.</summary>
    public string path { get; } = path;

    public string extension { get; } = extension;

    /// <summary>The last part of <see cref="path"/>, which becomes the name of an asset that has none.</summary>
    public string name => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The path within the content folder, for messages.</summary>
    public string fileName { get; } = AssetDatabase.FileName(path, extension);

    public string fullPath => assets.folder.FullPath(fileName);

    public bool isJson => extension.EndsWith(".json", StringComparison.Ordinal);

    public JsonElement json => assets.ReadJson(fileName);

    /// <summary>Set by a loader whose asset may be referred to while it is still being filled.</summary>
    public Object? unfinished { get; set; }

    public byte[] ReadBytes() => File.ReadAllBytes(fullPath);

    /// <summary>
    /// Reads the whole file as a plain record. A member of type <see cref="JsonElement"/> is kept raw for
    /// <see cref="Read{T}"/>.
    /// </summary>
    public T ReadJson<T>() => Read<T>(json, "");

    /// <summary>Reads one value of the file; <paramref name="place"/> names it in a fault.</summary>
    public T Read<T>(JsonElement value, string place) => (T)Read(value, typeof(T), place)!;

    /// <inheritdoc cref="Read{T}"/>
    public object? Read(JsonElement value, Type type, string place)
    {
        var reader = new FieldReader(fileName);
        object? result = null;
        reader.Attempt(place, () => result = reader.Read(value, type));
        reader.ThrowIfFaulty();
        return result;
    }

    /// <summary>Another asset this one is made from, such as the texture of a sprite.</summary>
    public T Load<T>(string assetPath) where T : Object =>
        (T?)assets.Load(assetPath, typeof(T)) ?? throw Error($"unresolved reference: no {typeof(T).Name} asset \"{assetPath}\"");

    /// <summary>A fault of this file, to be thrown.</summary>
    public ContentException Error(string message) => new($"{fileName}: {message}");
}
