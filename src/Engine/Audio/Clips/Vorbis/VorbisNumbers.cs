namespace Engine;

/// <summary>The small pieces of arithmetic that the Vorbis headers are written in.</summary>
internal static class VorbisNumbers
{
    /// <summary>Real encoders stay far below this; every entry costs work and memory while the tables are built.</summary>
    public const long MostCodebookEntries = 1 << 22;

    /// <summary>The number of bits that the value needs.</summary>
    public static int BitsOf(long value) => value <= 0 ? 0 : 64 - (int)long.LeadingZeroCount(value);

    /// <summary>The largest number whose power of the dimensions does not exceed the entries.</summary>
    public static long LatticeValues(long entries, int dimensions)
    {
        if (dimensions == 0) return 0;
        long values = (long)Math.Floor(Math.Pow(entries, 1.0 / dimensions));
        while (Math.Pow(values + 1, dimensions) <= entries) values++;
        while (values > 0 && Math.Pow(values, dimensions) > entries) values--;
        return values;
    }

    /// <summary>A float as the headers store it: a sign, a 10-bit exponent and a 21-bit mantissa.</summary>
    public static float Unpack(uint packed)
    {
        double mantissa = packed & 0x1FFFFF;
        int exponent = (int)(packed >> 21 & 0x3FF);
        if ((packed & 0x80000000) != 0) mantissa = -mantissa;
        return (float)Math.ScaleB(mantissa, exponent - 788);
    }
}
