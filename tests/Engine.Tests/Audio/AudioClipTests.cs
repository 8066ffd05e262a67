/*
 * Checks how sound files become AudioClips: loading through Resources, LoadFromFile or Decode, the
 * errors for bad files, and the samples that come out, whether decoded whole or streamed. Most
 * tests take a fixture or build a WAV in memory, pass it to a Load helper that writes it to the
 * content folder and steps the game until the request is done, and pull frames through a
 * ClipReader with Read. Others play the clip and compare what the mixer put out. Streamed clips
 * are held against a whole decode or a plain copy of their samples, so seeks, loops and refills
 * must be exact to the sample.
 */
namespace Engine.Tests;

// Stereo.ogg: half a second at 44.1 kHz, 440 Hz on the left and 880 Hz on the right. Long.ogg: an 11-second mono sweep at 8 kHz.
// Floor0.ogg: an old kind of Vorbis file, with the reference decoder's samples in Floor0.raw (see Files/README.md).
public class AudioClipTests : AudioTest
{
    [Fact]
    public void AnOggAssetKeepsItsLengthAndChannels()
    {
        WriteContent("resources/Sounds/Beep.ogg", Fixture("Stereo.ogg"));
        AudioClip clip = Resources.Load<AudioClip>("Sounds/Beep")!;
        Assert.Equal(("Beep", 2, 44100, 0.5f, false), (clip.name, clip.channels, clip.frequency, clip.length, clip.isStreamed));

        Play(clip);
        var heard = Record(0.4f);
        // Each side has its own pitch, so swapped or mixed channels would fail here.
        Assert.InRange(Difference(Sine(440f, 0.5f, Rate), heard.left), 0f, 0.1f);
        Assert.InRange(Difference(Sine(880f, 0.5f, Rate), heard.right), 0f, 0.1f);
    }

    [Theory]
    [InlineData(1, "C040")]
    [InlineData(1, "004000C0")]
    [InlineData(1, "0000400000C0")]
    [InlineData(1, "00000040000000C0")]
    [InlineData(3, "0000003F000000BF")]
    public void WavEncodingsGiveTheSameFrame(short encoding, string frame)
    {
        // Each case holds 0.5 on the left and -0.5 on the right. Eight-bit samples are unsigned
        // around 128, so C0 is (192 - 128) / 128, while the wider ones are signed and
        // little-endian. Two frames are asked for, to show that the clip ends after one.
        AudioClip clip = Load(Wav(encoding, Convert.FromHexString(frame))).clip!;
        Assert.Equal([new Vector2(0.5f, -0.5f)], Read(clip, 0, 2));
    }

    [Fact]
    public void AFailedLoadEndsWithTheKindOfItsError()
    {
        byte[] ogg = Fixture("Stereo.ogg"), flipped = [.. ogg], wav = Wav(1, new byte[4]);
        // One flipped bit near the end leaves the structure alone but no longer fits its page's
        // checksum.
        flipped[^100] ^= 1;
        // Cut just before the last page, so every page left is whole and valid and only the end of
        // the stream is missing.
        byte[] wholePagesOnly = ogg[..ogg.AsSpan().LastIndexOf("OggS"u8)];
        byte[][] undecodable =
            [[], [.. "Not a sound"u8], flipped, ogg[..10], ogg[..^1], wholePagesOnly, wav[..^1], wav[..20], Wav(2, new byte[4])];

        foreach (byte[] file in undecodable) AssertFailed(AudioLoadError.NotDecodable, Load(file));
        AssertFailed(AudioLoadError.FileMissing, Load(Path.Combine(Application.contentPath, "None.ogg")));
        AssertFailed(AudioLoadError.FileMissing, Load(Path.Combine(Application.contentPath, "None", "1.ogg")));
        // The content path is a folder: it exists, so the error is not that of a missing file.
        AssertFailed(AudioLoadError.Unreadable, Load(Application.contentPath));

        static void AssertFailed(AudioLoadError kind, AudioClipRequest request)
        {
            Assert.Equal((kind, null), (request.errorKind, request.clip));
            // The message has to name the path, whatever the kind of failure.
            Assert.Contains(Application.contentPath, request.error);
        }
    }

    // Stereo.ogg keeps its comment and setup headers on its second page.
    private const int SecondPage = 58, SecondPageSize = 3594, CommentAt = SecondPage + 27 + 15, SetupAt = CommentAt + 68;

    /// <summary>
    /// Each file decodes on its own task, so the test can await them all, and the timeout turns a
    /// decoder that hangs into a failure.
    /// </summary>
    [Fact(Timeout = 60_000)]
    public async Task ForgedHeadersWithValidChecksumsEndAsNotDecodableQuickly()
    {
        byte[] ogg = Fixture("Stereo.ogg");
        var random = new System.Random(31);
        // Both packets start with a type byte and the word "vorbis", seven bytes in all. The
        // vendor's length follows at 7 in the comment header. In the setup header a count, a
        // three-byte marker and two bytes of dimensions come next, which puts the first codebook's
        // number of entries at 13.
        byte[][] forged =
        [
            // A vendor string cut short, so that its text is read as a count of half a billion comments.
            Forge(ogg, CommentAt + 7, 36),
            // A first codebook of 16 million entries, whose lengths would be read far past the packet's end.
            Forge(ogg, SetupAt + 13, 0xFF, 0xFF, 0xFF),
            .. Enumerable.Range(0, 300).Select(_ =>
            {
                // Only the page's content is hit, past its header and segment table. The seed is
                // fixed, so a failing file comes up again on the next run.
                int at = random.Next(CommentAt, SecondPage + SecondPageSize);
                return Forge(ogg, at, (byte)(ogg[at] ^ 1 << random.Next(8)));
            }),
        ];

        // Named in full because Record alone is the method of AudioTest that records the output.
        Exception?[] outcomes = await Task.WhenAll(forged.Select(file => Task.Run(() => Xunit.Record.Exception(() => AudioClip.Decode("Forged", file)))));

        Assert.All(outcomes[..2], outcome => Assert.IsType<InvalidDataException>(outcome));
        // A flipped bit may still leave a file that decodes, so no exception is fine too, but any
        // failure must be an InvalidDataException.
        Assert.All(outcomes, outcome => Assert.True(outcome is null or InvalidDataException, outcome?.ToString()));
    }

    [Fact]
    public void AFileWithFloorsOfTheOldKindDecodesAsTheReferenceDecoderDoes()
    {
        AudioClip clip = AudioClip.Decode("Floor0", Fixture("Floor0.ogg"));
        byte[] reference = Fixture("Floor0.raw");

        float[] decoded = [.. Read(clip, 0, clip.samples).Select(frame => frame.X)];

        Assert.Equal(reference.Length / 2, decoded.Length);
        for (int i = 0; i < decoded.Length; i++)
        {
            // The reference holds 16-bit samples, two bytes each. One step of difference is
            // allowed for rounding, which also covers a full 1.0: it becomes 32768, where 16 bits
            // end at 32767.
            int expected = BitConverter.ToInt16(reference, 2 * i), got = (int)MathF.Round(decoded[i] * 32768f);
            Assert.True(Math.Abs(got - expected) <= 1, $"Sample {i} is {got}, where the reference decoder gives {expected}.");
        }
    }

    [Fact]
    public void AStreamedClipLoopsSeamlessly()
    {
        AudioClip streamed = Load(Fixture("Long.ogg")).clip!;
        Assert.True(streamed.isStreamed);
        float[] once = [.. Read(streamed, 0, 100_000).Select(frame => frame.X)];
        // 11 seconds at 8 kHz. More was asked for, so the stream also has to end by itself.
        Assert.Equal(88_000, once.Length);

        Assert.Equal(
            AcrossTheSeam(AudioClip.Create("Twice", [.. once, .. once], 1, 8000), loop: false),
            AcrossTheSeam(streamed, loop: true));

        float[] AcrossTheSeam(AudioClip clip, bool loop)
        {
            AudioSource source = Play(clip, loop);
            // The recording starts 0.1 s before the seam and ends 0.2 s after it. The doubled clip
            // runs on to 11.2 s where the looping one is back at 0.2 s, and both must sound
            // exactly alike, resampling across the seam included.
            source.time = 10.9f;
            float[] heard = Record(0.3f).left;
            Assert.Equal(loop ? 0.2f : 11.2f, source.time, 0.001f);
            source.Stop();
            Step(10);
            return heard;
        }
    }

    [Fact]
    public void SeekingInAStreamIsExactUpToBothEnds()
    {
        AudioClip clip = Load(Fixture("Long.ogg")).clip!;
        Vector2[] all = Read(clip, 0, clip.samples);
        // 87,900 leaves 100 frames to read and 88,000, the very end, leaves none.
        foreach (int frame in new[] { 1, 100, 256, 44_001, 87_900, 87_999, 88_000 })
            Assert.Equal(all.Skip(frame).Take(600), Read(clip, frame, 600));
    }

    [Fact]
    public void AStreamPlaysAsTheWholeDecodeSampleForSampleWhereverItsRingStands()
    {
        var file = new OggFile(Fixture("Long.ogg"));
        float[] whole = VorbisClipReader.DecodeWhole(file);
        var filler = new StreamFiller();
        // The test calls the filler itself, so it decides how much is decoded ahead at each read.
        ClipReader reader = VorbisClipReader.ToClip("Long", file, filler).OpenReader();
        var frames = new Vector2[3000];

        // Reading before anything is decoded, with the ring full, half used, emptied by a seek, and refilled after one.
        (int seekTo, bool fillFirst, int chunk)[] steps =
            [(-1, false, 700), (-1, true, 3000), (-1, false, 1), (30_001, false, 2999), (-1, true, 256), (87_950, true, 3000), (5, true, 4096)];
        int position = 0;
        foreach ((int seekTo, bool fillFirst, int chunk) in steps)
        {
            // A seekTo of -1 reads on from where the last step ended.
            if (seekTo >= 0) reader.Seek(position = seekTo);
            if (fillFirst) filler.FillWaiting();
            int read = 0;
            // A reader may give fewer frames than asked, so this goes on until the chunk is full
            // or the reader gives none. The last chunk, 4096, is larger than the buffer and is
            // capped at its 3000 frames.
            while (read < chunk && reader.Read(frames.AsSpan(read, Math.Min(chunk, frames.Length) - read)) is > 0 and var count)
            {
                read += count;
                filler.FillWaiting();
            }
            Assert.Equal(whole.Skip(position).Take(read), frames.Take(read).Select(frame => frame.X));
            // After the seek to 87,950 only 50 frames are left of the 3000 asked for.
            Assert.Equal(Math.Min(Math.Min(chunk, frames.Length), whole.Length - position), read);
            position += read;
        }
    }

    /// <summary>
    /// Opens a new reader each time, so no position carries over between calls. The result is
    /// shorter than asked when the clip ends first.
    /// </summary>
    private static Vector2[] Read(AudioClip clip, int from, int most)
    {
        ClipReader reader = clip.OpenReader();
        if (from > 0) reader.Seek(from);
        var frames = new Vector2[most];
        int filled = 0;
        while (reader.Read(frames.AsSpan(filled)) is > 0 and var count) filled += count;
        return frames[..filled];
    }

    /// <summary>A copy with the bytes put in at a place of the second page, whose checksum is then made right again.</summary>
    private static byte[] Forge(byte[] ogg, int at, params byte[] bytes)
    {
        byte[] file = [.. ogg];
        bytes.CopyTo(file, at);
        // Bytes 22 to 25 of an Ogg page hold its checksum, which is reckoned as if they were zero,
        // so the old value still in the copy does not matter. Without a right checksum the page
        // would be refused before its forged header was read.
        BitConverter.GetBytes(OggFile.Checksum(file.AsSpan(SecondPage, SecondPageSize))).CopyTo(file, SecondPage + 22);
        return file;
    }

    /// <summary>One stereo frame, behind a chunk of odd length that a reader must step over.</summary>
    private static byte[] Wav(short encoding, byte[] frame) =>
    [
        .. "RIFF\0\0\0\0WAVEfmt \x10\0\0\0"u8, .. BitConverter.GetBytes(encoding), 2, 0, .. BitConverter.GetBytes(Rate), .. new byte[6],
        (byte)(frame.Length * 4), 0, .. "note\x01\0\0\0?\0data"u8, .. BitConverter.GetBytes(frame.Length), .. frame,
    ];

    private AudioClipRequest Load(byte[] file)
    {
        // The name has no extension, so the format has to be told from the bytes.
        WriteContent("Sound", file);
        return Load(Path.Combine(Application.contentPath, "Sound"));
    }

    private AudioClipRequest Load(string path)
    {
        // Loading must finish even while game time stands still. A failed load also ends with
        // isDone, so this returns in both cases.
        Time.timeScale = 0f;
        AudioClipRequest request = AudioClip.LoadFromFile(path);
        StepUntil(() => request.isDone);
        return request;
    }
}
