using System.Globalization;

/// <summary>
/// Fires each point's event its own time after a start. Starts overlap: a point started twice fires twice, each time counted
/// from its own start.
/// </summary>
public class Time_Events : Behaviour
{
    private const string PlayMark = "[PLAY]";

    /// <summary>Starts every point at the first enable.</summary>
    public bool StartYield;

    /// <summary>Destroys the object once the last point has fired. Honoured on a list of one point only.</summary>
    public bool destroyAfter;

    public TimePoint[] EventsOnTime = [];

    /// <summary>Fired once per life of the component, except by <see cref="YieldRestartFull"/>, which fires it every time.</summary>
    public GameEvent eventStart = new();

    /// <summary>One point to start at the first enable; 0 is none.</summary>
    public int StartNumYield;

    [NonSerialized] public bool eventStartReady;

    /// <summary>The point being started.</summary>
    [NonSerialized] public int i;

    [NonSerialized] public bool enableStart;

    /// <summary>A restart is due in the next frame.</summary>
    [NonSerialized] public bool nextFrame;

    /// <summary>Every start made so far; those that are over serve later starts.</summary>
    private readonly List<TimePointRun> runs = [];

    public void YieldRestart()
    {
        if (!eventStartReady)
        {
            eventStartReady = true;
            RefreshAnimatorEvents();
            eventStart.Invoke();
        }
        gameObject.SetActive(true);
        StartEveryPoint();
    }

    public void YieldRestartFrame()
    {
        nextFrame = true;
        gameObject.SetActive(true);
    }

    /// <summary>Ends every start still under way, then starts afresh with the start event.</summary>
    public void YieldRestartFull()
    {
        StopAllTime();
        eventStartReady = true;
        RefreshAnimatorEvents();
        eventStart.Invoke();
        gameObject.SetActive(true);
        StartEveryPoint();
    }

    public void YieldOne(int n)
    {
        if (n < 0 || n >= EventsOnTime.Length) Debug.Warning($"There is no time point {n}.", this);
        else StartPoint(n);
    }

    /// <summary>Acts only if the first enable is still to come.</summary>
    public void YieldOneLoadAwake(int n) => StartNumYield = n;

    public void StopAllTime()
    {
        gameObject.name = gameObject.name.Replace(PlayMark, "");
        StopAllRoutines();
    }

    public void StopAndAllRestart()
    {
        StopAllRoutines();
        StartEveryPoint();
    }

    public void DestroyObjectMe() => Destroy(gameObject);

    /// <summary>A run for each point is made with the list, so that even the first start of each point makes nothing.</summary>
    protected override void Awake()
    {
        foreach (TimePoint point in EventsOnTime) runs.Add(new TimePointRun(this, point));
    }

    protected override void OnEnable()
    {
        if (destroyAfter && EventsOnTime.Length > 1)
        {
            destroyAfter = false;
            Debug.Warning(
                gameObject.name + "  >  Снять удаление объекта т.к. в нем существует несколько временых событий!", this);
        }
        if (!eventStartReady)
        {
            eventStartReady = true;
            eventStart.Invoke();
        }
        if (enableStart) return;
        enableStart = true;
        if (StartYield) StartEveryPoint();
        if (StartNumYield != 0) YieldOne(StartNumYield);
    }

    protected override void Update()
    {
        if (!nextFrame) return;
        nextFrame = false;
        YieldRestart();
    }

    /// <summary>The clips the figure plays next fire this object's animation events.</summary>
    private void RefreshAnimatorEvents()
    {
        if (TryGetComponent(out Animator_FunctionsOverride_ReEvents events)) events.ReEvent();
    }

    private void StartEveryPoint()
    {
        for (i = 0; i < EventsOnTime.Length; i++) StartPoint(i);
    }

    /// <summary>Starts point <paramref name="n"/> in a run whose last start is over, or in a new one.</summary>
    private void StartPoint(int n)
    {
        TimePointRun free = null;
        foreach (TimePointRun run in runs)
        {
            if (!run.isOver) continue;
            free = run;
            break;
        }
        if (free is null) runs.Add(free = new TimePointRun(this));
        free.Start(n);
    }

    /// <summary>The end of a point's wait.</summary>
    internal void Fire(TimePoint point, AnimationClip clip, int n)
    {
        PrintStart(clip, point.time);
        point._event.Invoke();
        if (destroyAfter && EventsOnTime.Length == n + 1) Destroy(gameObject);
    }

    private static void PrintStart(AnimationClip clip, float time)
    {
        const string Start = "Time start: ";
        Span<char> line = stackalloc char[64];
        Start.CopyTo(line);
        int written = Start.Length;
        if ((!clip || TryAppend(line, ref written, clip.length)) && TryAppend(line, ref written, time))
            ConsoleMain.ConsolePrintGame(line[..written]);
    }

    /// <summary>Writes a number as the invariant culture does; on its own, as a float interpolated with a culture makes garbage.</summary>
    private static bool TryAppend(Span<char> line, ref int written, float value)
    {
        if (!value.TryFormat(line[written..], out int added, default, CultureInfo.InvariantCulture)) return false;
        written += added;
        return true;
    }
}
