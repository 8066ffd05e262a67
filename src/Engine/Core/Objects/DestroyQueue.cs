namespace Engine;

/// <summary>Holds objects whose destruction is delayed, and destroyed ones until the end of the frame.</summary>
internal sealed class DestroyQueue : EngineModule
{
    private readonly PriorityQueue<Object, double> delayed = new();
    private readonly Queue<Object> retired = [];

    public void Add(Object target, float delay)
    {
        if (delay > 0f)
        {
            delayed.Enqueue(target, Time.clock.DueAfter(delay));
            return;
        }
        retired.Enqueue(target);
        target.Retire();
    }

    public void Flush()
    {
        while (delayed.TryPeek(out _, out double due) && due <= Time.clock.time) Add(delayed.Dequeue(), 0f);
        while (retired.TryDequeue(out Object? target)) target.Remove();
    }
}
