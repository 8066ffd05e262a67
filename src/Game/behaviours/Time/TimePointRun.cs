using System.Collections;

/// <summary>
/// One start of a <see cref="Time_Events"/> point as a routine's steps: the point's wait, then its firing. Once its routine is
/// over it serves a later start, with its routine and, for the same time, its wait, so that restarting a list makes nothing.
/// </summary>
internal sealed class TimePointRun : IEnumerator
{
    private readonly Time_Events owner;
    private TimePoint point;
    private AnimationClip clip;
    private WaitForSeconds wait;
    private int n, step;

    /// <summary>A run made ahead, with its routine and the wait of the point it will most likely run first.</summary>
    public TimePointRun(Time_Events owner, TimePoint first)
    {
        this.owner = owner;
        routine = owner.PrepareRoutine();
        wait = new WaitForSeconds(Seconds(first));
    }

    public TimePointRun(Time_Events owner) => this.owner = owner;

    public Routine routine { get; private set; }

    public bool isOver => routine is not { isDone: false };

    public object Current { get; private set; }

    /// <summary>Runs the point's wait and firing from now.</summary>
    public void Start(int index)
    {
        (n, step) = (index, 0);
        routine = owner.StartRoutineAgain(routine, this);
    }

    public bool MoveNext()
    {
        switch (step++)
        {
            case 0:
                // Read at the start, as the point and its clip were when the wait began.
                point = owner.EventsOnTime[n];
                clip = point.timeAnimationClip;
                float seconds = Seconds(point);
                if (wait is null || wait.seconds != seconds) wait = new WaitForSeconds(seconds);
                Current = wait;
                return true;
            case 1:
                Current = null;
                owner.Fire(point, clip, n);
                return false;
            default:
                return false;
        }
    }

    public void Reset() => throw new NotSupportedException();

    private static float Seconds(TimePoint point) => point.timeAnimationClip ? point.timeAnimationClip.length + point.time : point.time;
}
