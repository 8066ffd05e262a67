namespace Engine.Raylib;

/// <summary>Keeps something on the device for each engine object, until that is destroyed or collected.</summary>
/// <param name="canBeRebuilt">Nothing is lost by freeing an entry, so one that has long been idle is freed too.</param>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, bool canBeRebuilt) : IDisposable
    where TKey : Object
    where TValue : class, IDisposable
{
    private const int IdleFrames = 3600;

    private readonly Dictionary<int, Entry> entries = [];
    private int frame;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key.instanceId, out Entry? entry)) return null;
        entry.lastUsed = frame;
        return entry.value;
    }

    public TValue Get(TKey key) =>
        Find(key) ?? (entries[key.instanceId] = new Entry(new WeakReference<TKey>(key), create(key)) { lastUsed = frame }).value;

    /// <summary>Once a frame.</summary>
    public void Sweep()
    {
        foreach ((int id, Entry entry) in entries)
        {
            int idle = frame - entry.lastUsed;
            if (idle == 0 || (entry.key.TryGetTarget(out TKey? key) && key && !(canBeRebuilt && idle > IdleFrames))) continue;
            entry.value.Dispose();
            entries.Remove(id);
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values) entry.value.Dispose();
        entries.Clear();
    }

    private sealed record Entry(WeakReference<TKey> key, TValue value)
    {
        public int lastUsed;
    }
}
