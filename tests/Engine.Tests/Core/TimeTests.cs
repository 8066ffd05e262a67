/*
 * Checks how frame time becomes scaled time, fixed steps and waits. A Counter behaviour counts its
 * FixedUpdate calls and notes the deltaTime of each Update, while the tests step frames of a
 * chosen length and set the static Time values. The constructor spends one frame of zero length
 * first, so the Counter is already running and no time is carried into the measured frames.
 */
using System.Collections;

namespace Engine.Tests;

public class TimeTests : TestEngine
{
    private readonly Counter counter;

    public TimeTests()
    {
        counter = new GameObject().AddComponent<Counter>();
        Step(1, 0f);
    }

    /// <summary>
    /// Time left over from one frame counts in the next: 0.05 s holds 2.5 steps of 0.02 s, so
    /// frames alternate between 2 and 3. The 5 s frame counts as about a third of a second, or
    /// 16.67 steps; the running totals 16, 33, 50 and 66 give the row's numbers.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, "1 1 1 1")]
    [InlineData(0.01f, 1f, "0 1 0 1")]
    [InlineData(0.05f, 1f, "2 3 2 3")]
    [InlineData(0.02f, 2f, "2 2 2 2")]
    [InlineData(5f, 1f, "16 17 17 16")]
    [InlineData(0.05f, 0f, "0 0 0 0")]
    public void FixedStepsComeFromTheAccumulator(float frameTime, float scale, string stepsPerFrame)
    {
        Time.timeScale = scale;

        // Select is lazy: the four frames run only when string.Join walks the sequence. Walking it
        // a second time would step four more.
        IEnumerable<int> steps = Enumerable.Range(0, 4).Select(_ =>
        {
            counter.fixedSteps = 0;
            Step(1, frameTime);
            return counter.fixedSteps;
        });

        Assert.Equal(stepsPerFrame, string.Join(' ', steps));
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    [InlineData(1e30f)]
    [InlineData(100.5f)]
    public void AScaleBeyondTheFastestIsRefusedAndTheOldOneStays(float scale)
    {
        Time.timeScale = 2f;

        Time.timeScale = scale;
        Step();

        Assert.Equal(2f, Time.timeScale);
        Assert.Contains("refused", Assert.Single(TakeWarnings()));
    }

    /// <summary>
    /// At scale 100 a frame of 1/60 s holds 100 steps of 1/60 s, and all must run. In the second
    /// row about 166 steps fall due and the limit cuts them.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 100f, 100)]
    [InlineData(0.0001f, 1f, FrameClock.MaximumFixedStepsPerFrame)]
    public void AFrameRunsAtMostItsShareOfFixedStepsAndTheFastestScaleStillFits(float fixedDeltaTime, float scale, int steps)
    {
        (Time.fixedDeltaTime, Time.timeScale) = (fixedDeltaTime, scale);

        Step(1, 1f / 60f);
        counter.fixedSteps = 0;
        Step(1, 1f / 60f);

        Assert.Equal(steps, counter.fixedSteps);
        // Cutting the fixed steps must not shorten deltaTime, which stays the whole scaled frame.
        Assert.Equal(1f / 60f * scale, Time.deltaTime, 4);
    }

    [Fact]
    public void AtScaleZeroUpdatesAndRealWaitsGoOnWhileScaledWaitsStand()
    {
        Routine scaled = counter.StartRoutine(Wait(new WaitForSeconds(0.5f))),
            real = counter.StartRoutine(Wait(new WaitForSecondsRealtime(0.5f)));
        Time.timeScale = 0f;
        // Drops the entry from the constructor's frame, so that the list holds just the frames
        // counted below.
        counter.deltas.Clear();

        Assert.Equal(30, StepUntil(() => real.isDone));
        Assert.Equal(Enumerable.Repeat(0f, 30), counter.deltas);
        Time.timeScale = 1f;
        // The scaled wait still needs its full 30 frames of 1/60 s, so none of the stopped time
        // was credited to it.
        Assert.Equal(30, StepUntil(() => scaled.isDone));
    }

    [Fact]
    public void RunKeepsToTheTargetFrameRateUntilQuit()
    {
        Time.targetFrameRate = 50;
        counter.StartRoutine(QuitLater());

        // Returns only once the routine has called Quit, after one second of scaled time.
        host.Run();

        Assert.Equal(0.02f, Time.unscaledDeltaTime, 5);

        static IEnumerator QuitLater()
        {
            yield return new WaitForSeconds(1f);
            Application.Quit();
        }
    }

    private static IEnumerator Wait(object wait)
    {
        yield return wait;
    }

    private sealed class Counter : Behaviour
    {
        public readonly List<float> deltas = [];
        public int fixedSteps;

        protected override void FixedUpdate() => fixedSteps++;

        protected override void Update() => deltas.Add(Time.deltaTime);
    }
}
