using System.Collections;

namespace Engine;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum ResumePoint
{
    Start,
    FixedStep,
    Update,
    EndOfFrame,
}

/// <summary>Resumes all routines, in the order they were started.</summary>
internal sealed class RoutineRunner : EngineModule
{
    // Room for a scene's routines at once, so that its first ones grow nothing.
    private readonly List<Routine> running = new(64);

    /// <summary>Starts the steps in <paramref name="finished"/> if it can run them again, in a new routine otherwise.</summary>
    public Routine Start(Behaviour owner, IEnumerator steps, Routine? finished = null)
    {
        Routine routine;
        if (finished is not null && finished.CanRestartFor(owner))
        {
            routine = finished;
            routine.Restart(steps);
        }
        else routine = new Routine(owner, steps);
        if (owner.canRun)
        {
            running.Add(routine);
            routine.isListed = true;
            routine.Resume(ResumePoint.Start);
        }
        else
        {
            routine.End();
            if (owner) Debug.Warning("A routine cannot start on an inactive object.", owner);
        }
        return routine;
    }

    public void Resume(ResumePoint point)
    {
        // Routines started meanwhile have just had their turn.
        for (int i = 0, count = running.Count; i < count; i++)
            if (!running[i].isDone) running[i].Resume(point);
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            Routine routine = running[i];
            if (!routine.isDone) running[kept++] = routine;
            else routine.isListed = false;
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
