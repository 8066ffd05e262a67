using System.Collections;

namespace Engine;

/// <summary>
/// A running iterator. It may yield null (the next frame), one of the <c>Wait…</c> records, an <see cref="AsyncOperation"/>,
/// another routine, or an iterator to run in its place.
/// </summary>
public sealed class Routine
{
    private static readonly IEnumerator noSteps = Array.Empty<object>().GetEnumerator();

    private readonly Behaviour owner;
    private IEnumerator steps;
    private Stack<IEnumerator>? callers;
    private object? wait;
    private double due;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        this.owner = owner;
        this.steps = steps;
        (owner.routines ??= []).Add(this);
    }

    /// <summary>A routine that is over before it ran: it has no steps and stands in no one's list.</summary>
    internal Routine(Behaviour owner)
    {
        this.owner = owner;
        steps = noSteps;
        isDone = true;
    }

    /// <summary>True once the routine has finished, failed or been stopped.</summary>
    public bool isDone { get; private set; }

    /// <summary>Whether the runner still lists it; one that is over leaves the list at the end of the runner's pass.</summary>
    internal bool isListed { get; set; }

    /// <summary>Whether it can run other steps for the owner: it is the owner's, over, and no longer listed by the runner.</summary>
    internal bool CanRestartFor(Behaviour behaviour) => isDone && !isListed && ReferenceEquals(owner, behaviour);

    /// <summary>Starts afresh with other steps, as a new routine would.</summary>
    internal void Restart(IEnumerator newSteps)
    {
        (steps, wait, due, waitFrame, isDone) = (newSteps, null, 0, 0, false);
        callers?.Clear();
        (owner.routines ??= []).Add(this);
    }

    /// <summary>The frame in which the routine last began to wait.</summary>
    private int waitFrame { get; set; }

    internal void End()
    {
        isDone = true;
        owner.routines?.Remove(this);
    }

    /// <summary>Runs to the next wait if the present one is over at this point of the frame.</summary>
    internal void Resume(ResumePoint point)
    {
        try
        {
            if (point == ResumePoint.Start || IsWaitOver(point)) Advance();
        }
        catch (Exception exception)
        {
            End();
            Debug.Exception(exception, owner);
        }
    }

    private bool IsWaitOver(ResumePoint point) => wait switch
    {
        WaitForFixedUpdate => point == ResumePoint.FixedStep,
        WaitForEndOfFrame => point == ResumePoint.EndOfFrame,
        _ when point != ResumePoint.Update || waitFrame == Time.frameCount => false,
        null => true,
        WaitForSeconds => Time.clock.time >= due,
        WaitForSecondsRealtime => Time.clock.unscaledTime >= due,
        WaitUntil until => until.predicate(),
        AsyncOperation operation => operation.isDone,
        Routine other => other.isDone,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {wait.GetType().Name}."),
    };

    private void Advance()
    {
        while (!isDone)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 }) steps = callers.Pop();
                else End();
            }
            else if (steps.Current is IEnumerator nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else
            {
                BeginWait(steps.Current);
                return;
            }
        }
    }

    private void BeginWait(object? yielded)
    {
        wait = yielded;
        waitFrame = Time.frameCount;
        if (yielded is WaitForSeconds scaled) due = Time.clock.DueAfter(scaled.seconds);
        else if (yielded is WaitForSecondsRealtime real) due = Time.clock.DueAfterUnscaled(real.seconds);
    }
}
