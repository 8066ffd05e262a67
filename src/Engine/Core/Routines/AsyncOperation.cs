namespace Engine;

/// <summary>Work that finishes in a later frame, whatever the time scale. A routine waits for it by yielding it.</summary>
public abstract class AsyncOperation
{
    private Action<AsyncOperation>? listeners;

    public bool isDone { get; private set; }

    /// <summary>0..1.</summary>
    public float progress { get; private protected set; }

    /// <summary>Why the operation failed; null while it runs and after success.</summary>
    public string? error { get; private protected set; }

    /// <summary>Raised on the main thread when done; a listener added later is called at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else listeners += value;
        }
        remove => listeners -= value;
    }

    private protected void Complete()
    {
        progress = 1f;
        isDone = true;
        Listeners.Notify(listeners, this);
        listeners = null;
    }
}
