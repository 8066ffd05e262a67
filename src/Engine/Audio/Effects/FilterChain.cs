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
        if (settings.chorusDepth > 0f) chorus ??= new Chorus(sampleRate);
        chorus?.Configure(settings.chorusDepth, settings.chorusRate);
    }

    public void Process(Span<Vector2> block)
    {
        if (lowPass.isOn && highPass.isOn)
        {
            PassFilter.ProcessBoth(lowPass, highPass, block);
        }
        else
        {
            lowPass.Process(block);
            highPass.Process(block);
        }
        chorus?.Process(block);
    }
}
