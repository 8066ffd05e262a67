namespace Engine;

/// <summary>
/// What the three headers of a Vorbis stream say: the format, and the codebooks, floors, residues, mappings and modes that
/// every packet is decoded with. Nothing in it changes after reading, so every stream of every clip whose headers say the same
/// shares one (<see cref="VorbisSetups"/>).
/// </summary>
internal sealed class VorbisSetup
{
    public const int Identification = 1, Comment = 3, Setup = 5;

    private VorbisSetup(int channels, int frequency, int[] blockSizes, ArraySegment<byte> setup)
    {
        (this.channels, this.frequency, this.blockSizes) = (channels, frequency, blockSizes);
        VorbisSetupReader reader = Open(setup, Setup);
        books = new VorbisCodebook[reader.Read(8) + 1];
        // Real encoders stay far below this; each entry's vector is worked out and kept.
        long room = VorbisNumbers.MostCodebookEntries;
        for (int i = 0; i < books.Length; i++)
        {
            books[i] = VorbisCodebook.Read(reader, room);
            room -= VorbisCodebook.Size(books[i].entries, books[i].dimensions);
        }
        for (int count = (int)reader.Read(6) + 1; count > 0; count--)
            if (reader.Read(16) != 0) throw VorbisSetupReader.Damaged("The Vorbis setup header is damaged.");
        floors = new VorbisFloor[reader.Read(6) + 1];
        for (int i = 0; i < floors.Length; i++) floors[i] = VorbisFloor.Read(reader, books, blockSizes);
        residues = new VorbisResidue[reader.Read(6) + 1];
        for (int i = 0; i < residues.Length; i++) residues[i] = VorbisResidue.Read(reader, books);
        var mappings = new VorbisMapping[reader.Read(6) + 1];
        for (int i = 0; i < mappings.Length; i++) mappings[i] = VorbisMapping.Read(reader, channels, floors, residues);
        modes = new VorbisMode[reader.Read(6) + 1];
        for (int i = 0; i < modes.Length; i++)
        {
            bool isLong = reader.ReadFlag();
            if (reader.Read(16) != 0 || reader.Read(16) != 0) throw VorbisSetupReader.Damaged("A Vorbis mode is of an unknown kind.");
            uint mapping = reader.Read(8);
            if (mapping >= mappings.Length) throw VorbisSetupReader.Damaged("A Vorbis mode names a mapping that is not there.");
            modes[i] = new VorbisMode(isLong, mappings[mapping]);
        }
        if (!reader.ReadFlag()) throw VorbisSetupReader.Damaged("The Vorbis setup header is damaged.");
        modeBits = VorbisNumbers.BitsOf(modes.Length - 1);
        transforms = [new InverseMdct(blockSizes[0]), new InverseMdct(blockSizes[1])];
        window = new VorbisWindow(blockSizes);
    }

    public int channels { get; }

    public int frequency { get; }

    /// <summary>The short and the long block's length in samples.</summary>
    public int[] blockSizes { get; }

    public VorbisFloor[] floors { get; }

    public VorbisResidue[] residues { get; }

    public VorbisMode[] modes { get; }

    /// <summary>How many bits a packet's mode number takes.</summary>
    public int modeBits { get; }

    /// <summary>The inverse transform of the short and the long block.</summary>
    public InverseMdct[] transforms { get; }

    public VorbisWindow window { get; }

    private VorbisCodebook[] books { get; }

    /// <summary>The setup of the file's stream: one read before for the same headers, or read now.</summary>
    /// <exception cref="InvalidDataException">A header is missing or damaged.</exception>
    public static VorbisSetup Read(OggFile file)
    {
        if (file.packetCount < 3) throw new InvalidDataException("The Ogg file lacks the three Vorbis headers.");
        (int channels, int frequency, int[] blockSizes) = ReadIdentification(Open(file.Packet(0), Identification));
        ArraySegment<byte> setup = file.Packet(2);
        return VorbisSetups.Find(channels, frequency, blockSizes, setup, () => new VorbisSetup(channels, frequency, blockSizes, setup));
    }

    /// <summary>A header's reader, past the packet type and the word that every Vorbis header begins with.</summary>
    public static VorbisSetupReader Open(ArraySegment<byte> packet, int type)
    {
        var reader = new VorbisSetupReader(packet);
        bool isVorbis = reader.Read(8) == type;
        foreach (byte letter in "vorbis"u8) isVorbis = isVorbis && reader.Read(8) == letter;
        if (!isVorbis) throw new InvalidDataException($"Vorbis header {type} is missing.");
        return reader;
    }

    /// <summary>The channels, the sample rate and the two block sizes that the first header states.</summary>
    public static (int channels, int frequency, int[] blockSizes) ReadIdentification(VorbisSetupReader reader)
    {
        uint version = reader.Read(32), channels = reader.Read(8), rate = reader.Read(32);
        reader.Skip(32 * 3);
        int small = (int)reader.Read(4), large = (int)reader.Read(4);
        bool sound = version == 0 && channels > 0 && rate > 0 && small is >= 6 and <= 13 && large is >= 6 and <= 13 && small <= large;
        if (!sound || !reader.ReadFlag()) throw new InvalidDataException("The Vorbis identification header is damaged.");
        return ((int)channels, (int)Math.Min(rate, int.MaxValue), [1 << small, 1 << large]);
    }
}

/// <summary>A packet's mode: whether its block is long, and the mapping it is decoded with.</summary>
internal readonly record struct VorbisMode(bool isLong, VorbisMapping mapping);
