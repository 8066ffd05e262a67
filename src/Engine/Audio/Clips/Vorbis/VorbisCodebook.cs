namespace Engine;

/// <summary>
/// One codebook of the setup header: a prefix code over its entries, built from their code lengths, and for books that carry
/// vectors, each entry's vector worked out once here. Decoding an entry looks the next bits up in a table, and searches the
/// few longer codes by their value.
/// </summary>
internal sealed class VorbisCodebook
{
    private const int Sync = 0x564342, LongestCode = 32, TableBits = 10;

    /// <summary>What decoding gives where the packet ends within a code, or the bits begin no code of the book.</summary>
    public const int NoEntry = -1;

    // For codes up to the table's length: entry << 8 | length, indexed by the next bits as they come; 0 where no short code fits.
    private readonly int[] table;
    private readonly int tableBits;

    // Longer codes, their bits from the first read down, set left in a word and sorted, beside their entries and lengths.
    private readonly uint[] longCodes;
    private readonly int[] longEntries;
    private readonly byte[] longLengths;

    private readonly float[] vectors;

    private VorbisCodebook(int dimensions, int entries, byte[] lengths, float[] vectors)
    {
        (this.dimensions, this.entries, this.vectors) = (dimensions, entries, vectors);
        uint[] codes = Codes(lengths);
        int longest = 0, longCount = 0;
        foreach (byte length in lengths) longest = Math.Max(longest, length);
        tableBits = Math.Min(longest, TableBits);
        table = new int[1 << tableBits];
        foreach (byte length in lengths) if (length > tableBits) longCount++;
        (longCodes, longEntries, longLengths) = (new uint[longCount], new int[longCount], new byte[longCount]);

        // Each long code above its entry, sorted as one number: the sorts of an array by another's keys, and of plain numbers,
        // are made by reflection and compiled at run time, while a sort by a comparison is compiled ahead.
        var longOrder = new ulong[longCount];
        for (int entry = 0, at = 0; entry < entries; entry++)
        {
            int length = lengths[entry];
            if (length == 0) continue;
            if (length > tableBits)
            {
                longOrder[at] = (ulong)(codes[entry] << (LongestCode - length)) << 32 | (uint)entry;
                at++;
                continue;
            }
            // The table is indexed by bits as read, the first lowest: the code's bits reversed, whatever follows them.
            uint reversed = Reverse(codes[entry], length);
            for (uint index = reversed; index < table.Length; index += 1u << length) table[index] = entry << 8 | length;
        }
        longOrder.AsSpan().Sort(static (a, b) => a.CompareTo(b));
        for (int at = 0; at < longCount; at++)
        {
            int entry = (int)(uint)longOrder[at];
            (longCodes[at], longEntries[at], longLengths[at]) = ((uint)(longOrder[at] >> 32), entry, lengths[entry]);
        }
    }

    public int dimensions { get; }

    public int entries { get; }

    /// <summary>Whether the book carries vectors, as books of residues and of the first kind of floor must.</summary>
    public bool hasVectors => vectors.Length > 0;

    /// <summary>Reads a codebook whose entries, each counted once per dimension, must stay within the room left.</summary>
    public static VorbisCodebook Read(VorbisSetupReader reader, long room)
    {
        if (reader.Read(24) != Sync) throw VorbisSetupReader.Damaged("A Vorbis codebook is damaged.");
        int dimensions = (int)reader.Read(16), entries = (int)reader.Read(24);
        if (Size(entries, dimensions) > room)
            throw VorbisSetupReader.Damaged("The Vorbis codebooks are implausibly large.");
        byte[] lengths = ReadLengths(reader, entries);
        return new VorbisCodebook(dimensions, entries, lengths, ReadVectors(reader, entries, dimensions));
    }

    /// <summary>What a book of so many entries and dimensions takes of the setup's room.</summary>
    public static long Size(long entries, int dimensions) => entries * Math.Max(dimensions, 1);

    /// <summary>The entry that the next code stands for, or <see cref="NoEntry"/> where the packet ends within it.</summary>
    public int Decode(VorbisBits bits)
    {
        uint next = bits.Peek();
        int found = table[next & (uint)(table.Length - 1)];
        int length = found & 0xFF;
        if (length == 0) return DecodeLong(bits, next);
        return bits.TrySkip(length) ? found >> 8 : NoEntry;
    }

    /// <summary>The vector of the entry that the next code stands for, or an empty span where the packet ends.</summary>
    public ReadOnlySpan<float> DecodeVector(VorbisBits bits)
    {
        int entry = Decode(bits);
        return entry == NoEntry ? [] : vectors.AsSpan(entry * dimensions, dimensions);
    }

    private int DecodeLong(VorbisBits bits, uint next)
    {
        uint code = Reverse(next, LongestCode);
        // The code that begins the bits is the greatest not above them, and it must match them over its whole length.
        int at = ((ReadOnlySpan<uint>)longCodes).BinarySearch(code);
        if (at < 0) at = ~at - 1;
        if (at < 0) return Missing(bits);
        int length = longLengths[at];
        if (((code ^ longCodes[at]) >> (LongestCode - length)) != 0) return Missing(bits);
        return bits.TrySkip(length) ? longEntries[at] : NoEntry;
    }

    // No code begins with these bits: the book leaves them unused, which only a damaged packet can reach.
    private static int Missing(VorbisBits bits)
    {
        bits.End();
        return NoEntry;
    }

    private static byte[] ReadLengths(VorbisSetupReader reader, int entries)
    {
        var lengths = new byte[entries];
        if (reader.ReadFlag())
        {
            int length = (int)reader.Read(5) + 1;
            for (int entry = 0; entry < entries; length++)
            {
                int count = (int)reader.Read(VorbisNumbers.BitsOf(entries - entry));
                if (count > entries - entry || (count > 0 && length > LongestCode))
                    throw VorbisSetupReader.Damaged("A Vorbis codebook has more lengths than entries.");
                lengths.AsSpan(entry, count).Fill((byte)length);
                entry += count;
            }
            return lengths;
        }
        bool sparse = reader.ReadFlag();
        for (int entry = 0; entry < entries; entry++)
            if (!sparse || reader.ReadFlag()) lengths[entry] = (byte)(reader.Read(5) + 1);
        return lengths;
    }

    /// <summary>
    /// Each entry's code, its bits from the first read down: in the order of the entries, the lowest code of its length that
    /// does not begin with an earlier code nor begins one. A set of lengths that no such code fits is refused; one that leaves
    /// codes unused is taken, and those codes end a packet.
    /// </summary>
    private static uint[] Codes(byte[] lengths)
    {
        var codes = new uint[lengths.Length];
        // The next free code of each length.
        Span<uint> next = stackalloc uint[LongestCode + 1];
        next.Clear();
        for (int entry = 0; entry < lengths.Length; entry++)
        {
            int length = lengths[entry];
            if (length == 0) continue;
            uint code = next[length];
            if (length < LongestCode && code >> length != 0) throw VorbisSetupReader.Damaged("A Vorbis codebook's code lengths make no code.");
            codes[entry] = code;

            // The shorter lengths step past the code's beginnings.
            for (int shorter = length; shorter > 0; shorter--)
            {
                if ((next[shorter] & 1) != 0)
                {
                    next[shorter] = shorter == 1 ? next[1] + 1 : next[shorter - 1] << 1;
                    break;
                }
                next[shorter]++;
            }
            // The longer lengths that began with the code begin after it.
            for (int longer = length + 1; longer <= LongestCode; longer++)
            {
                if (next[longer] >> 1 != code) break;
                code = next[longer];
                next[longer] = next[longer - 1] << 1;
            }
        }
        return codes;
    }

    private static float[] ReadVectors(VorbisSetupReader reader, int entries, int dimensions)
    {
        uint type = reader.Read(4);
        if (type == 0) return [];
        if (type > 2) throw VorbisSetupReader.Damaged("A Vorbis codebook has an unknown lookup type.");
        float minimum = VorbisNumbers.Unpack(reader.Read(32)), step = VorbisNumbers.Unpack(reader.Read(32));
        int valueBits = (int)reader.Read(4) + 1;
        bool cumulative = reader.ReadFlag();
        long valueCount = type == 1 ? VorbisNumbers.LatticeValues(entries, dimensions) : (long)entries * dimensions;
        reader.Require(valueCount * valueBits);
        var values = new float[valueCount];
        for (int i = 0; i < values.Length; i++) values[i] = reader.Read(valueBits);

        var vectors = new float[(long)entries * dimensions];
        for (int entry = 0; entry < entries; entry++)
        {
            float last = 0;
            long divisor = 1;
            for (int d = 0; d < dimensions; d++)
            {
                long at = type == 1 ? entry / divisor % valueCount : (long)entry * dimensions + d;
                float value = values[at] * step + minimum + last;
                vectors[(long)entry * dimensions + d] = value;
                if (cumulative) last = value;
                if (type == 1) divisor *= valueCount;
            }
        }
        return vectors;
    }

    private static uint Reverse(uint value, int length) => length == 0 ? 0 : ReverseAll(value) >> (LongestCode - length);

    private static uint ReverseAll(uint value)
    {
        value = (value >> 1 & 0x55555555) | (value & 0x55555555) << 1;
        value = (value >> 2 & 0x33333333) | (value & 0x33333333) << 2;
        value = (value >> 4 & 0x0F0F0F0F) | (value & 0x0F0F0F0F) << 4;
        value = (value >> 8 & 0x00FF00FF) | (value & 0x00FF00FF) << 8;
        return value >> 16 | value << 16;
    }
}
