using NVorbis;

namespace Engine;

internal static class OggFile
{
    public static AudioClip Decode(string name, byte[] file)
    {
        int length = OggPages.CheckedLength(file);
        try
        {
            using VorbisReader decoder = Open(file, length);
            (int channels, int frequency, int frames) = (decoder.Channels, decoder.SampleRate, checked((int)decoder.TotalSamples));
            if (AudioClip.FormatProblem(channels, frequency) is { } problem) throw new InvalidDataException(problem);
            return frames > AudioClip.LongestDecodedSeconds * frequency
                ? new AudioClip(name, frames, channels, frequency, isStreamed: true, () => new VorbisStreamReader(Open(file, length)))
                : AudioClip.FromSamples(name, ReadAll(decoder, frames * channels), channels, frequency);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder answers bad data with exceptions of every kind.
            throw new InvalidDataException($"The Ogg file holds no readable Vorbis sound: {exception.Message}", exception);
        }
    }

    private static VorbisReader Open(byte[] file, int length) => new(new MemoryStream(file, 0, length, writable: false));

    private static float[] ReadAll(VorbisReader decoder, int samples)
    {
        var data = new float[samples];
        int filled = 0;
        while (filled < samples && decoder.ReadSamples(data, filled, samples - filled) is > 0 and var count) filled += count;
        Array.Resize(ref data, filled);
        return data;
    }
}
