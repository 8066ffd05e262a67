namespace Engine;

/// <summary>A call stored in an event's data. One that passes the event's value has no argument of its own.</summary>
internal sealed record PersistentCall(Object target, CallableMethod method, object? argument, bool passesEventValue = false)
{
    /// <summary>
    /// The method bound to the target as the call is stored: as a typed delegate, so that passing the event's value does not box
    /// it, or as <see cref="CallableMethod.Bind"/> gives it.
    /// </summary>
    public Delegate? receiver { get; set; }
}
