/*
 * Checks AudioRefill, which calls a mixer ahead of time to keep a ring of frames that the output
 * then reads. StallingMixer stands for the mixer: resetting its event blocks Render, so a test can
 * fill the ring, stop the mixing and see what the output gets from then on.
 */
using Engine.Platform;

namespace Engine.Tests;

public class AudioRefillTests
{
    /// <summary>
    /// In frames: 0.1 s at 48 kHz.
    /// </summary>
    private const int Ahead = 4800;

    /// <summary>A mixer that sounds a steady level, and that a test can hold up as a loaded machine would.</summary>
    private sealed class StallingMixer
    {
        public readonly ManualResetEventSlim running = new(true);

        public void Render(Span<float> samples)
        {
            running.Wait();
            samples.Fill(0.25f);
        }
    }

    [Fact]
    public void AStalledMixerIsNotHeardWhileTheMixedAheadLasts()
    {
        var mixer = new StallingMixer();
        using var refill = new AudioRefill(mixer.Render, Ahead);
        Assert.True(SpinWait.SpinUntil(() => refill.bufferedFrames >= Ahead, TimeSpan.FromSeconds(5)));
        mixer.running.Reset();
        var output = new HeadlessAudioOutput { recording = [] };
        output.Start(refill.Read);

        // Takes 3840 frames, fewer than the 4800 in the ring, so no zero may turn up although
        // nothing is mixed meanwhile.
        output.Advance(0.08f);

        Assert.Equal(3840 * 2, output.recording.Count);
        Assert.DoesNotContain(0f, output.recording);
        Assert.Equal(0, refill.shortfalls);
        // Lets a Render that is held up return before the refill is disposed.
        mixer.running.Set();
    }

    [Fact]
    public void ARingRunDryGivesSilenceAtOnceAndFillsAgain()
    {
        var mixer = new StallingMixer();
        using var refill = new AudioRefill(mixer.Render, Ahead);
        Assert.True(SpinWait.SpinUntil(() => refill.bufferedFrames >= Ahead, TimeSpan.FromSeconds(5)));
        mixer.running.Reset();
        int mixed = refill.bufferedFrames;
        // Two floats a frame, and 100 frames more than there are, so the read must end in silence
        // without waiting and count as one shortfall.
        float[] pulled = new float[(mixed + 100) * 2];

        refill.Read(pulled);

        Assert.Equal((0.25f, 0f, 1), (pulled[mixed * 2 - 1], pulled[mixed * 2], refill.shortfalls));
        mixer.running.Set();
        Assert.True(SpinWait.SpinUntil(() => refill.bufferedFrames >= Ahead, TimeSpan.FromSeconds(5)));
    }
}
