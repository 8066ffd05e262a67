namespace Engine;

/// <summary>The engine's clocks, in seconds.</summary>
public static class Time
{
    private const float ShortestStep = 0.0001f;

    /// <summary>The scaled and capped length of this frame; inside a fixed step, the length of the step.</summary>
    public static float deltaTime => clock.inFixedStep ? clock.fixedDeltaTime : clock.deltaTime;

    /// <summary>The real length of this frame, neither scaled nor capped.</summary>
    public static float unscaledDeltaTime => clock.unscaledDeltaTime;

    public static float fixedDeltaTime
    {
        get => clock.fixedDeltaTime;
        set => clock.fixedDeltaTime = value > ShortestStep ? value : ShortestStep;
    }

    /// <summary>A longer frame counts as this long, so that a hitch cannot demand ever more fixed steps.</summary>
    public static float maximumDeltaTime
    {
        get => clock.maximumDeltaTime;
        set => clock.maximumDeltaTime = value > ShortestStep ? value : ShortestStep;
    }

    /// <summary>The fastest that game time may run.</summary>
    public const float maximumTimeScale = 100f;

    /// <summary>
    /// At 0, updates go on with a delta of 0 while fixed steps and scaled waits stand still. A scale that is not a number or
    /// above <see cref="maximumTimeScale"/> is refused with a warning, and the scale stays as it was.
    /// </summary>
    public static float timeScale
    {
        get => clock.timeScale;
        set
        {
            if (!IsTimeScale(value))
            {
                Debug.Warning(FormattableString.Invariant($"The time scale {value} was refused: it must be a number up to {maximumTimeScale}."));
                return;
            }
            clock.timeScale = value > 0f ? value : 0f;
        }
    }

    /// <summary>Whether <see cref="timeScale"/> takes the value; below 0 counts as 0.</summary>
    public static bool IsTimeScale(float value) => !float.IsNaN(value) && value <= maximumTimeScale;

    /// <summary>Frames per second the loop will not exceed; 0 or less for no limit.</summary>
    public static int targetFrameRate
    {
        get => clock.targetFrameRate;
        set => clock.targetFrameRate = value;
    }

    /// <summary>Scaled time at the start of this frame; inside a fixed step, <see cref="fixedTime"/>.</summary>
    public static float time => (float)(clock.inFixedStep ? clock.fixedTime : clock.time);

    /// <summary>Scaled time of the latest fixed step.</summary>
    public static float fixedTime => (float)clock.fixedTime;

    public static float unscaledTime => (float)clock.unscaledTime;

    /// <summary>Like <see cref="unscaledTime"/>, but moving on within a frame.</summary>
    public static float realtimeSinceStartup => (float)clock.realtime;

    /// <summary>The number of this frame; the first is 1.</summary>
    public static int frameCount => clock.frameCount;

    /// <summary>The user's date and time. Use it instead of <see cref="DateTime.Now"/>, so that tests can set it.</summary>
    public static DateTime localNow => EngineHost.current.platform.clock.localNow;

    internal static FrameClock clock => Module<FrameClock>.instance;
}
