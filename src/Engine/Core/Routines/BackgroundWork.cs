namespace Engine;

/// <summary>Runs work on the thread pool and hands the outcome back to the main thread, just before routines resume.</summary>
internal sealed class BackgroundWork : EngineModule
{
    private readonly List<(Task task, Action finish)> pending = [];

    /// <summary><paramref name="finish"/> gets the finished task, which may have failed. The work must not touch scenes.</summary>
    public void Start<T>(Func<T> work, Action<Task<T>> finish)
    {
        Task<T> task = Task.Run(work);
        pending.Add((task, () => finish(task)));
    }

    public void DeliverFinished()
    {
        for (int i = 0; i < pending.Count; i++)
        {
            if (!pending[i].task.IsCompleted) continue;
            Action finish = pending[i].finish;
            pending.RemoveAt(i--);
            finish();
        }
    }

    /// <summary>Blocks until all work has ended, which lets a test count frames without racing the thread pool.</summary>
    public void WaitForAll()
    {
        foreach ((Task task, _) in pending) Task.WaitAny(task);
    }
}
