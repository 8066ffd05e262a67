using NVorbis;

namespace Engine;

/// <summary>
/// Decodes a long clip ahead of where it is read, into a small ring of blocks that <see cref="StreamFiller"/> keeps full off
/// the game's and the mixer's threads, so that reading mostly copies. Where nothing is decoded yet, reading decodes there and
/// then: the sound is the same whoever decodes it. The compressed file is in memory, so nothing ever waits for a disk.
/// </summary>
internal sealed class VorbisClipReader : ClipReader
{
    /// <summary>Clips up to this long are decoded whole at load; longer ones as they play.</summary>
    internal const int LongestDecodedSeconds = 4;

    private const int BlockFrames = 4096, Blocks = 4;

    private readonly OggFile file;
    private readonly StreamFiller filler;
    private readonly int channels;

    /// <summary>Held while <see cref="decoder"/> works, so that a seek waits for the block being decoded.</summary>
    private readonly Lock decoding = new();

    /// <summary>Held around the ring's counters and while blocks are copied out.</summary>
    private readonly Lock ring = new();

    private readonly StreamDecoder decoder;
    private readonly float[][] blocks;
    private readonly int[] blockFrames = new int[Blocks];

    // The last packet is padded beyond the end of the sound; guarded by decoding, as is the failure.
    private long framesLeft;

    /// <summary>What the filler met, thrown where the sound is read, as if the reader had decoded there itself.</summary>
    private Exception? failure;

    // The oldest decoded block, how many are decoded, and how far into the oldest reading has gone; guarded by ring.
    private int first, filled, readInFirst;

    private VorbisClipReader(OggFile file, StreamFiller filler)
    {
        (this.file, this.filler, framesLeft) = (file, filler, file.frames);
        decoder = Open(file);
        channels = decoder.Channels;
        blocks = [.. Enumerable.Range(0, Blocks).Select(_ => new float[BlockFrames * channels])];
        filler.Request(this);
    }

    /// <summary>Whether the reader waits in its filler's queue; touched under the filler's lock only.</summary>
    internal bool isWaiting { get; set; }

    /// <summary>A short sound is decoded now, a long one whenever it plays.</summary>
    public static AudioClip ToClip(string name, OggFile file) => ToClip(name, file, StreamFiller.shared);

    internal static AudioClip ToClip(string name, OggFile file, StreamFiller filler)
    {
        VorbisHeaders.Check(file);
        try
        {
            using StreamDecoder decoder = Open(file);
            (int channels, int frequency, int frames) = (decoder.Channels, decoder.SampleRate, checked((int)file.frames));
            if (AudioClip.FormatProblem(channels, frequency) is { } problem) throw new InvalidDataException(problem);
            if (IsLong(frames, frequency))
                return new AudioClip(name, frames, channels, frequency, isStreamed: true, () => new VorbisClipReader(file, filler));

            return AudioClip.FromSamples(name, DecodeWhole(decoder, frames), channels, frequency);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw NotDecodable(exception);
        }
    }

    /// <summary>
    /// As <see cref="ToClip(string, OggFile)"/>, but a short sound is decoded on another thread from now on, and the first
    /// playing waits for it: a scene's many short sounds need not hold up its loading. The headers are checked here, so that
    /// only a file damaged within its sound fails later, when played.
    /// </summary>
    public static AudioClip ToClipDecodedBehind(string name, OggFile file)
    {
        (int channels, int frequency) = VorbisHeaders.Check(file);
        int frames = checked((int)file.frames);
        if (AudioClip.FormatProblem(channels, frequency) is { } problem) throw new InvalidDataException(problem);
        if (IsLong(frames, frequency))
            return new AudioClip(name, frames, channels, frequency, isStreamed: true, () => new VorbisClipReader(file, StreamFiller.shared));

        return AudioClip.DecodedBehind(name, frames, channels, frequency, Task.Run(() =>
        {
            try
            {
                float[] samples = DecodeWhole(file);
                AudioMath.SilenceNonFinite(samples);
                return samples;
            }
            catch (Exception exception) when (exception is not InvalidDataException)
            {
                throw NotDecodable(exception);
            }
        }));
    }

    private static bool IsLong(int frames, int frequency) => frames > LongestDecodedSeconds * frequency;

    // The decoder answers bad data with exceptions of every kind.
    private static InvalidDataException NotDecodable(Exception exception) =>
        new($"The Ogg file holds no readable Vorbis sound: {exception.Message}", exception);

    /// <summary>Every sample of the sound, interleaved, as a clip decoded at load holds them.</summary>
    internal static float[] DecodeWhole(OggFile file)
    {
        var decoder = new VorbisDecoder(file, VorbisSetup.Read(file));
        var samples = new float[decoder.frames * decoder.channels];
        Array.Resize(ref samples, decoder.Read(samples));
        return samples;
    }

    private static float[] DecodeWhole(StreamDecoder decoder, int frames)
    {
        var samples = new float[frames * decoder.Channels];
        Array.Resize(ref samples, decoder.Read(samples, 0, samples.Length));
        return samples;
    }

    private static StreamDecoder Open(OggFile file) => new StreamDecoder(new VorbisPackets(file)).Repaired();

    public override int Read(Span<Vector2> frames)
    {
        while (true)
        {
            lock (ring)
            {
                if (filled > 0) return TakeDecoded(frames);
            }
            if (!DecodeAhead())
                lock (ring)
                    if (filled == 0) return 0;
        }
    }

    public override void Seek(int frame)
    {
        lock (decoding)
        {
            decoder.SeekTo(frame);
            framesLeft = file.frames - frame;
            failure = null;
            lock (ring) (first, filled, readInFirst) = (0, 0, 0);
        }
        filler.Request(this);
    }

    /// <summary>Decodes blocks until the ring is full or the sound ends; run by the filler.</summary>
    internal void FillAhead()
    {
        try
        {
            while (DecodeAhead()) { }
        }
        // The decoder answers bad data with exceptions of every kind.
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            lock (decoding) failure ??= exception;
        }
    }

    /// <summary>Copies from the oldest block; the caller holds <see cref="ring"/>.</summary>
    private int TakeDecoded(Span<Vector2> frames)
    {
        int count = Math.Min(frames.Length, blockFrames[first] - readInFirst);
        ToStereo(blocks[first].AsSpan(readInFirst * channels, count * channels), channels, frames);
        readInFirst += count;
        if (readInFirst == blockFrames[first])
        {
            (first, filled, readInFirst) = ((first + 1) % Blocks, filled - 1, 0);
            filler.Request(this);
        }
        return count;
    }

    /// <summary>Decodes the next block into the ring. False when the ring is full or the sound has ended.</summary>
    private bool DecodeAhead()
    {
        lock (decoding)
        {
            if (failure is not null) throw failure;
            int slot;
            lock (ring)
            {
                if (filled == Blocks || framesLeft == 0) return false;
                slot = (first + filled) % Blocks;
            }
            // Only this lock's holder writes a free slot, and reading takes only full ones, so the ring need not be held.
            float[] block = blocks[slot];
            int wanted = (int)Math.Min(framesLeft, BlockFrames);
            int count = decoder.Read(block, 0, wanted * channels) / channels;
            AudioMath.SilenceNonFinite(block.AsSpan(0, count * channels));
            // A file whose packets end before its stated length ends there.
            framesLeft = count == 0 ? 0 : framesLeft - count;
            if (count == 0) return false;
            lock (ring)
            {
                blockFrames[slot] = count;
                filled++;
            }
            return true;
        }
    }
}
