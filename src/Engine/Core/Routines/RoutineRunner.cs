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
    private readonly List<Routine> running = [];

    public Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.canRun)
        {
            running.Add(routine);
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
        running.RemoveAll(static routine => routine.isDone);
    }
}
