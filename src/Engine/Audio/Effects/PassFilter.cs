using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>A two-pole state-variable filter, which stays stable and free of clicks while its cut-off is swept.</summary>
internal sealed class PassFilter(int sampleRate, bool passesHighs)
{
    private readonly bool highs = passesHighs;
    private PassSettings? settings;
    private float damping, bandFeedback, coupling, lowFeedback;
    private Vector2 bandState, lowState;

    public void Configure(PassSettings? wanted)
    {
        if (wanted == settings) return;
        settings = wanted;
        if (wanted is not var (cutoff, resonance))
        {
            bandState = lowState = default;
            return;
        }
        float g = MathF.Tan(MathF.PI * MathF.Min(cutoff / sampleRate, 0.49f));
        damping = MathF.Sqrt(2f) / resonance;
        float scale = 2f / (1f + g * (g + damping));
        (bandFeedback, coupling, lowFeedback) = (scale - 1f, scale * g, scale * g * g);
    }

    public bool isOn => settings is not null;

    /// <summary>Silence in gives silence out, now and after.</summary>
    public bool isSilent => settings is null || bandState == Vector2.Zero && lowState == Vector2.Zero;

    public void Process(Span<Vector2> block)
    {
        if (settings is null) return;
        Vector2 band = bandState, low = lowState;
        Vector2 a = new(bandFeedback), b = new(coupling), c = new(lowFeedback), halfDamping = new(damping / 2f);
        foreach (ref Vector2 frame in block)
        {
            Vector2 difference = frame - low;
            Vector2 nextBand = FusedSum.AddProduct(b, difference, a * band);
            Vector2 nextLow = FusedSum.AddProduct(c, difference, FusedSum.AddProduct(b, band, low));
            Vector2 lows = (low + nextLow) * 0.5f;
            frame = highs ? frame - lows - halfDamping * (band + nextBand) : lows;
            band = nextBand;
            low = nextLow;
        }
        (bandState, lowState) = (AudioMath.FlushToZero(band), AudioMath.FlushToZero(low));
    }

    /// <summary>
    /// Runs the low-pass and high-pass of two sources at once: each pair of filters as one, both sources' channels side by
    /// side in a vector. A frame waits for the one before it, so four channels take the time of two. Filters that are off pass
    /// the sound through.
    /// </summary>
    public static void ProcessTwo(PassFilter lowA, PassFilter highA, Span<Vector2> a, PassFilter lowB, PassFilter highB, Span<Vector2> b)
    {
        Pair lows = new(lowA, lowB), highs = new(highA, highB);
        // A stereo frame is as wide as a double, which is the quickest way in and out of the vector's halves.
        Span<double> framesA = MemoryMarshal.Cast<Vector2, double>(a), framesB = MemoryMarshal.Cast<Vector2, double>(b);
        for (int i = 0; i < framesA.Length; i++)
        {
            Vector128<double> both = highs.Next(lows.Next(Vector128.Create(framesA[i], framesB[i]).AsSingle())).AsDouble();
            (framesA[i], framesB[i]) = (both.GetElement(0), both.GetElement(1));
        }
        lows.End(lowA, lowB);
        highs.End(highA, highB);
    }

    /// <summary>The same kind of filter of two sources, one in the low half of each vector and one in the high half.</summary>
    private struct Pair
    {
        private readonly Vector128<float> a, b, c, halfDamping, isOn;
        private readonly bool highs;
        private Vector128<float> band, low;

        public Pair(PassFilter first, PassFilter second)
        {
            a = Both(first.bandFeedback, second.bandFeedback);
            b = Both(first.coupling, second.coupling);
            c = Both(first.lowFeedback, second.lowFeedback);
            halfDamping = Both(first.damping / 2f, second.damping / 2f);
            (int onA, int onB) = (first.isOn ? -1 : 0, second.isOn ? -1 : 0);
            isOn = Vector128.Create(onA, onA, onB, onB).AsSingle();
            band = Vector128.Create(first.bandState.X, first.bandState.Y, second.bandState.X, second.bandState.Y);
            low = Vector128.Create(first.lowState.X, first.lowState.Y, second.lowState.X, second.lowState.Y);
            highs = first.highs;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector128<float> Next(Vector128<float> frame)
        {
            Vector128<float> difference = frame - low;
            Vector128<float> nextBand = FusedSum.AddProduct(b, difference, a * band);
            Vector128<float> nextLow = FusedSum.AddProduct(c, difference, FusedSum.AddProduct(b, band, low));
            Vector128<float> lows = (low + nextLow) * 0.5f;
            Vector128<float> filtered = highs ? frame - lows - halfDamping * (band + nextBand) : lows;
            (band, low) = (nextBand, nextLow);
            return Vector128.ConditionalSelect(isOn, filtered, frame);
        }

        public readonly void End(PassFilter first, PassFilter second)
        {
            if (first.isOn) (first.bandState, first.lowState) = (Half(band, 0), Half(low, 0));
            if (second.isOn) (second.bandState, second.lowState) = (Half(band, 1), Half(low, 1));
        }

        private static Vector128<float> Both(float first, float second) => Vector128.Create(first, first, second, second);

        private static Vector2 Half(Vector128<float> both, int index) =>
            AudioMath.FlushToZero(new Vector2(both.GetElement(2 * index), both.GetElement(2 * index + 1)));
    }
}
