using NVorbis.Contracts;

namespace Engine;

/// <summary>Feeds one decoder the packets of a file, and finds the packet that holds a frame.</summary>
internal sealed class VorbisPackets(OggFile file) : NVorbis.Contracts.IPacketProvider
{
    // Three headers come first, and the first packet of sound only primes the decoder.
    private const int FirstAudible = 4;

    // Reused for every packet of the stream: one for the packet being decoded, one for looking ahead and one for measuring
    // packets while seeking, so that none is pointed elsewhere while the decoder holds it.
    private readonly VorbisPacket packet = new(), peeked = new(), measured = new();

    private int next;

    public bool CanSeek => true;

    public int StreamSerial => 0;

    public long GetGranuleCount() => file.frames;

    public IPacket? PeekNextPacket() => next < file.packetCount ? peeked.Over(file.Packet(next)) : null;

    public IPacket? GetNextPacket() => next < file.packetCount ? packet.Over(file.Packet(next++)) : null;

    /// <summary>Goes to the packet before the frame's, which primes the decoder. Returns where the frame's packet begins.</summary>
    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount)
    {
        long start = 0;
        for (int index = FirstAudible; index < file.packetCount; index++)
        {
            next = index - 1;
            int frames = getPacketGranuleCount(measured.Over(file.Packet(index)));
            if (granulePos < start + frames) return start;
            start += frames;
        }
        return granulePos;
    }
}
