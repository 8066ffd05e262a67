using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// One run through a clip, resampled to the output's rate. The game starts and opens it; from then on only the mixer moves it,
/// and the game just watches <see cref="position"/> and <see cref="hasEnded"/>. A seek is therefore a new playback. Once the
/// mixer has let go of one, it may be started again for another run, so that playing allocates nothing.
/// </summary>
internal sealed class Playback
{
    /// <summary>How many frames a scratch buffer for <see cref="AddTo"/> needs.</summary>
    public const int ScratchFrames = SoftwareMixer.BlockFrames * FastestStep + WindowFrames;

    private const int FastestStep = 32, WindowFrames = 4, FractionBits = 32;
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

    /// <summary>Sets it at the start of a new run. A reader of the same clip is kept, to be moved rather than opened anew.</summary>
    public Playback Start(AudioClip played, int startFrame, float level, int delayFrames)
    {
        if (!ReferenceEquals(played, clip)) reader = null;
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
            bool isKept = reader is not null;
            reader ??= clip.OpenReader();
            if (frame > 0 || isKept) reader.Seek(frame);
            Read(window[1..], loop: false);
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
        if (audible && step > 0) Interpolate(scratch, block, step);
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
            for (int i = 0; i < block.Length; i++) block[i] += input[i + 1] * level;
            return;
        }
        foreach (ref Vector2 output in block)
        {
            ReadOnlySpan<Vector2> around = input.Slice((int)(at >> FractionBits), WindowFrames);
            output += CatmullRom(around[0], around[1], around[2], around[3], new Vector2((at & (One - 1)) * (1f / One))) * level;
            at += step;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, Vector2 t)
    {
        Vector2 rise = to - from, startSlope = (to - before) * 0.5f;
        Vector2 cubic = (after - from) * 0.5f + startSlope - rise - rise;
        Vector2 square = Vector2.MultiplyAddEstimate(cubic, t, rise - startSlope - cubic);
        return Vector2.MultiplyAddEstimate(Vector2.MultiplyAddEstimate(square, t, startSlope), t, from);
    }

    private void Fail(Exception exception)
    {
        failure = exception;
        ended = true;
    }

    /// <summary>The frame before the position, the frame at it, and the next two.</summary>
    [InlineArray(WindowFrames)]
    private struct Window
    {
        private Vector2 first;
    }
}
