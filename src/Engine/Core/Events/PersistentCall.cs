namespace Engine;

/// <summary>A call stored in an event's data. One that passes the event's value has no argument of its own.</summary>
internal sealed record PersistentCall(Object target, CallableMethod method, object? argument, bool passesEventValue = false)
{
    /// <summary>
    /// The method as a typed delegate: passing the event's value does not box it, and a call of a method that takes nothing is
    /// not invoked by reflection, which compiles a stub for each method at run time.
    /// </summary>
    public Delegate? receiver { get; set; }
}
