namespace Engine;

/// <summary>
/// The inverse modified cosine transform of one block size, in O(n log n): the block's half of coefficients goes through a
/// cosine transform of the fourth kind, worked as a complex transform of a quarter of the block's length between two turns of
/// phase, and the block is unfolded from it by its symmetries. The tables are made once per block size.
/// </summary>
internal sealed class InverseMdct
{
    private readonly int size, quarter;
    private readonly int[] reversed;
    private readonly float[] beforeCos, beforeSin, afterCos, afterSin, turnCos, turnSin;

    public InverseMdct(int size)
    {
        (this.size, quarter) = (size, size / 4);
        int half = size / 2, bits = int.Log2(quarter);
        reversed = new int[quarter];
        for (int i = 0; i < quarter; i++) reversed[i] = bits == 0 ? 0 : (int)(ReverseBits((uint)i) >> (32 - bits));
        (beforeCos, beforeSin, afterCos, afterSin) = (new float[quarter], new float[quarter], new float[quarter], new float[quarter]);
        for (int i = 0; i < quarter; i++)
        {
            double before = Math.PI * i / half, after = Math.PI * (4 * i + 1) / (4.0 * half);
            (beforeCos[i], beforeSin[i]) = ((float)Math.Cos(before), (float)-Math.Sin(before));
            (afterCos[i], afterSin[i]) = ((float)Math.Cos(after), (float)-Math.Sin(after));
        }
        (turnCos, turnSin) = (new float[Math.Max(1, quarter / 2)], new float[Math.Max(1, quarter / 2)]);
        for (int i = 0; i < quarter / 2; i++)
            (turnCos[i], turnSin[i]) = ((float)Math.Cos(2 * Math.PI * i / quarter), (float)-Math.Sin(2 * Math.PI * i / quarter));
    }

    /// <summary>Transforms the block's coefficients (half its length) into its samples (its whole length).</summary>
    /// <param name="work">Half the block's length, overwritten.</param>
    public void Transform(ReadOnlySpan<float> coefficients, Span<float> samples, Span<float> work)
    {
        int half = size / 2;
        Span<float> re = work[..quarter], im = work.Slice(quarter, quarter);

        // Even coefficients as the real part, odd ones from the top down as the imaginary, turned, in the order the
        // transform takes them.
        for (int j = 0; j < quarter; j++)
        {
            float a = coefficients[2 * j], b = coefficients[half - 1 - 2 * j];
            int to = reversed[j];
            re[to] = a * beforeCos[j] - b * beforeSin[j];
            im[to] = a * beforeSin[j] + b * beforeCos[j];
        }
        Fourier(re, im);

        // The cosine transform's even outputs are the real parts, its odd ones from the top down the imaginary, negated;
        // the block is that transform's second half, then its whole reversed and negated, then its first half negated.
        int threeQuarters = 3 * quarter;
        for (int p = 0; p < quarter; p++)
        {
            float even = re[p] * afterCos[p] - im[p] * afterSin[p], odd = -(re[p] * afterSin[p] + im[p] * afterCos[p]);
            Place(2 * p, even, samples, threeQuarters);
            Place(half - 1 - 2 * p, odd, samples, threeQuarters);
        }
    }

    /// <summary>Puts one output of the cosine transform at the two places of the block that it stands for.</summary>
    private void Place(int n, float value, Span<float> samples, int threeQuarters)
    {
        if (n >= quarter) samples[n - quarter] = value;
        else samples[threeQuarters + n] = -value;
        samples[threeQuarters - 1 - n] = -value;
    }

    /// <summary>An in-place complex transform of inputs already in bit-reversed order.</summary>
    private void Fourier(Span<float> re, Span<float> im)
    {
        for (int length = 2; length <= quarter; length *= 2)
        {
            int halfLength = length / 2, stride = quarter / length;
            for (int start = 0; start < quarter; start += length)
                for (int k = 0; k < halfLength; k++)
                {
                    float wr = turnCos[k * stride], wi = turnSin[k * stride];
                    int a = start + k, b = a + halfLength;
                    float tr = re[b] * wr - im[b] * wi, ti = re[b] * wi + im[b] * wr;
                    (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                    re[a] += tr;
                    im[a] += ti;
                }
        }
    }

    private static uint ReverseBits(uint value)
    {
        uint result = 0;
        for (int i = 0; i < 32; i++, value >>= 1) result = result << 1 | (value & 1);
        return result;
    }
}
