namespace Engine;

/// <summary>The mixer's side of one source: its playbacks summed, filtered and placed. Touched only while the mixer is held.</summary>
internal sealed class Voice(int sampleRate)
{
    /// <summary>Long enough for the filters to ring out and the tap to fill with silence.</summary>
    private readonly int tailFrames = sampleRate / 20 + OutputTap.Capacity;

    private readonly FilterChain filters = new(sampleRate);
    // Made with room, so that a voice made ahead of its first play allocates nothing as it starts.
    private List<Playback> playing = new(4), previous = new(4);
    private Playback? looping;
    private VoiceSettings settings;
    private Declicker declicker;
    private float flatGain;
    private Vector2 placedGain;
    private int tailLeft;

    public OutputTap tap { get; } = new();

    /// <summary>Kept by the mixer.</summary>
    public bool isListed { get; set; }

    public bool isIdle => playing.Count == 0 && tailLeft <= 0;

    public void Commit(in VoiceSettings wanted, List<Playback> playbacks, Playback? loop)
    {
        (settings, looping) = (wanted, loop);
        filters.Configure(wanted.filters);

        (previous, playing) = (playing, previous);
        foreach (Playback playback in playbacks)
        {
            if (wanted.isHeld || playback.isPaused) continue;
            playing.Add(playback);
            if (!previous.Contains(playback) && playback.position > 0) declicker.ExpectJump();
        }
        foreach (Playback playback in previous)
            if (!playback.hasEnded && !playing.Contains(playback)) declicker.ExpectJump();
        // A sound that starts from silence is at its level at once, rather than gliding there from the last one's.
        if (previous.Count == 0) (flatGain, placedGain) = (wanted.flatGain, wanted.placedGain);
        previous.Clear();
    }

    /// <summary>
    /// Adds one block of each voice to the 2D and 3D sums, two voices at a time so that their filters run side by side.
    /// <paramref name="first"/>, <paramref name="second"/> and <paramref name="scratch"/> are work space.
    /// </summary>
    public static void MixTwo(Voice a, Voice? b, Span<Vector2> flat, Span<Vector2> placed, Span<Vector2> first, Span<Vector2> second,
        Span<Vector2> scratch)
    {
        bool hearsA = a.Render(first, scratch), hearsB = b is not null && b.Render(second, scratch);
        if (hearsA && hearsB) FilterChain.ProcessTwo(a.filters, first, b!.filters, second);
        else if (hearsA) a.filters.Process(first);
        else if (hearsB) b!.filters.Process(second);
        a.Finish(first, flat, placed);
        b?.Finish(second, flat, placed);
    }

    /// <summary>Sums the playbacks into the block; tells whether it will be heard.</summary>
    private bool Render(Span<Vector2> block, Span<Vector2> scratch)
    {
        bool audible = !settings.isSkipped || flatGain > 0f || placedGain != default;
        block.Clear();
        foreach (Playback playback in playing)
            playback.AddTo(block, (double)settings.pitch / sampleRate, playback == looping, audible, scratch);
        tailLeft = playing.Count > 0 ? tailFrames : tailLeft - block.Length;
        declicker.Process(block);
        return audible;
    }

    private void Finish(Span<Vector2> block, Span<Vector2> flat, Span<Vector2> placed)
    {
        tap.Write(block);
        // Gains glide through the block, or every fade would crackle at the frame rate.
        if (flatGain > 0f || settings.flatGain > 0f) AddFlat(block, flat);
        if (placedGain != default || settings.placedGain != default) AddPlaced(block, placed);
        (flatGain, placedGain) = (settings.flatGain, settings.placedGain);
    }

    private void AddFlat(ReadOnlySpan<Vector2> block, Span<Vector2> sum)
    {
        Vector2 gain = new(flatGain), step = new((settings.flatGain - flatGain) / block.Length);
        // Worked out from the index rather than added up, so that no frame waits for the one before.
        for (int i = 0; i < block.Length; i++) sum[i] += block[i] * (gain + step * i);
    }

    private void AddPlaced(ReadOnlySpan<Vector2> block, Span<Vector2> sum)
    {
        Vector2 gain = placedGain / 2f, step = (settings.placedGain - placedGain) / (2f * block.Length);
        for (int i = 0; i < block.Length; i++) sum[i] += (gain + step * i) * (block[i].X + block[i].Y);
    }
}
