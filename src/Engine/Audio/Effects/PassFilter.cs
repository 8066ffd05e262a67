using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A two-pole state-variable filter, which stays stable and free of clicks while its cut-off is swept.</summary>
internal sealed class PassFilter(int sampleRate, bool passesHighs)
{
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

    public void Process(Span<Vector2> block)
    {
        if (settings is null) return;
        Stage stage = Begin();
        foreach (ref Vector2 frame in block) frame = stage.Next(frame);
        End(stage);
    }

    /// <summary>
    /// Runs a low-pass and a high-pass in one sweep. Each frame waits for the one before it in the same filter, but not in the
    /// other, so the processor works on the two at once.
    /// </summary>
    public static void ProcessBoth(PassFilter first, PassFilter second, Span<Vector2> block)
    {
        Stage a = first.Begin(), b = second.Begin();
        foreach (ref Vector2 frame in block) frame = b.Next(a.Next(frame));
        first.End(a);
        second.End(b);
    }

    private Stage Begin() => new()
    {
        band = bandState, low = lowState, a = new(bandFeedback), b = new(coupling), c = new(lowFeedback),
        halfDamping = new(damping / 2f), highs = passesHighs,
    };

    private void End(in Stage stage)
    {
        bandState = AudioMath.FlushToZero(stage.band);
        lowState = AudioMath.FlushToZero(stage.low);
    }

    /// <summary>The filter's state and constants, held in registers through a block.</summary>
    private struct Stage
    {
        public Vector2 band, low, a, b, c, halfDamping;
        public bool highs;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector2 Next(Vector2 frame)
        {
            Vector2 difference = frame - low;
            Vector2 nextBand = Vector2.MultiplyAddEstimate(b, difference, a * band);
            Vector2 nextLow = Vector2.MultiplyAddEstimate(c, difference, Vector2.MultiplyAddEstimate(b, band, low));
            Vector2 lows = (low + nextLow) * 0.5f;
            Vector2 result = highs ? frame - lows - halfDamping * (band + nextBand) : lows;
            (band, low) = (nextBand, nextLow);
            return result;
        }
    }
}
