namespace Game.Tests;

/// <summary>The developer scene "TestMood": the dark room does what its sign says.</summary>
public class TestMoodSceneTests : GameTest
{
    private static GameObject Find(string path) => GlobalTag.world.transform.Find(path).gameObject;

    [Fact]
    public void TheLampFlickersTheDummyFallsWithAKnockSparksBurstAndTheClockClearsInItsRoom()
    {
        SceneManager.LoadScene("TestMood");
        Step();
        Assert.Empty(TakeWarnings());
        Assert.True(RenderSettings.fog);

        // The lamp's intensity dips with its flicker curve.
        Light lamp = Find("Lamp").GetComponent<Light>();
        List<float> seen = [];
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            seen.Add(lamp.intensity);
        }
        Assert.True(seen.Min() < 1f && seen.Max() > 2f, "the lamp flickers");

        // The dummy has landed, with its knock, and lies still.
        Transform body = Find("Dummy/Body").transform;
        StepSeconds(2f);
        Assert.InRange(body.position.Y, 0.1f, 0.6f);
        Assert.Null(body.GetComponent<Rigidbody_OneSoundHit>());
        Assert.Equal("Wood", body.GetComponent<AudioSource>().clip.name);

        // The sparks come in bursts and die away between them.
        ParticleSystem sparks = Find("Sparks").GetComponent<ParticleSystem>();
        StepUntil(() => sparks.particleCount > 50);
        StepUntil(() => sparks.particleCount == 0);

        // The clock is muffled from the first room and clear in its own.
        AudioLowPassFilter clock = Find("Clock").GetComponent<AudioLowPassFilter>();
        StepSeconds(1f);
        Assert.True(clock.cutoffFrequency < 1000f, $"muffled at {clock.cutoffFrequency} Hz");
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(2f, 0f, 6f));
        StepSeconds(1f);
        Assert.True(Find("FarRoom").GetComponent<AudioRoom_Room>().inRoom);
        Assert.True(clock.cutoffFrequency > 9000f, $"clear at {clock.cutoffFrequency} Hz");
    }

    [Fact]
    public void TheClockTicksOnceASecond()
    {
        SceneManager.LoadScene("TestMood");
        Step();
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(2f, 0f, 6f));
        AudioSource clock = Find("Clock").GetComponent<AudioSource>();
        foreach (AudioSource other in Object.FindObjectsOfType<AudioSource>()) other.mute = other != clock;
        StepSeconds(1.5f);

        List<float> heard = platform.audio.recording = [];
        StepSeconds(4f);

        int ticks = 0, quiet = 48000;
        for (int i = 0; i < heard.Count; i += 2, quiet++)
        {
            if (Math.Abs(heard[i]) < 0.002f) continue;
            if (quiet > 48000 / 4) ticks++;
            quiet = 0;
        }
        Assert.InRange(ticks, 3, 5);
    }
}
