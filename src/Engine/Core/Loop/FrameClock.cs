namespace Engine;

/// <summary>The state behind <see cref="Time"/>. Sums are doubles, so they stay exact over hours of play.</summary>
internal sealed class FrameClock : EngineModule
{
    // Sixty float frames of 1/60 s must count as one second, not as a hair less.
    private const double Tolerance = 1e-6;

    /// <summary>
    /// Enough for the fastest time scale at an ordinary frame rate; beyond it the frame's backlog is dropped, so a tiny fixed step
    /// or a slow machine cannot keep one frame from ending.
    /// </summary>
    public const int MaximumFixedStepsPerFrame = 100;

    private double unsimulatedTime;
    private int fixedStepsThisFrame;
    private double frameStart = host.platform.clock.seconds;

    public float timeScale = 1f;
    public float fixedDeltaTime = 0.02f;
    public float maximumDeltaTime = 1f / 3f;
    public int targetFrameRate;

    public float deltaTime { get; private set; }

    public float unscaledDeltaTime { get; private set; }

    public double time { get; private set; }

    public double unscaledTime { get; private set; }

    public int frameCount { get; private set; }

    public bool inFixedStep { get; private set; }

    public double fixedTime => time - unsimulatedTime;

    public double realtime => unscaledTime + (host.platform.clock.seconds - frameStart);

    /// <summary>How far, 0..1, the frame has run ahead of the last fixed step.</summary>
    public float fixedStepFraction => Mathf.Clamp01((float)(unsimulatedTime / fixedDeltaTime));

    public double DueAfter(float seconds) => time + seconds - Tolerance;

    public double DueAfterUnscaled(float seconds) => unscaledTime + seconds - Tolerance;

    public void BeginFrame(float elapsed)
    {
        frameCount++;
        frameStart = host.platform.clock.seconds;
        unscaledDeltaTime = elapsed;
        deltaTime = MathF.Min(elapsed, maximumDeltaTime) * timeScale;
        unscaledTime += unscaledDeltaTime;
        time += deltaTime;
        unsimulatedTime += deltaTime;
        fixedStepsThisFrame = 0;
    }

    /// <summary>Enters the next fixed step if one is due, or leaves the last.</summary>
    public bool NextFixedStep()
    {
        inFixedStep = timeScale > 0f && unsimulatedTime + Tolerance >= fixedDeltaTime;
        if (inFixedStep && fixedStepsThisFrame == MaximumFixedStepsPerFrame)
        {
            unsimulatedTime = 0;
            inFixedStep = false;
        }
        if (!inFixedStep) return false;
        unsimulatedTime -= fixedDeltaTime;
        fixedStepsThisFrame++;
        return true;
    }
}
