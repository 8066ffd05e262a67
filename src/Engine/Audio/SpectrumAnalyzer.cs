/*
 * Weights real samples by a window, transforms them and scales the lower half of the result. Fill
 * the span from InputFor first, then call Analyze with equally many bins; the buffers are reused,
 * so analyses must not overlap.
 */
namespace Engine;

/// <summary>Turns samples into amplitudes by frequency: a tone in the middle of a bin reads as its amplitude.</summary>
internal sealed class SpectrumAnalyzer
{
    private const int MostBins = OutputTap.Capacity / 2;

    private readonly float[] input = new float[OutputTap.Capacity];
    private readonly Complex[] transformed = new Complex[OutputTap.Capacity];

    /// <summary>Where to put the samples before calling <see cref="Analyze"/>.</summary>
    public Span<float> InputFor(ReadOnlySpan<float> bins) =>
        int.IsPow2(bins.Length) && bins.Length <= MostBins
            ? input.AsSpan(0, bins.Length * 2)
            : throw new ArgumentException($"A spectrum needs a power of two of bins up to {MostBins}, not {bins.Length}.", nameof(bins));

    public void Analyze(Span<float> bins, FFTWindow window)
    {
        Span<Complex> values = transformed.AsSpan(0, bins.Length * 2);
        double weights = 0;
        for (int i = 0; i < values.Length; i++)
        {
            double weight = window == FFTWindow.BlackmanHarris ? BlackmanHarris(Math.Tau * i / values.Length) : 1;
            values[i] = input[i] * weight;
            weights += weight;
        }
        FftSharp.FFT.Forward(values);
        // A real tone splits evenly between its bin and a mirror in the unread upper half, hence
        // the 2: amplitude 1 over 16 unweighted samples gives magnitude 8, and 8 * 2 / 16 = 1.
        for (int i = 0; i < bins.Length; i++) bins[i] = (float)(values[i].Magnitude * 2 / weights);
    }

    /// <summary>
    /// Rises from 0.00006 at angle 0 to 1 at pi, fading out the block's ends.
    /// </summary>
    private static double BlackmanHarris(double angle) =>
        0.35875 - 0.48829 * Math.Cos(angle) + 0.14128 * Math.Cos(2 * angle) - 0.01168 * Math.Cos(3 * angle);
}
