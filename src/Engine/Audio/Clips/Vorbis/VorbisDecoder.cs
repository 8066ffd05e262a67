namespace Engine;

/// <summary>
/// Decodes one stream of a Vorbis file, packet by packet, into interleaved samples. Each packet's block is shaped by its window
/// and added to the second half of the block before, so a packet gives the sound from the middle of the block before to the
/// middle of its own: the first packet only primes, and the last is cut to the length the file states. Every buffer is made
/// here, for the longest block, so that decoding, reading and seeking allocate nothing.
/// </summary>
internal sealed class VorbisDecoder
{
    // Three headers come first.
    private const int FirstSound = 3;

    private readonly OggFile file;
    private readonly VorbisSetup setup;
    private readonly VorbisWindow window;
    private readonly VorbisBits bits = new();
    private readonly VorbisFloorWork floorWork = new();

    // Per channel: the floor's curve, the spectrum, and the second half of the block before, already shaped.
    private readonly float[][] curves, spectra, overlaps;
    private readonly bool[] floorUsed, residueWanted;

    // The channels of one submap, and whether each is silent, handed to its residue.
    private readonly float[][] submapSpectra;
    private readonly bool[] submapSilent;
    private readonly int[][] classes;

    private readonly float[] block, work;

    /// <summary>The sound of the last packet, interleaved; <see cref="readyFrom"/> to <see cref="readyTo"/> are still to be read.</summary>
    private readonly float[] ready;

    /// <summary>Where each packet's sound ends, counted from the stream's first frame; the headers' entries are 0.</summary>
    private readonly long[] packetEnds;

    private int readyFrom, readyTo, nextPacket, previousSize;
    private long position;

    public VorbisDecoder(OggFile file, VorbisSetup setup)
    {
        (this.file, this.setup, channels) = (file, setup, setup.channels);
        window = setup.window;
        int longSize = setup.blockSizes[1], half = longSize / 2;
        (curves, spectra, overlaps) = (Make(channels, half), Make(channels, half), Make(channels, half));
        (floorUsed, residueWanted, submapSpectra, submapSilent) = (new bool[channels], new bool[channels], new float[channels][], new bool[channels]);
        int classRoom = 0;
        foreach (VorbisResidue residue in setup.residues) classRoom = Math.Max(classRoom, residue.ClassRoom(longSize, channels));
        classes = [.. Enumerable.Range(0, channels).Select(_ => new int[classRoom])];
        (block, work, ready) = (new float[longSize], new float[half], new float[half * channels]);
        packetEnds = new long[file.packetCount];
        MeasurePackets();
        Seek(0);
    }

    public int channels { get; }

    /// <summary>The length of the sound: as the file states it, or shorter where its packets end before.</summary>
    public long frames { get; private set; }

    /// <summary>Decodes into the samples given, interleaved; returns how many samples were written, 0 only at the end.</summary>
    public int Read(Span<float> samples)
    {
        int written = 0;
        while (written + channels <= samples.Length)
        {
            if (readyFrom == readyTo && !DecodeNext()) break;
            int count = Math.Min(readyTo - readyFrom, (samples.Length - written) / channels * channels);
            ready.AsSpan(readyFrom, count).CopyTo(samples[written..]);
            (readyFrom, written) = (readyFrom + count, written + count);
        }
        return written;
    }

    /// <summary>Goes to a frame: the packet before the frame's primes the decoder, and the frame's packet is decoded up to it.</summary>
    public void Seek(long frame)
    {
        (previousSize, readyFrom, readyTo) = (0, 0, 0);
        // Where the decoded sound ends; the frame sought is within the last packet decoded.
        position = Math.Clamp(frame, 0, frames);
        if (position == frames)
        {
            nextPacket = file.packetCount;
            return;
        }
        // The first packet that ends after the frame holds it.
        int found = ((ReadOnlySpan<long>)packetEnds)[FirstSound..].BinarySearch(position);
        int packet = FirstSound + (found < 0 ? ~found : found + 1);
        while (packet < packetEnds.Length - 1 && packetEnds[packet] == packetEnds[packet - 1]) packet++;
        long packetStart = packetEnds[packet - 1];

        int primer = packet - 1;
        while (primer > FirstSound && BlockSize(primer) == 0) primer--;
        Decode(file.Packet(primer));
        int count = (int)Math.Min(Decode(file.Packet(packet)), frames - packetStart);
        (readyFrom, readyTo) = ((int)(position - packetStart) * channels, count * channels);
        (position, nextPacket) = (packetStart + count, packet + 1);
    }

    /// <summary>Notes where every packet's sound ends, from the block sizes alone, so that a seek finds its packet at once.</summary>
    private void MeasurePackets()
    {
        long end = 0;
        int previous = 0;
        for (int packet = FirstSound; packet < file.packetCount; packet++)
        {
            int size = BlockSize(packet);
            if (size > 0)
            {
                end += previous == 0 ? 0 : previous / 4 + size / 4;
                previous = size;
            }
            packetEnds[packet] = Math.Min(end, file.frames);
        }
        frames = Math.Min(end, Math.Max(file.frames, 0));
    }

    /// <summary>The packet's block size, or 0 for a packet that holds no sound.</summary>
    private int BlockSize(int packet)
    {
        bits.Over(file.Packet(packet));
        if (bits.ReadFlag()) return 0;
        uint mode = bits.Read(setup.modeBits);
        return bits.ended || mode >= setup.modes.Length ? 0 : setup.blockSizes[setup.modes[mode].isLong ? 1 : 0];
    }

    /// <summary>Decodes packets until one gives sound or the stream ends; false at the end.</summary>
    private bool DecodeNext()
    {
        while (position < frames && nextPacket < file.packetCount)
        {
            int count = Decode(file.Packet(nextPacket++));
            if (count == 0) continue;
            count = (int)Math.Min(count, frames - position);
            (readyFrom, readyTo) = (0, count * channels);
            position += count;
            return true;
        }
        return false;
    }

    /// <summary>Decodes one packet into <see cref="ready"/>; returns how many frames it gives.</summary>
    private int Decode(ArraySegment<byte> packet)
    {
        bits.Over(packet);
        if (bits.ReadFlag()) return 0;
        uint modeNumber = bits.Read(setup.modeBits);
        if (bits.ended || modeNumber >= setup.modes.Length) return 0;
        VorbisMode mode = setup.modes[modeNumber];
        int size = setup.blockSizes[mode.isLong ? 1 : 0], half = size / 2;
        bool afterLong = mode.isLong && bits.ReadFlag(), beforeLong = mode.isLong && bits.ReadFlag();
        if (!mode.isLong) (afterLong, beforeLong) = (false, false);

        VorbisMapping mapping = mode.mapping;
        for (int channel = 0; channel < channels; channel++)
        {
            VorbisFloor floor = mapping.floors[mapping.submapOfChannel[channel]];
            floorUsed[channel] = !bits.ended && floor.Decode(bits, size, curves[channel], floorWork);
            residueWanted[channel] = floorUsed[channel];
            spectra[channel].AsSpan(0, half).Clear();
        }
        // A coupled pair is decoded together when either of the two is heard.
        for (int i = 0; i < mapping.magnitudes.Length; i++)
        {
            (int magnitude, int angle) = (mapping.magnitudes[i], mapping.angles[i]);
            if (residueWanted[magnitude] || residueWanted[angle]) residueWanted[magnitude] = residueWanted[angle] = true;
        }
        DecodeResidues(mapping, size);
        Uncouple(mapping, half);

        int previous = previousSize, count = previous == 0 ? 0 : previous / 4 + size / 4;
        for (int channel = 0; channel < channels; channel++)
        {
            Span<float> samples = block.AsSpan(0, size);
            if (floorUsed[channel])
            {
                float[] spectrum = spectra[channel], curve = curves[channel];
                for (int i = 0; i < half; i++) spectrum[i] *= curve[i];
                setup.transforms[mode.isLong ? 1 : 0].Transform(spectrum.AsSpan(0, half), samples, work);
                window.Apply(samples, afterLong, beforeLong);
            }
            else samples.Clear();
            OverlapAdd(channel, samples, previous, count);
        }
        previousSize = size;
        return count;
    }

    private void DecodeResidues(VorbisMapping mapping, int size)
    {
        for (int submap = 0; submap < mapping.residues.Length; submap++)
        {
            int count = 0;
            for (int channel = 0; channel < channels; channel++)
            {
                if (mapping.submapOfChannel[channel] != submap) continue;
                (submapSpectra[count], submapSilent[count]) = (spectra[channel], !residueWanted[channel]);
                count++;
            }
            mapping.residues[submap].Decode(bits, submapSpectra.AsSpan(0, count), submapSilent.AsSpan(0, count), size, classes);
        }
    }

    /// <summary>Turns each coupled pair's magnitude and angle back into its two channels, the last pair first.</summary>
    private void Uncouple(VorbisMapping mapping, int half)
    {
        for (int i = mapping.magnitudes.Length - 1; i >= 0; i--)
        {
            float[] magnitudes = spectra[mapping.magnitudes[i]], angles = spectra[mapping.angles[i]];
            for (int j = 0; j < half; j++)
            {
                float m = magnitudes[j], a = angles[j];
                (magnitudes[j], angles[j]) = m > 0 ? (a > 0 ? (m, m - a) : (m + a, m)) : (a > 0 ? (m, m + a) : (m - a, m));
            }
        }
    }

    /// <summary>
    /// Adds the block's first half to the second half of the block before, from the middle of that one to the middle of this,
    /// into the channel's place in <see cref="ready"/>, and keeps the block's second half for the next.
    /// </summary>
    private void OverlapAdd(int channel, ReadOnlySpan<float> samples, int previous, int count)
    {
        float[] overlap = overlaps[channel];
        // The block's quarter point meets the one before's three-quarter point.
        int shift = previous / 4 - samples.Length / 4, kept = previous / 2;
        for (int k = 0; k < count; k++)
        {
            float value = k < kept ? overlap[k] : 0f;
            if (k >= shift) value += samples[k - shift];
            ready[k * channels + channel] = value;
        }
        samples[(samples.Length / 2)..].CopyTo(overlap);
    }

    private static float[][] Make(int count, int length) => [.. Enumerable.Range(0, count).Select(_ => new float[length])];
}
