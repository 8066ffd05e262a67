namespace Engine.Bench;

/// <summary>One operation is a second of sound, in sixty frames: the real-time factor is 1000 ms over the mean.</summary>
public class AudioBench
{
    private const int Sources = 32, ClipRate = 44100;

    private TestEngine engine = null!;
    private AudioSource shooter = null!;
    private AudioClip click = null!;

    /// <summary>Without it a source has a low-pass filter; with it a high-pass and a chorus as well.</summary>
    [Params(false, true)]
    public bool everyFilter { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        GameObject camera = new GameObject("Camera").AddComponent<AudioListener>().gameObject;
        camera.AddComponent<AudioChorusFilter>();
        camera.AddComponent<AudioReverbZone>();
        float[] samples = [.. Enumerable.Range(0, 2 * ClipRate).Select(i => MathF.Sin(i * 0.03f) / 10f)];
        AudioClip clip = AudioClip.Create("Hum", samples, 2, ClipRate);
        for (int i = 0; i < Sources; i++)
        {
            var owner = new GameObject("Source");
            owner.transform.position = new Vector3(i - Sources / 2, 0f, 3f);
            owner.AddComponent<AudioLowPassFilter>();
            owner.AddComponent<AudioHighPassFilter>().enabled = everyFilter;
            owner.AddComponent<AudioChorusFilter>().enabled = everyFilter;
            var source = owner.AddComponent<AudioSource>();
            (source.clip, source.loop, source.spatialBlend, source.pitch) = (clip, true, 1f, 0.9f + 0.01f * i);
            source.Play();
        }
        click = AudioClip.Create("Click", new float[2 * 64], 2, ClipRate);
        shooter = new GameObject("Shooter").AddComponent<AudioSource>();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void MixASecondOf32Sources() => engine.Step(60);

    /// <summary>Ten short one-shots and a restart of the clip in a frame, as footsteps and clicks do.</summary>
    [Benchmark]
    public void PlayInAFrame()
    {
        shooter.clip = click;
        shooter.Play();
        for (int i = 0; i < 10; i++) shooter.PlayOneShot(click);
        engine.host.Step(TestEngine.FrameTime);
    }
}
