/*
 * Plays a generated tone of one second and checks its loudness in the mixed spectrum and, by the
 * wall clock, that it is not cut short.
 */
using System.Diagnostics;

namespace App.Tests;

public sealed class SoundTests
{
    [WindowFact]
    public void AToneIsMixedAndEndsNoSoonerThanItShouldEvenOnADeviceWithoutAClock()
    {
        using var app = new AppWindow();
        int rate = AudioSettings.outputSampleRate;
        float[] second = [.. Enumerable.Range(0, rate).Select(i => 0.1f * MathF.Sin(MathF.Tau * 750f * i / rate))];
        var source = new GameObject("Tone").AddComponent<AudioSource>();
        source.PlayOneShot(AudioClip.Create("Tone", second, 1, rate));

        var bins = new float[64];
        float loudest = 0f;
        var playing = Stopwatch.StartNew();
        app.StepUntil(() =>
        {
            // The test's frames are not paced, and the device plays by the wall clock.
            Thread.Sleep(TimeSpan.FromSeconds(AppWindow.FrameTime));
            AudioListener.GetSpectrumData(bins, 0, FFTWindow.Rectangular);
            // The 64 bins share the range from 0 to half the sample rate: at 48000 each spans 375
            // Hz, so the 750 Hz tone falls on bin 2.
            loudest = MathF.Max(loudest, bins[2]);
            return !source.isPlaying;
        }, seconds: 10f);

        Assert.Equal(0.1f, loudest, 0.01f);
        Assert.True(playing.Elapsed.TotalSeconds > 0.7, $"A second of sound went by in {playing.Elapsed}.");
    }
}
