/*
 * Checks sound components by their effect on volume, clip, filter cut-off and zone size, and once
 * by the mixed samples. Tone makes sine clips in memory and WithSource builds an object with a
 * source. A test then steps time and compares with speed multiplied by elapsed seconds, or with
 * the exact goal once a change is over.
 */
namespace Game.Tests;

public class SoundTests : BehaviourTest
{
    private static AudioClip Tone(string name, float seconds = 1f, float loudness = 0.5f)
    {
        const int rate = 22050;
        float[] samples = new float[(int)(rate * seconds)];
        for (int i = 0; i < samples.Length; i++) samples[i] = loudness * MathF.Sin(2f * MathF.PI * 220f * i / rate);
        return AudioClip.Create(name, samples, 1, rate);
    }

    /// <summary>
    /// The source is added before T, so T can find it as soon as it wakes. With playOnAwake off,
    /// the source does not start by itself.
    /// </summary>
    private static T WithSource<T>(string name = "Sound") where T : Component, new()
    {
        var made = new GameObject(name);
        made.AddComponent<AudioSource>(source => source.playOnAwake = false);
        return made.AddComponent<T>();
    }

    [Fact]
    public void RandomClipsNeverRepeatAndTheLockOutHoldsOnlyThePitchedPlay()
    {
        var data = WithSource<Audio_Data>();
        (data.sounds, data.timeOut) = ([Tone("A"), Tone("B")], 0.3f);
        Step();
        List<string> played = [];
        // With two clips, a ban on repeats means strict alternation. Starting with B shows that
        // the first clip counts as already played, so the sixth play is A.
        for (int i = 0; i < 6; i++)
        {
            data.RandomPlay();
            played.Add(data.audioSound.clip.name);
        }
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal("B", played[0]);

        // This brings B and locks pitched plays for 0.3 s. At 0.2 s another is refused, while
        // plain RandomPlay goes on to A. At 0.4 s the lock is over and B comes again, so the plain
        // play did not renew it.
        data.RandomPlayPitch();
        string locked = data.audioSound.clip.name;
        StepSeconds(0.2f);
        data.RandomPlayPitch();
        Assert.Equal(locked, data.audioSound.clip.name);
        data.RandomPlay();
        Assert.NotEqual(locked, data.audioSound.clip.name);
        StepSeconds(0.2f);
        data.RandomPlayPitch();
        Assert.Equal(locked, data.audioSound.clip.name);
    }

    /// <summary>
    /// The fade from 0.5 lasts 0.1 s, so 0.05 s leaves 0.25 and 0.12 s is past the end. The source
    /// goes in both rows; onDestroyComponent decides whether the object stays behind.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void ASmoothDestroyFadesOutInOneTenthAndTakesTheObjectOrOnlyItself(bool onDestroyComponent, bool componentGone, bool objectStays)
    {
        var fader = WithSource<Audio_Volume>();
        fader.onDestroyComponent = onDestroyComponent;
        AudioSource source = fader.GetComponent<AudioSource>();
        (source.clip, source.volume) = (Tone("Hum"), 0.5f);
        source.Play();
        Step();
        fader.DestroySmooth();
        StepSeconds(0.05f);
        Assert.Equal(0.25f, source.volume, 0.02f);
        StepSeconds(0.07f);
        Assert.Equal(componentGone, fader == null);
        Assert.True(source == null);
        Assert.Equal(objectStays, GameObject.Find("Sound") != null);
    }

    /// <summary>
    /// At speed 1 the volume falls from 1 to 0.5 in half a second of unscaled time, while the
    /// stopped game clock leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void OnlyAnUnscaledFadeGoesOnWhileTheGameIsPaused(bool useUnscaled, float volumeAfter)
    {
        var fader = WithSource<Audio_Volume>();
        (fader.useUnscaled, fader.speed) = (useUnscaled, 1f);
        Step();
        Time.timeScale = 0f;
        StepSeconds(0.5f);
        Assert.Equal(volumeAfter, fader.GetComponent<AudioSource>().volume, 0.02f);
    }

    [Fact]
    public void APlayStartsTheSourceSomewhereInItsClipAndMusicAimsAtItsOwnVolume()
    {
        var fader = WithSource<Audio_Volume>();
        (fader.onPlayRandomTime, fader.volumeMusic, fader.speed) = (true, 0.8f, 100f);
        AudioSource source = fader.GetComponent<AudioSource>();
        source.clip = Tone("Music", 4f);
        fader.gameObject.SetActive(false);
        fader.Play();
        Assert.True(fader.gameObject.activeSelf && source.isPlaying);
        fader.MusicActivation(true);
        // Speed 100 could overshoot within a frame, so an exact 0.8 and later an exact 0 show that
        // the volume stops at its goal.
        Step(2);
        Assert.Equal(0.8f, source.volume);
        fader.MusicActivation(false);
        Step(2);
        Assert.Equal(0f, source.volume);
        Assert.True(source.isPlaying, "music turned down keeps playing");
    }

    [Fact]
    public void ACutOffTravelsToItsGoalAndBackToWhereItRestsAtTheSpeed()
    {
        CutOffTravels<AudioLowPassFilter, Audio_LowPass>(5007.7f);
        CutOffTravels<AudioHighPassFilter, Audio_HightPass>(10f);
    }

    /// <summary>
    /// The filter gets its resting value before the lerp is added, as LowPassReturn must lead back
    /// to it. Speed 2 makes a journey last half a second whatever its length: after 0.25 s the low
    /// pass is at 2628.85 and the high pass at 130.
    /// </summary>
    private void CutOffTravels<TFilter, TLerp>(float resting)
        where TFilter : AudioPassFilter, new() where TLerp : Audio_PassFilterLerp<TFilter>, new()
    {
        var made = new GameObject("Filtered");
        TFilter filter = made.AddComponent<TFilter>(added => added.cutoffFrequency = resting);
        TLerp lerp = made.AddComponent<TLerp>(added => added.speed = 2f);
        Step();
        lerp.LowPassLerp(250f);
        StepSeconds(0.25f);
        Assert.Equal((resting + 250f) / 2f, filter.cutoffFrequency, 1f);
        StepSeconds(0.3f);
        Assert.Equal(250f, filter.cutoffFrequency, 0.01f);
        lerp.LowPassReturn();
        StepSeconds(0.5f);
        Assert.Equal(resting, filter.cutoffFrequency, 0.01f);
    }

    /// <summary>
    /// The volume starts at 0, so the rise over two frames comes from the single Hold. With no
    /// further Hold the sound fades, and near 0 the source is no longer playing.
    /// </summary>
    [Fact]
    public void AHeldSoundStaysUpTwoFramesAfterTheLastHoldThenFadesAndPauses()
    {
        var hold = WithSource<Audio_Hold>();
        AudioSource source = hold.GetComponent<AudioSource>();
        (source.clip, source.volume, source.loop, hold.speedLerp) = (Tone("Buzz"), 0f, true, 30f);
        Step();
        hold.HoldActivation(false);
        hold.Hold();
        Step();
        float first = source.volume;
        Step();
        Assert.True(first > 0f && source.volume > first);
        Step();
        Assert.True(source.volume < first * 2f);
        StepSeconds(1f);
        Assert.True(source.volume < 0.01f && !source.isPlaying);
    }

    /// <summary>
    /// Speed 2 covers half the way in 0.25 s, so 4 and 8 shrink to 2 and 4. The way back begins
    /// there: half of it gives 3 and 6, where a start from 0 would give 2 and 4.
    /// </summary>
    [Fact]
    public void AReverbZoneShrinksAndASecondChangeStartsFromWhereTheFirstHadGot()
    {
        var made = new GameObject("Hall");
        var zone = made.AddComponent<AudioReverbZone>(added => (added.minDistance, added.maxDistance) = (4f, 8f));
        var reverb = made.AddComponent<Audio_Reverb>(added => added.speedDistance = 2f);
        Step();
        reverb.DistanceLerpActivation(false);
        StepSeconds(0.25f);
        Approx.Equal(new Vector2(2f, 4f), new Vector2(zone.minDistance, zone.maxDistance), 0.05f);
        reverb.DistanceLerpActivation(true);
        StepSeconds(0.25f);
        Approx.Equal(new Vector2(3f, 6f), new Vector2(zone.minDistance, zone.maxDistance), 0.05f);
        StepSeconds(0.3f);
        Approx.Equal(new Vector2(4f, 8f), new Vector2(zone.minDistance, zone.maxDistance));
    }

    [Fact]
    public void ARoomTellsItsSoundsWhenThePlayerComesInAndLeavesAndTheCutOffFollows()
    {
        int playerLayer = Layers.NameToLayer("Player");
        var player = At("Player", new Vector3(0f, 1f, -10f));
        player.layer = playerLayer;
        player.AddComponent<SphereCollider>(added => added.radius = 0.3f);
        var head = At("Head", player.transform.position, player.transform);
        At("Wall", new Vector3(0f, 1f, -2f)).AddComponent<BoxCollider>(added => added.size = new Vector3(4f, 4f, 0.2f));

        var radio = WithSource<AudioRoom_Audio>("Radio");
        radio.gameObject.AddComponent<AudioLowPassFilter>();
        (radio.minimcalClamp, radio.cutOutOutRoom, radio.cutOutRoom) = (500f, 300f, 2500f);
        radio.transform.position = new Vector3(0f, 1f, 0f);
        var idle = WithSource<AudioRoom_Audio>("Idle radio");
        idle.gameObject.AddComponent<AudioLowPassFilter>();
        var room = Add<AudioRoom_Room>("Room", added => (added.audioSources, added.sizeRoom) = ([radio, idle], new Vector3(2f, 2f, 2f)));
        room.transform.position = new Vector3(0f, 1f, 0f);
        // The masks and heads are assigned after these frames, when the components have started.
        // layerPlayer is a bit mask, hence the shift by the layer number.
        Step(3);
        (room.layerPlayer, radio.layerWall, radio.headPlayer, idle.headPlayer) = (1 << playerLayer, LayerMask.Everything, head.transform, head.transform);
        // The wall at z = -2 blocks the line from the head to the radio. The 300 for outside lies
        // below minimcalClamp, so the cut-off is 500.
        radio.CheckCast();
        Assert.False(radio.lineCastPlayer);
        AudioLowPassFilter filter = radio.GetComponent<AudioLowPassFilter>();
        Assert.Equal(500f, filter.cutoffFrequency);
        StepSeconds(1f);
        Assert.Equal(500f, filter.cutoffFrequency, 1f);

        // At z = -1 the player touches the room and is past the wall, and the head moves along as
        // its child. The cut-off then climbs to 10000.
        player.transform.position = new Vector3(0f, 1f, -1f);
        Step(6);
        Assert.True(room.inRoom && radio.inRoom && idle.inRoom);
        StepSeconds(1f);
        Assert.Equal(10000f, filter.cutoffFrequency, 5f);

        // A sound that is switched off must still be told that the player left, or its inRoom
        // would stay true.
        idle.gameObject.SetActive(false);
        player.transform.position = new Vector3(0f, 1f, -10f);
        Step(6);
        Assert.False(room.inRoom || radio.inRoom || idle.inRoom);
        StepSeconds(1f);
        Assert.Equal(500f, filter.cutoffFrequency, 1f);
    }

    /// <summary>
    /// Waits of 100 s keep the choice from changing during the test. Either layer may be chosen, so
    /// the asserts follow soundIndexWork. At speed 1, one second is enough to rise to 0.6 or to
    /// fall from 0.2.
    /// </summary>
    [Fact]
    public void OneLayerAtATimeRisesToItsOwnVolumeWhileTheOthersFall()
    {
        var ambience = Add<Sound_Several>("Ambience");
        AudioSource rain = new GameObject("Rain").AddComponent<AudioSource>(), wind = new GameObject("Wind").AddComponent<AudioSource>();
        (ambience.soundsSource, ambience.soundsVolume, ambience.speedVolume, ambience.timeMinNext, ambience.timeMaxNext) =
            ([rain, wind], [0.6f, 0.3f], 1f, 100f, 100f);
        Step();
        AudioSource chosen = ambience.soundIndexWork == 0 ? rain : wind, other = chosen == rain ? wind : rain;
        other.volume = 0.2f;
        StepSeconds(1f);
        Assert.Equal(ambience.soundsVolume[ambience.soundIndexWork], chosen.volume);
        Assert.Equal(0f, other.volume);
    }

    [Fact]
    public void ASoundToTheListenersLeftIsLouderInTheLeftChannel()
    {
        new GameObject("Ears").AddComponent<AudioListener>();
        var data = WithSource<Audio_Data>("Clock");
        data.transform.position = new Vector3(-3f, 0f, 0.5f);
        data.GetComponent<AudioSource>().spatialBlend = 1f;
        data.sounds = [Tone("Tick")];
        Step();
        data.RandomPlay();
        // heard and the platform's recording are the same list, so mixed samples arrive here
        // during the steps. Setting recording to null ends the capture and leaves heard intact.
        List<float> heard = platform.audio.recording = [];
        StepSeconds(0.3f);
        platform.audio.recording = null;
        // The channels are interleaved, left at even and right at odd positions, and their peaks
        // are compared.
        float left = heard.Where((_, i) => i % 2 == 0).Max(MathF.Abs), right = heard.Where((_, i) => i % 2 == 1).Max(MathF.Abs);
        Assert.True(left > right * 1.5f, $"left {left}, right {right}");
    }
}
