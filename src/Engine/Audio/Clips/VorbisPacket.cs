using NVorbis.Contracts;

namespace Engine;

/// <summary>
/// One packet's bits, least significant first, as the decoder reads them. A stream keeps one and points it at each packet in
/// turn, so that playing on makes no packet objects. Reading past the end gives zeros and marks the packet short.
/// </summary>
internal sealed class VorbisPacket : IPacket
{
    private ArraySegment<byte> bytes;
    private int position;

    public bool IsResync => false;

    public bool IsShort { get; private set; }

    public long? GranulePosition => null;

    public bool IsEndOfStream => false;

    public int BitsRead => position;

    public int BitsRemaining => bytes.Count * 8 - position;

    public int ContainerOverheadBits => 0;

    public VorbisPacket Over(ArraySegment<byte> packet)
    {
        (bytes, position, IsShort) = (packet, 0, false);
        return this;
    }

    public ulong TryPeekBits(int count, out int bitsRead)
    {
        bitsRead = Math.Clamp(BitsRemaining, 0, count);
        ulong value = 0;
        for (int done = 0; done < bitsRead;)
        {
            int at = position + done, shift = at & 7, take = Math.Min(8 - shift, bitsRead - done);
            ulong bits = (ulong)((bytes[at >> 3] >> shift) & ((1 << take) - 1));
            value |= bits << done;
            done += take;
        }
        return value;
    }

    public void SkipBits(int count)
    {
        if (count > BitsRemaining) IsShort = true;
        position = Math.Min(position + count, bytes.Count * 8);
    }

    public ulong ReadBits(int count)
    {
        ulong value = TryPeekBits(count, out _);
        SkipBits(count);
        return value;
    }

    public void Reset() => (position, IsShort) = (0, false);

    public void Done() { }
}
