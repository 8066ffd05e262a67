namespace Engine;

/// <summary>
/// A residue: the fine detail of the spectra, coded in partitions, each partition given a class and then refined in up to
/// eight passes, each class naming the book of each pass. The first kind spreads a vector's values over its partition, the
/// second puts them side by side, and the third codes all channels interleaved as one.
/// </summary>
internal sealed class VorbisResidue
{
    private const int Passes = 8;

    private readonly int type, begin, end, partitionSize, classCount;
    private readonly VorbisCodebook classBook;

    // The book of each class in each pass, null where the pass leaves the class alone.
    private readonly VorbisCodebook?[] books;

    private VorbisResidue(int type, int begin, int end, int partitionSize, int classCount, VorbisCodebook classBook, VorbisCodebook?[] books) =>
        (this.type, this.begin, this.end, this.partitionSize, this.classCount, this.classBook, this.books) =
        (type, begin, end, partitionSize, classCount, classBook, books);

    public static VorbisResidue Read(VorbisSetupReader reader, VorbisCodebook[] books)
    {
        int type = (int)reader.Read(16);
        if (type > 2) throw VorbisSetupReader.Damaged("A Vorbis residue is of an unknown type.");
        int begin = (int)reader.Read(24), end = (int)reader.Read(24), partitionSize = (int)reader.Read(24) + 1;
        int classCount = (int)reader.Read(6) + 1;
        VorbisCodebook classBook = reader.ReadBook(books, "residue");
        if (classBook.dimensions == 0) throw VorbisSetupReader.Damaged("A Vorbis residue's class book has no dimensions.");

        var passesOfClass = new int[classCount];
        for (int i = 0; i < classCount; i++)
        {
            int low = (int)reader.Read(3);
            passesOfClass[i] = reader.ReadFlag() ? (int)reader.Read(5) << 3 | low : low;
        }
        var passBooks = new VorbisCodebook?[classCount * Passes];
        for (int i = 0; i < classCount; i++)
            for (int pass = 0; pass < Passes; pass++)
            {
                if ((passesOfClass[i] >> pass & 1) == 0) continue;
                VorbisCodebook book = reader.ReadBook(books, "residue");
                if (!book.hasVectors) throw VorbisSetupReader.Damaged("A Vorbis residue's codebook holds no vectors.");
                passBooks[i * Passes + pass] = book;
            }
        return new VorbisResidue(type, begin, end, partitionSize, classCount, classBook, passBooks);
    }

    /// <summary>How many classes a stream must keep room for, per channel, for blocks of this size.</summary>
    public int ClassRoom(int blockSize, int channels)
    {
        int size = type == 2 ? blockSize / 2 * channels : blockSize / 2;
        return Math.Max(0, Math.Min(end, size) - begin) / partitionSize + classBook.dimensions;
    }

    /// <summary>
    /// Adds the residue of the packet to the spectra of the channels given; a channel marked silent is left alone, except that
    /// the third kind decodes all or none. Where the packet ends, what is left counts as zero.
    /// </summary>
    public void Decode(VorbisBits bits, Span<float[]> spectra, ReadOnlySpan<bool> silent, int blockSize, int[][] classes)
    {
        int channels = spectra.Length;
        bool interleaved = type == 2;
        if (interleaved)
        {
            bool anyHeard = false;
            foreach (bool isSilent in silent) anyHeard |= !isSilent;
            if (!anyHeard) return;
        }
        int size = interleaved ? blockSize / 2 * channels : blockSize / 2;
        int from = Math.Min(begin, size), to = Math.Min(end, size);
        int partitions = (to - from) / partitionSize;
        if (partitions <= 0) return;
        int coded = interleaved ? 1 : channels, perWord = classBook.dimensions;

        for (int pass = 0; pass < Passes; pass++)
        {
            for (int partition = 0; partition < partitions;)
            {
                if (pass == 0)
                    for (int c = 0; c < coded; c++)
                    {
                        if (!interleaved && silent[c]) continue;
                        int word = classBook.Decode(bits);
                        if (word == VorbisCodebook.NoEntry) return;
                        // The word holds the classes of the next partitions, the first the most significant.
                        for (int i = perWord - 1; i >= 0; i--)
                        {
                            classes[c][partition + i] = word % classCount;
                            word /= classCount;
                        }
                    }
                for (int i = 0; i < perWord && partition < partitions; i++, partition++)
                    for (int c = 0; c < coded; c++)
                    {
                        if (!interleaved && silent[c]) continue;
                        VorbisCodebook? book = books[classes[c][partition] * Passes + pass];
                        if (book is null) continue;
                        int at = from + partition * partitionSize;
                        bool complete = type == 0 ? AddSpread(bits, book, spectra[c], at)
                            : interleaved ? AddInterleaved(bits, book, spectra, at)
                            : AddSideBySide(bits, book, spectra[c], at);
                        if (!complete) return;
                    }
            }
        }
    }

    private bool AddSpread(VorbisBits bits, VorbisCodebook book, float[] spectrum, int at)
    {
        int step = partitionSize / book.dimensions;
        for (int i = 0; i < step; i++)
        {
            ReadOnlySpan<float> vector = book.DecodeVector(bits);
            if (vector.IsEmpty) return false;
            for (int j = 0; j < vector.Length; j++) spectrum[at + i + j * step] += vector[j];
        }
        return true;
    }

    private bool AddSideBySide(VorbisBits bits, VorbisCodebook book, float[] spectrum, int at)
    {
        for (int i = 0; i < partitionSize;)
        {
            ReadOnlySpan<float> vector = book.DecodeVector(bits);
            if (vector.IsEmpty) return false;
            for (int j = 0; j < vector.Length && i < partitionSize; j++, i++) spectrum[at + i] += vector[j];
        }
        return true;
    }

    /// <summary>As side by side, over the channels' spectra taken in turns, one value of each at every position.</summary>
    private bool AddInterleaved(VorbisBits bits, VorbisCodebook book, Span<float[]> spectra, int at)
    {
        int channels = spectra.Length;
        for (int i = 0; i < partitionSize;)
        {
            ReadOnlySpan<float> vector = book.DecodeVector(bits);
            if (vector.IsEmpty) return false;
            (int index, int channel) = Math.DivRem(at + i, channels);
            for (int j = 0; j < vector.Length && i < partitionSize; j++, i++)
            {
                spectra[channel][index] += vector[j];
                if (++channel == channels) (channel, index) = (0, index + 1);
            }
        }
        return true;
    }
}
