namespace Engine;

/// <summary>A room made of four damped delay lines that feed one another, behind two all-pass stages that smear the input.</summary>
internal sealed class Reverb(int sampleRate)
{
    private const float Brightness = 0.7f, Diffusion = 0.6f;

    // Keeps a dying tail above the tiny numbers that processors are very slow at.
    private const float Floor = 1e-18f;

    // Lengths with no common measure, so that the echoes never line up.
    private static readonly Vector4 EchoSeconds = new(0.0297f, 0.0371f, 0.0411f, 0.0533f);

    private readonly DelayLine[] echoes = [.. Enumerable.Range(0, 4).Select(i => new DelayLine(EchoSeconds[i] * sampleRate))];
    private readonly DelayLine[] diffusers = [new(0.0051f * sampleRate), new(0.0126f * sampleRate)];
    private Vector4 feedback, damped;
    private float level, wantedLevel;

    public bool isOff => level == 0f && wantedLevel == 0f;

    public void Configure(float newLevel, float decayTime)
    {
        if (newLevel > 0f)
        {
            if (isOff) Clear();
            feedback = Vector4.Exp(EchoSeconds * (MathF.Log(0.001f) / decayTime));
        }
        wantedLevel = newLevel;
    }

    /// <summary>Adds the reverberation of <paramref name="input"/> to <paramref name="mix"/>.</summary>
    public void Process(ReadOnlySpan<Vector2> input, Span<Vector2> mix)
    {
        if (isOff) return;
        float levelStep = (wantedLevel - level) / mix.Length;
        for (int i = 0; i < mix.Length; i++)
        {
            float sample = Diffuse((input[i].X + input[i].Y) * 0.25f + Floor);
            var heard = new Vector4(echoes[0].oldest, echoes[1].oldest, echoes[2].oldest, echoes[3].oldest);
            damped = Vector4.Lerp(damped, heard * feedback, Brightness);
            // A reflection matrix: it spreads each line over all four and neither adds nor loses energy.
            Vector4 fed = damped + new Vector4(sample - Vector4.Sum(damped) * 0.5f);
            for (int line = 0; line < echoes.Length; line++) echoes[line].Push(fed[line]);
            mix[i] += new Vector2(heard.X - heard.Z, heard.Y - heard.W) * (level + levelStep * i);
        }
        level = wantedLevel;
    }

    private float Diffuse(float sample)
    {
        foreach (DelayLine line in diffusers)
        {
            float stored = sample + line.oldest * Diffusion;
            sample = line.oldest - stored * Diffusion;
            line.Push(stored);
        }
        return sample;
    }

    private void Clear()
    {
        foreach (DelayLine line in echoes) line.Clear();
        foreach (DelayLine line in diffusers) line.Clear();
        damped = default;
    }

    private sealed class DelayLine(float frames)
    {
        private readonly float[] samples = new float[(int)frames];
        private int head;

        public float oldest => samples[head];

        public void Push(float sample)
        {
            samples[head] = sample;
            if (++head == samples.Length) head = 0;
        }

        public void Clear() => Array.Clear(samples);
    }
}
