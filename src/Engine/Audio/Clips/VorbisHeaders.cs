namespace Engine;

/// <summary>
/// Checks the three Vorbis headers before the decoder sees them, so that a damaged or forged file is refused at once. The decoder
/// trusts the sizes it reads: a string length or a codebook it believes runs on past the packet's end one bit at a time, and a
/// file of a few kilobytes could keep it busy for seconds.
/// </summary>
internal static class VorbisHeaders
{
    private const int Identification = 1, Comment = 3, Setup = 5;
    private const int CodebookSync = 0x564342;

    // Real encoders stay far below this; every entry costs the decoder work while it builds its tables.
    private const long MostCodebookEntries = 1 << 22;

    /// <summary>Returns the channels and the sample rate that the first header states.</summary>
    /// <exception cref="InvalidDataException">A header is missing, damaged or larger than its packet.</exception>
    public static (int channels, int frequency) Check(OggFile file)
    {
        if (file.packetCount < 3) throw new InvalidDataException("The Ogg file lacks the three Vorbis headers.");
        (int channels, int frequency) format = CheckIdentification(Open(file.Packet(0), Identification));
        CheckComment(Open(file.Packet(1), Comment));
        CheckCodebooks(Open(file.Packet(2), Setup));
        return format;
    }

    private static Bits Open(ArraySegment<byte> packet, int type)
    {
        var bits = new Bits(packet);
        bool isVorbis = bits.Read(8) == type;
        foreach (byte letter in "vorbis"u8) isVorbis = isVorbis && bits.Read(8) == letter;
        if (!isVorbis) throw new InvalidDataException($"Vorbis header {type} is missing.");
        return bits;
    }

    private static (int channels, int frequency) CheckIdentification(Bits bits)
    {
        uint version = bits.Read(32), channels = bits.Read(8), rate = bits.Read(32);
        bits.Skip(32 * 3);
        uint small = bits.Read(4), large = bits.Read(4);
        bool sound = version == 0 && channels > 0 && rate > 0 && small is >= 6 and <= 13 && large is >= 6 and <= 13 && small <= large;
        if (!sound || bits.Read(1) != 1) throw new InvalidDataException("The Vorbis identification header is damaged.");
        return ((int)channels, (int)Math.Min(rate, int.MaxValue));
    }

    private static void CheckComment(Bits bits)
    {
        bits.Skip(8L * bits.Read(32));
        for (long count = bits.Read(32); count > 0; count--) bits.Skip(8L * bits.Read(32));
    }

    private static void CheckCodebooks(Bits bits)
    {
        long entriesInAll = 0;
        for (int count = (int)bits.Read(8) + 1; count > 0; count--)
        {
            if (bits.Read(24) != CodebookSync) throw new InvalidDataException("A Vorbis codebook is damaged.");
            int dimensions = (int)bits.Read(16), entries = (int)bits.Read(24);
            entriesInAll += entries;
            if (entriesInAll > MostCodebookEntries) throw new InvalidDataException("The Vorbis codebooks are implausibly large.");
            SkipLengths(bits, entries);
            SkipLookup(bits, entries, dimensions);
        }
    }

    private static void SkipLengths(Bits bits, int entries)
    {
        if (bits.Read(1) == 1)
        {
            bits.Read(5);
            for (int done = 0; done < entries;)
            {
                done += (int)bits.Read(Log2(entries - done));
                if (done > entries) throw new InvalidDataException("A Vorbis codebook has more lengths than entries.");
            }
            return;
        }
        bool sparse = bits.Read(1) == 1;
        for (int entry = 0; entry < entries; entry++)
            if (!sparse || bits.Read(1) == 1) bits.Read(5);
    }

    private static void SkipLookup(Bits bits, int entries, int dimensions)
    {
        uint type = bits.Read(4);
        if (type == 0) return;
        if (type > 2) throw new InvalidDataException("A Vorbis codebook has an unknown lookup type.");
        bits.Skip(32 * 2);
        int valueBits = (int)bits.Read(4) + 1;
        bits.Read(1);
        long values = type == 1 ? LatticeValues(entries, dimensions) : (long)entries * dimensions;
        bits.Skip(values * valueBits);
    }

    /// <summary>The largest number whose power of the dimensions does not exceed the entries.</summary>
    private static long LatticeValues(int entries, int dimensions)
    {
        if (dimensions == 0) return 0;
        long values = (long)Math.Floor(Math.Pow(entries, 1.0 / dimensions));
        while (Math.Pow(values + 1, dimensions) <= entries) values++;
        while (values > 0 && Math.Pow(values, dimensions) > entries) values--;
        return values;
    }

    /// <summary>The number of bits that the value needs.</summary>
    private static int Log2(int value) => value <= 0 ? 0 : 32 - int.LeadingZeroCount(value);

    /// <summary>Reads a packet's bits from the lowest of each byte on, and refuses to go past its end.</summary>
    private sealed class Bits(ArraySegment<byte> packet)
    {
        private long position;

        private long left => packet.Count * 8L - position;

        public uint Read(int count)
        {
            if (count > left) throw new InvalidDataException("A Vorbis header runs past the end of its packet.");
            uint value = 0;
            for (int bit = 0; bit < count; bit++, position++)
                value |= (uint)(packet[(int)(position >> 3)] >> (int)(position & 7) & 1) << (bit & 31);
            return value;
        }

        public void Skip(long count)
        {
            if (count > left) throw new InvalidDataException("A Vorbis header runs past the end of its packet.");
            position += count;
        }
    }
}
