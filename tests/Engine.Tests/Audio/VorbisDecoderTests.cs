/*
 * Tests the engine's Vorbis decoding against NVorbis, for exact seeking, for allocation, and with
 * damaged or forged files. OggFile splits the bytes into packets, VorbisSetup.Read turns the
 * headers into a setup, and VorbisDecoder makes samples from both; VorbisClipReader.DecodeWhole
 * goes through the whole file at once. Forged files come from Rewrite, which puts an existing
 * file's packets into new pages with valid checksums, so that a refusal comes from the packets or
 * the stated length and not from the container. SetupWriter builds setup headers bit by bit for
 * Rewrite to insert.
 */
using NVorbis;

namespace Engine.Tests.Audio;

// The fixtures: Long.ogg mono with floors of the second kind, Stereo.ogg coupled stereo, Floor0.ogg floors of the first kind,
// Floor0Stereo.ogg the same coupled, its residues interleaved.
public class VorbisDecoderTests : AudioTest
{
    private static readonly string[] Fixtures = ["Long.ogg", "Stereo.ogg", "Floor0.ogg", "Floor0Stereo.ogg"];

    /// <summary>Every clip of the game, whole, and from three frames on, against the package the engine used before.</summary>
    [Fact]
    public void EveryContentClipDecodesAsTheReferenceDecoderDoesAndSeeksExactly()
    {
        string[] paths = Directory.GetFiles(Repository.content, "*.ogg", SearchOption.AllDirectories);
        // One element per clip, written only by that clip's iteration, so the parallel loop needs
        // no lock.
        var differences = new float[paths.Length];
        Parallel.For(0, paths.Length, i =>
        {
            byte[] bytes = File.ReadAllBytes(paths[i]);
            var file = new OggFile(bytes);
            float[] ours = VorbisClipReader.DecodeWhole(file), theirs = Reference(bytes);
            Assert.True(ours.Length == theirs.Length, $"{paths[i]}: {ours.Length} samples where the reference gives {theirs.Length}.");
            for (int s = 0; s < ours.Length; s++) differences[i] = Math.Max(differences[i], Math.Abs(ours[s] - theirs[s]));

            // Seeking uses a decoder of its own, whose output after a seek must equal the whole
            // decode bit for bit; only the comparison with NVorbis has a tolerance.
            var decoder = new VorbisDecoder(file, VorbisSetup.Read(file));
            foreach (long frame in new[] { 1, file.frames / 3, file.frames - 1 })
            {
                decoder.Seek(frame);
                // The frame number also serves as an index into the samples, which counts on one
                // sample per frame, that is on mono clips. Near the end the buffer shrinks to what
                // is left, down to one sample for the last frame.
                float[] read = new float[Math.Min(5000, ours.Length - frame)];
                Assert.Equal(read.Length, decoder.Read(read));
                Assert.True(ours.AsSpan((int)frame, read.Length).SequenceEqual(read), $"{paths[i]} differs after a seek to {frame}.");
            }
        });
        // Found after the loop, so that a failure names the clip that is furthest off. Max throws
        // on an empty array, so a content folder without clips fails the test too.
        int worst = Array.IndexOf(differences, differences.Max());
        Assert.True(differences[worst] < 1e-5f, $"{paths[worst]} differs by {differences[worst]}.");
    }

    [Fact]
    public void DecodingReadingAndSeekingAllocateNothingOnceTheDecoderIsMade()
    {
        foreach (string fixture in Fixtures)
        {
            var file = new OggFile(Fixture(fixture));
            var decoder = new VorbisDecoder(file, VorbisSetup.Read(file));
            // Vorbis blocks are powers of two long, so reads of 999 frames keep ending inside a
            // block and exercise what is carried over between reads.
            var samples = new float[999 * decoder.channels];
            // Goes forwards and backwards, to the last frame, and to the end itself, which Seek
            // has to accept although nothing follows it.
            long[] seeks = [0, decoder.frames / 2, 1, decoder.frames - 1, decoder.frames];
            // An unmeasured pass first, so that whatever is made only once exists before the count
            // starts.
            ReadAfterEachSeek();

            long before = GC.GetAllocatedBytesForCurrentThread();
            ReadAfterEachSeek();
            // Arguments are evaluated left to right, so the count is compared before the message
            // string is allocated.
            Assert.True(GC.GetAllocatedBytesForCurrentThread() == before, $"{fixture} allocates.");

            // Reads until Read gives 0, so each seek but the first starts from a decoder that has
            // run to its end.
            void ReadAfterEachSeek()
            {
                foreach (long frame in seeks)
                {
                    decoder.Seek(frame);
                    while (decoder.Read(samples) > 0) { }
                }
            }
        }
    }

    [Fact]
    public void AStreamPlaysAndSeeksWithoutAllocating()
    {
        // The test calls FillWaiting itself, which puts the filling on the thread whose
        // allocations are counted.
        var filler = new StreamFiller();
        ClipReader reader = VorbisClipReader.ToClip("Long", new OggFile(Fixture("Long.ogg")), filler).OpenReader();
        var frames = new Vector2[1000];
        int[] starts = [0, 44_000, 87_999];
        PlayThrough();

        // Another pass before measuring, this time starting where an earlier one ended, as the
        // measured pass does.
        PlayThrough();
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayThrough();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PlayThrough()
        {
            foreach (int start in starts)
            {
                // The seek leaves the reader waiting for sound from the new place, so the filler
                // runs before the first read and again after each read that gave something.
                reader.Seek(start);
                filler.FillWaiting();
                while (reader.Read(frames) > 0) filler.FillWaiting();
            }
        }
    }

    /// <summary>A setup is read once for files whose headers say the same, and decodes each as its own would.</summary>
    [Fact]
    public void FilesWithTheSameHeadersShareOneSetup()
    {
        var first = new OggFile(Fixture("Stereo.ogg"));
        // The same packets in newly laid out pages: the bytes of the file differ, the headers do
        // not.
        var copy = new OggFile(Rewrite(first, packet => packet, first.frames));
        VorbisSetup setup = VorbisSetup.Read(first);

        Assert.Same(setup, VorbisSetup.Read(copy));
        Assert.NotSame(setup, VorbisSetup.Read(new OggFile(Fixture("Floor0Stereo.ogg"))));
        Assert.Equal(VorbisClipReader.DecodeWhole(first), VorbisClipReader.DecodeWhole(copy));
        // Packet 2 is the setup header. Swapping it alone, with the other two headers kept, shows
        // that its content counts towards whether a setup is shared.
        byte[] otherSetup = [.. new OggFile(Fixture("Floor0Stereo.ogg")).Packet(2)];
        Assert.NotSame(setup, VorbisSetup.Read(new OggFile(Rewrite(first, packet => packet, first.frames, otherSetup))));
    }

    /// <summary>
    /// Packets cut short end within a floor or a residue, which counts as the rest being zero; the sound keeps its length.
    /// Where a packet is cut before its mode, it gives no sound, and the file ends early.
    /// </summary>
    [Theory]
    [InlineData("Stereo.ogg", 40)]
    [InlineData("Stereo.ogg", 3)]
    [InlineData("Floor0.ogg", 6)]
    [InlineData("Floor0.ogg", 1)]
    [InlineData("Floor0Stereo.ogg", 14)]
    [InlineData("Long.ogg", 12)]
    public void PacketsCutShortDecodeWhatTheyHold(string fixture, int kept)
    {
        var file = new OggFile(Fixture(fixture));
        float[] whole = VorbisClipReader.DecodeWhole(file);
        // The last page still states the full number of frames, which is why the length can stay
        // the same though the packets hold less.
        float[] cut = VorbisClipReader.DecodeWhole(new OggFile(Rewrite(file, packet => packet[..Math.Min(kept, packet.Count)], file.frames)));

        Assert.Equal(whole.Length, cut.Length);
        // The bound of 4 is loose: it lets the sound be wrong, but not run away or become NaN.
        Assert.All(cut, sample => Assert.True(float.IsFinite(sample) && MathF.Abs(sample) < 4f));
        // Makes sure that the cut reached the sound at all; otherwise the checks above would pass
        // on an unchanged file.
        Assert.NotEqual(whole, cut);

        // An empty packet has no mode to read, so nothing is decoded, whatever length the last
        // page states.
        float[] empty = VorbisClipReader.DecodeWhole(new OggFile(Rewrite(file, packet => packet[..0], file.frames)));
        Assert.Empty(empty);
    }

    /// <summary>Bits flipped in the sound's packets, or in the setup header: the decoder itself answers only with refusals.</summary>
    [Fact(Timeout = 60_000)]
    public async Task DamagedSoundOrSetupIsRefusedOrDecodedQuickly()
    {
        // The fixed seed damages the same bits on each run, so a failure can be repeated. The
        // files are made one after another before a task starts, as Random may not be shared
        // between threads and the order of its draws decides the damage.
        var random = new System.Random(7);
        byte[][] damaged =
        [
            .. Fixtures.SelectMany(fixture => Enumerable.Range(0, Forgeries).Select(_ =>
            {
                var file = new OggFile(Fixture(fixture));
                // About a third of the sound packets get one flipped bit; the headers stay whole,
                // so decoding gets as far as the sound.
                return Rewrite(file, packet => random.Next(3) == 0 ? Flip(packet, random) : packet, file.frames);
            })),
            .. Fixtures.SelectMany(fixture => Enumerable.Range(0, Forgeries).Select(_ =>
            {
                var file = new OggFile(Fixture(fixture));
                // Exactly one bit of the setup header is flipped and the sound is left alone.
                return Rewrite(file, packet => packet, file.frames, [.. Flip(file.Packet(2), random)]);
            })),
        ];

        // Decoding runs in tasks so that the test awaits, since xUnit's Timeout works only on
        // asynchronous tests. Record is qualified because the inherited Record method would be
        // found first.
        Exception?[] outcomes = await Task.WhenAll(damaged.Select(file =>
            Task.Run(() => Xunit.Record.Exception(() => VorbisClipReader.DecodeWhole(new OggFile(file))))));

        // Success and InvalidDataException are the only outcomes allowed; an index out of range,
        // for example, fails and is printed.
        Assert.All(outcomes, outcome => Assert.True(outcome is null or InvalidDataException, outcome?.ToString()));
    }

    /// <summary>
    /// Counted per fixture and per kind of damage: 4 fixtures * 2 kinds * 150 = 1,200 files.
    /// </summary>
    private const int Forgeries = 150;

    /// <summary>
    /// -2 is used since -1 has a meaning of its own in Ogg, a page on which no packet ends. 1L
    /// &lt;&lt; 40 frames are more than an array can index.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(1L << 40)]
    public void ALengthNoClipCanHoldIsNotDecodable(long frames)
    {
        var file = new OggFile(Fixture("Stereo.ogg"));
        byte[] stated = Rewrite(file, packet => packet, frames);
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode("Stated", stated));
        // The refusal has to come from the call itself, not later from decoding in the background.
        Assert.Throws<InvalidDataException>(() => AudioClip.DecodeBehind("Stated", stated));
    }

    /// <summary>
    /// A code of length n takes 1/2^n of the code space, and these take too much: 3 * 1/2 = 1.5,
    /// and 4 * 1/4 + 1/2 = 1.5. In the second case the first four entries fill the space exactly,
    /// so only the last one breaks it.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 1, 1 })]
    [InlineData(new byte[] { 2, 2, 2, 2, 1 })]
    public void CodebookLengthsThatMakeNoCodeAreRefused(byte[] lengths)
    {
        var setup = new SetupWriter(books: 1);
        // The two zero bits say that the lengths are neither ordered nor sparse, so each entry
        // follows as its length minus one in five bits. The four zero bits after them say that the
        // book has no vectors.
        setup.Book(dimensions: 1, lengths.Length).Put(0, 2);
        foreach (byte length in lengths) setup.Put(length - 1, 5);
        setup.Put(0, 4);
        Assert.Contains("make no code", Refusal(setup));
    }

    /// <summary>Books of 16,384 entries, with vectors of 128 values of which the header holds one: each 8 MB once worked out.</summary>
    [Fact]
    public void CodebooksTooLargeToBeRealAreRefusedBeforeTheirVectorsAreMade()
    {
        var setup = new SetupWriter(books: 3);
        // 2^14 codes of length 14 fill the code space exactly, so the lengths are valid and only
        // the size can be refused. The lattice has one value, as even 2^128 vectors would exceed
        // the 2^14 entries.
        for (int book = 0; book < 3; book++)
        {
            // Every length 14, in order; then a lattice of a single value of one bit.
            setup.Book(dimensions: 128, entries: 1 << 14).Put(1, 1).Put(13, 5).Put(1 << 14, 15)
                .Put(1, 4).Put(0, 32).Put(0, 32).Put(0, 4).Put(0, 1).Put(0, 1);
        }
        Assert.Contains("implausibly large", Refusal(setup));
    }

    private static string Refusal(SetupWriter setup)
    {
        // The first two headers come from a real file, so that reading gets as far as the forged
        // setup header.
        var file = new OggFile(Fixture("Stereo.ogg"));
        byte[] forged = Rewrite(file, packet => packet, file.frames, setup.Bytes());
        return Assert.Throws<InvalidDataException>(() => VorbisSetup.Read(new OggFile(forged))).Message;
    }

    private static float[] Reference(byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes), closeOnDispose: true);
        var samples = new float[reader.TotalSamples * reader.Channels];
        // ReadSamples may give fewer samples than asked for, so reading goes on until the array is
        // full or nothing comes. The slice then drops what was never filled.
        int read = 0;
        while (read < samples.Length && reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count) read += count;
        return samples[..read];
    }

    private static ArraySegment<byte> Flip(ArraySegment<byte> packet, System.Random random)
    {
        // The packet is copied first, as the segment may look into the file's own bytes. An empty
        // packet has no bit to flip and comes back empty.
        byte[] copy = [.. packet];
        if (copy.Length > 0) copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
        return copy;
    }

    /// <summary>A setup header's bits, lowest first, from its codebooks on; nothing after them is needed to refuse them.</summary>
    private sealed class SetupWriter
    {
        /// <summary>
        /// One element of 0 or 1 per bit, in the order they are written; Bytes packs them.
        /// </summary>
        private readonly List<int> bits = [];

        public SetupWriter(int books)
        {
            // The packet type 5 and the word "vorbis" open a setup header; v is no hex digit, so
            // the escape ends after 05. The number of books is stored less one, so there has to be
            // at least one.
            foreach (byte letter in "\x05vorbis"u8) Put(letter, 8);
            Put(books - 1, 8);
        }

        public SetupWriter Put(long value, int width)
        {
            // Put(6, 3) adds 0, 1, 1. Bits of the value above the width are dropped.
            for (int i = 0; i < width; i++) bits.Add((int)(value >> i & 1));
            return this;
        }

        /// <summary>
        /// The 24-bit number is the pattern with which Vorbis marks the start of a codebook; a
        /// reader refuses the book without it.
        /// </summary>
        public SetupWriter Book(int dimensions, int entries) => Put(0x564342, 24).Put(dimensions, 16).Put(entries, 24);

        public byte[] Bytes()
        {
            // Rounds up to whole bytes and adds four zero bytes: 9 bits give 2 + 4 = 6 bytes. Bit
            // 10 lands in byte 1 at position 2.
            var bytes = new byte[(bits.Count + 7) / 8 + 4];
            for (int i = 0; i < bits.Count; i++) bytes[i >> 3] |= (byte)(bits[i] << (i & 7));
            return bytes;
        }
    }

    /// <summary>The file again, a page for each packet, its sound's packets changed, stating the length given.</summary>
    private static byte[] Rewrite(OggFile file, Func<ArraySegment<byte>, ArraySegment<byte>> change, long frames, byte[]? setup = null)
    {
        var output = new List<byte>();
        for (int index = 0; index < file.packetCount; index++)
        {
            // Packets 0 to 2 are the headers and never pass through change; only the setup header
            // can be replaced, by the setup argument.
            ArraySegment<byte> packet = index == 2 && setup is not null ? setup : index < 3 ? file.Packet(index) : change(file.Packet(index));
            bool last = index == file.packetCount - 1;
            // Ogg gives a packet's length as bytes of 255 and a last one below 255: 600 is 255,
            // 255, 90, and 510 is 255, 255, 0. That last byte is needed even when 0, as it ends
            // the packet. The count has to fit in a byte, so a packet may have at most 65,024
            // bytes.
            byte[] lacing = [.. Enumerable.Repeat((byte)255, packet.Count / 255), (byte)(packet.Count % 255)];
            // The flag is 2 on the first page and 4 on the last. The position is a long, so it
            // takes eight bytes, and is 0 on pages before the last. Serial and page number take
            // four bytes each, which puts the checksum at 4 + 1 + 1 + 8 + 4 + 4 = 22.
            byte[] page =
            [
                .. "OggS"u8, 0, (byte)(index == 0 ? 2 : last ? 4 : 0), .. BitConverter.GetBytes(last ? frames : 0),
                .. BitConverter.GetBytes(1), .. BitConverter.GetBytes(index), 0, 0, 0, 0, (byte)lacing.Length, .. lacing, .. packet,
            ];
            // The checksum covers the whole page with its own field still zero, so it can only be
            // filled in afterwards.
            BitConverter.GetBytes(OggFile.Checksum(page)).CopyTo(page, 22);
            output.AddRange(page);
        }
        return [.. output];
    }
}
