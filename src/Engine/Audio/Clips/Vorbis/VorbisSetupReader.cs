namespace Engine;

/// <summary>Reads a header packet, where the packet's end within a field means the header is damaged.</summary>
internal sealed class VorbisSetupReader(ArraySegment<byte> packet)
{
    private readonly VorbisBits bits = new VorbisBits().Over(packet);
    private long left = packet.Count * 8L;

    public uint Read(int count)
    {
        uint value = bits.Read(count);
        if (bits.ended) throw Damaged("A Vorbis header runs past the end of its packet.");
        left -= count;
        return value;
    }

    public bool ReadFlag() => Read(1) == 1;

    /// <summary>Refuses a count of fields that the packet cannot hold, before anything is made for them.</summary>
    public void Require(long bitCount)
    {
        if (bitCount > left) throw Damaged("A Vorbis header runs past the end of its packet.");
    }

    /// <summary>Reads the number of a codebook, which must be one of the setup's.</summary>
    public VorbisCodebook ReadBook(VorbisCodebook[] books, string owner) => Book(Read(8), books, owner);

    public static VorbisCodebook Book(uint index, VorbisCodebook[] books, string owner) =>
        index < books.Length ? books[index] : throw Damaged($"A Vorbis {owner} names a codebook that is not there.");

    public void Skip(long bitCount)
    {
        Require(bitCount);
        for (; bitCount > 0; bitCount -= 32) Read((int)Math.Min(bitCount, 32));
    }

    public static InvalidDataException Damaged(string problem) => new(problem);
}
