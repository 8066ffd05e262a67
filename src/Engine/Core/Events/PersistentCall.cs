namespace Engine;

/// <summary>A call stored in an event's data. One that passes the event's value has no argument of its own.</summary>
internal sealed record PersistentCall(Object target, CallableMethod method, object? argument, bool passesEventValue = false)
{
    /// <summary>The method as a typed delegate, so that passing the event's value does not box it.</summary>
    public Delegate? valueReceiver { get; set; }
}
