namespace Engine;

/// <summary>
/// A packet's bits, least significant first. A decoder keeps one and points it at each packet in turn. Reading past the end
/// gives zeros and marks the packet ended, which in a packet of sound means that what is left of it counts as zero.
/// </summary>
internal sealed class VorbisBits
{
    private byte[] bytes = [];
    private int next, end;

    // Bits fetched but not yet read, the next one lowest.
    private ulong held;
    private int heldCount;

    /// <summary>Whether a read went past the end of the packet.</summary>
    public bool ended { get; private set; }

    public VorbisBits Over(ArraySegment<byte> packet)
    {
        (bytes, next, end) = (packet.Array ?? [], packet.Offset, packet.Offset + packet.Count);
        (held, heldCount, ended) = (0, 0, false);
        return this;
    }

    /// <summary>Reads up to 32 bits.</summary>
    public uint Read(int count)
    {
        if (count == 0) return 0;
        if (heldCount < count) Fetch();
        if (heldCount < count)
        {
            (held, heldCount, ended) = (0, 0, true);
            return 0;
        }
        uint value = (uint)(held & (ulong.MaxValue >> (64 - count)));
        held >>= count;
        heldCount -= count;
        return value;
    }

    public bool ReadFlag() => Read(1) == 1;

    /// <summary>The next 32 bits without reading them, zeros past the end.</summary>
    public uint Peek()
    {
        if (heldCount < 32) Fetch();
        return (uint)held;
    }

    /// <summary>Steps over bits seen by <see cref="Peek"/>; false, and the packet ended, where fewer are left.</summary>
    public bool TrySkip(int count)
    {
        if (count > heldCount)
        {
            End();
            return false;
        }
        held >>= count;
        heldCount -= count;
        return true;
    }

    /// <summary>Marks the packet ended, as a code that runs past its end does.</summary>
    public void End() => (held, heldCount, ended) = (0, 0, true);

    private void Fetch()
    {
        while (heldCount <= 56 && next < end)
        {
            held |= (ulong)bytes[next++] << heldCount;
            heldCount += 8;
        }
    }
}
