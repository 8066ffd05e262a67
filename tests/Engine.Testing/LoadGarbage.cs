namespace Engine.Testing;

/// <summary>What the collector saw over a stretch of work, for the load benches: bytes allocated, collections, pauses.</summary>
public readonly struct LoadGarbage
{
    private readonly long bytes;
    private readonly int collections;
    private readonly TimeSpan paused;

    private LoadGarbage(long bytes, int collections, TimeSpan paused) => (this.bytes, this.collections, this.paused) = (bytes, collections, paused);

    public static LoadGarbage Start() => new(GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(0), GC.GetTotalPauseDuration());

    /// <summary>"MB collections ms": megabytes allocated, collections of any generation, milliseconds paused.</summary>
    public string Since()
    {
        double megabytes = (GC.GetTotalAllocatedBytes(precise: true) - bytes) / 1e6;
        // Every collection collects generation 0 as well, so its count is all of them.
        int count = GC.CollectionCount(0) - collections;
        double pause = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        return FormattableString.Invariant($"{megabytes:F1} {count} {pause:F1}");
    }
}
