namespace Engine;

/// <summary>
/// The window that each block is shaped by before it is added to its neighbours: it rises over the overlap with the block
/// before and falls over the overlap with the block after, each overlap as long as half the shorter block of the two.
/// </summary>
internal sealed class VorbisWindow
{
    private readonly int shortSize;
    private readonly float[] shortSlope, longSlope;

    public VorbisWindow(int[] blockSizes)
    {
        shortSize = blockSizes[0];
        (shortSlope, longSlope) = (Slope(blockSizes[0] / 2), Slope(blockSizes[1] / 2));
    }

    /// <summary>Shapes a block of the size given, whose neighbours are long or short as its packet says.</summary>
    public void Apply(Span<float> block, bool afterLong, bool beforeLong)
    {
        int size = block.Length;
        (int start, float[] rise) = Overlap(size, afterLong, isLeft: true);
        (int end, float[] fall) = Overlap(size, beforeLong, isLeft: false);
        block[..start].Clear();
        for (int i = 0; i < rise.Length; i++) block[start + i] *= rise[i];
        for (int i = 0, last = fall.Length - 1; i < fall.Length; i++) block[end + i] *= fall[last - i];
        block[(end + fall.Length)..].Clear();
    }

    /// <summary>Where the overlap on one side begins, and its slope: a short neighbour of a long block overlaps its middle.</summary>
    private (int start, float[] slope) Overlap(int size, bool neighbourLong, bool isLeft)
    {
        bool narrow = size != shortSize && !neighbourLong;
        float[] slope = narrow || size == shortSize ? shortSlope : longSlope;
        int center = isLeft ? size / 4 : size * 3 / 4;
        return (center - slope.Length / 2, slope);
    }

    private static float[] Slope(int length)
    {
        var slope = new float[length];
        for (int i = 0; i < length; i++)
        {
            double inner = Math.Sin((i + 0.5) / length * Math.PI / 2);
            slope[i] = (float)Math.Sin(Math.PI / 2 * inner * inner);
        }
        return slope;
    }
}
