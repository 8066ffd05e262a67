namespace Engine;

/// <summary>A moment of a clip or timeline that calls a method, by name, on the scripts of the animated object.</summary>
public sealed class AnimationEvent(float time, string function, object? arg = null)
{
    private readonly Dictionary<Type, (CallableMethod? method, object? argument)> callsByScript = [];
    private bool reportedUnheard;

    // For content files.
    private AnimationEvent() : this(0f, "") { }

    /// <summary>In seconds.</summary>
    [Serialized]
    public float time { get; private set; } = time;

    [Serialized]
    public string function { get; private set; } = function;

    /// <summary>An int, float, bool, string or asset. An int also suits a float, bool or enum parameter.</summary>
    [Serialized]
    public object? arg { get; private set; } = arg;

    internal static void RequireWithin(AnimationEvent[] events, float length)
    {
        if (Array.Find(events, each => !(each.time >= 0f && each.time <= length)) is { } stray)
            throw new ArgumentException($"The event \"{stray.function}\" at {stray.time} s lies outside 0..{length} s.");
    }

    /// <summary>Disabled scripts hear it too. Built-in components never do, so "Play" cannot start a sound source by accident.</summary>
    internal void Send(GameObject receiver)
    {
        bool heard = false;
        for (int i = 0; i < receiver.components.Length; i++)
        {
            if (receiver.components[i] is not Behaviour { isDestroyed: false } script) continue;
            Type type = script.GetType();
            if (!callsByScript.TryGetValue(type, out (CallableMethod? method, object? argument) call))
                callsByScript[type] = call = Bind(type);
            if (call.method is null) continue;
            heard = true;
            try
            {
                call.method.Invoke(script, call.argument);
            }
            catch (Exception exception)
            {
                Debug.Exception(exception, script);
            }
        }
        if (heard || reportedUnheard || !receiver) return;
        reportedUnheard = true;
        Debug.Warning($"No script has a method for the animation event {function}({arg}).", receiver);
    }

    /// <summary>The method that takes the argument as it is, else one it converts for, else one that takes nothing.</summary>
    private (CallableMethod?, object?) Bind(Type script)
    {
        if (script.Assembly == typeof(AnimationEvent).Assembly) return default;
        CallableMethod[] candidates = MethodLookup.Named(script, function);
        if (Array.Find(candidates, each => each.parameterType?.IsInstanceOfType(arg) == true) is { } exact) return (exact, arg);
        foreach (CallableMethod candidate in candidates)
            if (candidate.parameterType is { } wanted && ArgumentAs(wanted) is { } converted) return (candidate, converted);
        return (Array.Find(candidates, each => each.parameterType is null), null);
    }

    private object? ArgumentAs(Type wanted) => arg switch
    {
        int number when wanted == typeof(float) => (float)number,
        int number when wanted == typeof(bool) => number != 0,
        int number when wanted.IsEnum => Enum.ToObject(wanted, number),
        GameObject template => template.GetComponent(wanted),
        _ => null,
    };
}
