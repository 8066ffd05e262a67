/*
 * Plays a made-up sound and records the vibrations that MobileAudioHaptics draws from it, then
 * calls Vibrate directly to check how strength shapes a single vibration. Start has to run before
 * PlayHum, so that the recorder, the option, the listener and the haptics are in place when the
 * sound begins.
 */
namespace Game.Tests;

public class MobileAudioHapticsTests : GameTest
{
    private const int Rate = 48000;

    private List<RecordingVibrator.Vibration> played;

    /// <summary>A quiet 80 Hz hum, with a burst of 0.08 s of the same tone at each (second, loudness).</summary>
    private static void PlayHum(float seconds, params (float at, float loudness)[] hits)
    {
        float[] samples = new float[(int)(Rate * seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / (float)Rate, loudness = 0.04f;
            // A hit replaces the hum's loudness rather than adding to it, and where two overlap
            // the later one in the list counts.
            foreach ((float at, float hit) in hits)
                if (time >= at && time < at + 0.08f) loudness = hit;
            samples[i] = loudness * MathF.Sin(2f * MathF.PI * 80f * time);
        }
        var speaker = new GameObject("Speaker").AddComponent<AudioSource>();
        speaker.clip = AudioClip.Create("Hum", samples, 1, Rate);
        speaker.Play();
    }

    private void Start(int level)
    {
        played = RecordVibrations();
        MobileGraphicsAdvanced.Get("VibrationAudio").Index = level;
        new GameObject("Ears").AddComponent<AudioListener>();
        MobileAudioHaptics.Boot();
    }

    [Fact]
    public void ALouderHitVibratesMoreStronglyAndTheHumAloneNever()
    {
        Start(level: 2);
        PlayHum(4f, (1.5f, 0.3f), (3f, 0.7f));

        // Stops 0.1 s short of the first hit, so only hum has been heard. The next 2.5 s reach 3.9
        // s, past both hits and still inside the 4 s clip.
        StepSeconds(1.4f);
        Assert.Empty(played);
        StepSeconds(2.5f);

        Assert.Equal(2, played.Count);
        Assert.True(played[1].amplitudes.Max() > played[0].amplitudes.Max(), string.Join(" / ", played));
    }

    [Fact]
    public void WithTheOptionOffOrThePauseOnNothingVibrates()
    {
        Start(level: 0);
        PlayHum(2f, (1f, 0.7f));
        // The burst from 1 s to 1.08 s is over by now, played with the option at 0.
        StepSeconds(1.5f);
        MobileGraphicsAdvanced.Get("VibrationAudio").Index = 3;
        AudioListener.pause = true;
        StepSeconds(0.5f);
        Assert.Empty(played);
    }

    [Theory]
    [InlineData(0.5f, 27)]
    [InlineData(0.1f, 17)]
    public void AWeakHitIsAPulseWhoseLengthFollowsItsStrength(float strength, int milliseconds)
    {
        played = RecordVibrations();
        MobileAudioHaptics.Vibrate(strength);
        // Single also fails if the call gave no vibration or more than one.
        Assert.Equal(milliseconds, played.Single().stepMilliseconds);
    }

    [Fact]
    public void AStrongHitIsARumbleAtMostAsStrongAsFull()
    {
        played = RecordVibrations();
        MobileAudioHaptics.Vibrate(0.8f);
        StepSeconds(1f);
        MobileAudioHaptics.Vibrate(1.4f);
        StepSeconds(1f);
        MobileAudioHaptics.Vibrate(1f);

        // Having more than one amplitude is what tells a rumble from a pulse.
        Assert.All(played, vibration => Assert.True(vibration.amplitudes.Length > 1));
        Assert.True(played[0].amplitudes[0] < played[1].amplitudes[0]);
        // Strength 1.4 gives the same amplitudes as 1, so it is capped at 1, while 0.8 starts
        // weaker.
        Assert.Equal(played[1].amplitudes, played[2].amplitudes);
    }
}
