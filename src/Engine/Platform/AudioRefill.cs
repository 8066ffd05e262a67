namespace Engine.Platform;

/// <summary>
/// Mixes ahead of a sound card on a thread of its own and keeps what it mixed in a ring, so that the card's pull only copies.
/// A loaded machine may then hold the mixer back for as long as the ring lasts without a gap being heard; and should the ring
/// run dry after all, the pull gives silence at once rather than keep the card waiting.
/// </summary>
public sealed class AudioRefill : IDisposable
{
    private const int Channels = 2;

    /// <summary>Mixed at a time: one block of the mixer, small enough to keep the ring topped up closely.</summary>
    private const int ChunkFrames = 256;

    private readonly AudioFeed source;
    private readonly float[] ring;
    private readonly float[] chunk = new float[ChunkFrames * Channels];
    private readonly Lock gate = new();
    private readonly AutoResetEvent taken = new(false);
    private readonly Thread mixing;
    private int readAt, count;
    private volatile bool stopping;

    /// <param name="aheadFrames">How far ahead of the card to mix, at least; the card hears sounds that much later.</param>
    public AudioRefill(AudioFeed source, int aheadFrames)
    {
        this.source = source;
        // Whole chunks, so that the ring fills up to the brim.
        ring = new float[(Math.Max(aheadFrames, 1) + ChunkFrames - 1) / ChunkFrames * ChunkFrames * Channels];
        mixing = new Thread(Fill) { IsBackground = true, Name = "Audio mixing", Priority = ThreadPriority.AboveNormal };
        mixing.Start();
    }

    /// <summary>Frames mixed and not yet pulled.</summary>
    public int bufferedFrames
    {
        get
        {
            lock (gate) return count / Channels;
        }
    }

    /// <summary>Pulls that found the ring short, and were made up with silence.</summary>
    public int shortfalls { get; private set; }

    /// <summary>An <see cref="AudioFeed"/>: the next frames, never waiting for the mixer.</summary>
    public void Read(Span<float> samples)
    {
        int copied = 0;
        lock (gate)
        {
            while (copied < samples.Length && count > 0)
            {
                int run = Math.Min(Math.Min(samples.Length - copied, count), ring.Length - readAt);
                ring.AsSpan(readAt, run).CopyTo(samples[copied..]);
                (readAt, count, copied) = ((readAt + run) % ring.Length, count - run, copied + run);
            }
        }
        if (copied < samples.Length)
        {
            samples[copied..].Clear();
            shortfalls++;
        }
        taken.Set();
    }

    public void Dispose()
    {
        stopping = true;
        taken.Set();
        mixing.Join();
        taken.Dispose();
    }

    private void Fill()
    {
        while (!stopping)
        {
            int room;
            lock (gate) room = ring.Length - count;
            if (room < chunk.Length)
            {
                taken.WaitOne(TimeSpan.FromMilliseconds(2));
                continue;
            }
            try
            {
                source(chunk);
            }
            catch (Exception exception)
            {
                chunk.AsSpan().Clear();
                Debug.Exception(exception);
            }
            lock (gate)
            {
                int writeAt = (readAt + count) % ring.Length, first = Math.Min(chunk.Length, ring.Length - writeAt);
                chunk.AsSpan(0, first).CopyTo(ring.AsSpan(writeAt));
                chunk.AsSpan(first).CopyTo(ring);
                count += chunk.Length;
            }
        }
    }
}
