/*
 * Walks the file page by page from its first byte, sizing each page from its segment table, until
 * one carries the last-page flag. A file that ends before that flag runs out of bytes and throws,
 * as a damaged page does.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Checks the pages of an Ogg file. The decoder would skip damaged ones and take a cut file for a short sound.</summary>
internal static class OggPages
{
    private const int FlagsAt = 5, SequenceAt = 18, ChecksumAt = 22, SegmentCountAt = 26, HeaderSize = 27;
    private const byte LastPageFlag = 4;
    private const uint Polynomial = 0x04C11DB7;

    private static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    /// <summary>The bytes up to the end of the last page; tags that some tools append are left out.</summary>
    public static int CheckedLength(ReadOnlySpan<byte> file)
    {
        int length = 0;
        for (int sequence = 0; ; sequence++)
        {
            ReadOnlySpan<byte> page = FirstPage(file[length..]);
            // Numbers must run from 0 without a gap, so a lost or repeated page is refused even if
            // its checksum holds.
            bool intact = page.StartsWith("OggS"u8)
                && BinaryPrimitives.ReadInt32LittleEndian(page[SequenceAt..]) == sequence
                && BinaryPrimitives.ReadUInt32LittleEndian(page[ChecksumAt..]) == Checksum(page);
            if (!intact) throw new InvalidDataException($"The Ogg file is damaged near byte {length}.");
            length += page.Length;
            if ((page[FlagsAt] & LastPageFlag) != 0) return length;
        }
    }

    public static ReadOnlySpan<byte> FirstPage(ReadOnlySpan<byte> bytes)
    {
        int size = HeaderSize + Take(bytes, HeaderSize)[SegmentCountAt];
        // The table is sliced once, before size grows: segments of 255 and 10 give 27 + 2 + 265 =
        // 294.
        foreach (byte segmentSize in Take(bytes, size)[HeaderSize..]) size += segmentSize;
        return Take(bytes, size);
    }

    public static uint Checksum(ReadOnlySpan<byte> page)
    {
        uint sum = 0;
        for (int i = 0; i < page.Length; i++)
            sum = (sum << 8) ^ ChecksumTable[(sum >> 24) ^ (i is >= ChecksumAt and < SegmentCountAt ? 0u : page[i])];
        return sum;
    }

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> bytes, int count) =>
        count <= bytes.Length ? bytes[..count] : throw new InvalidDataException("The Ogg file is cut short.");

    private static uint TableEntry(int index)
    {
        uint entry = (uint)index << 24;
        // The bit shifted out decides whether the polynomial is applied: index 1 reaches the top
        // bit after seven shifts, and the eighth leaves the polynomial itself.
        for (int bit = 0; bit < 8; bit++) entry = (entry << 1) ^ ((entry >> 31) * Polynomial);
        return entry;
    }
}
