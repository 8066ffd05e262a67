using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A mono or stereo sound. It never changes, so any number of sources can play it at once.</summary>
public sealed class AudioClip : Object
{
    private const int HighestFrequency = 384_000, SpareReaders = 8;

    private readonly Func<ClipReader> open;

    /// <summary>Readers whose playbacks moved on to other clips; touched by the game's thread only, as playbacks are opened there.</summary>
    private readonly Stack<ClipReader> spareReaders = new();

    internal AudioClip(string name, int samples, int channels, int frequency, bool isStreamed, Func<ClipReader> open)
    {
        this.name = name;
        this.samples = samples;
        this.channels = channels;
        this.frequency = frequency;
        this.isStreamed = isStreamed;
        this.open = open;
    }

    /// <summary>The length in frames, that is, in samples of one channel.</summary>
    public int samples { get; }

    public int channels { get; }

    /// <summary>Frames per second.</summary>
    public int frequency { get; }

    /// <summary>In seconds.</summary>
    public float length => (float)((double)samples / frequency);

    /// <summary>Whether the clip is decoded as it plays rather than held as samples.</summary>
    public bool isStreamed { get; }

    /// <summary>Makes a clip from a copy of the samples, interleaved if stereo.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int channels, int frequency) =>
        FormatProblem(channels, frequency) is { } problem
            ? throw new ArgumentException(problem)
            : FromSamples(name, samples.ToArray(), channels, frequency);

    /// <summary>Reads and decodes an Ogg Vorbis or WAV file in the background.</summary>
    public static AudioClipRequest LoadFromFile(string path) => new(path);

    /// <summary>As <see cref="Decode"/>, but a short Ogg sound goes on decoding on another thread.</summary>
    internal static AudioClip DecodeBehind(string name, byte[] file) =>
        file.AsSpan().StartsWith("OggS"u8) ? VorbisClipReader.ToClipDecodedBehind(name, new OggFile(file)) : Decode(name, file);

    /// <summary>Tells the format by the contents. Safe on any thread.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, cut short or of another kind.</exception>
    internal static AudioClip Decode(string name, byte[] file) =>
        file.AsSpan().StartsWith("OggS"u8) ? VorbisClipReader.ToClip(name, new OggFile(file))
        : file.AsSpan().StartsWith("RIFF"u8) ? WavFile.Decode(name, file)
        : throw new InvalidDataException("The file is neither Ogg Vorbis nor WAV.");

    /// <summary>Takes the array over.</summary>
    internal static AudioClip FromSamples(string name, float[] data, int channels, int frequency)
    {
        AudioMath.SilenceNonFinite(data);
        return new AudioClip(name, data.Length / channels, channels, frequency, isStreamed: false, () => new DecodedReader(data, channels));
    }

    /// <summary>Takes over the samples that another thread is decoding; the first reader waits for them.</summary>
    internal static AudioClip DecodedBehind(string name, int frames, int channels, int frequency, Task<float[]> decoding) =>
        new(name, frames, channels, frequency, isStreamed: false, () => new DecodedReader(decoding.GetAwaiter().GetResult(), channels));

    internal static string? FormatProblem(int channels, int frequency) =>
        channels is not (1 or 2) ? $"A sound must be mono or stereo, but this has {channels} channels."
        : frequency is < 1 or > HighestFrequency ? $"{frequency} Hz is not a usable sample rate."
        : null;

    internal ClipReader OpenReader() => open();

    /// <summary>A reader left by an earlier run, wherever that run left it, so that playing the clip again allocates nothing.</summary>
    internal bool TryTakeSpareReader([NotNullWhen(true)] out ClipReader? reader) => spareReaders.TryPop(out reader);

    internal void ReturnReader(ClipReader reader)
    {
        if (spareReaders.Count < SpareReaders) spareReaders.Push(reader);
    }
}
