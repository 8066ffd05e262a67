namespace Engine.Platform;

/// <summary>Fills the buffer with the next stereo frames, left and right interleaved, in -1..1. Safe on any one thread.</summary>
public delegate void AudioFeed(Span<float> samples);

/// <summary>The one stereo stream that the engine's mixer feeds.</summary>
public interface IAudioOutput
{
    /// <summary>Frames per second.</summary>
    int sampleRate { get; }

    /// <summary>Begins pulling from the feed. Called once, when the game first uses audio.</summary>
    void Start(AudioFeed feed);

    /// <summary>Called every frame with its unscaled length. An output without a clock of its own pulls that much now.</summary>
    void Advance(float seconds);

    /// <summary>When this returns, the feed is not called again.</summary>
    void Stop();
}
