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

    public void Process(Span<Vector2> block)
    {
        if (settings is null) return;
        Vector2 band = bandState, low = lowState;
        Vector2 a = new(bandFeedback), b = new(coupling), c = new(lowFeedback), halfDamping = new(damping / 2f);
        bool highs = passesHighs;
        foreach (ref Vector2 frame in block)
        {
            Vector2 difference = frame - low;
            Vector2 nextBand = Vector2.MultiplyAddEstimate(b, difference, a * band);
            Vector2 nextLow = Vector2.MultiplyAddEstimate(c, difference, Vector2.MultiplyAddEstimate(b, band, low));
            Vector2 lows = (low + nextLow) * 0.5f;
            frame = highs ? frame - lows - halfDamping * (band + nextBand) : lows;
            band = nextBand;
            low = nextLow;
        }
        bandState = AudioMath.FlushToZero(band);
        lowState = AudioMath.FlushToZero(low);
    }
}
