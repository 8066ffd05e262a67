namespace Engine;

// Where a source is heard from, and what it hands to the mixer.
public sealed partial class AudioSource
{
    /// <summary>Closer than this, in metres, a sound moves to the middle instead of flipping between the ears.</summary>
    private const float HeadRadius = 0.25f;

    private Voice? voice;
    private VoiceSettings settings;

    /// <summary>0 is heard the same everywhere (2D); 1 fades with distance and comes from its side (3D).</summary>
    [Serialized]
    public float spatialBlend { get; set => field = AudioMath.Limit(value, 0f, 1f); }

    /// <summary>A 3D sound is at full volume up to this distance.</summary>
    [Serialized]
    public float minDistance { get; set => field = AudioMath.Limit(value, 0f, float.MaxValue); } = 1f;

    [Serialized]
    public float maxDistance { get; set => field = AudioMath.Limit(value, 0f, float.MaxValue); } = 500f;

    [Serialized]
    public AudioRolloffMode rolloffMode { get; set; }

    internal bool hasPlaybacks => playbacks.Count > 0;

    private float ownGain => mute ? 0f : volume;

    /// <summary>
    /// Fills the span, of up to 2048, with this source's latest samples: after its filters, its volume and the listener's volume,
    /// but whatever its distance and mixer group. Channel 0 is left, 1 right.
    /// </summary>
    public void GetOutputData(Span<float> samples, int channel)
    {
        samples.Clear();
        if (voice is not null) Module<AudioSystem>.instance.mixer.ReadVoice(voice, samples, channel, ownGain * AudioListener.volume);
    }

    /// <summary>Fills the bins, a power of two up to 1024, with the amplitudes in what <see cref="GetOutputData"/> gives.</summary>
    public void GetSpectrumData(Span<float> bins, int channel, FFTWindow window)
    {
        SpectrumAnalyzer spectrum = Module<AudioSystem>.instance.spectrum;
        GetOutputData(spectrum.InputFor(bins), channel);
        spectrum.Analyze(bins, window);
    }

    /// <summary>Sources with something to say first, then by priority, then the louder.</summary>
    internal static int CompareImportance(AudioSource a, AudioSource b) =>
        (a.settings.isSkipped, a.priority, -a.settings.loudness, a.instanceId)
        .CompareTo((b.settings.isSkipped, b.priority, -b.settings.loudness, b.instanceId));

    /// <summary>Does the frame's slow work, so that <see cref="Commit"/> only copies.</summary>
    internal void Prepare(AudioSystem audio)
    {
        if (main is not null) startFrame = 0;
        for (int i = playbacks.Count - 1; i >= 0; i--)
        {
            Playback playback = playbacks[i];
            playback.Open();
            if (!playback.hasEnded && playback.clip != null) continue;
            if (playback.failure is { } failure) Debug.Error($"{playback.clip} cannot be decoded: {failure.Message}", this);
            if (playback == main) main = null;
            playbacks.RemoveAt(i);
            retired.Add(playback);
        }

        settings.isHeld = audio.isPaused && !ignoreListenerPause;
        settings.isSkipped = settings.isHeld || ownGain == 0f || !isPlaying;
        if (!hasPlaybacks) return;
        float gain = ownGain * (outputAudioMixerGroup?.gain ?? 1f);
        settings.pitch = pitch;
        settings.flatGain = gain * (1f - spatialBlend);
        settings.placedGain = spatialBlend > 0f ? gain * spatialBlend * GainAtEars(audio.earPosition, audio.earRight) : default;
        settings.filters = audio.listener?.gameObject == gameObject ? default : AudioFilter.SettingsOf(gameObject);
    }

    /// <summary>Runs while the mixer is held.</summary>
    internal void Commit(SoftwareMixer mixer, bool withinVoiceLimit)
    {
        if (!withinVoiceLimit) settings = settings with { isSkipped = true, flatGain = 0f, placedGain = default };
        voice!.Commit(settings, playbacks, loop ? main : null);
        mixer.Include(voice);
        // The voice has just let go of them.
        foreach (Playback playback in retired) audio.ReturnPlayback(playback);
        retired.Clear();
    }

    private Vector2 GainAtEars(Vector3 earPosition, Vector3 earRight)
    {
        Vector3 offset = transform.position - earPosition;
        float distance = offset.Length();
        if (!float.IsFinite(distance)) return default;

        float attenuation = distance <= minDistance ? 1f
            : rolloffMode == AudioRolloffMode.Linear ? AudioMath.LinearFalloff(distance, minDistance, maxDistance)
            : minDistance / MathF.Min(distance, maxDistance);
        float side = AudioMath.Limit(Vector3.Dot(offset, earRight) / MathF.Max(distance, HeadRadius), -1f, 1f);
        // The near ear keeps the full level; the far one falls off.
        return AudioMath.Limit(attenuation, 0f, 1f) * Vector2.SquareRoot(Vector2.Min(new Vector2(1f - side, 1f + side), Vector2.One));
    }
}
