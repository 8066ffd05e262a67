namespace Engine.Content;

/// <summary>
/// Makes every load of an asset give the same object. Assets are held until <see cref="ReleaseUnused"/>;
/// after that, only for as long as something else refers to them. Safe on any thread.
/// </summary>
internal sealed class AssetCache
{
    private readonly Lock gate = new();
    private readonly Dictionary<(AssetLoader, string), WeakReference<Object>> entries = [];
    private readonly HashSet<Object> held = [];

    public Object? Find(AssetLoader loader, string path)
    {
        lock (gate)
        {
            if (!entries.TryGetValue((loader, path), out WeakReference<Object>? entry) || !entry.TryGetTarget(out Object? asset) || !asset)
                return null;
            held.Add(asset);
            return asset;
        }
    }

    /// <summary>Returns the asset to use, which is another if a second thread got there first.</summary>
    public Object Add(AssetLoader loader, string path, Object asset)
    {
        lock (gate)
        {
            if (Find(loader, path) is { } earlier) return earlier;
            entries[(loader, path)] = new WeakReference<Object>(asset);
            held.Add(asset);
            return asset;
        }
    }

    public void ReleaseUnused()
    {
        lock (gate) held.Clear();
    }
}
