namespace Engine.Platform;

/// <summary>An output nobody hears. It pulls by the engine's unscaled clock, so sounds end in time, the same in every run.</summary>
public sealed class HeadlessAudioOutput : IAudioOutput
{
    private readonly float[] buffer = new float[2048];
    private AudioFeed? feed;
    private double framesDue;

    public int sampleRate => 48000;

    /// <summary>While set, everything pulled is appended here, left and right interleaved.</summary>
    public List<float>? recording { get; set; }

    public void Start(AudioFeed feed) => this.feed = feed;

    public void Advance(float seconds)
    {
        if (feed is null) return;
        framesDue += (double)seconds * sampleRate;
        while (framesDue > 0.5)
        {
            int frames = (int)Math.Min(Math.Round(framesDue), buffer.Length / 2);
            Span<float> samples = buffer.AsSpan(0, frames * 2);
            feed(samples);
            recording?.AddRange(samples);
            framesDue -= frames;
        }
    }

    public void Stop() => feed = null;
}
