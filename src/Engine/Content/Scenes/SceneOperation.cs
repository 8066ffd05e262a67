namespace Engine;

/// <summary>A scene being loaded or unloaded. It takes effect at the end of a frame.</summary>
public sealed class SceneOperation : AsyncOperation
{
    /// <summary>The progress at which a load is ready and waits for <see cref="allowSceneActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private Action? change;

    internal SceneOperation() { }

    /// <summary>While false, a load stops at <see cref="ReadyProgress"/>.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal bool isDue => change is not null && allowSceneActivation;

    internal void Report(float share)
    {
        if (!isDone) progress = share * ReadyProgress;
    }

    internal void Ready(Action change)
    {
        this.change = change;
        progress = ReadyProgress;
    }

    internal void Apply()
    {
        change!();
        End(null);
    }

    internal void End(string? error)
    {
        change = null;
        this.error = error;
        Complete();
    }
}
