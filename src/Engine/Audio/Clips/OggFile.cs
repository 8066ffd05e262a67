using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine;

/// <summary>
/// The packets of an Ogg file, with every page checked. The decoder's own Ogg reader is not used: it skips damaged pages,
/// takes a cut file for a short sound, and misses or hangs when seeking near either end.
/// </summary>
internal sealed class OggFile
{
    private const int FlagsAt = 5, PositionAt = 6, SequenceAt = 18, ChecksumAt = 22, SegmentCountAt = 26, HeaderSize = 27;
    private const byte LastPageFlag = 4, FullSegment = 255;
    private const uint Polynomial = 0x04C11DB7;

    private static readonly uint[] ChecksumTable = MakeTable();

    private readonly byte[] payload;
    private readonly List<int> packetStarts = [0];
    private int payloadLength;

    /// <summary>Whatever follows the last page, such as the tags some tools append, is ignored.</summary>
    public OggFile(ReadOnlySpan<byte> file)
    {
        payload = new byte[file.Length];
        for (int sequence = 0; ; sequence++)
        {
            ReadOnlySpan<byte> page = FirstPage(file);
            bool intact = ReadInt32LittleEndian(page[SequenceAt..]) == sequence
                && ReadUInt32LittleEndian(page[ChecksumAt..]) == Checksum(page);
            if (!intact) throw new InvalidDataException($"Page {sequence} of the Ogg file is damaged.");
            AddPackets(page);
            frames = ReadInt64LittleEndian(page[PositionAt..]);
            if ((page[FlagsAt] & LastPageFlag) != 0) return;
            file = file[page.Length..];
        }
    }

    /// <summary>The length of the sound as the last page states it.</summary>
    public long frames { get; }

    public int packetCount => packetStarts.Count - 1;

    public ArraySegment<byte> Packet(int index) => new(payload, packetStarts[index], packetStarts[index + 1] - packetStarts[index]);

    private static ReadOnlySpan<byte> FirstPage(ReadOnlySpan<byte> bytes)
    {
        int size = HeaderSize + Take(bytes, HeaderSize)[SegmentCountAt];
        foreach (byte segmentSize in Take(bytes, size)[HeaderSize..]) size += segmentSize;
        return Take(bytes, size);
    }

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> bytes, int count) =>
        count <= bytes.Length ? bytes[..count] : throw new InvalidDataException("The Ogg file is cut short.");

    /// <summary>The checksum of a page, whose own checksum field counts as zero.</summary>
    internal static uint Checksum(ReadOnlySpan<byte> page)
    {
        uint sum = 0;
        for (int i = 0; i < page.Length; i++)
            sum = (sum << 8) ^ ChecksumTable[(sum >> 24) ^ (i is >= ChecksumAt and < SegmentCountAt ? 0u : page[i])];
        return sum;
    }

    private static uint[] MakeTable()
    {
        var table = new uint[256];
        for (int index = 0; index < table.Length; index++) table[index] = TableEntry(index);
        return table;
    }

    private static uint TableEntry(int index)
    {
        uint entry = (uint)index << 24;
        for (int bit = 0; bit < 8; bit++) entry = (entry << 1) ^ ((entry >> 31) * Polynomial);
        return entry;
    }

    private void AddPackets(ReadOnlySpan<byte> page)
    {
        ReadOnlySpan<byte> segmentSizes = page.Slice(HeaderSize, page[SegmentCountAt]);
        page[(HeaderSize + segmentSizes.Length)..].CopyTo(payload.AsSpan(payloadLength));
        foreach (byte size in segmentSizes)
        {
            payloadLength += size;
            if (size != FullSegment) packetStarts.Add(payloadLength);
        }
    }
}
