namespace Engine;

/// <summary>
/// A band-limited interpolation filter for clips played slower than the output's rate (a 22.05 kHz voice at 48 kHz): a
/// Kaiser-windowed sinc that passes the clip's band and stops the mirror images above it, which a short polynomial leaves
/// nearly as loud as the sound. Rows are the filter at evenly spaced fractions of a frame; a fraction between two rows blends them.
/// </summary>
internal static class SincTable
{
    /// <summary>Frames of the clip that one output frame is made from: this many before the position's frame, the rest after.</summary>
    public const int Taps = 32, Before = Taps / 2 - 1;

    public const int Phases = 256;

    /// <summary>Of the clip's own rate: just below its highest frequency, so that its band passes and its images stop.</summary>
    private const double Cutoff = 0.475;

    /// <summary>Gives about 60 dB between the band that passes and the one that stops.</summary>
    private const double Beta = 5.65;

    /// <summary>Floats in a row: each weight twice, once for the left channel and once for the right, as the frames lie.</summary>
    public const int RowWidth = Taps * 2;

    /// <summary><see cref="Phases"/> + 1 rows; row p is for the fraction p / <see cref="Phases"/>.</summary>
    public static readonly float[] weights = Build();

    private static float[] Build()
    {
        var table = new float[(Phases + 1) * RowWidth];
        Span<double> row = stackalloc double[Taps];
        double windowScale = BesselI0(Beta);
        for (int phase = 0; phase <= Phases; phase++)
        {
            double fraction = phase / (double)Phases, sum = 0;
            for (int tap = 0; tap < Taps; tap++)
            {
                double x = tap - Before - fraction;
                double edge = x / (Taps / 2.0);
                double window = Math.Abs(edge) >= 1 ? 0 : BesselI0(Beta * Math.Sqrt(1 - edge * edge)) / windowScale;
                double sinc = x == 0 ? 1 : Math.Sin(Math.PI * 2 * Cutoff * x) / (Math.PI * 2 * Cutoff * x);
                row[tap] = window * sinc;
                sum += row[tap];
            }
            // Each row passes a steady level unchanged.
            for (int tap = 0; tap < Taps; tap++)
                table[phase * RowWidth + 2 * tap] = table[phase * RowWidth + 2 * tap + 1] = (float)(row[tap] / sum);
        }
        return table;
    }

    private static double BesselI0(double x)
    {
        double sum = 1, term = 1;
        for (int k = 1; k < 40; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }
        return sum;
    }
}
