namespace Engine;

/// <summary>
/// The state of one engine facility. Static facades such as <see cref="Time"/> keep none of their own: they ask
/// <see cref="Module{T}"/>, so every new host starts clean. A module joins the frame with <see cref="EngineHost.Schedule"/>.
/// </summary>
internal abstract class EngineModule : IDisposable
{
    protected static EngineHost host => EngineHost.current;

    /// <summary>Runs when the host ends, after every object has been destroyed.</summary>
    public virtual void Dispose() { }
}

/// <summary>The running host's one <typeparamref name="T"/>, created on first use, which must be on the main thread.</summary>
internal static class Module<T> where T : EngineModule, new()
{
    private static T? created;

    public static T instance => created ?? Create();

    private static T Create()
    {
        EngineHost host = EngineHost.current;
        created = new T();
        host.Own(created, static () => created = null);
        return created;
    }
}
