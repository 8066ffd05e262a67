namespace Engine.Content;

/// <summary>
/// Makes every load of an asset give the same object. Assets are held until <see cref="ReleaseUnused"/>, which keeps those used
/// since the mark before the last <see cref="MarkUse"/>; the others only for as long as something else refers to them. Safe on
/// any thread.
/// </summary>
internal sealed class AssetCache
{
    private readonly Lock gate = new();
    private readonly Dictionary<(AssetLoader, string), WeakReference<Object>> entries = new(KeyComparer.instance);
    private readonly HashSet<Object> held = [];
    private HashSet<Object> usedSinceMark = [], usedBeforeMark = [];

    public Object? Find(AssetLoader loader, string path)
    {
        lock (gate)
        {
            if (!entries.TryGetValue((loader, path), out WeakReference<Object>? entry) || !entry.TryGetTarget(out Object? asset) || !asset)
                return null;
            Hold(asset);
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
            Hold(asset);
            return asset;
        }
    }

    /// <summary>Begins a new span of use; what was used in the span before it still counts once.</summary>
    public void MarkUse()
    {
        lock (gate)
        {
            (usedBeforeMark, usedSinceMark) = (usedSinceMark, usedBeforeMark);
            usedSinceMark.Clear();
        }
    }

    /// <summary>
    /// Keeps what was used in the last two spans, such as a scene's templates, built for it or while it ran: a scene loaded again
    /// finds them ready.
    /// </summary>
    public void ReleaseUnused()
    {
        lock (gate)
        {
            held.Clear();
            held.UnionWith(usedSinceMark);
            held.UnionWith(usedBeforeMark);
        }
    }

    private void Hold(Object asset)
    {
        held.Add(asset);
        usedSinceMark.Add(asset);
    }

    /// <summary>The default comparer of a tuple is made by reflection, and its code compiled at run time while a scene loads.</summary>
    private sealed class KeyComparer : IEqualityComparer<(AssetLoader loader, string path)>
    {
        public static readonly KeyComparer instance = new();

        public bool Equals((AssetLoader loader, string path) x, (AssetLoader loader, string path) y) =>
            x.loader.Equals(y.loader) && string.Equals(x.path, y.path);

        public int GetHashCode((AssetLoader loader, string path) key) => HashCode.Combine(key.loader, key.path);
    }
}
