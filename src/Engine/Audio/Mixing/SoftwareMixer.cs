using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Sums the voices into the output stream, on whichever thread the output pulls from. It needs nothing from the game to go on,
/// so a slow frame is not heard. <see cref="gate"/> is held for one short block at a time, and never across file access.
/// </summary>
internal sealed class SoftwareMixer(int sampleRate)
{
    public const int BlockFrames = 256;

    private readonly List<Voice> voices = [];
    private readonly FilterChain filters = new(sampleRate);
    private readonly Reverb reverb = new(sampleRate);
    private readonly OutputTap tap = new();
    private readonly Vector2[] placedSum = new Vector2[BlockFrames];
    private readonly Vector2[] firstVoiceBlock = new Vector2[BlockFrames], secondVoiceBlock = new Vector2[BlockFrames];
    private readonly Vector2[] scratch = new Vector2[Playback.ScratchFrames];
    private float volume, wantedVolume;

    /// <summary>Hold this around <see cref="Commit"/>, <see cref="Include"/> and every change to a voice.</summary>
    public Lock gate { get; } = new();

    public void Commit(in MasterSettings settings)
    {
        wantedVolume = settings.volume;
        if (voices.Count == 0) volume = wantedVolume;
        filters.Configure(settings.filters);
        reverb.Configure(settings.reverbLevel, settings.reverbDecayTime);
    }

    /// <summary>The voice is mixed until it falls idle.</summary>
    public void Include(Voice voice)
    {
        if (voice.isListed || voice.isIdle) return;
        voice.isListed = true;
        voices.Add(voice);
    }

    public void ReadOutput(Span<float> samples, int channel)
    {
        lock (gate) tap.Read(samples, channel, 1f);
    }

    public void ReadVoice(Voice voice, Span<float> samples, int channel, float gain)
    {
        lock (gate) voice.tap.Read(samples, channel, gain);
    }

    /// <summary>Fills the buffer with the next frames, left and right interleaved.</summary>
    public void Render(Span<float> samples)
    {
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (int start = 0; start < frames.Length; start += BlockFrames)
            lock (gate) MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
    }

    private void MixBlock(Span<Vector2> mix)
    {
        mix.Clear();
        // Nothing plays and no tail is left in the effects: the block is silence, as the whole mix would make it.
        if (voices.Count == 0 && reverb.isOff && filters.isSilent)
        {
            volume = wantedVolume;
            tap.Write(mix);
            return;
        }
        Span<Vector2> placed = placedSum.AsSpan(0, mix.Length);
        placed.Clear();
        for (int i = voices.Count - 1; i >= 0; i -= 2)
        {
            Voice.MixTwo(voices[i], i > 0 ? voices[i - 1] : null, mix, placed,
                firstVoiceBlock.AsSpan(0, mix.Length), secondVoiceBlock.AsSpan(0, mix.Length), scratch);
            DropIfIdle(i);
            if (i > 0) DropIfIdle(i - 1);
        }

        for (int i = 0; i < mix.Length; i++) mix[i] += placed[i];
        reverb.Process(placed, mix);
        filters.Process(mix);

        float step = (wantedVolume - volume) / mix.Length;
        for (int i = 0; i < mix.Length; i++) mix[i] = Vector2.ClampNative(mix[i] * (volume + step * i), -Vector2.One, Vector2.One);
        volume = wantedVolume;
        tap.Write(mix);
    }

    private void DropIfIdle(int index)
    {
        Voice voice = voices[index];
        if (!voice.isIdle) return;
        voice.isListed = false;
        voices.RemoveAt(index);
    }
}
