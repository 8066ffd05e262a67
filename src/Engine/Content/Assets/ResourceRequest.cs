using Engine.Content;

namespace Engine;

/// <summary>An asset on its way; see <see cref="Resources.LoadAsync{T}"/>.</summary>
public sealed class ResourceRequest<T> : AsyncOperation where T : Object
{
    internal ResourceRequest(string path)
    {
        var preloader = new AssetPreloader(Module<AssetDatabase>.instance);
        preloader.Add(path);
        Module<BackgroundWork>.instance.Start(() => preloader.Run(share => progress = share), _ =>
        {
            asset = Resources.Load<T>(path);
            if (asset is null) error = $"The {typeof(T).Name} \"{path}\" is missing or faulty.";
            Complete();
        });
    }

    /// <summary>Null until done, and when the asset is missing or faulty.</summary>
    public T? asset { get; private set; }
}
