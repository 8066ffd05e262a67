namespace Engine;

/// <summary>
/// A floor of the first kind, which old encoders wrote: a curve of line spectral pairs over a frequency scale warped to
/// hearing, one level for each step of the scale.
/// </summary>
internal sealed class VorbisFloor0 : VorbisFloor
{
    private readonly int order, amplitudeBits, amplitudeOffset, steps;
    private readonly VorbisCodebook[] books;

    // For each block size: the step of the scale of each coefficient, and -1 after the last.
    private readonly int[] shortMap, longMap;
    private readonly int shortSize;

    // Twice the cosine of each step's angle.
    private readonly float[] stepCosines;

    private VorbisFloor0(int order, int rate, int steps, int amplitudeBits, int amplitudeOffset, VorbisCodebook[] books, int[] blockSizes)
    {
        (this.order, this.steps, this.amplitudeBits, this.amplitudeOffset, this.books) = (order, steps, amplitudeBits, amplitudeOffset, books);
        shortSize = blockSizes[0];
        (shortMap, longMap) = (MapOf(blockSizes[0] / 2, rate, steps), MapOf(blockSizes[1] / 2, rate, steps));
        stepCosines = new float[steps];
        for (int step = 0; step < steps; step++) stepCosines[step] = 2f * MathF.Cos(MathF.PI / steps * step);
    }

    public static VorbisFloor0 ReadSettings(VorbisSetupReader reader, VorbisCodebook[] books, int[] blockSizes)
    {
        int order = (int)reader.Read(8), rate = (int)reader.Read(16), steps = (int)reader.Read(16);
        int amplitudeBits = (int)reader.Read(6), amplitudeOffset = (int)reader.Read(8);
        var floorBooks = new VorbisCodebook[reader.Read(4) + 1];
        for (int i = 0; i < floorBooks.Length; i++)
        {
            floorBooks[i] = reader.ReadBook(books, "floor");
            if (!floorBooks[i].hasVectors) throw VorbisSetupReader.Damaged("A Vorbis floor's codebook holds no vectors.");
        }
        if (order == 0 || rate == 0 || steps == 0 || amplitudeBits > 32) throw VorbisSetupReader.Damaged("A Vorbis floor of the first kind is damaged.");
        return new VorbisFloor0(order, rate, steps, amplitudeBits, amplitudeOffset, floorBooks, blockSizes);
    }

    public override bool Decode(VorbisBits bits, int blockSize, Span<float> curve, VorbisFloorWork work)
    {
        uint amplitude = bits.Read(amplitudeBits);
        if (amplitude == 0 || bits.ended) return false;
        uint bookIndex = bits.Read(VorbisNumbers.BitsOf(books.Length));
        if (bookIndex >= books.Length || bits.ended) return false;
        VorbisCodebook book = books[bookIndex];

        // Vectors of coefficients, each counted on from the last value of the one before.
        float last = 0;
        for (int count = 0; count < order;)
        {
            ReadOnlySpan<float> vector = book.DecodeVector(bits);
            if (vector.IsEmpty) return false;
            foreach (float value in vector)
                if (count < order) work.cosines[count++] = 2f * MathF.Cos(value + last);
            last += vector[^1];
        }
        Draw(amplitude, blockSize == shortSize ? shortMap : longMap, curve[..(blockSize / 2)], work.cosines);
        return true;
    }

    private void Draw(uint amplitude, int[] map, Span<float> curve, float[] cosines)
    {
        float maximum = (1L << amplitudeBits) - 1;
        for (int i = 0; i < curve.Length;)
        {
            int step = map[i];
            float angle = stepCosines[step];
            // The products of the odd and of the even coefficients' distances from the angle, squared, as twice the cosines.
            float p = 1f, q = 1f;
            int j = 1;
            for (; j < order; j += 2)
            {
                q *= cosines[j - 1] - angle;
                p *= cosines[j] - angle;
            }
            if (j == order)
            {
                // An odd order: the last even coefficient stands alone.
                q *= cosines[j - 1] - angle;
                p *= p * (4f - angle * angle);
                q *= q;
            }
            else
            {
                p *= p * (2f - angle);
                q *= q * (2f + angle);
            }
            float level = MathF.Exp(0.11512925f * (amplitude * amplitudeOffset / (maximum * MathF.Sqrt((p + q) / 4f)) - amplitudeOffset));
            for (; i < curve.Length && map[i] == step; i++) curve[i] = level;
        }
    }

    private static int[] MapOf(int coefficients, int rate, int steps)
    {
        float nyquist = rate / 2f, scale = steps / Bark(nyquist);
        var map = new int[coefficients + 1];
        for (int i = 0; i < coefficients; i++) map[i] = Math.Min(steps - 1, (int)MathF.Floor(Bark(nyquist / coefficients * i) * scale));
        map[coefficients] = -1;
        return map;
    }

    private static float Bark(float frequency) =>
        (float)(13.1 * Math.Atan(0.00074 * frequency) + 2.24 * Math.Atan(1.85e-8 * frequency * frequency) + 1e-4 * frequency);
}
