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

    private readonly StreamFiller filler;
    private readonly int channels;

    /// <summary>Held while <see cref="decoder"/> works, so that a seek waits for the block being decoded.</summary>
    private readonly Lock decoding = new();

    /// <summary>Held around the ring's counters and while blocks are copied out.</summary>
    private readonly Lock ring = new();

    private readonly VorbisDecoder decoder;
    private readonly float[][] blocks;
    private readonly int[] blockFrames = new int[Blocks];

    // Whether the decoder has given all of the sound; guarded by decoding, as is the failure.
    private bool decodedAll;

    /// <summary>What the filler met, thrown where the sound is read, as if the reader had decoded there itself.</summary>
    private Exception? failure;

    // The oldest decoded block, how many are decoded, and how far into the oldest reading has gone; guarded by ring.
    private int first, filled, readInFirst;

    private VorbisClipReader(OggFile file, VorbisSetup setup, StreamFiller filler)
    {
        this.filler = filler;
        decoder = new VorbisDecoder(file, setup);
        channels = decoder.channels;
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
            VorbisSetup setup = VorbisSetup.Read(file);
            (int channels, int frequency, int frames) = (setup.channels, setup.frequency, FramesOf(file));
            if (AudioClip.FormatProblem(channels, frequency) is { } problem) throw new InvalidDataException(problem);
            if (IsLong(frames, frequency))
                return new AudioClip(name, frames, channels, frequency, isStreamed: true, () => new VorbisClipReader(file, setup, filler));

            return AudioClip.FromSamples(name, DecodeWhole(file, setup), channels, frequency);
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
        int frames = FramesOf(file);
        if (AudioClip.FormatProblem(channels, frequency) is { } problem) throw new InvalidDataException(problem);
        if (IsLong(frames, frequency))
        {
            // Read once, when the clip is first played, and shared by all its readers.
            var setup = new Lazy<VorbisSetup>(() => VorbisSetup.Read(file));
            return new AudioClip(name, frames, channels, frequency, isStreamed: true, () => new VorbisClipReader(file, setup.Value, StreamFiller.shared));
        }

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

    /// <summary>The length the file states, which a clip must be able to hold.</summary>
    private static int FramesOf(OggFile file) =>
        file.frames is >= 0 and <= int.MaxValue ? (int)file.frames : throw NotDecodable(new OverflowException());

    private static bool IsLong(int frames, int frequency) => frames > LongestDecodedSeconds * frequency;

    // Bad data is answered with InvalidDataException; anything else met while decoding is reported as the same.
    private static InvalidDataException NotDecodable(Exception exception) =>
        new($"The Ogg file holds no readable Vorbis sound: {exception.Message}", exception);

    /// <summary>Every sample of the sound, interleaved, as a clip decoded at load holds them.</summary>
    internal static float[] DecodeWhole(OggFile file) => DecodeWhole(file, VorbisSetup.Read(file));

    private static float[] DecodeWhole(OggFile file, VorbisSetup setup)
    {
        var decoder = new VorbisDecoder(file, setup);
        var samples = new float[decoder.frames * decoder.channels];
        Array.Resize(ref samples, decoder.Read(samples));
        return samples;
    }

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
            decoder.Seek(frame);
            decodedAll = false;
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
        // Whatever the decoder met is thrown where the sound is read.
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
                if (filled == Blocks || decodedAll) return false;
                slot = (first + filled) % Blocks;
            }
            // Only this lock's holder writes a free slot, and reading takes only full ones, so the ring need not be held.
            float[] block = blocks[slot];
            int count = decoder.Read(block) / channels;
            AudioMath.SilenceNonFinite(block.AsSpan(0, count * channels));
            // A file whose packets end before its stated length ends there.
            decodedAll = count == 0;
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
