/*
 * Turns a WAV file held in memory into a clip of float samples. The format chunk is looked up
 * first, because its encoding and bit depth choose how each sample of the data chunk is converted.
 * Each lookup walks the chunks from the file's start, so either may come first.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine;

/// <summary>Reads WAV files of 8, 16, 24 or 32-bit integers or 32-bit floats.</summary>
internal static class WavFile
{
    private const int Integer = 1, Float = 3, Extensible = 0xFFFE;
    private const int FileHeaderSize = 12, ChunkHeaderSize = 8;

    public static AudioClip Decode(string name, byte[] file)
    {
        ReadOnlySpan<byte> format = FindChunk(file, "fmt "u8);
        if (format.Length < 16) throw new InvalidDataException("The WAV file's format is incomplete.");
        int encoding = ReadUInt16LittleEndian(format);
        int channels = ReadUInt16LittleEndian(format[2..]);
        int frequency = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        // The extensible format holds its actual encoding at offset 24; one too short for that
        // stays 0xFFFE and is refused below.
        if (encoding == Extensible && format.Length >= 26) encoding = ReadUInt16LittleEndian(format[24..]);

        if (AudioClip.FormatProblem(channels, frequency) is { } problem) throw new InvalidDataException(problem);
        // Integers are scaled to -1 to 1. For 24 bits the upper two bytes carry the sign: 00 00 80
        // gives -32768 << 8 = -8388608, so -1.
        Func<ReadOnlySpan<byte>, float> readSample = (encoding, bits) switch
        {
            (Integer, 8) => static bytes => (bytes[0] - 128) / 128f,
            (Integer, 16) => static bytes => ReadInt16LittleEndian(bytes) / 32768f,
            (Integer, 24) => static bytes => (ReadInt16LittleEndian(bytes[1..]) << 8 | bytes[0]) / 8388608f,
            (Integer, 32) => static bytes => ReadInt32LittleEndian(bytes) / 2147483648f,
            (Float, 32) => ReadSingleLittleEndian,
            _ => throw new InvalidDataException($"WAV encoding {encoding} with {bits} bits is not supported."),
        };

        ReadOnlySpan<byte> data = FindChunk(file, "data"u8);
        int sampleSize = bits / 8;
        // Division drops a partial last sample: 7 bytes of 16-bit data give 3.
        var samples = new float[data.Length / sampleSize];
        for (int i = 0; i < samples.Length; i++) samples[i] = readSample(data[(i * sampleSize)..]);
        return AudioClip.FromSamples(name, samples, channels, frequency);
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (int at = FileHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            uint size = ReadUInt32LittleEndian(file[(at + id.Length)..]);
            // A size past the file's end stops the search, whichever chunk states it, and keeps
            // the casts below within int.
            if (size > file.Length - at - ChunkHeaderSize) break;
            if (file[at..].StartsWith(id)) return file.Slice(at + ChunkHeaderSize, (int)size);
            // Chunks start at even offsets.
            at += ChunkHeaderSize + (int)(size + size % 2);
        }
        throw new InvalidDataException("The WAV file is damaged or cut short.");
    }
}
