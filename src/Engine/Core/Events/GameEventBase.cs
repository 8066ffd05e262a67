namespace Engine;

/// <summary>The persistent half of an event: calls that come from scene data and are copied with their object.</summary>
public abstract class GameEventBase
{
    private PersistentCall[] calls = [];

    public int persistentCallCount => calls.Length;

    /// <summary>The type of the value the event passes, if any.</summary>
    private protected virtual Type? valueType => null;

    /// <summary>Adds a call to a method that takes the event's value or, failing that, nothing.</summary>
    /// <exception cref="ArgumentException">The target has no such method.</exception>
    public void AddPersistentCall(Object target, string method)
    {
        CallableMethod[] candidates = MethodLookup.Named(target.GetType(), method);
        CallableMethod match = Array.Find(candidates, ReceivesValue)
            ?? Array.Find(candidates, each => each.parameterType is null)
            ?? throw NoMethod(target, method, "no argument");
        Add(new PersistentCall(target, match, null, passesEventValue: match.parameterType is not null));
    }

    /// <summary>Adds a call to a method or property setter with a fixed argument.</summary>
    /// <exception cref="ArgumentException">The target has no such method.</exception>
    public void AddPersistentCall(Object target, string method, object argument)
    {
        CallableMethod? match = Array.Find(MethodLookup.Named(target.GetType(), method), each =>
            each.parameterType?.IsInstanceOfType(argument) == true);
        Add(new PersistentCall(target, match ?? throw NoMethod(target, method, argument.GetType().Name), argument));
    }

    internal void Add(PersistentCall call) => calls = [.. calls, Bound(call)];

    internal GameEventBase CopyPersistentCalls(Func<object?, object?> remap)
    {
        var copy = (GameEventBase)Activator.CreateInstance(GetType())!;
        copy.calls = Array.ConvertAll(calls, call =>
            copy.Bound(new PersistentCall((Object)remap(call.target)!, call.method, remap(call.argument), call.passesEventValue)));
        return copy;
    }

    /// <summary>Binds the call's method to its target as the call is stored, so that the first raise makes no delegates.</summary>
    private PersistentCall Bound(PersistentCall call)
    {
        if (call.target is not null)
            call.receiver = call.passesEventValue ? ValueReceiver(call) : call.method.Bind(call.target);
        return call;
    }

    /// <summary>The call's method as a delegate that takes the event's value.</summary>
    private protected virtual Delegate ValueReceiver(PersistentCall call) =>
        throw new InvalidOperationException("An event without a value has no call that receives it.");

    /// <summary>Runs the persistent calls, then the listeners. One that throws is logged and the rest go on.</summary>
    private protected void Raise<TValue, TListener>(TValue value, TListener? listeners, Action<TListener, TValue> notify)
        where TListener : Delegate
    {
        foreach (PersistentCall call in calls)
        {
            if (!call.target) continue;
            try
            {
                if (call.passesEventValue) ((Action<TValue>)call.receiver!)(value);
                else ((Action<object?>)call.receiver!)(call.argument);
            }
            catch (Exception exception)
            {
                Debug.Exception(exception, call.target);
            }
        }
        Listeners.Notify(listeners, value, notify);
    }

    private static ArgumentException NoMethod(Object target, string method, string argument) =>
        new($"{target.GetType().Name} has no method \"{method}\" that takes {argument}.");

    private bool ReceivesValue(CallableMethod candidate) =>
        candidate.parameterType == valueType && candidate.method.ReturnType == typeof(void);
}
