namespace Engine;

/// <summary>
/// A floor: the coarse shape of a channel's spectrum in one packet, which the residue's fine detail is multiplied by.
/// </summary>
internal abstract class VorbisFloor
{
    public static VorbisFloor Read(VorbisSetupReader reader, VorbisCodebook[] books, int[] blockSizes) => reader.Read(16) switch
    {
        0 => VorbisFloor0.ReadSettings(reader, books, blockSizes),
        1 => VorbisFloor1.ReadSettings(reader, books),
        _ => throw VorbisSetupReader.Damaged("A Vorbis floor is of an unknown type."),
    };

    /// <summary>
    /// Reads the channel's floor from the packet and works out its curve over the block's first half; false where the channel
    /// is silent in this packet, or the packet ends within its floor.
    /// </summary>
    public abstract bool Decode(VorbisBits bits, int blockSize, Span<float> curve, VorbisFloorWork work);
}

/// <summary>What a floor works with while it decodes one channel; a stream keeps one, so decoding allocates nothing.</summary>
internal sealed class VorbisFloorWork
{
    /// <summary>The most points a floor of the second kind can have: 31 partitions of 8 and its two ends.</summary>
    public const int MostPoints = 31 * 8 + 2;

    public readonly int[] values = new int[MostPoints], heights = new int[MostPoints];
    public readonly bool[] drawn = new bool[MostPoints];

    /// <summary>A floor of the first kind's coefficients, as twice their cosines.</summary>
    public readonly float[] cosines = new float[256];
}
