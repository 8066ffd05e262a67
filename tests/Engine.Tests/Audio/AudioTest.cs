/*
 * Makes test sounds, plays them through the engine and captures what it puts out for measuring. A
 * test builds a clip with Tone, starts it with Play, then calls Record or Level, which step the
 * engine while the platform's audio collects samples.
 */
namespace Engine.Tests;

/// <summary>An engine whose output can be listened to.</summary>
public abstract class AudioTest : TestEngine
{
    protected const int Rate = 48000;

    protected static AudioClip Tone(float hertz, float amplitude = 0.5f, float seconds = 1f, int rate = Rate) =>
        AudioClip.Create("Tone", Sine(hertz, amplitude, (int)(seconds * rate), rate), 1, rate);

    /// <summary>
    /// The phase is worked out in double and narrowed only at the end. 12,000 Hz at 48,000 frames a
    /// second runs 0, amplitude, 0, -amplitude.
    /// </summary>
    protected static float[] Sine(float hertz, float amplitude, int frames, int rate = Rate) =>
        [.. Enumerable.Range(0, frames).Select(i => amplitude * (float)Math.Sin(Math.Tau * hertz * i / rate))];

    protected static AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = new GameObject("Source").AddComponent<AudioSource>();
        (source.clip, source.loop) = (clip, loop);
        source.Play();
        return source;
    }

    protected static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(Repository.root, "tests", "Engine.Tests", "Audio", "Files", name));

    protected static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    protected static float Difference(IEnumerable<float> a, IEnumerable<float> b) => Peak(a.Zip(b, (x, y) => x - y));

    protected (float[] left, float[] right) Record(float seconds)
    {
        // The collected samples are interleaved, so even indexes are left and odd ones right.
        // Clearing the recording afterwards keeps later steps out of this list.
        List<float> heard = platform.audio.recording = [];
        StepSeconds(seconds);
        platform.audio.recording = null;
        return ([.. heard.Where((_, i) => i % 2 == 0)], [.. heard.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>The peak on the left once the latest changes have settled.</summary>
    protected float Level()
    {
        Step(3);
        return Peak(Record(0.05f).left);
    }
}
