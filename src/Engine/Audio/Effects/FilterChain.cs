/*
 * Runs one stereo signal in place through a low-pass, a high-pass and a chorus, in that order.
 * Configure sets what the next blocks use. Filter state carries over from block to block, so each
 * signal needs its own chain.
 */
namespace Engine;

internal sealed class FilterChain(int sampleRate)
{
    private readonly PassFilter lowPass = new(sampleRate, passesHighs: false);
    private readonly PassFilter highPass = new(sampleRate, passesHighs: true);
    private Chorus? chorus;

    public void Configure(in FilterSettings settings)
    {
        lowPass.Configure(settings.lowPass);
        highPass.Configure(settings.highPass);
        // Made on first use and then kept; a later depth of 0 still reaches it, so it fades out
        // over one block.
        if (settings.chorusDepth > 0f) chorus ??= new Chorus(sampleRate);
        chorus?.Configure(settings.chorusDepth, settings.chorusRate);
    }

    private bool hasPassFilter => lowPass.isOn || highPass.isOn;

    /// <summary>Silence in gives silence out, now and after.</summary>
    public bool isSilent => lowPass.isSilent && highPass.isSilent && chorus is not { isOff: false };

    public void Process(Span<Vector2> block)
    {
        lowPass.Process(block);
        highPass.Process(block);
        chorus?.Process(block);
    }

    /// <summary>Filters two blocks of the same length at once, which is quicker than one after the other.</summary>
    public static void ProcessTwo(FilterChain first, Span<Vector2> a, FilterChain second, Span<Vector2> b)
    {
        // The paired path runs both pass filters over every frame, even those switched off, so
        // each chain must have one on.
        if (!first.hasPassFilter || !second.hasPassFilter)
        {
            first.Process(a);
            second.Process(b);
            return;
        }
        PassFilter.ProcessTwo(first.lowPass, first.highPass, a, second.lowPass, second.highPass, b);
        first.chorus?.Process(a);
        second.chorus?.Process(b);
    }
}
