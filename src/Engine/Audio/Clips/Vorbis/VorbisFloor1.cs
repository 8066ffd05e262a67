namespace Engine;

/// <summary>
/// A floor of the second kind: a line through points at fixed frequencies, each point's height coded as its distance from
/// the line through its neighbours, the line's heights steps of a scale in decibels.
/// </summary>
internal sealed class VorbisFloor1 : VorbisFloor
{
    private static readonly int[] Ranges = [256, 128, 86, 64];

    /// <summary>Each step's level: 140 decibels from the quietest to 1 in 256 even steps.</summary>
    private static readonly float[] Levels = MakeLevels();

    private readonly int[] partitionClasses;
    private readonly PointClass[] classes;
    private readonly int multiplier, range, rangeBits;

    // The points' frequencies in the order they are coded; the order that sorts them; each point's neighbours below and above.
    private readonly int[] xs, sorted, lower, higher;

    private VorbisFloor1(int[] partitionClasses, PointClass[] classes, int multiplier, int[] xs)
    {
        (this.partitionClasses, this.classes, this.multiplier, this.xs) = (partitionClasses, classes, multiplier, xs);
        range = Ranges[multiplier - 1];
        rangeBits = VorbisNumbers.BitsOf(range - 1);
        sorted = Sorted(xs);
        (lower, higher) = (new int[xs.Length], new int[xs.Length]);
        for (int i = 2; i < xs.Length; i++)
        {
            // The nearest point coded before this one, below it and above it.
            (lower[i], higher[i]) = (0, 1);
            for (int j = 0; j < i; j++)
            {
                if (xs[j] < xs[i] && xs[j] > xs[lower[i]]) lower[i] = j;
                if (xs[j] > xs[i] && xs[j] < xs[higher[i]]) higher[i] = j;
            }
        }
    }

    /// <summary>The points' indices by frequency. Sorted by hand: queries over numbers are compiled at run time.</summary>
    private static int[] Sorted(int[] xs)
    {
        var order = new int[xs.Length];
        for (int i = 0; i < xs.Length; i++)
        {
            int at = i;
            for (; at > 0 && xs[order[at - 1]] > xs[i]; at--) order[at] = order[at - 1];
            order[at] = i;
        }
        return order;
    }

    public static VorbisFloor1 ReadSettings(VorbisSetupReader reader, VorbisCodebook[] books)
    {
        var partitionClasses = new int[reader.Read(5)];
        for (int i = 0; i < partitionClasses.Length; i++) partitionClasses[i] = (int)reader.Read(4);
        int classCount = 0;
        foreach (int partitionClass in partitionClasses) classCount = Math.Max(classCount, partitionClass + 1);
        var classes = new PointClass[classCount];
        for (int i = 0; i < classes.Length; i++) classes[i] = PointClass.Read(reader, books);
        int multiplier = (int)reader.Read(2) + 1, rangeBits = (int)reader.Read(4);

        var xs = new List<int> { 0, 1 << rangeBits };
        foreach (int partitionClass in partitionClasses)
            for (int i = 0; i < classes[partitionClass].dimensions; i++) xs.Add((int)reader.Read(rangeBits));
        if (new HashSet<int>(xs).Count != xs.Count) throw VorbisSetupReader.Damaged("A Vorbis floor has two points at one frequency.");
        return new VorbisFloor1(partitionClasses, classes, multiplier, [.. xs]);
    }

    public override bool Decode(VorbisBits bits, int blockSize, Span<float> curve, VorbisFloorWork work)
    {
        if (!bits.ReadFlag()) return false;
        int[] values = work.values;
        values[0] = (int)bits.Read(rangeBits);
        values[1] = (int)bits.Read(rangeBits);
        int at = 2;
        foreach (int partitionClass in partitionClasses)
        {
            PointClass pointClass = classes[partitionClass];
            int choice = pointClass.master is null ? 0 : pointClass.master.Decode(bits);
            int subclassMask = (1 << pointClass.subclassBits) - 1;
            for (int i = 0; i < pointClass.dimensions; i++)
            {
                VorbisCodebook? book = pointClass.subclassBooks[choice & subclassMask];
                choice >>= pointClass.subclassBits;
                values[at++] = book is null ? 0 : book.Decode(bits);
            }
        }
        if (bits.ended) return false;
        Heights(work);
        Draw(work, curve[..(blockSize / 2)]);
        return true;
    }

    /// <summary>Each point's height from its coded distance to the line between its neighbours, and whether it is drawn.</summary>
    private void Heights(VorbisFloorWork work)
    {
        (int[] values, int[] heights, bool[] drawn) = (work.values, work.heights, work.drawn);
        (heights[0], heights[1], drawn[0], drawn[1]) = (values[0], values[1], true, true);
        for (int i = 2; i < xs.Length; i++)
        {
            int low = lower[i], high = higher[i];
            int predicted = PointOnLine(xs[low], heights[low], xs[high], heights[high], xs[i]);
            int value = values[i], highRoom = range - predicted, lowRoom = predicted;
            int room = Math.Min(highRoom, lowRoom) * 2;
            drawn[i] = value != 0;
            if (value == 0)
            {
                heights[i] = predicted;
                continue;
            }
            (drawn[low], drawn[high]) = (true, true);
            heights[i] = value >= room ? (highRoom > lowRoom ? value - lowRoom + predicted : predicted - value + highRoom - 1)
                : (value & 1) != 0 ? predicted - (value + 1) / 2
                : predicted + value / 2;
        }
    }

    private void Draw(VorbisFloorWork work, Span<float> curve)
    {
        (int[] heights, bool[] drawn) = (work.heights, work.drawn);
        int lowX = 0, lowY = heights[0] * multiplier, highX = 0, highY = lowY;
        for (int s = 1; s < sorted.Length; s++)
        {
            int i = sorted[s];
            if (!drawn[i]) continue;
            (highX, highY) = (xs[i], heights[i] * multiplier);
            Line(lowX, lowY, highX, highY, curve);
            (lowX, lowY) = (highX, highY);
        }
        if (highX < curve.Length) Line(highX, highY, curve.Length, highY, curve);
    }

    private static int PointOnLine(int x0, int y0, int x1, int y1, int x)
    {
        int dy = y1 - y0, offset = Math.Abs(dy) * (x - x0) / (x1 - x0);
        return dy < 0 ? y0 - offset : y0 + offset;
    }

    /// <summary>Draws the line from one point up to the next, that one left out, in whole steps as the encoder drew it.</summary>
    private static void Line(int x0, int y0, int x1, int y1, Span<float> curve)
    {
        int dy = y1 - y0, dx = x1 - x0, step = dy / dx, error = 0;
        int stepUp = dy < 0 ? step - 1 : step + 1, rest = Math.Abs(dy) - Math.Abs(step) * dx;
        int end = Math.Min(x1, curve.Length), y = y0;
        if (x0 < end) curve[x0] = Level(y);
        for (int x = x0 + 1; x < end; x++)
        {
            error += rest;
            if (error >= dx)
            {
                error -= dx;
                y += stepUp;
            }
            else y += step;
            curve[x] = Level(y);
        }
    }

    private static float Level(int step) => Levels[Math.Clamp(step, 0, Levels.Length - 1)];

    private static float[] MakeLevels()
    {
        var levels = new float[256];
        for (int i = 0; i < levels.Length; i++) levels[i] = (float)Math.Pow(10, 7.0 * (i - 255) / 256);
        return levels;
    }

    /// <summary>How a partition's points are coded: how many, and the books that their subclasses choose.</summary>
    private sealed class PointClass
    {
        public int dimensions, subclassBits;
        public VorbisCodebook? master;
        public VorbisCodebook?[] subclassBooks = [];

        public static PointClass Read(VorbisSetupReader reader, VorbisCodebook[] books)
        {
            var pointClass = new PointClass { dimensions = (int)reader.Read(3) + 1, subclassBits = (int)reader.Read(2) };
            if (pointClass.subclassBits > 0) pointClass.master = reader.ReadBook(books, "floor");
            pointClass.subclassBooks = new VorbisCodebook?[1 << pointClass.subclassBits];
            for (int i = 0; i < pointClass.subclassBooks.Length; i++)
                pointClass.subclassBooks[i] = reader.Read(8) is var index and > 0 ? VorbisSetupReader.Book(index - 1, books, "floor") : null;
            return pointClass;
        }
    }
}
