namespace Engine;

/// <summary>Mixes in a copy from a delay line whose length swings slowly.</summary>
internal sealed class Chorus(int sampleRate)
{
    private const float DelaySeconds = 0.025f, SwingSeconds = 0.01f;

    private readonly Vector2[] line = new Vector2[BitOperations.RoundUpToPowerOf2((uint)((DelaySeconds + SwingSeconds) * sampleRate) + 2)];
    private float depth, wantedDepth, rate, phase;
    private int head;

    private float delay => (DelaySeconds + SwingSeconds * depth * MathF.Sin(phase)) * sampleRate;

    public void Configure(float newDepth, float newRate)
    {
        // The line was not fed while the chorus was off.
        if (depth == 0f && wantedDepth == 0f && newDepth > 0f) Array.Clear(line);
        (wantedDepth, rate) = (newDepth, newRate);
    }

    public bool isOff => depth == 0f && wantedDepth == 0f;

    public void Process(Span<Vector2> block)
    {
        if (isOff) return;
        // The swing is so slow that a straight line through each block follows it.
        float lag = delay, wet = depth / 2f;
        depth = wantedDepth;
        phase = (phase + MathF.Tau * rate * block.Length / sampleRate) % MathF.Tau;
        float lagStep = (delay - lag) / block.Length, wetStep = (depth / 2f - wet) / block.Length;

        Span<Vector2> past = line;
        int mask = past.Length - 1, at = head;
        foreach (ref Vector2 frame in block)
        {
            past[at] = frame;
            int whole = float.ConvertToIntegerNative<int>(lag);
            Vector2 copy = Vector2.Lerp(past[(at - whole) & mask], past[(at - whole - 1) & mask], lag - whole);
            frame += (copy - frame) * wet;
            at = (at + 1) & mask;
            lag += lagStep;
            wet += wetStep;
        }
        head = at;
    }
}
