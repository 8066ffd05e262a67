using NVorbis;

namespace Engine;

/// <summary>Decodes as it is read. The compressed file is in memory, so the mixer never waits for a disk.</summary>
internal sealed class VorbisClipReader(OggFile file) : ClipReader
{
    private readonly StreamDecoder decoder = Open(file);
    private readonly float[] decoded = new float[1024];

    // The last packet is padded beyond the end of the sound.
    private long framesLeft = file.frames;

    /// <summary>A short sound is decoded now, a long one whenever it plays.</summary>
    public static AudioClip ToClip(string name, OggFile file)
    {
        VorbisHeaders.Check(file);
        try
        {
            using StreamDecoder decoder = Open(file);
            (int channels, int frequency, int frames) = (decoder.Channels, decoder.SampleRate, checked((int)file.frames));
            if (AudioClip.FormatProblem(channels, frequency) is { } problem) throw new InvalidDataException(problem);
            if (frames > AudioClip.LongestDecodedSeconds * frequency)
                return new AudioClip(name, frames, channels, frequency, isStreamed: true, () => new VorbisClipReader(file));

            var samples = new float[frames * channels];
            Array.Resize(ref samples, decoder.Read(samples, 0, samples.Length));
            return AudioClip.FromSamples(name, samples, channels, frequency);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder answers bad data with exceptions of every kind.
            throw new InvalidDataException($"The Ogg file holds no readable Vorbis sound: {exception.Message}", exception);
        }
    }

    private static StreamDecoder Open(OggFile file) => new StreamDecoder(new VorbisPackets(file)).Repaired();

    public override int Read(Span<Vector2> frames)
    {
        int channels = decoder.Channels;
        int wanted = (int)Math.Min(framesLeft, Math.Min(frames.Length, decoded.Length / channels));
        Span<float> samples = decoded.AsSpan(0, decoder.Read(decoded, 0, wanted * channels));
        AudioMath.SilenceNonFinite(samples);
        ToStereo(samples, channels, frames);
        framesLeft -= samples.Length / channels;
        return samples.Length / channels;
    }

    public override void Seek(int frame)
    {
        framesLeft = file.frames - frame;
        decoder.SeekTo(frame);
    }
}
