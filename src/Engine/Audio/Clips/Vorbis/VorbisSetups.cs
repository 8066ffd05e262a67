namespace Engine;

/// <summary>
/// The setups read so far, one for each format and setup header: sounds encoded with one encoder's settings carry the same setup
/// header, and the tables read from it (some 200 KB) were most of what decoding a short sound made. Held weakly, so that a setup
/// no clip or stream uses any more goes with the next collection, and is read again if a later file needs it.
/// </summary>
internal static class VorbisSetups
{
    private sealed record Entry(int channels, int frequency, int shortSize, int longSize, int hash, byte[] header,
        WeakReference<VorbisSetup> setup);

    private static readonly Lock gate = new();
    private static readonly List<Entry> entries = [];

    /// <summary>The setup read before for this format and header, or the one <paramref name="read"/> makes, kept for the next.</summary>
    public static VorbisSetup Find(int channels, int frequency, int[] blockSizes, ReadOnlySpan<byte> header, Func<VorbisSetup> read)
    {
        var hashing = new HashCode();
        hashing.AddBytes(header);
        int hash = hashing.ToHashCode();
        // Held while reading too: files decoded side by side at a scene's load mostly share their setup, which one reads for all.
        lock (gate)
        {
            foreach (Entry entry in entries)
            {
                if (entry.hash == hash && entry.channels == channels && entry.frequency == frequency &&
                    entry.shortSize == blockSizes[0] && entry.longSize == blockSizes[1] && header.SequenceEqual(entry.header) &&
                    entry.setup.TryGetTarget(out VorbisSetup? known))
                    return known;
            }
            VorbisSetup made = read();
            entries.RemoveAll(entry => !entry.setup.TryGetTarget(out _));
            entries.Add(new Entry(channels, frequency, blockSizes[0], blockSizes[1], hash, header.ToArray(),
                new WeakReference<VorbisSetup>(made)));
            return made;
        }
    }
}
