/*
 * Checks what the mixer does to sound between source and output: group volumes, filters, chorus,
 * reverb, spectrum and sample taps, bad values and use from a second thread. Tests build sources
 * with Play and Tone, step the game, and measure the result with Level, Peak or a recording
 * compared with a computed sine. Tones have a known amplitude, so the expected numbers follow from
 * the gains set. Steps between measurements let old sounds and tails die away before the next one.
 */
namespace Engine.Tests;

public class AudioMixingTests : AudioTest
{
    [Fact]
    public void VolumesAndGroupLevelsFromContentMultiply()
    {
        WriteContent("resources/Main.mixer.json", """{ "groups": { "Voice": { "volume": -6, "groups": { "Radio": {} } } } }""");
        WriteContent("resources/Radio.json", """
            { "components": [ { "type": "AudioSource", "volume": 0.5, "outputAudioMixerGroup": { "asset": "Main#Radio" } } ] }
            """);
        AudioSource source = Object.Instantiate(Resources.Load<AudioSource>("Radio")!);
        source.PlayOneShot(Tone(1000f, 0.8f));
        AudioListener.volume = 0.5f;
        // The tone's 0.8, the source's 0.5 and the listener's 0.5 make 0.2, and Voice's -6 dB
        // multiplies that by 10^(-6/20), or 0.5012. Radio sets no level of its own but sits inside
        // Voice.
        Assert.Equal(0.2f * 0.5012f, Level(), 0.0001f);

        AudioMixer mixer = Resources.Load<AudioMixer>("Main")!;
        Assert.True(mixer.SetFloat("Volume", -14f));
        // Plain "Volume" is the master's. Its -14 dB and Voice's -6 dB make -20 dB, a tenth of
        // 0.2.
        Assert.Equal(0.02f, Level(), 0.0001f);
        Assert.True(mixer.GetFloat("VoiceVolume", out float decibels) && decibels == -6f);
        Assert.False(mixer.SetFloat("Nothing", 0f));
        Assert.Same(mixer.master, Resources.Load<AudioMixerGroup>("Main"));
        Assert.Null(Resources.Load<AudioMixerGroup>("Main#Nothing"));

        // By the formula -80 dB would leave a faint remainder, but the check is for exact zero, so
        // this level has to count as silence.
        mixer.SetFloat("RadioVolume", -80f);
        Assert.Equal(0f, Level());
    }

    [Theory]
    [InlineData(true, 100f, 1f, 1f)]
    [InlineData(true, 1000f, 1f, 0.707f)]
    [InlineData(true, 1000f, 4f, 2.828f)]
    [InlineData(true, 7000f, 1f, 0.018f)]
    [InlineData(false, 100f, 1f, 0.01f)]
    [InlineData(false, 7000f, 1f, 1f)]
    public void PassFiltersShapeAToneWhileEnabled(bool lowPass, float hertz, float resonance, float gain)
    {
        // The tone is quiet so that the highest gain, 2.828, brings it to about 0.71 and not into
        // the limit at 1.
        GameObject owner = Play(Tone(hertz, 0.25f)).gameObject;
        AudioPassFilter filter = lowPass ? owner.AddComponent<AudioLowPassFilter>() : owner.AddComponent<AudioHighPassFilter>();
        (filter.cutoffFrequency, filter.resonance) = (1000f, resonance);
        // At the cutoff the gain is the resonance times 0.707. Far from it, it falls with the
        // square of the distance: 100 Hz through a high pass at 1000 Hz keeps about 0.1 squared,
        // or 0.01.
        Assert.Equal(gain, Level() / 0.25f, 0.005f);
        filter.enabled = false;
        Assert.Equal(0.25f, Level(), 0.001f);
    }

    [Fact]
    public void SourcesFilteredTogetherSoundAsTheyDoAlone()
    {
        // Three, so that the mixer filters a pair of sources together and one on its own, with filters on in some lanes only.
        (bool low, bool high)[] filters = [(true, false), (true, true), (false, true)];
        // One low and one high tone, so that each kind of filter has something to take away and
        // something to keep.
        AudioClip chord = AudioClip.Create("Chord", [.. Sine(200f, 0.2f, Rate).Zip(Sine(6000f, 0.2f, Rate), (a, b) => a + b)], 1, Rate);
        float[][] alone = [.. filters.Select((_, i) => Hear([i]))];
        float[] together = Hear([0, 1, 2]);

        float[] sum = [.. together.Select((_, frame) => alone.Sum(each => each[frame]))];
        // Makes sure there is sound at all, since silence would pass the comparison below.
        Assert.InRange(Peak(alone[0]), 0.1f, 1f);
        Assert.InRange(Difference(sum, together), 0f, 1e-5f);

        float[] Hear(int[] which)
        {
            AudioSource[] sources = [.. which.Select(i =>
            {
                AudioSource source = Play(chord);
                // The cutoff depends on the source's place in the list, so it is the same alone as
                // together, and lanes that swapped their settings would show.
                if (filters[i].low) source.gameObject.AddComponent<AudioLowPassFilter>().cutoffFrequency = 800f + 100f * i;
                if (filters[i].high) source.gameObject.AddComponent<AudioHighPassFilter>().cutoffFrequency = 1500f - 100f * i;
                return source;
            })];
            float[] heard = Record(0.25f).left;
            foreach (AudioSource source in sources) Object.Destroy(source.gameObject);
            // Lets the destroyed sources fade out, so the next recording starts from silence.
            StepSeconds(0.5f);
            return heard;
        }
    }

    [Fact]
    public void AChorusBesideTheListenerActsOnEverySourceByItsDepth()
    {
        var chorus = new GameObject("Camera").AddComponent<AudioListener>().gameObject.AddComponent<AudioChorusFilter>();
        Play(Tone(1000f), loop: true);
        float[] dry = Sine(1000f, 0.5f, Rate);

        chorus.depth = 0f;
        // The tone makes whole cycles in a second, so each recording starts at the same phase and
        // the same sine serves for all of them.
        Assert.Equal(0f, Difference(dry, Record(1f).left));
        chorus.depth = 1f;
        float[] wet = Record(1f).left;
        // A chunk of 48 samples is one cycle at 1000 Hz. As the chorus's delay drifts, the copy
        // goes from cancelling the tone to adding to it, so some cycles nearly vanish and others
        // reach the full 0.5. The first 0.1 s is skipped.
        Assert.InRange(wet.Chunk(48).Skip(100).Min(Peak), 0f, 0.1f);
        Assert.InRange(wet.Chunk(48).Skip(100).Max(Peak), 0.45f, 0.501f);
        chorus.enabled = false;
        Assert.Equal(0f, Difference(dry[256..], Record(1f).left[256..]));
    }

    [Theory]
    [InlineData(5f, true, 1f, true)]
    [InlineData(14f, true, 1f, true)]
    [InlineData(15f, true, 1f, false)]
    [InlineData(5f, false, 1f, false)]
    [InlineData(5f, true, 0f, false)]
    public void InsideAReverbZonePlacedSoundsLeaveADyingTail(float distance, bool enabled, float blend, bool rings)
    {
        var zone = new GameObject("Hall").AddComponent<AudioReverbZone>();
        (zone.transform.position, zone.enabled, zone.decayTime) = (new Vector3(distance, 0f, 0f), enabled, 1f);
        Play(Tone(440f, seconds: 0.1f)).spatialBlend = blend;
        // The tone lasts 0.1 s, so whatever sounds now is the tail.
        StepSeconds(0.15f);

        float tail = Level();
        Assert.InRange(tail, rings ? 0.005f : 0f, rings ? 0.5f : 1e-9f);
        if (!rings) return;
        StepSeconds(0.9f);
        // With a decay time of 1 s, about a second later the tail should be some 60 dB lower, a
        // factor of 1,000. The range allows for the roughness of a reverb.
        Assert.InRange(Level(), tail / 10_000f, tail / 300f);
    }

    [Theory]
    [InlineData(64, FFTWindow.Rectangular, 3)]
    [InlineData(128, FFTWindow.Rectangular, 5)]
    [InlineData(512, FFTWindow.Rectangular, 21)]
    [InlineData(64, FFTWindow.BlackmanHarris, 3)]
    [InlineData(512, FFTWindow.BlackmanHarris, 21)]
    public void AKilohertzTonePeaksInItsBin(int count, FFTWindow window, int bin)
    {
        Play(Tone(1000f));
        // Three frames are 2,400 samples, enough to fill the longest window asked for.
        Step(3);
        var bins = new float[count];
        AudioListener.GetSpectrumData(bins, 0, window);

        // The bins share the range up to 24 kHz. With 64 of them each is 375 Hz wide and 1000 /
        // 375 = 2.67 lands in bin 3, while with 512 it is 21.3 and bin 21.
        Assert.Equal(bin, Array.IndexOf(bins, bins.Max()));
        Assert.InRange(bins[bin], 0.38f, 0.5f);
        // Ten bins away the Blackman-Harris window has to be almost silent and the rectangular one
        // must still leak, so this also fails if the window argument is ignored.
        Assert.Equal(window == FFTWindow.BlackmanHarris, bins[bin + 10] < 1e-4f);
    }

    [Fact]
    public void TapsHoldTheLatestSamplesOfTheMixAndOfOneSource()
    {
        AudioSource voice = Play(Tone(375f));
        (voice.spatialBlend, voice.transform.position) = (1f, new Vector3(20f, 0f, 0f));
        Play(Tone(3000f));
        AudioListener.volume = 0.5f;
        float[] right = Record(0.2f).right, wave = new float[512], bins = new float[64];

        AudioListener.GetOutputData(wave, 1);
        Assert.Equal(right[^512..], wave);
        // With bins of 375 Hz the voice's tone sits in bin 1 and the other source's 3000 Hz in bin
        // 8, which must be empty because this tap hears one source only.
        voice.GetSpectrumData(bins, 0, FFTWindow.Rectangular);
        Assert.Equal(0.25f, bins[1], 0.001f);
        Assert.Equal(0f, bins[8], 0.001f);

        voice.Stop();
        Step(10);
        voice.GetOutputData(wave, 0);
        Assert.Equal(0f, Peak(wave));
        // 100 is not a power of two.
        Assert.Throws<ArgumentException>(() => voice.GetSpectrumData(new float[100], 0, FFTWindow.Rectangular));
    }

    [Fact]
    public void NonsenseValuesLeaveTheMixSoundAndInRange()
    {
        new GameObject("Hall").AddComponent<AudioReverbZone>();
        AudioSource source = Play(AudioClip.Create("Bad", [float.NaN, 50f, -50f], 1, Rate), loop: true);
        source.gameObject.AddComponent<AudioLowPassFilter>().cutoffFrequency = float.PositiveInfinity;
        source.PlayOneShot(AudioClip.Create("Empty", [], 1, Rate));
        source.spatialBlend = 1f;
        // Samples of 50 and -50 are held at full scale, and the NaN beside them must not spread
        // through the filter or the reverb.
        Assert.Equal(1f, Level());

        (source.volume, source.pitch, source.transform.position) = (float.NaN, float.NaN, new Vector3(float.NaN));
        // NaN sorts below every number in .NET, so a NaN sample fails this range as well.
        Assert.All(Record(0.1f).left, sample => Assert.InRange(sample, -1f, 1f));
    }

    [Fact]
    public async Task ADeviceThreadMixesWhileTheGameChangesEverything()
    {
        AudioSource[] sources = [Play(AudioClip.Decode("Long", Fixture("Long.ogg")), loop: true), Play(Tone(440f, seconds: 0.01f))];
        SoftwareMixer mixer = Module<AudioSystem>.instance.mixer;
        Task device = Task.Run(() =>
        {
            var samples = new float[200];
            // Small blocks and many rounds give the two threads many chances to meet in the middle
            // of a change.
            for (int i = 0; i < 20_000; i++)
            {
                mixer.Render(samples);
                Assert.InRange(Peak(samples), 0f, 1f);
            }
        });
        // A failed assertion in the task also completes it, so this loop ends either way, and the
        // await below brings the exception out.
        while (!device.IsCompleted)
        {
            AudioSource source = sources[Random.Between(0, 1)];
            Action[] changes =
                [source.Play, source.Pause, source.Stop, () => source.time += 0.7f, () => source.PlayOneShot(sources[1].clip)];
            changes[Random.Between(0, changes.Length - 1)]();
            Step(frameTime: 0f);
        }
        await device;
    }
}
