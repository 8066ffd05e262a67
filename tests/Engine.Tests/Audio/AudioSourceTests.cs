/*
 * Checks how an AudioSource plays: pitch, pausing, seeking, delays, one-shots, distance, panning
 * and the limit on voices. Tests start a source with Play, change it, and step the game at 60
 * frames a second, which moves the sound on by 800 samples a frame at 48 kHz. They then look at
 * the source's position, the level or the recorded samples, often demanding exact equality with a
 * computed sine. Where a change is smoothed to avoid a click, the first samples after it are left
 * out.
 */
namespace Engine.Tests;

public class AudioSourceTests : AudioTest
{
    [Theory]
    [InlineData(1f, Rate, 60)]
    [InlineData(2f, Rate, 30)]
    [InlineData(0.5f, 44100, 120)]
    [InlineData(1f, 22050, 60)]
    public void PitchScalesToneAndDurationWhateverTheTimeScale(float pitch, int clipRate, int frames)
    {
        // Sound has to run on while game time is stopped.
        Time.timeScale = 0f;
        AudioSource source = Play(Tone(440f, rate: clipRate));
        source.pitch = pitch;

        // Past the first frames, where the resampling filter rings at the clip's sudden start.
        Assert.InRange(Difference(Sine(440f * pitch, 0.5f, Rate)[40..], Record(0.25f).left[40..]), 0f, 0.001f);
        Assert.Equal(0.25f * pitch, source.time, 0.001f);
        // The recording already took 15 frames. At pitch 2 the one-second clip lasts 30 frames in
        // all, at 0.5 it lasts 120.
        Assert.InRange(15 + StepUntil(() => !source.isPlaying), frames, frames + 1);
        Assert.Equal(0f, source.time);
    }

    [Theory]
    [InlineData(22050, 9000f)]
    [InlineData(22050, 3000f)]
    [InlineData(44100, 15000f)]
    public void AClipSlowerThanTheOutputLeavesNoMirrorImageAboveItsBand(int clipRate, float hertz)
    {
        Play(Tone(hertz, rate: clipRate));
        Step(2);

        float[] heard = Record(0.2f).left[..8192];

        // Resampling without a good filter mirrors the tone around half the clip's rate: 9000 Hz
        // in a clip of 22,050 Hz comes back at 13,050 Hz. For 15,000 Hz at 44,100 the image is
        // 29,100 Hz, beyond what the output can hold, and is measured where it folds back to
        // 18,900 Hz.
        float image = clipRate - hertz;
        Assert.InRange(Level(heard, hertz), 0.4f, 0.52f);
        Assert.InRange(Level(heard, image) / Level(heard, hertz), 0f, 0.01f);
    }

    /// <summary>The amplitude of one frequency in the samples, through a Hann window.</summary>
    private static float Level(float[] samples, float hertz)
    {
        double re = 0, im = 0, weights = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double window = 0.5 - 0.5 * Math.Cos(Math.Tau * i / samples.Length), angle = Math.Tau * hertz * i / Rate;
            (re, im, weights) = (re + samples[i] * window * Math.Cos(angle), im + samples[i] * window * Math.Sin(angle), weights + window);
        }
        return (float)(2 * Math.Sqrt(re * re + im * im) / weights);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PauseResumesAtTheSameSample(bool byListener)
    {
        AudioSource source = Play(Tone(437f));
        Step(10);
        if (byListener) AudioListener.pause = true;
        else source.Pause();

        Assert.Equal(0f, Level());
        // Ten frames of 800 samples. Level() ran on meanwhile without moving the position. A
        // source held by the listener still counts as playing, one paused by itself does not.
        Assert.Equal((8000, byListener), (source.timeSamples, source.isPlaying));

        if (byListener) AudioListener.pause = false;
        else source.UnPause();
        // The sound goes on from sample 8000 for 4800 more. The first BridgeFrames are skipped,
        // because there the jump from silence is smoothed over.
        Assert.Equal(Sine(437f, 0.5f, 12800)[(8000 + Declicker.BridgeFrames)..], Record(0.1f).left[Declicker.BridgeFrames..]);
    }

    [Fact]
    public void ASourceMayIgnoreTheListenersPause()
    {
        AudioListener.pause = true;
        Play(Tone(1000f)).ignoreListenerPause = true;
        Assert.Equal(0.5f, Level(), 0.001f);
    }

    [Fact]
    public void PlayBeginsWhereTheSourceWasPutOrPausedAndOtherwiseAtTheStart()
    {
        AudioSource source = Play(Tone(440f));
        source.Stop();
        source.time = 0.5f;
        Step();
        // The clip was put at 0.5 s, sample 24,000, while stopped, and one step adds 800.
        Assert.Equal(24800, PositionAfter(source.Play));
        Assert.Equal(24800, PositionAfter(source.Pause));
        Assert.Equal(25600, PositionAfter(source.Play));
        Assert.Equal(900, PositionAfter(() => source.timeSamples = 100));
        // Play on a source that is already playing starts over, unlike Play after a pause two
        // lines up.
        Assert.Equal(800, PositionAfter(source.Play));
        // A position past the end finishes the clip, which puts it back at zero.
        Assert.Equal(0, PositionAfter(() => source.time = 1e9f));
        Assert.False(source.isPlaying);

        int PositionAfter(Action change)
        {
            change();
            Step();
            return source.timeSamples;
        }
    }

    [Fact]
    public void ADelayedStartIsExactToTheSample()
    {
        AudioSource source = Play(Tone(440f));
        source.PlayDelayed(0.11f);
        Assert.True(source.isPlaying);
        // 0.11 s is 5280 samples, or 6.6 frames, so the start has to fall inside a frame and not
        // at its edge.
        Assert.Equal([.. new float[5280], .. Sine(440f, 0.5f, 4320)], Record(0.2f).left);
    }

    [Fact]
    public void OneShotsOverlapTheClipAndOneAnother()
    {
        AudioSource source = Play(Tone(1000f, 0.1f));
        AudioClip shot = Tone(1000f, 0.4f, seconds: 0.2f);
        source.PlayOneShot(shot);
        source.PlayOneShot(shot, 0.5f);
        // All three start together and in phase, so the amplitudes add up: 0.1 + 0.4 + 0.4 × 0.5.
        Assert.Equal(0.7f, Level(), 0.001f);
        StepSeconds(0.1f);
        Assert.Equal(0.1f, Level(), 0.001f);

        source.PlayOneShot(shot);
        // Taking the clip away silences only the clip, and the one-shot sounds on. Stop below ends
        // both.
        source.clip = null;
        Assert.Equal(0.4f, Level(), 0.001f);
        source.Stop();
        Assert.Equal(0f, Level());
    }

    [Fact]
    public void EveryPlayStartsAfreshWhateverPlayedBefore()
    {
        var source = new GameObject("Source").AddComponent<AudioSource>();
        AudioClip first = Tone(440f, seconds: 0.05f), second = Tone(660f, 0.25f, seconds: 0.05f);
        source.PlayOneShot(first, 0.5f);
        StepSeconds(0.2f);

        source.PlayOneShot(first);
        // Equal from the first sample on, so neither the half volume nor the smoothing of the
        // earlier one-shot may linger.
        Assert.Equal(Sine(440f, 0.5f, 2400), Record(0.05f).left);
        StepSeconds(0.2f);
        (source.clip, source.loop) = (second, true);
        source.Play();
        // 660 Hz makes 33 whole cycles in 0.05 s, so the second round starts exactly as the first.
        Assert.Equal([.. Sine(660f, 0.25f, 2400), .. Sine(660f, 0.25f, 2400)], Record(0.1f).left);
    }

    /// <summary>A source woken with its clip (a kill's sound, played once the hunt ends) makes nothing as it first plays.</summary>
    [Fact]
    public void ASourceWokenWithItsClipFirstPlaysWithoutAllocating()
    {
        AudioClip clip = Tone(440f, seconds: 0.5f);
        AudioSource Waiting() => new GameObject("Source").AddComponent<AudioSource>(source => (source.clip, source.playOnAwake) = (clip, false));
        AudioSource waiting = Waiting();
        // A first source plays to its end, so that what is allocated once for all sources is not
        // counted against the second.
        Waiting().Play();
        StepSeconds(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(3);
        waiting.Play();
        Step(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(waiting.isPlaying);
        Assert.Equal(0.5f, Level(), 0.001f);
    }

    [Fact]
    public void SoundFollowsTheLifeOfItsObject()
    {
        AudioSource original = Play(Tone(1000f), loop: true);
        original.volume = 0.5f;
        original.gameObject.SetActive(false);
        // Play on an inactive object has no effect.
        original.Play();
        Assert.Equal(0f, Level());

        AudioSource copy = Object.Instantiate(original);
        copy.gameObject.SetActive(true);
        // Nobody calls Play on the copy, so becoming active starts it. The wait is longer than the
        // clip's one second, which shows that the loop was copied along with the volume.
        StepSeconds(1.5f);
        Assert.Equal(0.25f, Level(), 0.001f);
        Object.Destroy(copy.gameObject);
        Assert.Equal(0f, Level());
    }

    [Fact]
    public void SuddenChangesDoNotClick()
    {
        AudioSource source = Play(Tone(47f));
        Action[] changes =
        [
            () => { }, () => source.volume = 0.1f, () => source.volume = 1f, source.Pause, source.UnPause, () => source.time = 0.3f,
            () => AudioListener.volume = 0.2f, () => AudioListener.volume = 1f, source.Play, source.Stop,
        ];
        List<float> heard = [];
        foreach (Action change in changes)
        {
            change();
            heard.AddRange(Record(0.05f).left);
        }
        // Compares each sample with the next. A 47 Hz tone at 0.5 moves by at most 0.5 × 2π × 47 /
        // 48,000, or 0.003, a sample, so the limit leaves room for smoothing but not for a jump.
        Assert.InRange(Difference(heard, heard.Skip(1)), 0f, 0.012f);
    }

    [Theory]
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 0f, 1f)]
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 4f, 0.5f)]
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 8f, 0.25f)]
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 100f, 0.2f)]
    [InlineData(AudioRolloffMode.Linear, 1f, 2f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 1f, 8f, 0.25f)]
    [InlineData(AudioRolloffMode.Linear, 1f, 11f, 0f)]
    [InlineData(AudioRolloffMode.Linear, 0.5f, 11f, 0.5f)]
    public void DistanceAttenuates(AudioRolloffMode mode, float blend, float distance, float gain)
    {
        // The listener is off the origin, so the distance has to be taken from it and not from the
        // world's centre.
        new GameObject("Camera").AddComponent<AudioListener>().transform.position = new Vector3(5f, 0f, 0f);
        AudioSource source = Play(Tone(1000f));
        (source.rolloffMode, source.spatialBlend, source.minDistance, source.maxDistance) = (mode, blend, 2f, 10f);
        source.transform.position = new Vector3(5f, 0f, distance);
        // Logarithmic is the minimum over the distance, 2 / 8 = 0.25, and stops falling at the
        // maximum, 2 / 10 = 0.2. Linear runs from 1 at 2 to 0 at 10. A blend of 0.5 is half
        // unattenuated, so it keeps 0.5 even beyond the maximum.
        Assert.Equal(0.5f * gain, Peak(Record(0.05f).left), 0.001f);
    }

    [Theory]
    [InlineData(0f, 0f, 0.5f)]
    [InlineData(90f, 0.5f, 0.5f)]
    [InlineData(180f, 0.5f, 0f)]
    public void PanFollowsTheLatestListener(float yaw, float left, float right)
    {
        // This listener faces ahead and would hear the source on the right in each case, so the
        // turned cases fail if it is the one used.
        new GameObject("Earlier camera").AddComponent<AudioListener>();
        new GameObject("Camera").AddComponent<AudioListener>().transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        AudioSource source = Play(Tone(1000f));
        (source.spatialBlend, source.transform.position) = (1f, Vector3.UnitX);

        var heard = Record(0.05f);
        Approx.Equal(new Vector2(left, right), new Vector2(Peak(heard.left), Peak(heard.right)), 0.001f);
    }

    [Fact]
    public void BeyondTheVoiceLimitTheLeastImportantPlayOnUnheard()
    {
        AudioSource minor = Play(Tone(1000f));
        minor.priority = 200;
        AudioClip silence = Tone(1000f, 0f);
        // Silent sources that still take every voice. A larger priority number means less
        // important, so minor is the one left out.
        AudioSource[] others = [.. Enumerable.Range(0, AudioSystem.VoiceLimit).Select(_ => Play(silence))];
        Assert.Equal(0f, Level());
        // Level() took 0.1 s, and the unheard source moved on by as much.
        Assert.Equal(0.1f, minor.time, 0.001f);

        // A muted source gives up its voice, and minor comes back.
        others[0].mute = true;
        Assert.Equal(0.5f, Level(), 0.001f);
    }
}
