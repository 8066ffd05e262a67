/*
 * Parses one mapping from the stream's setup data and keeps its tables for decoding. Read takes
 * the fields strictly in stream order, because earlier values set how many bits and entries
 * follow. It checks each channel, submap, floor and residue number before the private constructor
 * stores the arrays, so floors and residues must already have been read.
 */
namespace Engine;

/// <summary>
/// How a packet's channels are decoded: which floor and residue each channel's submap uses, and which pairs of channels are
/// coded as a magnitude and an angle (the square polar coupling) rather than left and right.
/// </summary>
internal sealed class VorbisMapping
{
    private VorbisMapping(int[] magnitudes, int[] angles, int[] submapOfChannel, VorbisFloor[] floors, VorbisResidue[] residues) =>
        (this.magnitudes, this.angles, this.submapOfChannel, this.floors, this.residues) = (magnitudes, angles, submapOfChannel, floors, residues);

    /// <summary>The coupled pairs, applied last to first when decoding.</summary>
    public int[] magnitudes { get; }

    /// <summary>
    /// Entry i pairs with magnitudes[i]; both arrays are empty when nothing is coupled.
    /// </summary>
    public int[] angles { get; }

    public int[] submapOfChannel { get; }

    /// <summary>Each submap's floor and residue.</summary>
    public VorbisFloor[] floors { get; }

    /// <summary>
    /// Indexed, like floors, by the submap number that submapOfChannel gives; submaps may share one
    /// instance.
    /// </summary>
    public VorbisResidue[] residues { get; }

    public static VorbisMapping Read(VorbisSetupReader reader, int channels, VorbisFloor[] floors, VorbisResidue[] residues)
    {
        if (reader.Read(16) != 0) throw VorbisSetupReader.Damaged("A Vorbis mapping is of an unknown type.");
        // Counts are stored less one, so four bits give 1 to 16 submaps; a clear flag means one.
        int submaps = reader.ReadFlag() ? (int)reader.Read(4) + 1 : 1;
        int couplings = reader.ReadFlag() ? (int)reader.Read(8) + 1 : 0;
        (int[] magnitudes, int[] angles) = (new int[couplings], new int[couplings]);
        // Six channels need BitsOf(5) = 3 bits, which can also spell 6 and 7, hence the range
        // check below.
        int channelBits = VorbisNumbers.BitsOf(channels - 1);
        for (int i = 0; i < couplings; i++)
        {
            (magnitudes[i], angles[i]) = ((int)reader.Read(channelBits), (int)reader.Read(channelBits));
            if (magnitudes[i] == angles[i] || magnitudes[i] >= channels || angles[i] >= channels)
                throw VorbisSetupReader.Damaged("A Vorbis mapping couples channels that are not there.");
        }
        if (reader.Read(2) != 0) throw VorbisSetupReader.Damaged("A Vorbis mapping is damaged.");
        var submapOfChannel = new int[channels];
        // A single submap stores no channel numbers, so the array's zeros put every channel in
        // submap 0.
        if (submaps > 1)
            for (int channel = 0; channel < channels; channel++)
                if ((submapOfChannel[channel] = (int)reader.Read(4)) >= submaps)
                    throw VorbisSetupReader.Damaged("A Vorbis mapping puts a channel in a submap that is not there.");
        (var submapFloors, var submapResidues) = (new VorbisFloor[submaps], new VorbisResidue[submaps]);
        for (int i = 0; i < submaps; i++)
        {
            // These eight bits are dropped, but must be consumed to reach the floor number.
            reader.Read(8);
            (uint floor, uint residue) = (reader.Read(8), reader.Read(8));
            if (floor >= floors.Length || residue >= residues.Length)
                throw VorbisSetupReader.Damaged("A Vorbis mapping names a floor or residue that is not there.");
            (submapFloors[i], submapResidues[i]) = (floors[floor], residues[residue]);
        }
        return new VorbisMapping(magnitudes, angles, submapOfChannel, submapFloors, submapResidues);
    }
}
