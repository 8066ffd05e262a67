using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Lanes = System.Numerics.Vector<float>;

namespace Engine;

/// <summary>
/// One run through a clip, resampled to the output's rate. The game starts and opens it; from then on only the mixer moves it,
/// and the game just watches <see cref="position"/> and <see cref="hasEnded"/>. A seek is therefore a new playback. Once the
/// mixer has let go of one, it may be started again for another run, so that playing allocates nothing. A clip played slower
/// than the output's rate goes through a band-limited filter (<see cref="SincTable"/>); one played faster, through a short cubic.
/// </summary>
internal sealed class Playback
{
    /// <summary>How many frames a scratch buffer for <see cref="AddTo"/> needs.</summary>
    public const int ScratchFrames = SoftwareMixer.BlockFrames * FastestStep + WindowFrames;

    private const int FastestStep = 32, WindowFrames = SincTable.Taps, FractionBits = 32;

    /// <summary>The place in the window of the frame at the position.</summary>
    private const int Current = SincTable.Before;

    /// <summary>The cubic's frames: the one before the position, the one at it, and the next two.</summary>
    private const int CubicFrames = 4;
    private const long One = 1L << FractionBits;

    private ClipReader? reader;
    private Window window;
    private long fraction;
    private float gain;
    private int delayLeft;
    private volatile int frame;
    private volatile bool ended;
    private bool isOpen;

    public AudioClip clip { get; private set; } = null!;

    public int position => frame;

    public bool hasEnded => ended;

    /// <summary>Set before <see cref="hasEnded"/> if a streamed clip turned out to be undecodable.</summary>
    public Exception? failure { get; private set; }

    /// <summary>The game's own note; a paused playback is simply not handed to the mixer.</summary>
    public bool isPaused { get; set; }

    private Playback Paused(bool paused)
    {
        isPaused = paused;
        return this;
    }

    /// <summary>
    /// Sets it at the start of a new run. A reader of the same clip is kept, to be moved rather than opened anew; one of another
    /// clip goes back to that clip for its next run.
    /// </summary>
    public Playback Start(AudioClip played, int startFrame, float level, int delayFrames)
    {
        if (!ReferenceEquals(played, clip) && reader is not null)
        {
            clip.ReturnReader(reader);
            reader = null;
        }
        (clip, frame, gain, delayLeft, ended) = (played, startFrame, level, delayFrames, played.samples == 0);
        (window, fraction, failure, isPaused, isOpen) = (default, 0, null, false, false);
        return this;
    }

    public Playback MovedTo(int target, Playback fresh) => fresh.Start(clip, target, gain, delayLeft).Paused(isPaused);

    /// <summary>Does nothing the second time. Slow for a streamed clip, which is why the mixer is not left to do it.</summary>
    public void Open()
    {
        if (isOpen || ended) return;
        isOpen = true;
        try
        {
            // A kept reader is wherever the last run left it.
            bool isKept = reader is not null || clip.TryTakeSpareReader(out reader);
            reader ??= clip.OpenReader();
            if (frame > 0 || isKept) reader.Seek(frame);
            Read(window[Current..], loop: false);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Moves on by the block's length, adding the sound to it if <paramref name="audible"/>.</summary>
    /// <param name="speed">Seconds of the clip per frame of the block.</param>
    public void AddTo(Span<Vector2> block, double speed, bool loop, bool audible, Span<Vector2> scratch)
    {
        int waited = Math.Min(delayLeft, block.Length);
        delayLeft -= waited;
        block = block[waited..];
        if (ended || block.IsEmpty) return;

        long step = (long)Math.Round(Math.Min(speed * clip.frequency, FastestStep) * One);
        long end = fraction + step * block.Length;
        int passed = (int)(end >> FractionBits);
        window[..].CopyTo(scratch);
        try
        {
            Read(scratch.Slice(WindowFrames, passed), loop);
        }
        catch (Exception exception)
        {
            Fail(exception);
            return;
        }

        // At a pitch of 0 the wave stands still, and that is silence.
        if (audible && step > 0 && step < One) Resample(scratch, block, step);
        else if (audible && step > 0) Interpolate(scratch, block, step);
        scratch.Slice(passed, WindowFrames).CopyTo(window);
        fraction = end & (One - 1);
        if (frame + passed >= clip.samples && !loop) ended = true;
        else frame = (frame + passed) % clip.samples;
    }

    private void Read(Span<Vector2> frames, bool loop)
    {
        while (!frames.IsEmpty)
        {
            int count = reader!.Read(frames);
            if (count == 0 && loop)
            {
                reader.Seek(0);
                count = reader.Read(frames);
            }
            if (count == 0) break;
            frames = frames[count..];
        }
        frames.Clear();
    }

    private void Interpolate(ReadOnlySpan<Vector2> input, Span<Vector2> block, long step)
    {
        long at = fraction;
        float level = gain;
        if (step == One && at == 0)
        {
            for (int i = 0; i < block.Length; i++) block[i] += input[i + Current] * level;
            return;
        }
        // Two frames of the block at a time, side by side in one vector, each from its own four frames of the clip.
        ReadOnlySpan<double> frames = MemoryMarshal.Cast<Vector2, double>(input);
        Span<double> outputs = MemoryMarshal.Cast<Vector2, double>(block);
        for (int i = 0; i < outputs.Length; i += 2, at += 2 * step)
        {
            bool isLast = i + 1 == outputs.Length;
            long next = isLast ? at : at + step;
            ReadOnlySpan<double> first = frames.Slice((int)(at >> FractionBits) + Current - 1, CubicFrames);
            ReadOnlySpan<double> second = frames.Slice((int)(next >> FractionBits) + Current - 1, CubicFrames);
            float t = (at & (One - 1)) * (1f / One), u = (next & (One - 1)) * (1f / One);
            Vector128<float> value = CatmullRom(
                Both(first[0], second[0]), Both(first[1], second[1]), Both(first[2], second[2]), Both(first[3], second[3]),
                Vector128.Create(t, t, u, u)) * level;
            Vector128<double> sum = (Both(outputs[i], isLast ? 0d : outputs[i + 1]) + value).AsDouble();
            outputs[i] = sum.ToScalar();
            if (!isLast) outputs[i + 1] = sum.GetElement(1);
        }
    }

    /// <summary>
    /// Each output frame from <see cref="SincTable.Taps"/> frames around its place, weighted by the filter at its fraction: both
    /// channels at once, a vector of floats at a time, the left in even lanes and the right in odd ones.
    /// </summary>
    private void Resample(ReadOnlySpan<Vector2> input, Span<Vector2> block, long step)
    {
        ReadOnlySpan<float> table = SincTable.weights;
        const float PhasesPerFraction = (float)SincTable.Phases / One;
        int lanes = Lanes.Count;
        long at = fraction;
        for (int i = 0; i < block.Length; i++, at += step)
        {
            ReadOnlySpan<float> near = MemoryMarshal.Cast<Vector2, float>(input.Slice((int)(at >> FractionBits), SincTable.Taps));
            float phase = (at & (One - 1)) * PhasesPerFraction;
            int row = Math.Min((int)phase, SincTable.Phases - 1);
            var blend = new Lanes(phase - row);
            ReadOnlySpan<float> lower = table.Slice(row * SincTable.RowWidth, SincTable.RowWidth);
            ReadOnlySpan<float> upper = table.Slice((row + 1) * SincTable.RowWidth, SincTable.RowWidth);
            Lanes sum = default;
            for (int k = 0; k < SincTable.RowWidth; k += lanes)
            {
                var low = new Lanes(lower[k..]);
                sum += new Lanes(near[k..]) * (low + (new Lanes(upper[k..]) - low) * blend);
            }
            Vector2 both = Vector2.Zero;
            for (int lane = 0; lane < lanes; lane += 2) both += new Vector2(sum[lane], sum[lane + 1]);
            block[i] += both * gain;
        }
    }

    /// <summary>Two stereo frames, each as wide as a double, in one vector.</summary>
    private static Vector128<float> Both(double first, double second) => Vector128.Create(first, second).AsSingle();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> CatmullRom(
        Vector128<float> before, Vector128<float> from, Vector128<float> to, Vector128<float> after, Vector128<float> t)
    {
        Vector128<float> rise = to - from, startSlope = (to - before) * 0.5f;
        Vector128<float> cubic = (after - from) * 0.5f + startSlope - rise - rise;
        Vector128<float> square = FusedSum.AddProduct(cubic, t, rise - startSlope - cubic);
        return FusedSum.AddProduct(FusedSum.AddProduct(square, t, startSlope), t, from);
    }

    private void Fail(Exception exception)
    {
        failure = exception;
        ended = true;
    }

    /// <summary>The frames around the position: <see cref="Current"/> before it, the frame at it, and those after.</summary>
    [InlineArray(WindowFrames)]
    private struct Window
    {
        private Vector2 first;
    }
}
