namespace Engine;

/// <summary>An event that scene data can wire up. Calls whose target is destroyed are skipped.</summary>
public sealed class GameEvent : GameEventBase
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    /// <summary>Removes the listeners added at run time; persistent calls stay.</summary>
    public void RemoveAllListeners() => listeners = null;

    /// <summary>Runs the persistent calls in order, then the listeners.</summary>
    public void Invoke() => Raise(0, listeners, static (listener, _) => listener());
}

/// <summary>A <see cref="GameEvent"/> that passes a value.</summary>
public sealed class GameEvent<T> : GameEventBase
{
    private Action<T>? listeners;

    private protected override Type valueType => typeof(T);

    private protected override Delegate ValueReceiver(PersistentCall call) => call.method.method.CreateDelegate<Action<T>>(call.target);

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    /// <inheritdoc cref="GameEvent.RemoveAllListeners"/>
    public void RemoveAllListeners() => listeners = null;

    /// <inheritdoc cref="GameEvent.Invoke"/>
    public void Invoke(T value) => Raise(value, listeners, static (listener, argument) => listener(argument));
}
