namespace Engine;

/// <summary>
/// Checks the three Vorbis headers quickly, before a clip is decoded, so that a damaged or forged file is refused at once
/// without building the decoder's tables: a string length or a codebook that runs on past the packet's end, or codebooks too
/// large to be real.
/// </summary>
internal static class VorbisHeaders
{
    private const int CodebookSync = 0x564342;

    /// <summary>Returns the channels and the sample rate that the first header states.</summary>
    /// <exception cref="InvalidDataException">A header is missing, damaged or larger than its packet.</exception>
    public static (int channels, int frequency) Check(OggFile file)
    {
        if (file.packetCount < 3) throw new InvalidDataException("The Ogg file lacks the three Vorbis headers.");
        (int channels, int frequency, _) = VorbisSetup.ReadIdentification(VorbisSetup.Open(file.Packet(0), VorbisSetup.Identification));
        CheckComment(VorbisSetup.Open(file.Packet(1), VorbisSetup.Comment));
        CheckCodebooks(VorbisSetup.Open(file.Packet(2), VorbisSetup.Setup));
        return (channels, frequency);
    }

    private static void CheckComment(VorbisSetupReader bits)
    {
        bits.Skip(8L * bits.Read(32));
        for (long count = bits.Read(32); count > 0; count--) bits.Skip(8L * bits.Read(32));
    }

    private static void CheckCodebooks(VorbisSetupReader bits)
    {
        long entriesInAll = 0;
        for (int count = (int)bits.Read(8) + 1; count > 0; count--)
        {
            if (bits.Read(24) != CodebookSync) throw new InvalidDataException("A Vorbis codebook is damaged.");
            int dimensions = (int)bits.Read(16), entries = (int)bits.Read(24);
            entriesInAll += entries;
            if (entriesInAll > VorbisNumbers.MostCodebookEntries) throw new InvalidDataException("The Vorbis codebooks are implausibly large.");
            SkipLengths(bits, entries);
            SkipLookup(bits, entries, dimensions);
        }
    }

    private static void SkipLengths(VorbisSetupReader bits, int entries)
    {
        if (bits.Read(1) == 1)
        {
            bits.Read(5);
            for (int done = 0; done < entries;)
            {
                done += (int)bits.Read(VorbisNumbers.BitsOf(entries - done));
                if (done > entries) throw new InvalidDataException("A Vorbis codebook has more lengths than entries.");
            }
            return;
        }
        bool sparse = bits.Read(1) == 1;
        for (int entry = 0; entry < entries; entry++)
            if (!sparse || bits.Read(1) == 1) bits.Read(5);
    }

    private static void SkipLookup(VorbisSetupReader bits, int entries, int dimensions)
    {
        uint type = bits.Read(4);
        if (type == 0) return;
        if (type > 2) throw new InvalidDataException("A Vorbis codebook has an unknown lookup type.");
        bits.Skip(32 * 2);
        int valueBits = (int)bits.Read(4) + 1;
        bits.Read(1);
        long values = type == 1 ? VorbisNumbers.LatticeValues(entries, dimensions) : (long)entries * dimensions;
        bits.Skip(values * valueBits);
    }
}
